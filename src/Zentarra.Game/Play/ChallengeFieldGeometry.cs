namespace Zentarra.Game.Play;

/// <summary>
/// The challenge's field. Its board comes down one row a turn, by the challenge's glide of 0.5, so
/// its rows are 0.5 apart. To make them square tiles as large on the screen as the level's cells,
/// the whole field is the level's one shrunk until its grid pitch (1.2) is that glide: a scale of
/// 5/12, seen by a camera of half-height 12.8 × 5/12 = 5.33. Eleven slots a row, one per column,
/// one pitch above where a level's first row is: behind the top wall, so a new row slides out from
/// under it as the board glides down, and rests where a level's first row does.
/// </summary>
public static class ChallengeFieldGeometry
{
    /// <summary>The distance between rows: the board's glide a turn, which brings one row.</summary>
    public static readonly float RowPitch = GameModes.Challenge.BoardGlide;

    public static readonly float Scale = RowPitch / PlayFieldGeometry.CellPitch;

    /// <summary>One slot a column of the grid.</summary>
    public const int Slots = PlayFieldGeometry.Columns;

    private static FieldGeometry Field => FieldGeometry.Challenge;

    /// <summary>Centre height of the slots; rows settle a pitch lower, at the level's first row.</summary>
    public static float SpawnY => Field.Of(PlayFieldGeometry.FirstRowY) + RowPitch;

    public static Vector3 SlotPosition(int slot) => new(Field.ColumnX(slot), SpawnY, 0);
}
