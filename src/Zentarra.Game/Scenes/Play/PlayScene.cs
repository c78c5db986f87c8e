/*
 * Registers the level scene and assembles it when the scene is built. Each builder hands its
 * objects to later ones, so the order of calls in `Build` matters.
 */
using Zentarra.Game.Play;
using Zentarra.Game.Scenes.Dialogs;
using Zentarra.Game.Scenes.PlayFlow;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Play;

/// <summary>Level play (build index 3): the board of the level in "Level", the launcher, the level flow.</summary>
public static class PlayScene
{
    public static void Register(GameApp app) => app.AddScene(GameModes.Level.BuildIndex, GameModes.Level.SceneName, Build);

    private static void Build()
    {
        // Balls of one volley pass through each other instead of colliding.
        Physics2D.IgnoreLayerCollision(PlayLayers.Balls, PlayLayers.Balls);

        var field = FieldGeometry.Level;
        var camera = PlayCamera.Build(field);
        var bottomWall = PlayField.Build(field);
        var board = PlayBoard.BuildContainer();
        var hud = PlayHud.Build();
        var ball = Objects.LoadTemplate(BallTemplate.Path) ?? throw new InvalidOperationException("The ball template is not registered.");
        PlayLauncher.Build(field, ball, board, bottomWall, hud.Turn, hud.movesTxt);

        // Must precede `BuildSpawner`: this call fills the HUD's two remaining level labels, which
        // the spawner copies.
        PlayFlowScreens.Build(camera, board, hud);
        PowerBarBuilder.Build(field);
        PlayBoard.BuildSpawner(hud);
        ExitDiolog1Builder.Build();
    }
}
