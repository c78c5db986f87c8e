using Zentarra.Game.Meta;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>"InitReward": the first-install welcome with its lives, and a once-only coin gift.</summary>
internal static class InitRewardPopup
{
    public const int WelcomeCoins = 100;

    public static void Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build("InitReward", parts.Canvas, 600, 660, "WELCOME!", close: null);
        UiBuild.Picture("Heart", panel, "UI/Heart", -90, 120, 170, 170);
        UiBuild.Picture("Coin", panel, "UI/Coin", 100, 120, 150, 150);
        UiBuild.Text("Lives", panel, "5 lives", -90, 10, 240, 50, 38);
        UiBuild.Text("Coins", panel, "100 coins", 100, 10, 240, 50, 38, UiTheme.Gold);
        UiBuild.Text("Message", panel, "to start you off. Have fun!", 0, -60, 540, 50, 30, UiTheme.Muted);
        parts.Home.InitReward = popup;
        var collect = UiBuild.PillButton("CoinReward", panel, 0, -200, 380, 110, UiTheme.Green, "UI/Coin", "COLLECT", () =>
        {
            parts.Navigation.CoinReward(WelcomeCoins);
            parts.Navigation.ClosePopup(popup);
        });
        // Its one way out: Escape collects too, so the welcome is never lost.
        BackKeyCloses.Give(popup, ButtonClickEvent.GiveTo(collect));
    }
}
