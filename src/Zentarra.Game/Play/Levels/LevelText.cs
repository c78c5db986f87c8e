using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Zentarra.Game.Play.Levels;

/// <summary>
/// Reads, checks and writes level texts. The text is split on line feeds; the last line is the move
/// limit, the one before it the hit multiplier, every line above a board row of cells joined by
/// single spaces. A cell is "0.0" (empty) or h.k: hit digit 1-9, '.', kind digit with a template.
/// </summary>
/// <remarks>
/// What the board builder reads is accepted: one line break after the move limit (editors write
/// one), characters after a cell's third ignored, any separator character, rows longer than the
/// field (a warning: a cell beyond the walls is built where no ball reaches it). What would build no
/// playable board is refused with its reason: a blank row line (it splits into one empty cell), an
/// empty cell, a hit digit that is not 1 to 9, a kind without a template, a bad number line. A row
/// may end in a carriage return, and both numbers may carry a sign and surrounding white space.
/// </remarks>
public static class LevelText
{
    /// <summary>Columns 0 to 10 lie between the walls (x = 1.2·column − 6).</summary>
    public const int Columns = 11;

    /// <summary>The text without its one final line break, if it has one: the move limit is the last line either way.</summary>
    public static string WithoutFinalLineBreak(string text) => text.EndsWith('\n') ? text[..^1] : text;

    /// <summary>Parses a level; on any error returns false and no level, so nothing half-built is used. Warnings leave it usable.</summary>
    public static bool TryParse(
        string text, string name,
        [NotNullWhen(true)] out LevelData? level,
        out IReadOnlyList<LevelProblem> problems)
    {
        var found = new List<LevelProblem>();
        level = Read(text, name, found);
        problems = found;
        return level is not null;
    }

    /// <summary>Every problem of a level text; empty when the text is well formed.</summary>
    public static IReadOnlyList<LevelProblem> Validate(string text, string name)
    {
        TryParse(text, name, out _, out var problems);
        return problems;
    }

    /// <summary>Writes a level in the shipped form: full rows of <see cref="Columns"/> cells, no line break after the move limit.</summary>
    public static string Format(LevelData level)
    {
        var grid = new string[level.RowCount, Columns];
        foreach (var cell in level.Cells)
            grid[cell.Row, cell.Column] = $"{cell.HitDigit}.{(int)cell.Kind}";

        var text = new StringBuilder();
        for (var row = 0; row < level.RowCount; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (column > 0) text.Append(' ');
                text.Append(grid[row, column] ?? "0.0");
            }
            text.Append('\n');
        }
        text.Append(level.Multiplier.ToString(CultureInfo.InvariantCulture)).Append('\n');
        text.Append(level.MoveLimit.ToString(CultureInfo.InvariantCulture));
        return text.ToString();
    }

    private static LevelData? Read(string text, string name, List<LevelProblem> problems)
    {
        var lines = WithoutFinalLineBreak(text).Split('\n');
        if (lines.Length < 2)
        {
            problems.Add(new(name, 1, null, null, "fewer than 2 lines: the multiplier and move limit lines are missing"));
            return null;
        }

        // Read on, a blank last line would make the move limit a multiplier and the multiplier a
        // row, with a cascade of messages about the wrong lines.
        if (lines.Length > 2 && lines[^1].Trim().Length == 0)
        {
            problems.Add(new(name, lines.Length, null, null, "blank line after the move limit: the move limit must be the last line (one line break after it is fine)"));
            return null;
        }

        var rowCount = lines.Length - 2;
        var multiplier = ReadNumber(lines[rowCount], rowCount + 1, "multiplier", name, problems);
        var moveLimit = ReadNumber(lines[rowCount + 1], rowCount + 2, "move limit", name, problems);
        // A label is hit digit × multiplier; keep the largest one a valid int.
        if (multiplier > int.MaxValue / 9)
            problems.Add(new(name, rowCount + 1, null, null, $"multiplier {multiplier} is too large: a 9 would overflow its label"));

        var cells = new List<LevelCell>();
        for (var row = 0; row < rowCount; row++)
            ReadRow(lines[row], row, name, cells, problems);

        return problems.TrueForAll(static p => p.IsWarning) ? new LevelData(cells, rowCount, multiplier!.Value, moveLimit!.Value) : null;
    }

    private static int? ReadNumber(string line, int lineNumber, string what, string name, List<LevelProblem> problems)
    {
        if (line.Trim().Length == 0)
        {
            problems.Add(new(name, lineNumber, null, null, $"{what} line is empty"));
            return null;
        }
        if (!int.TryParse(line, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            problems.Add(new(name, lineNumber, null, null, $"{what} \"{line.Trim()}\" is not a decimal integer"));
            return null;
        }
        if (value <= 0)
        {
            problems.Add(new(name, lineNumber, null, null, $"{what} {value} must be at least 1"));
            return null;
        }
        return value;
    }

    private static void ReadRow(string line, int row, string name, List<LevelCell> cells, List<LevelProblem> problems)
    {
        var lineNumber = row + 1;
        if (line.Trim().Length == 0)
        {
            problems.Add(new(name, lineNumber, 0, "", "empty row: a blank line is one empty cell; write \"0.0\" cells for an empty row"));
            return;
        }

        var pieces = line.Split(' ');
        for (var column = 0; column < pieces.Length; column++)
        {
            var cell = pieces[column].Replace("\n", "").Trim();
            var error = CellError(cell);
            if (error is not null)
                problems.Add(new(name, lineNumber, column, cell, error));
            else if (cell != "0.0" && column >= Columns)
                problems.Add(new(name, lineNumber, column, cell,
                    $"outside the field: only columns 0 to {Columns - 1} lie between the walls, so no ball reaches this brick", IsWarning: true));
            else if (cell != "0.0")
                cells.Add(new LevelCell(column, row, cell[0] - '0', (BrickKind)(cell[2] - '0')));
        }
    }

    private static string? CellError(string cell)
    {
        if (cell.Length == 0) return "empty cell: cells are separated by exactly one space, with none at the row's ends";
        if (cell == "0.0") return null;
        // The builder reads character 0 and character 2; the one between and any after are not read.
        if (cell.Length < 3) return "not a cell of the form h.k (hit digit, '.', kind digit)";
        if (!char.IsAsciiDigit(cell[0])) return $"hit digit '{cell[0]}' is not a digit";
        if (!char.IsAsciiDigit(cell[2])) return $"kind digit '{cell[2]}' is not a digit";
        if (cell[0] == '0') return "hit digit 0: a brick needs 1 to 9 (only \"0.0\" is empty)";
        if (!Enum.IsDefined((BrickKind)(cell[2] - '0')))
            return $"kind {cell[2]} has no brick template (kinds: 0 brick, 1 ice, 2 bomb, 6 coin, 8 extra ball)";
        return null;
    }
}
