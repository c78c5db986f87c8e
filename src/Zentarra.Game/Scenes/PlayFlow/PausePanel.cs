using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The pause panel: resume, play the level again, or go home.</summary>
internal static class PausePanel
{
    /// <summary>Builds the hidden panel and returns what the pause button does.</summary>
    public static Action Build(GameController controller)
    {
        var screen = UiParts.Screen("pausePanel", 35);
        UiParts.Dim(screen.Transform);
        var panel = UiParts.Panel(screen.Transform, 0, 0, 520, 560).Transform;
        UiParts.Text("Title", panel, "PAUSED", 0, 190, 460, 80, 60, UiParts.Gold);
        UiParts.PillButton("Resume_Button", panel, 0, 60, 380, 96, UiParts.Green, "UI/Play", "RESUME", () =>
        {
            screen.SetActive(false);
            controller.PauseGame(false);
        });
        UiParts.PillButton("RePlay_Button", panel, 0, -60, 380, 96, UiParts.Orange, "UI/Replay", "REPLAY", () =>
        {
            Time.TimeScale = 1;
            controller.RePlay();
        });
        UiParts.PillButton("Home_Button", panel, 0, -180, 380, 96, UiParts.Blue, "UI/Home", "HOME", () =>
        {
            Time.TimeScale = 1;
            controller.Claim();
        });
        return () =>
        {
            if (!GameController.GameStarted) return;
            screen.SetActive(true);
            controller.PauseGame(true);
        };
    }
}
