using Zentarra.Game.Play.Score;
using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>
/// The top of the play screen beside the level title and moves badge: the wallets in the upper row,
/// the progress bar with its three stars and the pause button in the lower one (see <see cref="PlayTopBand"/>).
/// </summary>
internal static class ScoreBar
{
    /// <summary>Where the stars sit along the bar, as shares of its length.</summary>
    public static readonly float[] StarMarks = { 0.2f, 0.7f, 1f };

    public static void Build(UIManager ui, Level_manager_Script levelManager, Action openPause)
    {
        // Fitted to the safe area like the title's canvas, so a notch moves both rows alike.
        var hud = UiBuild.Canvas("PlayHud", sortingOrder: 10);
        var upper = PlayTopBand.UpperRowY;
        var lower = PlayTopBand.LowerRowY;

        levelManager.total_coin_text = Wallet(hud.Transform, "UI/Coin", "total_coin_text", 0, PlayTopBand.WalletX, upper);
        levelManager.total_star_text = Wallet(hud.Transform, "UI/StarIcon", "total_star_text", 1, -PlayTopBand.WalletX, upper);

        UiBuild.RoundButton("PauseButton", hud.Transform, 1, 1, PlayTopBand.PauseX, lower, PlayTopBand.PauseSize, UiTheme.Blue, "UI/Pause", openPause);

        var bar = UiBuild.Box("Slider_s", hud.Transform, 0, 1, PlayTopBand.BarX, lower, PlayTopBand.BarWidth, PlayTopBand.BarHeight);
        var back = bar.AddComponent<Image>();
        back.Sprite = "UI/BarBack";
        var fill = UiBuild.Picture("Fill", bar.Transform, "UI/BarFill", 0, 0, PlayTopBand.BarWidth, PlayTopBand.BarHeight, UiTheme.Gold);
        fill.FillAmount = 0;
        var slider = bar.AddComponent<Slider>();
        slider.Fill = fill;
        ui.Slider_s = slider;
        ui.Star1 = BarStar(bar.Transform, "Star1", StarMarks[0]);
        ui.Star2 = BarStar(bar.Transform, "Star2", StarMarks[1]);
        ui.Star3 = BarStar(bar.Transform, "Star3", StarMarks[2]);
    }

    private static Image BarStar(Transform bar, string name, float mark) =>
        UiBuild.Picture(name, bar, "s0", (mark - 0.5f) * PlayTopBand.BarWidth, 2, PlayTopBand.BarStarSize, PlayTopBand.BarStarSize);

    private static UIText Wallet(Transform hud, string icon, string labelName, float ax, float x, float y) =>
        UiBuild.WalletChip(labelName + "_pill", labelName, hud, ax, 1, x, y, PlayTopBand.WalletWidth, PlayTopBand.WalletHeight, icon);
}
