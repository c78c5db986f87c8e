using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Play;

/// <summary>Level play (build index 3): the board of the level in "Level", the launcher, the score bar.</summary>
public static class PlayScene
{
    public const int BuildIndex = 3;
    public const string Name = "PlayScene";

    public static void Register(GameApp app) => app.AddScene(BuildIndex, Name, Build);

    private static void Build()
    {
        Physics2D.IgnoreLayerCollision(PlayLayers.Balls, PlayLayers.Balls);

        var camera = PlayCamera.Build();
        var bottomWall = PlayField.Build();
        var board = PlayBoard.BuildContainer();
        var hud = PlayHud.Build();
        var ball = Objects.LoadTemplate(BallTemplate.Path) ?? throw new InvalidOperationException("The ball template is not registered.");
        PlayLauncher.Build(ball, board, bottomWall, hud);

        // The level manager starts before the UI manager: the score bar's length is the board size it counts.
        var manager = new GameObject("Level_manager");
        var holder = new GameObject("Temp_Balls_Holder", manager.Transform);
        holder.SetActive(false);
        manager.AddComponent(new Level_manager_Script { Brick_Holder = board, Temp_Balls_Holder = holder });

        new GameObject("UIManager").AddComponent(new UIManager
        {
            Slider_s = hud.Slider_s,
            Star1 = hud.Star1,
            Star2 = hud.Star2,
            Star3 = hud.Star3,
        });

        new GameObject("GameController").AddComponent(new GameController
        {
            cam_Animator = camera,
            winScreen = hud.winScreen,
            failScreen = hud.failScreen,
        });

        PlayBoard.BuildSpawner(hud);
    }
}
