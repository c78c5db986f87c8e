using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Zentarra.Platform.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Zentarra.Platform.Tests.Engine;

public sealed class ShapeOverlapTests
{
    [Theory]
    // unit box at the origin against: a shape, its centre, its rotation (degrees), overlapping?
    [InlineData("box", 0.9f, 0f, 0f, true)]
    [InlineData("box", 1.1f, 0f, 0f, false)]
    [InlineData("box", 0.8f, 0.8f, 45f, true)]    // a diamond's edge cuts the corner
    [InlineData("box", 0.9f, 0.9f, 45f, false)]   // its edge passes just outside it
    [InlineData("circle", 0.9f, 0f, 0f, true)]     // radius 0.5 reaches the edge at 0.5
    [InlineData("circle", 0.86f, 0.86f, 0f, false)] // near a corner: 0.51 from it
    [InlineData("circle", 0.8f, 0.8f, 0f, true)]
    [InlineData("circle", 0.1f, 0.1f, 0f, true)]   // wholly inside
    public void Boxes_and_circles_overlap_as_their_shapes_do(string kind, float x, float y, float degrees, bool expected)
    {
        var world = new World(AVector2.Zero);
        var a = world.CreateBody(AVector2.Zero, 0, nkast.Aether.Physics2D.Dynamics.BodyType.Static)
            .CreateFixture(new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 1));
        Shape shape = kind == "box" ? new PolygonShape(PolygonTools.CreateRectangle(0.5f, 0.5f), 1) : new CircleShape(0.5f, 1);
        var b = world.CreateBody(new AVector2(x, y), degrees * MathF.PI / 180f, nkast.Aether.Physics2D.Dynamics.BodyType.Static).CreateFixture(shape);

        Assert.Equal(expected, ShapeOverlap.Test(a, b));
        Assert.Equal(expected, ShapeOverlap.Test(b, a));
    }
}
