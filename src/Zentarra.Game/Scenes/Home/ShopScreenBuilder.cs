/*
 * Builds the star exchange tab from the top down: title, wallets, two offer cards, a hint and a
 * hidden notice. The exchange script is created before the cards because their buttons call its
 * methods; each card then hands back its two particle bursts, which are stored in the script's
 * numbered fields. The prices shown come from the script's own rates, so text and exchange can't
 * drift apart.
 */
using Zentarra.Game.Meta.StarExchange;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The star exchange tab: the star and coin wallets, two offers under "Star_To_Coin_Script" with their
/// bursts of stars and coins, and the short notice shown when stars are short.
/// </summary>
public static class ShopScreenBuilder
{
    private const float OfferWidth = 620, CardHeight = 290;

    public static void Build(GameObject panel)
    {
        var t = panel.Transform;
        UiBuild.Label("Title", t, 0.5f, 1, 0, -92, 640, 80, "STAR EXCHANGE", UiTheme.TitleSize, UiTheme.Gold);
        UiBuild.Label("Subtitle", t, 0.5f, 1, 0, -146, 640, 40, "Turn the stars you win into coins", UiTheme.CaptionSize, UiTheme.Muted);
        var stars = UiBuild.WalletChip("StarWallet", "Stars", t, 0.5f, 1, -118, -206, 220, 58, "UI/StarIcon");
        var coins = UiBuild.WalletChip("CoinWallet", "Coins", t, 0.5f, 1, 118, -206, 220, 58, "UI/Coin");
        panel.AddComponent(new ExchangeWallets { starsText = stars, coinsText = coins });

        var offers = UiBuild.Box(nameof(Star_To_Coin_Script), t, 0.5f, 1, 0, -640, OfferWidth, 640);
        var exchange = offers.AddComponent<Star_To_Coin_Script>();
        // Returned as coins first, stars second. The fields below must keep the pairing of card
        // and number, or a trade would play its bursts on the other card.
        var (coin1, star1) = Offer(offers.Transform, "Offer_01", 175, Star_To_Coin_Script.First, bestValue: false,
            nameof(Star_To_Coin_Script.Start_Convert_Button_01), exchange.Start_Convert_Button_01);
        // The cards' centres are 355 apart and each is 290 high, which leaves a gap of 65 between
        // them. The 60 high ribbon is centred on this card's top edge, so its upper half lies in
        // that gap.
        var (coin2, star2) = Offer(offers.Transform, "Offer_02", -180, Star_To_Coin_Script.Second, bestValue: true,
            nameof(Star_To_Coin_Script.Start_Convert_Button_02), exchange.Start_Convert_Button_02);
        exchange.coin_ps_1 = coin1;
        exchange.star_ps_1 = star1;
        exchange.coin_ps_2 = coin2;
        exchange.star_ps_2 = star2;
        UiBuild.Label("Hint", t, 0.5f, 1, 0, -1000, 640, 40, "Every won level pays up to 3 stars", UiTheme.CaptionSize, UiTheme.Muted);
        // Added last so that it is drawn over the cards. The script holds the reference, as the
        // notice starts inactive.
        exchange.Not_Enough_Panle = Notice(t);
    }

    private static (ParticleEffect Coins, ParticleEffect Stars) Offer(Transform parent, string name, float y,
        (int Stars, int Coins) rate, bool bestValue, string buttonName, Action exchange)
    {
        var card = UiBuild.Picture(name, parent, "Shop/Card", 0, y, OfferWidth, CardHeight).Transform;
        UiBuild.Picture("StarsIcon", card, "Shop/Stars", -190, 44, 130, 130);
        UiBuild.Text("StarsPrice", card, Number(rate.Stars), -190, -36, 200, 50, 40, UiTheme.Gold);
        UiBuild.Picture("Arrow", card, "UI/Exchange", 0, 44, 80, 80, UiTheme.Muted);
        UiBuild.Picture("CoinsIcon", card, "Shop/Coins", 190, 44, 140, 140);
        UiBuild.Text("CoinsAmount", card, Number(rate.Coins), 190, -36, 220, 50, 40, UiTheme.Gold);
        // The object takes the name of the handler method passed in by nameof, so renaming the
        // method renames the button too.
        UiBuild.PillButton(buttonName, card, 0, -100, 320, 80, UiTheme.Green, "EXCHANGE", exchange);
        if (bestValue)
        {
            // Across the card's top edge, in the gap the cards leave between them for it.
            var ribbon = UiBuild.Picture("BestValue", card, "Shop/Ribbon", 0, CardHeight / 2, 300, 60);
            UiBuild.Text("Caption", ribbon.Transform, "BEST VALUE", 0, 5, 240, 44, 28);
        }
        // The positions repeat those of the coin and star icons above, so moving an icon means
        // moving its burst. Both are built after the ribbon.
        return (Burst(card, "CoinBurst", 190, 44, "UI/Coin"), Burst(card, "StarBurst", -190, 44, "s1"));
    }

    /// <summary>A burst that leaps up from an icon and falls away.</summary>
    private static ParticleEffect Burst(Transform parent, string name, float x, float y, string sprite)
    {
        // The angles spread 50 to either side of straight up. With a pull of 1300, a particle sent
        // straight up at 720 climbs about 720 * 720 / 2600 = 199 units before it falls, and one at
        // 320 about 39.
        var burst = HomeEffects.Burst(name, parent, Color.White, sprite, 40);
        burst.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(x, y);
        (burst.AngleMin, burst.AngleMax) = (40, 140);
        (burst.SpeedMin, burst.SpeedMax, burst.Gravity) = (320, 720, -1300);
        return burst;
    }

    private static GameObject Notice(Transform parent)
    {
        var notice = UiBuild.Picture("Not_Enough_Panle", parent, "UI/Panel", 0, -40, 560, 120, UiTheme.Pink);
        UiBuild.Picture("Icon", notice.Transform, "UI/StarIcon", -220, 4, 64, 64);
        UiBuild.Text("Text", notice.Transform, "Not enough stars!", 36, 4, 460, 100, UiTheme.HeadingSize);
        // Starts hidden; the exchange script gets the object and with it the means to show it.
        notice.GameObject.SetActive(false);
        return notice.GameObject;
    }

    /// <summary>
    /// The invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
