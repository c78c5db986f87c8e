/*
 * Checks the seven-day reward calendar by visiting the home scene at chosen moments and collecting
 * from its cards. Visit loads the scene with a given clock and opens the calendar, State reads a
 * card's condition from its child objects, and Collect taps its button. Tests that span days reuse
 * one MemoryPreferenceStore, as the dates saved on one visit decide what is due on the next. Each
 * visit is disposed before the next begins.
 */
using Zentarra.Game.Meta.Calendar;
using Zentarra.Game.PlayerData;
using static Zentarra.Game.Tests.Meta.HomeSceneFixture;

namespace Zentarra.Game.Tests.Meta.Calendar;

public class CalendarTests
{
    private const string Calendar = "Daily_Reward_canvas/Panel/";

    /// <summary>
    /// The zero is part of the text, so this works for days of one digit, which covers the week of
    /// seven.
    /// </summary>
    private static string Card(int day) => Calendar + "Day_0" + day + "_Reward_Script";
    private static bool Shown(int day, string part) => Find(Card(day) + "/" + part).ActiveSelf;
    /// <summary>
    /// The order settles overlaps: a collected mark wins over the ready frame, and that wins over
    /// the waiting text.
    /// </summary>
    private static string State(int day) =>
        Shown(day, "Collected") ? "collected" : Shown(day, "Selection") ? "ready" : Shown(day, "Wait") ? "waiting" : "none";

    /// <summary>A visit of the home scene with the calendar opened and its cards checked.</summary>
    private static HomeSceneFixture Visit(MemoryPreferenceStore store, DateTime now, Action? prepare = null)
    {
        var home = new HomeSceneFixture(store, prepare, now);
        home.Tap("SpinBtn");
        home.Run(0.3f);
        // The calendar may already be open after the spin button, so its own button is tapped only
        // when it is not.
        if (!Find("Daily_Reward_canvas").ActiveSelf) home.Tap("Spin_Screen/Daily_Reward_Button");
        home.Run(0.2f);
        return home;
    }

    private static void Collect(HomeSceneFixture home, int day) => home.Tap(Card(day) + "/Get_Day_0" + day + "_Reward");

    [Fact]
    public void On_a_fresh_installation_day_one_is_due_at_once_and_collects_once()
    {
        var store = new MemoryPreferenceStore();
        using var home = Visit(store, Wednesday);

        Assert.Equal("ready", State(1));
        // Range takes a start and a count, so this covers days 2 to 7.
        Assert.All(Enumerable.Range(2, 6), d => Assert.Equal("waiting", State(d)));
        Assert.Equal("1 d 0 h", LabelOf(Card(2) + "/Wait/Wait_Text"));
        Assert.Equal(1, PlayerKeys.is_reward_available.Get());

        Collect(home, 1);
        Assert.Equal((100, 10), (PlayerKeys.Coin.Get(), PlayerKeys.Stars.Get()));
        Assert.Equal(("collected", 1, 0), (State(1), PlayerKeys.DayReward(1).Get(), PlayerKeys.is_reward_available.Get()));
        Assert.Contains("Day_01 Reward_success", Log.Lines);
        Assert.True(Get<ParticleEffect>(Card(1) + "/StarBurst").ParticleCount > 0);

        // One tap on a collected day and one on a waiting day: both are refused, which gives the
        // two log lines and two sounds counted below.
        Collect(home, 1);
        Collect(home, 2);
        Assert.Equal((100, 10), (PlayerKeys.Coin.Get(), PlayerKeys.Stars.Get()));
        Assert.Equal(2, Log.Lines.Count(l => l == DayRewardCard.NotUnlockedLog));
        Assert.Equal(2, Plays("wrong_fx"));
    }

