using System.Numerics;

namespace Zentarra.Platform.Core;

/// <summary>
/// Position, rotation (degrees about the screen normal) and scale of an object relative to its
/// parent, and the ordered list of its children.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Vector3 localScale = Vector3.One;
    private float localRotation;
    // The world position as last worked out, and the version it was worked out at: a brick's or a
    // ball's position is read many times a frame and changes far less often.
    private Vector3 worldPosition;
    private int worldPositionVersion = -1;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => children.Count;
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Bumped on every change of this transform or an ancestor's, so caches can tell.</summary>
    internal int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; Touch(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            Touch();
            // Colliders take their size from the scale: a board scaled to fit the screen after its
            // bricks were made must collide at the size it is drawn.
            GameObject.Host.Physics.OnScaleChanged(this);
        }
    }

    /// <summary>Rotation about the screen normal in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; Touch(); }
    }

    public float Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation + localRotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    public Vector3 Position
    {
        get
        {
            if (Parent == null) return localPosition;
            if (worldPositionVersion != Version)
            {
                worldPosition = Parent.TransformPoint(localPosition);
                worldPositionVersion = Version;
            }
            return worldPosition;
        }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The local +x direction in world space.</summary>
    public Vector2 Right
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(MathF.Cos(r), MathF.Sin(r));
        }
    }

    /// <summary>The local +y direction in world space.</summary>
    public Vector2 Up
    {
        get
        {
            var r = Rotation * MathF.PI / 180f;
            return new Vector2(-MathF.Sin(r), MathF.Cos(r));
        }
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var s = local * localScale;
        var r = localRotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        var p = new Vector3(s.X * cos - s.Y * sin, s.X * sin + s.Y * cos, s.Z) + localPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p -= localPosition;
        var r = -localRotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        var q = new Vector3(p.X * cos - p.Y * sin, p.X * sin + p.Y * cos, p.Z);
        return new Vector3(
            localScale.X == 0 ? 0 : q.X / localScale.X,
            localScale.Y == 0 ? 0 : q.Y / localScale.Y,
            localScale.Z == 0 ? 0 : q.Z / localScale.Z);
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children)
            {
                if (c.GameObject.Name == part) { next = c; break; }
            }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? GameObject.Host.RootIndexOf(GameObject);
        set
        {
            if (Parent == null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves this object under another (null: to the scene root).</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant.");
        }

        var world = Position;
        var worldRotation = Rotation;
        var worldScale = LossyScale;

        if (Parent != null) Parent.children.Remove(this);
        else GameObject.Host.RemoveRoot(GameObject);

        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else GameObject.Host.AddRoot(GameObject);

        if (keepWorldPosition)
        {
            localPosition = parent == null ? world : parent.InverseTransformPoint(world);
            localRotation = parent == null ? worldRotation : worldRotation - parent.Rotation;
            var ps = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                ps.X == 0 ? 0 : worldScale.X / ps.X,
                ps.Y == 0 ? 0 : worldScale.Y / ps.Y,
                ps.Z == 0 ? 0 : worldScale.Z / ps.Z);
        }
        Touch();
        // Shown or hidden now follows the new parent (a child made under a hidden panel stays hidden).
        GameObject.PropagateActive();
    }

    internal void DetachForDestroy()
    {
        if (Parent != null) Parent.children.Remove(this);
        else GameObject.Host.RemoveRoot(GameObject);
        Parent = null;
    }

    private void Touch()
    {
        Version++;
        for (var i = 0; i < children.Count; i++) children[i].Touch();
    }
}
