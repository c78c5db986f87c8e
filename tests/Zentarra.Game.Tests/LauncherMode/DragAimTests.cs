/*
 * Checks the drag launcher's aiming rules: the band in which a pointer counts, the angles it
 * accepts, the preview it draws and when a release fires. LauncherFixture turns world points into
 * pointer input and runs one frame for each press, hold and release, so the launcher's state can
 * be read between the steps. A shot shows itself in m_CanPlay turning false and, some time later,
 * in one move being spent.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Play.Board;

namespace Zentarra.Game.Tests.LauncherMode;

public class DragAimTests
{
    [Theory]
    [InlineData(2.7f, false)]
    [InlineData(-3.7f, false)]
    [InlineData(2.6999f, true)]
    [InlineData(-3.6999f, true)]
    [InlineData(0f, true)]
    public void The_drag_band_is_open_at_both_edges(float y, bool inside) => Assert.Equal(inside, BallLauncher.InDragBand(y));

    /// <summary>
    /// These heights stay 0.05 away from the limits because the pointer passes through a conversion
    /// to screen pixels; the exact edges are tested on InDragBand directly.
    /// </summary>
    [Theory]
    [InlineData(2.75f, false)]
    [InlineData(-3.75f, false)]
    [InlineData(2.65f, true)]
    [InlineData(-3.65f, true)]
    public void Only_a_release_inside_the_band_fires(float pointerY, bool fires)
    {
        using var game = new LauncherFixture();
        var point = new Vector2(0.3f, pointerY);
        game.Press(point);
        game.Hold(point);
        var line = game.Launcher.m_LineRenderer!;
        // Outside the band the aim line has no length: both of its ends lie on the same point.
        if (!fires) Assert.Equal(line.GetPosition(0), line.GetPosition(1));
        game.Release(point);

        Assert.Equal(!fires, game.Launcher.m_CanPlay);
        Assert.Equal(fires ? 7 : 8, WaitForMoves(game, fires));
        Assert.False(game.Launcher.target!.ActiveSelf);
    }

    /// <summary>
    /// A quarter turn is about 1.571 radians and falls outside the limit of 1.5, while 1.49 falls
    /// just inside it on either side.
    /// </summary>
    [Theory]
    [InlineData(MathF.PI / 2, false)]
    [InlineData(-MathF.PI / 2, false)]
    [InlineData(1.49f, true)]
    [InlineData(-1.49f, true)]
    [InlineData(0f, true)]
    public void An_aim_within_one_and_a_half_radians_of_straight_up_is_acceptable_and_coloured_so(float radians, bool acceptable)
    {
        using var game = new LauncherFixture();
        // Raised launcher, so that even a sideways aim keeps the pointer inside the band.
        game.Launcher.Transform.Position = new Vector3(0, -2f, 0);
        var point = game.AimPoint(radians);
        game.Press(point);
        game.Hold(point);

        var colour = acceptable ? game.Launcher.m_CorrectLineColor : game.Launcher.m_WrongLineColor;
        Assert.Equal(colour, game.Launcher.m_LineRenderer!.Color);
        Assert.Equal(colour, game.Launcher.target!.GetComponent<SpriteRenderer>()!.Color);
        // An accepted aim draws three dotted segments, a refused one draws none.
        Assert.Equal(acceptable ? 3 : 0, DottedLines.Segments.Count);
        game.Release(point);
        Assert.Equal(!acceptable, game.Launcher.m_CanPlay);
    }

    [Fact]
    public void The_bounce_preview_follows_the_aim_to_the_surface_the_balls_will_meet()
    {
        using var game = new LauncherFixture();
        var point = new Vector2(1.5f, 0f);
        game.Press(point);
        game.Hold(point);

        var launcher = game.Launcher;
        Assert.True(launcher.ray.Hit);
        // The unit vector from launcher to hit point must match the aim to three decimals, which
        // proves the ray was cast along the aim and not towards the pointer.
        var toHit = Vector2.Normalize(launcher.ray.Point - new Vector2(launcher.Transform.Position.X, launcher.Transform.Position.Y));
        Assert.Equal(launcher.m_Direction.X, toHit.X, 3);
        Assert.Equal(launcher.m_Direction.Y, toHit.Y, 3);
        Assert.Equal(launcher.ray.Point, new Vector2(launcher.BallSprite!.Transform.Position.X, launcher.BallSprite.Transform.Position.Y));
    }

    [Fact]
    public void A_release_on_the_launcher_itself_fires_nothing()
    {
        using var game = new LauncherFixture();
        game.Launcher.Transform.Position = new Vector3(0, -2f, 0);
        // The marker is lifted above the pointer, so pressing MarkerLift below the launcher puts
        // the marker right on it and leaves the aim without a direction.
        game.Drag(new Vector2(0, -2f - BallLauncher.MarkerLift));
        Assert.True(game.Launcher.m_CanPlay);
        Assert.Equal(8, BrickSpawner.moves);
    }

    /// <summary>
    /// The move is not spent in the release frame. After a shot this waits up to three seconds for
    /// the count to drop; without one it lets a full second pass, so that a late, unwanted drop
    /// would still be seen.
    /// </summary>
    private static int WaitForMoves(LauncherFixture game, bool fired)
    {
        if (fired) game.RunUntil(() => BrickSpawner.moves < 8, 3);
        else game.RunSeconds(1);
        return BrickSpawner.moves;
    }
}
