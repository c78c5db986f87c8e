/*
 * Passes each call to a memory store and notes the key of a SetInt or SetString once counting is
 * on, so a test can prepare its data first and then see which writes follow.
 */
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Play;

/// <summary>An in-memory store that records every key written after <see cref="StartCounting"/>.</summary>
public sealed class WriteCountingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();
    private bool counting;

    public List<string> Written { get; } = new();

    public void StartCounting() => counting = true;

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public bool HasKey(string key) => inner.HasKey(key);
    public void Commit() => inner.Commit();
    public void Dispose() => inner.Dispose();

    public void SetInt(string key, int value)
    {
        // The key is listed per call without comparing values, so writing the same value twice
        // gives two entries.
        if (counting) Written.Add(key);
        inner.SetInt(key, value);
    }

    public void SetString(string key, string value)
    {
        if (counting) Written.Add(key);
        inner.SetString(key, value);
    }
}
