/*
 * Plays whole turns in a headless game and checks the rules of a volley: which presses aim, when a
 * move is spent, how balls are launched and called back, and what the turn leaves behind. Each
 * test builds a PlayFixture from its own level text, aims through pointer input and runs frames
 * until TurnState is idle or a condition holds. Much of the state read here is static, such as the
 * moves, the ball count and the time scale, so values are read while the test's game is running.
 */
using System.Numerics;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Platform.Core;
using Zentarra.Platform.Input;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Timing;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Play.Turn;

public class VolleyTests
{
    /// <summary>
    /// A 9-hit brick in each outer column, with 8 moves; the space above the launcher is free.
    /// </summary>
    private const string FarBricks = "9.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 9.0\n1\n8";

    private static bool TurnIdle => TurnState.IsIdle;

    [Fact]
    public void A_turn_lowers_the_moves_and_the_board_and_returns_to_the_first_ball_back()
    {
        using var game = new PlayFixture(FarBricks);
        var label = GameObject.Find("BallCount/Text")!.GetComponent<TextLabel>()!;
        Assert.Equal("50x", label.Text);

        game.Aim(60);
        Assert.True(Wall.Shooting);
        Assert.Equal("", label.Text);
        Assert.True(game.RunUntil(() => TurnIdle, 60));

        Assert.Equal(7, BrickSpawner.moves);
        Assert.Equal("7", GameObject.Find("movesTxt")!.GetComponent<UIText>()!.Text);
        // After one turn the board's container stands at y = −0.3.
        Assert.Equal(-0.3f, game.Board.Transform.Position.Y, 4);
        var launcher = GameObject.Find("BallSpawner")!.Transform.Position;
        // The launcher moves to where the first ball came back: the same height of −8.42, but no
        // longer at x = 0.
        Assert.Equal(Wall.NextPosition, launcher);
        Assert.Equal(-8.42f, launcher.Y, 4);
        Assert.NotEqual(0f, launcher.X);
        // Balls in flight are children of the launcher, so none may be left once the turn is idle.
        Assert.Equal(0, GameObject.Find("BallSpawner")!.Transform.ChildCount);
        Assert.Equal(1f, Time.TimeScale);
        // The count is blank from the release on and is checked only after one more frame.
        game.Run(1);
        Assert.Equal("50x", label.Text);
        Assert.Equal(ReturnButtonStates.Out, GameObject.Find("Reset")!.GetComponent<Animator>()!.CurrentState);
    }

    [Fact]
    public void A_volley_fires_every_ball_apart_speeds_up_after_four_point_six_seconds_and_ends_in_normal_time()
    {
        using var game = new PlayFixture(FarBricks);
        var spawner = BallSpawner.Instance!;
        game.Aim(30);
        var release = Time.GameTime;
        var launches = new List<float>();
        var seen = 0;
        var speedUpSeen = false;
        // The condition runs before every frame, so it also serves as the recorder: it notes the
        // game time of each ball newly added to the list.
        Assert.True(game.RunUntil(() =>
        {
            for (; seen < spawner.list.Count; seen++) launches.Add(Time.GameTime - release);
            // Assigned again on every sped-up frame, so the last of them decides the value checked
            // below.
            if (Time.TimeScale == BallSpawner.SpeedUpScale)
                speedUpSeen = GameObject.Find("SpeedUpParent") != null;
            return TurnIdle;
        }, 90));

        // A wait of 0.08 s is 4.8 frames and so takes 5; fifty of them last about 4.2 s, which
        // ends the launching before the speed-up at 4.6 s.
        Assert.Equal(50, launches.Count);
        Assert.InRange(launches[0], 0.08f - PlayFixture.Frame, 0.08f + PlayFixture.Frame);
        // Each wait ends on the first frame at or after its 0.08 s.
        for (var i = 1; i < launches.Count; i++) Assert.InRange(launches[i] - launches[i - 1], 0.08f - 0.001f, 0.08f + PlayFixture.Frame);
        Assert.True(speedUpSeen);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(GameObject.Find("SpeedUpParent"));
    }

