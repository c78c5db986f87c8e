using System.Globalization;

namespace Zentarra.Game.PlayerData;

/// <summary>The one way rewards reach the store: an amount added to an integer key, with a log line.</summary>
public sealed class Rewards
{
    /// <summary>Adds <paramref name="reward"/> (negative to spend) to the key <paramref name="rewardType"/> and logs "key : value".</summary>
    public static void AddReward(int reward, string rewardType) => AddReward(reward, PlayerKeys.Named(rewardType));

    /// <summary>The same, for a key of the key table.</summary>
    public static void AddReward(int reward, IntPref key)
    {
        var value = key.Add(reward);
        Log.Write(key.Key + " : " + value.ToString(CultureInfo.InvariantCulture));
    }
}
