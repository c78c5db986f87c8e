/*
 * Builds bodies for the physics tests and records their contacts. Ball and Box create objects with
 * a collider and, where asked for, a rigidbody; a test adds ContactNotes to those it wants to
 * watch and reads its lists after stepping frames.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;

namespace Zentarra.Platform.Tests.Engine;

/// <summary>Small builders for bodies and a behaviour that notes its contacts.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// With the default restitution of 1 a ball leaves a wall as fast as it came, which lets tests
    /// compare speeds exactly.
    /// </summary>
    public static Rigidbody2D Ball(string name, Vector2 at, Vector2 velocity, int layer = 0, float radius = 0.25f, float restitution = 1f)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(at, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.Velocity = velocity;
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.Restitution = restitution;
        return rb;
    }

    public static BoxCollider2D Box(string name, Vector2 at, Vector2 size, int layer = 0, BodyType? body = null, bool trigger = false)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(at, 0);
        // Without a body type the box gets no Rigidbody2D and stands as a static collider.
        if (body is { } type) go.AddComponent<Rigidbody2D>().BodyType = type;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        box.Restitution = 1f;
        return box;
    }
}

/// <summary>Notes contact and trigger calls as "Self Call Other (nx, ny)" lines.</summary>
internal sealed class ContactNotes : Behaviour
{
    public List<string> Lines = new();
    /// <summary>
    /// One normal for each collision enter; the text lines carry only the names and the call.
    /// </summary>
    public List<Vector2> Normals = new();
    public bool DestroyOtherOnEnter;
    public bool WorldWasLocked;

    protected internal override void OnCollisionEnter(Collision2D c)
    {
        Note("enter", c.GameObject);
        Normals.Add(c.Normal);
        // Tries both ways of destroying from inside the contact call: the other object goes at the
        // end of the frame, this one at once.
        if (DestroyOtherOnEnter) { Objects.Destroy(c.GameObject); Objects.DestroyImmediate(GameObject); }
    }

    protected internal override void OnCollisionExit(Collision2D c) => Note("exit", c.GameObject);
    protected internal override void OnTriggerEnter(Collider2D other) => Note("trigger enter", other.GameObject);
    protected internal override void OnTriggerExit(Collider2D other) => Note("trigger exit", other.GameObject);

    private void Note(string call, GameObject other)
    {
        // Accumulated with OR, so a single call made while the physics library was locked stays
        // visible to the end of the test.
        WorldWasLocked |= GameHost.Current!.Physics.Library.IsLocked;
        Lines.Add($"{GameObject.Name} {call} {other.Name}");
    }
}
