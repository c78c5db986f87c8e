using Zentarra.Game.Play;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Scenes.PlayFlow;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// The flow of a challenge: the controller, the launch bookkeeping, the challenge score with its
/// labels, pause, the tutorial, the end screen and the zones at the foot of the field. There is no
/// win and no score bar: the challenge only ends when a brick reaches the bottom.
/// </summary>
internal static class ChallengeFlow
{
    public const string PauseTitle = "CHALLENGE";

    public static GameController Build(Animator camera, GameObject board)
    {
        var manager = new GameObject("Level_manager");
        var parking = new GameObject("Temp_Balls_Holder", manager.Transform);
        parking.SetActive(false);
        manager.AddComponent(new Level_manager_Script { Brick_Holder = board, Temp_Balls_Holder = parking });

        var controller = new GameObject("GameController").AddComponent(new GameController { cam_Animator = camera });
        var score = new GameObject("Challange_Score_Script").AddComponent<Challange_Score_Script>();

        var (openPause, pauseLabel) = PausePanel.Build(controller);
        pauseLabel.Text = PauseTitle;
        ChallengeHud.Build(score, openPause);
        var endScreen = ChallengeEndScreen.Build(controller, score);
        BottomZones.Build(FieldGeometry.Challenge, endScreen);
        TutorialPanels.Build(controller, FieldGeometry.Challenge);
        return controller;
    }
}
