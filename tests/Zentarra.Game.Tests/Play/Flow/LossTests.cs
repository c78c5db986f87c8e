/*
 * Covers how a level ends without a win, along with pausing and the screen after the last level.
 * Most tests call GamewFail directly or move a brick into the bottom zones, then read the static
 * GameStarted and pause flags. Together the flags tell whether play is open: a loss leaves
 * GameStarted false and pause true.
 */
using Zentarra.Game.Play.Flow;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Scenes;
using Zentarra.Platform.Timing;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Play.Flow;

public class LossTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Failing_shows_the_fail_screen_with_its_sound_only_when_sounds_are_on(int gameSound, int plays)
    {
        using var game = new FlowFixture(prefs: s => s.SetInt("game_sound", gameSound));
        game.Controller.GamewFail();
        var fail = game.Controller.failScreen!;
        Assert.True(fail.ActiveSelf);
        Assert.Equal(plays, fail.GetComponent<AudioSource>()!.PlayCount);
        Assert.Equal((false, true), (GameController.GameStarted, GameController.pause));
    }

    /// <summary>
    /// The close text depends on the share left as well as on the count. Of 20 bricks, 4 left is
    /// close and 5 is not; 1 of 3 is close; 6 of 60 is just 10% but still too many.
    /// </summary>
    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(20, 5, false)]
    [InlineData(20, 4, true)]
    [InlineData(20, 1, true)]
    [InlineData(3, 1, true)]
    [InlineData(60, 6, false)] // never more than five left
    public void The_fail_panel_reads_like_the_win_panel_and_says_so_close_only_near_a_cleared_board(int atStart, int left, bool close)
    {
        using var game = new FlowFixture(boardObjects: atStart, level: 12);
        var board = game.Board.Transform;
        // Removes bricks at once, because GamewFail follows without a frame in between and must
        // see the reduced count. Going down from the last index leaves exactly the number given by
        // left.
        for (var i = atStart - 1; i >= left; i--) Objects.DestroyImmediate(board.GetChild(i).GameObject);
        game.Controller.GamewFail();
        var panel = game.Controller.failScreen!.Transform.GetChild(1);
        Assert.Equal("LEVEL 12", panel.Find("lvlTxt2")!.GameObject.GetComponent<UIText>()!.Text);
        Assert.Equal(close ? FailHint.NearlyText : FailHint.PlainText, panel.Find("Hint")!.GameObject.GetComponent<UIText>()!.Text);
    }

    [Fact]
    public void Replay_after_a_loss_plays_the_same_level_again()
    {
        using var game = new FlowFixture(level: 9);
        game.Controller.GamewFail();
        game.Frames(1);
        game.Click("failScreen/Panel/RePlay_Button");
        Assert.Equal("PlayScene", SceneManager.ActiveSceneName);
        Assert.Equal(9, game.Store.GetInt("Level", 0));
        Assert.False(game.Controller.failScreen!.ActiveSelf);
    }

    [Fact]
    public void A_brick_in_the_bottom_zone_ends_the_level_and_the_warning_band_follows_bricks_in_its_zone()
    {
        // The fixture's own bricks have no colliders, so they keep the board from being empty
        // without touching the zones. The added brick is the one that triggers anything.
        using var game = new FlowFixture();
        var failScreen = game.Controller.failScreen!;
        var warning = GameObject.Find("WarningTrigger")!.GetComponent<WarningTrigger>()!.WarningBg!;
        var brick = new GameObject("Sinking") { Tag = "Brick" };
        brick.AddComponent<BoxCollider2D>().Size = new System.Numerics.Vector2(1.1f, 1.1f);
        // At y -3 the brick is above both zones, at -6.2 it is in the warning zone and at -7.6 it
        // reaches the zone that loses the level. Two frames after a move give the physics time to
        // report it.
        brick.Transform.Position = new System.Numerics.Vector3(0, -3, 0);
        game.Frames(2);
        Assert.False(warning.ActiveSelf);

        brick.Transform.Position = new System.Numerics.Vector3(0, -6.2f, 0);
        game.Frames(2);
        Assert.True(warning.ActiveSelf);

        brick.Transform.Position = new System.Numerics.Vector3(0, -3, 0);
        game.Frames(2);
        Assert.False(warning.ActiveSelf);

        brick.Transform.Position = new System.Numerics.Vector3(0, -7.6f, 0);
        game.Frames(2);
        Assert.True(failScreen.ActiveSelf);
        Assert.False(GameController.GameStarted);
    }

    /// <summary>
    /// Resuming restores the time scale at once but holds the pause flag a little longer, so both
    /// must be checked before and after the 0.15 s wait.
    /// </summary>
    [Fact]
    public void Pausing_stops_the_clock_and_resuming_frees_play_a_moment_later()
    {
        using var game = new FlowFixture();
        game.Click("PlayHud/PauseButton");
        Assert.True(GameController.pause);
        Assert.Equal(0, Time.TimeScale);
        Assert.True(GameObject.Find("pausePanel")!.ActiveSelf);

        game.Click("pausePanel/Panel/Resume_Button");
        Assert.Equal(1, Time.TimeScale);
        Assert.True(GameController.pause);
        game.Seconds(0.15f);
        Assert.False(GameController.pause);
    }

    [Fact]
    public void A_level_without_a_text_shows_that_every_level_is_done_and_leads_home()
    {
        // An empty board normally counts as a win about 1 s after it is noticed. The 1.5 s wait
        // passes that point, so it shows that a level without a text is not taken as won, and that
        // an unfinished tutorial does not open over it.
        using var game = new FlowFixture(boardObjects: 0, level: 100000, tutorialDone: false);
        game.Seconds(1.5f);
        var controller = game.Controller;
        Assert.True(controller.allLevelsDone!.ActiveSelf);
        Assert.False(controller.winScreen!.ActiveSelf);
        Assert.False(controller.DemoScreen!.ActiveSelf);
        Assert.Equal(100000, game.Store.GetInt("Level", 0));

        game.Click("allLevelsDone/Panel/Claim_Button");
        Assert.Equal("HomeScene", SceneManager.ActiveSceneName);
    }
}
