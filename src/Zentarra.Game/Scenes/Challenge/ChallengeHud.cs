using Zentarra.Game.Play.Challenge;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>The top of the challenge screen: the best score on the left, the score in the middle, pause on the right.</summary>
internal static class ChallengeHud
{
    public static void Build(Challange_Score_Script score, Action openPause)
    {
        var hud = UiBuild.Screen("ChallengeHud", 10, shown: true);
        UiBuild.RoundButton("PauseButton", hud.Transform, 1, 1, -50, -44, UiTheme.CornerButtonSize, UiTheme.Blue, "UI/Pause", openPause);

        var scoreBox = UiBuild.Box("Score", hud.Transform, 0.5f, 1, 0, -80, 260, 130);
        UiBuild.Text("Caption", scoreBox.Transform, "SCORE", 0, 40, 260, 34, UiTheme.CaptionSize, UiTheme.Muted);
        score.currunt_score_text = UiBuild.Text("currunt_score_text", scoreBox.Transform, "00", 0, -14, 260, 80, 68);

        var bestBox = UiBuild.Box("Best", hud.Transform, 0, 1, 100, -80, 160, 110);
        UiBuild.Image(bestBox, "UI/Panel", UiTheme.Panel);
        UiBuild.Picture("Icon", bestBox.Transform, "UI/StarIcon", -48, 22, 34, 34);
        UiBuild.Text("Caption", bestBox.Transform, "BEST", 14, 22, 90, 34, 24, UiTheme.Gold);
        score.best_score_text = UiBuild.Text("best_score_text", bestBox.Transform, "00", 0, -20, 150, 50, 40, UiTheme.Gold);
    }
}
