using Zentarra.Platform.Diagnostics;

namespace Zentarra.Platform.Storage;

/// <summary>
/// What every preference store shares: all values are held in memory and read from there, and the
/// changes since the last commit wait in a pending set until <see cref="Commit"/> hands them to
/// <see cref="Persist"/> in one piece. Subclasses only decide where the committed values go.
/// </summary>
public abstract class PreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PreferenceValue> pending = new(StringComparer.Ordinal);
    private readonly HashSet<string> kindMismatchesLogged = new(StringComparer.Ordinal);

    /// <summary>Number of changes waiting for the next commit.</summary>
    public int PendingCount => pending.Count;

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!values.TryGetValue(key, out var value)) return defaultValue;
        if (!value.IsText) return value.Number;
        LogKindMismatch(key, "a text", "an integer");
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (!values.TryGetValue(key, out var value)) return defaultValue;
        if (value.IsText) return value.Text!;
        LogKindMismatch(key, "an integer", "a text");
        return defaultValue;
    }

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void Commit()
    {
        if (pending.Count == 0) return;
        // On failure the changes stay pending and go out with the next commit.
        if (Persist(pending)) pending.Clear();
    }

    public virtual void Dispose() { }

    /// <summary>Values read from permanent storage when the store opens; they are not pending.</summary>
    protected void Load(string key, PreferenceValue value) => values[key] = value;

    /// <summary>Makes every change durable at once, or none of them. False when nothing was written.</summary>
    protected abstract bool Persist(IReadOnlyDictionary<string, PreferenceValue> changes);

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Many behaviours write back what they just read; an unchanged value costs no disk write.
        if (values.TryGetValue(key, out var current) && current == value) return;
        values[key] = value;
        pending[key] = value;
    }

    private void LogKindMismatch(string key, string stored, string asked)
    {
        // Labels read the store every frame: one line per key is enough to find the fault.
        if (kindMismatchesLogged.Add(key))
            Log.Warn($"Preference \"{key}\" holds {stored}, not {asked}; the default is used");
    }
}
