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

    /// <summary>Most physics steps in one frame; a slower frame drops the rest of its time.</summary>
    public int MaxPhysicsStepsPerFrame { get; init; } = 8;
}
