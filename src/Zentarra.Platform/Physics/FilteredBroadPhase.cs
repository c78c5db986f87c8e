using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Zentarra.Platform.Physics;

/// <summary>
/// The library's broad phase, except that pairs the world's contact filter would refuse are never
/// looked for. Hundreds of balls fly at once and never meet each other; the library found every
/// ball–ball pair, buffered, sorted and looked it up, then threw it away.
/// </summary>
/// <remarks>
/// <para>The library's own tree stays: it gives the proxy ids, the fat boxes, the moved-proxy buffer
/// and the world's area and ray queries, all as before. Beside it every proxy that is not on a
/// dynamic body also sits in a small tree of its pair class (<see cref="PairClasses"/>: a layer, or
/// triggers, or not yet known), and a moved proxy looks for partners only in the classes its own
/// may meet: the settled ones in their class trees, the dynamic ones in the library's tree, and
/// that only when a class it meets holds any. Dynamic proxies move nearly every step, and keeping
/// them in a second tree cost as much as the library's own tree (half the broad phase's work at
/// 50 balls); a ball's partners are the bricks and walls, which do not move. Pairs are then sorted and
/// reported the way the library does, each once, so the contacts made are the same and made in the
/// same order: play does not change.</para>
/// <para>The pair filter is asked here too, during the pair update. It must depend only on the two
/// fixtures and on state no pair update changes (layers, the layer matrix, ignored pairs, sensors).</para>
/// </remarks>
internal sealed class FilteredBroadPhase : IBroadPhase
{
    private const int NullProxy = -1;
    private const int NoClass = -1;

    private readonly DynamicTree<FixtureProxy> tree = new();
    private readonly PairClasses classes;
    // By class: its proxies that are not on dynamic bodies.
    private readonly DynamicTree<int>?[] classTrees;
    private readonly List<int> usedClasses = new();
    private readonly BroadPhaseQueryCallback pairQuery;
    private readonly BroadPhaseQueryCallback dynamicPairQuery;
    private ulong queryClasses;
    // By class: its proxies on dynamic bodies, in no particular order (the last takes a leaver's place).
    // Zones look through these one by one: a few boxes against a list beats walking the library's tree.
    private readonly int[]?[] dynamicProxies;
    // By proxy id: the proxy's pair class, and its node in that class's tree (or, on a dynamic body,
    // its place in the class's dynamic list).
    private int[] classOf = new int[64];
    private int[] classNode = new int[64];
    private bool[] onDynamicBody = new bool[64];
    // By class: how many of its proxies are on dynamic bodies, and how many on the others.
    private readonly int[] dynamicIn;
    private readonly int[] settledIn;
    // The classes (bit n for class n) that hold a proxy on a dynamic body, and those that hold another.
    private ulong dynamicClasses;
    private ulong settledClasses;
    private int[] moveBuffer = new int[16];
    private int moveCount;
    private long[] pairBuffer = new long[16];
    private int pairCount;
    private int queryProxyId;
    private Fixture? queryFixture;
    private DynamicTree<int>? queryTree;
    private readonly BroadPhaseQueryCallback fixtureQuery;
    private QueryReportFixtureDelegate? fixtureCallback;
    private AABB fixtureBox;
    private bool fixtureQueryStopped;

    public FilteredBroadPhase(PairClasses classes)
    {
        this.classes = classes;
        classTrees = new DynamicTree<int>?[classes.Count];
        dynamicProxies = new int[]?[classes.Count];
        dynamicIn = new int[classes.Count];
        settledIn = new int[classes.Count];
        pairQuery = CollectPair;
        dynamicPairQuery = CollectDynamicPair;
        fixtureQuery = ReportFixture;
        Array.Fill(classOf, NoClass);
    }

