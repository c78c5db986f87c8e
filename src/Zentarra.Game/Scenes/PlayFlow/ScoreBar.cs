using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The top of the play screen: pause button, wallets and the progress bar with its three stars.</summary>
internal static class ScoreBar
{
    /// <summary>Where the stars sit along the bar, as shares of its length.</summary>
    public static readonly float[] StarMarks = { 0.2f, 0.7f, 1f };

    private const float BarWidth = 360;
    private const float BarHeight = 34;

    /// <summary>Stars and wallets sized to read from arm's length, not only up close.</summary>
    private const float BarStarSize = 64;
    private const float WalletHeight = 48;

    public static void Build(UIManager ui, Level_manager_Script levelManager, Action openPause)
    {
        var hud = UiBuild.Screen("PlayHud", 10, shown: true);
        UiBuild.RoundButton("PauseButton", hud.Transform, 1, 1, -50, -44, UiTheme.CornerButtonSize, UiTheme.Blue, "UI/Pause", openPause);

        levelManager.total_coin_text = Wallet(hud.Transform, "UI/Coin", "total_coin_text", -106);
        levelManager.total_star_text = Wallet(hud.Transform, "UI/StarIcon", "total_star_text", -158);

        var bar = UiBuild.Box("Slider_s", hud.Transform, 0.5f, 1, -30, -102, BarWidth, BarHeight);
        var back = bar.AddComponent<Image>();
        back.Sprite = "UI/BarBack";
        var fill = UiBuild.Picture("Fill", bar.Transform, "UI/BarFill", 0, 0, BarWidth, BarHeight, UiTheme.Gold);
        fill.FillAmount = 0;
        var slider = bar.AddComponent<Slider>();
        slider.Fill = fill;
        ui.Slider_s = slider;
        ui.Star1 = BarStar(bar.Transform, "Star1", StarMarks[0]);
        ui.Star2 = BarStar(bar.Transform, "Star2", StarMarks[1]);
        ui.Star3 = BarStar(bar.Transform, "Star3", StarMarks[2]);
    }

    private static Image BarStar(Transform bar, string name, float mark) =>
        UiBuild.Picture(name, bar, "s0", (mark - 0.5f) * BarWidth, 2, BarStarSize, BarStarSize);

    private static UIText Wallet(Transform hud, string icon, string labelName, float y) =>
        UiBuild.WalletChip(labelName + "_pill", labelName, hud, 1, 1, -92, y, 168, WalletHeight, icon);
}
