namespace Zentarra.Game.PlayerData;

/// <summary>An action guarded by its own key: it runs while the key reads 0, and the key is then set to 1.</summary>
public static class OnceOnly
{
    /// <summary>Runs <paramref name="action"/> if this is the first time; true when it ran.</summary>
    public static bool Run(IntPref guard, Action action)
    {
        if (guard.Get() != 0) return false;
        action();
        guard.Set(1);
        return true;
    }

    /// <summary>Marks the first time without doing anything else; true when it was the first time.</summary>
    public static bool Claim(IntPref guard) => Run(guard, static () => { });
}
