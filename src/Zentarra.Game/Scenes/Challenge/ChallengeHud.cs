using Zentarra.Game.Play.Challenge;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>The top of the challenge screen: the best score on the left, the score in the middle, pause on the right.</summary>
internal static class ChallengeHud
{
    public static void Build(Challange_Score_Script score, Action openPause)
    {
        var hud = UiParts.Screen("ChallengeHud", 10, shown: true);
        UiParts.RoundButton("PauseButton", hud.Transform, 1, 1, -50, -44, 70, UiParts.Blue, "UI/Pause", openPause);

        var scoreBox = UiParts.Box("Score", hud.Transform, 0.5f, 1, 0, -80, 260, 130);
        UiParts.Text("Caption", scoreBox.Transform, "SCORE", 0, 40, 260, 34, 26, UiParts.Muted);
        score.currunt_score_text = UiParts.Text("currunt_score_text", scoreBox.Transform, "00", 0, -14, 260, 80, 68);

        var bestBox = UiParts.Box("Best", hud.Transform, 0, 1, 100, -80, 160, 110);
        var pill = bestBox.AddComponent<Image>();
        pill.Sprite = "UI/Panel";
        pill.Color = UiParts.PanelColor;
        UiParts.Picture("Icon", bestBox.Transform, "UI/StarIcon", -48, 22, 34, 34);
        UiParts.Text("Caption", bestBox.Transform, "BEST", 14, 22, 90, 34, 24, UiParts.Gold);
        score.best_score_text = UiParts.Text("best_score_text", bestBox.Transform, "00", 0, -20, 150, 50, 40, UiParts.Gold);
    }
}
