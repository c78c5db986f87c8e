namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// Base colours of challenge bricks. A hit brick shifts toward red and fades back to its base as its
/// number drops, so the table keeps clear of red, and holds warm and violet hues that stay clean on
/// the way there (greens and teals go muddy brown half way to red). The level bricks' yellows,
/// oranges, pinks and purples, so both boards look like one game.
/// </summary>
public static class ChallengePalette
{
    public static Color[] BrickColours() =>
    [
        Color.FromHex("#F4D35E"),
        Color.FromHex("#F7A43B"),
        Color.FromHex("#FF7AA2"),
        Color.FromHex("#C2379E"),
        Color.FromHex("#8B5CF6"),
        Color.FromHex("#5C7CFA"),
    ];
}
