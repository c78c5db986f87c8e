using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The pause panel: resume, play the level again, or go home.</summary>
internal static class PausePanel
{
    /// <summary>Builds the hidden panel; returns what the pause button does and the panel's level label.</summary>
    public static (Action Open, UIText LevelLabel) Build(GameController controller)
    {
        var screen = UiParts.Screen("pausePanel", 35);
        UiParts.Dim(screen.Transform);
        var panel = UiParts.Panel(screen.Transform, 0, 0, 520, 560).Transform;
        UiParts.Text("Title", panel, "PAUSED", 0, 200, 460, 80, 60, UiParts.Gold);
        var level = UiParts.Text("lvlTxt3", panel, "Level " + Math.Max(1, PlayerKeys.Level.Get()), 0, 140, 460, 50, 32, UiParts.Muted);
        UiParts.PillButton("Resume_Button", panel, 0, 40, 380, 96, UiParts.Green, "UI/Play", "RESUME", () =>
        {
            screen.SetActive(false);
            controller.PauseGame(false);
        });
        UiParts.PillButton("RePlay_Button", panel, 0, -75, 380, 96, UiParts.Orange, "UI/Replay", "REPLAY", () =>
        {
            Time.TimeScale = 1;
            controller.RePlay();
        });
        UiParts.PillButton("Home_Button", panel, 0, -190, 380, 96, UiParts.Blue, "UI/Home", "HOME", () =>
        {
            Time.TimeScale = 1;
            controller.Claim();
        });
        return (() =>
        {
            if (!GameController.GameStarted) return;
            screen.SetActive(true);
            controller.PauseGame(true);
        }, level);
    }
}
