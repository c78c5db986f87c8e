/*
 * Checks how level texts are read, validated and written: rows of cells in the form hits.kind,
 * then a multiplier line and a move limit line. Faulty texts go through TryParse and must give no
 * level and one located problem, while accepted texts are compared cell by cell. Format is checked
 * against its exact text and then by parsing that text back. The tests work on strings in memory
 * and share no state.
 */
using Zentarra.Game.Play.Levels;

namespace Zentarra.Game.Tests.Play.Levels;

public class LevelTextTests
{
    [Theory]
    [InlineData("", 1, null, "fewer than 2 lines")]
    [InlineData("1.0 1.0\n5", 1, null, "multiplier \"1.0 1.0\" is not a decimal integer")]
    [InlineData("1.0\nx\n5", 2, null, "multiplier \"x\" is not a decimal integer")]
    [InlineData("1.0\n1\n\n", 3, null, "blank line after the move limit")]
    [InlineData("1.0\n1\n5\n\n", 4, null, "blank line after the move limit")]
    [InlineData("1.0\n0\n5", 2, null, "multiplier 0 must be at least 1")]
    [InlineData("1.0\n1\n-3", 3, null, "move limit -3 must be at least 1")]
    [InlineData("1.0\n300000000\n5", 2, null, "too large")]
    [InlineData("1.0  2.0\n1\n5", 1, 1, "empty cell")]
    [InlineData(" 1.0\n1\n5", 1, 0, "empty cell")]
    [InlineData("1.0 \n1\n5", 1, 1, "empty cell")]
    [InlineData("1.0\n\n1\n5", 2, 0, "empty row")]
    [InlineData("0.0 x.0\n1\n5", 1, 1, "hit digit 'x' is not a digit")]
    [InlineData("1\n1\n5", 1, 0, "not a cell of the form h.k")]
    [InlineData("1.\n1\n5", 1, 0, "not a cell of the form h.k")]
    [InlineData("1.x\n1\n5", 1, 0, "kind digit 'x' is not a digit")]
    [InlineData("2.0\n0.1\n1\n5", 2, 0, "hit digit 0")]
    [InlineData("1.0 1.5\n1\n5", 1, 1, "kind 5 has no brick template")]
    [InlineData("1.0 x.0\r\n1\r\n5", 1, 1, "hit digit 'x'")]
    public void Each_fault_is_reported_once_at_its_line_and_cell(string text, int line, int? column, string message)
    {
        Assert.False(LevelText.TryParse(text, "Level9.txt", out var level, out var problems));
        Assert.Null(level);
        var problem = Assert.Single(problems);
        Assert.Equal(("Level9.txt", line, column), (problem.File, problem.Line, problem.Column));
        Assert.Contains(message, problem.Message);
    }

    [Theory]
    [InlineData("1.0 2.6\n1\n5\n")]      // a line break after the move limit, as editors write
    [InlineData("1.0 2.6\r\n1\r\n5\r\n")]
    [InlineData("1.05 2.6x\n1\n5")]      // characters after the kind digit are not read
    [InlineData("1,0 2-6\n1\n5")]        // nor is the separator
    public void What_the_board_builder_reads_is_accepted(string text)
    {
        Assert.True(LevelText.TryParse(text, "L", out var level, out var problems), string.Join("; ", problems));
        Assert.Empty(problems);
        // A cell is given as column, row, hits and kind, so 2.6 in second place is a coin in
        // column 1 of row 0 that takes 2 hits.
        Assert.Equal([new(0, 0, 1, BrickKind.Brick), new(1, 0, 2, BrickKind.Coin)], level.Cells);
        Assert.Equal((1, 1, 5), (level.RowCount, level.Multiplier, level.MoveLimit));
    }

    /// <summary>
    /// Column 10 is the last one kept. The gap in column 11 draws no warning, but the brick in
    /// column 12 is reported and left out of Cells.
    /// </summary>
    [Fact]
    public void A_brick_beyond_the_walls_is_a_warning_and_the_level_stays_playable()
    {
        Assert.True(LevelText.TryParse("0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 1.0 0.0 2.0\n1\n5", "Level3.txt", out var level, out var problems));
        var warning = Assert.Single(problems);
        Assert.True(warning.IsWarning);
        Assert.Equal("Level3.txt:1: warning: cell 12 \"2.0\": outside the field: only columns 0 to 10 lie between the walls, so no ball reaches this brick", warning.ToString());
        Assert.Equal([new(10, 0, 1, BrickKind.Brick)], level.Cells);
    }

    [Fact]
    public void A_problem_names_file_line_and_cell_on_one_line()
    {
        var problem = Assert.Single(LevelText.Validate("1.0\n2.0 1.0 x.0\n1\n5", "Level7.txt"));
        Assert.Equal("Level7.txt:2: cell 2 \"x.0\": hit digit 'x' is not a digit", problem.ToString());
    }

    [Fact]
    public void Crlf_line_ends_signed_numbers_gaps_and_short_rows_are_read_as_written()
    {
        // Mixes a three-cell row with a one-cell row, and puts a plus sign, a trailing space and a
        // leading space around the two numbers.
        const string lf = "1.0 0.0 2.6\n3.8\n+2 \n 12";
        var crlf = lf.Replace("\n", "\r\n");

        foreach (var text in new[] { lf, crlf })
        {
            Assert.True(LevelText.TryParse(text, "L", out var level, out var problems), string.Join("; ", problems));
            Assert.Equal(
                [new(0, 0, 1, BrickKind.Brick), new(2, 0, 2, BrickKind.Coin), new(0, 1, 3, BrickKind.AddBall)],
                level.Cells);
            Assert.Equal((2, 2, 12), (level.RowCount, level.Multiplier, level.MoveLimit));
            // The brick gives 1 × 2 and the coin 2 × 2, 6 in all; the extra-ball item adds nothing
            // although its hit digit is 3.
            Assert.Equal(1 * 2 + 2 * 2, level.TotalHits);
        }
    }

    [Fact]
    public void Two_number_lines_alone_are_an_empty_board()
    {
        Assert.True(LevelText.TryParse("1\n4", "L", out var level, out _));
        Assert.Empty(level.Cells);
        Assert.Equal(4, level.MoveLimit);
    }

    [Fact]
    public void Format_writes_full_rows_and_no_line_break_after_the_move_limit()
    {
        // After the cells come the row count, the multiplier and the move limit: 2, 4 and 9.
        var level = new LevelData([new(1, 0, 3, BrickKind.Ice), new(10, 1, 1, BrickKind.AddBall)], 2, 4, 9);

        var text = LevelText.Format(level);

        Assert.Equal("0.0 3.1 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0\n0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 1.8\n4\n9", text);
        Assert.True(LevelText.TryParse(text, "L", out var back, out _));
        Assert.Equal(level.Cells, back.Cells);
    }
}
