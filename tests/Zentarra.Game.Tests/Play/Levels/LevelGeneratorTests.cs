/*
 * Tests the level generator, the rule for move limits and the level files shipped with the game.
 * Generation depends on nothing but level number and seed, which is what lets the shipped files be
 * compared with freshly generated text. Generated levels are parsed back with LevelText and then
 * checked for shape, so generator and parser must agree. A change to the generator or to
 * ShippedSeed therefore also needs the shipped files written again.
 */
using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.Tests.Play.Levels;

public class LevelGeneratorTests
{
    [Fact]
    public void The_same_seed_gives_the_same_texts_and_another_seed_others()
    {
        var first = LevelGenerator.GenerateAll(LevelGenerator.ShippedSeed);

        Assert.Equal(first, LevelGenerator.GenerateAll(LevelGenerator.ShippedSeed));
        Assert.NotEqual(first, LevelGenerator.GenerateAll(LevelGenerator.ShippedSeed + 1));
    }

    /// <summary>
    /// Runs with a second seed as well, so the rules hold for more than the shipped set.
    /// </summary>
    [Theory]
    [InlineData(LevelGenerator.ShippedSeed)]
    [InlineData(12345)]
    public void Every_level_is_well_formed_symmetric_and_meets_its_kinds_in_order(int seed)
    {
        var firstLevelOf = new Dictionary<BrickKind, int>();
        for (var n = 1; n <= LevelGenerator.LevelCount; n++)
        {
            var text = LevelGenerator.Generate(n, seed);
            Assert.True(LevelText.TryParse(text, $"Level{n}.txt", out var level, out var problems), string.Join("; ", problems));
            // Extra balls alone would leave nothing to break, so some other kind must be present.
            Assert.Contains(level.Cells, c => c.Kind != BrickKind.AddBall);

            var cells = level.Cells.ToHashSet();
            // Mirrors the column and keeps the rest of the cell equal, so row, value and kind must
            // match too. With eleven columns, column 2 pairs with 8 and column 5 with itself.
            Assert.All(cells, c => Assert.Contains(c with { Column = LevelText.Columns - 1 - c.Column }, cells));

            var bottomRow = level.Cells.Max(c => c.Row);
            // The upper end is the number of volleys before the lowest row reaches the bottom,
            // since later moves could not be used.
            Assert.InRange(level.MoveLimit, MoveLimitRule.Default.Minimum, MoveLimitRule.VolleysBeforeBottom(bottomRow));
            foreach (var cell in level.Cells)
                firstLevelOf.TryAdd(cell.Kind, n);
        }

        Assert.Equal(1, firstLevelOf[BrickKind.Brick]);
        Assert.Equal(4, firstLevelOf[BrickKind.AddBall]);
        Assert.Equal(8, firstLevelOf[BrickKind.Coin]);
        Assert.Equal(12, firstLevelOf[BrickKind.Ice]);
        Assert.Equal(16, firstLevelOf[BrickKind.Bomb]);
    }

    [Fact]
    public void The_move_limit_follows_the_rule_and_never_outlasts_the_lowest_row()
    {
        // The deep level has its brick in row 11, so the lowest row caps the limit at 6. The light
        // one has a weak brick in row 0, where the cap is 50, so the rule's finishing volleys and
        // slack decide. The slack changes from SlackAtStart at level 1 to SlackAtEnd at level 150,
        // and the override for level 3 wins over both.
        var deep = new LevelData([new(5, 11, 9, BrickKind.Brick)], 12, 200, 1);
        var light = new LevelData([new(5, 0, 1, BrickKind.Brick)], 1, 1, 1);
        var rule = MoveLimitRule.Default with { Overrides = new Dictionary<int, int> { [3] = 4 } };

        Assert.Equal(6, rule.MovesFor(200, deep));
        Assert.Equal(1 + rule.FinishingVolleys + rule.SlackAtStart, rule.MovesFor(1, light));
        Assert.Equal(1 + rule.FinishingVolleys + rule.SlackAtEnd, rule.MovesFor(150, light));
        Assert.Equal(4, rule.MovesFor(3, light));
        Assert.Equal(50, MoveLimitRule.VolleysBeforeBottom(0));
    }

    [Fact]
    public void The_shipped_texts_are_what_the_generator_writes()
    {
        for (var n = 1; n <= LevelGenerator.LevelCount; n++)
        {
            var shipped = File.ReadAllText(Path.Combine(LevelFolderCheck.ShippedDirectory, $"Level{n}.txt"));
            // Compares the whole text, line endings included, and names the file that differs
            // instead of printing both texts.
            Assert.True(shipped == LevelGenerator.Generate(n, LevelGenerator.ShippedSeed), $"Level{n}.txt differs from the generator's text");
        }
    }

    [Fact]
    public void WriteAll_writes_a_folder_the_checker_accepts()
    {
        var dir = Directory.CreateTempSubdirectory("levels-").FullName;
        // The folder is removed even when an assertion fails.
        try
        {
            LevelGenerator.WriteAll(dir, seed: 99);
            // Samples one file to show that the given seed is used, then lets the checker judge
            // the whole folder.
            Assert.Equal(LevelGenerator.Generate(17, 99), File.ReadAllText(Path.Combine(dir, "Level17.txt")));
            Assert.Equal([$"OK {LevelGenerator.LevelCount} levels"], LevelFolderCheck.Run(dir).Lines);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
