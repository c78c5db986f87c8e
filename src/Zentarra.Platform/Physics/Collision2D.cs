using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Physics;

/// <summary>
/// A contact as seen by one of its two colliders. <see cref="Normal"/> points from the other
/// collider toward this one; <see cref="Point"/> is the first contact point in world units.
/// </summary>
public readonly struct Collision2D
{
    public Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 normal, Vector2 point)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Normal = normal;
        Point = point;
    }

    /// <summary>The other party's collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>This side's collider.</summary>
    public Collider2D OtherCollider { get; }

    public Vector2 Normal { get; }
    public Vector2 Point { get; }

    /// <summary>The other party's object.</summary>
    public GameObject GameObject => Collider.GameObject;

    public bool CompareTag(string tag) => Collider.IsAlive && Collider.GameObject.CompareTag(tag);
}
