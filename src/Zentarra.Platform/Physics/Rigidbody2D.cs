using System.Numerics;
using Zentarra.Platform.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zentarra.Platform.Physics;

/// <summary>Makes an object a physics body; its colliders are the body's shapes.</summary>
public sealed class Rigidbody2D : Component
{
    private BodyType bodyType = BodyType.Dynamic;
    private Vector2 velocity;
    private Vector2 pendingForce;
    private float mass = 1f;
    private bool isBullet;
    internal AetherBody? body;

    public BodyType BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            if (body != null)
            {
                body.BodyType = ToAether(value);
                if (value != BodyType.Dynamic) { body.LinearVelocity = default; velocity = default; }
                body.Awake = true;
                GameObject.Host.Physics.OnBodyTypeChanged(this);
            }
        }
    }

    /// <summary>Body mass in kilograms (a one-off force of F changes the speed by F / mass × step).</summary>
    public float Mass
    {
        get => mass;
        set { mass = value; PhysicsWorld.ApplyMass(this); }
    }

    /// <summary>Swept against other bodies every step, so that it cannot pass through them however fast it moves.</summary>
    public bool IsBullet
    {
        get => isBullet;
        set
        {
            isBullet = value;
            if (body != null) body.IsBullet = value;
        }
    }

    public Vector2 Velocity
    {
        get => body == null ? velocity : new Vector2(body.LinearVelocity.X, body.LinearVelocity.Y);
        set
        {
            velocity = value;
            if (body != null)
            {
                body.LinearVelocity = new nkast.Aether.Physics2D.Common.Vector2(value.X, value.Y);
                body.Awake = true;
            }
        }
    }

    /// <summary>Adds a push that acts over the next physics step (speed change = force / mass × step).</summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    internal Vector2 TakePendingForce()
    {
        var f = pendingForce;
        pendingForce = default;
        return f;
    }

    internal Vector2 InitialVelocity => velocity;

    /// <summary>A survivor of a scene load moves on in the next world as it moved in this one.</summary>
    internal void KeepVelocityForNextBody() => velocity = Velocity;

    internal static AetherBodyType ToAether(BodyType t) => t switch
    {
        BodyType.Dynamic => AetherBodyType.Dynamic,
        BodyType.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Static,
    };

    internal override void OnActiveChanged(bool active) => GameObject.Host.Physics.OnRigidbodyActiveChanged(this, active);
    internal override void OnRemoved() => GameObject.Host.Physics.OnRigidbodyRemoved(this);
}
