/*
 * Checks the grants that FirstRunGrants hands out once, and the level number a new player starts
 * from. A grant returns true when it fires and false when it has fired before, and its effect is
 * read back through PlayerKeys. The restart case opens two TestRuns in turn on one store, while
 * the others use a fresh run and seed a value first where that tells adding from setting.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.PlayerData;

public class FirstRunGrantsTests
{
    // Each grant, the key it sets and the value after the first run (the spinners are the sound manager's, tested there).
    public static TheoryData<string, Func<bool>, IntPref, int> Grants => new()
    {
        { "first install", FirstRunGrants.GrantFirstInstall, PlayerKeys.Life, 5 },
        { "wheel spins", FirstRunGrants.GrantFirstSpins, PlayerKeys.Spin, 3 },
        { "power-ups", FirstRunGrants.GrantFirstPowerUps, PlayerKeys.Hammer, 2 },
        { "first skin", () => FirstRunGrants.GrantFirstSkin("Ball", "Buy"), PlayerKeys.SkinUnlocked("Ball", "Buy"), 1 },
        { "start canvas", FirstRunGrants.ShowStartCanvas, PlayerKeys.StarGame, 1 },
        { "first week", FirstRunGrants.ClaimFirstCalendarWeek, PlayerKeys.is_First_Week_Reward, 1 },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Each_grant_fires_in_the_first_run_only(string grant, Func<bool> run, IntPref key, int granted)
    {
        // The store outlives both runs, so opening a second TestRun on it plays the part of a
        // restart.
        var store = new MemoryPreferenceStore();
        using (new TestRun(store))
        {
            Assert.True(run(), grant);
            Assert.Equal(granted, key.Get());
            // Moving the value off the granted amount exposes a repeated grant: lives go from 5 to
            // 15, and setting them again would bring back 5.
            key.Set(granted + 10); // spent or raised meanwhile
            Assert.False(run(), grant);
        }
        using (new TestRun(store))
        {
            Assert.False(run(), grant);
            Assert.Equal(granted + 10, key.Get());
        }
    }

    [Fact]
    public void Power_up_grant_raises_every_stock_without_dropping_earlier_grants()
    {
        using var run = new TestRun();
        PlayerKeys.Rocket.Set(4);
        FirstRunGrants.GrantFirstPowerUps();
        // Rocket stands third in PowerUpStocks, and its 4 plus the granted 2 gives 6; reordering
        // that list breaks this expectation.
        Assert.Equal([2, 2, 6, 2, 2], PlayerKeys.PowerUpStocks.Select(k => k.Get()));
    }

    [Fact]
    public void First_install_sets_lives_rather_than_adding()
    {
        using var run = new TestRun();
        // Two lives beforehand separate the cases: setting gives 5, adding would give 7.
        PlayerKeys.Life.Set(2);
        FirstRunGrants.GrantFirstInstall();
        Assert.Equal(5, PlayerKeys.Life.Get());
    }

    [Fact]
    public void First_skin_becomes_the_ball_in_use()
    {
        using var run = new TestRun();
        FirstRunGrants.GrantFirstSkin("Ball", "Buy");
        Assert.Equal("Ball", PlayerKeys.BallType.Get());
    }

    [Fact]
    public void Level_zero_becomes_one_and_other_levels_stay()
    {
        using var run = new TestRun();
        FirstRunGrants.EnsureLevelStarted();
        Assert.Equal(1, PlayerKeys.Level.Get());
        PlayerKeys.Level.Set(7);
        FirstRunGrants.EnsureLevelStarted();
        Assert.Equal(7, PlayerKeys.Level.Get());
    }
}
