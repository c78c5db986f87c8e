/*
 * Circle collider that computes its physics shape and its world bounds with the same radius rule;
 * setting the radius rebuilds a shape already in the world.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Zentarra.Platform.Physics;

public sealed class CircleCollider2D : Collider2D
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { radius = value; Reshape(); }
    }

    internal override Shape CreateShape(Vector3 scale)
    {
        // A circle cannot stretch into an ellipse, so the larger axis scale wins: radius 0.5 at
        // scale (2, -3) gives 1.5.
        var r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var shape = new CircleShape(r, 1f);
        shape.Position = new nkast.Aether.Physics2D.Common.Vector2(Offset.X * scale.X, Offset.Y * scale.Y);
        return shape;
    }

    public override (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            var s = Transform.LossyScale;
            var r = Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
            var p = Transform.Position;
            var c = new Vector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
            return (c - new Vector2(r), c + new Vector2(r));
        }
    }
}
