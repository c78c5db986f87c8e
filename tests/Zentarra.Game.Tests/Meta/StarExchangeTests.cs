/*
 * Drives the two star-to-coin offers through real taps on the shop screen and compares wallets,
 * sounds, particles and the notice afterwards. One theory covers a purchase that goes through, the
 * other a refusal that must leave stars and coins as they were. The button paths are joined to
 * Exchange, so a renamed scene object breaks the lookup here.
 */
using Zentarra.Game.Meta.StarExchange;
using Zentarra.Game.PlayerData;
using static Zentarra.Game.Tests.Meta.HubScreensFixture;

namespace Zentarra.Game.Tests.Meta;

public class StarExchangeTests
{
    private const string Exchange = "Shop_Screen/Star_To_Coin_Script/";

    /// <summary>
    /// 230 stars leave 30, so the second offer costs 200; the first costs 100 and is tested at
    /// exactly its price.
    /// </summary>
    [Theory]
    [InlineData("Offer_01/Start_Convert_Button_01", 100, 0, 2000, "Offer_01")]
    [InlineData("Offer_02/Start_Convert_Button_02", 230, 30, 5000, "Offer_02")]
    public void Enough_stars_buy_their_coins_with_the_win_sound_and_both_bursts(string button, int stars, int starsLeft, int coins, string offer)
    {
        // Starting from 7 coins tells adding from overwriting: the first offer must end at 2007,
        // not 2000.
        using var hub = new HubScreensFixture(prepare: () => { PlayerKeys.Stars.Set(stars); PlayerKeys.Coin.Set(7); });

        hub.Tap(Exchange + button);

        Assert.Equal((starsLeft, 7 + coins), (PlayerKeys.Stars.Get(), PlayerKeys.Coin.Get()));
        Assert.Equal((1, 0), (Plays("game_win_fx"), Plays("wrong_fx")));
        Assert.True(Find(Exchange + offer + "/CoinBurst").GetComponent<ParticleEffect>()!.ParticleCount > 0);
        Assert.True(Find(Exchange + offer + "/StarBurst").GetComponent<ParticleEffect>()!.ParticleCount > 0);
        Assert.False(Find("Shop_Screen/Not_Enough_Panle").ActiveSelf);
        // The wallet texts are compared after one more frame, unlike the stored values above.
        hub.Frame();
        Assert.Equal((starsLeft.ToString(), (7 + coins).ToString()), (LabelOf("Shop_Screen/StarWallet/Stars"), LabelOf("Shop_Screen/CoinWallet/Coins")));
    }

    /// <summary>
    /// 99 is one star short of the first offer; 150 would pay for the first but not for the second
    /// at 200.
    /// </summary>
    [Theory]
    [InlineData("Offer_01/Start_Convert_Button_01", 99)]
    [InlineData("Offer_02/Start_Convert_Button_02", 150)]
    public void Too_few_stars_show_the_notice_for_a_second_and_change_nothing(string button, int stars)
    {
        using var hub = new HubScreensFixture(prepare: () => PlayerKeys.Stars.Set(stars));
        var notice = Find("Shop_Screen/Not_Enough_Panle");

        hub.Tap(Exchange + button);

        Assert.Equal((stars, 0), (PlayerKeys.Stars.Get(), PlayerKeys.Coin.Get()));
        Assert.Equal((1, 0), (Plays("wrong_fx"), Plays("game_win_fx")));
        Assert.Contains(Star_To_Coin_Script.NotEnoughStarsLog, Log.Lines);
        Assert.True(notice.ActiveSelf);
        // The checks at 0.9 and 1.05 seconds enclose the one second for which the notice stays up.
        hub.Run(0.9f);
        Assert.True(notice.ActiveSelf);
        hub.Run(0.15f);
        Assert.False(notice.ActiveSelf);
    }
}
