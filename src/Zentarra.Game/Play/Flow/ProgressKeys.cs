namespace Zentarra.Game.Play.Flow;

/// <summary>The stored keys the level flow reads and writes, kept together in one place.</summary>
internal static class ProgressKeys
{
    public const string Demo = "Demo";
    public const string Level = "Level";
    public const string HighestLvl = "HighestLvl";
    public const string StarPrefix = "Star";
    public const string LevelStatusPrefix = "LevelStatus";
    public const string ToatalStar = "ToatalStar";
    public const string Stars = "Stars";
    public const string Coin = "Coin";
    public const string GameSound = "game_sound";

    /// <summary>The stars-by-bracket key of a level (levels 1–15, 16–30, 31–45, 46–60); none above 60.</summary>
    public static string? BracketKey(int level) => level switch
    {
        <= 15 => "15Stars",
        <= 30 => "30Stars",
        <= 45 => "45Stars",
        <= 60 => "60Stars",
        _ => null,
    };
}
