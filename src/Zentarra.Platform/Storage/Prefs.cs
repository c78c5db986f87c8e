/*
 * Forwards each call to the store of the host that is current at that moment; nothing is cached
 * here, so a change of host takes effect at the next call, and without a host even a read throws
 * instead of returning its default.
 */
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Storage;

/// <summary>The running host's preference store; writes become durable at the end of the frame.</summary>
public static class Prefs
{
    private static IPreferenceStore Store => GameHost.Current?.Store ?? throw new InvalidOperationException("No game host is running.");

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
}
