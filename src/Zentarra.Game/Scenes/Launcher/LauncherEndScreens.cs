using Zentarra.Game.LauncherMode;
using Zentarra.Game.Meta;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>
/// The two ends of a drag-mode round, each with replay and home: the failure screen (no moves left,
/// or the bricks at the launch line) and the game-over panel of a cleared board.
/// </summary>
public static class LauncherEndScreens
{
    public static (GameObject Fail, GameObject Cleared) Build(MenuController menu, Navigation navigation)
    {
        var fail = Screen("failScreen", "ROUND LOST", UiTheme.Pink, "UI/Heart", "The bricks win this one. Again?", menu, navigation);
        var cleared = Screen("m_GameOverPanel", "BOARD CLEARED", UiTheme.Gold, "UI/Trophy", "Every brick down. Well aimed!", menu, navigation);
        return (fail, cleared);
    }

    /// <summary>Shown instead of play when the current level's text cannot be used: the only way on is home.</summary>
    public static GameObject LoadFailedNotice(Navigation navigation)
    {
        var (screen, _, panel) = UiBuild.Popup("LevelLoadNotice", 30, 600, 360);
        UiBuild.Text("Text", panel, Play.PlayHud.LoadFailedText, 0, 70, 540, 120, 36);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Home_Button", panel, 0, -90, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME",
            () => navigation.SceneChange(ZentarraGame.HomeSceneName)));
        return screen;
    }

    private static GameObject Screen(string name, string title, Color colour, string icon, string hint, MenuController menu, Navigation navigation)
    {
        var (screen, _, panel) = UiBuild.Popup(name, 30, 580, 600, y: 20);
        UiBuild.Text("Title", panel, title, 0, 215, 520, 70, UiTheme.HeadingSize, colour);
        UiBuild.Picture("Icon", panel, icon, 0, 100, 130, 130);
        UiBuild.Text("Hint", panel, hint, 0, -10, 520, 50, UiTheme.BodySize, UiTheme.Muted);
        UiBuild.PillButton("ReplayAfterGameOver", panel, 0, -115, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Replay", "REPLAY", () =>
        {
            SoundManager.instance?.Button_Click_Sound_Play();
            menu.ReplayAfterGameOver();
            navigation.SceneChange(ZentarraGame.LauncherSceneName);
        });
        UiBuild.PillButton("GotoMainMenuAfterGameOver", panel, 0, -225, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", () =>
        {
            menu.GotoMainMenuAfterGameOver();
            navigation.SceneNavigate(ZentarraGame.HomeSceneName);
        });
        return screen;
    }
}
