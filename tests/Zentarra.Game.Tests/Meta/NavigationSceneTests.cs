/*
 * Checks how Navigation moves between scenes, handles the back key, quits and flips popups, with
 * the real game running in a HomeFixture. Scene loads, delayed quits and popup closing take effect
 * as frames run, so the tests step the host between an action and its check. Quitting shows as the
 * host's QuitRequested flag, and opened addresses land in a recording opener. The pause is read
 * from the global Time.TimeScale, which outlives a scene and must be back at 1 after leaving.
 */
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Meta.Links;
using Zentarra.Game.Scenes.Dialogs;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Tests.Meta;

public class NavigationSceneTests
{
    [Fact]
    public void Level_play_is_refused_at_no_lives_with_the_life_panel_and_other_scenes_load_regardless()
    {
        using var home = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Life", 0); });
        var panel = HomeFixture.Popup(HomeScript.LiveRewardName);
        // Starting with no lives already opens this panel, so it is hidden first; otherwise seeing
        // it later would not prove that the refusal showed it.
        panel.SetActive(false);

        HomeFixture.Navigation.SceneNavigate(ZentarraGame.PlaySceneName);
        // The extra frames give a wrongly requested load the time to happen before the scene name
        // is checked.
        home.Run(2);
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        Assert.True(panel.ActiveSelf);

        HomeFixture.Navigation.SceneNavigate(ZentarraGame.ChallengeSceneName);
        home.Run(1);
        Assert.Equal(ZentarraGame.ChallengeSceneName, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void The_play_button_starts_the_current_level()
    {
        using var home = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Level", 4); });
        home.Tap(HomeFixture.Object("LevelBtn"));
        Assert.Equal(ZentarraGame.PlaySceneName, SceneManager.ActiveSceneName);
    }

    [Fact]
    public void Back_twice_in_the_hub_opens_and_closes_the_quit_dialog_over_every_screen_even_the_start_canvas()
    {
        // The store is not prepared as a returning player's, so the start canvas is up and the
        // dialog has to appear over it.
        using var home = new HomeFixture();
        var dialog = HomeFixture.Navigation.ExitDiolog!;
        Assert.True(HomeFixture.Object("StartCanvas").ActiveSelf);
        home.Back();
        Assert.True(dialog.ActiveSelf);
        Assert.True(HomeFixture.Navigation.exitOpened);
        var dialogCanvas = dialog.Transform.Parent!.GameObject.GetComponent<Canvas>()!;
        // The canvas with the higher sorting order is drawn on top.
        Assert.True(dialogCanvas.SortingOrder > HomeFixture.Object("StartCanvas").GetComponent<Canvas>()!.SortingOrder);
        // Closing the hub's popups leaves the quit dialog and its state alone.
        HomeFixture.Home.Home();
        Assert.True(dialog.ActiveSelf);
        home.Back();
        Assert.False(dialog.ActiveSelf);
        Assert.False(HomeFixture.Navigation.exitOpened);
        Assert.False(home.Host.QuitRequested);
    }

    [Theory]
    [InlineData(ZentarraGame.PlaySceneName)]
    [InlineData(ZentarraGame.ChallengeSceneName)]
    // In the drag mode the back key opens its own pause menu instead (LauncherMode tests).
    public void Back_in_a_later_scene_shows_the_leave_dialog_each_time_and_it_goes_home_or_carries_on(string scene)
    {
        using var game = new HomeFixture(prepare: HomeFixture.Returning, scene: scene);
        game.Run(5);
        // The dialog is looked up among the host's roots because it starts hidden, where a plain
        // find by name may miss it.
        var dialog = game.Root(ExitDiolog1Builder.Name);
        Assert.False(dialog.ActiveSelf);

        game.Back();
        Assert.True(dialog.ActiveSelf);
        Assert.Equal(0, Time.TimeScale);
        // Unlike in the hub, a second back press does not close this dialog; it stays up and the
        // game stays paused.
        game.Back();
        Assert.True(dialog.ActiveSelf);

        // Frames still run at time scale 0, so the buttons answer while the game is paused.
        game.Tap(HomeFixture.Object("Resume_Button"));
        game.Run(1);
        Assert.False(dialog.ActiveSelf);
        Assert.Equal(1, Time.TimeScale);
        Assert.Equal(scene, SceneManager.ActiveSceneName);

        game.Back();
        game.Tap(HomeFixture.Object("Home_Button"));
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        // Going home has to lift the pause too, or the hub would start with its time standing
        // still.
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void Later_shows_the_farewell_and_quits_after_one_and_a_half_seconds()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        HomeFixture.Navigation.Later();
        Assert.True(HomeFixture.Navigation.GreatingPopup!.ActiveSelf);
        // Checks at 1.4 and 1.6 seconds enclose the delay of one and a half.
        home.Seconds(1.4f);
        Assert.False(home.Host.QuitRequested);
        home.Seconds(0.2f);
        Assert.True(home.Host.QuitRequested);
    }

    [Fact]
    public void Rate_and_quit_opens_the_store_page_and_quits_after_half_a_second()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        HomeFixture.Navigation.RateUsOnQuit();
        // The page is opened within the call, before any frame runs; the quit alone waits, and 0.4
        // and 0.6 seconds enclose its half second.
        Assert.Equal([StoreLinks.RatePage()], ((RecordingAddressOpener)home.Host.Devices.Opener).Opened);
        home.Seconds(0.4f);
        Assert.False(home.Host.QuitRequested);
        home.Seconds(0.2f);
        Assert.True(home.Host.QuitRequested);
    }

    [Fact]
    public void Popups_flip_at_once_and_close_on_the_next_frame()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        var settings = HomeFixture.Popup("SettingsPopup");
        home.Tap(HomeFixture.Object("SettingsBtn"));
        Assert.True(settings.ActiveSelf);
        // Despite its name the method toggles: the tap has opened the popup, so this call hides
        // it, with no frame in between.
        HomeFixture.Navigation.OpenOpenPopup(settings);
        Assert.False(settings.ActiveSelf);

        settings.SetActive(true);
        // ClosePopup leaves the popup active until the next frame, so code that runs right after
        // the call still finds it shown.
        HomeFixture.Navigation.ClosePopup(settings);
        Assert.True(settings.ActiveSelf);
        home.Run(1);
        Assert.False(settings.ActiveSelf);
    }

    [Fact]
    public void The_scene_before_the_first_is_no_scene_to_go_to()
    {
        using var game = new HomeFixture(scene: ZentarraGame.LoadingSceneName);
        // A bare Navigation is enough here, as PreScene is called directly on it.
        var navigation = new GameObject("Navigation").AddComponent<Navigation>();
        navigation.PreScene();
        // The frame would carry out a requested load, so an unchanged scene and a log without
        // errors show that the call did nothing.
        game.Run(1);
        Assert.Equal(ZentarraGame.LoadingSceneName, SceneManager.ActiveSceneName);
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("Error"));
    }
}
