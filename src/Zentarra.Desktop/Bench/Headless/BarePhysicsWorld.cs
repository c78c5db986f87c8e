using nkast.Aether.Physics2D.Dynamics;
using Zentarra.Platform.Physics;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// A plain physics-library world holding copies of the bodies of an engine world: same shapes,
/// places, speeds and materials, with layer filtering done the library's own way (collision
/// categories). Sensor pairs are refused by a contact filter, as the engine's own filter refuses
/// them (the engine finds trigger overlaps itself), so the library is asked for exactly the
/// contacts the engine asks it for. Stepping it is the floor the engine's frame is compared with.
/// </summary>
public static class BarePhysicsWorld
{
    public static World MirrorOf(PhysicsWorld engine)
    {
        var source = engine.Library;
        var copy = new World(source.Gravity);
        copy.ContactManager.ContactFilter = static (a, b) => !a.IsSensor && !b.IsSensor;
        foreach (var body in source.BodyList)
        {
            var twin = copy.CreateBody(body.Position, body.Rotation, body.BodyType);
            twin.FixedRotation = body.FixedRotation;
            twin.IsBullet = body.IsBullet;
            twin.SleepingAllowed = body.SleepingAllowed;
            twin.LinearVelocity = body.LinearVelocity;
            foreach (var fixture in body.FixtureList)
            {
                var f = twin.CreateFixture(fixture.Shape.Clone());
                f.IsSensor = fixture.IsSensor;
                f.Restitution = fixture.Restitution;
                f.Friction = fixture.Friction;
                if (fixture.Tag is Collider2D collider)
                {
                    var layer = collider.GameObject.Layer & 31;
                    f.CollisionCategories = CategoryOf(layer);
                    f.CollidesWith = CategoriesMeeting(layer, engine);
                }
            }
            if (body.BodyType == BodyType.Dynamic) twin.Mass = body.Mass;
            twin.Enabled = body.Enabled;
        }
        return copy;
    }

    // The library has 31 category bits; the bench's scenes use far fewer layers than that.
    private static Category CategoryOf(int layer) => (Category)(1 << (layer % 31));

    private static Category CategoriesMeeting(int layer, PhysicsWorld engine)
    {
        var with = Category.None;
        for (var other = 0; other < 32; other++)
            if (!engine.GetIgnoreLayerCollision(layer, other)) with |= CategoryOf(other);
        return with;
    }
}
