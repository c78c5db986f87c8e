using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Scenes.Challenge;

namespace Zentarra.Game.Tests.Play.Challenge;

/// <summary>A headless game on the challenge scene, with its rows and score at hand.</summary>
internal static class ChallengeFixture
{
    public static PlayFixture Start(Action<IPreferenceStore>? prepare = null) =>
        new(levelText: null, prepare: prepare, scene: ChallengeScene.Name);

    public static Challange_Brick_Spawner Spawner => Challange_Brick_Spawner.Instance!;

    public static Transform Items => GameObject.Find("PointContainer")!.Transform;

    public static IReadOnlyList<GameObject> Children(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).GameObject).Where(o => !o.IsDestroyPending).ToList();

    public static void Click(string path) => GameObject.Find(path)!.GetComponent<Button>()!.Click();
}
