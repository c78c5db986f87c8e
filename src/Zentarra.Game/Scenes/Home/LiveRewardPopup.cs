/*
 * Builds the popup that gives away lives: its button grants them through the navigation and then
 * closes the popup, while the popup's own close action goes straight to the navigation and grants
 * nothing.
 */
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>"LiveReward": shown while lives run low, and when a level is refused for want of one.</summary>
internal static class LiveRewardPopup
{
    /// <summary>
    /// The button's "+1 LIFE" caption is fixed text, so a new amount needs a new caption too.
    /// </summary>
    public const int FreeLives = 1;

    public static void Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build(HomeScript.LiveRewardName, parts.Canvas, 580, 620, "LIVES", parts.Navigation.ClosePopup);
        UiBuild.Picture("Heart", panel, "UI/Heart", 0, 110, 200, 200);
        UiBuild.Text("Message", panel, "Running low on lives?", 0, -40, 520, 60, 38);
        UiBuild.Text("Hint", panel, "Take one on the house.", 0, -95, 520, 50, 30, UiTheme.Muted);
        var take = UiBuild.PillButton("LifeReward", panel, 0, -210, 380, 110, UiTheme.Green, "UI/Heart", "+1 LIFE", () =>
        {
            parts.Navigation.LifeReward(FreeLives);
            parts.Navigation.ClosePopup(popup);
        });
        ButtonClickEvent.GiveTo(take);
    }
}
