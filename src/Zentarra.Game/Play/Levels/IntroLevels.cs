namespace Zentarra.Game.Play.Levels;

/// <summary>
/// The hand-laid levels: the first three teach aiming, and each kind's first level shows what it
/// does. Rows are written in the level format itself; multiplier 1, the move limit comes from the rule.
/// </summary>
internal static class IntroLevels
{
    private static readonly Dictionary<int, string[]> Boards = new()
    {
        // Straight up.
        [1] =
        [
            "0.0 0.0 0.0 1.0 2.0 3.0 2.0 1.0 0.0 0.0 0.0",
        ],
        // Aim to the sides.
        [2] =
        [
            "2.0 2.0 1.0 0.0 0.0 0.0 0.0 0.0 1.0 2.0 2.0",
            "1.0 1.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 1.0 1.0",
        ],
        // Through the gap: balls that get behind the wall keep bouncing.
        [3] =
        [
            "0.0 2.0 2.0 3.0 3.0 3.0 3.0 3.0 2.0 2.0 0.0",
            "0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0",
            "1.0 1.0 1.0 1.0 1.0 0.0 1.0 1.0 1.0 1.0 1.0",
        ],
        // Extra-ball items right in the path of the first volley.
        [CurveLevels.AddBall] =
        [
            "2.0 2.0 3.0 3.0 3.0 3.0 3.0 3.0 3.0 2.0 2.0",
            "0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0",
            "0.0 0.0 1.8 0.0 1.8 0.0 1.8 0.0 1.8 0.0 0.0",
        ],
        // A diamond of coin bricks set in plain ones.
        [CurveLevels.Coin] =
        [
            "0.0 0.0 0.0 2.0 2.0 2.6 2.0 2.0 0.0 0.0 0.0",
            "0.0 0.0 2.0 2.0 2.6 3.6 2.6 2.0 2.0 0.0 0.0",
            "0.0 0.0 0.0 2.0 2.0 2.6 2.0 2.0 0.0 0.0 0.0",
        ],
        // A shield of ice in front: every ice brick takes one hit more than its number.
        [CurveLevels.Ice] =
        [
            "0.0 2.0 2.0 3.0 3.0 3.0 3.0 3.0 2.0 2.0 0.0",
            "0.0 2.0 2.0 2.0 2.0 2.0 2.0 2.0 2.0 2.0 0.0",
            "0.0 0.0 0.0 0.0 0.0 1.8 0.0 0.0 0.0 0.0 0.0",
            "1.1 1.1 1.1 1.1 1.1 0.0 1.1 1.1 1.1 1.1 1.1",
        ],
        // A wall of high numbers around one weak bomb: break it and the board goes.
        [CurveLevels.Bomb] =
        [
            "0.0 7.0 8.0 8.0 9.0 9.0 9.0 8.0 8.0 7.0 0.0",
            "0.0 7.0 8.0 9.0 9.0 9.0 9.0 9.0 8.0 7.0 0.0",
            "0.0 6.0 7.0 8.0 9.0 9.0 9.0 8.0 7.0 6.0 0.0",
            "0.0 5.0 6.0 7.0 8.0 2.2 8.0 7.0 6.0 5.0 0.0",
        ],
    };

    public static bool TryGet(int level, out BoardGrid grid)
    {
        grid = null!;
        if (!Boards.TryGetValue(level, out var rows)) return false;

        var text = string.Join('\n', rows) + "\n1\n1";
        if (!LevelText.TryParse(text, $"intro level {level}", out var parsed, out var problems))
            throw new InvalidOperationException(string.Join("; ", problems));

        grid = new BoardGrid(parsed.RowCount);
        foreach (var cell in parsed.Cells)
            grid.Set(cell.Row, cell.Column, cell.HitDigit, cell.Kind);
        return true;
    }

    /// <summary>Short names for the kinds' first levels, so the table above reads as the curve does.</summary>
    private static class CurveLevels
    {
        public const int AddBall = LevelCurve.FirstAddBallLevel;
        public const int Coin = LevelCurve.FirstCoinLevel;
        public const int Ice = LevelCurve.FirstIceLevel;
        public const int Bomb = LevelCurve.FirstBombLevel;
    }
}
