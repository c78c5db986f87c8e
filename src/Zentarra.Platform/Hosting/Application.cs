using Zentarra.Platform.Device;

namespace Zentarra.Platform.Hosting;

/// <summary>The application as the game sees it: the running host's settings, quit and the address opener.</summary>
public static class Application
{
    private static GameHost Host => GameHost.Current ?? throw new InvalidOperationException("No game host is running.");

    /// <summary>The frame rate the window aims for (60 unless the game asks for another).</summary>
    public static int TargetFrameRate
    {
        get => Host.Devices.Application.TargetFrameRate;
        set => Host.Devices.Application.TargetFrameRate = value;
    }

    /// <summary>Whether the game goes on while its window is not in front.</summary>
    public static bool RunInBackground
    {
        get => Host.Devices.Application.RunInBackground;
        set => Host.Devices.Application.RunInBackground = value;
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
    public static bool OpenURL(string? address) => Host.Devices.Opener.Open(address);
}
