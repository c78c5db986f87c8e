/*
 * Builds the popup that ends a challenge and ties it to two objects that must already exist. The
 * controller supplies the REPLAY and HOME handlers and receives the popup as its failScreen; the
 * score component receives the two labels that show its numbers.
 */
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sounds;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>The end of a challenge: the score and the best score, then play again or go home.</summary>
internal static class ChallengeEndScreen
{
    public static GameObject Build(GameController controller, Challange_Score_Script score)
    {
        var (screen, _, panel) = UiBuild.Popup("failScreen", 30, 580, 620, y: 20);
        screen.AddComponent<AudioSource>().Clip = GameSoundBank.Get(SoundNames.Fail);
        UiBuild.Text("Title", panel, "GAME OVER", 0, 225, 520, 80, UiTheme.TitleSize, UiTheme.Pink);
        UiBuild.Picture("Star", panel, "UI/StarIcon", 0, 130, 100, 100);
        score.currunt_score_text2 = UiBuild.Text("currunt_score_text2", panel, "YOUR SCORE : 00", 0, 40, 540, 60, 40);
        score.best_score_text2 = UiBuild.Text("best_score_text2", panel, "BEST SCORE : 00", 0, -20, 540, 50, 32, UiTheme.Gold);
        UiBuild.PillButton("RePlay_Button", panel, 0, -135, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Green, "UI/Replay", "REPLAY", controller.RePlay);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Claim_Button", panel, 0, -245, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME", controller.Claim));
        // The popup is both stored here and returned, so the controller and the bottom zones that
        // ChallengeFlow builds next refer to the same object.
        controller.failScreen = screen;
        return screen;
    }
}
