namespace Zentarra.Platform.Hosting;

/// <summary>The application as the game sees it: the running host's settings of the run, quit and the address opener.</summary>
public static class Application
{
    private static GameHost RunningHost =>
        GameHost.Current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>The frame rate the window host aims for.</summary>
    public static int TargetFrameRate
    {
        get => GameHost.Current?.TargetFrameRate ?? GameHost.DefaultTargetFrameRate;
        set => RunningHost.TargetFrameRate = value;
    }

    public static bool RunInBackground
    {
        get => GameHost.Current?.RunInBackground ?? true;
        set => RunningHost.RunInBackground = value;
    }

    /// <summary>Never inside a development editor on the desktop.</summary>
    public static bool IsEditor => false;

    public static bool IsFocused => GameHost.Current?.IsFocused ?? true;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit()
    {
        if (GameHost.Current != null) GameHost.Current.QuitRequested = true;
    }

    /// <summary>Opens an http, https or mailto address with the system; anything else is refused and logged.</summary>
    public static bool OpenURL(string? address) => RunningHost.Devices.Opener.Open(address);
}