    [Fact]
    public void Day_n_falls_due_n_minus_one_days_after_the_first_visit()
    {
        var store = new MemoryPreferenceStore();
        // The empty visit is needed: it starts the clock that the later dates are measured from.
        using (Visit(store, Wednesday)) { }
        // One minute short of a full day, so day two must still wait.
        using (var later = Visit(store, Wednesday.AddDays(1).AddMinutes(-1)))
            Assert.Equal("waiting", State(2));
        using (var nextDay = Visit(store, Wednesday.AddDays(1)))
        {
            Assert.Equal(("ready", "waiting"), (State(2), State(3)));
            Collect(nextDay, 2);
            // Day two's coins alone, since day one was never collected in this store.
            Assert.Equal(200, PlayerKeys.Coin.Get());
        }
    }

    [Fact]
    public void Collecting_day_seven_first_ends_the_week_and_day_one_then_waits_twelve_hours()
    {
        var store = new MemoryPreferenceStore();
        using (Visit(store, Wednesday)) { }
        // Day seven falls due 7 - 1 = 6 days after the first visit. Days one to six are left
        // uncollected, yet collecting day seven resets them too.
        using (var week = Visit(store, Wednesday.AddDays(6)))
        {
            Assert.Equal("ready", State(7));
            Collect(week, 7);
            Assert.Equal(500, PlayerKeys.Coin.Get());
            Assert.All(Enumerable.Range(1, 7), d =>
            {
                Assert.Equal((0, 0), (PlayerKeys.DayChecker(d).Get(), PlayerKeys.DayReward(d).Get()));
                Assert.Equal(PlayerKeys.LastSavedDateReset, PlayerKeys.LastSavedDate(d).Get());
            });
        }
        // An hour after the collection the card still shows the full twelve hours, so the wait
        // runs from this visit and not from the collection.
        var secondWeek = Wednesday.AddDays(6).AddHours(1);
        using (var next = Visit(store, secondWeek))
        {
            Assert.All(Enumerable.Range(1, 7), d => Assert.Equal("waiting", State(d)));
            Assert.Equal("12 h 0 m", LabelOf(Card(1) + "/Wait/Wait_Text"));
            // Refused while waiting, so the balance stays at day seven's 500 and only the noon
            // visit adds 100.
            Collect(next, 1);
            Assert.Equal(500, PlayerKeys.Coin.Get());
        }
        using (var noon = Visit(store, secondWeek.AddHours(12)))
        {
            Assert.Equal("ready", State(1));
            Collect(noon, 1);
            Assert.Equal(600, PlayerKeys.Coin.Get());
        }
    }

    [Fact]
    public void A_day_whose_clock_key_is_absent_counts_from_long_ago_and_is_due()
    {
        var store = new MemoryPreferenceStore();
        // Marks the day's clock as started without saving a date for it.
        using var home = Visit(store, Wednesday, () => PlayerKeys.DayChecker(5).Set(1));

        Assert.False(Prefs.HasKey("LastSavedDate_t_05"));
        // Below -6e10 seconds means overdue by some 1,900 years, so the missing date was read as
        // one in the far past.
        Assert.True(Get<Day_05_Reward_Script>(Card(5)).Timer_T_01_A_01 < -6e10f);
        Assert.Equal("ready", State(5));
        Collect(home, 5);
        Assert.Equal(300, PlayerKeys.Coin.Get());
    }

    /// <summary>
    /// Smaller units are cut off and not rounded: 11 h 59 m 30 s stays "11 h 59 m", and the 59
    /// spare seconds of the first row vanish.
    /// </summary>
    [Theory]
    [InlineData(2 * 86400f + 4 * 3600f + 59, "2 d 4 h")]
    [InlineData(11 * 3600f + 59 * 60f + 30, "11 h 59 m")]
    [InlineData(300f, "5 m")]
    [InlineData(20f, "under a minute")]
    public void A_waiting_card_words_its_time_left(float seconds, string text) =>
        Assert.Equal(text, DayRewardCard.TimeLeftText(seconds));
}
