/*
 * Checks the seven-slot daily bonus: which slot a start selects, what a claim grants, and the
 * one-minute countdown before the next claim. On loading, the home scene compares the stored
 * weekday with today's and moves PlayerKeys.Reward on when they differ. Claiming then pays the
 * current slot and swaps the claim button for the timer. Tests seed Reward and PreviousDate in the
 * prepare action, because the comparison is made while the scene starts. The fixture's clock
 * stands on a Wednesday unless a test passes another date.
 */
using Zentarra.Game.Meta.Daily;
using Zentarra.Game.PlayerData;
using static Zentarra.Game.Tests.Meta.HomeSceneFixture;

namespace Zentarra.Game.Tests.Meta.Daily;

public class DailyBonusTests
{
    private const string Popup = "DailyBonusPopup/Panel/";

    private static string SlotSprite(int slot) => Get<Image>(Popup + "Contaner/Slot" + slot).Sprite!;
    private static bool Ticked(int slot) => Find(Popup + "Contaner/Slot" + slot + "/Tick").ActiveSelf;
    private static bool ClaimShown => Find(Popup + "CalimBtn").ActiveSelf;
    private static bool TimerShown => Find(Popup + "TimerBtn").ActiveSelf;

    [Fact]
    public void The_first_start_ever_lights_slot_one_and_offers_the_claim()
    {
        using var home = new HomeSceneFixture();

        Assert.Equal(1, PlayerKeys.Reward.Get());
        // The keys hold names of weekdays, not dates, so a new day is noticed only when the name
        // differs.
        Assert.Equal(("Wednesday", "Wednesday"), (PlayerKeys.PreviousDate.Get(), PlayerKeys.CurrentDate.Get()));
        Assert.Equal(DailyBonus.ActiveSprite, SlotSprite(1));
        Assert.All(Enumerable.Range(2, 6), s => Assert.Equal(DailyBonus.DeactiveSprite, SlotSprite(s)));
        Assert.Equal((true, false), (ClaimShown, TimerShown));
        Assert.True(Get<Button>("SpinBtn").Interactable);
    }

    [Fact]
    public void Claiming_slot_four_pays_punches_ticks_it_and_counts_a_minute_down_before_the_next_claim()
    {
        // Storing today's weekday keeps the start from moving the cycle, so slot 4 is still
        // current when the claim comes.
        using var home = new HomeSceneFixture(prepare: () => { PlayerKeys.Reward.Set(4); PlayerKeys.PreviousDate.Set("Wednesday"); });
        home.Tap("DailyBonusBtn");

        home.Tap(Popup + "CalimBtn");
        Assert.Equal(3, PlayerKeys.Punch.Get());
        Assert.True(Ticked(4));
        Assert.Equal(1, PlayerKeys.DailyBonus(4).Get());
        Assert.Equal((false, true), (ClaimShown, TimerShown));
        // Just under a minute is left: the minutes are cut down to 0 while the seconds round up to
        // 60.
        Assert.Equal("0 : 0 : 60", LabelOf(Popup + "TimerBtn/Text"));
        home.Run(30f);
        Assert.Equal("0 : 0 : 30", LabelOf(Popup + "TimerBtn/Text"));
        home.Run(30f);
        Assert.Equal((true, false), (ClaimShown, TimerShown));

        home.Tap(Popup + "CalimBtn");
        Assert.Equal(6, PlayerKeys.Punch.Get());   // every claim grants the slot again, by the game's rule
    }

    [Fact]
    public void The_countdown_runs_on_across_scene_loads_of_a_run()
    {
        using var home = new HomeSceneFixture(prepare: () => PlayerKeys.PreviousDate.Set("Wednesday"));
        // Called on the component, so the popup need not be open.
        Get<DailyBonus>("DailyBonus").ClaimReward();
        home.Run(10f);

        // Leaving and coming back reloads the home scene; the remaining time survives because it
        // is static.
        home.Enter(ZentarraGame.PlaySceneName);
        home.Enter(ZentarraGame.HomeSceneName);

        Assert.Equal((false, true), (ClaimShown, TimerShown));
        // Ten of the 60 seconds are gone, which leaves about 50; the range leaves room for time
        // spent in the scene changes.
        Assert.InRange(DailyBonus.totalTime, 45f, 51f);
    }

