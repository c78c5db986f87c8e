using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Tests.Engine;
using static Zentarra.Platform.Tests.Engine.PhysicsScene;

namespace Zentarra.Platform.Tests.Physics;

/// <summary>
/// The broad phase looks for pairs only between classes that may meet (layers, triggers); whatever a
/// class is made of may change in play, and pairs must follow at once.
/// </summary>
public sealed class PairClassTests
{
    public enum Change { None, LayerOfOne, LayerMatrix, TriggerMadeSolid }

    [Theory]
    [InlineData(Change.None, false)]
    [InlineData(Change.LayerOfOne, true)]
    [InlineData(Change.LayerMatrix, true)]
    [InlineData(Change.TriggerMadeSolid, true)]
    public void Two_bodies_on_a_collision_course_meet_once_a_change_lets_them(Change change, bool meet)
    {
        using var game = new TestGame();
        Rigidbody2D left = null!;
        BoxCollider2D wall = null!;
        ContactNotes notes = null!;
        game.Load(() =>
        {
            // Balls on layer 8, which does not meet itself, and a trigger across the path on the right.
            left = Ball("Left", new(-2, 0), new(3, 0), layer: 8);
            Ball("Right", new(2, 0), new(-3, 0), layer: 8);
            wall = Box("Wall", new(4, 0), new(0.2f, 6), trigger: true);
            notes = left.GameObject.AddComponent<ContactNotes>();
            Physics2D.IgnoreLayerCollision(8, 8);
        });
        game.Frames(10); // both proxies moved and were paired (or not) under the old classes
        switch (change)
        {
            case Change.LayerOfOne: left.GameObject.Layer = 9; break;
            case Change.LayerMatrix: Physics2D.IgnoreLayerCollision(8, 8, false); break;
            case Change.TriggerMadeSolid:
                Physics2D.IgnoreLayerCollision(8, 8, false);
                left.GameObject.Layer = 9;
                Physics2D.IgnoreLayerCollision(9, 8);
                wall.IsTrigger = false;
                break;
        }
        game.Frames(140);

        var met = change == Change.TriggerMadeSolid ? "Left enter Wall" : "Left enter Right";
        Assert.Equal(meet, notes.Lines.Contains(met));
        if (change == Change.None) Assert.DoesNotContain(notes.Lines, l => l.StartsWith("Left enter"));
    }

    /// <summary>Zones look for overlaps only in the classes they may meet; what they may meet they still find, triggers and all.</summary>
    [Fact]
    public void A_zone_finds_bodies_static_boxes_and_triggers_it_may_meet_and_none_it_may_not()
    {
        using var game = new TestGame();
        ContactNotes zone = null!;
        game.Load(() =>
        {
            var z = Box("Zone", new(0, 0), new(6, 2), layer: 12, trigger: true);
            z.DetectStaticOverlaps = true;
            zone = z.GameObject.AddComponent<ContactNotes>();
            Ball("Ball8", new(-1, -3), new(0, 3), layer: 8);
            Ball("Ball0", new(1, -3), new(0, 3), layer: 0);
            Ball("Trigger ball", new(2, -3), new(0, 3), layer: 0).GameObject.GetComponent<CircleCollider2D>()!.IsTrigger = true;
            Box("Box8", new(-2, 0.5f), new(0.5f, 0.5f), layer: 8);
            Box("Box9", new(2, 0.5f), new(0.5f, 0.5f), layer: 9);
            Box("Static trigger", new(0, 0.5f), new(0.5f, 0.5f), layer: 9, trigger: true);
            Physics2D.IgnoreLayerCollision(12, 8);
        });
        game.Frames(60);

        Assert.Equal(
            new[] { "Zone trigger enter Ball0", "Zone trigger enter Box9", "Zone trigger enter Static trigger", "Zone trigger enter Trigger ball" },
            zone.Lines.Where(l => l.Contains("enter")).Order());
    }

    /// <summary>A static zone skips classes without a dynamic body (only those can pair with it); one made dynamic is seen at once.</summary>
    [Fact]
    public void A_static_zone_sees_a_body_made_dynamic_inside_it()
    {
        using var game = new TestGame();
        ContactNotes zone = null!;
        Rigidbody2D box = null!;
        game.Load(() =>
        {
            zone = Box("Zone", new(0, 0), new(6, 2), trigger: true).GameObject.AddComponent<ContactNotes>();
            box = Box("Box", new(1, 0), new(0.5f, 0.5f), layer: 3, body: BodyType.Kinematic).GameObject.GetComponent<Rigidbody2D>()!;
        });
        game.Frames(5);
        Assert.Empty(zone.Lines); // neither side dynamic: no pair

        box.BodyType = BodyType.Dynamic;
        game.Frames(1);

        Assert.Equal(new[] { "Zone trigger enter Box" }, zone.Lines);
    }

    /// <summary>
    /// Proxies on dynamic bodies are found in the library's tree, the others in their class's tree: a
    /// body that changes type on the way must be found where it now is by what comes towards it.
    /// </summary>
    [Theory]
    [InlineData(BodyType.Dynamic, BodyType.Kinematic)] // a ball now meets it as a settled body
    [InlineData(BodyType.Kinematic, BodyType.Dynamic)] // a kinematic pusher now meets it as a dynamic one
    public void A_body_that_changes_type_is_met_as_its_new_type(BodyType before, BodyType after)
    {
        using var game = new TestGame();
        Rigidbody2D mover = null!, box = null!;
        ContactNotes notes = null!;
        game.Load(() =>
        {
            mover = Ball("Mover", new(-3, 0), new(3, 0));
            box = Box("Box", new(1, 0), new(0.5f, 0.5f), layer: 3, body: before).GameObject.GetComponent<Rigidbody2D>()!;
            notes = box.GameObject.AddComponent<ContactNotes>();
        });
        game.Frames(2);
        if (before == BodyType.Kinematic)
        {
            mover.BodyType = BodyType.Kinematic; // which stops it
            mover.Velocity = new(3, 0);
        }
        game.Frames(3);
        box.BodyType = after;
        game.Frames(90); // they meet after about 70

        Assert.Contains("Box enter Mover", notes.Lines);
    }
}
