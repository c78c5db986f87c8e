using System.Numerics;
using Zentarra.Platform.Core;
using AetherFixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Zentarra.Platform.Physics;

/// <summary>A shape of an object in the physics world; a trigger only reports overlaps.</summary>
public abstract class Collider2D : Component
{
    private bool enabled = true;
    private bool isTrigger;
    private Vector2 offset;
    private float restitution;
    private float friction;
    private bool detectStaticOverlaps;
    internal AetherFixture? fixture;
    internal int id;

    /// <summary>Offset of the shape from the object's position, in local units.</summary>
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; Reshape(); }
    }

    public float Restitution
    {
        get => restitution;
        set { restitution = value; if (fixture != null) fixture.Restitution = value; }
    }

    public float Friction
    {
        get => friction;
        set { friction = value; if (fixture != null) fixture.Friction = value; }
    }

    /// <summary>
    /// Also report contacts with colliders of bodies that are not dynamic (a zone that must notice a
    /// static or kinematic brick). The physics library itself only pairs bodies when one is dynamic.
    /// </summary>
    public bool DetectStaticOverlaps
    {
        get => detectStaticOverlaps;
        set
        {
            if (detectStaticOverlaps == value) return;
            detectStaticOverlaps = value;
            if (fixture != null) GameObject.Host.Physics.OnDetectorChanged(this);
        }
    }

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
            if (isTrigger == value) return;
            isTrigger = value;
            if (fixture == null) return;
            fixture.IsSensor = value;
            GameObject.Host.Physics.OnTriggerChanged(this);
        }
    }

    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponent<Rigidbody2D>();

    internal bool InWorld => fixture != null;

    /// <summary>A collider already in the world (added during play) takes a new size or offset at once.</summary>
    protected void Reshape()
    {
        if (fixture != null) GameObject.Host.Physics.Rebuild(this);
    }

    internal abstract nkast.Aether.Physics2D.Collision.Shapes.Shape CreateShape(Vector3 scale);

    /// <summary>Bounding box in world units of the shape as now placed.</summary>
    public abstract (Vector2 Min, Vector2 Max) WorldBounds { get; }

    internal override void OnActiveChanged(bool active) => GameObject.Host.Physics.Refresh(this);
    internal override void OnRemoved() => GameObject.Host.Physics.Remove(this);
}
