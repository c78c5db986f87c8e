namespace Zentarra.Game.PlayerData;

/// <summary>Placeholder until the player-data work lands: adds a signed amount to an integer key.</summary>
public sealed class Rewards
{
    public static void AddReward(int reward, string rewardType)
    {
        Prefs.SetInt(rewardType, Prefs.GetInt(rewardType, 0) + reward);
        Log.Write(rewardType + " : " + Prefs.GetInt(rewardType, 0));
    }
}
