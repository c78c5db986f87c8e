/*
 * Halves the scale of a board that has a wall and a bullet ball as children, then measures the
 * shapes from outside with raycasts, whose expected numbers all follow from the positions and
 * sizes set in the scene.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Storage;

namespace Zentarra.Platform.Tests.Physics;

/// <summary>A collider is the size it is drawn: scaling its object, or an ancestor, after it was made remakes its shape.</summary>
public sealed class ScaledColliderTests
{
    [Fact]
    public void Scaling_a_parent_after_its_children_collide_shrinks_their_shapes_and_keeps_the_bodies_on_them()
    {
        GameObject parent = null!;
        Rigidbody2D body = null!;
        var app = new GameApp();
        app.AddScene(0, "Test", () =>
        {
            parent = new GameObject("Board");
            var wall = new GameObject("Wall", parent.Transform);
            wall.Transform.LocalPosition = new Vector3(4, 0, 0);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(1, 10);
            var ball = new GameObject("Ball", parent.Transform);
            ball.Transform.LocalPosition = new Vector3(-4, 0, 0);
            body = ball.AddComponent<Rigidbody2D>();
            body.IsBullet = true;
            ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
        });
        using var host = new GameHost(app, new MemoryPreferenceStore(), new HostOptions { Seed = 1 });
        host.LoadNow("Test");

        // The wall is centred at x 4 and is 1 wide, so its near face is at 3.5.
        Assert.Equal(3.5f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f).Point.X, 3);
        parent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        host.Frame(1f / 60f);

        // At half scale the wall's centre is at 2 and its half width is 0.25, which puts the face
        // at 1.75.
        Assert.Equal(1.75f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f).Point.X, 3);
        // Cast straight down at x -2, where the ball's centre now is, so the hit is the top of its
        // circle.
        var top = Physics2D.Raycast(new Vector2(-2, 3), -Vector2.UnitY, 10f).Point.Y;
        Assert.Equal(body.Transform.Position.Y + 0.1f, top, 3); // the ball's radius halved too
        Assert.True(body.IsBullet);
        Assert.Equal(-2f, body.Transform.Position.X, 3);
    }
}
