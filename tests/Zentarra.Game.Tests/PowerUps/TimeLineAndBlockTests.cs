/*
 * Covers the two power-ups that act on the board: the time line, which lifts it, and the block,
 * which puts up a barrier that breaks bricks. The tests set the board's height or the shooting
 * flag directly and then run frames, so the limits and waits can be checked without playing a
 * volley. Together they pin down when a unit is spent, what is shown meanwhile and when the
 * barrier goes away.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Scenes;

namespace Zentarra.Game.Tests.PowerUps;

public class TimeLineAndBlockTests
{
    /// <summary>
    /// The columns are the board's height, its height afterwards and the units left of the granted
    /// two. A lift is one step of 0.5, so -1.2 becomes -0.7 and costs a unit. At -0.5 the lift just
    /// happens; at -0.49 the board stays and both units remain.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.0f, 1)]
    [InlineData(-0.49f, -0.49f, 2)]
    [InlineData(0.0f, 0.0f, 2)]
    [InlineData(-1.2f, -0.7f, 1)]
    public void The_time_line_lifts_the_board_only_once_it_is_half_a_unit_down(float boardY, float after, int stockAfter)
    {
        using var f = new PowerFixture();
        f.Board.Transform.LocalPosition = new Vector3(0, boardY, 0);
        f.Bar.Line();
        Assert.Equal(after, f.Board.Transform.LocalPosition.Y, 4);
        Assert.Equal(stockAfter, f.Store.GetInt("Line", -1));
        // The button is locked only when a unit was taken; the first-use key below is written in
        // either case.
        Assert.Equal(stockAfter == 1, !f.Bar.Timer_Btn!.Interactable);
        Assert.Equal(1, f.Store.GetInt("LinePropUsed", 0));

        // A lift is shown as a rewind: an after-image of each brick slides up from where it stood, then goes.
        var ghosts = f.Host.AllObjects.Where(o => o.Name == "RewindGhost").ToList();
        var lifted = after != boardY;
        Assert.Equal(lifted ? f.Board.Transform.ChildCount : 0, ghosts.Count);
        if (!lifted) return;
        var brick = f.Board.Transform.GetChild(0).Position;
        // The board has already moved up when the ghosts are read, so a ghost at its starting
        // place lies 0.5 below the brick's present position.
        Assert.Contains(ghosts, g => MathF.Abs(g.Transform.Position.X - brick.X) < 0.001f && MathF.Abs(g.Transform.Position.Y - (brick.Y - 0.5f)) < 0.001f);
        f.RunSeconds(0.5f);
        Assert.DoesNotContain(f.Host.AllObjects, o => o.Name == "RewindGhost" && o.IsAlive);
    }

    /// <summary>
    /// With a unit left the button is locked while the barrier stands. When the last one goes, the
    /// badge appears and the button stays usable, so that the next press can buy.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false, false)]
    [InlineData(1, 0, true, true)]
    public void A_block_takes_a_unit_and_shows_the_barrier(int stock, int left, bool badge, bool buttonEnabled)
    {
        using var f = new PowerFixture(s => { s.SetInt("InitPower", 1); s.SetInt("Block", stock); s.SetInt("Coin", 150); });
        f.Bar.BlockCreate();
        Assert.Equal(left, f.Store.GetInt("Block", -1));
        Assert.True(f.Bar.block!.ActiveSelf);
        Assert.Equal(badge, PowerFixture.Badge(f.Bar.block_Btn!));
        Assert.Equal(buttonEnabled, f.Bar.block_Btn!.Interactable);

        if (left == 0)
        {
            f.Bar.block_Btn.Click(); // the next press buys and leaves the board alone
            Assert.Equal(5, f.Store.GetInt("Block", -1));
            Assert.Equal(0, f.Store.GetInt("Coin", -1));
        }
    }

    [Fact]
    public void A_brick_that_meets_the_barrier_breaks_whatever_its_number()
    {
        using var f = new PowerFixture();
        var low = f.AddBrick(2, 12, 40);
        var high = f.AddBrick(3, 10, 40);
        // Stands 0.6 above the barrier's height. Three frames without a barrier show that the
        // place alone does not break the brick.
        low.Transform.Position = low.Transform.Position with { Y = Zentarra.Game.Play.PlayFieldGeometry.BlockY + 0.6f };
        f.Run(3);
        Assert.True(low.IsAlive);

        f.Bar.BlockCreate();
        f.Board.Transform.LocalPosition = new Vector3(0, -0.3f, 0); // the board glides onto it
        f.Run(3);
        Assert.False(low.IsAlive);
        Assert.True(high.IsAlive);
    }

    [Fact]
    public void In_a_level_the_barrier_lasts_until_the_board_has_next_glided_down()
    {
        using var f = new PowerFixture();
        f.Bar.BlockCreate();
        f.RunSeconds(1f);
        Assert.True(f.Bar.block!.ActiveSelf);

        // The barrier waits for shooting to begin and end again, so the idle second before this
        // does not use it up. After the flag drops it stays for at least 0.1 seconds and is gone
        // by 0.3.
        Wall.Shooting = true; // the next volley
        f.RunSeconds(1f);
        Assert.True(f.Bar.block.ActiveSelf);
        Wall.Shooting = false; // the board has arrived
        f.RunSeconds(0.1f);
        Assert.True(f.Bar.block.ActiveSelf);
        f.RunSeconds(0.2f);
        Assert.False(f.Bar.block.ActiveSelf);
        Assert.True(f.Bar.block_Btn!.Interactable);
    }

    [Fact]
    public void The_bars_end_routine_run_by_another_behaviour_hides_the_barrier_after_its_wait()
    {
        using var f = new PowerFixture();
        f.Bar.BlockCreate();
        Assert.True(f.Bar.block!.ActiveSelf);

        // The routine runs on a component other than the bar that made it, so it must reach the
        // barrier and button through the bar itself. Its wait of 0.2 seconds is over when 0.25
        // have run.
        var spawner = new GameObject("Spawner").AddComponent<Zentarra.Game.Play.Challenge.Challange_Brick_Spawner>();
        spawner.StartRoutine(f.Bar.Wait_And_Clickable_Block(0.2f));
        f.RunSeconds(0.25f);
        Assert.False(f.Bar.block.ActiveSelf);
        Assert.True(f.Bar.block_Btn!.Interactable);
    }
}
