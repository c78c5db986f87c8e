namespace Zentarra.Platform.Storage;

/// <summary>
/// Where the game keeps its preferences and log: the --data-dir argument, else $ZENTARRA_DATA_DIR,
/// else $XDG_DATA_HOME/zentarra, else ~/.local/share/zentarra.
/// </summary>
public static class DataDirectory
{
    public const string EnvironmentVariable = "ZENTARRA_DATA_DIR";
    private const string AppFolder = "zentarra";

    /// <param name="commandLineDirectory">The value given with --data-dir, or null.</param>
    /// <param name="environment">Reads an environment variable; the process environment by default.</param>
    public static string Resolve(string? commandLineDirectory, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrEmpty(commandLineDirectory)) return Path.GetFullPath(commandLineDirectory);

        var fromVariable = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromVariable)) return Path.GetFullPath(fromVariable);

        // A relative XDG_DATA_HOME is invalid by the XDG rules and is ignored.
        var xdgDataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome))
            return Path.Combine(xdgDataHome, AppFolder);

        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolder);
    }

    /// <summary>
    /// A new empty folder under the system's temporary folder, for runs that must not touch the
    /// player's progress (scripts, screenshots) unless a folder is asked for.
    /// </summary>
    public static string CreateTemporary() => Directory.CreateTempSubdirectory("zentarra-run-").FullName;
}
