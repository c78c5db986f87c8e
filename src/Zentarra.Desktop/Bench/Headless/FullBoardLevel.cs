using System.Text;
using Zentarra.Game.Play.Levels;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// The bench's level: every cell of the 11 × 12 board a brick of high hit count (16 200), so
/// nothing breaks during a run even at 1000 balls, and within the range whose number texts the
/// game makes once (a higher count would allocate a label text a hit, which no level does).
/// </summary>
public static class FullBoardLevel
{
    public const int Rows = 12;
    public const int HitDigit = 9;
    public const int Multiplier = 1800;
    public const int MoveLimit = 99;

    public static string Text()
    {
        var text = new StringBuilder();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < LevelText.Columns; column++)
                text.Append(column > 0 ? " " : "").Append(HitDigit).Append(".0");
            text.Append('\n');
        }
        return text.Append(Multiplier).Append('\n').Append(MoveLimit).ToString();
    }
}
