namespace Zentarra.Game.Meta.Shop;

/// <summary>
/// The ball skins on sale, in shop order. A skin's name is its shop item's object name, the text kept
/// in "BallType" and, after "Balls/", the sprite that level play and the challenge draw their balls with.
/// </summary>
public static class BallSkins
{
    /// <summary>The skin every player owns from the start; an empty "BallType" means it too.</summary>
    public const string Classic = "Ball";

    public const string SpritePrefix = "Balls/";

    /// <summary>Skin name and the title the shop shows under it.</summary>
    public static IReadOnlyList<(string Name, string Title)> All { get; } =
    [
        (Classic, "CLASSIC"),
        ("Hoops", "HOOPS"),
        ("Bubble", "BUBBLE"),
        ("Cherry", "CHERRY"),
        ("Bullseye", "BULLSEYE"),
        ("Sun", "SUN"),
        ("Galaxy", "GALAXY"),
        ("Starlet", "STARLET"),
        ("Candy", "CANDY"),
        ("Moon", "MOON"),
        ("Tennis", "TENNIS"),
        ("Lava", "LAVA"),
    ];

    public static bool IsSkin(string name)
    {
        foreach (var skin in All)
            if (skin.Name == name) return true;
        return false;
    }

    /// <summary>
    /// The sprite balls are drawn with for a stored "BallType". A name that is no skin (an empty text,
    /// or a skin this version no longer sells) draws the classic ball rather than a missing sprite.
    /// </summary>
    public static string SpriteOf(string ballType) => SpritePrefix + (IsSkin(ballType) ? ballType : Classic);
}
