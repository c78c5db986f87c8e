/*
 * Drives the real launcher through PlayFixture with levels that allow a single volley, to pin down
 * when that volley decides the level. A level text holds rows of cells, then the multiplier, then
 * the number of moves, so a final line of 1 makes the first shot the last. The tests aim, run
 * frames while balls fly, and compare the win and fail screens with what was stored. The last test
 * uses five moves, as it is about the speed-up and not about losing.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Tests.Play;
using Zentarra.Platform.Core;
using Zentarra.Platform.Timing;

namespace Zentarra.Game.Tests.Play.Flow;

/// <summary>The last volley plays out before the level is lost; clearing the board with it wins, and pays what the bar reached.</summary>
public class LastVolleyTests
{
    [Fact]
    public void A_board_cleared_by_the_last_volley_shows_the_win_alone()
    {
        // One brick in the sixth column, straight above a 90 degree shot.
        using var game = new PlayFixture("0.0 0.0 0.0 0.0 0.0 1.0\n1\n1");
        game.Aim(90);
        Assert.True(game.RunUntil(() => GameController.Instance!.winScreen!.ActiveSelf, 10));
        // Runs on after the win, so a fail screen that came up late would be caught.
        game.Run(60);
        Assert.True(GameController.Instance!.winScreen!.ActiveSelf);
        Assert.False(GameController.Instance.failScreen!.ActiveSelf);
        Assert.Equal(2, game.Store.GetInt("Level"));
    }

    /// <summary>
    /// Eleven strong bricks outlive the volley. The loss must wait for the balls: with
    /// Wall.Shooting still true the level goes on, and by the time the fail screen shows, the
    /// spawner has no balls left and the stored level is unchanged.
    /// </summary>
    [Fact]
    public void A_last_volley_that_leaves_bricks_loses_only_once_its_turn_is_over()
    {
        using var game = new PlayFixture("9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0\n9\n1");
        var fail = GameController.Instance!.failScreen!;
        game.Aim(90);
        // Every ball has been launched after 4 s; they are still in the air.
        game.Run(5 * 60);
        Assert.True(Wall.Shooting);
        Assert.False(fail.ActiveSelf);
        Assert.True(GameController.GameStarted);

        Assert.True(game.RunUntil(() => fail.ActiveSelf, 60));
        Assert.False(Wall.Shooting);
        Assert.Equal(0, BallSpawner.Instance!.Transform.ChildCount);
        Assert.False(GameController.Instance.winScreen!.ActiveSelf);
        Assert.Equal(1, game.Store.GetInt("Level"));
    }

    [Fact]
    public void Bricks_broken_after_the_last_ball_has_left_still_fill_the_bar_that_pays_the_win()
    {
        using var game = new PlayFixture("9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0\n9\n1");
        game.Aim(90);
        game.Run(5 * 60);
        Assert.True(Wall.Shooting);

        // The balls still in the air clear the board and fill the bar.
        UIManager.Points = 1000;
        foreach (var brick in game.Bricks.ToList()) Objects.Destroy(brick);
        Assert.True(game.RunUntil(() => GameController.Instance!.winScreen!.ActiveSelf, 10));
        game.Run(60);
        Assert.Equal(3, game.Store.GetInt("Star1"));
        Assert.Equal(30, game.Store.GetInt("Coin"));
        Assert.False(GameController.Instance!.failScreen!.ActiveSelf);
    }

    [Fact]
    public void Replaying_during_the_speed_up_starts_the_level_at_normal_speed()
    {
        using var game = new PlayFixture("9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0 9.0\n9\n5");
        game.Aim(90);
        // The time scale is static and would outlive the scene, so the replay has to put it back
        // to 1 and hide the speed-up display.
        Assert.True(game.RunUntil(() => Time.TimeScale == BallSpawner.SpeedUpScale, 10));
        GameController.Instance!.RePlay();
        game.Run(2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(BallSpawner.Instance!.SpeedUpParent!.ActiveSelf);
    }
}
