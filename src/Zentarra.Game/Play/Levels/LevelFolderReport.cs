namespace Zentarra.Game.Play.Levels;

/// <summary>
/// What checking a folder of level texts found: the problems (the first <see cref="MaxKept"/> of
/// them), how many there are in all, how many of them are only warnings, and how many level files
/// the folder holds.
/// </summary>
public sealed record LevelFolderReport(IReadOnlyList<LevelProblem> Problems, int LevelCount, int ProblemCount, int WarningCount = 0)
{
    /// <summary>Problems kept for the report; a folder of broken files cannot fill the memory.</summary>
    public const int MaxKept = 1000;

    /// <summary>Problems listed one per line; the rest are counted on one more line.</summary>
    public const int MaxListed = 100;

    public LevelFolderReport(IReadOnlyList<LevelProblem> problems, int levelCount)
        : this(problems, levelCount, problems.Count, problems.Count(static p => p.IsWarning)) { }

    /// <summary>No level is refused: warnings alone leave every level playable.</summary>
    public bool IsClean => ProblemCount == WarningCount;

    /// <summary>One line per problem up to <see cref="MaxListed"/>, then a count of the rest; or "OK n levels" when there is none.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var lines = Problems.Take(MaxListed).Select(p => p.ToString()).ToList();
            if (ProblemCount > lines.Count) lines.Add($"... and {ProblemCount - lines.Count} more problems ({ProblemCount} in all)");
            if (IsClean) lines.Add($"OK {LevelCount} levels");
            return lines;
        }
    }

    /// <summary>Collects problems, keeping the first <see cref="MaxKept"/> and counting all.</summary>
    internal sealed class Builder
    {
        private readonly List<LevelProblem> kept = new();

        public int Count { get; private set; }

        private int warnings;

        public void Add(LevelProblem problem)
        {
            Count++;
            if (problem.IsWarning) warnings++;
            if (kept.Count < MaxKept) kept.Add(problem);
        }

        public void AddRange(IEnumerable<LevelProblem> problems)
        {
            foreach (var problem in problems) Add(problem);
        }

        public LevelFolderReport Build(int levelCount) => new(kept, levelCount, Count, warnings);
    }
}
