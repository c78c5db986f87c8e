using System.Runtime.InteropServices;

namespace Zentarra.Platform.Storage;

/// <summary>
/// Where the game keeps its preferences and log: the --data-dir argument, else $ZENTARRA_DATA_DIR,
/// else the folder players of each system expect: $XDG_DATA_HOME/zentarra (or
/// ~/.local/share/zentarra) on Linux, %APPDATA%\Zentarra on Windows,
/// ~/Library/Application Support/Zentarra on macOS.
/// </summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "ZENTARRA_DATA_DIR";
    private const string LinuxFolder = "zentarra";
    private const string AppFolder = "Zentarra";

    /// <summary>The systems whose usual data folder differs.</summary>
    public enum HostSystem { Linux, Windows, MacOS }

    public static HostSystem CurrentSystem =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? HostSystem.Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? HostSystem.MacOS
        : HostSystem.Linux;

    /// <param name="commandLineDirectory">The value given with --data-dir, or null.</param>
    /// <param name="environment">Reads an environment variable; the process environment by default.</param>
    /// <param name="system">The system whose convention applies; the running one by default.</param>
    public static string Resolve(string? commandLineDirectory, Func<string, string?>? environment = null, HostSystem? system = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrEmpty(commandLineDirectory)) return Path.GetFullPath(commandLineDirectory);

        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromVariable)) return Path.GetFullPath(fromVariable);

        return (system ?? CurrentSystem) switch
        {
            HostSystem.Windows => WindowsFolder(environment),
            HostSystem.MacOS => Path.Join(Home(environment), "Library", "Application Support", AppFolder),
            _ => XdgFolder(environment),
        };
    }

    private static string XdgFolder(Func<string, string?> environment)
    {
        // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
        var xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Join(xdgDataHome, LinuxFolder);
        return Path.Join(Home(environment), ".local", "share", LinuxFolder);
    }

    private static string WindowsFolder(Func<string, string?> environment)
    {
        // Windows always sets APPDATA; its usual value stands in where it is missing.
        var appData = environment("APPDATA");
        if (string.IsNullOrEmpty(appData)) appData = Path.Join(Home(environment), "AppData", "Roaming");
        return Path.Join(appData, AppFolder);
    }

    private static string Home(Func<string, string?> environment)
    {
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = environment("USERPROFILE");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home;
    }

    /// <summary>
    /// A new empty folder under the system's temporary folder, for runs that must not touch the
    /// player's progress (scripts, screenshots) unless a folder is asked for.
    /// </summary>
    public static string CreateTemporary() => Directory.CreateTempSubdirectory("zentarra-run-").FullName;
}
