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
/// <remarks>
/// The game changes its balls' speeds between steps (a brick hit sends a ball on at 7 units a
/// second, a wall hit nudges it), which a plain world knows nothing of: left to itself it flies
/// other paths and, over a measured run, solved 36 to 44 % more touching contacts a step than the
/// engine's world. So before each of its steps it takes over the speeds the engine's bodies have
/// then (<see cref="FollowSpeeds"/>, outside the timed step): both worlds fly the same paths to
/// within a hundredth of a unit and solve the same contacts, and the comparison is of the same work.
/// </remarks>
public sealed class BarePhysicsWorld
{
    private readonly (Body Engine, Body Twin)[] dynamicPairs;

    private BarePhysicsWorld(World world, (Body, Body)[] dynamicPairs)
    {
        World = world;
        this.dynamicPairs = dynamicPairs;
    }

    public World World { get; }

    public static BarePhysicsWorld MirrorOf(PhysicsWorld engine)
    {
        var source = engine.Library;
        var copy = new World(source.Gravity);
        copy.ContactManager.ContactFilter = static (a, b) => !a.IsSensor && !b.IsSensor;
        var pairs = new List<(Body, Body)>();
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
            if (body.BodyType == BodyType.Dynamic)
            {
                twin.Mass = body.Mass;
                pairs.Add((body, twin));
            }
            twin.Enabled = body.Enabled;
        }
        return new BarePhysicsWorld(copy, pairs.ToArray());
    }

    /// <summary>Gives every copy of a dynamic body the speed its engine body has now: call it between the engine's frames, never inside a timed step.</summary>
    public void FollowSpeeds()
    {
        foreach (var (engine, twin) in dynamicPairs)
            twin.LinearVelocity = engine.LinearVelocity;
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
