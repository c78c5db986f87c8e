using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Storage;

namespace Zentarra.Desktop.CommandLine;

/// <summary>
/// The player's data folder for one run: the log (console and zentarra.log) and the preference
/// store. Disposing writes what is pending and closes both.
/// </summary>
internal sealed class GameSession : IDisposable
{
    private readonly HostLogSinks logSinks;

    private GameSession(string dataDirectory, HostLogSinks logSinks, IPreferenceStore store)
    {
        DataDirectory = dataDirectory;
        this.logSinks = logSinks;
        Store = store;
    }

    public string DataDirectory { get; }
    public IPreferenceStore Store { get; }

    /// <param name="dataDirectoryOption">The --data-dir value, or null for the usual place.</param>
    public static GameSession Open(string? dataDirectoryOption)
    {
        var directory = Platform.Storage.DataDirectory.Resolve(dataDirectoryOption);
        var sinks = HostLogSinks.Install(directory);
        Log.Write(AppVersion.LogLine(directory));
        return new GameSession(directory, sinks, PreferenceStoreOpener.Open(directory));
    }

    public void Dispose()
    {
        try
        {
            Store.Commit();
        }
        catch (Exception e)
        {
            Log.Write($"Could not write the preferences on quit: {e.Message}");
        }
        Store.Dispose();
        logSinks.Dispose();
    }
}
