/*
 * Lays out the challenge tab on a panel that the caller has already made and placed. The
 * best-score label goes to the shared level manager, while the two buttons take different routes:
 * PLAY calls a behaviour added to this panel, and DRAG MODE asks the shared navigation for the
 * launcher scene.
 */
using Zentarra.Game.Play.Challenge;

namespace Zentarra.Game.Scenes.Home;

/// <summary>The challenge tab: its best score, the button into the endless challenge and the drag-launcher mode's button.</summary>
internal static class ChallengeScreenBuilder
{
    public static void Build(GameObject panel, HomeParts parts)
    {
        var t = panel.Transform;
        UiBuild.Text("Title", t, "CHALLENGE", 0, 520, 640, 100, 76, UiTheme.Gold);
        UiBuild.Text("Subtitle", t, "How long can you hold the line?", 0, 450, 640, 50, 32, UiTheme.Muted);
        UiBuild.Picture("Trophy", t, "Home/Trophy", 0, 200, 360, 360);

        var best = UiBuild.Picture("BestScore", t, "UI/BarBack", 0, -40, 340, 110);
        UiBuild.Text("Caption", best.Transform, "BEST", -90, 0, 140, 60, 34, UiTheme.Muted);
        var score = UiBuild.Text("high_score_challenge_text", best.Transform, "000", 60, 0, 200, 90, 64, UiTheme.Gold);
        score.ShrinkToFit = true;   // a long run's score stays clear of the caption
        // The "000" is only starting text; the level manager holds the label from here on.
        parts.Levels.high_score_challenge_text = score;

        // The behaviour must exist before the PLAY button, which binds to this instance's method.
        var script = panel.AddComponent<Challange_Ui_Button_Script>();
        UiBuild.PillButton("Challenge_Btn", t, 0, -200, 440, 130, UiTheme.Orange, "UI/Play", "PLAY", script.Classic_Mode_BTN);
        UiBuild.PillButton("Main_Btn", t, 0, -350, 440, 110, UiTheme.Blue, "UI/Drag", "DRAG MODE", () =>
            parts.Navigation.SceneNavigate(ZentarraGame.LauncherSceneName));
        UiBuild.Text("MainNote", t, "drag to aim, release to fire", 0, -430, 600, 40, 26, UiTheme.Muted);
    }
}
