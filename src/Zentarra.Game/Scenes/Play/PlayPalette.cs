namespace Zentarra.Game.Scenes.Play;

/// <summary>Colours of the play field's own art; the interface's colours are the theme's.</summary>
public static class PlayPalette
{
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

    /// <summary>The frame around the play field: a shade lighter than the background, so it reads without glaring.</summary>
    public static readonly Color Wall = Color.FromHex("#2B3B70");
}
