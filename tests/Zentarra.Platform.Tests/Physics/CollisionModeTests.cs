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

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_bullet_is_swept_so_a_fast_one_cannot_pass_a_thin_wall(bool bullet, bool passes)
    {
        Rigidbody2D ball = null!;
        using var host = Host(() =>
        {
            Box("Wall", new(0, 0), new(4, 0.1f));
            var go = new GameObject("Ball");
            go.Transform.Position = new Vector3(0, -1, 0);
            ball = go.AddComponent<Rigidbody2D>();
            go.AddComponent<CircleCollider2D>().Radius = 0.05f;
        });
        ball.IsBullet = bullet;                // set once the body exists
        ball.Velocity = new Vector2(0, 90);    // 1.5 units a step
        for (var i = 0; i < 4; i++) host.Frame(1f / 60f);

        Assert.Equal(passes, ball.Transform.Position.Y > 0);
    }
}
