/*
 * Plays whole challenge turns and checks what each leaves behind. A turn goes from aiming, through
 * the balls' flight and return, to an idle state in which the board has dropped and a new row
 * stands on top; FinishTurn waits for that state. Around this path the tests cover the extra ball,
 * the refill after the last brick, the block barrier's lifetime and the return button. The stored
 * row count reveals a row too many or too few. Run counts steps, while the limit given to RunUntil
 * is in seconds.
 */
using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.PowerUps;
using Zentarra.Game.Scenes.Challenge;
using static Zentarra.Game.Tests.Play.Challenge.ChallengeFixture;

namespace Zentarra.Game.Tests.Play.Challenge;

public class ChallengeTurnTests
{
    [Fact]
    public void A_turn_fires_one_ball_lowers_the_board_by_half_a_unit_and_brings_a_new_row_with_its_item()
    {
        using var game = Start();
        var moves = BrickSpawner.moves;
        var firstItem = Children(Items).Single();
        Assert.Equal(1, BallSpawner.BallCount);

        game.Aim(100);
        game.Run(20);
        Assert.Single(BallSpawner.Instance!.list);
        game.FinishTurn();

        Assert.Equal(-0.5f, game.Board.Transform.Position.Y, 3);
        // Bricks and items hang under separate containers, which must drop together or the two
        // halves of a row would drift apart.
        Assert.Equal(game.Board.Transform.Position, Items.Position);
        Assert.Equal(FieldGeometry.Challenge.LaunchY, BallSpawner.Instance.Transform.Position.Y, 4);
        // A challenge turn leaves BrickSpawner's move count untouched.
        Assert.Equal(moves, BrickSpawner.moves);
        var items = Children(Items);
        Assert.Equal(2, items.Count);
        var newItem = items.Single(i => i != firstItem);
        Assert.Equal(ChallengeFieldGeometry.RowPitch, newItem.Transform.Position.Y - firstItem.Transform.Position.Y, 3);
        // The count starts at 1, the first row makes it 2 and this turn's row 3.
        Assert.Equal(3, game.Store.GetInt("level_of_final_challange_brick", 0));
    }

    [Fact]
    public void Collecting_the_ball_item_makes_the_next_volley_two_balls()
    {
        using var game = Start();
        var item = Children(Items).Single();
        game.AimAt(item.Transform.Position);
        game.FinishTurn();
        Assert.False(item.IsAlive);
        Assert.Equal(2, BallSpawner.BallCount);

        game.Aim(100);
        game.Run(30);
        Assert.Equal(2, BallSpawner.Instance!.list.Count);
    }

    [Fact]
    public void Breaking_the_last_brick_and_returning_the_balls_refills_the_board_and_the_next_row_lands_above_it()
    {
        using var game = Start();
        var bricks = Children(game.Board.Transform);
        // Removed at once, not at the end of the step, so the one brick left is the last and
        // breaking it empties the board.
        foreach (var other in bricks.Skip(1)) Objects.DestroyImmediate(other);
        // In the far corner, so the ball called back from it is still on its way when the refill comes.
        var last = bricks[0];
        // The first row stands 0.5 below the slots, so the brick changes its column but keeps its
        // height.
        last.Transform.Position = ChallengeFieldGeometry.SlotPosition(ChallengeFieldGeometry.Slots - 1) - new Vector3(0, 0.5f, 0);

        game.AimAt(last.Transform.Position);
        Assert.True(game.RunUntil(() => !last.IsAlive, 10));
        Click("Canvas/Reset");
        // Fifty-five steps stop just short of the 1 s after which the refill comes, so the board
        // must still be empty here.
        game.Run(55);
        Assert.Empty(Children(game.Board.Transform));
        Assert.True(game.RunUntil(() => Children(game.Board.Transform).Count > 0, 1));

        // Made 1 s after the return, while the ball still glides home, the refill row sits 0.5 below the slots.
        Assert.Equal(0f, game.Board.Transform.Position.Y, 3);
        var refill = Children(game.Board.Transform);
        Assert.NotEmpty(refill);
        Assert.All(refill, b => Assert.Equal(ChallengeFieldGeometry.SpawnY - 0.5f, b.Transform.Position.Y, 3));
        game.FinishTurn();

        // The next turns bring one row each, at the top, never a second refill or a row on another.
        for (var turn = 0; turn < 2; turn++)
        {
            var rowsBefore = game.Store.GetInt("level_of_final_challange_brick", 0);
            game.Aim(100);
            game.FinishTurn();
            // Each row raises the count by one, so a second refill in the same turn would show as
            // a rise of two.
            Assert.Equal(rowsBefore + 1, game.Store.GetInt("level_of_final_challange_brick", 0));
            var heights = Children(game.Board.Transform).Concat(Children(Items)).Select(o => o.Transform.Position.Y).ToList();
            // Judged by the highest object, brick or item, because a row may hold no brick at all.
            Assert.Equal(ChallengeFieldGeometry.SpawnY - ChallengeFieldGeometry.RowPitch, heights.Max(), 0.06f);
        }
    }

