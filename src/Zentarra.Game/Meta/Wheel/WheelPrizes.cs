using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>
/// The wheel's prize table: what a piece's label grants and which effects go with it. A label
/// outside the table gives the spin back.
/// </summary>
public static class WheelPrizes
{
    public const string RetryLog = "Retry";

    private enum Burst { None, Coins, Stars }

    private sealed record Prize(IntPref Key, int Amount, Burst Burst);

    // Looked up by the exact label; the amount printed on a piece plays no part.
    private static readonly Dictionary<string, Prize> Table = new(StringComparer.Ordinal)
    {
        ["Coins_10"] = new(PlayerKeys.Coin, 10, Burst.Coins),
        ["Coins_50"] = new(PlayerKeys.Coin, 50, Burst.Coins),
        ["Stars_5"] = new(PlayerKeys.Stars, 5, Burst.Stars),
        ["Ball_2"] = new(PlayerKeys.Ball, 2, Burst.None),
        ["Hammer_3"] = new(PlayerKeys.Hammer, 3, Burst.None),
        ["Rocket_5"] = new(PlayerKeys.Rocket, 5, Burst.None),
        ["Stars_10"] = new(PlayerKeys.Stars, 10, Burst.Stars),
        ["Ball_5"] = new(PlayerKeys.Ball, 5, Burst.None),
    };

    /// <summary>Whether the label is a prize of the table (otherwise the piece gives the spin back).</summary>
    public static bool IsPrize(string label) => Table.ContainsKey(label);

    /// <summary>What the label grants (0 outside the table).</summary>
    public static int AmountOf(string label) => Table.TryGetValue(label, out var prize) ? prize.Amount : 0;

    /// <summary>Grants the prize of <paramref name="label"/> with its effects, or gives the spin back.</summary>
    public static void Grant(string label, ParticleEffect? coinBurst, ParticleEffect? starBurst)
    {
        if (!Table.TryGetValue(label, out var prize))
        {
            PlayerKeys.Spinner.Add(1);
            Log.Write(RetryLog);
            SoundManager.instance?.Wrong_Sound_Play();
            return;
        }
        prize.Key.Add(prize.Amount);
        SoundManager.instance?.Game_Win_Sound_Play();
        var burst = prize.Burst switch
        {
            Burst.Coins => coinBurst,
            Burst.Stars => starBurst,
            _ => null,
        };
        burst?.Play();
    }
}
