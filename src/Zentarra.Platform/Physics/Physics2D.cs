using System.Numerics;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Physics;

/// <summary>Queries and collision settings of the loaded scene's physics world.</summary>
public static class Physics2D
{
    /// <summary>Every layer (the default mask of queries).</summary>
    public const int AllLayers = ~0;

    /// <summary>The layers a query meets when it names none: all but layer 2, which is kept out of queries.</summary>
    public const int DefaultRaycastLayers = ~(1 << 2);

    private static PhysicsWorld World => GameHost.Current?.Physics ?? throw new InvalidOperationException("No game host is running.");

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = 1000f, int layerMask = DefaultRaycastLayers) =>
        World.Raycast(origin, direction, distance, layerMask);

    public static RaycastHit2D OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => World.OverlapPoint(point, layerMask);

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => World.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World.GetIgnoreLayerCollision(layerA, layerB);

    public static void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true) => World.IgnoreCollision(a, b, ignore);

    /// <summary>
    /// A contact that closes slower than this along its normal (units per second) does not bounce:
    /// the physics library treats it as inelastic, whatever the materials say.
    /// </summary>
    public static float BounceThreshold => nkast.Aether.Physics2D.Settings.VelocityThreshold;
}