    [Fact]
    public void The_block_barrier_goes_and_its_button_returns_when_the_next_row_is_begun()
    {
        using var game = Start(s => s.SetInt("Block", 3));
        Click("PowerCanvas/PowerBar/block_Btn");
        var bar = PowerScript.instance!;
        Assert.True(bar.block!.ActiveSelf);
        Assert.False(bar.block_Btn!.Interactable);

        game.Aim(100);
        game.FinishTurn();
        // Fifteen steps outlast the 0.2 s that a new row counts down before the barrier goes.
        game.Run(15);
        Assert.False(bar.block.ActiveSelf);
        Assert.True(bar.block_Btn.Interactable);

        // Raised the moment a turn is over, while the row just made still counts its 0.2 s, the
        // barrier stays up until the next row.
        game.Aim(100);
        game.FinishTurn();
        Click("PowerCanvas/PowerBar/block_Btn");
        // Thirty steps are well past those 0.2 s, so the barrier is really staying and not merely
        // late to go.
        game.Run(30);
        Assert.True(bar.block.ActiveSelf);
        game.Aim(100);
        game.FinishTurn();
        game.Run(15);
        Assert.False(bar.block.ActiveSelf);
    }
}

/// <summary>
/// Guards the spacing of rows when the return button cuts turns short or is pressed with no ball in
/// flight. Both tests end in AssertNoOverlap, which compares the positions of all bricks and ball
/// items on the board.
/// </summary>
public class ChallengeRowSpacingTests
{
    [Fact]
    public void Rows_never_land_on_each_other_when_every_turn_ends_with_the_return_button()
    {
        using var game = ChallengeFixture.Start();
        // A lost game never becomes idle again, so the second condition ends the loop early
        // instead of aiming on a finished board.
        for (var turn = 0; turn < 31 && TurnState.IsIdle; turn++)
        {
            // The angle climbs by 2° a turn, from 60° at turn 0 to 118° at turn 29, and starts
            // again at 60° on turn 30.
            game.Aim(60 + turn * 2 % 60);
            game.Run(90);
            ChallengeFixture.Click("Canvas/Reset");
            // The rows may reach the losing line during these turns; waiting for idle alone would
            // then run out of time and fail the test.
            Assert.True(game.RunUntil(() => TurnState.IsIdle || !GameController.GameStarted, 60));
            AssertNoOverlap(turn);
        }
    }

    [Fact]
    public void The_return_button_pressed_between_turns_brings_no_row()
    {
        using var game = ChallengeFixture.Start();
        game.Aim(100);
        game.FinishTurn();
        // Items are counted along with bricks, since a row without bricks still brings its one
        // ball item.
        var before = ChallengeFixture.Children(GameObject.Find("BrickContainer")!.Transform).Count + ChallengeFixture.Children(ChallengeFixture.Items).Count;
        var level = game.Store.GetInt("level_of_final_challange_brick");
        ChallengeFixture.Click("Canvas/Reset");
        game.Run(60);
        ChallengeFixture.Click("Canvas/Reset");
        // Each press gets sixty steps, about the 1 s a refill needs, so a row wrongly set off by
        // it would have time to appear.
        game.Run(60);
        Assert.Equal(level, game.Store.GetInt("level_of_final_challange_brick"));
        Assert.Equal(before, ChallengeFixture.Children(GameObject.Find("BrickContainer")!.Transform).Count + ChallengeFixture.Children(ChallengeFixture.Items).Count);
        AssertNoOverlap(1);
    }

    /// <summary>No two board objects (bricks or ball items) share a cell: same column, rows less than a pitch apart.</summary>
    private static void AssertNoOverlap(int turn)
    {
        var objects = ChallengeFixture.Children(GameObject.Find("BrickContainer")!.Transform)
            .Concat(ChallengeFixture.Children(ChallengeFixture.Items))
            .Select(o => o.Transform.Position).ToList();
        for (var i = 0; i < objects.Count; i++)
            for (var j = i + 1; j < objects.Count; j++)
            {
                var (a, b) = (objects[i], objects[j]);
                // Rows exactly one pitch apart are proper neighbours; the 0.02 taken off keeps
                // rounding from reporting them as a clash.
                var clash = MathF.Abs(a.X - b.X) < 0.1f && MathF.Abs(a.Y - b.Y) < ChallengeFieldGeometry.RowPitch - 0.02f;
                Assert.False(clash, $"after turn {turn + 1}: objects at {a} and {b} overlap");
            }
    }
}
