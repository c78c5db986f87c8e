using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play;

namespace Zentarra.Game.Scenes.Challenge;

/// <summary>
/// The challenge's row machinery: the slots a new row appears at (one per column of the board, at
/// its top), "TempBrickContainer" where a row is first placed, "PointContainer" that carries the ball
/// items down with the board, and the row spawner.
/// </summary>
public static class ChallengeBoard
{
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
