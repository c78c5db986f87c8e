namespace Zentarra.Platform.Storage;

/// <summary>
/// The persistent key-value store of the player's progress. Keys are case-sensitive; each key holds
/// either a signed 32-bit integer or a text. Reads come from memory; <see cref="Commit"/> makes every
/// change since the previous commit durable at once (the host calls it at the end of every frame).
/// Reading a key that holds the other kind yields the reader's default and writes one log line.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);

    /// <summary>Writes all pending changes in one transaction.</summary>
    void Commit();
}
