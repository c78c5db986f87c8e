/*
 * Runs a driver script from a file against a freshly opened game session and returns an exit code.
 * The script is read first, then the session, the optional window and the driver are opened in
 * that order, and they are disposed in reverse. Each failed step returns its own code before the
 * next one starts.
 */
using Zentarra.Game;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting.Scripting;
using Zentarra.Platform.IO;

namespace Zentarra.Desktop.CommandLine;

/// <summary>`zentarra drive SCRIPT`: the scripted driver, headless or in the window.</summary>
internal static class DriveCommand
{
    /// <summary>Far beyond any script a person writes; a bound so that a wrong file cannot fill the memory.</summary>
    public const int MaxScriptBytes = 1 << 20;

    public static int Run(string script, bool window, string? dataDirectory, Zentarra.Game.GameSettings settings, TextWriter output, TextWriter error)
    {
        // Reading comes before the session, so an unreadable script creates no temporary data
        // folder.
        if (!BoundedTextFile.TryRead(script, MaxScriptBytes, out var text, out var problem))
        {
            error.WriteLine($"The script \"{script}\" {problem}.");
            return ExitCodes.Error;
        }
        using var session = GameSession.Open(dataDirectory, GameSession.DefaultFolder.Temporary, error);
        if (session == null) return ExitCodes.AlreadyRunning;
        using var devices = window ? WindowDevices.TryOpen(withAudio: true, error) : null;
        // Null devices also mean a headless run, so only a requested window counts as a failure.
        if (window && devices == null) return ExitCodes.Failure;
        var options = new DriverOptions
        {
            Output = output,
            ScriptDirectory = Path.GetDirectoryName(Path.GetFullPath(script)),
            WindowRunnerFactory = devices == null ? null : host => new WindowedRunner(host, devices.Window, RunMode.Scripted, devices.Audio),
        };
        using var driver = new ScriptDriver(GameApps.Create(settings), session.Store, options);
        // The game's own commands must be registered before Run meets them in the script.
        Zentarra.Game.GameDriverExtensions.Register(driver);
        return driver.Run(text, Path.GetFileName(script));
    }
}