    [Fact]
    public void Balls_stay_inside_the_walls_and_bricks_at_full_speed_up()
    {
        // Six full rows at 9 × 100 = 900 hits a brick keep the wall of bricks standing, and 5
        // moves are enough for the four turns below.
        var rows = string.Join("\n", Enumerable.Range(0, 6).Select(_ => "9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0"));
        using var game = new PlayFixture(rows + "\n100\n5");
        var launcher = GameObject.Find("BallSpawner")!.Transform;
        // A discrete contact may let a ball sink up to one step's travel (about 0.12) before it is
        // pushed out; tunnelling would put it a whole wall or brick further.
        const float radius = 0.15f, slop = 0.12f;
        foreach (var angle in new[] { 11f, 47f, 90f, 133f })
        {
            // With 120 balls the launching alone takes more than 9.6 s, so many balls are still in
            // play after the speed-up.
            BallSpawner.BallCount = 120;
            game.Aim(angle);
            Assert.True(game.RunUntil(() =>
            {
                // Row 0 is centred 8 above the container, rows are 1.2 apart and a brick reaches
                // 0.55 below its centre: 8 − 6 − 0.55 = 1.45 with the container at 0. It is worked
                // out each frame because the board sinks between turns.
                var lowestBrickBottom = game.Board.Transform.Position.Y + 8 - 1.2f * 5 - 0.55f;
                foreach (var ball in launcher.Children)
                {
                    var p = ball.Position;
                    // The ball's centre may come within 0.15 − 0.12 = 0.03 of a wall's face, so x
                    // stays between −6.62 and 6.62.
                    Assert.InRange(p.X, -6.65f + radius - slop, 6.65f - radius + slop);
                    Assert.InRange(p.Y, -8.6f + radius - slop, lowestBrickBottom - radius + slop);
                }
                return TurnIdle;
            }, 180), $"turn at {angle}° did not end");
        }
    }

    [Fact]
    public void The_return_button_stops_the_volley_and_calls_the_balls_home_without_counting_as_a_release()
    {
        using var game = new PlayFixture(FarBricks);
        game.Aim(75);
        game.Run(60);
        var launched = BallSpawner.Instance!.list.Count;
        // One second of frames at 5 frames a ball is about 12 balls, well short of the full 50.
        Assert.InRange(launched, 5, 20);

        var button = GameObject.Find("Reset")!.GetComponent<RectTransform>()!.ScaledRect;
        var centre = Canvas.ToScreen(new Vector2(button.X + button.Width / 2, button.Y + button.Height / 2));
        game.PressAndRelease(centre);

        Assert.True(game.RunUntil(() => TurnIdle, 10));
        // An unchanged count shows that no further ball was launched after the button was pressed.
        Assert.Equal(launched, BallSpawner.Instance.list.Count);
        Assert.Equal(1, Level_manager_Script.instance!.shooted_Time);
        Assert.Equal(7, BrickSpawner.moves);
        // Here the launcher ends at its starting place, x = 0, rather than at a landing point.
        Assert.Equal(new Vector3(0, -8.42f, 0), GameObject.Find("BallSpawner")!.Transform.Position);
    }

    [Fact]
    public void A_press_on_a_control_in_the_aiming_region_neither_aims_nor_fires()
    {
        using var game = new PlayFixture(FarBricks);
        var canvas = GameObject.Find("Canvas")!;
        var control = new GameObject("TestButton", canvas.Transform);
        control.AddComponent<RectTransform>().At(0.5f, 0, 0, 100, 200, 120);
        control.AddComponent(new Image { RaycastTarget = true });
        var clicks = 0;
        control.AddComponent<Button>().AddListener(() => clicks++);
        game.Run(1);

        // Straight up from the launcher, well inside the aiming region.
        game.PressAndRelease(Canvas.ToScreen(new Vector2(360, 100)));

        // The button must get its one click while the launcher shows no trace of the press: no
        // shot, no counted release, no move spent and no preview.
        Assert.Equal(1, clicks);
        Assert.False(Wall.Shooting);
        Assert.Equal(0, Level_manager_Script.instance!.shooted_Time);
        Assert.Equal(8, BrickSpawner.moves);
        Assert.Null(GameObject.Find("BallSprite"));
        Assert.Empty(DottedLines.Segments);
    }

    [Fact]
    public void A_release_out_of_range_fires_nothing_but_counts()
    {
        using var game = new PlayFixture(FarBricks);
        // At 5° and 6 units out the pointer is only about 0.5 above the launch point: over the
        // field, but too flat to fire.
        game.Aim(5, distance: 6);
        game.Run(10);
        Assert.False(Wall.Shooting);
        Assert.Empty(BallSpawner.Instance!.list);
        // The release is counted although no ball flies and no move is spent.
        Assert.Equal(1, Level_manager_Script.instance!.shooted_Time);
        Assert.Equal(0f, GameObject.Find("BallSpawner")!.Transform.Rotation);
        Assert.Equal(8, BrickSpawner.moves);
    }

