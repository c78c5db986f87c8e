using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta;

/// <summary>
/// Scene changes, the back key with its dialogs, popups, and the reward operations that the reward
/// panels' buttons call with their amounts. The same behaviour serves the home hub and the play
/// scenes; only the dialog the back key opens differs.
/// </summary>
public sealed partial class Navigation : Behaviour
{
    public const string CoinEffectName = "CoinEffect";
    private const float CoinTextDelay = 4f;

    /// <summary>The coin label the coin rewards refresh, a few seconds after the coins fly.</summary>
    public UIText? coinTxt;

    /// <summary>Whether the back key has opened the quit dialog of the home hub.</summary>
    public bool exitOpened;

    /// <summary>The home hub's quit dialog.</summary>
    public GameObject? ExitDiolog;

    /// <summary>The farewell shown just before the game closes.</summary>
    public GameObject? GreatingPopup;

    /// <summary>The start canvas of the very first home visit.</summary>
    public GameObject? StartCanvas;

    /// <summary>The dialog the back key opens in the play scenes: go home or carry on.</summary>
    public GameObject? ExitDiolog1;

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
