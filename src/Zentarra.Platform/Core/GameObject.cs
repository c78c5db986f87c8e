using System.Numerics;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Core;

/// <summary>
/// A thing in the scene: a name, a tag, a layer, a transform in the object tree and the components
/// attached to it. Made in the running host's current scene.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private string tag = "Untagged";
    private bool activeSelf = true;
    private bool activeInHierarchy = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Host = GameHost.Current ?? throw new InvalidOperationException("No game host is running.");
        Transform = new Transform(this);
        Host.AddRoot(this);
        Host.RegisterObject(this);
        if (parent != null) Transform.SetParent(parent, keepWorldPosition: false);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    internal GameHost Host { get; }

    /// <summary>Order of making in its host: the host keeps its lists of objects in this order.</summary>
    internal long Serial { get; set; }

    public string Tag
    {
        get => tag;
        set => tag = value ?? "Untagged";
    }

    private int layer;

    /// <summary>Collision layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            Host.Physics.OnLayerChanged(this);
        }
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>False once destroyed (the end of the frame after <see cref="Objects.Destroy(GameObject)"/>).</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destruction was requested; the object still exists until the end of the frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>The object and its children stay when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; private set; }

    public void SurviveSceneLoads()
    {
        var root = Transform;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.SurvivesSceneLoads = true;
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Shows or hides the object (and with it its children, behaviours and colliders).</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        PropagateActive();
    }

    internal void PropagateActive()
    {
        var now = activeSelf && (Transform.Parent?.GameObject.activeInHierarchy ?? true) && IsAlive;
        if (now != activeInHierarchy)
        {
            activeInHierarchy = now;
            for (var i = 0; i < components.Count; i++) components[i].OnActiveChanged(now);
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].GameObject.PropagateActive();
    }

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Host.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].removed) return t;
        }
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var c in Transform.Children)
        {
            var found = c.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var comp in components)
            if (comp is T t && !comp.removed) into.Add(t);
        foreach (var c in Transform.Children) c.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    internal void MarkGone()
    {
        IsAlive = false;
        if (activeInHierarchy)
        {
            activeInHierarchy = false;
            for (var i = 0; i < components.Count; i++) components[i].OnActiveChanged(false);
        }
        for (var i = 0; i < components.Count; i++)
        {
            components[i].removed = true;
            components[i].OnRemoved();
        }
    }

    /// <summary>Finds an object shown in the loaded scenes by name, or a path "A/B/C" from a root object A.</summary>
    public static GameObject? Find(string nameOrPath) => GameHost.Current?.FindObject(nameOrPath);

    public static GameObject? FindWithTag(string tag) => GameHost.Current?.FindWithTag(tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) => GameHost.Current?.FindAllWithTag(tag) ?? Array.Empty<GameObject>();

    public override string ToString() => Name;

    /// <summary>Convenience: world position as a 2D point.</summary>
    public Vector2 Position2 => new(Transform.Position.X, Transform.Position.Y);
}
