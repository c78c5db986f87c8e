using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting.Scripting;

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
        using var session = GameSession.Open(dataDirectory);
        using var devices = window ? WindowDevices.TryOpen(withAudio: true, error) : null;
        if (window && devices == null) return ExitCodes.Failure;
        var options = new DriverOptions
        {
            Output = output,
            ScriptDirectory = Path.GetDirectoryName(Path.GetFullPath(script)),
            WindowRunnerFactory = devices == null ? null : host => new WindowedRunner(host, devices.Window, RunMode.Scripted, devices.Audio),
        };
        using var driver = new ScriptDriver(GameApps.Create(), session.Store, options);
        Zentarra.Game.GameDriverExtensions.Register(driver);
        return driver.Run(text, Path.GetFileName(script));
    }
}
