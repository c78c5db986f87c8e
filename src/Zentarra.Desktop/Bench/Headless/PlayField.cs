using System.Numerics;
using Zentarra.Game;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Scenes.Templates;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// The game's play scene with the bench's full board and a given number of balls in flight. The
/// bottom wall's own collider is swapped for a plain one of the same size, so that balls bounce
/// off it and stay in flight instead of coming home; everything else is the scene as played.
/// </summary>
public sealed class PlayField : IDisposable
{
    public const string FloorName = "BenchFloor";

    private PlayField(GameHost host) => Host = host;

    public GameHost Host { get; }

    public int BrickCount => GameObject.Find("BrickContainer")?.Transform.ChildCount ?? 0;

    public static PlayField Open(int balls)
    {
        var host = new GameHost(ZentarraGame.CreateApp(), new MemoryPreferenceStore(), new HostOptions { Seed = 1, PhysicsContactsAhead = HostOptions.PlayContactsAhead });
        var field = new PlayField(host);
        Fill(host, balls, () => field.Frame());
        return field;
    }

    /// <summary>Loads the bench's play field into a running host and launches the balls; one frame runs on <paramref name="frame"/>.</summary>
    public static void Fill(GameHost host, int balls, Action frame)
    {
        host.ResourceOverrides["Levels/Level1"] = FullBoardLevel.Text();
        host.LoadNow(ZentarraGame.PlaySceneName);
        frame();
        BounceOffTheBottom();
        Launch(balls);
    }

    public void Frame() => Host.Frame(1f / 60f);

    private static void BounceOffTheBottom()
    {
        var bottom = GameObject.Find("BottomWall") ?? throw new InvalidOperationException("The play scene has no \"BottomWall\".");
        var own = bottom.GetComponent<BoxCollider2D>()!;
        var floor = new GameObject(FloorName);
        floor.Transform.Position = bottom.Transform.Position;
        floor.AddComponent(new BoxCollider2D { Size = own.Size, Offset = own.Offset }).Bouncy();
        own.Enabled = false;
    }

    private static void Launch(int balls)
    {
        var template = Objects.LoadTemplate(BallTemplate.Path) ?? throw new InvalidOperationException($"No template \"{BallTemplate.Path}\".");
        var launcher = BallSpawner.Instance?.Transform ?? throw new InvalidOperationException("The play scene has no launcher.");
        Wall.Shooting = true;
        foreach (var (position, velocity) in BallVolley.Create(balls))
        {
            var ball = Objects.Instantiate(template, new Vector3(position, 0), launcher);
            ball.GetComponent<Rigidbody2D>()!.Velocity = velocity;
        }
    }

    public void Dispose() => Host.Dispose();
}
