using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Services;

/// <summary>
/// The rewarded-video slots of a scene. No advertising service is connected yet, so a slot never
/// becomes ready: asking to show one starts a new load and plays the wrong-action sound, as a
/// request with no advert ready does.
/// </summary>
public sealed class Admob_Rewarded_Ads : Behaviour
{
    public static Admob_Rewarded_Ads? instance { get => RunSession.Current.Admob_Rewarded_AdsInstance; set => RunSession.Current.Admob_Rewarded_AdsInstance = value; }

    public bool isTest;

    private bool coinsAdLoaded;

    /// <summary>How many times the double-coins slot was (re)loaded.</summary>
    public int CoinsLoadCount { get; private set; }

    protected override void Awake()
    {
        if (instance == null || !instance.IsAlive) instance = this;
    }

    protected override void Start() => Load_Rwarded_Ad_Coins_2();

    public void Load_Rwarded_Ad_Coins_2()
    {
        coinsAdLoaded = false;
        CoinsLoadCount++;
    }

    /// <summary>How many times the extra-spin slot was (re)loaded.</summary>
    public int SpinLoadCount { get; private set; }

    /// <summary>Loads the extra-spin advert ahead, as the home hub does when it opens the wheel.</summary>
    public void Load_Rwarded_Ad_Spin() => SpinLoadCount++;

    /// <summary>The spin screen's video button: with no advert ready, a new load, the button back in a second and the wrong sound.</summary>
    public void Show_Spinner_Rewarded_Video()
    {
        Load_Rwarded_Ad_Spin();
        if (Meta.Wheel.Daily_B_Script.instance is { IsAlive: true } screen) StartRoutine(screen.wait_and_Enable_Button());
        Log.Write("No rewarded video is ready");
        SoundManager.instance?.Wrong_Sound_Play();
    }

    public void Show_Coins_X2_Rewarded_Video()
    {
        if (coinsAdLoaded) return;
        Load_Rwarded_Ad_Coins_2();
        Log.Write("No rewarded video is ready");
        SoundManager.instance?.Wrong_Sound_Play();
    }
}
