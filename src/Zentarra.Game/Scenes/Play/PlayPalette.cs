namespace Zentarra.Game.Scenes.Play;

/// <summary>Colours of the play scene.</summary>
public static class PlayPalette
{
    public static readonly Color Background = Color.FromHex("#101933");

    /// <summary>Brick colour by hit digit 1 to 9: teal through green, yellow and orange to pink and purple.</summary>
    public static Color[] BrickColours() =>
    [
        Color.FromHex("#2EC4B6"),
        Color.FromHex("#3BB273"),
        Color.FromHex("#8CC63F"),
        Color.FromHex("#F4D35E"),
        Color.FromHex("#F7A43B"),
        Color.FromHex("#EE6C4D"),
        Color.FromHex("#EF476F"),
        Color.FromHex("#C2379E"),
        Color.FromHex("#7B2CBF"),
    ];

    public static readonly Color Text = Color.White;
    public static readonly Color Dim = new(0, 0, 0, 0.6f);
    public static readonly Color Panel = Color.FromHex("#1E2A52");

    /// <summary>The frame around the play field: a shade lighter than the background, so it reads without glaring.</summary>
    public static readonly Color Wall = Color.FromHex("#2B3B70");
}
