using System.Globalization;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Daily;

/// <summary>
/// The daily bonus: seven slots, one a day of the week cycle. A new local weekday moves the cycle
/// on by one slot; the claim button grants the current slot, and a one-minute countdown stands in
/// for it until the next claim. The countdown lasts for the run, across scene loads.
/// </summary>
public sealed class DailyBonus : Behaviour
{
    public const string ActiveSprite = "DailyBonus/active";
    public const string DeactiveSprite = "DailyBonus/deactive";
    public const float ClaimCountdown = 60f;
    private const int TickIndex = 2;

    public GameObject? Contaner;
    public GameObject? CalimBtn;
    public GameObject? TimerBtn;
    public GameObject? SpinBtn;
    public string todaysDates = "";
    public bool called = true;

    /// <summary>Seconds left of the claim countdown; the run's, so it outlives the scene.</summary>
    public static float totalTime { get => RunSession.Current.DailyBonusTotalTime; set => RunSession.Current.DailyBonusTotalTime = value; }

    protected override void Awake() => Application.RunInBackground = true;

    protected override void Start()
    {
        DayCheck();
        if (totalTime <= 0)
        {
            TimerBtn?.SetActive(false);
            CalimBtn?.SetActive(true);
        }
    }

    /// <summary>Moves the cycle on when the local weekday is not the one last counted, then shows the slots.</summary>
    public void DayCheck()
    {
        todaysDates = WeekdayMark.Today();
        PlayerKeys.CurrentDate.Set(todaysDates);
        var previous = LastCountedDay();
        if (previous.Length > 0 && WeekdayMark.SameDay(todaysDates, previous))
        {
            EnableSpin(PlayerKeys.DailySpin.Get() == 0);
            ShowSlots();
            return;
        }
        PlayerKeys.Reward.Add(1);
        EnableSpin(true);
        if (previous.Length > 0 && PlayerKeys.Reward.Get() == DailyBonusSlots.Count + 1)
        {
            for (var slot = 1; slot <= DailyBonusSlots.Count; slot++) PlayerKeys.DailyBonus(slot).Set(1);
            PlayerKeys.Reward.Set(1);
        }
        PlayerKeys.PreviousDate.Set(todaysDates);
        PlayerKeys.DailyBonusDay.Set(todaysDates);
        ShowSlots();
    }

    /// <summary>
    /// The weekday last counted. The network time check keeps its own mark under the same key, so
    /// when "PreviousDate" holds one of those the daily bonus's own copy of its day answers.
    /// </summary>
    private static string LastCountedDay()
    {
        var previous = PlayerKeys.PreviousDate.Get();
        return WeekdayMark.IsWeekday(previous) ? previous : PlayerKeys.DailyBonusDay.Get();
    }

    private void EnableSpin(bool enabled)
    {
        if (SpinBtn?.GetComponent<Button>() is { } button) button.Interactable = enabled;
    }

    public void ClaimReward()
    {
        called = true;
        DailyBonusSlots.Grant(PlayerKeys.Reward.Get());
        ShowTicks();
        CalimBtn?.SetActive(false);
        TimerBtn?.SetActive(true);
        totalTime = ClaimCountdown;
    }

    protected override void Update()
    {
        if (!called || TimerBtn is not { ActiveSelf: true }) return;
        totalTime -= Time.DeltaTime;
        var (h, m, s) = Countdown(totalTime);
        if (TimerBtn.Transform.ChildCount > 0 && TimerBtn.Transform.GetChild(0).GameObject.GetComponent<UIText>() is { } label)
            label.Text = CountdownText(h, m, s);
        if (h != 0 || m != 0 || s != 0) return;
        TimerBtn.SetActive(false);
        CalimBtn?.SetActive(true);
        DayCheck();
        called = false;
    }

    /// <summary>Hours, minutes and seconds of a countdown; the seconds rounded to the nearest, halves to even.</summary>
    public static (int H, int M, int S) Countdown(float seconds)
    {
        var h = (int)MathF.Floor(seconds / 3600f);
        var m = (int)MathF.Floor(seconds % 3600f / 60f);
        var s = (int)Math.Round(seconds % 60f, MidpointRounding.ToEven);
        return (h, m, s);
    }

    public static string CountdownText(int h, int m, int s) =>
        string.Join(" : ", h.ToString(CultureInfo.InvariantCulture), m.ToString(CultureInfo.InvariantCulture), s.ToString(CultureInfo.InvariantCulture));

    private void ShowSlots()
    {
        var reward = PlayerKeys.Reward.Get();
        for (var c = 0; c < DailyBonusSlots.Count; c++)
            if (Slot(c)?.GetComponent<Image>() is { } image) image.Sprite = c + 1 == reward ? ActiveSprite : DeactiveSprite;
        ShowTicks();
    }

    private void ShowTicks()
    {
        for (var c = 0; c < DailyBonusSlots.Count; c++)
        {
            var slot = Slot(c);
            if (slot == null || slot.Transform.ChildCount <= TickIndex) continue;
            var ticked = PlayerKeys.DailyBonus(c + 1).Get() == 1;
            slot.Transform.GetChild(TickIndex).GameObject.SetActive(ticked);
            if (ticked && slot.GetComponent<Image>() is { } image) image.Sprite = DeactiveSprite;
        }
    }

    private GameObject? Slot(int index) =>
        Contaner != null && index < Contaner.Transform.ChildCount ? Contaner.Transform.GetChild(index).GameObject : null;
}
