using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Scenes.Templates;
using static Zentarra.Game.Play.PlayFieldGeometry;

namespace Zentarra.Game.Scenes.Play;

/// <summary>The walls around the play field and the zones near its bottom.</summary>
public static class PlayField
{
    /// <summary>Builds the walls and zones; returns the bottom wall (its <see cref="Wall"/> is wired by the launcher).</summary>
    public static GameObject Build()
    {
        var height = TopWallY + WallThickness / 2 - FloorY;
        var sideY = FloorY + height / 2;
        BoardWall("LeftWall", new Vector2(-SideWallX, sideY), new Vector2(WallThickness, height));
        BoardWall("RightWall", new Vector2(SideWallX, sideY), new Vector2(WallThickness, height));
        BoardWall("TopWall", new Vector2(0, TopWallY), new Vector2(2 * SideWallX + WallThickness, WallThickness));

        // Behind the bricks: a soft glow from the top and a faint grid, so the field has depth.
        var backdrop = new GameObject("FieldBackdrop");
        backdrop.Transform.Position = new Vector3(0, (InnerTopY + FloorY) / 2, 0);
        backdrop.AddComponent(new SpriteRenderer { Sprite = "Board/Field", Size = new Vector2(2 * InnerHalfWidth, InnerTopY - FloorY), SortingOrder = 0 });

        // The bottom wall's object sits on its top edge; its body hangs below.
        var bottom = new GameObject("BottomWall");
        bottom.Transform.Position = new Vector3(0, FloorY, 0);
        bottom.AddComponent(new BoxCollider2D { Size = new Vector2(2 * SideWallX + WallThickness, WallThickness), Offset = new Vector2(0, -WallThickness / 2) }).Bouncy();
        var look = new GameObject("Look", bottom.Transform);
        look.Transform.LocalPosition = new Vector3(0, -WallThickness / 2, 0);
        look.AddComponent(new SpriteRenderer { Sprite = "Board/Wall", Color = PlayPalette.Wall, Size = new Vector2(2 * SideWallX + WallThickness, WallThickness), SortingOrder = 1 });
        bottom.AddComponent<Wall>();

        // A brick whose bottom reaches the losing line loses the level. Bricks are static, so the
        // zone looks for them itself.
        var losing = new GameObject("BottamWall") { Tag = "BottamWall" };
        var zoneHeight = LosingLineY - FloorY;
        losing.Transform.Position = new Vector3(0, FloorY + zoneHeight / 2, 0);
        losing.AddComponent(new BoxCollider2D { Size = new Vector2(2 * InnerHalfWidth, zoneHeight), IsTrigger = true, DetectStaticOverlaps = true });

        // Balls returning on the right half put the count label above the launch point.
        var right = new GameObject("TriggerZone");
        right.Transform.Position = new Vector3(InnerHalfWidth / 2, FloorY + 0.4f, 0);
        right.AddComponent(new BoxCollider2D { Size = new Vector2(InnerHalfWidth, 0.8f), IsTrigger = true });
        right.AddComponent<TriggerScript>();
        return bottom;
    }

    private static void BoardWall(string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name) { Tag = "Walls", Layer = PlayLayers.Board };
        go.Transform.Position = new Vector3(centre, 0);
        go.AddComponent(new SpriteRenderer { Sprite = "Board/Wall", Color = PlayPalette.Wall, Size = size, SortingOrder = 1 });
        go.AddComponent(new BoxCollider2D { Size = size }).Bouncy();
    }
}
