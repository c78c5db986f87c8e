namespace Zentarra.Game.Play.Levels;

/// <summary>
/// Move limits set by playing the levels: where the bot needed more volleys than the formula of
/// <see cref="MoveLimitRule"/> allows with the slack a player is owed, the level gets this limit.
/// Written from `zentarra level-report` results; regenerate the texts after changing it.
/// </summary>
internal static class PlayTestedMoveLimits
{
    public static IReadOnlyDictionary<int, int> ByLevel { get; } = new Dictionary<int, int>
    {
        [124] = 7, [131] = 7, [137] = 7, [140] = 6, [141] = 7,
        [154] = 7, [180] = 6, [184] = 8, [211] = 8, [212] = 8,
        [217] = 8, [237] = 9,
    };
}
