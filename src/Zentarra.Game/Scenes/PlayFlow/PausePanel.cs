/*
 * Builds the pause popup and returns the action that opens it, with its level label. Opening shows
 * the screen and pauses through the controller; resuming undoes both. Replay and home leave by way
 * of the controller instead, and two switches below them handle sound and music.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Settings;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The pause panel: resume, play the level again, or go home.</summary>
internal static class PausePanel
{
    /// <summary>Builds the hidden panel; returns what the pause button does and the panel's level label.</summary>
    public static (Action Open, UIText LevelLabel) Build(GameController controller)
    {
        var (screen, _, panel) = UiBuild.Popup("pausePanel", 35, 540, 700);
        UiBuild.Text("Title", panel, "PAUSED", 0, 270, 460, 80, 60, UiTheme.Gold);
        // The level is read once, at build time; the label is returned so that its text can be
        // changed later.
        var level = UiBuild.Text("lvlTxt3", panel, "Level " + PlayerKeys.Level.Get(), 0, 210, 460, 50, 32, UiTheme.Muted);
        UiBuild.PillButton("Resume_Button", panel, 0, 110, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Play", "RESUME", () =>
        {
            screen.SetActive(false);
            controller.PauseGame(false);
        });
        UiBuild.PillButton("RePlay_Button", panel, 0, -5, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Orange, "UI/Replay", "REPLAY", () =>
        {
            // Leaving the level skips `PauseGame(false)`, so the time scale is put back to 1 here
            // before the controller takes over.
            Time.TimeScale = 1;
            controller.RePlay();
        });
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Home_Button", panel, 0, -120, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", () =>
        {
            Time.TimeScale = 1;
            controller.Claim();
        }));
        SoundButtons(panel);
        return (() =>
        {
            // Until the game has started, a press on pause does nothing: no panel and no pause.
            if (!GameController.GameStarted) return;
            screen.SetActive(true);
            controller.PauseGame(true);
        }, level);
    }

    /// <summary>The sound switch ("musicBtn": backing, icon, label) and the music switch beside it.</summary>
    private static void SoundButtons(Transform panel)
    {
        var sound = SwitchButton("musicBtn", panel, -122, "Sound/on", "Sound/iconon", Settings.OnLabel);
        panel.GameObject.AddComponent(new Settings { musicBtn = sound.GameObject });
        ButtonClickEvent.GiveTo(sound.GameObject.GetComponent<Button>()!);

        var musicButton = SwitchButton("Music_Button_Click", panel, 122, "UI/Pill", "UI/MusicOn", MusicSwitch.OnLabel);
        musicButton.Color = UiTheme.Blue;
        // The child indexes rely on `SwitchButton` creating the icon first (0) and the label
        // second (1); reordering them there makes these lookups return null.
        var t = musicButton.Transform;
        var music = panel.GameObject.AddComponent(new MusicSwitch
        {
            Icon = t.GetChild(0).GameObject.GetComponent<Image>(),
            Label = t.GetChild(1).GameObject.GetComponent<UIText>(),
        });
        musicButton.GameObject.GetComponent<Button>()!.AddListener(music.Music_Button_Click);
    }

    /// <summary>
    /// Returns the backing image, so callers can recolour it or reach its button. With centres at
    /// -122 and 122 and a width of 232, the two switches leave a gap of 12 between them.
    /// </summary>
    private static Image SwitchButton(string name, Transform panel, float x, string backing, string icon, string label)
    {
        var button = UiBuild.Picture(name, panel, backing, x, -245, 232, 88);
        button.RaycastTarget = true;
        button.GameObject.AddComponent<Button>();
        UiBuild.Picture("Icon", button.Transform, icon, -76, 3, 46, 46);
        UiBuild.Text("Label", button.Transform, label, 24, 3, 160, 80, UiTheme.CaptionSize);
        return button;
    }
}
