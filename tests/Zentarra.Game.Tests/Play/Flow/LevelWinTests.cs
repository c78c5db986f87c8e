/*
 * Checks what a won level shows, stores and pays, and where the win screen's buttons lead.
 * WinLevel does the common part: it seeds the store, sets points for a wanted star count, clears
 * the board and returns just after the payment, while the win panel is still popping in. Tests
 * about the stored values can look at once, but those about the coin label must first let the
 * celebration run. Points and the controller are static, so one game has to be disposed before the
 * next is opened.
 */
using System.Numerics;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Services;
using Zentarra.Platform.Core;
using Zentarra.Platform.Diagnostics;
using Zentarra.Platform.Scenes;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Play.Flow;

public class LevelWinTests
{
    private static readonly string[] Brackets = { "15Stars", "30Stars", "45Stars", "60Stars" };

    /// <summary>Points that light the given number of stars on a board of 20 (bar of 25).</summary>
    private static int PointsFor(int stars) => stars switch { 3 => 25, 2 => 18, 1 => 5, _ => 0 };

    private static FlowFixture WinLevel(int level, int stars, Action<Zentarra.Platform.Storage.MemoryPreferenceStore>? prefs = null,
        Zentarra.Platform.Device.DeviceServices? devices = null)
    {
        var game = new FlowFixture(boardObjects: 20, level: level, prefs: prefs, devices: devices);
        UIManager.Points = PointsFor(stars);
        // Lets the flow see the new points before the board empties and the stars are decided.
        game.Frames(1);
        game.ClearBoardAndWait();
        return game;
    }

    /// <summary>
    /// Time for the panel, three star beats and the coin count, plus 0.2 s of slack for rounding to
    /// frames.
    /// </summary>
    private const float CelebrationSeconds = WinCelebration.PanelSeconds + 3 * WinCelebration.StarSpacing + WinCelebration.CountSeconds + 0.2f;

    [Fact]
    public void The_win_screen_pops_in_then_its_stars_one_by_one_and_counts_the_coins_up()
    {
        using var game = WinLevel(20, 3);
        var controller = game.Controller;
        var panel = controller.winScreen!.Transform.GetChild(1);
        // The controller holds one group of stars per result, at index stars - 1, so index 2 is
        // the three-star group.
        var lit = controller.stars[2]!.Transform;
        var coinLabel = panel.GetChild(3).GetChild(0).GetChild(0).GameObject.GetComponent<UIText>()!;
        // The win is paid about 1.5 s after clearing and WinLevel waits 1.6 s, so the animation
        // has barely begun here.
        Assert.True(panel.LocalScale.X < 1);
        Assert.Equal(Vector3.Zero, lit.GetChild(0).LocalScale);
        Assert.Equal("0", coinLabel.Text);
        var wallet = game.Store.GetInt("Coin", 0);

        // The stars appear left to right, a beat apart; none is full size before the one before it.
        game.Seconds(WinCelebration.PanelSeconds + WinCelebration.StarSpacing);
        Assert.Equal(1, panel.LocalScale.X, 2);
        Assert.True(lit.GetChild(0).LocalScale.X > 0.5f);
        Assert.True(lit.GetChild(2).LocalScale.X < 0.1f);

        // Lands about halfway through the count, so the label must be strictly between 0 and the
        // final 30.
        game.Seconds(2 * WinCelebration.StarSpacing + WinCelebration.CountSeconds / 2);
        Assert.InRange(int.Parse(coinLabel.Text), 1, 29);
        game.Seconds(WinCelebration.CountSeconds);
        Assert.Equal("30", coinLabel.Text);
        for (var i = 0; i < 3; i++) Assert.Equal(1, lit.GetChild(i).LocalScale.X, 2);
        Assert.Equal(wallet, game.Store.GetInt("Coin", 0)); // paid at once; the count only shows it
    }

