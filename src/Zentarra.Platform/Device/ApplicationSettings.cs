namespace Zentarra.Platform.Device;

/// <summary>
/// What the game asks of the application as a whole: the frame rate to aim for and whether to keep
/// running while another window has the focus. The host keeps the values; the window honours them.
/// </summary>
public sealed class ApplicationSettings
{
    public const int DefaultFrameRate = 60;

    // Beyond this the window only burns power; nobody sees the difference.
    public const int MaxFrameRate = 1000;

    private int targetFrameRate = DefaultFrameRate;

    /// <summary>Frames per second the window aims for; 0 or less asks for the default, 60.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => targetFrameRate = value <= 0 ? DefaultFrameRate : Math.Min(value, MaxFrameRate);
    }

    /// <summary>
    /// Whether the game goes on while its window is not in front. On by default, as the game always
    /// ran; when off, the window keeps drawing but the game stands still until it has the focus again.
    /// </summary>
    public bool RunInBackground { get; set; } = true;
}
