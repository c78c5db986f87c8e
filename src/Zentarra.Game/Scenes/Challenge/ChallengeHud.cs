using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// The top of the challenge screen: the best score on the left, the score in the middle, pause in the
/// right corner, on a canvas fitted to the safe area. The score and best boxes are centred in the band
/// between the safe area's top and the field's top wall (the challenge's field stands on the screen
/// where the level's does, so it is <see cref="PlayTopBand"/>'s band); under a notch the band shortens
/// and the margins go first.
/// </summary>
internal static class ChallengeHud
{
    /// <summary>The score box is as high as its caption and number (112), so it fits the band under a notch.</summary>
    private const float ScoreWidth = 260, ScoreHeight = 112;
    private const float BestWidth = 160, BestHeight = 110;

    public static void Build(Challange_Score_Script score, Action openPause)
    {
        var hud = UiBuild.Canvas("ChallengeHud", sortingOrder: 10);
        UiBuild.RoundButton("PauseButton", hud.Transform, 1, 1, -50, -44, UiTheme.CornerButtonSize, UiTheme.Blue, "UI/Pause", openPause);

        var rowY = -PlayTopBand.Height / 2;

        var scoreBox = UiBuild.Box("Score", hud.Transform, 0.5f, 1, 0, rowY, ScoreWidth, ScoreHeight);
        UiBuild.Text("Caption", scoreBox.Transform, "SCORE", 0, 39, ScoreWidth, 34, UiTheme.CaptionSize, UiTheme.Muted);
        score.currunt_score_text = UiBuild.Text("currunt_score_text", scoreBox.Transform, "00", 0, -15, ScoreWidth, 80, 68);

        var bestBox = UiBuild.Box("Best", hud.Transform, 0, 1, 100, rowY, BestWidth, BestHeight);
        UiBuild.Image(bestBox, "UI/Panel", UiTheme.Panel);
        UiBuild.Picture("Icon", bestBox.Transform, "UI/StarIcon", -48, 22, 34, 34);
        UiBuild.Text("Caption", bestBox.Transform, "BEST", 14, 22, 90, 34, 24, UiTheme.Gold);
        score.best_score_text = UiBuild.Text("best_score_text", bestBox.Transform, "00", 0, -20, 150, 50, 40, UiTheme.Gold);
    }
}
