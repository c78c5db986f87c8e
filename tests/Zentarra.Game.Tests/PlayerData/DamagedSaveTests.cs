using Zentarra.Game.Meta.Home;
using Zentarra.Game.Play.Board;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Tests.Meta;
using Zentarra.Game.Tests.Support;

namespace Zentarra.Game.Tests.PlayerData;

/// <summary>A save edited by hand or damaged on the disk: numbers no game of ours writes.</summary>
public class DamagedSaveTests
{
    private static string LevelButtonLabel => HomeFixture.Object("LevelBtn").Transform.GetChild(0).GameObject.GetComponent<UIText>()!.Text;

    [Theory]
    [InlineData(-7, "LEVEL 1", 1)]
    [InlineData(int.MinValue, "LEVEL 1", 1)]
    [InlineData(100000, "LEVEL 251", 251)]
    public void A_level_out_of_range_reads_the_same_on_the_hub_and_in_play_and_the_rest_of_the_save_stays(int stored, string label, int played)
    {
        using var home = new HomeFixture(prepare: s =>
        {
            HomeFixture.Returning(s);
            s.SetInt("Level", stored);
            s.SetInt("Coin", 120);
            s.SetInt("Star3", 2);
        });
        Assert.Equal(label, HomeFixture.Home.levelText!.Text);
        Assert.Equal(label, LevelButtonLabel);

        home.Tap(HomeFixture.Object("LevelBtn"));
        home.Run(2);
        Assert.Equal(ZentarraGame.PlaySceneName, SceneManager.ActiveSceneName);
        Assert.Equal(played, BrickSpawner.Instance!.lvl);
        // Level 1 is built; past the last level play says every level is done, never "could not be loaded".
        Assert.Equal(played == 1, BrickSpawner.Instance.BoardBuilt);
        Assert.False(BrickSpawner.Instance.loadFailedNotice!.ActiveSelf);

        // Read, not repaired: the save keeps what it had until the game next writes the key.
        Assert.Equal(stored, home.Store.GetInt("Level", 0));
        Assert.Equal(120, home.Store.GetInt("Coin", 0));
        Assert.Equal(2, home.Store.GetInt("Star3", 0));
        Assert.Single(Log.Lines, l => l.StartsWith("The save's \"Level\" is " + stored));
    }

    [Fact]
    public void Negative_wallets_and_stocks_read_as_empty_and_a_reward_counts_up_from_there()
    {
        using var home = new HomeFixture(prepare: s =>
        {
            HomeFixture.Returning(s);
            s.SetInt("Coin", -500);
            s.SetInt("Life", -3);
            s.SetInt("Stars", -1);
            s.SetInt("Hammer", -2);
        });
        home.Run(1);
        Assert.Equal("0", HomeFixture.Home.coinTxt!.Text);
        Assert.Equal("0", HomeFixture.Home.lifeTxt!.Text);
        Assert.Equal(0, PlayerKeys.Stars.Get());
        Assert.Equal(0, PlayerKeys.Hammer.Get());

        Rewards.AddReward(20, "Coin");
        Rewards.AddReward(1, PlayerKeys.Life);
        Assert.Equal(20, home.Store.GetInt("Coin", 0));
        Assert.Equal(1, home.Store.GetInt("Life", 0));
        Assert.Equal(-2, home.Store.GetInt("Hammer", 0));

        // One warning a key and run, however often the hub reads it.
        home.Run(5);
        Assert.Equal(4, Log.Lines.Count(l => l.StartsWith("The save's")));
    }

    public static TheoryData<IntPref, int, int> OtherNumbers => new()
    {
        { PlayerKeys.Level, 0, 1 },    // never chosen: level 1, and no damage to warn of
        { PlayerKeys.balls, 0, 1 },
        { PlayerKeys.CurrentPage, -4, 0 },
    };

    [Theory]
    [MemberData(nameof(OtherNumbers))]
    public void Other_numbers_read_within_their_range(IntPref key, int stored, int read)
    {
        using var run = new TestRun();
        run.Store.SetInt(key.Key, stored);
        Log.ClearLines();
        Assert.Equal(read, key.Get());
        Assert.Equal(stored != key.Default, Log.Lines.Any(l => l.StartsWith("The save's")));
    }
}
