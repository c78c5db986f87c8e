using System.Numerics;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Device;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Input;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Scenes;
using Zentarra.Platform.Storage;
using Zentarra.Platform.Timing;
using Zentarra.Platform.Tweening;
using Zentarra.Platform.UI;
using Zentarra.Platform.Web;

namespace Zentarra.Platform.Hosting;

/// <summary>
/// One run of the game: the object tree, the behaviours and the main loop. A frame is:
/// pointer to the interface → starts → zero or more fixed physics steps (physics-step calls, the
/// library step, the queued contact and trigger calls) → frame calls → work posted from other
/// threads (web results) → timed routines and delayed calls → tweens → objects destroyed this frame go → a requested scene load → preferences written.
/// Drawing is the window host's business and happens after <see cref="Frame"/>.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly List<GameObject> roots = new();
    private readonly List<GameObject> objects = new();
    // The objects that carry a canvas, in the order of objects: the interface's hit test looks for
    // canvases every frame the pointer rests, and walking every object for them cost more than the test.
    private readonly List<GameObject> canvasHolders = new();
    private long objectSerial;
    private readonly List<Behaviour> behaviours = new();
    // The behaviours whose type has a per-step or per-frame call, in the order they were added (a
    // subsequence of behaviours): the loops walk only these, not every button and brick.
    private readonly List<Behaviour> fixedUpdaters = new();
    private readonly List<Behaviour> updaters = new();
    // Beside updaters, place for place: whether each skips its call. The loop reads these packed flags
    // instead of visiting hundreds of idle emitters and bricks, each in its own corner of the heap.
    private bool[] updaterSkips = new bool[64];
    private bool behaviourRemoved;
    private readonly List<Behaviour> startQueue = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<(GameObject Obj, float Due)> delayedDestroys = new();
    private readonly Stack<List<Component>> constructing = new();
    private readonly List<IFrameTicker> tickers = new();
    private readonly Action<GameObject, Collision2D, bool> deliverCollision;
    private readonly Action<GameObject, Collider2D, bool> deliverTrigger;
    private float accumulator;
    private SceneDefinition? pendingLoad;
    private Camera? mainCamera;
    private bool cameraDirty = true;
    private WebService? web;

    public GameHost(GameApp app, IPreferenceStore store, HostOptions? options = null)
    {
        MakeCurrent();
        App = app;
        Store = store;
        Options = options ?? new HostOptions();
        Devices = Options.Devices ?? new DeviceServices();
        Scheduler = new Scheduler(Clock);
        Random = Options.Seed is { } seed ? new Random(seed) : new Random();
        ScreenSize.Set(Options.ScreenWidth, Options.ScreenHeight);
        if (!ScreenSize.SetSafeArea(Options.SafeArea)) throw new ArgumentException("The safe area must lie inside the screen.", nameof(options));
        Physics = new PhysicsWorld();
        Events = new EventSystem(this);
        deliverCollision = DeliverCollision;
        deliverTrigger = DeliverTrigger;
        app.Started?.Invoke(this);
    }

    // Which host the engine's static doors (Time, GameInput, Screen, SceneManager, Prefs ...) and the
    // game's static flags lead to. It is per async flow, never per process: a host makes itself
    // current where it was made and around each of its frames and scene loads, so a test or a
    // worker thread that runs its own host sees only that host, and two hosts on two threads never
    // see each other's state. While a frame runs, a per-thread field answers first: it is cheaper
    // to read than the flow's value, and a frame never leaves its thread.
    private static readonly AsyncLocal<GameHost?> ambient = new();
    [ThreadStatic] private static GameHost? inFrame;

    /// <summary>The host whose objects are being made and run in this thread or async flow.</summary>
    public static GameHost? Current => inFrame ?? ambient.Value;

    private void MakeCurrent()
    {
        // Setting a flow's value allocates, so it is set only when it changes.
        if (ambient.Value != this) ambient.Value = this;
    }

    /// <summary>The default of <see cref="TargetFrameRate"/>.</summary>
    public const int DefaultTargetFrameRate = 60;

    public GameApp App { get; }
    public IPreferenceStore Store { get; }
    public HostOptions Options { get; }
    public PhysicsWorld Physics { get; private set; }
    public EventSystem Events { get; }
    public Scheduler Scheduler { get; }
    public TweenRunner Tweens { get; } = new();

    /// <summary>Game time, real time, the frame count and the time scale of this run.</summary>
    public GameClock Clock { get; } = new();

    /// <summary>What the behaviours read as this frame's pointer and keys.</summary>
    public FrameInput FrameInput { get; } = new();

    /// <summary>The game view in pixels.</summary>
    public ScreenSize ScreenSize { get; } = new();

    /// <summary>The run's random source (seeded from <see cref="HostOptions.Seed"/>).</summary>
    public Random Random { get; internal set; }

    /// <summary>Only for how things look (particle spreads): never moves the game's own random numbers.</summary>
    internal Random VisualRandom { get; } = new(12345);

    // Beyond this the window only burns power; nobody sees the difference.
    public const int MaxTargetFrameRate = 1000;

    private int targetFrameRate = DefaultTargetFrameRate;

    /// <summary>Frames per second the window aims for; 0 or less asks for the default, 60.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => targetFrameRate = value <= 0 ? DefaultTargetFrameRate : Math.Min(value, MaxTargetFrameRate);
    }

    /// <summary>
    /// Whether the game goes on while its window is not in front. On by default, as the game always
    /// ran; when off, the window keeps drawing but the game stands still until it has the focus again.
    /// </summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>The log lines written while this host was current (oldest dropped past a bound).</summary>
    public LogLines LogLines { get; } = new();

    public IAudioOutput? Audio { get; set; }
    public SceneDefinition? ActiveScene { get; private set; }
    public bool QuitRequested { get; set; }

    /// <summary>The local clock, address opener, clipboard and network of this run.</summary>
    public DeviceServices Devices { get; }

    /// <summary>Work other threads hand to the main loop; it runs between frames, before the timed routines.</summary>
    public MainLoopInbox Inbox { get; } = new();

    /// <summary>This run's web requests, made when first used.</summary>
    public WebService Web => web ??= new WebService(Inbox, Options.Web);

    /// <summary>Web requests started and not yet handed to the loop (without making the web service).</summary>
    public int WebRequestsInFlight => web?.InFlight ?? 0;

    public bool IsFocused { get; private set; } = true;

    /// <summary>The pointer and keys for the next frame; the window host or the driver writes it.</summary>
    public PointerInput Input { get; set; }

    /// <summary>
    /// The game's own state of this run (its static flags and registered instances), made on first
    /// use, so a fresh host starts a fresh run and no list of values needs resetting by hand.
    /// </summary>
    public T Session<T>() where T : class, new()
    {
        if (session is T mine) return mine;
        if (session != null)
            throw new InvalidOperationException($"This host's session is a {session.GetType().Name}, not a {typeof(T).Name}.");
        var made = new T();
        session = made;
        return made;
    }

    private object? session;

    public Dictionary<string, string> ResourceOverrides { get; } = new(StringComparer.Ordinal);
    internal List<(Vector2, Vector2)> DottedSegments { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;
    public IReadOnlyList<GameObject> AllObjects => objects;

    public void AddTicker(IFrameTicker ticker) => tickers.Add(ticker);

    // ---- The main loop ----------------------------------------------------------------------

    /// <summary>Runs one frame of <paramref name="frameSeconds"/> real seconds.</summary>
    public void Frame(float frameSeconds)
    {
        var outer = inFrame;
        inFrame = this;
        MakeCurrent();
        try { RunFrame(frameSeconds); }
        finally { inFrame = outer; }
    }

    private void RunFrame(float frameSeconds)
    {
        var dt = Clock.BeginFrame(frameSeconds);
        FrameInput.Set(Input);
        var pointer = Input;
        pointer.Pressed = false;
        pointer.Released = false;
        pointer.BackPressed = false;
        pointer.KeysPressed = InputKeys.None;
        pointer.Wheel = 0;
        Input = pointer;

        Events.Process();
        RunStarts();

        accumulator += dt;
        var steps = 0;
        var fixedDt = Clock.FixedDeltaTime;
        while (accumulator >= fixedDt && fixedDt > 0)
        {
            if (steps >= Options.MaxPhysicsStepsPerFrame) { accumulator = 0; break; }
            PhysicsStep(fixedDt);
            accumulator -= fixedDt;
            steps++;
            RunStarts();
        }
        Clock.DeltaTime = dt;

        var count = updaters.Count;
        for (var i = 0; i < count; i++)
        {
            if (updaterSkips[i]) continue;
            var b = updaters[i];
            if (!b.started || !b.IsActiveAndEnabled) continue;
            try { b.Update(); }
            catch (Exception ex) { Report(b, "Update", ex); }
        }

        Inbox.RunPosted();
        Scheduler.Tick();
        Tweens.Advance(dt, frameSeconds);
        for (var i = 0; i < tickers.Count; i++) tickers[i].Tick();
        EndOfFrame();
        Store.Commit();
    }

    private void PhysicsStep(float fixedDt)
    {
        DottedSegments.Clear();
        Clock.InPhysicsStep = true;
        Clock.DeltaTime = fixedDt;
        var count = fixedUpdaters.Count;
        for (var i = 0; i < count; i++)
        {
            var b = fixedUpdaters[i];
            if (!b.started || !b.IsActiveAndEnabled) continue;
            try { b.FixedUpdate(); }
            catch (Exception ex) { Report(b, "FixedUpdate", ex); }
        }
        Physics.Step(fixedDt);
        Physics.DeliverContacts(deliverCollision, deliverTrigger);
        Clock.InPhysicsStep = false;
    }

    private void DeliverCollision(GameObject target, Collision2D collision, bool begin)
    {
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.awoken || b.removed || (b.calls & BehaviourCalls.Kind.Collision) == 0) continue;
            try
            {
                if (begin) b.OnCollisionEnter(collision);
                else b.OnCollisionExit(collision);
            }
            catch (Exception ex) { Report(b, begin ? "OnCollisionEnter" : "OnCollisionExit", ex); }
        }
    }

    private void DeliverTrigger(GameObject target, Collider2D other, bool begin)
    {
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.awoken || b.removed || (b.calls & BehaviourCalls.Kind.Trigger) == 0) continue;
            try
            {
                if (begin) b.OnTriggerEnter(other);
                else b.OnTriggerExit(other);
            }
            catch (Exception ex) { Report(b, begin ? "OnTriggerEnter" : "OnTriggerExit", ex); }
        }
    }

    private void RunStarts()
    {
        for (var i = 0; i < startQueue.Count; i++)
        {
            var b = startQueue[i];
            b.startQueued = false;
            if (b.started || b.removed || !b.IsActiveAndEnabled) continue;
            b.started = true;
            try { b.Start(); }
            catch (Exception ex) { Report(b, "Start", ex); }
        }
        startQueue.Clear();
    }

    private void EndOfFrame()
    {
        if (delayedDestroys.Count > 0)
        {
            for (var i = delayedDestroys.Count - 1; i >= 0; i--)
            {
                var (obj, due) = delayedDestroys[i];
                if (!obj.IsAlive) { delayedDestroys.RemoveAt(i); continue; }
                if (Clock.GameTime >= due) { delayedDestroys.RemoveAt(i); RequestDestroy(obj); }
            }
        }
        if (destroyQueue.Count > 0)
        {
            for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
            destroyQueue.Clear();
        }
        if (pendingLoad != null)
        {
            var scene = pendingLoad;
            pendingLoad = null;
            LoadNow(scene);
        }
        if (behaviourRemoved)
        {
            behaviourRemoved = false;
            behaviours.RemoveAll(static b => b.removed);
            fixedUpdaters.RemoveAll(static b => b.removed);
            RemoveGoneUpdaters();
        }
    }

    private void RemoveGoneUpdaters()
    {
        var kept = 0;
        for (var i = 0; i < updaters.Count; i++)
        {
            var b = updaters[i];
            if (b.removed) { b.updaterIndex = -1; continue; }
            b.updaterIndex = kept;
            updaterSkips[kept] = b.skipsUpdate;
            updaters[kept++] = b;
        }
        updaters.RemoveRange(kept, updaters.Count - kept);
    }

    private void AddUpdater(Behaviour b)
    {
        if (updaters.Count == updaterSkips.Length) Array.Resize(ref updaterSkips, updaterSkips.Length * 2);
        b.updaterIndex = updaters.Count;
        updaterSkips[updaters.Count] = b.skipsUpdate;
        updaters.Add(b);
    }

    internal void SetSkipsUpdate(int updaterIndex, bool skips) => updaterSkips[updaterIndex] = skips;

    internal static void Report(Behaviour b, string call, Exception ex)
    {
        var inner = ex is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : ex;
        var name = b.IsAlive || b.removed ? SafeName(b) : "?";
        Log.Error($"Error in {b.GetType().Name}.{call} on '{name}': {inner.GetType().Name}: {inner.Message}");
        Console.Error.WriteLine(inner);
    }

    private static string SafeName(Behaviour b)
    {
        try { return b.GameObject.Name; } catch { return "?"; }
    }

    /// <summary>Tells every behaviour that the window gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        foreach (var b in behaviours.ToArray())
        {
            if (!b.awoken || b.removed) continue;
            try { b.OnApplicationFocus(focused); }
            catch (Exception ex) { Report(b, "OnApplicationFocus", ex); }
        }
    }

    // ---- Scenes -----------------------------------------------------------------------------

    internal void RequestLoad(SceneDefinition scene) => pendingLoad = scene;

    /// <summary>Loads a scene at once (between frames): everything but the survivors goes.</summary>
    public void LoadNow(SceneDefinition scene)
    {
        var outer = inFrame;
        inFrame = this;
        MakeCurrent();
        try { LoadScene(scene); }
        finally { inFrame = outer; }
    }

    private void LoadScene(SceneDefinition scene)
    {
        foreach (var root in roots.ToArray())
            if (!root.SurvivesSceneLoads && root.IsAlive) DestroyNow(root);
        destroyQueue.Clear();
        Physics.Clear();
        var ahead = Options.PhysicsContactsAheadIn is { } scenes && !scenes.Contains(scene.Name) ? 0 : Options.PhysicsContactsAhead;
        Physics = new PhysicsWorld(Physics.LayerMatrix, ahead);
        foreach (var root in roots.ToArray()) RefreshColliders(root);
        DottedSegments.Clear();
        Events.Reset();
        cameraDirty = true;
        ActiveScene = scene;
        var created = BeginConstruct();
        try { scene.Build(); }
        catch (Exception ex)
        {
            Log.Error($"Error building scene '{scene.Name}': {ex.GetType().Name}: {ex.Message}");
            Console.Error.WriteLine(ex);
        }
        EndConstruct(created);
    }

    public void LoadNow(string reference) =>
        LoadNow(App.FindSceneByReference(reference) ?? throw new ArgumentException($"No scene '{reference}'."));

    private void RefreshColliders(GameObject obj)
    {
        foreach (var c in obj.Components)
            if (c is Collider2D col) Physics.Refresh(col);
        foreach (var child in obj.Transform.Children) RefreshColliders(child.GameObject);
    }

    // ---- Objects ----------------------------------------------------------------------------

    internal void AddRoot(GameObject obj) => roots.Add(obj);
    internal void RemoveRoot(GameObject obj) => roots.Remove(obj);
    internal int RootIndexOf(GameObject obj) => roots.IndexOf(obj);
    internal void RegisterObject(GameObject obj)
    {
        obj.Serial = ++objectSerial;
        objects.Add(obj);
    }

    private void AddCanvasHolder(GameObject obj)
    {
        if (canvasHolders.Contains(obj)) return;
        var at = canvasHolders.Count;
        while (at > 0 && canvasHolders[at - 1].Serial > obj.Serial) at--;
        canvasHolders.Insert(at, obj);
    }

    internal GameObject Construct(Func<GameObject> build)
    {
        var created = BeginConstruct();
        GameObject go;
        try { go = build(); }
        catch
        {
            constructing.Pop();
            throw;
        }
        constructingResults[go] = created;
        constructing.Pop();
        return go;
    }

    private readonly Dictionary<GameObject, List<Component>> constructingResults = new();

    internal void FinishConstruct(GameObject go)
    {
        if (!constructingResults.Remove(go, out var created)) return;
        // A copy made inside another build (a scene builder, an outer template) wakes with that build.
        if (constructing.Count > 0) constructing.Peek().AddRange(created);
        else Activate(created);
    }

    private List<Component> BeginConstruct()
    {
        var list = new List<Component>();
        constructing.Push(list);
        return list;
    }

    private void EndConstruct(List<Component> created)
    {
        if (constructing.Count > 0 && constructing.Peek() == created) constructing.Pop();
        Activate(created);
    }

    private void Activate(List<Component> created)
    {
        foreach (var c in created)
        {
            if (c is Collider2D col && !col.removed) Physics.Refresh(col);
            else if (c is Behaviour b) b.awaitingConstruct = false;
        }
        foreach (var c in created)
            if (c is Behaviour b && !b.removed) TryAwake(b);
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is Camera) cameraDirty = true;
        else if (c is Canvas) AddCanvasHolder(c.GameObject);
        if (c is Behaviour b)
        {
            b.calls = BehaviourCalls.Of(b.GetType());
            behaviours.Add(b);
            if ((b.calls & BehaviourCalls.Kind.FixedUpdate) != 0) fixedUpdaters.Add(b);
            if ((b.calls & BehaviourCalls.Kind.Update) != 0) AddUpdater(b);
        }
        if (constructing.Count > 0)
        {
            if (c is Behaviour pending) pending.awaitingConstruct = true;
            constructing.Peek().Add(c);
            return;
        }
        if (c is Collider2D col) Physics.Refresh(col);
        else if (c is Rigidbody2D rb) Physics.OnRigidbodyAdded(rb);
        else if (c is Behaviour now) TryAwake(now);
    }

    private void TryAwake(Behaviour b)
    {
        if (b.awoken || b.removed || b.awaitingConstruct || !b.GameObject.ActiveInHierarchy) return;
        b.awoken = true;
        try { b.Awake(); }
        catch (Exception ex) { Report(b, "Awake", ex); }
        if (b.Enabled && b.GameObject.ActiveInHierarchy && !b.removed) CallEnable(b);
    }

    internal void CallEnable(Behaviour b)
    {
        if (b.enableCalled) return;
        b.enableCalled = true;
        try { b.OnEnable(); }
        catch (Exception ex) { Report(b, "OnEnable", ex); }
        if (!b.started && !b.startQueued)
        {
            b.startQueued = true;
            startQueue.Add(b);
        }
    }

    internal void CallDisable(Behaviour b)
    {
        if (!b.enableCalled) return;
        b.enableCalled = false;
        try { b.OnDisable(); }
        catch (Exception ex) { Report(b, "OnDisable", ex); }
    }

    internal void OnBehaviourActiveChanged(Behaviour b, bool active)
    {
        if (active)
        {
            if (!b.awoken) TryAwake(b);
            else if (b.Enabled) CallEnable(b);
        }
        else
        {
            CallDisable(b);
            if (b.awoken) Scheduler.StopAll(b);
        }
    }

    internal void OnBehaviourRemoved(Behaviour b)
    {
        behaviourRemoved = true;
        if (!b.awoken) return;
        try { b.OnDestroy(); }
        catch (Exception ex) { Report(b, "OnDestroy", ex); }
    }

    internal void OnCameraChanged() => cameraDirty = true;

    internal Camera? MainCamera
    {
        get
        {
            if (!cameraDirty && mainCamera is { IsAlive: true } && mainCamera.GameObject.ActiveInHierarchy) return mainCamera;
            mainCamera = null;
            foreach (var o in objects)
            {
                if (!o.ActiveInHierarchy) continue;
                var cam = o.GetComponent<Camera>();
                if (cam == null) continue;
                if (mainCamera == null || o.CompareTag("MainCamera")) mainCamera = cam;
                if (o.CompareTag("MainCamera")) break;
            }
            cameraDirty = false;
            return mainCamera;
        }
    }

    internal void RequestDestroy(GameObject obj)
    {
        if (obj.IsDestroyPending || !obj.IsAlive) return;
        obj.IsDestroyPending = true;
        destroyQueue.Add(obj);
    }

    internal void RequestDestroy(GameObject obj, float delaySeconds)
    {
        if (delaySeconds <= 0) RequestDestroy(obj);
        else delayedDestroys.Add((obj, Clock.GameTime + delaySeconds));
    }

    internal void DestroyNow(GameObject obj)
    {
        if (!obj.IsAlive) return;
        var children = obj.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--) DestroyNow(children[i].GameObject);
        obj.MarkGone();
        obj.Transform.DetachForDestroy();
        objects.Remove(obj);
        canvasHolders.Remove(obj);
        if (obj.GetComponent<Camera>() != null) cameraDirty = true;
    }

    // ---- Finding ----------------------------------------------------------------------------

    internal GameObject? FindObject(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash < 0)
        {
            foreach (var o in objects)
                if (o.ActiveInHierarchy && o.Name == nameOrPath) return o;
            return null;
        }
        var rootName = nameOrPath[..slash];
        foreach (var r in roots)
        {
            if (r.Name != rootName || !r.ActiveInHierarchy) continue;
            var t = r.Transform.Find(nameOrPath[(slash + 1)..]);
            if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var o in objects)
            if (o.ActiveInHierarchy && o.CompareTag(tag)) return o;
        return null;
    }

    internal GameObject[] FindAllWithTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var o in objects)
            if (o.ActiveInHierarchy && o.CompareTag(tag)) list.Add(o);
        return list.ToArray();
    }

    internal void CollectCanvases(List<Canvas> into)
    {
        foreach (var o in canvasHolders)
            if (o.ActiveInHierarchy && o.GetComponent<Canvas>() is { } c) into.Add(c);
    }

    public void Dispose()
    {
        try { Store.Commit(); }
        catch (Exception ex) { Log.Error($"Could not write the preferences on quit: {ex.Message}"); }
        web?.Dispose();
        if (ambient.Value == this) ambient.Value = null;
    }
}