    [Fact]
    public void A_new_weekday_moves_the_cycle_on_once_and_the_same_day_again_does_not()
    {
        var store = new MemoryPreferenceStore();
        // Tuesday differs from the fixture's Wednesday, so this start moves slot 2 to 3. The
        // second start finds Wednesday stored and stays at 3.
        using (new HomeSceneFixture(store, prepare: () => { PlayerKeys.Reward.Set(2); PlayerKeys.PreviousDate.Set("Tuesday"); })) { }
        using (var again = new HomeSceneFixture(store))
        {
            Assert.Equal(3, PlayerKeys.Reward.Get());
            Assert.Equal(DailyBonus.ActiveSprite, SlotSprite(3));
        }
        // Nine days on is another weekday, and still only one slot further.
        using (new HomeSceneFixture(store, now: Wednesday.AddDays(9))) Assert.Equal(4, PlayerKeys.Reward.Get());
        // Sixteen days on is a Friday, like nine days on, so the names match and the slot stays at
        // 4 although a week has passed.
        using (new HomeSceneFixture(store, now: Wednesday.AddDays(16))) Assert.Equal(4, PlayerKeys.Reward.Get());
    }

    [Fact]
    public void The_day_after_slot_seven_starts_the_week_again_with_every_slot_ticked()
    {
        using var home = new HomeSceneFixture(prepare: () => { PlayerKeys.Reward.Set(7); PlayerKeys.PreviousDate.Set("Tuesday"); });

        Assert.Equal(1, PlayerKeys.Reward.Get());
        // Reward is back at 1, but slot 1 is not lit: after the wrap all seven show the inactive
        // sprite with a tick.
        Assert.All(Enumerable.Range(1, 7), s =>
        {
            Assert.Equal(1, PlayerKeys.DailyBonus(s).Get());
            Assert.True(Ticked(s));
            Assert.Equal(DailyBonus.DeactiveSprite, SlotSprite(s));
        });
    }

    [Fact]
    public void The_network_checks_mark_under_the_shared_key_does_not_move_the_cycle()
    {
        // PreviousDate also holds the network check's time stamp, which never equals a weekday
        // name. DailyBonusDay then has to decide, and Wednesday there means that today is already
        // counted.
        using var home = new HomeSceneFixture(prepare: () =>
        {
            PlayerKeys.Reward.Set(3);
            PlayerKeys.PreviousDate.Set("Wed, 23 Dec 2026 09:15:00 GMT");
            PlayerKeys.DailyBonusDay.Set("Wednesday");
        });

        Assert.Equal(3, PlayerKeys.Reward.Get());
        Assert.Equal("Wed, 23 Dec 2026 09:15:00 GMT", PlayerKeys.PreviousDate.Get());
    }

    /// <summary>
    /// Hours and minutes are cut, seconds rounded: 3661 is 3600 + 60 + 1, and 59.98 gives 0 minutes
    /// and 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(60f, 0, 1, 0)]
    [InlineData(59.98f, 0, 0, 60)]  // what the label reads one frame after a claim
    [InlineData(59.5f, 0, 0, 60)]   // halves go to the even neighbour
    [InlineData(58.5f, 0, 0, 58)]
    [InlineData(3661f, 1, 1, 1)]
    [InlineData(0.49f, 0, 0, 0)]
    public void The_countdown_reads_hours_minutes_and_rounded_seconds(float seconds, int h, int m, int s) =>
        Assert.Equal((h, m, s), DailyBonus.Countdown(seconds));

    [Theory]
    [InlineData(50)]
    [InlineData(-40)]
    public void A_damaged_slot_number_starts_the_week_again_on_the_next_day(int stored)
    {
        // The stored Tuesday makes this start a new day. Numbers on either side of 1 to 7 must
        // both end at slot 1, not one further on.
        using var home = new HomeSceneFixture(prepare: () => { PlayerKeys.Reward.Set(stored); PlayerKeys.PreviousDate.Set("Tuesday"); });
        Assert.Equal(1, home.Store.GetInt("Reward", 0));
    }

    [Fact]
    public void A_slot_outside_the_cycle_grants_nothing_but_still_counts_down()
    {
        // With today's weekday stored the start leaves the 9 alone, so the claim itself has to
        // cope with it.
        using var home = new HomeSceneFixture(prepare: () => { PlayerKeys.Reward.Set(9); PlayerKeys.PreviousDate.Set("Wednesday"); });

        Get<DailyBonus>("DailyBonus").ClaimReward();

        Assert.False(Prefs.HasKey("DailyBonus9"));
        Assert.Equal((0, 0), (PlayerKeys.Coin.Get(), PlayerKeys.Ball.Get()));
        Assert.True(TimerShown);
    }
}
