namespace Zentarra.Game.Play.Levels;

/// <summary>
/// A board being laid out: rows of <see cref="LevelText.Columns"/> cells, each empty or a hit digit
/// with a kind. Mirrored writes keep layouts symmetric about the centre column.
/// </summary>
internal sealed class BoardGrid
{
    public const int CentreColumn = LevelText.Columns / 2;

    private readonly (int Hit, BrickKind Kind)?[,] _cells;

    public BoardGrid(int rows)
    {
        Rows = rows;
        _cells = new (int, BrickKind)?[rows, LevelText.Columns];
    }

    public int Rows { get; }

    public (int Hit, BrickKind Kind)? this[int row, int column] => _cells[row, column];

    public bool IsFilled(int row, int column) => _cells[row, column] is not null;

    /// <summary>Sets a cell and its mirror image; <paramref name="distance"/> is the distance from the centre column.</summary>
    public void SetMirrored(int row, int distance, int hit, BrickKind kind)
    {
        _cells[row, CentreColumn - distance] = (hit, kind);
        _cells[row, CentreColumn + distance] = (hit, kind);
    }

    public void ClearMirrored(int row, int distance)
    {
        _cells[row, CentreColumn - distance] = null;
        _cells[row, CentreColumn + distance] = null;
    }

    public void Set(int row, int column, int hit, BrickKind kind) => _cells[row, column] = (hit, kind);

    public int Count(Func<BrickKind, bool> kind) =>
        Filled().Count(rc => kind(_cells[rc.Row, rc.Column]!.Value.Kind));

    /// <summary>Filled cells of the left half and the centre column, as (row, distance from centre).</summary>
    public IEnumerable<(int Row, int Distance)> FilledHalf()
    {
        for (var row = 0; row < Rows; row++)
            for (var distance = 0; distance <= CentreColumn; distance++)
                if (IsFilled(row, CentreColumn - distance))
                    yield return (row, distance);
    }

    public IEnumerable<(int Row, int Column)> Filled()
    {
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < LevelText.Columns; column++)
                if (IsFilled(row, column))
                    yield return (row, column);
    }

    /// <summary>The level with this board; rows below the last filled one are left out.</summary>
    public LevelData ToLevel(int multiplier, int moveLimit)
    {
        var cells = Filled()
            .Select(rc => new LevelCell(rc.Column, rc.Row, _cells[rc.Row, rc.Column]!.Value.Hit, _cells[rc.Row, rc.Column]!.Value.Kind))
            .ToList();
        var rowCount = cells.Count == 0 ? 0 : cells.Max(c => c.Row) + 1;
        return new LevelData(cells, rowCount, multiplier, moveLimit);
    }
}
