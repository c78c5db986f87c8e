/*
 * Holds the table of board shapes as two-stage functions. The outer one takes the row count, makes
 * its random draws and computes shared values; the test it returns captures them, so all cells of
 * a board are judged by the same draws. Adding or removing a draw shifts whatever is drawn later
 * from that stream.
 */
namespace Zentarra.Game.Play.Levels;

/// <summary>The shapes regular levels are laid out from, simplest first.</summary>
internal static class BoardPatterns
{
    private const int Half = BoardGrid.CentreColumn;

    public static IReadOnlyList<BoardPattern> All { get; } =
    [
        new("band", 1, (rows, rng) =>
        {
            var edge = rng.Between(3, Half);
            return (r, d) => d <= edge;
        }),
        new("pyramid", 1, (rows, _) => (r, d) => d <= (r + 1) * Half / rows),
        new("stripes", 1, (rows, _) => (r, d) => rows == 1 || r % 2 == 0),
        new("gate", 3, (rows, rng) =>
        {
            var gap = rng.Between(0, 1);
            return (r, d) => r < rows - 1 || d > gap;
        }),
        new("funnel", 6, (rows, _) => (r, d) => d <= Half - r * (Half - 1) / Math.Max(1, rows - 1)),
        new("checker", 10, (rows, _) => (r, d) => (r + d) % 2 == 0),
        new("pillars", 10, (rows, rng) =>
        {
            var parity = rng.Next(2);
            return (r, d) => r == 0 || d % 2 == parity;
        }),
        new("diamond", 14, (rows, _) =>
        {
            var middle = (rows - 1) / 2.0;
            // The extra 0.5 and 1 keep both terms below 1 at their extremes, so the middle row
            // reaches full width and the end rows keep their centre cell.
            return (r, d) => d / (Half + 0.5) + Math.Abs(r - middle) / (middle + 1) <= 1.0;
        }),
        new("frame", 20, (rows, _) =>
        {
            var middle = (rows - 1) / 2;
            // Integer division sizes the centre block: 7 rows give middle 3 and reach 1, so rows 2
            // to 4.
            return (r, d) => r == 0 || r == rows - 1 || d >= Half - 1 || (d <= 1 && Math.Abs(r - middle) <= rows / 4);
        }),
        new("chevrons", 24, (rows, rng) =>
        {
            var period = rng.Between(3, 4);
            return (r, d) => (r + d) % period != period - 1;
        }),
        new("hourglass", 30, (rows, _) =>
        {
            var middle = (rows - 1) / 2.0;
            // The floor of 1.0 avoids 0/0 on a single row, which would be NaN and leave the row
            // empty.
            return (r, d) => d <= 1 + Math.Abs(r - middle) * Half / Math.Max(1.0, middle);
        }),
        new("cross", 34, (rows, _) =>
        {
            var middle = (rows - 1) / 2;
            return (r, d) => d <= 1 || Math.Abs(r - middle) <= rows / 6;
        }),
        new("rings", 40, (rows, _) =>
        {
            var middle = (rows - 1) / 2;
            return (r, d) => (d + Math.Abs(r - middle)) % 2 == 0;
        }),
        new("wave", 45, (rows, rng) =>
        {
            var thickness = Math.Max(1, rows / 3);
            var phase = rng.NextDouble() * Math.PI;
            return (r, d) =>
            {
                // The cosine factor runs from 0 to 2, so the band stays on the board: 9 rows give
                // thickness 3 and a crest between 0 and 6.
                var crest = (rows - thickness) / 2.0 * (1 + Math.Cos(d * 0.9 + phase));
                return r >= Math.Floor(crest) && r < Math.Floor(crest) + thickness;
            };
        }),
        new("scatter", 50, (rows, rng) =>
        {
            // Drawn up front so that asking about a cell twice gives the same answer.
            var mask = new bool[rows, Half + 1];
            for (var r = 0; r < rows; r++)
                for (var d = 0; d <= Half; d++)
                    mask[r, d] = rng.Chance(0.6);
            return (r, d) => mask[r, d];
        }),
        new("bridge", 60, (rows, _) => (r, d) => r < (rows + 1) / 2 || d == 2 || d == Half),
        new("comb", 70, (rows, rng) =>
        {
            var parity = rng.Next(2);
            // The second row is solid only on boards of more than 4 rows.
            return (r, d) => r == 0 || r == 1 && rows > 4 || d % 2 == parity;
        }),
        new("crown", 80, (rows, _) => (r, d) => r >= rows / 2 || d == 0 || d == 3 || d == Half),
    ];
}
