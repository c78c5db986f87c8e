using System.Globalization;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.PowerUps;
using Zentarra.Game.Scenes;

namespace Zentarra.Game.Tests.PowerUps;

/// <summary>A play scene with a camera, a board container and the power-up bar; bricks are placed by grid cell.</summary>
internal sealed class PowerFixture : IDisposable
{
    public const float Frame = 1 / 60f;

    public MemoryPreferenceStore Store { get; } = new();
    public GameHost Host { get; }
    public GameObject Board { get; private set; } = null!;

    public PowerFixture(Action<MemoryPreferenceStore>? before = null)
    {
        var app = new GameApp { ResetStatics = ResetStatics };
        app.AddScene(3, "PlayScene", BuildScene);
        app.AddScene(4, "ChallengeScene", BuildScene);
        app.AddTemplate("Prefab/Effect", static () =>
        {
            var fx = new GameObject("Effect");
            fx.AddComponent<ParticleEffect>();
            return fx;
        });
        before?.Invoke(Store);
        Host = new GameHost(app, Store, new HostOptions { Seed = 7 });
        Log.ClearLines();
    }

    public PowerScript Bar => PowerScript.instance!;

    public void Load(string scene = "PlayScene")
    {
        Host.LoadNow(scene);
        Run(2);
    }

    private static void ResetStatics()
    {
        PowerScript.instance = null;
        last_row_collider.instance = null;
        UIManager.Points = 0;
        BallSpawner.BallCount = 50;
        Wall.Shooting = false;
    }

    private void BuildScene()
    {
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        new GameObject("BallSpawner").AddComponent<BallSpawner>();
        new GameObject("BrickSpawner").AddComponent<Zentarra.Game.Play.Board.BrickSpawner>();
        Board = new GameObject("BrickContainer");
        PowerBarBuilder.Build();
    }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++) Host.Frame(Frame);
    }

    public void RunSeconds(float seconds) => Run((int)MathF.Round(seconds / Frame));

    /// <summary>A brick at grid cell (x, y): the board's cell pitch, a number label as child 0.</summary>
    public GameObject AddBrick(int x, int y, int health, string tag = "Brick")
    {
        var go = new GameObject("bricks", Board.Transform) { Tag = tag, Layer = 9 };
        go.Transform.LocalPosition = new Vector3(1.2f * x - 6, 8 - 1.2f * y, 1);
        go.AddComponent<SpriteRenderer>().Color = new Color(0.2f, 0.8f, 0.6f);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1.1f, 1.1f);
        var label = new GameObject("Text", go.Transform).AddComponent<TextLabel>();
        label.Text = health.ToString(CultureInfo.InvariantCulture);
        new GameObject("Burst", go.Transform).AddComponent<ParticleEffect>();
        new GameObject("Burst2", go.Transform).AddComponent<ParticleEffect>();
        if (tag == "AddBall")
        {
            go.GetComponent<BoxCollider2D>()!.IsTrigger = true;
            go.AddComponent<AddOneBall>();
        }
        else
        {
            go.AddComponent<Brick>().m_Health = health;
        }
        return go;
    }

    public static string Label(GameObject brick) => brick.Transform.GetChild(0).GameObject.GetComponent<TextLabel>()!.Text;

    public static bool Badge(Button button) => button.Transform.GetChild(PowerScript.EmptyStockBadgeChild).GameObject.ActiveSelf;

    public void Dispose() => Host.Dispose();
}
