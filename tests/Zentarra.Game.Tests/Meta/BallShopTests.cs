/*
 * Taps the buy buttons of the ball shop and checks the stored keys, the card labels and sprites,
 * the wallet text and the sounds played. HubScreensFixture loads the scene after its prepare
 * action has seeded the keys, and its static helpers find objects in that scene.
 * PlayerKeys.BallType names the skin in use, while a key per skin records ownership. The last test
 * carries BallType into play and checks the sprite the spawner uses.
 */
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Scenes.Home;
using static Zentarra.Game.Tests.Meta.HubScreensFixture;

namespace Zentarra.Game.Tests.Meta;

public class BallShopTests
{
    private const string Shop = "Ball_Screen/ShopManager/";

    private static string Label(string skin) => LabelOf(Shop + skin + "/Buy/Label");

    private static string ButtonSprite(string skin) => Find(Shop + skin + "/Buy").GetComponent<Image>()!.Sprite!;

    /// <summary>
    /// The ownership key is built from the skin and the buy button's name, so both must match what
    /// the shop itself uses.
    /// </summary>
    private static IntPref Owned(string skin) => PlayerKeys.SkinUnlocked(skin, BallScreenBuilder.BuyButtonName);

    [Fact]
    public void A_fresh_installation_owns_and_uses_the_classic_ball_and_every_other_skin_shows_its_price()
    {
        using var hub = new HubScreensFixture();

        Assert.Equal(1, PlayerKeys.first_time.Get());
        Assert.Equal(1, hub.Store.GetInt("BallBuy", 0));
        Assert.Equal("Ball", PlayerKeys.BallType.Get());
        Assert.Equal(("InUse", "Selected"), (Label("Ball"), ButtonSprite("Ball")));
        // Guards the loop below, which would pass without checking anything if the list held only
        // one skin.
        Assert.True(BallSkins.All.Count >= 9);
        // Skips the first entry, so the classic ball has to stay at the head of the list.
        foreach (var (skin, _) in BallSkins.All.Skip(1))
            Assert.Equal(("1000", "Shop/Price"), (Label(skin), ButtonSprite(skin)));
        Assert.Equal(("00", "00"), (LabelOf("Ball_Screen/CoinWallet/total_coin_text"), LabelOf("Ball_Screen/StarWallet/total_star_text")));
    }

    [Fact]
    public void Exactly_1000_coins_buy_a_skin_and_put_it_in_use()
    {
        // Exactly the price, the lowest balance that may buy; the refusal test takes 999, one coin
        // less.
        using var hub = new HubScreensFixture(prepare: () => PlayerKeys.Coin.Set(1000));
        Assert.Equal("1000", LabelOf("Ball_Screen/CoinWallet/total_coin_text"));

        hub.Tap(Shop + "Hoops/Buy");

        Assert.Equal(0, PlayerKeys.Coin.Get());
        Assert.Equal(1, Owned("Hoops").Get());
        Assert.Equal("Hoops", PlayerKeys.BallType.Get());
        Assert.Equal(("InUse", "Selected"), (Label("Hoops"), ButtonSprite("Hoops")));
        Assert.Equal("Unlocked", Label("Ball"));
        Assert.Equal((1, 1, 0), (Plays("game_win_fx"), Plays("btn_click_fx"), Plays("wrong_fx")));
        // The key is already 0 after the tap, but the wallet text is only checked once a frame has
        // refreshed it.
        hub.Frame();
        Assert.Equal("00", LabelOf("Ball_Screen/CoinWallet/total_coin_text"));
    }

    [Fact]
    public void With_999_coins_the_shop_refuses_and_changes_nothing()
    {
        using var hub = new HubScreensFixture(prepare: () => PlayerKeys.Coin.Set(999));

        hub.Tap(Shop + "Galaxy/Buy");

        Assert.Equal(999, PlayerKeys.Coin.Get());
        Assert.Equal(0, Owned("Galaxy").Get());
        Assert.Equal("Ball", PlayerKeys.BallType.Get());
        Assert.Equal(("1000", "InUse"), (Label("Galaxy"), Label("Ball")));
        Assert.Equal((1, 0, 0), (Plays("wrong_fx"), Plays("game_win_fx"), Plays("btn_click_fx")));
        Assert.Contains("Not Enough Coins For Balls Purchase", Log.Lines);
    }

    [Fact]
    public void Tapping_an_owned_skin_costs_nothing_and_makes_it_the_one_in_use_on_later_visits_too()
    {
        // Outlives both fixtures, so the second visit sees just what the first one saved.
        var store = new MemoryPreferenceStore();
        // 2500 coins would pay for a skin twice over, so an unchanged balance shows that an owned
        // skin is not charged again.
        using (var hub = new HubScreensFixture(store, () => { PlayerKeys.Coin.Set(2500); Owned("Sun").Set(1); }))
        {
            Assert.Equal(("Unlocked", "InUse"), (Label("Sun"), Label("Ball")));

            hub.Tap(Shop + "Sun/Buy");

            Assert.Equal(2500, PlayerKeys.Coin.Get());
            Assert.Equal("Sun", PlayerKeys.BallType.Get());
            Assert.Equal(("InUse", "Unlocked"), (Label("Sun"), Label("Ball")));
            Assert.Equal((0, 1), (Plays("game_win_fx"), Plays("btn_click_fx")));
        }
        // Nothing is seeded here: the skin in use has to come from the store. Candy still shows
        // its price, so ownership did not spread.
        using (new HubScreensFixture(store))
        {
            Assert.Equal("Sun", PlayerKeys.BallType.Get());
            Assert.Equal(("InUse", "Unlocked", "1000"), (Label("Sun"), Label("Ball"), Label("Candy")));
        }
    }

    /// <summary>
    /// A stored name that is not a known skin falls back to the classic sprite, as Ball3 gives
    /// Balls/Ball. The last row repeats the check in the challenge scene.
    /// </summary>
    [Theory]
    [InlineData("", "Balls/Ball", "PlayScene")]
    [InlineData("Galaxy", "Balls/Galaxy", "PlayScene")]
    [InlineData("Ball3", "Balls/Ball", "PlayScene")]
    [InlineData("Candy", "Balls/Candy", ZentarraGame.ChallengeSceneName)]
    public void Level_play_and_the_challenge_draw_their_balls_with_the_skin_in_use(string ballType, string sprite, string scene)
    {
        using var play = new Play.PlayFixture("0.0 0.0 0.0 0.0 0.0 1.0\n1\n1", prepare: s => s.SetString("BallType", ballType), scene: scene);
        var spawner = Zentarra.Game.Play.Launcher.BallSpawner.Instance!;
        // The sprite sits both on the spawner's ball and on the first ball's renderer, and the two
        // must agree.
        Assert.Equal(sprite, spawner.Ball!.Sprite);
        Assert.Equal(sprite, spawner.FirstBall!.GetComponent<SpriteRenderer>()!.Sprite);
    }
}
