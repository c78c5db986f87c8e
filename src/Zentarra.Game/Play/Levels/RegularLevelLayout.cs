namespace Zentarra.Game.Play.Levels;

/// <summary>
/// Lays out a level off the hand-laid list: a shape from <see cref="BoardPatterns"/>, a few holes,
/// hit digits in a style, then the kinds the curve allows by now.
/// </summary>
internal static class RegularLevelLayout
{
    private const int Half = BoardGrid.CentreColumn;
    private const int ShapeStream = 1, PickStream = 2, DigitStream = 3, KindStream = 4;

    public static BoardGrid Build(int level, int seed)
    {
        var rows = LevelCurve.Rows(level);
        var pattern = PickPattern(level, seed);
        var grid = new BoardGrid(rows);
        var inShape = pattern.Shape(rows, new LevelRandom(seed, level, ShapeStream));

        var digits = new LevelRandom(seed, level, DigitStream);
        var digitOf = DigitStyle(rows, digits);
        var (low, high) = (LevelCurve.MinHit(level), LevelCurve.MaxHit(level));
        for (var r = 0; r < rows; r++)
            for (var d = 0; d <= Half; d++)
                if (inShape(r, d))
                    grid.SetMirrored(r, d, low + (int)Math.Round(digitOf(r, d) * (high - low)), BrickKind.Brick);

        var debut = pattern.FromLevel == level;
        if (!debut)
            PunchHoles(grid, LevelCurve.HoleRate(level), digits);
        if (!grid.Filled().Any())
            grid.SetMirrored(0, 0, high, BrickKind.Brick);

        AddKinds(grid, level, new LevelRandom(seed, level, KindStream));
        FitToBudget(grid, level);
        return grid;
    }

    /// <summary>A shape's first level shows it; otherwise a random unlocked one, never the same as the level before.</summary>
    private static BoardPattern PickPattern(int level, int seed)
    {
        var debut = BoardPatterns.All.FirstOrDefault(p => p.FromLevel == level);
        if (debut is not null) return debut;

        var unlocked = BoardPatterns.All.Where(p => p.FromLevel <= level).ToList();
        var pick = RawPick(level, seed, unlocked.Count);
        if (level > 1 && unlocked[pick] == RawPattern(level - 1, seed))
            pick = (pick + 1) % unlocked.Count;
        return unlocked[pick];
    }

    private static BoardPattern RawPattern(int level, int seed)
    {
        var unlocked = BoardPatterns.All.Where(p => p.FromLevel <= level).ToList();
        return BoardPatterns.All.FirstOrDefault(p => p.FromLevel == level) ?? unlocked[RawPick(level, seed, unlocked.Count)];
    }

    private static int RawPick(int level, int seed, int count) => new LevelRandom(seed, level, PickStream).Next(count);

    /// <summary>Where a board is strong, from 0 (lowest digit) to 1 (highest), by (row, distance from centre).</summary>
    private static Func<int, int, double> DigitStyle(int rows, LevelRandom rng)
    {
        var depth = Math.Max(1, rows - 1);
        switch (rng.Next(7))
        {
            case 0: return (_, _) => 0.7;
            case 1: return (r, _) => 1 - r / (double)depth;
            case 2: return (r, _) => r / (double)depth;
            case 3: return (_, d) => 1 - d / (double)Half;
            case 4: return (_, d) => d / (double)Half;
            case 5: return (r, _) => r % 2 == 0 ? 1 : 0.3;
            default:
                var noise = new double[rows, Half + 1];
                for (var r = 0; r < rows; r++)
                    for (var d = 0; d <= Half; d++)
                        noise[r, d] = rng.NextDouble();
                return (r, d) => noise[r, d];
        }
    }

    private static void PunchHoles(BoardGrid grid, double rate, LevelRandom rng)
    {
        foreach (var (r, d) in grid.FilledHalf().ToList())
            if (rng.Chance(rate))
                grid.ClearMirrored(r, d);
    }

    private static void AddKinds(BoardGrid grid, int level, LevelRandom rng)
    {
        var t = LevelCurve.Progress(level);
        if (rng.Chance(LevelCurve.KindChance(level, LevelCurve.FirstIceLevel, 0.85, 0.45)))
            AddIce(grid, rng, 0.15 + 0.15 * t);
        if (rng.Chance(LevelCurve.KindChance(level, LevelCurve.FirstCoinLevel, 0.85, 0.45)))
            Convert(grid, rng, BrickKind.Coin, rng.Between(1, 3));
        if (rng.Chance(LevelCurve.KindChance(level, LevelCurve.FirstBombLevel, 0.35, 0.12)))
            AddBomb(grid, rng, LevelCurve.MaxHit(level));
        if (level > LevelCurve.FirstAddBallLevel)
        {
            var placements = level < 20 ? 1 : Math.Min(4, 1 + level / 80 + rng.Next(2));
            AddItems(grid, rng, placements, maxItems: Math.Max(1, grid.Filled().Count() / 5));
        }
    }