    /// <summary>
    /// The rows sit on the edges of the 15-level brackets: 15 belongs to the first, 16 to the
    /// second, 45 and 60 close theirs, and 61 has none. Coins are ten per star. The last column is
    /// what the Stars wallet gains: two or three stars are added in full, but one star adds nothing
    /// there while still counting in ToatalStar.
    /// </summary>
    [Theory]
    [InlineData(15, 3, "15Stars", 30, 3)]
    [InlineData(16, 2, "30Stars", 20, 2)]
    [InlineData(45, 1, "45Stars", 10, 0)]
    [InlineData(60, 3, "60Stars", 30, 3)]
    [InlineData(61, 3, null, 30, 3)]
    [InlineData(7, 0, "15Stars", 0, 0)]
    public void A_win_stores_stars_coins_and_the_next_level(int level, int stars, string? bracket, int coins, int walletStars)
    {
        using var game = WinLevel(level, stars, s =>
        {
            // The starting values are not zero, so adding to a total can be told from overwriting
            // it. For level 15 with three stars, 15Stars must go from 4 to 7 while the other
            // brackets stay at 4.
            s.SetInt("Coin", 100);
            s.SetInt("Stars", 7);
            s.SetInt("ToatalStar", 10);
            s.SetInt("HighestLvl", 3);
            foreach (var key in Brackets) s.SetInt(key, 4);
        });
        var store = game.Store;

        foreach (var key in Brackets) Assert.Equal(key == bracket ? 4 + stars : 4, store.GetInt(key, 0));
        // The fallback of -1 separates a stored result of zero stars from a missing key.
        Assert.Equal(stars, store.GetInt("Star" + level, -1));
        Assert.Equal(10 + stars, store.GetInt("ToatalStar", 0));
        Assert.Equal(7 + walletStars, store.GetInt("Stars", 0));
        Assert.Equal(100 + coins, store.GetInt("Coin", 0));
        Assert.Equal(level + 1, store.GetInt("Level", 0));
        Assert.Equal(level + 1, store.GetInt("HighestLvl", 0));
        Assert.Equal(1, store.GetInt("LevelStatus" + (level + 1), 0));

        var controller = game.Controller;
        Assert.True(controller.winScreen!.ActiveSelf);
        Assert.Equal("LEVEL " + level, controller.lvlTxt!.Text);
        // With no stars the index would be -1, so all three groups must stay hidden.
        for (var i = 0; i < 3; i++) Assert.Equal(i == stars - 1, controller.stars[i]!.ActiveSelf);
        var coinLabel = controller.winScreen.Transform.GetChild(1).GetChild(3).GetChild(0).GetChild(0).GameObject.GetComponent<UIText>()!;
        Assert.Equal(stars >= 2, controller.star_collect_ps!.ParticleCount > 0);
        Assert.Equal(stars, controller.currunt_star_value);
        Assert.False(GameController.GameStarted);
        Assert.True(GameController.pause);
        game.Seconds(CelebrationSeconds); // the label counts up to the coins paid
        Assert.Equal(stars == 0 ? "0" : coins.ToString(), coinLabel.Text);
    }

    /// <summary>
    /// Winning level 5 would put 6 in HighestLvl, so the stored 40 shows that the value does not go
    /// down.
    /// </summary>
    [Fact]
    public void A_win_keeps_a_higher_highest_level()
    {
        using var game = WinLevel(5, 1, s => s.SetInt("HighestLvl", 40));
        Assert.Equal(40, game.Store.GetInt("HighestLvl", 0));
    }

    /// <summary>
    /// The win has already moved Level on to 6, so the replay button must set it back to 5. The
    /// second win then replaces three stars with one: the record keeps the latest result, not the
    /// best.
    /// </summary>
    [Fact]
    public void Replaying_a_won_level_and_winning_with_fewer_stars_overwrites_its_record()
    {
        using var game = WinLevel(5, 3);
        Assert.Equal(3, game.Store.GetInt("Star5", 0));

        game.Click("winScreen/Panel/Buttons/RePlay2_Button");
        Assert.Equal(5, game.Store.GetInt("Level", 0));
        Assert.Equal("PlayScene", SceneManager.ActiveSceneName);
        Assert.False(GameObject.Find("winScreen")?.ActiveSelf ?? false);

        // The replay rebuilt the scene, so the points are set again once it has run a frame.
        game.Frames(1);
        UIManager.Points = PointsFor(1);
        game.Frames(1);
        game.ClearBoardAndWait();
        Assert.Equal(1, game.Store.GetInt("Star5", 0));
        Assert.Equal(6, game.Store.GetInt("Level", 0));
    }

