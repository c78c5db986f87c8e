using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Zentarra.Platform.Core;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Zentarra.Platform.Physics;

/// <summary>
/// The physics world of the loaded scene, on the Aether library. Keeps library bodies in step with
/// the object tree, queues contacts during the library's step and delivers them after it, so a
/// behaviour may move or destroy objects safely in its contact call.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World world;
    private readonly FilteredBroadPhase broadPhase;
    private readonly LayerPairClasses pairClasses;
    private readonly List<BodyRecord> records = new();
    // The records of rigidbodies, in the same order: only their bodies move in the library's step.
    private readonly List<BodyRecord> bodyRecords = new();
    private readonly List<Collider2D> colliders = new();
    private readonly List<Collider2D> detectors = new();
    private readonly List<ContactEvent> events = new();
    private readonly Dictionary<int, OverlapSets> overlaps = new();
    private readonly Dictionary<int, Collider2D> byId = new();
    private readonly HashSet<long> ignoredPairs = new();
    private readonly bool[,] layerCollides = new bool[32, 32];
    private readonly RayCastReportFixtureDelegate rayCallback;
    private readonly QueryReportFixtureDelegate pointCallback;
    private readonly QueryReportFixtureDelegate overlapCallback;
    private readonly TriggerContacts triggerContacts;
    // Changes whenever something a static-overlap detector could see may have changed: a collider
    // came or went, a body that is not dynamic moved or changed its type, a layer, the layer matrix or
    // an ignored pair changed. A detector whose last look saw the same count sees the same overlaps.
    private int staticScene;
    // Ids are unique across worlds: a survivor of a scene load keeps its id in the next world.
    // Collider ids are unique in the process (a collider may outlive its world), and hosts run side by side.
    private static int lastId;

    // Scratch state for the allocation-free query callbacks.
    private float rayBest;
    private RaycastHit2D rayHit;
    private int queryMask;
    private AVector2 queryPoint;
    private Collider2D? queryDetector;
    private HashSet<int>? queryFound;

    private sealed class BodyRecord
    {
        public required Body Body;
        public required Transform Transform;
        public Rigidbody2D? Rigidbody;
        public int SyncedVersion = -1;
    }

    private sealed class OverlapSets
    {
        public HashSet<int> Previous = new();
        public HashSet<int> Current = new();
        public int SeenScene = -1;
    }

    private struct ContactEvent
    {
        public Collider2D A;
        public Collider2D B;
        public Vector2 Normal; // from A toward B
        public Vector2 Point;
        public bool Begin;
        public bool Trigger;
    }

    public PhysicsWorld(bool[,]? layerMatrix = null, int contactsAhead = 0)
    {
        for (var a = 0; a < 32; a++)
            for (var b = 0; b < 32; b++)
                layerCollides[a, b] = layerMatrix?[a, b] ?? true;
        pairClasses = new LayerPairClasses(layerCollides);
        broadPhase = new FilteredBroadPhase(pairClasses);
        world = new World(broadPhase) { Gravity = new AVector2(0, 0) };
        world.ContactManager.ContactFilter = Filter;
        broadPhase.PairFilter = world.ContactManager.ContactFilter;
        world.ContactManager.BeginContact = OnBegin;
        world.ContactManager.EndContact = OnEnd;
        rayCallback = RayReport;
        pointCallback = PointReport;
        overlapCallback = OverlapReport;
        triggerContacts = new TriggerContacts(broadPhase, pairClasses, ShouldCollide, QueueTrigger);
        if (contactsAhead > 0) PrewarmContacts(contactsAhead);
    }

    private bool prewarming;

    /// <summary>
    /// The library takes contacts from a pool and makes a new one whenever the number of live
    /// contacts reaches a new high, which in play (hundreds of balls over a full board) keeps
    /// happening now and then. Filling the pool once, before anything of the scene is added, keeps
    /// steady play free of allocation: one dynamic circle over many static ones makes that many
    /// contacts in one tiny step, and removing the bodies returns them to the pool.
    /// </summary>
    private void PrewarmContacts(int count)
    {
        // Groups of small static circles, apart from each other, each group under one large dynamic
        // circle: a circle pairs with its group's large one only and no body holds many contacts,
        // so finding the pairs stays cheap (the library walks a body's contacts for every new pair).
        prewarming = pairClasses.AllMeet = true;
        const int perGroup = 64, side = 8;
        const float spacing = 0.5f, half = side * spacing / 2;
        var bodies = new List<Body>();
        for (var made = 0; made < count; made += perGroup)
        {
            var origin = new AVector2(-1e5f + bodies.Count * 10f, -1e5f);
            var grid = world.CreateBody(origin, 0, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
            for (var i = 0; i < perGroup; i++) grid.CreateCircle(0.1f, 1f, new AVector2(i % side * spacing, i / side * spacing));
            var probe = world.CreateBody(new AVector2(origin.X + half, origin.Y + half), 0, nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic);
            probe.CreateCircle(half * 1.5f, 1f);
            bodies.Add(grid);
            bodies.Add(probe);
        }
        ContinuousStepGate.Step(world, 1e-4f, continuous: false);
        foreach (var b in bodies) world.Remove(b);
        prewarming = pairClasses.AllMeet = false;
    }

    /// <summary>The library's world, for measuring and for tests.</summary>
    public World Library => world;

    public int BodyCount => records.Count;

    internal bool[,] LayerMatrix => layerCollides;

    // ---- Membership -------------------------------------------------------------------------

    internal void Refresh(Collider2D c)
    {
        var want = c.Enabled && c.IsAlive && c.GameObject.ActiveInHierarchy;
        if (want && !c.InWorld) Add(c);
        else if (!want && c.InWorld) RemoveFixture(c);
    }

    internal void Remove(Collider2D c)
    {
        if (c.InWorld) RemoveFixture(c);
    }

    /// <summary>Makes the collider's shape again after a change of its size, offset or body.</summary>
    internal void Rebuild(Collider2D c)
    {
        if (!c.InWorld) return;
        RemoveFixture(c);
        Add(c);
    }

    /// <summary>An object's scale changed: the colliders on it and below it are made again at their new size.</summary>
    internal void OnScaleChanged(Transform t)
    {
        if (colliders.Count == 0) return;
        var comps = t.GameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D c) Rebuild(c);
        for (var i = 0; i < t.ChildCount; i++) OnScaleChanged(t.GetChild(i));
    }

    internal void OnDetectorChanged(Collider2D c)
    {
        if (!c.InWorld) return;
        if (c.DetectStaticOverlaps) { if (!detectors.Contains(c)) detectors.Add(c); }
        else
        {
            detectors.Remove(c);
            overlaps.Remove(c.id);
        }
    }

    /// <summary>A collider in the world became a trigger or stopped being one.</summary>
    internal void OnTriggerChanged(Collider2D c)
    {
        if (c.fixture == null) return;
        staticScene++;
        // Its library contacts are re-filtered (a trigger has none); its trigger pairs are found anew next step.
        broadPhase.Reclassify(c.fixture);
        Refilter(c.fixture);
        if (c.IsTrigger) triggerContacts.Track(c);
        else triggerContacts.Untrack(c);
    }

    /// <summary>An object's layer changed: its colliders now pair by the new one.</summary>
    internal void OnLayerChanged(GameObject go)
    {
        staticScene++;
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D { fixture: { } f }) broadPhase.Reclassify(f);
    }

    /// <summary>A body became dynamic or stopped being so: zones search by that, and static zones see it.</summary>
    internal void OnBodyTypeChanged(Rigidbody2D rb)
    {
        staticScene++;
        if (rb.body == null) return;
        foreach (var f in rb.body.FixtureList) broadPhase.Reclassify(f);
    }

    internal void OnRigidbodyAdded(Rigidbody2D rb)
    {
        var comps = rb.GameObject.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D c) Rebuild(c);
    }

    private void Add(Collider2D c)
    {
        staticScene++;
        if (c.id == 0) c.id = NextId();
        byId[c.id] = c;
        var rb = c.GameObject.GetComponent<Rigidbody2D>();
        Body body;
        if (rb != null)
        {
            body = EnsureBody(rb);
        }
        else
        {
            var p = c.Transform.Position;
            body = world.CreateBody(new AVector2(p.X, p.Y), c.Transform.Rotation * MathF.PI / 180f, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
            body.Tag = c;
            records.Add(new BodyRecord { Body = body, Transform = c.Transform, SyncedVersion = c.Transform.Version });
        }
        var fixture = body.CreateFixture(c.CreateShape(c.Transform.LossyScale));
        fixture.Tag = c;
        fixture.IsSensor = c.IsTrigger;
        fixture.Restitution = c.Restitution;
        fixture.Friction = c.Friction;
        broadPhase.Reclassify(fixture);
        c.fixture = fixture;
        if (rb != null) ApplyMass(rb);
        colliders.Add(c);
        if (c.DetectStaticOverlaps) detectors.Add(c);
        if (c.IsTrigger) triggerContacts.Track(c);
    }

    private Body EnsureBody(Rigidbody2D rb)
    {
        if (rb.body != null) return rb.body;
        var t = rb.Transform;
        var p = t.Position;
        var body = world.CreateBody(new AVector2(p.X, p.Y), t.Rotation * MathF.PI / 180f, Rigidbody2D.ToAether(rb.BodyType));
        body.Tag = rb;
        body.FixedRotation = true;
        body.IsBullet = rb.IsBullet;
        body.SleepingAllowed = false;
        var v = rb.InitialVelocity;
        body.LinearVelocity = new AVector2(v.X, v.Y);
        rb.body = body;
        var record = new BodyRecord { Body = body, Transform = t, Rigidbody = rb, SyncedVersion = t.Version };
        records.Add(record);
        bodyRecords.Add(record);
        return body;
    }

    internal static void ApplyMass(Rigidbody2D rb)
    {
        if (rb.body == null || rb.BodyType != BodyType.Dynamic || rb.Mass <= 0) return;
        rb.body.Mass = rb.Mass;
    }

    private void RemoveFixture(Collider2D c)
    {
        staticScene++;
        var fixture = c.fixture!;
        var body = fixture.Body;
        c.fixture = null;
        colliders.Remove(c);
        byId.Remove(c.id);
        triggerContacts.Forget(c);
        if (c.DetectStaticOverlaps)
        {
            detectors.Remove(c);
            overlaps.Remove(c.id);
        }
        if (body.Tag is Rigidbody2D)
        {
            body.Remove(fixture);
        }
        else
        {
            world.Remove(body);
            RemoveRecord(body);
        }
    }

    internal void OnRigidbodyActiveChanged(Rigidbody2D rb, bool active)
    {
        staticScene++;
        if (rb.body != null) rb.body.Enabled = active;
    }

    internal void OnRigidbodyRemoved(Rigidbody2D rb)
    {
        staticScene++;
        if (rb.body == null) return;
        world.Remove(rb.body);
        RemoveRecord(rb.body);
        rb.body = null;
    }

    private void RemoveRecord(Body body)
    {
        for (var i = 0; i < records.Count; i++)
        {
            if (records[i].Body != body) continue;
            if (records[i].Rigidbody != null) bodyRecords.Remove(records[i]);
            records.RemoveAt(i);
            return;
        }
    }

    // ---- Filtering --------------------------------------------------------------------------

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        if (layerCollides[a, b] == !ignore) return;
        layerCollides[a, b] = layerCollides[b, a] = !ignore;
        pairClasses.MatrixChanged();
        staticScene++;
        foreach (var c in colliders)
            if (c.GameObject.Layer == a || c.GameObject.Layer == b) Refilter(c.fixture);
    }

    public bool GetIgnoreLayerCollision(int a, int b) => !layerCollides[a, b];

    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore)
    {
        if (a.id == 0) a.id = NextId();
        if (b.id == 0) b.id = NextId();
        var key = PairKey(a.id, b.id);
        var changed = ignore ? ignoredPairs.Add(key) : ignoredPairs.Remove(key);
        if (changed) { staticScene++; Refilter(a.fixture); Refilter(b.fixture); }
    }

    /// <summary>Makes the library ask the filter again for the fixture's existing and future pairs.</summary>
    private static void Refilter(Fixture? f)
    {
        if (f == null) return;
        // Changing the categories is the library's public way to have a fixture refiltered.
        var with = f.CollidesWith;
        f.CollidesWith = with ^ Category.Cat31;
        f.CollidesWith = with;
    }

    private static int NextId() => Interlocked.Increment(ref lastId);

    internal static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private bool ShouldCollide(Collider2D a, Collider2D b) =>
        layerCollides[a.GameObject.Layer & 31, b.GameObject.Layer & 31] &&
        (ignoredPairs.Count == 0 || !ignoredPairs.Contains(PairKey(a.id, b.id)));

    // Triggers never get library contacts: TriggerContacts finds their overlaps without allocating.
    private bool Filter(Fixture fa, Fixture fb) =>
        prewarming || (!fa.IsSensor && !fb.IsSensor && fa.Tag is Collider2D a && fb.Tag is Collider2D b && ShouldCollide(a, b));

    // ---- Stepping ---------------------------------------------------------------------------

    /// <summary>Pushes moved transforms into the library, steps it, and pulls dynamic bodies back.</summary>
    internal void Step(float dt)
    {
        var anyBullet = false;
        for (var i = 0; i < records.Count; i++)
        {
            var r = records[i];
            if (r.Transform.Version != r.SyncedVersion)
            {
                var p = r.Transform.Position;
                r.Body.SetTransform(new AVector2(p.X, p.Y), r.Transform.Rotation * MathF.PI / 180f);
                r.SyncedVersion = r.Transform.Version;
                if (r.Body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) staticScene++;
            }
            // Only a rigidbody's body is ever a bullet (it follows the rigidbody's setting) or pushed.
            if (r.Rigidbody is { } rb)
            {
                anyBullet |= rb.IsBullet;
                var f = rb.TakePendingForce();
                if (f != Vector2.Zero && rb.BodyType == BodyType.Dynamic)
                {
                    r.Body.ApplyForce(new AVector2(f.X, f.Y));
                }
            }
        }

        // Collisions are discrete unless a body asks to be a bullet: the library's continuous pass
        // would also sweep every ordinary body against the static ones, and it allocates on each such
        // pair every step. Our bodies move well under their own size per step.
        // Before the step, at the positions the library's own contact update sees.
        triggerContacts.Update();
        ContinuousStepGate.Step(world, dt, continuous: anyBullet);

        for (var i = 0; i < bodyRecords.Count; i++)
        {
            var r = bodyRecords[i];
            // Kinematic bodies move by their velocity too, so their objects follow them like dynamic ones.
            if (r.Rigidbody == null || r.Rigidbody.BodyType == BodyType.Static || !r.Body.Enabled) continue;
            var bp = r.Body.Position;
            var old = r.Transform.Position;
            if (old.X != bp.X || old.Y != bp.Y)
            {
                r.Transform.Position = new Vector3(bp.X, bp.Y, old.Z);
                if (r.Rigidbody.BodyType == BodyType.Kinematic) staticScene++;
            }
            r.SyncedVersion = r.Transform.Version;
        }

        DetectStaticOverlaps();
    }

    private bool OnBegin(Contact contact) { Queue(contact, begin: true); return true; }
    private void OnEnd(Contact contact) => Queue(contact, begin: false);

    private void Queue(Contact contact, bool begin)
    {
        if (contact.FixtureA?.Tag is not Collider2D a || contact.FixtureB?.Tag is not Collider2D b) return;
        Vector2 normal = default, point = default;
        if (begin)
        {
            contact.GetWorldManifold(out var n, out var pts);
            normal = new Vector2(n.X, n.Y);
            point = new Vector2(pts[0].X, pts[0].Y);
        }
        events.Add(new ContactEvent
        {
            // The filter keeps triggers out of the library's contacts, so these are collisions (one that
            // ends because a party just became a trigger too).
            A = a, B = b, Normal = normal, Point = point, Begin = begin, Trigger = false,
        });
    }

    private void QueueTrigger(Collider2D trigger, Collider2D other, bool begin) =>
        events.Add(new ContactEvent { A = trigger, B = other, Begin = begin, Trigger = true });

    private void DetectStaticOverlaps()
    {
        for (var d = 0; d < detectors.Count; d++)
        {
            var det = detectors[d];
            if (det.fixture == null) continue;
            if (!overlaps.TryGetValue(det.id, out var sets)) overlaps[det.id] = sets = new OverlapSets();
            // Nothing it could see moved, came or went since its last look: the same overlaps, no news.
            if (sets.SeenScene == staticScene) continue;
            sets.SeenScene = staticScene;
            var previous = sets.Previous;
            var found = sets.Current;
            found.Clear();
            queryDetector = det;
            queryFound = found;
            // The shape's box where the body is now: the fixture's cached box lags behind a body moved by its transform.
            det.fixture.Body.GetTransform(out ATransform xf);
            det.fixture.Shape.ComputeAABB(out var box, ref xf, 0);
            broadPhase.QueryClasses(overlapCallback, ref box, pairClasses.OverlapsOf(det.GameObject.Layer & 31), FilteredBroadPhase.Bodies.NotDynamic);
            queryDetector = null;
            foreach (var id in found)
            {
                if (previous.Contains(id) || !byId.TryGetValue(id, out var other)) continue;
                QueueSynthetic(det, other, begin: true);
            }
            foreach (var id in previous)
            {
                if (found.Contains(id) || !byId.TryGetValue(id, out var other)) continue;
                QueueSynthetic(det, other, begin: false);
            }
            sets.Previous = found;
            sets.Current = previous;
        }
    }

    private void QueueSynthetic(Collider2D det, Collider2D other, bool begin)
    {
        var a = det.Transform.Position;
        var b = other.Transform.Position;
        var n = new Vector2(b.X - a.X, b.Y - a.Y);
        n = n.LengthSquared() > 0 ? Vector2.Normalize(n) : Vector2.UnitY;
        events.Add(new ContactEvent
        {
            A = det, B = other, Normal = n, Point = new Vector2(b.X, b.Y), Begin = begin,
            Trigger = det.IsTrigger || other.IsTrigger,
        });
    }

    private bool OverlapReport(Fixture f)
    {
        var det = queryDetector!;
        if (f.Tag is not Collider2D other || other == det || det.fixture == null) return true;
        if (f.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic &&
            det.fixture.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return true;
        if (f.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic ||
            det.fixture.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) return true; // the library reports these itself
        if (f.Body == det.fixture.Body || !ShouldCollide(det, other)) return true;
        if (ShapeOverlap.Test(det.fixture, f)) queryFound!.Add(other.id);
        return true;
    }

    /// <summary>Delivers the contacts queued during the last steps to the behaviours of both parties.</summary>
    internal void DeliverContacts(Action<GameObject, Collision2D, bool> collision, Action<GameObject, Collider2D, bool> trigger)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Trigger)
            {
                if (e.A.IsAlive && e.B.IsAlive) trigger(e.A.GameObject, e.B, e.Begin);
                if (e.A.IsAlive && e.B.IsAlive) trigger(e.B.GameObject, e.A, e.Begin);
            }
            else
            {
                if (e.A.IsAlive && e.B.IsAlive) collision(e.A.GameObject, new Collision2D(e.B, e.A, -e.Normal, e.Point), e.Begin);
                if (e.A.IsAlive && e.B.IsAlive) collision(e.B.GameObject, new Collision2D(e.A, e.B, e.Normal, e.Point), e.Begin);
            }
        }
        events.Clear();
    }

    // ---- Queries ----------------------------------------------------------------------------

    /// <summary>The first collider along a ray on the layers of <paramref name="layerMask"/>. A zero direction asks what lies at the origin.</summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = ~0)
    {
        if (direction == Vector2.Zero) return OverlapPoint(origin, layerMask);
        var dir = Vector2.Normalize(direction);
        var end = origin + dir * distance;
        rayBest = 2f;
        rayHit = default;
        queryMask = layerMask;
        world.RayCast(rayCallback, new AVector2(origin.X, origin.Y), new AVector2(end.X, end.Y));
        if (rayHit.Collider == null) return default;
        return rayHit with { Distance = rayBest * distance };
    }

    private float RayReport(Fixture f, AVector2 point, AVector2 normal, float fraction)
    {
        if (f.Tag is not Collider2D c || (queryMask & (1 << (c.GameObject.Layer & 31))) == 0) return -1f;
        if (fraction < rayBest)
        {
            rayBest = fraction;
            rayHit = new RaycastHit2D(c, new Vector2(point.X, point.Y), new Vector2(normal.X, normal.Y), 0);
        }
        return fraction;
    }

    public RaycastHit2D OverlapPoint(Vector2 point, int layerMask = ~0)
    {
        rayHit = default;
        queryMask = layerMask;
        queryPoint = new AVector2(point.X, point.Y);
        var box = new nkast.Aether.Physics2D.Collision.AABB(queryPoint, 0.001f, 0.001f);
        world.QueryAABB(pointCallback, ref box);
        return rayHit;
    }

    private bool PointReport(Fixture f)
    {
        if (f.Tag is not Collider2D c || (queryMask & (1 << (c.GameObject.Layer & 31))) == 0) return true;
        if (!f.TestPoint(ref queryPoint)) return true;
        rayHit = new RaycastHit2D(c, new Vector2(queryPoint.X, queryPoint.Y), Vector2.Zero, 0);
        return false;
    }

    internal void Clear()
    {
        world.Clear();
        foreach (var c in colliders) c.fixture = null;
        foreach (var r in records)
        {
            if (r.Rigidbody == null) continue;
            r.Rigidbody.KeepVelocityForNextBody();
            r.Rigidbody.body = null;
        }
        records.Clear();
        bodyRecords.Clear();
        colliders.Clear();
        detectors.Clear();
        triggerContacts.Clear();
        events.Clear();
        overlaps.Clear();
        byId.Clear();
        ignoredPairs.Clear();
    }
}
