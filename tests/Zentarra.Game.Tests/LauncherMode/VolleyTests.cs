/*
 * Plays volleys in a LauncherFixture and checks what the launcher, its balls, the move counter and
 * the board hold during and after them. A drag fires the balls one after another; the first to
 * land sets Ball.s_FirstCollisionPoint, the others gather there, and m_CanPlay turns true once the
 * turn is over. Bringing the balls back early or resetting from the menu cuts that path short.
 * Most tests step the game with RunUntil, which takes a condition and a time limit and returns
 * whether the condition was met. The landing point, the returned count and BrickSpawner.moves are
 * static, so they are read from their types and not from the fixture.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Tests.Play;

namespace Zentarra.Game.Tests.LauncherMode;

public class VolleyTests
{
    /// <summary>
    /// Shared by all the drags here; the turn test needs an aim that lands the first ball at
    /// another x than the launcher's.
    /// </summary>
    private static readonly Vector2 Up = new(0.4f, 0f);

    [Fact]
    public void Without_a_stored_size_ten_balls_leave_a_twentieth_of_a_second_apart_counting_the_label_down()
    {
        using var game = new LauncherFixture();
        Assert.Equal("x10", game.BallsText);
        Assert.Equal(10, game.Launcher.m_Balls.Count);
        Assert.Equal("8", game.MovesText);

        game.Drag(Up);
        var labels = new List<(string Text, float At)>();
        var start = Time.GameTime;
        game.RunUntil(() =>
        {
            // The condition doubles as a recorder: it adds a label only when the text has changed,
            // so ten shots give ten entries however many frames pass.
            if (labels.Count == 0 || labels[^1].Text != game.BallsText) labels.Add((game.BallsText, Time.GameTime - start));
            // Waits for both, as the label reaching x0 does not by itself show that the move has
            // gone from 8 to 7.
            return game.BallsText == "x0" && BrickSpawner.moves == 7;
        }, 2);

        Assert.Equal(["x9", "x8", "x7", "x6", "x5", "x4", "x3", "x2", "x1", "x0"], labels.Select(l => l.Text));
        // A wait ends on the first frame at or past it.
        for (var i = 1; i < labels.Count; i++) Assert.InRange(labels[i].At - labels[i - 1].At, BallLauncher.ShotSpacing - 0.001f, BallLauncher.ShotSpacing + PlayFixture.Frame);
        Assert.Equal("7", game.MovesText);
        Assert.False(game.Launcher.m_DeactivatableChildren!.ActiveSelf);
        Assert.Equal(ReturnButtonStates.In, game.Launcher.m_ReturnBallsButton!.GetComponent<Animator>()!.CurrentState);
    }

    [Fact]
    public void A_turn_ends_with_every_ball_home_the_launcher_where_the_first_landed_and_the_board_a_step_lower()
    {
        using var game = new LauncherFixture(prepare: s => s.SetInt("balls", 3));
        Assert.Equal("x3", game.BallsText);
        game.Drag(Up);

        // Zero stands for "no ball has landed yet", so this stops at the first landing while the
        // turn is still open.
        Assert.True(game.RunUntil(() => Ball.s_FirstCollisionPoint != Vector3.Zero, 20));
        var landing = Ball.s_FirstCollisionPoint;
        Assert.Equal(-4.7f, landing.Y, 4);
        Assert.Equal(landing, game.Launcher.m_BallSprite!.Transform.Position);
        Assert.True(game.Launcher.m_BallSprite.Visible);
        Assert.NotEqual(landing.X, game.Launcher.Transform.Position.X);
        Assert.False(game.Launcher.m_CanPlay);

        Assert.True(game.RunUntil(() => game.Launcher.m_CanPlay, 20));
        Assert.Equal(landing, game.Launcher.Transform.Position);
        // Both statics must be cleared between turns, or the next volley would start with a
        // landing point and a count left over from this one.
        Assert.Equal(Vector3.Zero, Ball.s_FirstCollisionPoint);
        Assert.Equal(0, Ball.s_ReturnedBallsAmount);
        Assert.Equal(-BoardContainer.Step, game.Board.Transform.LocalPosition.Y, 4);
        Assert.Equal("x3", game.BallsText);
        Assert.True(game.Launcher.m_DeactivatableChildren!.ActiveSelf);
        Assert.Equal(ReturnButtonStates.Out, game.Launcher.m_ReturnBallsButton!.GetComponent<Animator>()!.CurrentState);
        Assert.All(game.Launcher.m_Balls, b => Assert.False(b.ImageShown));
    }

    [Fact]
    public void A_ball_landing_five_units_from_the_first_rolls_there_in_one_second()
    {
        using var game = new LauncherFixture(prepare: s => s.SetInt("balls", 2));
        var balls = game.Launcher.m_Balls;
        // No drag starts this turn, so the flag is cleared by hand; otherwise the later wait for
        // m_CanPlay would pass at once.
        game.Launcher.m_CanPlay = false;
        Drop(balls[0], -2.3f);
        Assert.True(game.RunUntil(() => Ball.s_FirstCollisionPoint != Vector3.Zero, 5));
        game.Run(2);
        // One of two balls is back, so the turn stays open until the second has rolled in.
        Assert.Equal(1, Ball.s_ReturnedBallsAmount);

        // Five units to the right: just past the right wall, already at the line, so it lands at once.
        Drop(balls[1], 2.7f, -4.75f);
        // The body turning static marks the landing, and the clock starts there. The roll from 2.7
        // to -2.3 is five units and must take one second, give or take a frame.
        Assert.True(game.RunUntil(() => balls[1].m_Rigidbody2D!.BodyType == BodyType.Static, 5));
        var landed = Time.GameTime;
        Assert.True(game.RunUntil(() => game.Launcher.m_CanPlay, 3));
        Assert.InRange(Time.GameTime - landed, 1f - PlayFixture.Frame, 1f + PlayFixture.Frame);
        Assert.Equal(-2.3f, game.Launcher.Transform.Position.X, 4);
    }

    [Fact]
    public void Bringing_the_balls_back_mid_volley_stops_the_firing_steps_the_board_and_still_costs_the_move()
    {
        using var game = new LauncherFixture();
        game.Drag(Up);
        // x6 means that four of the ten balls have left, so the return interrupts a volley with
        // six still to fire.
        game.RunUntil(() => game.BallsText == "x6", 1);
        game.Launcher.ReturnAllBallsToNewStartPosition();
        Assert.True(game.Launcher.m_CanPlay);
        Assert.Equal("x10", game.BallsText);
        Assert.Equal(-BoardContainer.Step, game.Board.Transform.LocalPosition.Y, 4);

        game.RunSeconds(1);
        // Read only after a second has run, because the return does not itself have to count the
        // move.
        Assert.Equal(7, BrickSpawner.moves);
        Assert.Equal("7", game.MovesText);
        Assert.Equal("x10", game.BallsText); // no further ball left
        Assert.All(game.Launcher.m_Balls, b => Assert.False(b.ImageShown));
        // Still a single step: the interrupted volley must not lower the board a second time when
        // it winds up.
        Assert.Equal(-BoardContainer.Step, game.Board.Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void The_failure_screen_waits_for_the_last_ball_of_the_last_move()
    {
        // This level leaves one move, so a single drag brings the counter to 0.
        using var game = new LauncherFixture("9.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 9.0\n1\n1", s => s.SetInt("balls", 3));
        game.Drag(Up);
        Assert.True(game.RunUntil(() => BrickSpawner.moves == 0, 2));
        // The counter is already at 0 here, but balls are still out, so the counter alone must not
        // open the screen.
        Assert.False(game.Launcher.failScreen!.ActiveSelf);
        Assert.True(game.RunUntil(() => game.Launcher.failScreen.ActiveSelf, 20));
        Assert.All(game.Launcher.m_Balls, b => Assert.False(b.ImageShown));
        Assert.False(GameController.GameStarted);

        // Nothing fires behind it.
        game.Drag(Up);
        game.RunSeconds(0.5f);
        Assert.Equal(0, BrickSpawner.moves);
    }

    [Fact]
    public void Bringing_the_last_volley_back_early_still_ends_the_round_once_its_move_is_counted()
    {
        using var game = new LauncherFixture("9.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 9.0\n1\n1");
        game.Drag(Up);
        game.RunUntil(() => game.BallsText == "x7", 1);
        game.Launcher.ReturnAllBallsToNewStartPosition();
        // The balls are home but the move is not yet counted, so the round is not over at this
        // point.
        Assert.False(game.Launcher.failScreen!.ActiveSelf);
        Assert.True(game.RunUntil(() => BrickSpawner.moves == 0, 2));
        // No frame runs between the counter reaching 0 and this check, so the screen has to open
        // within that same frame.
        Assert.True(game.Launcher.failScreen.ActiveSelf);
        game.Drag(Up);
        game.RunSeconds(0.5f);
        Assert.Equal(0, BrickSpawner.moves);
    }

    [Fact]
    public void The_menu_reset_puts_the_launcher_home_with_ten_balls_and_every_ball_away()
    {
        // Starting from four balls makes the x10 below proof that the reset changed the count. At
        // a twentieth of a second apart, all four have left within the half second.
        using var game = new LauncherFixture(prepare: s => s.SetInt("balls", 4));
        game.Drag(Up);
        game.RunSeconds(0.5f);
        game.Launcher.OnMainMenuActions();

        Assert.Equal("x10", game.BallsText);
        // Unlike an early return, the menu reset leaves the launcher unable to fire.
        Assert.False(game.Launcher.m_CanPlay);
        Assert.Equal(game.Launcher.m_DefaultStartPosition, game.Launcher.Transform.Position);
        Assert.All(game.Launcher.m_Balls, b => Assert.Equal(BodyType.Static, b.m_Rigidbody2D!.BodyType));
        Assert.All(game.Launcher.m_Balls, b => Assert.False(b.ImageShown));
    }

    /// <summary>Sends an idle ball straight down from just above the landing line at <paramref name="x"/>.</summary>
    private static void Drop(Ball ball, float x, float y = -4.5f)
    {
        // Placed before the launch, so that the flight starts from the given point.
        ball.Transform.Position = new Vector3(x, y, 0);
        ball.GetReadyAndAddForce(-Vector2.UnitY);
    }
}
