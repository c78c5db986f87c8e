namespace Zentarra.Game.Scenes.Home;

/// <summary>"InitReward": the first-install welcome with its lives, and a once-only coin gift.</summary>
internal static class InitRewardPopup
{
    public const int WelcomeCoins = 100;

    public static void Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build("InitReward", parts.Canvas, 600, 660, "WELCOME!", close: null);
        UiParts.Picture("Heart", panel, "UI/Heart", -90, 120, 170, 170);
        UiParts.Picture("Coin", panel, "UI/Coin", 100, 120, 150, 150);
        UiParts.Text("Lives", panel, "5 lives", -90, 10, 240, 50, 38);
        UiParts.Text("Coins", panel, "100 coins", 100, 10, 240, 50, 38, UiParts.Gold);
        UiParts.Text("Message", panel, "to start you off. Have fun!", 0, -60, 540, 50, 30, UiParts.Muted);
        parts.Home.InitReward = popup;
        UiParts.PillButton("CoinReward", panel, 0, -200, 380, 110, UiParts.Green, "UI/Coin", "COLLECT", () =>
        {
            parts.Navigation.CoinReward(WelcomeCoins);
            parts.Navigation.ClosePopup(popup);
        });
    }
}
