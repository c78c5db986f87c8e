using System.Collections;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>
/// The spin screen's advert side, until the prize wheel's own screen replaces this file: the video
/// button, the extra spin it earns, and the button's return when no video was ready.
/// </summary>
public sealed class Daily_B_Script : Behaviour
{
    public const float AdButtonDelay = 1f;

    public static Daily_B_Script? instance { get => RunSession.Current.Daily_B_ScriptInstance; set => RunSession.Current.Daily_B_ScriptInstance = value; }

    public Button? Ad_Button;

    protected override void Awake()
    {
        if (instance == null || !instance.IsAlive) instance = this;
    }

    public void WatchVideo_Button()
    {
        Admob_Rewarded_Ads.instance?.Show_Spinner_Rewarded_Video();
        if (Ad_Button != null) Ad_Button.Interactable = false;
    }

    /// <summary>The spin advert was watched to the end: one more spin.</summary>
    public void Get_Reward()
    {
        PlayerKeys.Spinner.Add(1);
        SoundManager.instance?.Game_Win_Sound_Play();
    }

    /// <summary>No advert was ready: the video button comes back a second later.</summary>
    public IEnumerator wait_and_Enable_Button()
    {
        yield return new WaitForSeconds(AdButtonDelay);
        if (Ad_Button is { IsAlive: true }) Ad_Button.Interactable = true;
    }

    public void Load_Video_Ad_For_Spinner() => Admob_Rewarded_Ads.instance?.Load_Rwarded_Ad_Spin();
}