    /// <summary>The pair filter, called with the fixture of the lower proxy id first as the library calls its contact filter.</summary>
    public CollisionFilterDelegate? PairFilter { get; set; }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = tree.AddProxy(ref aabb);
        ProxyCount++;
        EnsureSlot(id);
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        UnbufferMove(proxyId);
        LeaveClass(proxyId);
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (!tree.MoveProxy(proxyId, ref aabb, displacement)) return;
        BufferMove(proxyId);
        var c = classOf[proxyId];
        if (c == NoClass || onDynamicBody[proxyId]) return;
        // The class tree keeps a box round the proxy's fat box; it moves only once the fat box leaves it.
        tree.GetFatAABB(proxyId, out var fat);
        classTrees[c]!.MoveProxy(classNode[proxyId], ref fat, displacement);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        tree.SetUserData(proxyId, proxy);
        if (proxy.Fixture != null) Classify(proxyId, proxy.Fixture);
    }

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    /// <summary>Which bodies a class query is after.</summary>
    public enum Bodies { Any, Dynamic, NotDynamic }

    /// <summary>
    /// The fixtures whose fat boxes overlap <paramref name="box"/>, from the classes in
    /// <paramref name="classMask"/> only (bit n for class n), of the <paramref name="bodies"/> asked
    /// for: those not on dynamic bodies class by class, then the dynamic ones class by class; stops
    /// when the callback says false. A zone that cannot meet balls never walks through hundreds of them.
    /// </summary>
    public void QueryClasses(QueryReportFixtureDelegate callback, ref AABB box, ulong classMask, Bodies bodies = Bodies.Any)
    {
        var (outerCallback, outerBox, outerTree) = (fixtureCallback, fixtureBox, queryTree);
        fixtureCallback = callback;
        fixtureBox = box;
        fixtureQueryStopped = false;
        if (bodies != Bodies.Dynamic)
        {
            foreach (var c in usedClasses)
            {
                if ((classMask & (1UL << c)) == 0 || settledIn[c] == 0) continue;
                queryTree = classTrees[c];
                queryTree!.Query(fixtureQuery, ref box);
                if (fixtureQueryStopped) break;
            }
        }
        if (bodies != Bodies.NotDynamic && !fixtureQueryStopped) ReportDynamicFixtures(classMask & dynamicClasses);
        (fixtureCallback, fixtureBox, queryTree) = (outerCallback, outerBox, outerTree);
        fixtureQueryStopped = false;
    }

    /// <summary>Whether a <see cref="QueryClasses"/> with these classes and bodies could find anything at all, wherever its box.</summary>
    public bool MayFind(ulong classMask, Bodies bodies) => bodies switch
    {
        Bodies.Dynamic => (classMask & dynamicClasses) != 0,
        Bodies.NotDynamic => (classMask & settledClasses) != 0,
        _ => (classMask & (dynamicClasses | settledClasses)) != 0,
    };

    private void ReportDynamicFixtures(ulong classMask)
    {
        for (var rest = classMask; rest != 0; rest &= rest - 1)
        {
            var c = System.Numerics.BitOperations.TrailingZeroCount(rest);
            var list = dynamicProxies[c]!;
            for (var i = 0; i < dynamicIn[c]; i++)
            {
                var proxyId = list[i];
                tree.GetFatAABB(proxyId, out var fat);
                if (!AABB.TestOverlap(ref fat, ref fixtureBox) || fixtureCallback!(tree.GetUserData(proxyId).Fixture)) continue;
                fixtureQueryStopped = true;
                return;
            }
        }
    }

    private bool ReportFixture(int classNodeId)
    {
        var proxyId = queryTree!.GetUserData(classNodeId);
        // The class tree's boxes are larger than the fat boxes a query of the library's tree meets.
        tree.GetFatAABB(proxyId, out var fat);
        if (!AABB.TestOverlap(ref fat, ref fixtureBox)) return true;
        if (fixtureCallback!(tree.GetUserData(proxyId).Fixture)) return true;
        fixtureQueryStopped = true;
        return false;
    }

    private bool IsDynamicIn(int proxyId, ulong classMask)
    {
        var c = classOf[proxyId];
        return c != NoClass && onDynamicBody[proxyId] && (classMask & (1UL << c)) != 0;
    }

    public void ShiftOrigin(AVector2 newOrigin)
    {
        tree.ShiftOrigin(newOrigin);
        foreach (var c in usedClasses) classTrees[c]!.ShiftOrigin(newOrigin);
    }

    /// <summary>
    /// Puts the fixture's proxies in their pair class again, after a change of what the class is made
    /// of (its layer, whether it is a trigger, its collider) or of its body's type. Nothing is touched:
    /// the library would not look for new pairs either until the proxy moves or is refiltered.
    /// </summary>
    public void Reclassify(Fixture fixture)
    {
        for (var i = 0; i < fixture.ProxyCount; i++)
        {
            var id = fixture.Proxies[i].ProxyId;
            // A proxy the fixture no longer has may carry another's id by now.
            if (id >= 0 && id < classOf.Length && classOf[id] != NoClass && tree.GetUserData(id).Fixture == fixture) Classify(id, fixture);
        }
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (var i = 0; i < moveCount; i++)
        {
            queryProxyId = moveBuffer[i];
            if (queryProxyId == NullProxy) continue;
            queryFixture = tree.GetUserData(queryProxyId).Fixture;
            tree.GetFatAABB(queryProxyId, out var fat);
            var own = classOf[queryProxyId];
            var meets = own == NoClass ? ~0UL : classes.MeetsOf(own);
            foreach (var c in usedClasses)
            {
                if ((meets & (1UL << c)) == 0 || settledIn[c] == 0) continue;
                queryTree = classTrees[c];
                queryTree!.Query(pairQuery, ref fat);
            }
            if ((meets & dynamicClasses) != 0)
            {
                queryClasses = meets;
                tree.Query(dynamicPairQuery, ref fat);
            }
        }
        moveCount = 0;
        queryFixture = null;
        queryTree = null;

        // Each pair is (lower id, upper id), reported once, ordered by the upper id and then the lower:
        // the order the library reports its pairs in.
        Array.Sort(pairBuffer, 0, pairCount);
        var last = -1L;
        for (var i = 0; i < pairCount; i++)
        {
            var pair = pairBuffer[i];
            if (pair == last) continue;
            last = pair;
            callback((int)pair, (int)(pair >> 32));
        }
    }

    private bool CollectPair(int classNodeId)
    {
        var proxyId = queryTree!.GetUserData(classNodeId);
        // The class tree's boxes are larger than the fat boxes the library pairs by.
        if (proxyId == queryProxyId || !tree.TestFatAABBOverlap(proxyId, queryProxyId)) return true;
        BufferPair(proxyId);
        return true;
    }

    // The library's tree: its boxes are the fat boxes themselves.
    private bool CollectDynamicPair(int proxyId)
    {
        if (proxyId != queryProxyId && IsDynamicIn(proxyId, queryClasses)) BufferPair(proxyId);
        return true;
    }

    private void BufferPair(int proxyId)
    {
        var lower = Math.Min(proxyId, queryProxyId);
        var upper = Math.Max(proxyId, queryProxyId);
        if (PairFilter is { } filter && queryFixture != null && tree.GetUserData(proxyId).Fixture is { } other)
        {
            var refused = proxyId == lower ? !filter(other, queryFixture) : !filter(queryFixture, other);
            if (refused) return;
        }
        if (pairCount == pairBuffer.Length) Array.Resize(ref pairBuffer, pairBuffer.Length * 2);
        pairBuffer[pairCount++] = ((long)upper << 32) | (uint)lower;
    }

    private void Classify(int proxyId, Fixture fixture)
    {
        var c = classes.Of(fixture);
        var dynamic = fixture.Body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic;
        if (classOf[proxyId] == c && onDynamicBody[proxyId] == dynamic) return;
        LeaveClass(proxyId);
        classOf[proxyId] = c;
        Count(c, onDynamicBody[proxyId] = dynamic, +1);
        if (dynamic)
        {
            ref var list = ref dynamicProxies[c];
            list ??= new int[16];
            var place = dynamicIn[c] - 1;
            if (place == list.Length) Array.Resize(ref list, list.Length * 2);
            list[place] = proxyId;
            classNode[proxyId] = place;
            return;
        }
        var classTree = classTrees[c];
        if (classTree == null)
        {
            classTrees[c] = classTree = new DynamicTree<int>();
            usedClasses.Add(c);
        }
        tree.GetFatAABB(proxyId, out var fat);
        var node = classTree.AddProxy(ref fat);
        classTree.SetUserData(node, proxyId);
        classNode[proxyId] = node;
    }

    private void Count(int c, bool dynamic, int by)
    {
        ref var count = ref dynamic ? ref dynamicIn[c] : ref settledIn[c];
        ref var mask = ref dynamic ? ref dynamicClasses : ref settledClasses;
        count += by;
        if (count == 0) mask &= ~(1UL << c);
        else mask |= 1UL << c;
    }

    private void LeaveClass(int proxyId)
    {
        var c = classOf[proxyId];
        if (c == NoClass) return;
        if (onDynamicBody[proxyId])
        {
            var list = dynamicProxies[c]!;
            var place = classNode[proxyId];
            var last = list[dynamicIn[c] - 1];
            list[place] = last;
            classNode[last] = place;
        }
        else classTrees[c]!.RemoveProxy(classNode[proxyId]);
        Count(c, onDynamicBody[proxyId], -1);
        classOf[proxyId] = NoClass;
    }

    private void EnsureSlot(int proxyId)
    {
        if (proxyId < classOf.Length) return;
        var size = classOf.Length;
        while (size <= proxyId) size *= 2;
        var old = classOf.Length;
        Array.Resize(ref classOf, size);
        Array.Resize(ref classNode, size);
        Array.Resize(ref onDynamicBody, size);
        Array.Fill(classOf, NoClass, old, size - old);
    }

    private void BufferMove(int proxyId)
    {
        if (moveCount == moveBuffer.Length) Array.Resize(ref moveBuffer, moveBuffer.Length * 2);
        moveBuffer[moveCount++] = proxyId;
    }

    private void UnbufferMove(int proxyId)
    {
        for (var i = 0; i < moveCount; i++)
            if (moveBuffer[i] == proxyId) moveBuffer[i] = NullProxy;
    }
}
