namespace Zentarra.Game.Play.Levels;

/// <summary>What checking a folder of level texts found: every problem, and how many level files it holds.</summary>
public sealed record LevelFolderReport(IReadOnlyList<LevelProblem> Problems, int LevelCount)
{
    public bool IsClean => Problems.Count == 0;

    /// <summary>One line per problem, or "OK n levels" when there is none.</summary>
    public IReadOnlyList<string> Lines =>
        IsClean ? [$"OK {LevelCount} levels"] : Problems.Select(p => p.ToString()).ToList();
}
