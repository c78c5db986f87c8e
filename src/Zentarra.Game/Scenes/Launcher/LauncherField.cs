using Zentarra.Game.Play.Board;
using Zentarra.Game.Presentation.Fitting;
using Zentarra.Game.Scenes.Play;
using Zentarra.Game.Scenes.Templates;
using static Zentarra.Game.Play.PlayFieldGeometry;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>
/// The drag mode's field. Its camera shows a view of half-height 5; the level's board and its walls
/// are laid out as in level play under a <see cref="Scaler"/>, which shrinks them into that view
/// (0.365625 at 9:16: the board's top row sits just above the drag band's top at 2.7). The side walls
/// run on down past the balls' landing line at −4.7, where the floor is only a drawn line.
/// </summary>
public static class LauncherField
{
    public const float CameraSize = 5f;
    public const float LandingLineY = -4.7f;

    /// <summary>How far below the board's own floor the side walls reach, in the board's units: past the bottom of the view.</summary>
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
        var height = TopWallY + WallThickness / 2 - WallBottomY;
        var sideY = WallBottomY + height / 2;
        Wall(fitted, "LeftWall", new Vector2(-SideWallX, sideY), new Vector2(WallThickness, height));
        Wall(fitted, "RightWall", new Vector2(SideWallX, sideY), new Vector2(WallThickness, height));
        Wall(fitted, "TopWall", new Vector2(0, TopWallY), new Vector2(2 * SideWallX + WallThickness, WallThickness));

        var container = new GameObject(BoardContainer.Name, fitted.Transform);

        // The landing line: where the balls come to rest, drawn just under their centres.
        var line = new GameObject("LandingLine");
        line.Transform.Position = new Vector3(0, LandingLineY - 0.1f, 0);
        line.AddComponent(new SpriteRenderer { Sprite = "UI/White", Color = PlayPalette.Wall, Size = new Vector2(InnerWidth * 0.37f, 0.04f), SortingOrder = 1 });
        return container;
    }

    private static void Wall(GameObject parent, string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name, parent.Transform) { Tag = "Walls", Layer = PlayLayers.Board };
        go.Transform.LocalPosition = new Vector3(centre, 0);
        go.AddComponent(new SpriteRenderer { Sprite = "Board/Wall", Color = PlayPalette.Wall, Size = size, SortingOrder = 1 });
        go.AddComponent(new BoxCollider2D { Size = size }).Bouncy();
    }
}
