using System.Numerics;
using Zentarra.Platform.Core;
using AetherFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Zentarra.Platform.Physics;

/// <summary>A shape of an object in the physics world; a trigger only reports overlaps.</summary>
public abstract class Collider2D : Component
{
    private bool enabled = true;
    private bool isTrigger;
    internal AetherFixture? fixture;
    internal int id;

    /// <summary>Offset of the shape from the object's position, in local units.</summary>
    public Vector2 Offset { get; set; }

    public float Restitution { get; set; }
    public float Friction { get; set; }

    /// <summary>
    /// Also report contacts with colliders of bodies that are not dynamic (a zone that must notice a
    /// static or kinematic brick). The physics library itself only pairs bodies when one is dynamic.
    /// </summary>
    public bool DetectStaticOverlaps { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject.Host.Physics.Refresh(this);
        }
    }

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            if (fixture != null) fixture.IsSensor = value;
        }
    }

    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponent<Rigidbody2D>();

    internal bool InWorld => fixture != null;

    internal abstract nkast.Aether.Physics2D.Collision.Shapes.Shape CreateShape(Vector3 scale);

    /// <summary>Bounding box in world units of the shape as now placed.</summary>
    public abstract (Vector2 Min, Vector2 Max) WorldBounds { get; }

    internal override void OnActiveChanged(bool active) => GameObject.Host.Physics.Refresh(this);
    internal override void OnRemoved() => GameObject.Host.Physics.Remove(this);
}
