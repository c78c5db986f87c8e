using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta;

/// <summary>
/// Scene navigation of the home screen and its reward operations, which the reward panels' buttons
/// call with their amounts.
/// </summary>
public sealed partial class Navigation : Behaviour
{
    public const string CoinEffectName = "CoinEffect";
    private const float CoinTextDelay = 4f;

    /// <summary>The coin label the coin rewards refresh, a few seconds after the coins fly.</summary>
    public UIText? coinTxt;

    /// <summary>Pays <paramref name="reward"/> coins the first time only, ever.</summary>
    public void CoinReward(int reward)
    {
        if (PlayerKeys.Firstt.Get() != 0) return;
        PayCoins(reward);
        PlayerKeys.Firstt.Set(1);
    }

    /// <summary>Pays <paramref name="reward"/> coins every time (after a rewarded advert).</summary>
    public void CoinRewardAd(int reward) => PayCoins(reward);

    public void LifeReward(int reward) => Rewards.AddReward(reward, PlayerKeys.Life);
    public void LifeRewardAd(int reward) => Rewards.AddReward(reward, PlayerKeys.Life);
    public void RocketReward(int reward) => Rewards.AddReward(reward, PlayerKeys.Rocket);
    public void HammerReward(int reward) => Rewards.AddReward(reward, PlayerKeys.Hammer);
    public void BlockReward(int reward) => Rewards.AddReward(reward, PlayerKeys.Block);
    public void BallReward(int reward) => Rewards.AddReward(reward, PlayerKeys.Ball);

    private void PayCoins(int reward)
    {
        GameObject.Find(CoinEffectName)?.GetComponent<ParticleEffect>()?.Play();
        Rewards.AddReward(reward, PlayerKeys.Coin);
        // The label catches up once the coin effect has landed.
        Invoke(nameof(UpdateCoinText), CoinTextDelay);
    }

    private void UpdateCoinText()
    {
        if (coinTxt != null) coinTxt.Text = PlayerKeys.Coin.Get().ToString(CultureInfo.InvariantCulture);
    }
}
