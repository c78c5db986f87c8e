/*
 * Checks that a level text becomes the right board, starting the play scene on texts given in the
 * tests. The rows of cells come first, then a line with the multiplier and a line with the move
 * limit. Most tests go through PlayFixture, which loads the level and exposes the bricks; one uses
 * GameHost directly because it has to look before the first frame. The bricks are expected in the
 * order of the text, row by row, so they can be compared by position in the list.
 */
using System.Numerics;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Scenes.Play;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using Zentarra.Game.Tests.Play;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Play.Board;

public class BoardBuildTests
{
    /// <summary>
    /// In a cell, the number before the point times the multiplier is the label, and the digit
    /// after it picks the kind: 0 brick, 1 ice, 2 bomb, 6 coin, 8 extra ball. So 9.1 with
    /// multiplier 3 is ice labelled 27, and 0.0 builds nothing.
    /// </summary>
    private const string Level =
        "1.0 0.0 2.0\n" +      // a gap keeps the later cell in its column
        "4.0 3.6 5.8 9.1\n" +  // coin and extra-ball item; a longer row
        "0.0 2.2\n" +          // a short row with a bomb
        "3\n" +                // multiplier
        "12";                  // moves

    [Fact]
    public void A_level_text_builds_exactly_its_cells_with_positions_labels_and_colours()
    {
        using var game = new PlayFixture(Level);
        // The colours expected below follow the cell's own number minus one, not the label: 4.0 is
        // labelled 12 and takes col[3].
        var col = PlayPalette.BrickColours();
        var bricks = game.Bricks.ToList();
        Assert.All(bricks, b => Assert.Equal("bricks", b.Name));

        // (column, row, tag, label or null, colour or null for the template's own)
        (int X, int Y, string Tag, string? Label, Color? Colour)[] expected =
        [
            (0, 0, "Brick", "3", col[0]),
            (2, 0, "Brick", "6", col[1]),
            (0, 1, "Brick", "12", col[3]),
            (1, 1, "Coin", "9", null),
            (2, 1, "AddBall", null, null),
            (3, 1, "Ice", "27", col[8]),
            (1, 2, "Bomb", "6", col[1]),
        ];
        Assert.Equal(expected.Length, bricks.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            var (x, y, tag, label, colour) = expected[i];
            var brick = bricks[i];
            // Cells are 1.2 apart, from x = -6 rightwards and y = 8 downwards. Column 3 of row 1
            // lies at (-2.4, 6.8).
            Assert.Equal(new Vector3(1.2f * x - 6, 8 - 1.2f * y, 1), brick.Transform.LocalPosition);
            Assert.Equal(tag, brick.Tag);
            var sprite = brick.GetComponent<SpriteRenderer>()!;
            Assert.Equal(colour ?? Color.White, sprite.Color);
            // The label is read from the first child; the extra-ball item is expected to give
            // none.
            var text = brick.Transform.ChildCount > 0 ? brick.Transform.GetChild(0).GameObject.GetComponent<TextLabel>() : null;
            if (label == null) Assert.Null(text);
            else Assert.Equal(label, text!.Text);
        }
        Assert.Equal(12, BrickSpawner.moves);
        Assert.Equal(3, BrickSpawner.Instance!.mult);
        Assert.Equal("12", ((UIText)GameObject.Find("movesTxt")!.GetComponent<UIText>()!).Text);
        Assert.Equal("Level 1", GameObject.Find("lvlTxt")!.GetComponent<UIText>()!.Text);
        Assert.True(GameController.GameStarted);
        Assert.False(GameController.pause);
    }

    [Fact]
    public void Each_brick_enters_the_physics_world_at_its_own_cell()
    {
        // A brick whose body first lies at the container's origin overlaps every other one made so
        // far there, and the physics world pairs it with each: building takes the square of the bricks.
        var store = new WriteCountingStore();
        store.SetInt("Level", 1);
        store.SetInt("Demo", 2);
        using var host = new GameHost(ZentarraGame.CreateApp(), store, new HostOptions { Seed = 7 });
        host.ResourceOverrides["Levels/Level1"] = "1.0 1.0 1.0\n0.0 1.6 1.2\n1\n5";
        host.LoadNow("PlayScene"); // no frame yet: no physics step has moved a body since it was made

        var bricks = GameObject.Find("BrickContainer")!.Transform.Children.Select(c => c.GameObject).ToList();
        // Six cells are written, but the 0.0 is a gap and leaves five.
        Assert.Equal(5, bricks.Count);
        foreach (var brick in bricks)
        {
            var at = brick.Transform.Position;
            // The mask ~0 takes in all layers. A body still lying at the container's origin would
            // leave this point empty or give another brick.
            Assert.Same(brick, Physics2D.OverlapPoint(new Vector2(at.X, at.Y), ~0).Collider?.GameObject);
        }
    }

    [Fact]
    public void Carriage_returns_build_the_same_board()
    {
        // Collects plain values before its game is disposed, so two boards that never exist
        // together can be compared.
        static List<(string, Vector3, string?)> Snapshot(string text)
        {
            using var game = new PlayFixture(text);
            return game.Bricks.Select(b => (b.Tag, b.Transform.LocalPosition,
                b.Transform.ChildCount > 0 ? b.Transform.GetChild(0).GameObject.GetComponent<TextLabel>()?.Text : null)).ToList();
        }

        Assert.Equal(Snapshot(Level), Snapshot(Level.Replace("\n", "\r\n")));
    }

    [Fact]
    public void Only_the_number_lines_build_an_empty_board_that_counts_as_won()
    {
        // With two lines there is no row of cells: 1 is the multiplier and 5 the move limit.
        using var game = new PlayFixture("1\n5");
        Assert.Equal(0, game.Board.Transform.ChildCount);
        Assert.Equal(5, BrickSpawner.moves);
        game.Run(3);
        Assert.True(GameController.Instance!.over);
        // The level counts as over first; the win screen may take a little longer, so it is waited
        // for.
        Assert.True(game.RunUntil(() => GameObject.Find("winScreen") != null, 3));
    }

    [Fact]
    public void A_stored_level_of_zero_plays_level_one_and_writes_it_back()
    {
        using var game = new PlayFixture("1.0\n1\n5", level: 1, prepare: s => s.SetInt("Level", 0));
        Assert.Equal(1, BrickSpawner.Instance!.lvl);
        // The default of -1 tells a value that was written back from a missing key.
        Assert.Equal(1, game.Store.GetInt("Level", -1));
        Assert.Single(game.Bricks);
    }
}