    /// <summary>
    /// Scales the hit digits so that the board's health comes near the curve's budget at the
    /// level's multiplier: down as far as needed, up only until the strongest brick reaches the
    /// level's highest digit, so the layout's light and strong parts keep their contrast.
    /// </summary>
    private static void FitToBudget(BoardGrid grid, int level)
    {
        var bricks = grid.Filled().Select(rc => (rc.Row, rc.Column, Cell: grid[rc.Row, rc.Column]!.Value))
            .Where(b => b.Cell.Kind != BrickKind.AddBall).ToList();
        if (bricks.Count == 0) return;

        var multiplier = LevelCurve.Multiplier(level);
        var digits = bricks.Sum(b => b.Cell.Hit);
        var ice = bricks.Count(b => b.Cell.Kind == BrickKind.Ice);
        var factor = Math.Max(0, LevelCurve.HitBudget(level) - ice) / (digits * (double)multiplier);
        var strongest = bricks.Max(b => b.Cell.Hit);
        factor = Math.Min(factor, Math.Max(1.0, LevelCurve.MaxHit(level) / (double)strongest));
        foreach (var (row, column, cell) in bricks)
            grid.Set(row, column, Math.Clamp((int)Math.Round(cell.Hit * factor), 1, 9), cell.Kind);
    }

    /// <summary>Either a shield (the lowest brick of every column) or a symmetric sprinkling.</summary>
    private static void AddIce(BoardGrid grid, LevelRandom rng, double share)
    {
        if (rng.Chance(0.4))
        {
            for (var d = 0; d <= Half; d++)
            {
                var lowest = grid.FilledHalf().Where(c => c.Distance == d).Select(c => c.Row).DefaultIfEmpty(-1).Max();
                if (lowest >= 0) Retype(grid, lowest, d, BrickKind.Ice);
            }
            return;
        }
        foreach (var (r, d) in grid.FilledHalf().ToList())
            if (rng.Chance(share))
                Retype(grid, r, d, BrickKind.Ice);
    }

    private static void Convert(BoardGrid grid, LevelRandom rng, BrickKind kind, int placements)
    {
        var plain = grid.FilledHalf().Where(c => KindAt(grid, c) == BrickKind.Brick).ToList();
        for (var i = 0; i < placements && plain.Count > 0; i++)
        {
            var at = plain[rng.Next(plain.Count)];
            plain.Remove(at);
            Retype(grid, at.Row, at.Distance, kind);
        }
    }

    /// <summary>One bomb in the centre column, up in the board so the player has to dig for it.</summary>
    private static void AddBomb(BoardGrid grid, LevelRandom rng, int hit)
    {
        var row = rng.Next(Math.Max(1, (grid.Rows + 1) / 2));
        grid.SetMirrored(row, 0, hit, BrickKind.Bomb);
    }

    /// <summary>Items go into gaps where there are some, else they take a brick's place.</summary>
    private static void AddItems(BoardGrid grid, LevelRandom rng, int placements, int maxItems)
    {
        for (var i = 0; i < placements && grid.Count(k => k == BrickKind.AddBall) < maxItems; i++)
        {
            for (var attempt = 0; attempt < 12; attempt++)
            {
                var (r, d) = (rng.Next(grid.Rows), rng.Next(Half + 1));
                var cell = grid[r, BoardGrid.CentreColumn - d];
                if (cell is { Kind: not BrickKind.Brick } || cell is not null && attempt < 8) continue;
                grid.SetMirrored(r, d, 1, BrickKind.AddBall);
                break;
            }
        }
    }

    private static BrickKind KindAt(BoardGrid grid, (int Row, int Distance) at) =>
        grid[at.Row, BoardGrid.CentreColumn - at.Distance]!.Value.Kind;

    private static void Retype(BoardGrid grid, int row, int distance, BrickKind kind) =>
        grid.SetMirrored(row, distance, grid[row, BoardGrid.CentreColumn - distance]!.Value.Hit, kind);
}
