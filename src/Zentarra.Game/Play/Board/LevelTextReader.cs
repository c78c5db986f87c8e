using System.Globalization;
using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.Play.Board;

/// <summary>
/// The board builders' reading of a level text: split on line feeds, the last line is the move
/// limit, the one before it the multiplier, and every other line a row of cells split on single
/// spaces. The text has passed the level check before it gets here.
/// </summary>
internal static class LevelTextReader
{
    public static (int Mult, int Moves) Numbers(string text)
    {
        var lines = LevelText.WithoutFinalLineBreak(text).Split('\n');
        var n = lines.Length;
        return (int.Parse(lines[n - 2], NumberStyles.Integer, CultureInfo.InvariantCulture),
                int.Parse(lines[n - 1], NumberStyles.Integer, CultureInfo.InvariantCulture));
    }

    /// <summary>Each non-empty cell (not "0.0"), trimmed, with its column and row, top row first.</summary>
    public static void Cells(string text, Action<string, int, int> cell)
    {
        var lines = LevelText.WithoutFinalLineBreak(text).Split('\n');
        for (var y = 0; y <= lines.Length - 3; y++)
        {
            var cells = lines[y].Split(' ');
            for (var x = 0; x < cells.Length; x++)
            {
                var trimmed = cells[x].Replace("\n", "").Trim();
                if (trimmed != "0.0") cell(trimmed, x, y);
            }
        }
    }
}
