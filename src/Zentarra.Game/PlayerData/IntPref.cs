using System.Globalization;

namespace Zentarra.Game.PlayerData;

/// <summary>
/// An integer preference: its key, the default every reader assumes while it is absent, and the
/// range a sound save keeps it in. Every read and write goes straight to the store, so no screen
/// keeps a stale copy.
/// </summary>
public sealed class IntPref
{
    public IntPref(string key, int defaultValue = 0, int min = int.MinValue, int max = int.MaxValue)
    {
        Key = key;
        Default = defaultValue;
        Min = min;
        Max = max;
    }

    public string Key { get; }
    public int Default { get; }

    /// <summary>The lowest value read; a damaged or edited save holding less reads as this.</summary>
    public int Min { get; }

    /// <summary>The highest value read; a damaged or edited save holding more reads as this.</summary>
    public int Max { get; }

    /// <summary>
    /// The stored value within its range. A value outside it (only a damaged or edited save holds
    /// one) reads as the nearest end, with a warning once a run; the store keeps it until the game
    /// next writes the key, so nothing else of the save changes.
    /// </summary>
    public int Get()
    {
        var stored = Stored();
        return stored >= Min && stored <= Max ? stored : OutOfRange(stored);
    }

    /// <summary>The value as stored, unchecked: for the guards that tell "never written" (the default) apart.</summary>
    public int Stored() => Prefs.GetInt(Key, Default);

    public void Set(int value) => Prefs.SetInt(Key, value);

    /// <summary>
    /// Adds to the value read and writes the sum at once, returning it: the one way a wallet, stock
    /// or counter changes (<see cref="Rewards.AddReward(int, string)"/> is this with a log line).
    /// </summary>
    public int Add(int amount)
    {
        var sum = SaturatingAdd(Get(), amount);
        Set(sum);
        return sum;
    }

    public override string ToString() => Key;

    // A wallet near the top of the integer range stays full instead of wrapping to a debt.
    internal static int SaturatingAdd(int value, int amount) =>
        (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);

    private int OutOfRange(int stored)
    {
        var read = Math.Clamp(stored, Min, Max);
        // The default standing for "not yet" ("Level" 0, taken as 1) is no damage.
        if (stored != Default && RunSession.Current.OutOfRangeKeysWarned.Add(Key))
            Log.Warn($"The save's \"{Key}\" is {Decimal(stored)}, {(stored < Min ? "below" : "above")} {Decimal(read)}: it is read as {Decimal(read)}");
        return read;
    }

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
