/*
 * Pins down how PlayerKeys behaves towards saved data: the spelling of stored keys, the value read
 * when a key is absent or holds the wrong type, and the days for which calendar keys exist. The
 * last test walks the declared keys by reflection, so a ranged key added later is checked without
 * a new data row.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Game.Tests.PlayerData;

public class PlayerKeysTests
{
    public static TheoryData<IntPref, int> IntDefaults => new()
    {
        { PlayerKeys.balls, 10 },
        { PlayerKeys.level_of_final_brick, 10 },
        { PlayerKeys.Coin, 0 },
        { PlayerKeys.Level, 1 },   // absent is 0, taken as level 1
        { PlayerKeys.game_sound, 0 },
        { PlayerKeys.Star(5), 0 },
    };

    [Theory]
    [MemberData(nameof(IntDefaults))]
    public void Absent_integer_keys_read_their_default(IntPref key, int expected)
    {
        // The key objects carry no store of their own; Get reads the store of the run in progress,
        // so the run is opened first.
        using var run = new TestRun();
        Assert.Equal(expected, key.Get());
    }

    [Theory]
    [InlineData(3, "3")]
    [InlineData(7, "7")]
    public void Absent_calendar_moment_reads_the_days_own_number(int day, string expected)
    {
        using var run = new TestRun();
        // The default is built from the day, and StoredDateTests shows that such a bare number
        // counts as a moment long past.
        Assert.Equal(expected, PlayerKeys.LastSavedDate(day).Get());
        Assert.Equal("f", PlayerKeys.HasSave.Get());
        Assert.Equal("", PlayerKeys.BallType.Get());
    }

    /// <summary>
    /// These spellings are what existing saves contain, so changing one would leave the player's
    /// stored value unread. The day is padded to two digits in Day_01_Checker but not in
    /// DailyBonus7.
    /// </summary>
    public static TheoryData<IntPref, string> BuiltKeys => new()
    {
        { PlayerKeys.Star(12), "Star12" },
        { PlayerKeys.LevelStatus(250), "LevelStatus250" },
        { PlayerKeys.DailyBonus(7), "DailyBonus7" },
        { PlayerKeys.SkinUnlocked("Ball3", "BuyBtn"), "Ball3BuyBtn" },
        { PlayerKeys.DayChecker(1), "Day_01_Checker" },
        { PlayerKeys.DayReward(7), "Day_07_Reward" },
        { PlayerKeys.Stars15, "15Stars" },
    };

    [Theory]
    [MemberData(nameof(BuiltKeys))]
    public void Keys_are_spelled_as_stored(IntPref key, string expected) => Assert.Equal(expected, key.Key);

    [Fact]
    public void Calendar_keys_exist_only_for_days_one_to_seven()
    {
        // Days 0 and 8 lie just outside the range, and the exception comes from building the key,
        // before anything is read.
        Assert.Equal("LastSavedDate_t_03", PlayerKeys.LastSavedDate(3).Key);
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerKeys.DayChecker(8));
        Assert.Throws<ArgumentOutOfRangeException>(() => PlayerKeys.LastSavedDate(0));
    }

    [Fact]
    public void A_wallet_stored_as_text_reads_its_default_and_is_named_once_in_the_log()
    {
        using var run = new TestRun();
        run.Store.SetString("Coin", "lots");

        Assert.Equal(0, PlayerKeys.Coin.Get());
        Rewards.AddReward(20, PlayerKeys.Coin);

        Assert.Equal(20, PlayerKeys.Coin.Get());
        // The first Get and the reward's own read both meet the text, yet one line may name the
        // key. The quotes in the filter leave out the reward's line, "Coin : 20".
        Assert.Single(Log.Lines, l => l.Contains("\"Coin\""));
    }

    /// <summary>
    /// A key named by text (a reward's, a wheel piece's, a power-up's stock) must keep its range: a
    /// ranged key missing from the lookup would add to a damaged save's raw number instead.
    /// </summary>
    [Fact]
    public void Every_ranged_key_named_by_text_is_the_key_with_its_range()
    {
        var ranged = typeof(PlayerKeys).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
            .Select(f => f.GetValue(null)).OfType<IntPref>()
            .Where(p => p.Min != int.MinValue || p.Max != int.MaxValue).ToList();
        // With no ranged field found, the loop below would pass without checking anything. Keys
        // built by methods, such as Star(12), are not fields and stay outside this check.
        Assert.NotEmpty(ranged);
        foreach (var pref in ranged) Assert.Same(pref, PlayerKeys.Named(pref.Key));
    }
}
