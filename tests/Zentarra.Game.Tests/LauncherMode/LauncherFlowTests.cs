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
        Assert.Contains(Log.Lines, l => l.Contains("\"finalScore\":1"));
    }
}
