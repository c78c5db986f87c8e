#if ZENTARRA_SCRIPT_DRIVER
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting.Scripting;
#endif

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra drive SCRIPT`: the scripted driver, headless or in the window.</summary>
internal static class DriveCommand
{
    public static int Run(string script, bool window, string? dataDirectory, TextWriter output, TextWriter error)
    {
        string text;
        try
        {
            text = File.ReadAllText(script);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"The script \"{script}\" cannot be read: {e.Message}");
            return ExitCodes.Error;
        }
#if ZENTARRA_SCRIPT_DRIVER
        using var session = GameSession.Open(dataDirectory);
        using var devices = window ? WindowDevices.TryOpen(withAudio: true, error) : null;
        if (window && devices == null) return ExitCodes.Failure;
        var options = new DriverOptions
        {
            Output = output,
            WindowRunnerFactory = devices == null ? null : host => new WindowedRunner(host, devices.Window, RunMode.Scripted, devices.Audio),
        };
        var driver = new ScriptDriver(GameApps.Create(), session.Store, options);
        using var host = driver.Host;
        // GAME-DRIVER-EXTENSIONS: the game's own commands and probes join here once they exist:
        // Zentarra.Game.GameDriverExtensions.Register(driver);
        return driver.Run(text, Path.GetFileName(script));
#else
        // SCRIPT-DRIVER-PENDING: the scripted driver (Zentarra.Platform.Hosting.Scripting) is not in this
        // build yet; the code above compiles with ZENTARRA_SCRIPT_DRIVER once it is merged.
        _ = (text, window, dataDirectory, output);
        error.WriteLine("The scripted driver is not part of this build yet.");
        return ExitCodes.Error;
#endif
    }
}
