/*
 * Checks what the home hub shows and pays at start and after taps, by running the real game
 * without a display over an in-memory store. Each test seeds the store, opens a HomeFixture, which
 * loads the home scene and runs one frame, then acts through taps or direct calls and reads
 * PlayerKeys, labels and panel visibility. PlayerKeys and the static HomeFixture lookups reach the
 * running game, so they have to be read while a fixture is open.
 */
using Zentarra.Game.Meta.Home;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Tests.Meta.Home;

public class HomeScreenTests
{
    private static string LevelButtonLabel => HomeFixture.Object("LevelBtn").Transform.GetChild(0).GameObject.GetComponent<UIText>()!.Text;

    [Fact]
    public void The_first_home_visit_welcomes_with_five_lives_and_the_second_shows_neither_panel()
    {
        // The store is kept outside both fixtures, so the second one starts from what the first
        // visit wrote, as a restart would.
        var store = new MemoryPreferenceStore();
        using (new HomeFixture(store))
        {
            Assert.True(HomeFixture.Object("StartCanvas").ActiveSelf);
            Assert.True(HomeFixture.Popup("InitReward").ActiveSelf);
            Assert.Equal(5, PlayerKeys.Life.Get());
            Assert.Equal(1, PlayerKeys.Level.Get());
            Assert.Equal("LEVEL 1", HomeFixture.Home.levelText!.Text);
            Assert.Equal("LEVEL 1", HomeFixture.Home.levelTextfb!.Text);
            Assert.Equal("LEVEL 1", LevelButtonLabel);
            Assert.Equal("5", HomeFixture.Home.lifeTxt!.Text);
        }
        store.SetInt("Life", 2); // whatever happened since, the first-install grant is not made again
        using (new HomeFixture(store))
        {
            Assert.False(HomeFixture.Popup("InitReward").ActiveSelf);
            // GameObject.Find may give null for a hidden object, so null counts as not shown.
            // InitReward is reached through its parent Canvas instead, which finds it even when
            // hidden.
            Assert.False(GameObject.Find("StartCanvas")?.ActiveSelf ?? false);
            Assert.Equal(2, PlayerKeys.Life.Get());
        }
    }

    /// <summary>
    /// The limit lies between 3 and 4 lives: 3 still opens the panel, 4 does not, and 0 is no
    /// special case.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(0, true)]
    public void Low_lives_show_the_life_reward_panel_at_start(int lives, bool shown)
    {
        // Returning writes 5 lives first, so the tested count has to be written after it or it
        // would be lost.
        using var home = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Life", lives); });
        Assert.Equal(shown, HomeFixture.Popup(HomeScript.LiveRewardName).ActiveSelf);
    }

    [Fact]
    public void The_gift_at_level_ten_pays_once_collected_and_the_wheel_button_returns_on_the_next_frame()
    {
        // Level 10 with no GiftActive stored makes the start of the hub set that key to 1. The odd
        // starting stocks let the payment be told from a plain overwrite.
        using var home = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Level", 10); s.SetInt("Coin", 7); s.SetInt("Block", 1); });
        Assert.Equal(1, PlayerKeys.GiftActive.Get());
        Assert.True(HomeFixture.Object("GiftBtn").ActiveSelf);
        Assert.Null(GameObject.Find("SpinBtn"));

        home.Tap(HomeFixture.Object("GiftBtn"));
        Assert.True(HomeFixture.Popup("GiftPanel").ActiveSelf);
        Assert.Equal(HomeScript.GiftBoxState, HomeFixture.Home.gift!.CurrentState);
        Assert.Contains("GiftCalled", Log.Lines);
        // The button is held in a local because it is clicked again after its panel has closed,
        // when a lookup by name could no longer find it.
        var collect = HomeFixture.Home.CollectBtn!;
        Assert.False(collect.Interactable);

        home.Tap(HomeFixture.Object("gift"));
        Assert.Equal(HomeScript.GiftOpenState, HomeFixture.Home.gift.CurrentState);
        Assert.True(collect.Interactable);
        Assert.True(HomeFixture.Object("gift").Transform.GetChild(5).GameObject.GetComponent<ParticleEffect>()!.ParticleCount > 0);

        home.Tap(collect.GameObject);
        // The gift adds to the stock: coins 7 + 20 = 27, lives 5 + 2 = 7, blocks 1 + 2 = 3.
        // Clearing GiftActive marks it as spent.
        Assert.Equal(27, PlayerKeys.Coin.Get());
        Assert.Equal(7, PlayerKeys.Life.Get());
        Assert.Equal(3, PlayerKeys.Block.Get());
        Assert.Equal(0, PlayerKeys.GiftActive.Get());
        // The coins are paid within the tap, but swapping the gift button for the wheel button
        // takes one more frame.
        home.Run(1);
        Assert.True(HomeFixture.Object("SpinBtn").ActiveSelf);
        Assert.Null(GameObject.Find("GiftBtn"));
        Assert.False(HomeFixture.Popup("GiftPanel").ActiveSelf);
        Assert.Equal("27", HomeFixture.Home.coinTxt!.Text);

        // A second press of the spent button pays nothing more.
        collect.Click();
        Assert.Equal(27, PlayerKeys.Coin.Get());
    }

    [Fact]
    public void An_uncollected_gift_stays_offered_on_the_next_level()
    {
        // Level 11 does not earn a gift here; the offer rests on the stored GiftActive of 1, which
        // the start of the hub must leave in place.
        using var home = new HomeFixture(prepare: s => { HomeFixture.Returning(s); s.SetInt("Level", 11); s.SetInt("GiftActive", 1); });
        Assert.Equal(1, PlayerKeys.GiftActive.Get());
        Assert.True(HomeFixture.Object("GiftBtn").ActiveSelf);
    }

    [Fact]
    public void The_wheel_button_opens_the_spin_screen_and_loads_the_spin_advert_ahead()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        // The counter is read before the tap and compared as a difference, so loads made while the
        // hub started do not matter.
        var loads = Zentarra.Game.Services.Admob_Rewarded_Ads.instance!.SpinLoadCount;
        home.Tap(HomeFixture.Object("SpinBtn"));
        Assert.True(HomeFixture.Popup("Spin_Screen").ActiveSelf);
        Assert.Equal(loads + 1, Zentarra.Game.Services.Admob_Rewarded_Ads.instance!.SpinLoadCount);
    }

    [Fact]
    public void Home_closes_every_popup_and_leaves_the_tabs()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        var canvas = HomeFixture.Object(HomeScript.CanvasName).Transform;
        // Child 0 holds the tabs, so both loops start at 1. Showing the popups first makes sure
        // that Home has something to close.
        for (var i = 1; i < canvas.ChildCount; i++) canvas.GetChild(i).GameObject.SetActive(true);
        HomeFixture.Home.Home();
        Assert.True(canvas.GetChild(0).GameObject.ActiveSelf);
        for (var i = 1; i < canvas.ChildCount; i++) Assert.False(canvas.GetChild(i).GameObject.ActiveSelf, canvas.GetChild(i).GameObject.Name);
    }
}
