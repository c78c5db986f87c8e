namespace Zentarra.Desktop.Rendering;

/// <summary>The font size at which a text that shrinks to fit stays inside its rectangle.</summary>
internal static class TextFit
{
    /// <summary><paramref name="size"/> when the widest line fits <paramref name="width"/> (pixels), else the size at which it does.</summary>
    public static float Size(string text, float size, float width)
    {
        if (width <= 0) return size;
        var wide = Fonts.Measure(text, size).X;
        if (wide <= width) return size;
        var fitted = size * width / wide;
        // The smaller size may come from another atlas, whose advances round a little differently.
        var again = Fonts.Measure(text, fitted).X;
        return again > width ? fitted * width / again : fitted;
    }
}
