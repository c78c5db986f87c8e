using Zentarra.Game.Play;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Play;

/// <summary>The walls around the play field and the zones near its bottom.</summary>
public static class PlayField
{
    /// <summary>Builds the walls and zones; returns the bottom wall (its <see cref="Wall"/> is wired by the launcher).</summary>
    public static GameObject Build(FieldGeometry g)
    {
        var wallSpan = 2 * g.SideWallX + g.WallThickness;
        var height = g.TopWallY + g.WallThickness / 2 - g.FloorY;
        var sideY = g.FloorY + height / 2;
        BoardWall("LeftWall", new Vector2(-g.SideWallX, sideY), new Vector2(g.WallThickness, height));
        BoardWall("RightWall", new Vector2(g.SideWallX, sideY), new Vector2(g.WallThickness, height));
        BoardWall("TopWall", new Vector2(0, g.TopWallY), new Vector2(wallSpan, g.WallThickness));

        // Behind the bricks: a soft glow from the top and a faint grid, so the field has depth.
        var backdrop = new GameObject("FieldBackdrop");
        backdrop.Transform.Position = new Vector3(0, (g.InnerTopY + g.FloorY) / 2, 0);
        backdrop.AddComponent(new SpriteRenderer { Sprite = "Board/Field", Size = new Vector2(g.InnerWidth, g.InnerTopY - g.FloorY), SortingOrder = 0 });

        // The bottom wall's object sits on its top edge; its body hangs below.
        var bottom = new GameObject("BottomWall");
        bottom.Transform.Position = new Vector3(0, g.FloorY, 0);
        bottom.AddComponent(new BoxCollider2D { Size = new Vector2(wallSpan, g.WallThickness), Offset = new Vector2(0, -g.WallThickness / 2) }).Bouncy();
        var look = new GameObject("Look", bottom.Transform);
        look.Transform.LocalPosition = new Vector3(0, -g.WallThickness / 2, 0);
        look.AddComponent(new SpriteRenderer { Sprite = "Board/Wall", Color = PlayPalette.Wall, Size = new Vector2(wallSpan, g.WallThickness), SortingOrder = 1 });
        bottom.AddComponent<Wall>();

        // A brick whose bottom reaches the losing line loses the level. Bricks are static, so the
        // zone looks for them itself.
        Physics2D.IgnoreLayerCollision(PlayLayers.BrickZones, PlayLayers.Balls);
        var losing = new GameObject("BottamWall") { Tag = "BottamWall", Layer = PlayLayers.BrickZones };
        var zoneHeight = g.LosingLineY - g.FloorY;
        losing.Transform.Position = new Vector3(0, g.FloorY + zoneHeight / 2, 0);
        losing.AddComponent(new BoxCollider2D { Size = new Vector2(g.InnerWidth, zoneHeight), IsTrigger = true, DetectStaticOverlaps = true });

        // Balls returning on the right half put the count label above the launch point.
        var right = new GameObject("TriggerZone");
        right.Transform.Position = new Vector3(g.InnerHalfWidth / 2, g.FloorY + g.Of(0.4f), 0);
        right.AddComponent(new BoxCollider2D { Size = new Vector2(g.InnerHalfWidth, g.Of(0.8f)), IsTrigger = true });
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
