using Zentarra.Game.Meta.Wheel;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Platform.Adverts;

namespace Zentarra.Game.Services;

/// <summary>
/// The two rewarded-video slots of a scene: double coins on the level-won screen and an extra spin
/// on the spin screen. Each load makes a fresh advert object with one reward subscription. The
/// service reports earned rewards from a thread of its own, so the grants are handed to the main
/// loop first: they write the preferences and play sounds and effects.
/// </summary>
public sealed class Admob_Rewarded_Ads : Behaviour
{
    public const string NoAdvertLog = "No rewarded video is ready";

    public static Admob_Rewarded_Ads? instance { get => RunSession.Current.Admob_Rewarded_AdsInstance; set => RunSession.Current.Admob_Rewarded_AdsInstance = value; }

    /// <summary>Scene data: use the network's sample unit instead of the remote one.</summary>
    public bool isTest;

    private IRewardedAd? rewardedAd_coins_2;
    private IRewardedAd? rewardedAd_spin;

    /// <summary>The host of this component's loop, taken on the loop: the reward threads have none of their own.</summary>
    private GameHost? loop;

    /// <summary>How many times the double-coins slot was (re)loaded.</summary>
    public int CoinsLoadCount { get; private set; }

    /// <summary>How many times the extra-spin slot was (re)loaded.</summary>
    public int SpinLoadCount { get; private set; }

    protected override void Awake()
    {
        loop = GameHost.Current;
        if (instance == null || !instance.IsAlive) instance = this;
    }

    protected override void Start()
    {
        Load_Rwarded_Ad_Coins_2();
        Load_Rwarded_Ad_Spin();
    }

    public void Load_Rwarded_Ad_Coins_2()
    {
        rewardedAd_coins_2 = NewAdvert(HandleUserEarnedReward);
        CoinsLoadCount++;
    }

    public void Load_Rwarded_Ad_Spin()
    {
        rewardedAd_spin = NewAdvert(HandleUserEarnedReward2);
        SpinLoadCount++;
    }

    /// <summary>The unit both slots load: the network's sample unit in test builds, else the remote one as it is now.</summary>
    public string UnitId => isTest ? SimulatedAdNetwork.SampleRewardedUnitId : D_json_Call.instance?.Admob_Rewarded ?? "";

    private IRewardedAd NewAdvert(EventHandler<AdReward> handler)
    {
        // The object in the slot before is dropped unshown; its subscription goes with it.
        var advert = AdvertNetwork.Current.CreateRewardedAd(UnitId);
        advert.LoadAd(AdRequest.Build());
        advert.OnUserEarnedReward += handler;
        return advert;
    }

    public void Show_Coins_X2_Rewarded_Video()
    {
        if (rewardedAd_coins_2 != null && rewardedAd_coins_2.IsLoaded())
        {
            rewardedAd_coins_2.Show();
            return;
        }
        Load_Rwarded_Ad_Coins_2();
        Log.Write(NoAdvertLog);
        SoundManager.instance?.Wrong_Sound_Play();
    }

    public void Show_Spinner_Rewarded_Video()
    {
        if (rewardedAd_spin != null && rewardedAd_spin.IsLoaded())
        {
            rewardedAd_spin.Show();
            return;
        }
        Load_Rwarded_Ad_Spin();
        if (Daily_B_Script.instance is { IsAlive: true } screen) StartRoutine(screen.wait_and_Enable_Button());
        Log.Write(NoAdvertLog);
        SoundManager.instance?.Wrong_Sound_Play();
    }

    /// <summary>The double-coins advert was watched: the level's coins once more (on the main loop).</summary>
    public void HandleUserEarnedReward(object? sender, AdReward reward) =>
        OnLoop(() => GameController.Instance?.Get_X2_Coins_Reward());

    /// <summary>The spin advert was watched: one more spin, whatever amount the service's record carries (on the main loop).</summary>
    public void HandleUserEarnedReward2(object? sender, AdReward reward) =>
        OnLoop(() => Daily_B_Script.instance?.Get_Reward());

    private void OnLoop(Action grant)
    {
        if (loop == null) return;
        loop.Inbox.Post(() =>
        {
            Log.Write("Rewarded video watched: reward granted");
            grant();
        });
    }
}
