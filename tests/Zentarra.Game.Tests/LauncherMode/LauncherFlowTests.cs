/*
 * Follows the drag mode across scene changes and through a failed level load. The first test goes
 * from the hub into the mode and back by its real buttons, running two frames after each click for
 * the scene change. The second loads an unusable level text and checks that the mode stays idle.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Tests.Meta;

namespace Zentarra.Game.Tests.LauncherMode;

public class LauncherFlowTests
{
    [Fact]
    public void The_hub_opens_the_drag_mode_whose_pause_menu_goes_home_with_time_running()
    {
        using var hub = new HomeFixture(prepare: HomeFixture.Returning);
        HomeFixture.Object("Main_Btn").GetComponent<Button>()!.Click();
        hub.Run(2);
        Assert.Equal(ZentarraGame.LauncherSceneName, SceneManager.ActiveSceneName);
        Assert.True(BrickSpawner.Instance!.BoardBuilt);
        Assert.Equal("x10", BallLauncher.Instance!.m_BallsText!.Text);

        var menu = HomeFixture.Object(nameof(GameManager)).GetComponent<MenuController>()!;
        menu.ShowPauseMenu();
        Assert.Equal(0f, Time.TimeScale);
        HomeFixture.Object("m_PauseMenu").Transform.Find("Panel/GotoMainMenu")!.GameObject.GetComponent<Button>()!.Click();
        hub.Run(2);
        Assert.Equal(ZentarraGame.HomeSceneName, SceneManager.ActiveSceneName);
        Assert.Equal(1f, Time.TimeScale);
        // Going home also writes a save record to the log, here with the final brick level still
        // at 1.
        Assert.Contains(Log.Lines, l => l.Contains("\"finalScore\":1"));
    }

    [Fact]
    public void A_level_whose_text_cannot_be_used_shows_the_notice_and_fires_nothing()
    {
        using var game = new LauncherFixture("not a level");
        Assert.True(GameObject.Find("LevelLoadNotice")!.ActiveSelf);
        Assert.Equal("0", game.MovesText);
        Assert.False(BrickSpawner.Instance!.BoardBuilt);
        game.Drag(new Vector2(0.4f, 0));
        game.RunSeconds(1);
        Assert.Equal("x10", game.BallsText);
        // Zero moves would otherwise look like a lost round, so the fail screen must stay hidden
        // when no board was built.
        Assert.False(game.Launcher.failScreen!.ActiveSelf);
    }
}
