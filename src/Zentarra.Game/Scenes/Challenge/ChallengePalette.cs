namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// Base colours of challenge bricks. A hit brick shifts toward red and fades back to its base as its
/// number drops, so the table keeps clear of red.
/// </summary>
public static class ChallengePalette
{
    public static Color[] BrickColours() =>
    [
        Color.FromHex("#2EC4B6"),
        Color.FromHex("#3BB273"),
        Color.FromHex("#3D8BFF"),
        Color.FromHex("#8B5CF6"),
        Color.FromHex("#F4D35E"),
        Color.FromHex("#C2379E"),
    ];
}
