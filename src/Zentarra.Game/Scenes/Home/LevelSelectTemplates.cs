/*
 * Registers two factories with the app under the names the level manager defines, and holds the
 * grid's measures. The level screen sizes its paging view from the same page width and height, so
 * a change to the cells, gap or rows moves both together.
 */
using Zentarra.Game.Meta.LevelSelect;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The level select's templates: "Page", a grid of 5 × 7 cells the size of the paging view, and
/// "LvlBtn", a locked level tile whose child 0 is its number.
/// </summary>
public static class LevelSelectTemplates
{
    public const int Columns = 5;
    public const int Rows = 7;
    public const float Cell = 112f;
    public const float Gap = 14f;
    public const float PageWidth = Canvas.ReferenceWidth;
    /// <summary>
    /// Seven cells with a gap above, below and between them: 7 * (112 + 14) + 14 = 896.
    /// </summary>
    public const float PageHeight = Rows * (Cell + Gap) + Gap;
    public const string LockedSprite = "Level/Lock";

    public static void Register(GameApp app)
    {
        app.AddTemplate(LevelManager.PageTemplate, BuildPage);
        app.AddTemplate(LevelManager.ButtonTemplate, BuildButton);
    }

    private static GameObject BuildPage()
    {
        var page = new GameObject(LevelManager.PageTemplate);
        page.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, 0, PageWidth, PageHeight);
        page.AddComponent(new GridLayout { Columns = Columns, Rows = Rows, CellSize = new Vector2(Cell, Cell), Spacing = new Vector2(Gap, Gap) });
        return page;
    }

    private static GameObject BuildButton()
    {
        var tile = new GameObject(LevelManager.ButtonTemplate);
        tile.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, 0, Cell, Cell);
        tile.AddComponent(new Image { Sprite = LockedSprite, RaycastTarget = true });
        tile.AddComponent<Button>();
        // Has to stay the tile's first child, since the number is found as child 0. It starts
        // empty.
        var number = UiBuild.Text("Number", tile.Transform, "", 0, Cell * 0.1f, Cell, Cell * 0.5f, Cell * 0.36f);
        // The number lies over the tile, so it must not take the pointer in place of the tile's
        // image.
        number.RaycastTarget = false;
        return tile;
    }
}
