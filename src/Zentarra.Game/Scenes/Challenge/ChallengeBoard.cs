using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play;
using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// The challenge's row machinery: the slots a new row appears at (one per column of the board, at
/// its top), "TempBrickContainer" where a row is first placed, "PointContainer" that carries the ball
/// items down with the board, and the row spawner.
/// </summary>
public static class ChallengeBoard
{
    /// <summary>
    /// Hides a new row while it is still behind the top wall: the top wall drawn again over the
    /// bricks, and the background above it. Only rows being born are ever up there.
    /// </summary>
    public static void BuildTopCover()
    {
        var field = FieldGeometry.Challenge;
        var wallTop = field.TopWallY + field.WallThickness / 2;
        var span = 2 * field.SideWallX + field.WallThickness;
        var wall = new GameObject("TopWallOverRows");
        wall.Transform.Position = new Vector3(0, field.TopWallY, 0);
        wall.AddComponent(new SpriteRenderer { Sprite = "Board/Wall", Color = PlayPalette.Wall, Size = new Vector2(span, field.WallThickness), SortingOrder = CoverOrder });
        var above = new GameObject("AboveTheField");
        var height = field.FittedHalfHeight() - wallTop;
        above.Transform.Position = new Vector3(0, wallTop + height / 2, 0);
        above.AddComponent(new SpriteRenderer { Sprite = "UI/White", Color = UiTheme.Background, Size = new Vector2(2 * field.ViewHalfHeight, height), SortingOrder = CoverOrder });
    }

    /// <summary>Over the bricks, their labels and the ice (2 to 4), under the balls (6).</summary>
    private const int CoverOrder = 5;

    public static void BuildContainers()
    {
        // The cell templates are made in the level's sizes; placed here first, they take the field's.
        var temp = new GameObject("TempBrickContainer");
        temp.Transform.LocalScale = FieldGeometry.Challenge.TransformScale;
        new GameObject("PointContainer");
    }

    public static Challange_Brick_Spawner BuildSpawner()
    {
        var slots = new GameObject("spawn_positions");
        var positions = new Transform[ChallengeFieldGeometry.Slots];
        for (var i = 0; i < positions.Length; i++)
        {
            var slot = new GameObject("Slot" + i, slots.Transform);
            slot.Transform.Position = ChallengeFieldGeometry.SlotPosition(i);
            positions[i] = slot.Transform;
        }
        return new GameObject("Challange_Brick_Spawner").AddComponent(new Challange_Brick_Spawner
        {
            brick_colors = ChallengePalette.BrickColours(),
            spawn_positions = positions,
        });
    }
}
