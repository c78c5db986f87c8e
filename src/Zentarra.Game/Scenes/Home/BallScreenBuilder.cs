using Zentarra.Game.Presentation.Animations;
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.Presentation.Fitting;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The ball shop tab: its title, the coin and star wallets and a grid of skins, three a row, under
/// "ShopManager", each a card with its ball and a button that buys it or puts it in use.
/// </summary>
public static class BallScreenBuilder
{
    /// <summary>Every shop item's button; a skin's unlock key is its name followed by this.</summary>
    public const string BuyButtonName = "Buy";

    private const int Columns = 3;
    private const float CardWidth = 204, CardHeight = 210, Gap = 16;
    private const float GridTop = -200;
    /// <summary>What the grid leaves free at the bottom of the panel: the tab bar and a margin.</summary>
    private const float GridBottomClearance = 190;

    public static void Build(GameObject panel)
    {
        var t = panel.Transform;
        UiBuild.Label("Title", t, 0.5f, 1, 0, -62, 640, 70, "BALL SHOP", UiTheme.TitleSize, UiTheme.Gold);
        UiBuild.Label("Subtitle", t, 0.5f, 1, 0, -108, 640, 36, "Pick your look – every ball is yours for good", UiTheme.CaptionSize, UiTheme.Muted);
        var coins = UiBuild.WalletChip("CoinWallet", "total_coin_text", t, 0.5f, 1, -118, -156, 220, 52, "UI/Coin", "00");
        var stars = UiBuild.WalletChip("StarWallet", "total_star_text", t, 0.5f, 1, 118, -156, 220, 52, "UI/StarIcon", "00");

        var rows = (BallSkins.All.Count + Columns - 1) / Columns;
        var width = Columns * CardWidth + (Columns - 1) * Gap;
        var height = rows * CardHeight + (rows - 1) * Gap;
        // On a screen shorter than the reference (a notch takes its top), the grid shrinks to stay clear of the tab bar.
        var room = SafeArea.CanvasHeight + GridTop - GridBottomClearance;
        var scale = Math.Min(1f, room / height);
        var grid = UiBuild.Box(nameof(ShopManager), t, 0.5f, 1, 0, GridTop - height * scale / 2, width, height);
        grid.Transform.LocalScale = new Vector3(scale, scale, 1);
        var shop = grid.AddComponent(new ShopManager { total_coin_text = coins, total_star_text = stars });
        for (var i = 0; i < BallSkins.All.Count; i++)
        {
            var x = (i % Columns - (Columns - 1) / 2f) * (CardWidth + Gap);
            var y = height / 2 - CardHeight / 2 - i / Columns * (CardHeight + Gap);
            Item(shop, i, x, y);
        }
    }

    private static void Item(ShopManager shop, int index, float x, float y)
    {
        var (name, title) = BallSkins.All[index];
        var item = UiBuild.Box(name, shop.Transform, 0.5f, 0.5f, x, y, CardWidth, CardHeight);

        // Child 0: the card with the ball.
        var card = UiBuild.Picture("Card", item.Transform, "Shop/Card", 0, 0, CardWidth, CardHeight).Transform;
        var glow = UiBuild.Picture("InUseGlow", card, "Shop/Glow", 0, 40, 132, 132);   // inside the card, clear of the name
        UiBuild.Picture("Ball", card, BallSkins.SpritePrefix + name, 0, 40, 96, 96);
        UiBuild.Text("Name", card, title, 0, -24, CardWidth - 16, 28, 24, UiTheme.Text);
        var corner = new Vector2(CardWidth / 2 - 26, CardHeight / 2 - 26);
        var lockBadge = UiBuild.Picture("Lock", card, "Shop/Lock", corner.X, corner.Y, 38, 38);
        var tick = UiBuild.Picture("Check", card, "Shop/Check", corner.X, corner.Y, 38, 38);

        // Child 1: the button; its child 0 the label, child 1 the price coin.
        var buy = UiBuild.Picture(BuyButtonName, item.Transform, "Shop/Price", 0, -CardHeight / 2 + 34, 172, 52);
        buy.GameObject.AddComponent<Button>().AddListener(() => shop.Purchase_Button(index));
        var label = UiBuild.Text("Label", buy.Transform, ShopManager.Price.ToString(System.Globalization.CultureInfo.InvariantCulture), 0, 3, 150, 46, 26);
        var coin = UiBuild.Picture("Coin", buy.Transform, "UI/Coin", -50, 3, 30, 30);

        // The chosen skin's glow turns slowly behind it.
        glow.GameObject.AddComponent(new Rotator { speed = 45f });
        item.AddComponent(new ShopItemLook
        {
            LockedOnly = [lockBadge.GameObject, coin.GameObject],
            InUseOnly = [glow.GameObject, tick.GameObject],
            ButtonLabel = label.GameObject.GetComponent<RectTransform>(),
            LockedLabelShift = 16,
        });
    }
}
