namespace Zentarra.Game.Play.Levels;

/// <summary>
/// How many volleys a generated level allows: the volleys its health needs at
/// <see cref="HitsPerVolley"/>, plus <see cref="FinishingVolleys"/> for the last scattered bricks,
/// plus a slack that shrinks from <see cref="SlackAtStart"/> at level 1 to <see cref="SlackAtEnd"/>
/// at <see cref="SlackFadesBy"/>. Never below <see cref="Minimum"/>, never more volleys than the
/// lowest row survives. <see cref="Overrides"/> pins single levels (for limits tuned by playing them).
/// </summary>
/// <remarks>
/// The shipped rule was tuned with the level bot (`zentarra level-report`): the bot is a sharp
/// aimer, so a limit keeps at least two moves over its best game (three in the first twenty
/// levels) and one over its worst; <see cref="PlayTestedMoveLimits"/> raises the levels the
/// formula would leave tighter than that.
/// </remarks>
public sealed record MoveLimitRule
{
    // The board descends 0.3 after every volley; a cell in row r starts with its bottom edge at
    // 8 − 1.2·r − 0.55 and the level is lost when a bottom edge reaches −7.4.
    private const double TopRowY = 8, RowPitch = 1.2, HalfBrick = 0.55, LosingY = -7.4, DescentPerTurn = 0.3;

    public static MoveLimitRule Default { get; } = new() { Overrides = PlayTestedMoveLimits.ByLevel };

    public double HitsPerVolley { get; init; } = 300;

    public int FinishingVolleys { get; init; } = 1;

    public int SlackAtStart { get; init; } = 4;

    public int SlackAtEnd { get; init; } = 2;

    public int SlackFadesBy { get; init; } = 150;

    public int Minimum { get; init; } = 3;

    public IReadOnlyDictionary<int, int> Overrides { get; init; } = new Dictionary<int, int>();

    public int MovesFor(int level, LevelData board)
    {
        if (Overrides.TryGetValue(level, out var pinned)) return pinned;

        var needed = (int)Math.Ceiling(board.TotalHits / HitsPerVolley) + FinishingVolleys + Slack(level);
        var bottomRow = board.Cells.Count == 0 ? 0 : board.Cells.Max(c => c.Row);
        return Math.Min(Math.Max(Minimum, needed), VolleysBeforeBottom(bottomRow));
    }

    /// <summary>Volleys a cell in <paramref name="row"/> allows: the last one may still clear the board before it lands.</summary>
    public static int VolleysBeforeBottom(int row) =>
        (int)Math.Ceiling((TopRowY - RowPitch * row - HalfBrick - LosingY) / DescentPerTurn - 1e-9);

    private int Slack(int level)
    {
        if (level >= SlackFadesBy) return SlackAtEnd;
        var share = (level - 1) / (double)Math.Max(1, SlackFadesBy - 1);
        return (int)Math.Round(SlackAtStart + (SlackAtEnd - SlackAtStart) * share);
    }
}
