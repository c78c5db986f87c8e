namespace Zentarra.Game.Play.Levels;

/// <summary>A well-formed level: its non-empty cells in build order, its row count and its two numbers.</summary>
public sealed class LevelData
{
    public LevelData(IReadOnlyList<LevelCell> cells, int rowCount, int multiplier, int moveLimit)
    {
        Cells = cells;
        RowCount = rowCount;
        Multiplier = multiplier;
        MoveLimit = moveLimit;
    }

    /// <summary>Non-empty cells, top row first and left to right within a row, as the board is built.</summary>
    public IReadOnlyList<LevelCell> Cells { get; }

    /// <summary>Number of row lines in the text, empty rows included.</summary>
    public int RowCount { get; }

    public int Multiplier { get; }

    public int MoveLimit { get; }

    /// <summary>Hits needed to clear every brick by balls alone: labels, plus one per ice layer.</summary>
    public int TotalHits => Cells.Sum(c => c.Kind switch
    {
        BrickKind.AddBall => 0,
        BrickKind.Ice => c.HitDigit * Multiplier + 1,
        _ => c.HitDigit * Multiplier,
    });
}