    /// <summary>
    /// Winning level 8 makes level 9 current, and the holders show level 9's own record. With Star9
    /// at 2, the first two are lit and the third is not.
    /// </summary>
    [Fact]
    public void After_a_win_the_next_levels_record_shows_only_if_it_was_won_before()
    {
        // The using statement keeps the game open during the check and closes it before the next
        // one replaces the static instance.
        using (var fresh = WinLevel(8, 3))
            Assert.All(Holders(), h => Assert.False(h.ActiveSelf));
        using (var won = WinLevel(8, 3, s => s.SetInt("Star9", 2)))
            Assert.Equal(new[] { true, true, false }, Holders().Select(h => h.ActiveSelf));

        static GameObject[] Holders()
        {
            var lm = Level_manager_Script.instance!;
            return new[] { lm.Star_01_holder!, lm.Star_02_holder!, lm.Star_03_holder! };
        }
    }

    [Fact]
    public void Next_level_plays_the_level_now_stored()
    {
        using var game = WinLevel(5, 2);
        game.Click("winScreen/Panel/Buttons/NextLevel_Button");
        Assert.Equal("PlayScene", SceneManager.ActiveSceneName);
        Assert.Equal(6, game.Store.GetInt("Level", 0));
        Assert.True(GameController.GameStarted);
    }

    [Fact]
    public void Home_loads_the_home_scene()
    {
        using var game = WinLevel(5, 2);
        game.Click("winScreen/Panel/Buttons/Claim_Button");
        Assert.Equal("HomeScene", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("LevelBtn"));
    }

    [Fact]
    public void Double_coins_with_no_advert_ready_grants_nothing_and_can_be_pressed_once()
    {
        // An ad network without fill makes the reward impossible, so the press must leave the
        // coins alone, disable the button and ask for one more load.
        using var game = WinLevel(5, 2, devices: new() { Adverts = new Zentarra.Platform.Adverts.SimulatedAdNetwork { HasFill = false } });
        var coins = game.Store.GetInt("Coin", 0);
        var loads = Admob_Rewarded_Ads.instance!.CoinsLoadCount;

        game.Click("winScreen/Panel/WatchVideo_Button");

        Assert.Equal(coins, game.Store.GetInt("Coin", 0));
        Assert.False(game.Controller.WatchVideo_Button!.Interactable);
        Assert.Equal(loads + 1, Admob_Rewarded_Ads.instance.CoinsLoadCount);
        Assert.Contains("No rewarded video is ready", Log.Lines);
    }

    /// <summary>
    /// Calls the reward handler directly, without showing an advert. The extra equals what the win
    /// itself paid, so two stars give 20 on top of the 20 already in the wallet.
    /// </summary>
    [Theory]
    [InlineData(3, 30)]
    [InlineData(2, 20)]
    [InlineData(1, 10)]
    [InlineData(0, 0)]
    public void The_advert_reward_pays_the_wins_coins_again(int stars, int extra)
    {
        using var game = WinLevel(5, stars);
        var coins = game.Store.GetInt("Coin", 0);
        game.Controller.Get_X2_Coins_Reward();
        Assert.Equal(coins + extra, game.Store.GetInt("Coin", 0));
    }

    [Fact]
    public void A_win_into_full_wallets_leaves_them_full_instead_of_wrapping_to_a_debt()
    {
        using var game = WinLevel(5, 3, s =>
        {
            // Adding 30 to a value 5 below the maximum would overflow to a negative number. The
            // win and the second payment must both stop at int.MaxValue, and so must the full
            // Stars wallet.
            s.SetInt("Coin", int.MaxValue - 5);
            s.SetInt("Stars", int.MaxValue);
        });
        game.Controller.Get_X2_Coins_Reward();
        Assert.Equal((int.MaxValue, int.MaxValue), (game.Store.GetInt("Coin", 0), game.Store.GetInt("Stars", 0)));
    }
}
