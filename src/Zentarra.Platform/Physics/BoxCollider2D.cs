/*
 * Box collider that works out its physics shape and its world bounds separately from the same
 * size, offset and scale, so a change to one formula belongs in the other too.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector3 = System.Numerics.Vector3;
using NVector2 = System.Numerics.Vector2;

namespace Zentarra.Platform.Physics;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in local units.</summary>
    private NVector2 size = NVector2.One;

    public NVector2 Size
    {
        get => size;
        set { size = value; Reshape(); }
    }

    internal override Shape CreateShape(Vector3 scale)
    {
        // Abs keeps the half sides positive under a mirroring scale: size 2 at scale -3 gives 3.
        // The offset keeps its sign and so moves to the other side.
        var hx = MathF.Abs(Size.X * scale.X) / 2f;
        var hy = MathF.Abs(Size.Y * scale.Y) / 2f;
        var verts = PolygonTools.CreateRectangle(hx, hy,
            new nkast.Aether.Physics2D.Common.Vector2(Offset.X * scale.X, Offset.Y * scale.Y), 0f);
        return new PolygonShape(verts, 1f);
    }

    public override (NVector2 Min, NVector2 Max) WorldBounds
    {
        get
        {
            var s = Transform.LossyScale;
            var p = Transform.Position;
            var c = new NVector2(p.X + Offset.X * s.X, p.Y + Offset.Y * s.Y);
            var h = new NVector2(MathF.Abs(Size.X * s.X) / 2f, MathF.Abs(Size.Y * s.Y) / 2f);
            return (c - h, c + h);
        }
    }
}
