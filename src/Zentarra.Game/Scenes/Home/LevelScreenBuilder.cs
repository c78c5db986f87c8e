/*
 * Builds the contents of the level select inside a panel handed to it and wires them into the
 * shared home parts. Nothing here creates a page or a level button: the content box starts empty,
 * and the same box goes to the level manager, the paging view and the current level mark, so all
 * three must keep pointing at one transform.
 */
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.LevelSelect;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The level select over the home tab: a header with the current level, the pages of level
/// buttons on the paging view, and the way back to the home tab.
/// </summary>
internal static class LevelScreenBuilder
{
    public const float ViewY = 40f;

    public static void Build(GameObject panel, HomeParts parts)
    {
        var t = panel.Transform;
        // The zero size doesn't matter, because Stretch on the next line fits the box to the
        // panel. The image takes the pointer, so a tap beside the buttons lands on it.
        var shade = UiBuild.Box("Backdrop", t, 0.5f, 0.5f, 0, 0, 0, 0);
        shade.GetComponent<RectTransform>()!.Stretch();
        UiBuild.Image(shade, "Home/LevelBackdrop", Color.White, takesPointer: true);

        BackKeyCloses.Give(panel, ButtonClickEvent.GiveTo(UiBuild.RoundButton("Level_Back_Btn", t, 0.5f, 1f, -290, -80, 96, UiTheme.Blue, "UI/Back", () =>
            parts.Navigation.ClosePopup(panel))));
        UiBuild.Text("Title", t, "LEVELS", 0, 560, 400, 80, 64, UiTheme.Gold);
        parts.Home.levelText = UiBuild.Text("levelText", t, "LEVEL 1", 0, 500, 400, 44, 32, UiTheme.Muted);

        var view = UiBuild.Box("LevelView", t, 0.5f, 0.5f, 0, ViewY, LevelSelectTemplates.PageWidth, LevelSelectTemplates.PageHeight);
        var container = UiBuild.Box("Content", view.Transform, 0.5f, 0.5f, 0, 0, LevelSelectTemplates.PageWidth, LevelSelectTemplates.PageHeight);
        parts.Levels.container = container.Transform;
        var paging = view.AddComponent(new PagingScrollView { Content = container.GetComponent<RectTransform>() });
        parts.Levels.ssr = paging;
        view.AddComponent(new CurrentLevelMark { container = container.Transform });
        // Placed from the view's own numbers: 40 - 896 / 2 - 30 = -438, which is 30 below the
        // view's bottom edge, so the dots follow a change of ViewY or of the page height.
        var dots = UiBuild.Box("PageIndicator", t, 0.5f, 0.5f, 0, ViewY - LevelSelectTemplates.PageHeight / 2 - 30, 300, 30);
        dots.AddComponent(new PageIndicator { View = paging, DotSize = 18, Spacing = 32, LitColor = UiTheme.Gold });
    }
}
