namespace Zentarra.Game.Play.Levels;

/// <summary>
/// One thing wrong with a level text. <see cref="Line"/> is 1-based; <see cref="Column"/> is the
/// 0-based cell index in its row, with the cell's trimmed text in <see cref="Cell"/>.
/// </summary>
public sealed record LevelProblem(string File, int? Line, int? Column, string? Cell, string Message, bool IsWarning = false)
{
    /// <summary>Longest line printed: a problem quotes the text it found, which may be a whole garbage row.</summary>
    public const int MaxPrinted = 240;

    public override string ToString()
    {
        var where = Line is int line ? $"{File}:{line}" : File;
        var cell = Column is int column ? $" cell {column} \"{Cell}\":" : "";
        var kind = IsWarning ? " warning:" : "";
        return Printable($"{where}:{kind}{cell} {Message}");
    }

    /// <summary>
    /// Control characters shown as '?' (a level text's escape sequences must not reach the terminal)
    /// and the line cut to <see cref="MaxPrinted"/>.
    /// </summary>
    private static string Printable(string text)
    {
        var chars = text.Select(c => char.IsControl(c) ? '?' : c);
        return text.Length <= MaxPrinted
            ? new string(chars.ToArray())
            : new string(chars.Take(MaxPrinted - 1).ToArray()) + "…";
    }
}
