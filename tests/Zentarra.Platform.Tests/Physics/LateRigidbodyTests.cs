/*
 * Starts a host, gives an object its collider first and its Rigidbody2D second, and checks after
 * half a second of frames that the velocity has moved the transform.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Physics;

public sealed class LateRigidbodyTests
{
    [Fact]
    public void A_body_added_after_the_collider_of_a_running_object_moves_it()
    {
        using var host = new GameHost(new GameApp(), new MemoryPreferenceStore());
        var ball = new GameObject("Ball");
        ball.AddComponent<CircleCollider2D>().Radius = 0.15f;
        ball.AddComponent<Rigidbody2D>().Velocity = new Vector2(0, 6);
        for (var i = 0; i < 30; i++) host.Frame(1f / 60f);
        // 30 frames of 1/60 s at 6 units per second come to 3 units.
        Assert.InRange(ball.Transform.Position.Y, 2.9f, 3.1f);
    }
}
