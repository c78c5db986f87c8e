namespace Zentarra.Platform.Storage;

/// <summary>
/// The preference file was written by a newer build of the game, in a layout this build does not
/// know. It is not damaged: it must be left exactly as it is for that newer build.
/// </summary>
public sealed class PreferenceDatabaseNewerLayoutException : Exception
{
    public PreferenceDatabaseNewerLayoutException(long version, long known)
        : base($"layout version {version}, newer than the version {known} this build reads")
    {
        Version = version;
    }

    public long Version { get; }
}
