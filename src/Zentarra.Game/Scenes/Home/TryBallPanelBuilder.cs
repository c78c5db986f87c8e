using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The try-ball popup under the home canvas: up to three skins the player does not own, under a
/// "ShopManager" of their own; tapping one chooses it and "PurchageBall" puts it in use for free.
/// The home canvas carries the <see cref="TryBallOffer"/> that opens it.
/// </summary>
public static class TryBallPanelBuilder
{
    public const string PanelName = "TryBall_Panel";

    /// <summary>The choice's button; it covers the whole card.</summary>
    public const string PickButtonName = "Pick";

    private const float CardWidth = 176, CardHeight = 230, Gap = 18;

    public static GameObject Build(GameObject canvas)
    {
        var panel = new GameObject(PanelName, canvas.Transform);
        panel.AddComponent<RectTransform>().Stretch();
        UiBuild.Dim(panel.Transform);
        var window = UiBuild.Panel(panel.Transform, 0, 0, 640, 720).Transform;
        UiBuild.Text("Title", window, "TRY A NEW BALL", 0, 290, 560, 80, UiTheme.TitleSize, UiTheme.Gold);
        UiBuild.Text("Subtitle", window, "Free for your next levels – pick one!", 0, 228, 580, 44, UiTheme.BodySize, UiTheme.Muted);

        var close = UiBuild.IconButton("Close", window, 1, 1, -46, -46, 56, "UI/Close", () => panel.SetActive(false));
        BackKeyCloses.Give(panel, ButtonClickEvent.GiveTo(close));

        // The choices sit over the window; their manager is a child of the panel, which it closes.
        var skins = TryBallOffer.PickSkins(BallScreenBuilder.BuyButtonName);
        var width = skins.Count * CardWidth + Math.Max(0, skins.Count - 1) * Gap;
        var choices = UiBuild.Box(nameof(ShopManager), panel.Transform, 0.5f, 0.5f, 0, 30, Math.Max(width, 1), CardHeight);
        var shop = choices.AddComponent<ShopManager>();
        for (var i = 0; i < skins.Count; i++) Choice(shop, skins[i], (i - (skins.Count - 1) / 2f) * (CardWidth + Gap));
        // The first choice is taken until another is tapped, so the play button always has a ball.
        if (skins.Count > 0) shop.BallType = skins[0];

        var play = UiBuild.PillButton(nameof(ShopManager.PurchageBall), panel.Transform, 0, -210, 400, 100, UiTheme.Green, "UI/Play", "PLAY WITH IT", shop.PurchageBall);
        ButtonClickEvent.GiveTo(play);

        canvas.AddComponent(new TryBallOffer { panel = panel });
        panel.SetActive(false);
        return panel;
    }

    private static void Choice(ShopManager shop, string skin, float x)
    {
        var item = UiBuild.Box(skin, shop.Transform, 0.5f, 0.5f, x, 0, CardWidth, CardHeight);
        var card = UiBuild.Picture("Card", item.Transform, "Shop/Card", 0, 0, CardWidth, CardHeight).Transform;
        var ring = UiBuild.Picture("Ring", card, "Shop/Ring", 0, 28, 170, 170);
        UiBuild.Picture("Ball", card, BallSkins.SpritePrefix + skin, 0, 28, 104, 104);
        UiBuild.Text("Name", card, TitleOf(skin), 0, -78, CardWidth - 16, 36, 26);

        var pick = UiBuild.Box(PickButtonName, item.Transform, 0.5f, 0.5f, 0, 0, CardWidth, CardHeight);
        pick.AddComponent<Button>().AddListener(shop.StoreBallType);
        pick.AddComponent<ButtonClickEvent>();
        item.AddComponent(new ShopItemLook { ChosenMark = ring.GameObject });
    }

    private static string TitleOf(string skin)
    {
        foreach (var (name, title) in BallSkins.All)
            if (name == skin) return title;
        return skin;
    }
}
