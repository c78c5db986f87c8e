using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Daily;

/// <summary>What each of the seven daily bonus slots grants, through <see cref="Rewards.AddReward(int, IntPref)"/>.</summary>
public static class DailyBonusSlots
{
    public const int Count = 7;

    /// <summary>The grants of slot 1 to 7, in the order they are made; none outside 1 to 7.</summary>
    public static IReadOnlyList<(IntPref Key, int Amount)> Of(int slot) => slot switch
    {
        1 => [(PlayerKeys.Ball, 30)],
        2 => [(PlayerKeys.ePower, 4)],
        3 => [(PlayerKeys.Hammer, 3)],
        4 => [(PlayerKeys.Punch, 3)],
        5 => [(PlayerKeys.Rocket, 2)],
        6 => [(PlayerKeys.Time, 30)],
        7 => [(PlayerKeys.Coin, 20), (PlayerKeys.Life, 5), (PlayerKeys.Block, 10)],
        _ => [],
    };

    /// <summary>Grants slot <paramref name="slot"/> and sets its tick flag; a slot outside 1 to 7 grants nothing.</summary>
    public static void Grant(int slot)
    {
        var grants = Of(slot);
        if (grants.Count == 0) return;
        foreach (var (key, amount) in grants) Rewards.AddReward(amount, key);
        PlayerKeys.DailyBonus(slot).Set(1);
    }
}
