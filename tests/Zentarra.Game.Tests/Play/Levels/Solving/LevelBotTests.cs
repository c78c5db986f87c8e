/*
 * Runs the level-solving bot through Solver.Run and checks the result it reports: a win on shipped
 * levels, a loss on a level too strong for its moves, and an error for a level that does not
 * exist. The shipped move limits are read separately from the level files, so the solver's own
 * figure is compared with a second source. The remaining tests check that a result survives the
 * trip to JSON and back.
 */
using Zentarra.Game.Play.Levels;
using Zentarra.Game.Play.Levels.Solving;

namespace Zentarra.Game.Tests.Play.Levels.Solving;

public class LevelBotTests
{
    /// <summary>Each stretch of the curve: the intro levels, every kind's first level, then every 40 levels.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(40)]
    [InlineData(80)]
    [InlineData(120)]
    [InlineData(160)]
    [InlineData(200)]
    [InlineData(250)]
    public void The_bot_wins_the_shipped_level_within_its_limit(int level)
    {
        var result = Solver.Run(level);

        Assert.Null(result.Error);
        Assert.True(result.Won, result.ToJson());
        Assert.InRange(result.MovesUsed, 1, result.MoveLimit);
        Assert.Equal(LevelMoveLimit(level), result.MoveLimit);
        Assert.InRange(result.Stars, 1, 3);
    }

    [Fact]
    public void A_level_that_cannot_be_cleared_in_its_moves_is_reported_lost()
    {
        // Three full rows of 9 hits times 50 make 450 hits a brick, far more than one move can
        // deal, so the loss does not depend on how well the bot aims.
        var wall = string.Join(' ', Enumerable.Repeat("9.0", LevelText.Columns));
        var text = string.Join('\n', wall, wall, wall, "50", "1");

        var result = Solver.Run(30, text: text);

        Assert.False(result.Won);
        Assert.Equal(1, result.MovesUsed);
        Assert.Equal(1, result.MoveLimit);
        Assert.True(result.Frames > 0 && result.GameSeconds > 0);
    }

    [Fact]
    public void A_missing_level_is_an_error_not_a_loss()
    {
        var result = Solver.Run(LevelGenerator.LevelCount + 1);

        Assert.NotNull(result.Error);
        Assert.False(result.Won);
    }

    [Fact]
    public void The_result_line_reads_back()
    {
        var result = Solver.Run(1);

        // FromJson builds a new object, so this holds only while results compare by value.
        Assert.Equal(result, SolveResult.FromJson(result.ToJson()));
    }

    /// <summary>
    /// The rows cover number forms and escaping: the serialiser writes 3.0 as 3 and 1e-7 with an
    /// exponent, and escapes quotes, non-ASCII letters, angle brackets and control characters.
    /// ToJson must match it character for character.
    /// </summary>
    [Theory]
    [InlineData(14.15, null)]
    [InlineData(3.0, null)]
    [InlineData(1e-7, "no level file /tmp/\"Ünïcode\" <a&b> 'q'+\t\u0001")]
    public void The_result_line_is_the_serialisers_own(double seconds, string? error)
    {
        var result = new SolveResult
        {
            Level = 250, Won = error == null, MovesUsed = 7, MoveLimit = 12, Points = int.MaxValue, Stars = 3,
            Frames = 123456, GameSeconds = seconds, Seed = -5, Attempts = 3, Error = error,
        };

        Assert.Equal(System.Text.Json.JsonSerializer.Serialize(result), result.ToJson());
        Assert.Equal(result, SolveResult.FromJson(result.ToJson()));
    }

    private static int LevelMoveLimit(int level)
    {
        var text = File.ReadAllText(Path.Combine(LevelFolderCheck.ShippedDirectory, $"Level{level}.txt"));
        Assert.True(LevelText.TryParse(text, $"Level{level}.txt", out var data, out _));
        return data.MoveLimit;
    }
}
