namespace Zentarra.Platform.Core;

/// <summary>Something attached to a game object: a behaviour, a renderer, a collider, a UI element.</summary>
public abstract class Component
{
    private GameObject? gameObject;

    public GameObject GameObject => gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;

    /// <summary>False once the object (or this component) was destroyed.</summary>
    public bool IsAlive => gameObject is { IsAlive: true } && !removed;

    internal bool removed;

    internal void Attach(GameObject owner) => gameObject = owner;

    /// <summary>Called when the hierarchy-active state of the object changes (and once when attached).</summary>
    internal virtual void OnActiveChanged(bool active) { }

    /// <summary>Called when the object goes for good.</summary>
    internal virtual void OnRemoved() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public override string ToString() => $"{GetType().Name} on '{gameObject?.Name}'";
}
