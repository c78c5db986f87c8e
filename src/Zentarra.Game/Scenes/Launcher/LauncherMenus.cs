/*
 * Builds two popups and assigns each to a field of the menu controller, whose methods their
 * buttons call. Most buttons pass a single controller method as their handler; the pause menu's
 * HOME runs a sequence of its own that ends in a scene change. The controller, the navigation and
 * the stored level are needed at build time, while the saver and the launcher are looked up only
 * on the click.
 */
using Zentarra.Game.LauncherMode;
using Zentarra.Game.Meta;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Settings;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>The drag mode's pause menu and its settings panel, both bound to the menu controller.</summary>
public static class LauncherMenus
{
    public static void Build(MenuController menu, Navigation navigation)
    {
        var (pause, _, panel) = UiBuild.Popup("m_PauseMenu", 40, 520, 700);
        UiBuild.Text("Title", panel, "PAUSED", 0, 270, 460, 80, 60, UiTheme.Gold);
        UiBuild.Text("lvlTxt", panel, "Level " + PlayerKeys.Level.Get(), 0, 210, 460, 50, 32, UiTheme.Muted);
        Clicking(UiBuild.PillButton("ResumeGame", panel, 0, 110, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Play", "RESUME", menu.ResumeGame));
        Clicking(UiBuild.PillButton("ShowSettingsPanel", panel, 0, -5, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Orange, "UI/Settings", "SETTINGS", menu.ShowSettingsPanel));
        UiBuild.PillButton("GotoMainMenu", panel, 0, -120, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", () =>
        {
            // The unfinished game's record goes to the log; the launcher is reset for the next game.
            Saver.Instance?.Save(false);
            // The order matters: the record is saved before the menu and the launcher run their
            // leaving steps, and the scene change comes last, while this scene's objects are still
            // there to be called.
            menu.GotoMainMenu();
            // Read through Instance at click time and skipped when there is no launcher, so
            // leaving for home works without one.
            BallLauncher.Instance?.OnMainMenuActions();
            navigation.SceneNavigate(ZentarraGame.HomeSceneName);
        });
        Clicking(UiBuild.PillButton("QuitGame", panel, 0, -235, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Pink, "UI/Close", "QUIT", menu.QuitGame));
        // The handlers above were bound before this field was set; that is fine because they run
        // only on a click, after Build has returned.
        menu.m_PauseMenu = pause;

        var (settings, _, sp) = UiBuild.Popup("m_SettingsPanel", 45, 560, 860);
        UiBuild.Text("Title", sp, "SETTINGS", 0, 360, 480, 80, 56, UiTheme.Gold);
        // The button's own listener does nothing; the switch is handed to the Settings component
        // below through musicBtn.
        var sound = UiBuild.PillButton("SoundSwitch", sp, 0, 250, 420, 100, UiTheme.Green, "Sound/iconon", Settings.OnLabel, static () => { });
        ButtonClickEvent.GiveTo(sound);
        // Settings sits on the popup itself, so it is active only while the popup is.
        settings.AddComponent(new Settings { musicBtn = sound.GameObject });

        // The links out of the game.
        Clicking(UiBuild.PillButton("OpenRatePageOnMaket", sp, 0, 130, 420, 96, UiTheme.Gold, "UI/StarIcon", "RATE US", menu.OpenRatePageOnMaket));
        Clicking(UiBuild.PillButton("ShareGame", sp, 0, 20, 420, 96, UiTheme.Pink, "UI/Gift", "SHARE", menu.ShareGame));
        Clicking(UiBuild.PillButton("OpenMoreGamesOnMarket", sp, 0, -90, 420, 96, UiTheme.Orange, "UI/Play", "MORE GAMES", menu.OpenMoreGamesOnMarket));
        Clicking(UiBuild.PillButton("OpenInstagramPage", sp, 0, -200, 420, 96, UiTheme.Blue, "UI/Info", "INSTAGRAM", menu.OpenInstagramPage));
        Clicking(UiBuild.PillButton("SendEmailToUs", sp, 0, -310, 420, 96, UiTheme.Blue, "UI/Info", "CONTACT US", menu.SendEmailToUs));
        Clicking(UiBuild.IconButton("HideSettingsPanel", sp, 1, 1, -50, -50, 64, "UI/Close", menu.HideSettingsPanel));
        menu.m_SettingsPanel = settings;
    }

    private static void Clicking(Button button) => ButtonClickEvent.GiveTo(button);
}