    [Fact]
    public void While_held_the_preview_runs_to_the_first_surface_with_the_ghost_ball_and_a_bounce()
    {
        // A brick straight above the launch point (column 5) at row 9: its bottom is at y = −3.35.
        using var game = new PlayFixture("0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0 0.0 0.0 0.0 0.0 5.0\n1\n8");
        var above = PlayFixture.ToScreen(new Vector2(0, -4));
        game.Host.Input = new PointerInput { Position = above, Pressed = true, Held = true, Present = true };
        game.Run(2);
        game.Host.Input = new PointerInput { Position = above, Held = true, Present = true };
        game.Run(1);

        var segments = DottedLines.Segments;
        Assert.Equal(2, segments.Count);
        Assert.Equal(-8.42f, segments[0].From.Y, 3);
        Assert.Equal(-3.35f, segments[0].To.Y, 2);
        Assert.Equal(0f, segments[0].To.X, 2);
        Assert.Equal(-5.35f, segments[1].To.Y, 2); // 2 units back down the bounce
        Assert.Equal(-3.35f, GameObject.Find("BallSprite")!.Transform.Position.Y, 2);

        // Past the brick nothing stands until the top wall, far up the field: the preview reaches it
        // and shows its bounce there.
        game.Host.Input = new PointerInput { Position = PlayFixture.ToScreen(new Vector2(0.7f, -4.5f)), Held = true, Present = true };
        game.Run(3);
        segments = DottedLines.Segments;
        Assert.Equal(2, segments.Count);
        Assert.Equal(8.65f, segments[0].To.Y, 2);
        Assert.True(segments[1].To.Y < 8.65f);
    }

    [Theory]
    [InlineData(-6f, 8f)]   // the top-left brick
    [InlineData(4.8f, 8f)]  // a top-row brick on the right
    [InlineData(0f, 3.9f)]  // the middle of the field
    [InlineData(-6.85f, -6.96f)] // over the left wall: a flat aim (168°) from the middle
    public void A_press_anywhere_over_the_field_aims_and_fires(float x, float y)
    {
        using var game = new PlayFixture("9.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 0.0 9.0\n1\n8");
        game.PressAndRelease(PlayFixture.ToScreen(new Vector2(x, y)));
        // The move is spent at the release itself, not when the turn ends.
        Assert.Equal(7, BrickSpawner.moves);
        Assert.True(Wall.Shooting);
    }

    [Fact]
    public void A_press_below_the_launch_line_or_above_the_field_does_not_aim()
    {
        using var game = new PlayFixture("9.0\n1\n8");
        // The launch line is at −8.42 and the top wall's face at 8.65, so both presses fall just
        // outside. Unlike a release at too flat an angle, they are not counted either.
        game.PressAndRelease(PlayFixture.ToScreen(new Vector2(2f, -8.55f)));
        game.PressAndRelease(PlayFixture.ToScreen(new Vector2(2f, 8.8f)));
        Assert.Equal(8, BrickSpawner.moves);
        Assert.Equal(0, Level_manager_Script.instance!.shooted_Time);
    }

    [Fact]
    public void The_last_move_fires_its_whole_volley_and_then_loses()
    {
        using var game = new PlayFixture("9.0\n1\n1");
        game.Aim(80);
        Assert.Equal(0, BrickSpawner.moves);
        // Half a second in, only a few of the 50 balls are out; with no moves left, the game must
        // still be running.
        game.Run(30);
        Assert.True(GameController.GameStarted);
        Assert.True(game.RunUntil(() => !GameController.GameStarted, 30));
        Assert.Equal(50, BallSpawner.Instance!.list.Count);
        Assert.NotNull(GameObject.Find("failScreen"));
        Assert.True(GameController.pause);
    }

    [Fact]
    public void An_extra_ball_item_joins_the_volley_it_was_taken_in()
    {
        // The item sits straight above the launch point; the first ball takes it.
        using var game = new PlayFixture("0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0 0.0 0.0 0.0 0.0 1.8\n9.0\n1\n8");
        game.Aim(90);
        // Three seconds is less than the 4 s or more that 50 launches need, so the count rises
        // while the volley is still firing and the extra ball can join it.
        Assert.True(game.RunUntil(() => BallSpawner.BallCount == 51, 3));
        Assert.Equal("51x", GameObject.Find("BallCount/Text")!.GetComponent<TextLabel>()!.Text);
        // A taken item can still be among the board's children until its destruction is carried
        // out, so only the 9-hit brick is counted.
        Assert.Single(game.Bricks, b => !b.IsDestroyPending);
        Assert.True(game.RunUntil(() => TurnIdle, 60));
        Assert.Equal(51, BallSpawner.Instance!.list.Count);
        Assert.Equal(51, BallSpawner.BallCount);
    }
}
