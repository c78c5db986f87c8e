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
    /// <summary>The board descends its glide (0.5) a turn and every turn brings a row, so rows are that far apart.</summary>
    public static readonly float RowPitch = GameModes.Challenge.BoardGlide;

    /// <summary>Rows are the level's cells flattened to the row pitch, the gaps between them kept in proportion.</summary>
    public static readonly float RowScale = RowPitch / PlayFieldGeometry.CellPitch;

    /// <summary>Centre height of the slots: a row placed here just clears the top wall; rows settle 0.5 lower.</summary>
    public static readonly float SpawnY = PlayFieldGeometry.InnerTopY - PlayFieldGeometry.CellSize * RowScale / 2 - 0.02f;

    public static void BuildContainers()
    {
        var temp = new GameObject("TempBrickContainer");
        temp.Transform.LocalScale = new Vector3(1, RowScale, 1);
        new GameObject("PointContainer");
    }

    public static Challange_Brick_Spawner BuildSpawner()
    {
        var slots = new GameObject("spawn_positions");
        var positions = new Transform[PlayFieldGeometry.Columns];
        for (var i = 0; i < PlayFieldGeometry.Columns; i++)
        {
            var slot = new GameObject("Slot" + i, slots.Transform);
            slot.Transform.Position = new Vector3(PlayFieldGeometry.FirstColumnX + PlayFieldGeometry.CellPitch * i, SpawnY, 0);
            positions[i] = slot.Transform;
        }
        return new GameObject("Challange_Brick_Spawner").AddComponent(new Challange_Brick_Spawner
        {
            brick_colors = ChallengePalette.BrickColours(),
            spawn_positions = positions,
        });
    }
}
