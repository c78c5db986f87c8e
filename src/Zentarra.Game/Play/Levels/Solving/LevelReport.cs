/*
 * Builds a Markdown page as one string from rows that pair a level's layout with the result of
 * playing it. Write puts totals first, then a table with one line per row in the order given, and
 * calls Kinds for the cell that tallies object types. Nothing is sorted or saved here, and numbers
 * are formatted with the invariant culture so the text doesn't vary with the machine's locale.
 */
using System.Globalization;
using System.Text;

namespace Zentarra.Game.Play.Levels.Solving;

/// <summary>
/// The level report (docs/levels.md): for every level its size, kinds and move limit beside the
/// bot's best game, with a summary of wins and of the moves the bot left unused.
/// </summary>
public static class LevelReport
{
    public static string Write(IReadOnlyList<(int Level, LevelData? Data, SolveResult Result)> rows, string header)
    {
        // Stricter than the win list below, which doesn't compare moves with the limit.
        var won = rows.Count(r => r.Result.Won && r.Result.MovesUsed <= r.Result.MoveLimit);
        var text = new StringBuilder();
        text.Append("# Levels\n\n").Append(header).Append("\n\n");
        text.Append(CultureInfo.InvariantCulture, $"**{won} of {rows.Count} levels won by the bot within their move limits.**\n\n");
        var wins = rows.Where(r => r.Result.Won).Select(r => r.Result).ToList();
        if (wins.Count > 0)
        {
            // A limit of 10 with 7 moves used leaves 3. Min, Max and Average throw on an empty
            // list, hence the guard above.
            var spare = wins.Select(r => r.MoveLimit - r.MovesUsed).ToList();
            text.Append(CultureInfo.InvariantCulture,
                $"Moves left unused by the bot: {spare.Min()} to {spare.Max()}, {spare.Average():0.0} on average; ");
            text.Append(CultureInfo.InvariantCulture,
                $"stars: {wins.Count(r => r.Stars == 3)} three-star, {wins.Count(r => r.Stars == 2)} two-star, {wins.Count(r => r.Stars <= 1)} one-star or none.\n\n");
        }
        var lost = rows.Where(r => !r.Result.Won).Select(r => r.Level.ToString(CultureInfo.InvariantCulture)).ToList();
        if (lost.Count > 0) text.Append("Lost: ").Append(string.Join(", ", lost)).Append("\n\n");

        // Column order must match the cells appended in the loop.
        text.Append("| Level | Rows | Bricks | Hits | Kinds | Multiplier | Move limit | Won | Moves used | Stars | Attempts |\n");
        text.Append("|---:|---:|---:|---:|---|---:|---:|:---:|---:|---:|---:|\n");
        foreach (var (level, data, result) in rows)
        {
            // Without level data, Bricks shows 0, while Rows, Hits, Kinds and Multiplier stay
            // blank.
            var cells = data?.Cells ?? [];
            // Five bricks, two balls and a coin give Bricks 6, since only AddBall cells are left
            // out.
            text.Append(CultureInfo.InvariantCulture,
                $"| {level} | {data?.RowCount} | {cells.Count(c => c.Kind != BrickKind.AddBall)} | {data?.TotalHits} | {Kinds(cells)} | {data?.Multiplier} | {result.MoveLimit} | {(result.Won ? "yes" : "**no**")} | {result.MovesUsed} | {result.Stars} | {result.Attempts} |\n");
        }
        return text.ToString();
    }

    private static string Kinds(IReadOnlyList<LevelCell> cells)
    {
        var names = new List<string>();
        // This array sets the order of the names; a kind missing from it wouldn't be shown.
        foreach (var (kind, name) in new[] { (BrickKind.Brick, "brick"), (BrickKind.AddBall, "ball"), (BrickKind.Coin, "coin"), (BrickKind.Ice, "ice"), (BrickKind.Bomb, "bomb") })
        {
            var n = cells.Count(c => c.Kind == kind);
            if (n > 0) names.Add($"{name} {n}");
        }
        return string.Join(", ", names);
    }
}
