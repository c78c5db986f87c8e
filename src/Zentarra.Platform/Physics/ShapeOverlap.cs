using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Zentarra.Platform.Physics;

/// <summary>
/// Whether two fixtures overlap (touching counts), for the static-overlap detection. The library's
/// own test builds new vertex arrays on every call, and this runs every physics step for every
/// brick near a detecting zone, so boxes and circles are tested here without allocating.
/// </summary>
internal static class ShapeOverlap
{
    private const float Touching = 1e-5f;

    /// <param name="withSkin">
    /// Count a polygon's skin (the library's polygon radius, a hundredth of a unit) as part of it,
    /// as the library's own overlap test does, so that triggers fire on the same step as it would.
    /// </param>
    internal static bool Test(Fixture a, Fixture b, bool withSkin = false)
    {
        switch (a.Shape, b.Shape)
        {
            case (CircleShape ca, CircleShape cb):
                var r = ca.Radius + cb.Radius + Touching;
                return Vector2.DistanceSquared(Centre(a.Body, ca), Centre(b.Body, cb)) < r * r;
            case (PolygonShape pa, CircleShape cb):
                return PolygonCircle(a.Body, pa, Centre(b.Body, cb), cb.Radius + Skin(pa, withSkin));
            case (CircleShape ca, PolygonShape pb):
                return PolygonCircle(b.Body, pb, Centre(a.Body, ca), ca.Radius + Skin(pb, withSkin));
            case (PolygonShape pa, PolygonShape pb):
                Span<Vector2> va = stackalloc Vector2[pa.Vertices.Count];
                Span<Vector2> vb = stackalloc Vector2[pb.Vertices.Count];
                WorldVertices(a.Body, pa, va);
                WorldVertices(b.Body, pb, vb);
                var skin = Skin(pa, withSkin) + Skin(pb, withSkin) + Touching;
                return Separation(va, vb) < skin && Separation(vb, va) < skin;
            default:
                a.Body.GetTransform(out ATransform xa);
                b.Body.GetTransform(out ATransform xb);
                return AetherCollision.TestOverlap(a.Shape, 0, b.Shape, 0, ref xa, ref xb);
        }
    }

    private static float Skin(PolygonShape p, bool withSkin) => withSkin ? p.Radius : 0f;

    private static Vector2 ToWorld(Body body, nkast.Aether.Physics2D.Common.Vector2 local)
    {
        var (sin, cos) = MathF.SinCos(body.Rotation);
        var p = body.Position;
        return new Vector2(p.X + local.X * cos - local.Y * sin, p.Y + local.X * sin + local.Y * cos);
    }

    private static Vector2 Centre(Body body, CircleShape c) => ToWorld(body, c.Position);

    internal static void WorldVertices(Body body, PolygonShape shape, Span<Vector2> into)
    {
        for (var i = 0; i < into.Length; i++) into[i] = ToWorld(body, shape.Vertices[i]);
    }

    /// <summary>The largest gap along the outward edge normals of the convex polygon <paramref name="p"/> (counter-clockwise).</summary>
    private static float Separation(ReadOnlySpan<Vector2> p, ReadOnlySpan<Vector2> q)
    {
        var best = float.NegativeInfinity;
        for (var i = 0; i < p.Length; i++)
        {
            var edge = p[(i + 1) % p.Length] - p[i];
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            var nearest = float.PositiveInfinity;
            for (var j = 0; j < q.Length; j++) nearest = MathF.Min(nearest, Vector2.Dot(normal, q[j] - p[i]));
            best = MathF.Max(best, nearest);
        }
        return best;
    }

    /// <summary>
    /// A polygon whose world vertices were worked out once (a trigger tested against many circles in
    /// a step) against a circle fixture: the same test, and the same figures, as <see cref="Test"/>.
    /// </summary>
    internal static bool PolygonCircle(ReadOnlySpan<Vector2> polygon, PolygonShape shape, Fixture circle, bool withSkin)
    {
        var c = (CircleShape)circle.Shape;
        return PolygonCircle(polygon, Centre(circle.Body, c), c.Radius + Skin(shape, withSkin));
    }

    private static bool PolygonCircle(Body body, PolygonShape shape, Vector2 centre, float radius)
    {
        Span<Vector2> v = stackalloc Vector2[shape.Vertices.Count];
        WorldVertices(body, shape, v);
        return PolygonCircle(v, centre, radius);
    }

    private static bool PolygonCircle(ReadOnlySpan<Vector2> v, Vector2 centre, float radius)
    {
        var inside = true;
        var closest = float.PositiveInfinity;
        for (var i = 0; i < v.Length; i++)
        {
            var a = v[i];
            var edge = v[(i + 1) % v.Length] - a;
            if (edge.X * (centre.Y - a.Y) - edge.Y * (centre.X - a.X) < 0) inside = false;
            var t = Math.Clamp(Vector2.Dot(centre - a, edge) / edge.LengthSquared(), 0f, 1f);
            closest = MathF.Min(closest, Vector2.DistanceSquared(centre, a + edge * t));
        }
        var reach = radius + Touching;
        return inside || closest < reach * reach;
    }
}
