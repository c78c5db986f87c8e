namespace Zentarra.Desktop.Windowing;

/// <summary>How a windowed run is fed.</summary>
public enum RunMode
{
    /// <summary>A person plays: mouse, keys and focus reach the game; frames take their measured time.</summary>
    Play,

    /// <summary>A script or a screenshot drives it: a fixed 1/60 s a frame and no device input, as headless.</summary>
    Scripted,
}
