namespace Zentarra.Game.Play.Levels;

/// <summary>
/// One thing wrong with a level text. <see cref="Line"/> is 1-based; <see cref="Column"/> is the
/// 0-based cell index in its row, with the cell's trimmed text in <see cref="Cell"/>.
/// </summary>
public sealed record LevelProblem(string File, int? Line, int? Column, string? Cell, string Message, bool IsWarning = false)
{
    public override string ToString()
    {
        var where = Line is int line ? $"{File}:{line}" : File;
        var cell = Column is int column ? $" cell {column} \"{Cell}\":" : "";
        var kind = IsWarning ? " warning:" : "";
        return $"{where}:{kind}{cell} {Message}";
    }
}
