/*
 * Runs the spin screen on top of stored counters: buying or earning spins only changes the store,
 * and Update copies the count to both labels each frame. Start launches a delayed routine that may
 * open the calendar, which the two calendar buttons also show and hide. A video request disables
 * its button, and the reward and the button's return arrive through separate public methods.
 */
using System.Collections;
using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>
/// The spin screen: both counters of "Spinner", five spins for 50 stars, a spin for a video, and
/// the seven-day calendar, which opens by itself once a run while one of its days is due.
/// </summary>
public sealed class Daily_B_Script : Behaviour
{
    public const int SpinsBought = 5;
    public const int StarsPerPurchase = 50;
    public const float CalendarDelay = 0.2f;
    public const float AdButtonDelay = 1f;
    public const string NotEnoughStarsLog = "Not Enough Stars For Spinner";

    /// <summary>
    /// Kept in the current RunSession rather than in a static field, so it belongs to that session.
    /// </summary>
    public static Daily_B_Script? instance { get => RunSession.Current.Daily_B_ScriptInstance; set => RunSession.Current.Daily_B_ScriptInstance = value; }

    public GameObject? Daily_Reward_canvas;
    public UIText? spin_count_text_1;
    public UIText? spin_count_text_2;
    public ParticleEffect? star_reduse_ps;
    public Button? Ad_Button;

    protected override void Awake()
    {
        // A living instance keeps its place; an empty slot or a destroyed holder is replaced.
        if (instance is not { IsAlive: true }) instance = this;
    }

    protected override void OnDestroy()
    {
        // Only the registered object clears the slot, so destroying another copy leaves the
        // reference intact.
        if (instance == this) instance = null;
    }

    protected override void Start() => StartRoutine(OpenCalendarOnce());

    private IEnumerator OpenCalendarOnce()
    {
        yield return new WaitForSeconds(CalendarDelay);
        var sound = SoundManager.instance;
        // Despite its name, isFirstTime is true once the calendar has opened by itself. It is set
        // only after the checks pass, so a visit with no reward due does not use up the automatic
        // opening.
        if (PlayerKeys.is_reward_available.Get() != 1 || sound == null || sound.isFirstTime) yield break;
        sound.isFirstTime = true;
        Daily_Reward_canvas?.SetActive(true);
    }

    protected override void Update()
    {
        // Pads to at least two digits: 7 shows as 07, 123 stays 123.
        var spins = PlayerKeys.Spinner.Get().ToString("00", CultureInfo.InvariantCulture);
        if (spin_count_text_1 != null) spin_count_text_1.Text = spins;
        if (spin_count_text_2 != null) spin_count_text_2.Text = spins;
    }

    public void Daily_Reward_Button()
    {
        Daily_Reward_canvas?.SetActive(true);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    public void Close_Button()
    {
        Daily_Reward_canvas?.SetActive(false);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    public void Buy_Spin_Button()
    {
        // Exactly 50 stars suffice; with 120, one purchase leaves 70 and adds five spins.
        if (PlayerKeys.Stars.Get() >= StarsPerPurchase)
        {
            PlayerKeys.Stars.Add(-StarsPerPurchase);
            PlayerKeys.Spinner.Add(SpinsBought);
            star_reduse_ps?.Play();
            SoundManager.instance?.Game_Win_Sound_Play();
            return;
        }
        Log.Write(NotEnoughStarsLog);
        SoundManager.instance?.Wrong_Sound_Play();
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
        // As an iterator, this does nothing until a caller runs it as a routine.
        yield return new WaitForSeconds(AdButtonDelay);
        // The button may have been destroyed during the wait, hence the IsAlive test as well as
        // null.
        if (Ad_Button is { IsAlive: true }) Ad_Button.Interactable = true;
    }

    public void Load_Video_Ad_For_Spinner() => Admob_Rewarded_Ads.instance?.Load_Rwarded_Ad_Spin();
}
