using Zentarra.Game.Play.Board;
using Zentarra.Game.Presentation.Fitting;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.Templates;
using static Zentarra.Game.Play.PlayFieldGeometry;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>
/// The drag mode's field. Its camera shows a view of half-height 5; the level's board and its walls
/// are laid out as in level play under a <see cref="Scaler"/>, which shrinks them into that view
/// (0.365625 at 9:16: the board's top row sits just above the drag band's top at 2.7). The balls land
/// on a drawn floor line at −4.7, where the side walls' pictures end; their colliders run on below it,
/// past the bottom of the view, so that no ball slips out sideways under a wall's end.
/// </summary>
public static class LauncherField
{
    public const float CameraSize = 5f;
    public const float LandingLineY = -4.7f;

    /// <summary>The floor line is drawn just under the landed balls' centres, at their lower edge.</summary>
    private const float FloorLineY = LandingLineY - 0.1f;
    private const float FloorLineThickness = 0.04f;

    /// <summary>How far below the board's own floor the side walls' colliders reach, in the board's units: past the bottom of the view.</summary>
    private const float WallBottomY = -15f;

    public static void BuildCamera()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent(new Camera { OrthographicSize = CameraSize, Background = UiTheme.Background });
    }

    /// <summary>Builds the scaled board with its walls; returns the board container.</summary>
    public static GameObject Build()
    {
        var fitted = new GameObject("Board");
        fitted.AddComponent<Scaler>();
        // The scale the Scaler gives the board at its start, known now from the camera made before.
        var scale = Presentation.Fitting.ScreenSize.GetScreenToWorldWidth;
        var top = TopWallY + WallThickness / 2;
        var drawnBottom = (FloorLineY - FloorLineThickness / 2) / scale;
        SideWall(fitted, "LeftWall", -SideWallX, top, drawnBottom);
        SideWall(fitted, "RightWall", SideWallX, top, drawnBottom);
        Wall(fitted, "TopWall", new Vector2(0, TopWallY), new Vector2(2 * SideWallX + WallThickness, WallThickness));

        var container = new GameObject(BoardContainer.Name, fitted.Transform);

        // The floor: a line from the outer face of one wall to the other's, closing the walls' ends.
        var line = new GameObject("LandingLine");
        line.Transform.Position = new Vector3(0, FloorLineY, 0);
        var width = (2 * SideWallX + WallThickness) * scale;
        line.AddComponent(new SpriteRenderer { Sprite = "UI/White", Color = PlayPalette.Wall, Size = new Vector2(width, FloorLineThickness), SortingOrder = 1 });
        return container;
    }

    /// <summary>A side wall from the top to below the view, drawn only down to <paramref name="drawnBottom"/>.</summary>
    private static void SideWall(GameObject parent, string name, float x, float top, float drawnBottom)
    {
        var go = Collider(parent, name, new Vector2(x, (top + WallBottomY) / 2), new Vector2(WallThickness, top - WallBottomY));
        var art = new GameObject("Art", go.Transform);
        art.Transform.LocalPosition = new Vector3(0, (top + drawnBottom) / 2 - go.Transform.LocalPosition.Y, 0);
        art.AddComponent(WallPicture(new Vector2(WallThickness, top - drawnBottom)));
    }

    private static void Wall(GameObject parent, string name, Vector2 centre, Vector2 size) =>
        Collider(parent, name, centre, size).AddComponent(WallPicture(size));

    private static GameObject Collider(GameObject parent, string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform) { Tag = "Walls", Layer = PlayLayers.Board };
        go.Transform.LocalPosition = new Vector3(centre, 0);
        go.AddComponent(new BoxCollider2D { Size = size }).Bouncy();
        return go;
    }

    private static SpriteRenderer WallPicture(Vector2 size) =>
        new() { Sprite = "Board/Wall", Color = PlayPalette.Wall, Size = size, SortingOrder = 1 };
}
