using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Core;

/// <summary>
/// Game code attached to an object. The host calls, in this order: <see cref="Awake"/> once when the
/// object is first active after it was made; <see cref="OnEnable"/>; <see cref="Start"/> before the
/// first frame or physics step it takes part in; then every physics step <see cref="FixedUpdate"/>
/// and the queued contact and trigger calls, every frame <see cref="Update"/>; <see cref="OnDisable"/>
/// when hidden or disabled; <see cref="OnDestroy"/> at the end of the frame in which it was destroyed.
/// An exception thrown from any call is logged with its object and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> invokeTargets = new();
    private bool enabled = true;

    internal bool awoken;
    internal bool started;
    internal bool enableCalled;
    internal bool startQueued;
    internal bool awaitingConstruct;
    internal Hosting.BehaviourCalls.Kind calls;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!awoken || !GameObject.ActiveInHierarchy) return;
            if (value) GameObject.Host.CallEnable(this);
            else GameObject.Host.CallDisable(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !removed && GameObject.ActiveInHierarchy;

    internal bool skipsUpdate;
    // Its place in the host's list of behaviours with a per-frame call, or -1.
    internal int updaterIndex = -1;

    /// <summary>
    /// Set by a behaviour whose per-frame call has nothing to do until something of its own wakes it
    /// (which clears it): the host then skips the call. Hundreds of idle emitters and bricks wait so.
    /// </summary>
    protected bool SkipsUpdate
    {
        get => skipsUpdate;
        set
        {
            skipsUpdate = value;
            if (updaterIndex >= 0) GameObject.Host.SetSkipsUpdate(updaterIndex, value);
        }
    }

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnCollisionEnter(Collision2D collision) { }
    protected internal virtual void OnCollisionExit(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter(Collider2D other) { }
    protected internal virtual void OnTriggerExit(Collider2D other) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }

    internal override void OnActiveChanged(bool active) => GameObject.Host.OnBehaviourActiveChanged(this, active);

    internal override void OnRemoved() => GameObject.Host.OnBehaviourRemoved(this);

    /// <summary>Starts a timed routine; it runs at once up to its first wait and ends with this object.</summary>
    public Routine StartRoutine(IEnumerator routine) => GameObject.Host.Scheduler.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => GameObject.Host.Scheduler.StopAll(this);

    /// <summary>Calls the parameterless method of this behaviour named <paramref name="methodName"/> after a delay in game seconds.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        var method = invokeTargets.GetOrAdd((GetType(), methodName), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
        if (method == null) throw new MissingMethodException(GetType().Name, methodName);
        GameObject.Host.Scheduler.Delay(this, methodName, () => method.Invoke(this, null), delaySeconds);
    }

    /// <summary>Runs an operation after a delay in game seconds, unless this object goes first.</summary>
    public void Invoke(Action action, float delaySeconds) =>
        GameObject.Host.Scheduler.Delay(this, action.Method.Name, action, delaySeconds);

    public void CancelInvoke() => GameObject.Host.Scheduler.CancelDelays(this, null);

    public void CancelInvoke(string methodName) => GameObject.Host.Scheduler.CancelDelays(this, methodName);

    public bool IsInvoking(string methodName) => GameObject.Host.Scheduler.HasDelay(this, methodName);
}
