namespace Zentarra.Platform.Hosting;

public sealed class HostOptions
{
    /// <summary>Folder that holds the text resources.</summary>
    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Seed of the game's random source; none means a different game each run.</summary>
    public int? Seed { get; init; }

    /// <summary>Width and height of the game view in pixels.</summary>
    public int ScreenWidth { get; init; } = Rendering.Screen.DefaultWidth;
    public int ScreenHeight { get; init; } = Rendering.Screen.DefaultHeight;

    /// <summary>The view's safe area in pixels (a phone's notch); none for the whole view.</summary>
    public Rendering.ScreenRect? SafeArea { get; init; }

    /// <summary>
    /// Contacts the physics library makes ready in its pool when a scene's world is made (about 20 ms
    /// for 2048), so that steady play with hundreds of balls allocates nothing. Hosts that only run a
    /// scene briefly (tests, scripts) leave it at 0.
    /// </summary>
    public int PhysicsContactsAhead { get; init; }

    /// <summary>
    /// The scenes (by name) whose world gets <see cref="PhysicsContactsAhead"/>; none: every scene.
    /// The play run names the scenes with balls, so the loading screen and the hub do not wait for it.
    /// </summary>
    public IReadOnlySet<string>? PhysicsContactsAheadIn { get; init; }

    /// <summary>What a session of play wants ahead: the contacts of several hundred balls over a full board.</summary>
    public const int PlayContactsAhead = 2048;

    /// <summary>The device services of the run; none gives those of tests (an opener that launches nothing).</summary>
    public Device.DeviceServices? Devices { get; init; }

    /// <summary>Time-out and size bound of the run's web requests.</summary>
    public Web.WebOptions? Web { get; init; }

    /// <summary>Most physics steps in one frame; a slower frame drops the rest of its time.</summary>
    public int MaxPhysicsStepsPerFrame { get; init; } = 8;
}
