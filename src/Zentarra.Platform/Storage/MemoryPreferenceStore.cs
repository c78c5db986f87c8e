namespace Zentarra.Platform.Storage;

/// <summary>
/// A preference store that lives only as long as the process: for tests, and the game's fallback
/// when its data folder cannot be used.
/// </summary>
public sealed class MemoryPreferenceStore : PreferenceStore
{
    protected override bool Persist(IReadOnlyDictionary<string, PreferenceValue> changes) => true;
}
