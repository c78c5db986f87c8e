using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>The game's colours, so screens and sprites agree on one look.</summary>
public static class Palette
{
    public static readonly Color Background = new(16, 22, 48, 255);
    public static readonly Color BackgroundLight = new(27, 36, 72, 255);
    public static readonly Color Text = new(255, 255, 255, 255);
    public static readonly Color TextDim = new(160, 172, 210, 255);
    public static readonly Color Gold = new(255, 200, 40, 255);
    public static readonly Color Cyan = new(70, 225, 255, 255);
    public static readonly Color Green = new(60, 205, 110, 255);
    public static readonly Color Red = new(240, 70, 80, 255);
    public static readonly Color Blue = new(60, 135, 250, 255);
    public static readonly Color Purple = new(150, 90, 240, 255);
    public static readonly Color Orange = new(255, 140, 45, 255);
    public static readonly Color Pink = new(245, 85, 160, 255);

    // One colour per hit digit, cool for few hits warming up toward many.
    private static readonly Color[] brickColors =
    {
        new(64, 200, 230, 255),  // 1
        new(70, 205, 140, 255),  // 2
        new(150, 215, 70, 255),  // 3
        new(250, 205, 60, 255),  // 4
        new(255, 155, 60, 255),  // 5
        new(250, 95, 80, 255),   // 6
        new(240, 75, 140, 255),  // 7
        new(190, 85, 225, 255),  // 8
        new(115, 100, 245, 255), // 9
    };

    /// <summary>The brick colour for a number of hits left; numbers past nine cycle the ramp.</summary>
    public static Color BrickColor(int hits)
    {
        if (hits < 1) hits = 1;
        return brickColors[(hits - 1) % brickColors.Length];
    }
}
