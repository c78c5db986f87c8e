using System.Collections;
using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta.Calendar;

/// <summary>
/// A card of the seven-day calendar. It joins the week at its first start after the week began,
/// falls due <see cref="treeUpgradeTime"/> seconds after that on the local clock, and is collected
/// once a week; collecting day 7 begins a new week. Each day is a class of its own
/// (<c>Day_01_Reward_Script</c> …) on this one implementation.
/// </summary>
public abstract class DayRewardCard : Behaviour
{
    public const string NotUnlockedLog = "Not Unlocked";
    public const float CheckDelay = 0.1f;

    /// <summary>Seconds until the card can be collected; 0 or less means now.</summary>
    public float Timer_T_01_A_01;
    public float treeUpgradeTime;
    public GameObject? Selection_obj;
    public GameObject? Collected_obj;
    public ParticleEffect? Coins_Collec_Ps;
    public ParticleEffect? Star_Collec_Ps;
    public bool is_Default;

    /// <summary>Scene data of ours: shown while the card still waits, with the time left as of the screen's start.</summary>
    public GameObject? Wait_obj;
    public UIText? Wait_Text;

    /// <summary>The day, 1 to 7.</summary>
    public abstract int Day { get; }

    private DayClock? Clock => DayClock.Of(Day);
    private IntPref Checker => PlayerKeys.DayChecker(Day);
    private IntPref Collected => PlayerKeys.DayReward(Day);

    protected override void Start()
    {
        BeforeWeekEntry();
        if (Checker.Get() == 0)
        {
            Checker.Set(1);
            if (!is_Default)
            {
                Reset_Clock();
                Start_Check();
                return;
            }
        }
        Timer_T_01_A_01 = treeUpgradeTime - (Clock?.CheckDate() ?? 0f);
        StartRoutine(CheckAfter1Sec_t_01());
        Start_Check();
    }

    /// <summary>Day 1's first-week rule runs here, before the common steps.</summary>
    protected virtual void BeforeWeekEntry() { }

    /// <summary>Starts this card's clock now: the full delay is left.</summary>
    public void Reset_Clock()
    {
        Clock?.SaveDate();
        Timer_T_01_A_01 = treeUpgradeTime + (Clock?.CheckDate() ?? 0f);
        Log.Write(Timer_T_01_A_01.ToString("00.0", CultureInfo.InvariantCulture));
        ShowWaiting();
    }

    /// <summary>Shows the card as collectable or collected once its time is up.</summary>
    public void Start_Check()
    {
        ShowWaiting();
        if (Timer_T_01_A_01 > 0) return;
        var collected = Collected.Get() != 0;
        Collected_obj?.SetActive(collected);
        Selection_obj?.SetActive(!collected);
    }

    public void Start_Timer()
    {
        Log.Write(Timer_T_01_A_01.ToString("00.0", CultureInfo.InvariantCulture));
        if (Timer_T_01_A_01 > 0) Timer_T_01_A_01 -= Time.DeltaTime;
    }

    public IEnumerator CheckAfter1Sec_t_01()
    {
        yield return new WaitForSeconds(CheckDelay);
        if (Timer_T_01_A_01 > 0)
        {
            Selection_obj?.SetActive(false);
        }
        else if (Collected.Get() == 0)
        {
            Collected_obj?.SetActive(false);
            Selection_obj?.SetActive(true);
            PlayerKeys.is_reward_available.Set(1);
        }
        else
        {
            Collected_obj?.SetActive(true);
            Selection_obj?.SetActive(false);
        }
        ShowWaiting();
    }

    /// <summary>Collects the card when it is due and not yet collected this week.</summary>
    protected void Collect()
    {
        if (Timer_T_01_A_01 > 0 || Collected.Get() != 0)
        {
            Log.Write(NotUnlockedLog);
            SoundManager.instance?.Wrong_Sound_Play();
            return;
        }
        Log.Write(CalendarDays.SuccessLog(Day));
        Collected.Set(1);
        foreach (var (key, amount) in CalendarDays.GrantsOf(Day)) key.Add(amount);
        Collected_obj?.SetActive(true);
        Selection_obj?.SetActive(false);
        Coins_Collec_Ps?.Play();
        Star_Collec_Ps?.Play();
        SoundManager.instance?.Game_Win_Sound_Play();
        SoundManager.instance?.Button_Click_Sound_Play();
        PlayerKeys.is_reward_available.Set(0);
        AfterCollect();
    }

    /// <summary>Day 7 begins a new week here.</summary>
    protected virtual void AfterCollect() { }

    private void ShowWaiting()
    {
        var waiting = Timer_T_01_A_01 > 0;
        Wait_obj?.SetActive(waiting);
        if (waiting && Wait_Text != null) Wait_Text.Text = TimeLeftText(Timer_T_01_A_01);
    }

    /// <summary>How a card words the time it still waits: "2 d 4 h", "11 h 59 m", "5 m", "under a minute".</summary>
    public static string TimeLeftText(float seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        if (left.TotalDays >= 1) return $"{(int)left.TotalDays} d {left.Hours} h";
        if (left.TotalHours >= 1) return $"{(int)left.TotalHours} h {left.Minutes} m";
        if (left.TotalMinutes >= 1) return $"{(int)left.TotalMinutes} m";
        return "under a minute";
    }
}
