using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zentarra.Platform.Physics;

/// <summary>
/// Finds which colliders overlap each trigger, once a step, and reports the pairs that start and
/// stop touching. The library would keep a contact for every such pair and re-test it every step
/// with an overlap test that allocates, so trigger fixtures are kept out of its contacts and tested
/// here with <see cref="ShapeOverlap"/>. The pairs are those the library would make: one body
/// dynamic, different bodies, categories and the engine's filter agreeing. Runs before the
/// library's step, at the positions its own contact update would see.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly FilteredBroadPhase broadPhase;
    private readonly LayerPairClasses classes;
    private readonly Func<Collider2D, Collider2D, bool> shouldCollide;
    private readonly Action<Collider2D, Collider2D, bool> report;
    private readonly QueryReportFixtureDelegate queryCallback;
    private readonly List<Collider2D> triggers = new();
    private readonly List<long> ended = new();
    private Dictionary<long, Pair> touching = new();
    private Dictionary<long, Pair> found = new();
    private Collider2D? querying;
    // The querying trigger's world vertices when it is a polygon, worked out once for all its candidates.
    private Vector2[] polygon = new Vector2[8];
    private int polygonCount;

    private readonly record struct Pair(Collider2D Trigger, Collider2D Other);

    /// <param name="report">Called with (trigger, other, begin) for every pair that starts or stops touching.</param>
    public TriggerContacts(FilteredBroadPhase broadPhase, LayerPairClasses classes, Func<Collider2D, Collider2D, bool> shouldCollide, Action<Collider2D, Collider2D, bool> report)
    {
        this.broadPhase = broadPhase;
        this.classes = classes;
        this.shouldCollide = shouldCollide;
        this.report = report;
        queryCallback = Candidate;
    }

    public void Track(Collider2D trigger)
    {
        if (!triggers.Contains(trigger)) triggers.Add(trigger);
    }

    /// <summary>Stops finding pairs for a collider that is no longer a trigger; its pairs end at the next update unless another trigger finds them.</summary>
    public void Untrack(Collider2D trigger) => triggers.Remove(trigger);

    /// <summary>Stops tracking a collider that left the world or stopped being a trigger; its touching pairs end now, as the library ends a removed fixture's contacts.</summary>
    public void Forget(Collider2D collider)
    {
        triggers.Remove(collider);
        ended.Clear();
        foreach (var (key, pair) in touching)
            if (pair.Trigger == collider || pair.Other == collider) ended.Add(key);
        for (var i = 0; i < ended.Count; i++)
        {
            touching.Remove(ended[i], out var pair);
            report(pair.Trigger, pair.Other, false);
        }
    }

    public void Update()
    {
        found.Clear();
        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            if (trigger.fixture is not { } fixture || !fixture.Body.Enabled) continue;
            // Only the classes the trigger's layer may meet: a zone balls cannot enter never walks through them.
            // A trigger pairs only where one side is dynamic: a static zone skips classes with no dynamic body,
            // and a zone with nothing it could pair with is not even set up.
            var meets = classes.OverlapsOf(trigger.GameObject.Layer & 31);
            var bodies = fixture.Body.BodyType == AetherBodyType.Dynamic ? FilteredBroadPhase.Bodies.Any : FilteredBroadPhase.Bodies.Dynamic;
            if (!broadPhase.MayFind(meets, bodies)) continue;
            querying = trigger;
            // The box a fixture keeps of its proxy is not kept up to date when a static body moves.
            fixture.Body.GetTransform(out var xf);
            fixture.Shape.ComputeAABB(out var box, ref xf, 0);
            polygonCount = 0;
            if (fixture.Shape is PolygonShape shape)
            {
                if (polygon.Length < shape.Vertices.Count) polygon = new Vector2[shape.Vertices.Count];
                polygonCount = shape.Vertices.Count;
                ShapeOverlap.WorldVertices(fixture.Body, shape, polygon.AsSpan(0, polygonCount));
            }
            broadPhase.QueryClasses(queryCallback, ref box, meets, bodies);
        }
        querying = null;

        foreach (var (key, pair) in found)
            if (!touching.ContainsKey(key)) report(pair.Trigger, pair.Other, true);
        foreach (var (key, pair) in touching)
            if (!found.ContainsKey(key)) report(pair.Trigger, pair.Other, false);
        (touching, found) = (found, touching);
    }

    public void Clear()
    {
        triggers.Clear();
        touching.Clear();
        found.Clear();
    }

    private bool Candidate(Fixture f)
    {
        var trigger = querying!;
        var own = trigger.fixture!;
        if (f == own || f.Tag is not Collider2D other || !Pairs(own, f)) return true;
        var key = PhysicsWorld.PairKey(trigger.id, other.id);
        // Two triggers find each other; the pair is one contact.
        if (found.ContainsKey(key) || !shouldCollide(trigger, other) || !Overlaps(own, f)) return true;
        found.Add(key, new Pair(trigger, other));
        return true;
    }

    private bool Overlaps(Fixture own, Fixture other) =>
        polygonCount > 0 && own.Shape is PolygonShape p && other.Shape is CircleShape
            ? ShapeOverlap.PolygonCircle(polygon.AsSpan(0, polygonCount), p, other, withSkin: true)
            : ShapeOverlap.Test(own, other, withSkin: true);

    /// <summary>Whether the library would make a contact for the two fixtures at all.</summary>
    private static bool Pairs(Fixture a, Fixture b) =>
        a.Body != b.Body &&
        b.Body.Enabled &&
        (a.Body.BodyType == AetherBodyType.Dynamic || b.Body.BodyType == AetherBodyType.Dynamic) &&
        (a.CollisionGroup == b.CollisionGroup && a.CollisionGroup != 0
            ? a.CollisionGroup > 0
            : (a.CollidesWith & b.CollisionCategories) != 0 && (a.CollisionCategories & b.CollidesWith) != 0);
}
