using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Input;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.Timing;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>
/// What a command works with: the running game, the line being run, frames, the pointer, object
/// paths and the pass/fail count. Time limits are in unscaled seconds, so a paused game still ends them.
/// </summary>
public sealed class DriverContext
{
    // Float sums of 1/60 s land a hair short of whole seconds.
    private const float TimeSlack = 1e-4f;
    private readonly ScriptDriver driver;
    private readonly List<string> failures = new();
    private ScriptLine line = ScriptLine.Parse("");

    internal DriverContext(ScriptDriver driver, GameApp app, TextWriter output)
    {
        this.driver = driver;
        Output = output;
        Log = new LogRecorder(app);
    }

    public GameHost Host => driver.Host;
    public IGameRunner Runner => driver.Runner;
    public TextWriter Output { get; }

    /// <summary>How the command being run is written ("drag X1 Y1 X2 Y2 [FRAMES]"), for its usage errors.</summary>
    public string Usage { get; internal set; } = "";

    internal float DefaultUntilSeconds => driver.DefaultUntilSeconds;

    /// <summary>The number of the script line being run (1 for the first).</summary>
    public int LineNumber { get; private set; }

    /// <summary>Folder that relative file names of the script are taken from.</summary>
    public string ScriptDirectory { get; internal set; } = Environment.CurrentDirectory;

    public int Passed { get; private set; }
    public int Failed => failures.Count;
    public IReadOnlyList<string> Failures => failures;

    internal LogRecorder Log { get; }

    internal void BeginLine(int number)
    {
        LineNumber = number;
        line = ScriptLine.Parse("");
    }

    internal void UseLine(ScriptLine parsed) => line = parsed;

    /// <summary>The line's text after the command and its first <paramref name="argCount"/> words, as written.</summary>
    public string RestOfLine(int argCount) => line.RestAfter(argCount + 1);

    /// <summary>A file name of the script: relative ones are in the script's folder.</summary>
    public string FilePath(string file) => Path.IsPathRooted(file) ? file : Path.GetFullPath(Path.Combine(ScriptDirectory, file));

    // ---- Frames --------------------------------------------------------------------------------

    public void RunFrames(int n)
    {
        for (var i = 0; i < n; i++) RunFrame();
    }

    /// <summary>Runs frames until <paramref name="unscaledSeconds"/> of unscaled time have passed.</summary>
    public void RunFor(float unscaledSeconds)
    {
        var end = Time.UnscaledTime + unscaledSeconds;
        while (Time.UnscaledTime < end - TimeSlack) TimedFrame();
    }

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds (checked before each frame): a pass, or a
    /// FAIL once <paramref name="limitSeconds"/> of unscaled time went by. <paramref name="what"/> names
    /// what was awaited in the FAIL line.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds, string what) =>
        RunUntil(condition, limitSeconds, what, () => "not after " + DriverFormat.Number(limitSeconds) + " s");

    internal bool RunUntil(Func<bool> condition, float limitSeconds, string what, Func<string> foundAtLimit)
    {
        var end = Time.UnscaledTime + limitSeconds;
        while (!condition())
        {
            if (Time.UnscaledTime >= end - TimeSlack)
            {
                Fail($"{what} within {DriverFormat.Number(limitSeconds)} s", foundAtLimit());
                return false;
            }
            TimedFrame();
        }
        Passed++;
        return true;
    }

    private void TimedFrame()
    {
        var before = Time.UnscaledTime;
        RunFrame();
        if (Time.UnscaledTime <= before) throw new DriverException("the runner's frames take no time, so a timed wait cannot end");
    }

    /// <summary>
    /// A closed window (or a game that asked to quit while shown) ends a windowed run; headless, the
    /// frames go on, so a script can still check what the game did before quitting.
    /// </summary>
    private void RunFrame()
    {
        if (Host.QuitRequested && Runner is not HeadlessRunner)
            throw new DriverException("the game has quit (its window was closed or it asked to quit)");
        Runner.RunFrame();
    }

    // ---- Objects and probes --------------------------------------------------------------------

    /// <summary>The object a path names; throws a <see cref="DriverException"/> when none or several fit.</summary>
    public GameObject Resolve(string path) => ObjectPath.Resolve(Host, path);

    /// <summary>The object a path names, or null when there is none; several is still an error.</summary>
    public GameObject? TryResolve(string path) => ObjectPath.Find(Host, path);

    /// <summary>Whether the named probe holds now; an unknown probe is an error.</summary>
    public bool Probe(string name) => driver.FindProbe(name)?.Invoke(this) ?? throw new DriverException($"unknown probe '{name}'");

    // ---- Expectations --------------------------------------------------------------------------

    /// <summary>Counts a pass, or a failure printed as "FAIL line N: expected …, found …".</summary>
    public void Expect(bool ok, string expected, string found)
    {
        if (ok) Passed++;
        else Fail(expected, found);
    }

    /// <summary>Counts and prints a failure.</summary>
    public void Fail(string expected, string found)
    {
        var message = $"FAIL line {LineNumber}: expected {expected}, found {found}";
        failures.Add(message);
        Output.WriteLine(message);
    }

    // ---- The pointer ---------------------------------------------------------------------------

    /// <summary>Sets the pointer for the next frame at a world point (through the main camera).</summary>
    public void PointerAt(Vector2 worldPoint, bool pressed, bool held, bool released) =>
        PointerAtScreen(WorldToScreen(worldPoint), pressed, held, released);

    /// <summary>Sets the pointer for the next frame at a screen point (pixels, origin bottom left).</summary>
    public void PointerAtScreen(Vector2 screenPoint, bool pressed, bool held, bool released) =>
        Host.Input = new PointerInput { Position = screenPoint, Pressed = pressed, Held = held, Released = released, Present = true };

    public Vector2 WorldToScreen(Vector2 world)
    {
        var camera = Camera.Main ?? throw new DriverException("no camera in the loaded scenes to turn a world point into the screen");
        var s = camera.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Where a person would touch an object: the centre of an interface element's rectangle, else the
    /// centre of its collider, else its position, through the main camera.
    /// </summary>
    public Vector2 ScreenPointOf(GameObject obj)
    {
        if (obj.GetComponent<RectTransform>() is { } rect) return Canvas.ToScreen(rect.ScaledRect.Center);
        if (obj.GetComponent<Collider2D>() is { } collider)
        {
            var (min, max) = collider.WorldBounds;
            return WorldToScreen((min + max) / 2);
        }
        return WorldToScreen(obj.Position2);
    }
}
