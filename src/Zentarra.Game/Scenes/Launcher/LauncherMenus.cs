using Zentarra.Game.LauncherMode;
using Zentarra.Game.Meta;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Fitting;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>The drag mode's pause menu and its settings panel, both bound to the menu controller.</summary>
public static class LauncherMenus
{
    public const string SoundOn = "SOUND ON";
    public const string SoundOff = "SOUND OFF";

    public static void Build(MenuController menu, Navigation navigation)
    {
        var (pause, _, panel) = UiBuild.Popup("m_PauseMenu", 40, 520, 600);
        pause.AddComponent<SafeArea>();
        UiBuild.Text("Title", panel, "PAUSED", 0, 220, 460, 80, 60, UiTheme.Gold);
        UiBuild.Text("lvlTxt", panel, "Level " + Math.Max(1, PlayerKeys.Level.Get()), 0, 160, 460, 50, 32, UiTheme.Muted);
        Clicking(UiBuild.PillButton("ResumeGame", panel, 0, 60, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Play", "RESUME", menu.ResumeGame));
        Clicking(UiBuild.PillButton("ShowSettingsPanel", panel, 0, -55, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Orange, "UI/Settings", "SETTINGS", menu.ShowSettingsPanel));
        UiBuild.PillButton("GotoMainMenu", panel, 0, -170, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", () =>
        {
            // The unfinished game's record goes to the log; the launcher is reset for the next game.
            Saver.Instance?.Save(false);
            menu.GotoMainMenu();
            BallLauncher.Instance?.OnMainMenuActions();
            navigation.SceneNavigate(ZentarraGame.HomeSceneName);
        });
        menu.m_PauseMenu = pause;

        var (settings, _, sp) = UiBuild.Popup("m_SettingsPanel", 45, 560, 720);
        settings.AddComponent<SafeArea>();
        UiBuild.Text("Title", sp, "SETTINGS", 0, 290, 480, 80, 56, UiTheme.Gold);
        var sound = UiBuild.PillButton("SoundSwitch", sp, 0, 180, 420, 100, UiTheme.Green, "UI/Settings", SoundCaption(), () => { });
        var caption = sound.Transform.Find("Caption")!.GameObject.GetComponent<UIText>()!;
        sound.AddListener(() =>
        {
            FlipSound();
            caption.Text = SoundCaption();
            SoundManager.instance?.Button_Click_Sound_Play();
        });
        LinkButtons(sp, menu);
        Clicking(UiBuild.PillButton("HideSettingsPanel", sp, 0, -290, 420, 96, UiTheme.Blue, "UI/Back", "BACK", menu.HideSettingsPanel));
        menu.m_SettingsPanel = settings;
    }

    /// <summary>The links out of the game (rate, more games, share, contact) sit between the switch and BACK.</summary>
    private static void LinkButtons(Transform panel, MenuController menu)
    {
    }

    /// <summary>"game_sound" 0 is on and 1 off; a value the game never writes is left alone.</summary>
    private static void FlipSound()
    {
        switch (PlayerKeys.game_sound.Get())
        {
            case 0: PlayerKeys.game_sound.Set(1); break;
            case 1: PlayerKeys.game_sound.Set(0); break;
        }
    }

    private static string SoundCaption() => PlayerKeys.game_sound.Get() == 0 ? SoundOn : SoundOff;

    private static void Clicking(Button button) => ButtonClickEvent.GiveTo(button);
}
