using Zentarra.Platform.Rendering;

namespace Zentarra.Desktop.Rendering;

/// <summary>The engine's text alignment as the font's, and when a text gets a shadow.</summary>
internal static class TextAlignments
{
    public static TextAlign Of(TextAlignment alignment) => alignment switch
    {
        TextAlignment.Left => TextAlign.Left,
        TextAlignment.Right => TextAlign.Right,
        _ => TextAlign.Center,
    };

    /// <summary>Light text gets a soft shadow to lift it off coloured bricks and buttons; dark text needs none.</summary>
    public static bool IsLight(Zentarra.Platform.Core.Color c) => 0.3f * c.R + 0.59f * c.G + 0.11f * c.B > 0.6f;
}
