using System.Globalization;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// Where the play window was and how large, kept between runs as "x,y,width,height" in window
/// coordinates. What is read back is checked: a damaged value, an absurd size or a place on a
/// monitor that is no longer there is ignored, and the window opens as usual.
/// </summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>The preference key it is kept under, beside the game's own.</summary>
    public const string Key = "desktop_window";

    public const int MaxSide = 16384;

    /// <summary>How much of the window must lie on some monitor for the place to be used.</summary>
    public const int MinVisible = 120;

    public static int MinWidth => GameWindow.DefaultWidth / 3;
    public static int MinHeight => GameWindow.DefaultHeight / 3;

    public string Format() => string.Create(CultureInfo.InvariantCulture, $"{X},{Y},{Width},{Height}");

    public static WindowPlacement? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text) || text.Length > 64) return null;
        var parts = text.Split(',');
        if (parts.Length != 4) return null;
        var n = new int[4];
        for (var i = 0; i < 4; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out n[i])) return null;
        var p = new WindowPlacement(n[0], n[1], n[2], n[3]);
        if (p.Width < MinWidth || p.Height < MinHeight || p.Width > MaxSide || p.Height > MaxSide) return null;
        if (Math.Abs((long)p.X) > MaxSide * 4L || Math.Abs((long)p.Y) > MaxSide * 4L) return null;
        return p;
    }

    /// <summary>Whether enough of the window lies on one of the monitors (x, y, width, height) to grab it.</summary>
    public bool ShowsOn(IEnumerable<(int X, int Y, int Width, int Height)> monitors)
    {
        foreach (var m in monitors)
        {
            var w = Math.Min(X + Width, m.X + m.Width) - Math.Max(X, m.X);
            var h = Math.Min(Y + Height, m.Y + m.Height) - Math.Max(Y, m.Y);
            if (w >= MinVisible && h >= MinVisible / 2 && Y >= m.Y - MinVisible / 2) return true;
        }
        return false;
    }
}
