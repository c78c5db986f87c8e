namespace Zentarra.Platform.Storage;

/// <summary>The preference file is damaged or is not a preference file of this game.</summary>
public sealed class PreferenceDatabaseCorruptException : Exception
{
    public PreferenceDatabaseCorruptException(string message, Exception? inner = null) : base(message, inner) { }
}
