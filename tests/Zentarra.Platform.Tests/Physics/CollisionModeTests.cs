/*
 * Fires a small ball at a thin wall, fast enough to jump over it in one step, and tells from the
 * ball's side of the wall whether its path was swept. Each test builds its scene through Host,
 * then sets the bullet flag and velocity and steps four frames. The last test repeats this while a
 * second host steps on another thread, since both share the library's process-wide switch.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Physics;

/// <summary>Collisions are discrete by default and swept for bullets.</summary>
public sealed class CollisionModeTests
{
    private static GameHost Host(Action build)
    {
        var app = new GameApp();
        app.AddScene(0, "Test", build);
        var host = new GameHost(app, new MemoryPreferenceStore(), new HostOptions { Seed = 1 });
        // The scene is built during this call, so objects captured by the build callback are
        // assigned once Host returns.
        host.LoadNow("Test");
        return host;
    }

    private static BoxCollider2D Box(string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(at, 0);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        return box;
    }

    /// <summary>
    /// The ball starts 1 unit below a wall 0.1 thick. At 90 units a second one 1/60 s step takes it
    /// from -1 to about 0.5, with no step ending in contact.
    /// </summary>
    private static Rigidbody2D FastBallAtAWall()
    {
        Box("Wall", new(0, 0), new(4, 0.1f));
        var go = new GameObject("Ball");
        go.Transform.Position = new Vector3(0, -1, 0);
        var ball = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = 0.05f;
        return ball;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_bullet_is_swept_so_a_fast_one_cannot_pass_a_thin_wall(bool bullet, bool passes)
    {
        Rigidbody2D ball = null!;
        using var host = Host(() => ball = FastBallAtAWall());
        ball.IsBullet = bullet;                // set once the body exists
        ball.Velocity = new Vector2(0, 90);    // 1.5 units a step
        for (var i = 0; i < 4; i++) host.Frame(1f / 60f);

        Assert.Equal(passes, ball.Transform.Position.Y > 0);
    }

    /// <summary>The library's switch for the swept pass is process-wide; a host beside it must not turn it off mid-step.</summary>
    [Fact]
    public void A_bullet_stays_swept_while_another_host_steps_discrete_bodies_on_another_thread()
    {
        using var stop = new CancellationTokenSource();
        var other = new Thread(() =>
        {
            // This ball is neither a bullet nor given a speed, so this host keeps asking for
            // discrete steps.
            using var host = Host(() => FastBallAtAWall());
            while (!stop.IsCancellationRequested) host.Frame(1f / 60f);
        });
        other.Start();
        try
        {
            // Whether the two threads' steps overlap is a matter of timing, so many short rounds,
            // each with a new host, give a clash many chances to show.
            for (var round = 0; round < 300; round++)
            {
                Rigidbody2D ball = null!;
                using var host = Host(() => ball = FastBallAtAWall());
                ball.IsBullet = true;
                ball.Velocity = new Vector2(0, 90);
                for (var i = 0; i < 4; i++) host.Frame(1f / 60f);
                Assert.True(ball.Transform.Position.Y < 0, $"the bullet passed the wall in round {round}");
            }
        }
        finally
        {
            // Runs even when an assertion fails: the other thread loops until cancelled, so Join
            // would never return without the Cancel before it.
            stop.Cancel();
            other.Join();
        }
    }
}
