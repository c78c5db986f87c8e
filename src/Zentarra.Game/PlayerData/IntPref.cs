namespace Zentarra.Game.PlayerData;

/// <summary>
/// An integer preference: its key and the default every reader assumes while it is absent.
/// Every read and write goes straight to the store, so no screen keeps a stale copy.
/// </summary>
public sealed class IntPref
{
    public IntPref(string key, int defaultValue = 0)
    {
        Key = key;
        Default = defaultValue;
    }

    public string Key { get; }
    public int Default { get; }

    public int Get() => Prefs.GetInt(Key, Default);

    public void Set(int value) => Prefs.SetInt(Key, value);

    /// <summary>
    /// Adds to the stored value at once and returns the new value: the one way a wallet, stock or
    /// counter changes (<see cref="Rewards.AddReward(int, string)"/> is this with a log line).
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
}
