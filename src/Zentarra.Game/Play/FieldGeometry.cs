namespace Zentarra.Game.Play;

/// <summary>
/// One play field in world units: the level's field of <see cref="PlayFieldGeometry"/> at a scale.
/// Level play uses it at scale 1. The challenge plays the same field smaller behind a camera closer
/// by the same factor (<see cref="ChallengeFieldGeometry"/>), so on the screen both fields are one
/// and the same, and so are the walls, lines, balls and their speed. Builders shared by both scenes
/// take their field as a parameter; behaviours ask <see cref="Active"/>.
/// </summary>
public sealed class FieldGeometry
{
    public static readonly FieldGeometry Level = new(1f);
    public static readonly FieldGeometry Challenge = new(ChallengeFieldGeometry.Scale);

    /// <summary>The field of the scene being played: the challenge's in the challenge, else the level's.</summary>
    public static FieldGeometry Active => GameModes.Challenge.IsActive ? Challenge : Level;

    /// <summary>World units of this field per world unit of the level's.</summary>
    public float Scale { get; }

    private FieldGeometry(float scale)
    {
        Scale = scale;
        ViewHalfHeight = Of(PlayFieldGeometry.ViewHalfHeight);
        SideWallX = Of(PlayFieldGeometry.SideWallX);
        TopWallY = Of(PlayFieldGeometry.TopWallY);
        WallThickness = Of(PlayFieldGeometry.WallThickness);
        FloorY = Of(PlayFieldGeometry.FloorY);
        InnerHalfWidth = Of(PlayFieldGeometry.InnerHalfWidth);
        InnerTopY = Of(PlayFieldGeometry.InnerTopY);
        CellPitch = Of(PlayFieldGeometry.CellPitch);
        CellSize = Of(PlayFieldGeometry.CellSize);
        FirstColumnX = Of(PlayFieldGeometry.FirstColumnX);
        LosingLineY = Of(PlayFieldGeometry.LosingLineY);
        WarningLineY = Of(PlayFieldGeometry.WarningLineY);
        BlockY = Of(PlayFieldGeometry.BlockY);
        BottomRowStartY = Of(PlayFieldGeometry.BottomRowStartY);
        LaunchHeight = Of(PlayFieldGeometry.LaunchHeight);
        LaunchY = Of(PlayFieldGeometry.LaunchY);
    }

    /// <summary>A length, speed or push given for the level's field, in this one.</summary>
    public float Of(float levelMeasure) => levelMeasure * Scale;

    /// <summary>The scale as a transform's: objects built in the level's sizes, shrunk to this field.</summary>
    public Vector3 TransformScale => new(Scale, Scale, 1);

    // The same measures as PlayFieldGeometry's, in this field.
    public float ViewHalfHeight { get; }
    public float SideWallX { get; }
    public float TopWallY { get; }
    public float WallThickness { get; }
    public float FloorY { get; }
    public float InnerHalfWidth { get; }
    public float InnerWidth => 2 * InnerHalfWidth;
    public float InnerTopY { get; }
    public float CellPitch { get; }
    public float CellSize { get; }
    public float FirstColumnX { get; }
    public float LosingLineY { get; }
    public float WarningLineY { get; }
    public float BlockY { get; }
    public float BottomRowStartY { get; }
    public float LaunchHeight { get; }
    public float LaunchY { get; }

    /// <summary>Centre x of a column of the grid.</summary>
    public float ColumnX(int column) => FirstColumnX + CellPitch * column;

    /// <summary>A canvas point (origin bottom left) in this field's world, where particles over a button must be.</summary>
    public Vector3 CanvasToWorld(float x, float y) => PlayFieldGeometry.CanvasToWorld(x, y) * Scale;
}
