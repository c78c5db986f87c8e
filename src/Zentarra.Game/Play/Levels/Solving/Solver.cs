namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>Plays a level several times with different seeds and keeps the best game.</summary>
public static class Solver
{
    public const int DefaultSeed = 1;

    /// <param name="text">A level text to play in place of the shipped one, or null.</param>
    public static SolveResult Run(int level, int attempts = 1, int seed = DefaultSeed, string? text = null, Action<string>? trace = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(attempts, 1);
        SolveResult? best = null;
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            // The first attempt plays the plain best aims; later ones vary them a little.
            var chooser = new AimChooser(attempt == 0 ? null : new Random(seed * 7919 + attempt));
            var result = new LevelGame(level, text, seed + attempt, chooser, trace).Play();
            if (result.Error != null) return result with { Attempts = attempt + 1 };
            if (best == null || result.IsBetterThan(best)) best = result;
            // A one-move three-star win cannot be beaten.
            if (best is { Won: true, MovesUsed: 1, Stars: 3 }) return best with { Attempts = attempt + 1 };
        }
        return best! with { Attempts = attempts };
    }
}
