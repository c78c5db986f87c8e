using Zentarra.Game.Meta.Home;
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The tab bar along the bottom: challenge, home, balls and shop, in the order their panels lie,
/// with the yellow highlight behind the selected one (the home tab at first).
/// </summary>
internal static class TabBarBuilder
{
    public const float Height = 150f;
    private const float ButtonWidth = 180f;

    public static void Build(GameObject screens, HomeParts parts)
    {
        var bar = UiBuild.Box("TabBar", screens.Transform, 0.5f, 0f, 0, Height / 2, Canvas.ReferenceWidth, Height);
        UiBuild.Image(bar, "UI/TabBar", Color.White, takesPointer: true);
        var tabs = parts.Tabs;
        var challenge = Tab(bar, "Extra_Mode_Btn", -1.5f, "UI/Trophy", "CHALLENGE", tabs.ChallangeScreen);
        var home = Tab(bar, "Home_Screen_Btn", -0.5f, "UI/Home", "HOME", tabs.HomeScreen);
        var balls = Tab(bar, "Ball_Screen_Btn", 0.5f, "Balls/Ball", "BALLS", tabs.BallScreen);
        var shop = Tab(bar, "Shop_Btn", 1.5f, "UI/Shop", "SHOP", tabs.ShopScreen);

        var highlight = UiBuild.Picture("YellowImage", home.Transform.Parent!, "UI/TabGlow", 0, 0, ButtonWidth - 16, Height - 24, UiTheme.Gold);
        highlight.Transform.SetAsFirstSibling();
        tabs.YellowImage = highlight;
        bar.AddComponent(new SelectedTabCaption
        {
            highlight = highlight,
            captions = [challenge, home, balls, shop],
            onHighlight = UiTheme.TextOnGold,
            elsewhere = UiTheme.Text,
        });
    }

    /// <summary>A tab button with its icon and caption; returns the caption.</summary>
    private static UIText Tab(GameObject bar, string name, float slot, string icon, string caption, Action onClick)
    {
        var tab = UiBuild.Box(name, bar.Transform, 0.5f, 0.5f, slot * ButtonWidth, 0, ButtonWidth, Height);
        tab.AddComponent<Button>().AddListener(onClick);
        UiBuild.Picture("Icon", tab.Transform, icon, 0, 16, 72, 72);
        return UiBuild.Text("Caption", tab.Transform, caption, 0, -44, ButtonWidth, 36, 24);
    }
}
