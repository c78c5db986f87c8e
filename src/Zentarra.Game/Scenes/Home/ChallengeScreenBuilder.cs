using Zentarra.Game.Play.Challenge;

namespace Zentarra.Game.Scenes.Home;

/// <summary>The challenge tab: its best score, the button into the endless challenge and the drag-launcher mode's button.</summary>
internal static class ChallengeScreenBuilder
{
    public static void Build(GameObject panel, HomeParts parts)
    {
        var t = panel.Transform;
        UiParts.Text("Title", t, "CHALLENGE", 0, 520, 640, 100, 76, UiParts.Gold);
        UiParts.Text("Subtitle", t, "How long can you hold the line?", 0, 450, 640, 50, 32, UiParts.Muted);
        UiParts.Picture("Trophy", t, "Home/Trophy", 0, 200, 360, 360);

        var best = UiParts.Picture("BestScore", t, "UI/BarBack", 0, -40, 340, 110);
        UiParts.Text("Caption", best.Transform, "BEST", -90, 0, 140, 60, 34, UiParts.Muted);
        parts.Levels.high_score_challenge_text = UiParts.Text("high_score_challenge_text", best.Transform, "000", 60, 0, 200, 90, 64, UiParts.Gold);

        var script = panel.AddComponent<Challange_Ui_Button_Script>();
        UiParts.PillButton("Challenge_Btn", t, 0, -200, 440, 130, UiParts.Orange, "UI/Play", "PLAY", script.Classic_Mode_BTN);
        UiParts.PillButton("Main_Btn", t, 0, -350, 440, 110, UiParts.Blue, "UI/Drag", "DRAG MODE", () =>
            parts.Navigation.SceneNavigate(ZentarraGame.LauncherSceneName));
        UiParts.Text("MainNote", t, "a new way to aim, coming soon", 0, -430, 600, 40, 26, UiParts.Muted);
    }
}
