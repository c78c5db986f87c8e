using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Services;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>
/// The level flow of the play scene: the controller, score and level bookkeeping, the tutorial,
/// pause, win, fail and all-levels-done screens, the score bar and the bottom zones.
/// </summary>
public static class PlayFlowScreens
{
    /// <param name="camera">The camera's animator, which shakes while "is_Vibe" is up.</param>
    /// <param name="board">"BrickContainer", whose children are the board objects.</param>
    /// <param name="hud">The board's interface; the fail screen and pause panel hold its other two level labels.</param>
    public static GameController Build(Animator? camera, GameObject board, PlayHud.Parts? hud)
    {
        // The level manager starts before the UI manager: the score bar's length is the board size it counts.
        var manager = new GameObject("Level_manager");
        var parking = new GameObject("Temp_Balls_Holder", manager.Transform);
        parking.SetActive(false);
        var levelManager = manager.AddComponent(new Level_manager_Script { Brick_Holder = board, Temp_Balls_Holder = parking });
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        // The desktop network's sample unit: the advert works in a stock build without the remote configuration.
        new GameObject("Admob_Rewarded_Ads").AddComponent(new Admob_Rewarded_Ads { isTest = true });
        var controller = new GameObject("GameController").AddComponent(new GameController { cam_Animator = camera });

        var (openPause, pauseLevelLabel) = PausePanel.Build(controller);
        ScoreBar.Build(ui, levelManager, openPause);
        WinScreen.Build(controller, levelManager);
        var (failScreen, failLevelLabel) = FailScreen.Build(controller);
        BottomZones.Build(FieldGeometry.Level, failScreen);
        TutorialPanels.Build(controller, FieldGeometry.Level);
        AllLevelsDonePanel.Build(controller);
        if (hud != null)
        {
            hud.lvlTxt2 = failLevelLabel;
            hud.lvlTxt3 = pauseLevelLabel;
        }
        return controller;
    }
}
