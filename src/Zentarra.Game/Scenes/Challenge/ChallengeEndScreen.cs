using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sounds;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>The end of a challenge: the score and the best score, then play again or go home.</summary>
internal static class ChallengeEndScreen
{
    public static GameObject Build(GameController controller, Challange_Score_Script score)
    {
        var screen = UiParts.Screen("failScreen", 30);
        screen.AddComponent<AudioSource>().Clip = GameSoundBank.Get(SoundNames.Fail);
        UiParts.Dim(screen.Transform);
        var panel = UiParts.Panel(screen.Transform, 0, 20, 580, 620).Transform;
        UiParts.Text("Title", panel, "GAME OVER", 0, 225, 520, 80, 56, UiParts.Pink);
        UiParts.Picture("Star", panel, "UI/StarIcon", 0, 130, 100, 100);
        score.currunt_score_text2 = UiParts.Text("currunt_score_text2", panel, "YOUR SCORE : 00", 0, 40, 540, 60, 40);
        score.best_score_text2 = UiParts.Text("best_score_text2", panel, "BEST SCORE : 00", 0, -20, 540, 50, 32, UiParts.Gold);
        UiParts.PillButton("RePlay_Button", panel, 0, -135, 380, 96, UiParts.Green, "UI/Replay", "REPLAY", controller.RePlay);
        UiParts.PillButton("Claim_Button", panel, 0, -245, 380, 96, UiParts.Blue, "UI/Home", "HOME", controller.Claim);
        controller.failScreen = screen;
        return screen;
    }
}
