using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Zentarra.Platform.Physics;

/// <summary>
/// The library's broad phase, with one change: a pair the world's contact filter would refuse is
/// never reported. Hundreds of balls fly in one stream and never meet each other, so most of the
/// pairs the library finds among them were thrown away one by one after being buffered, sorted and
/// looked up. Everything else is the library's own way: the same tree (so the same proxy ids), the
/// same moved-proxy buffer, pairs sorted the same way and reported once each, so the contacts that
/// are made are made in the same order as before and play does not change.
/// </summary>
/// <remarks>
/// The filter is asked here, during the pair update, instead of a moment later by the library: it
/// must depend only on the two fixtures and on state that no pair update changes (layers, the
/// layer matrix, ignored pairs, sensors). A change to any of those re-touches the fixtures'
/// proxies, so pairs refused before are looked for again.
/// </remarks>
internal sealed class FilteredBroadPhase : IBroadPhase
{
    private const int NullProxy = -1;

    private readonly DynamicTree<FixtureProxy> tree = new();
    private readonly BroadPhaseQueryCallback pairQuery;
    private int[] moveBuffer = new int[16];
    private int moveCount;
    private long[] pairBuffer = new long[16];
    private int pairCount;
    private int queryProxyId;
    private Fixture? queryFixture;

    /// <summary>The pair filter, called with the fixture of the lower proxy id first as the library calls its contact filter.</summary>
    public CollisionFilterDelegate? PairFilter { get; set; }

    public FilteredBroadPhase() => pairQuery = CollectPair;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = tree.AddProxy(ref aabb);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        UnbufferMove(proxyId);
        ProxyCount--;
        tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (tree.MoveProxy(proxyId, ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => tree.RayCast(callback, ref input);

    public void ShiftOrigin(AVector2 newOrigin) => tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        pairCount = 0;
        for (var i = 0; i < moveCount; i++)
        {
            queryProxyId = moveBuffer[i];
            if (queryProxyId == NullProxy) continue;
            queryFixture = tree.GetUserData(queryProxyId).Fixture;
            tree.GetFatAABB(queryProxyId, out var fat);
            tree.Query(pairQuery, ref fat);
        }
        moveCount = 0;
        queryFixture = null;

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

    private bool CollectPair(int proxyId)
    {
        if (proxyId == queryProxyId) return true;
        var lower = Math.Min(proxyId, queryProxyId);
        var upper = Math.Max(proxyId, queryProxyId);
        if (PairFilter is { } filter && queryFixture != null && tree.GetUserData(proxyId).Fixture is { } other)
        {
            var refused = proxyId == lower ? !filter(other, queryFixture) : !filter(queryFixture, other);
            if (refused) return true;
        }
        if (pairCount == pairBuffer.Length) Array.Resize(ref pairBuffer, pairBuffer.Length * 2);
        pairBuffer[pairCount++] = ((long)upper << 32) | (uint)lower;
        return true;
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
