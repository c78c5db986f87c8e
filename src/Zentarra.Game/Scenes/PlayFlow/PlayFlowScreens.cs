using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Services;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>
/// The level flow of the play scene: the controller, score and level bookkeeping, the tutorial,
/// pause, win, fail and all-levels-done screens, the score bar and the bottom zones.
/// Build it after the board: the level manager counts the board's objects at its start, and the
/// controller's tutorial hold must come after the board has started play.
/// </summary>
public static class PlayFlowScreens
{
    public static GameController Build()
    {
        var levelManager = new GameObject("Level_manager_Script").AddComponent<Level_manager_Script>();
        var parking = new GameObject("Temp_Balls_Holder");
        parking.Transform.Position = new Vector3(0, -20, 0);
        levelManager.Temp_Balls_Holder = parking;
        levelManager.Brick_Holder = GameObject.Find("BrickContainer");

        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        new GameObject("Admob_Rewarded_Ads").AddComponent<Admob_Rewarded_Ads>();
        var controller = new GameObject("GameController").AddComponent<GameController>();

        var openPause = PausePanel.Build(controller);
        ScoreBar.Build(ui, levelManager, controller, openPause);
        WinScreen.Build(controller, levelManager);
        var failScreen = FailScreen.Build(controller);
        BottomZones.Build(failScreen);
        TutorialPanels.Build(controller);
        AllLevelsDonePanel.Build(controller);
        CameraShake.Attach(controller, Camera.Main?.GameObject);
        return controller;
    }
}
