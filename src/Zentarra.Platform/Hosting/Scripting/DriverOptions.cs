using Zentarra.Platform.Device;

namespace Zentarra.Platform.Hosting.Scripting;

/// <summary>How a <see cref="ScriptDriver"/> runs the game.</summary>
public sealed class DriverOptions
{
    /// <summary>Makes the runner that shows the game in a window; none runs headless.</summary>
    public Func<GameHost, IGameRunner>? WindowRunnerFactory { get; init; }

    /// <summary>Seed of the game's random source from the first moment of the run (the script's "seed" reseeds later).</summary>
    public int? Seed { get; init; }

    /// <summary>Where FAIL lines, errors, dumps and the summary go; standard output when unset.</summary>
    public TextWriter? Output { get; init; }

    /// <summary>Host settings other than the seed (resource folder, screen size).</summary>
    public HostOptions? Host { get; init; }

    /// <summary>Real seconds of one headless frame.</summary>
    public float FrameSeconds { get; init; } = 1f / 60f;

    /// <summary>Folder that relative files of the script (resources, shots) are read from and written to.
    /// When unset: the folder of the script name given to <see cref="ScriptDriver.Run"/>, else the current folder.</summary>
    public string? ScriptDirectory { get; init; }

    /// <summary>Unscaled seconds an "until" waits when the script gives no limit.</summary>
    public float DefaultUntilSeconds { get; init; } = 60f;

    /// <summary>The host settings of the run: the given ones with the seed, and the devices of scripts unless given.</summary>
    internal HostOptions HostOptionsForRun(ILocalClock clock)
    {
        var given = Host ?? new HostOptions();
        return new HostOptions
        {
            ResourceRoot = given.ResourceRoot,
            Seed = Seed ?? given.Seed,
            ScreenWidth = given.ScreenWidth,
            ScreenHeight = given.ScreenHeight,
            PhysicsContactsAhead = given.PhysicsContactsAhead,
            MaxPhysicsStepsPerFrame = given.MaxPhysicsStepsPerFrame,
            Web = given.Web,
            // A script never launches a browser or touches the person's clipboard.
            Devices = given.Devices ?? new DeviceServices { Clock = clock },
        };
    }
}
