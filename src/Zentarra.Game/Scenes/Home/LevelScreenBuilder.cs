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
        var shade = UiParts.Box("Backdrop", t, 0.5f, 0.5f, 0, 0, 0, 0);
        shade.GetComponent<RectTransform>()!.Stretch();
        UiBuild.Image(shade, "Home/LevelBackdrop", Color.White, takesPointer: true);

        UiParts.RoundButton("Level_Back_Btn", t, 0.5f, 1f, -290, -80, 96, UiParts.Blue, "UI/Back", () =>
            parts.Navigation.ClosePopup(panel));
        UiParts.Text("Title", t, "LEVELS", 0, 560, 400, 80, 64, UiParts.Gold);
        parts.Home.levelText = UiParts.Text("levelText", t, "LEVEL 1", 0, 500, 400, 44, 32, UiParts.Muted);

        var view = UiParts.Box("LevelView", t, 0.5f, 0.5f, 0, ViewY, LevelSelectTemplates.PageWidth, LevelSelectTemplates.PageHeight);
        var container = UiParts.Box("Content", view.Transform, 0.5f, 0.5f, 0, 0, LevelSelectTemplates.PageWidth, LevelSelectTemplates.PageHeight);
        parts.Levels.container = container.Transform;
        // GAP(paging): the paging view goes on "LevelView" over "Content".
    }
}
