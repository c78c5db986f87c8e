using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Scenes.Challenge;

namespace Zentarra.Game.Tests.Play.Challenge;

/// <summary>A headless game on the challenge scene, with its rows and score at hand.</summary>
internal static class ChallengeFixture
{
    public static PlayFixture Start(Action<IPreferenceStore>? prepare = null) =>
        new(levelText: null, prepare: prepare, scene: ZentarraGame.ChallengeSceneName);

    public static Challange_Brick_Spawner Spawner => Challange_Brick_Spawner.Instance!;

    public static Transform Items => GameObject.Find("PointContainer")!.Transform;

    public static IReadOnlyList<GameObject> Children(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).GameObject).Where(o => !o.IsDestroyPending).ToList();

    public static void Click(string path) => GameObject.Find(path)!.GetComponent<Button>()!.Click();

    /// <summary>Aims from the launch point straight at a world point and releases.</summary>
    public static void AimAt(this PlayFixture game, Vector3 target)
    {
        var from = BallSpawner.Instance!.Transform.Position;
        game.Aim(MathF.Atan2(target.Y - from.Y, target.X - from.X) * 180f / MathF.PI);
    }

    /// <summary>Runs until the turn is over: the balls are home and the board has settled.</summary>
    public static void FinishTurn(this PlayFixture game) => Assert.True(game.RunUntil(() => TurnState.IsIdle, 60));
}
