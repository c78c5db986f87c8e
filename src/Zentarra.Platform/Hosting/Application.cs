namespace Zentarra.Platform.Hosting;

/// <summary>The application as the game sees it.</summary>
public static class Application
{
    /// <summary>The frame rate the window host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool RunInBackground { get; set; } = true;

    /// <summary>Never inside a development editor on the desktop.</summary>
    public static bool IsEditor => false;

    public static bool IsFocused => GameHost.Current?.IsFocused ?? true;

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit()
    {
        if (GameHost.Current != null) GameHost.Current.QuitRequested = true;
    }

    internal static void Reset()
    {
        TargetFrameRate = 60;
        RunInBackground = true;
    }
}
