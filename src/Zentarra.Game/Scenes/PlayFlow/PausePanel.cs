using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The pause panel: resume, play the level again, or go home.</summary>
internal static class PausePanel
{
    /// <summary>Builds the hidden panel; returns what the pause button does and the panel's level label.</summary>
    public static (Action Open, UIText LevelLabel) Build(GameController controller)
    {
        var (screen, _, panel) = UiBuild.Popup("pausePanel", 35, 520, 560);
        UiBuild.Text("Title", panel, "PAUSED", 0, 200, 460, 80, 60, UiTheme.Gold);
        var level = UiBuild.Text("lvlTxt3", panel, "Level " + Math.Max(1, PlayerKeys.Level.Get()), 0, 140, 460, 50, 32, UiTheme.Muted);
        UiBuild.PillButton("Resume_Button", panel, 0, 40, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Play", "RESUME", () =>
        {
            screen.SetActive(false);
            controller.PauseGame(false);
        });
        UiBuild.PillButton("RePlay_Button", panel, 0, -75, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Orange, "UI/Replay", "REPLAY", () =>
        {
            Time.TimeScale = 1;
            controller.RePlay();
        });
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Home_Button", panel, 0, -190, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", () =>
        {
            Time.TimeScale = 1;
            controller.Claim();
        }));
        return (() =>
        {
            if (!GameController.GameStarted) return;
            screen.SetActive(true);
            controller.PauseGame(true);
        }, level);
    }
}
