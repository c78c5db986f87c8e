using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>
/// The two zones at the foot of the field: the warning zone, which shows a red band while a brick
/// is in it, and below it the zone where a brick ends the level.
/// </summary>
internal static class BottomZones
{
    public static void Build(FieldGeometry field, GameObject failScreen)
    {
        var (loseLine, warningLine) = (field.LosingLineY, field.WarningLineY);
        var band = new GameObject("WarningBg");
        band.Transform.Position = new Vector3(0, (loseLine + warningLine) / 2, 0);
        var sprite = band.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Board/Warning";
        sprite.Size = new Vector2(field.InnerWidth, warningLine - loseLine + field.Of(0.4f));
        sprite.SortingOrder = -5;
        band.SetActive(false);

        var warning = Zone("WarningTrigger", field.InnerWidth, warningLine, loseLine);
        warning.AddComponent<WarningTrigger>().WarningBg = band;

        var gameOver = Zone("GameOverTrigger", field.InnerWidth, loseLine, field.FloorY);
        gameOver.AddComponent<GameOverTrigger>().FailScreen = failScreen;
    }

    private static GameObject Zone(string name, float width, float top, float bottom)
    {
        // Only bricks matter to these zones (see PlayField.Build, which keeps balls off their layer).
        var zone = new GameObject(name) { Layer = PlayLayers.BrickZones };
        zone.Transform.Position = new Vector3(0, (top + bottom) / 2, 0);
        var box = zone.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, top - bottom);
        box.IsTrigger = true;
        box.DetectStaticOverlaps = true;
        return zone;
    }
}
