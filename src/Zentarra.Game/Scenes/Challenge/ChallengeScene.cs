using Zentarra.Game.Play;
using Zentarra.Game.Scenes.Dialogs;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// The challenge (build index 4): the level's field, launcher and power-up bar, at the challenge's
/// scale, around a board of generated rows, one more every turn, until a brick reaches the bottom.
/// </summary>
public static class ChallengeScene
{
    public static void Register(GameApp app) => app.AddScene(GameModes.Challenge.BuildIndex, GameModes.Challenge.SceneName, Build);

    private static void Build()
    {
        Physics2D.IgnoreLayerCollision(PlayLayers.Balls, PlayLayers.Balls);

        var field = FieldGeometry.Challenge;
        var camera = PlayCamera.Build(field);
        var bottomWall = PlayField.Build(field);
        var board = PlayBoard.BuildContainer();
        ChallengeBoard.BuildContainers();
        ChallengeBoard.BuildTopCover();
        var canvas = UiBuild.Canvas("Canvas", sortingOrder: 10);
        var turn = TurnControls.Build(canvas);
        var ball = Objects.LoadTemplate(BallTemplate.Path) ?? throw new InvalidOperationException("The ball template is not registered.");
        PlayLauncher.Build(field, ball, board, bottomWall, turn, movesTxt: null);

        ChallengeFlow.Build(camera, board);
        PowerBarBuilder.Build(field);
        ChallengeBoard.BuildSpawner();
        ExitDiolog1Builder.Build();
    }
}
