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
        ViewHalfWidth = Of(PlayFieldGeometry.ViewWidth / 2);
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

    /// <summary>
    /// Half the height the play camera shows on a view of this width over height: the 9:16 view's,
    /// or more on a narrower one (a tall phone, a notch), so the field's whole width, walls and the
    /// margin beside them included, stays in view; the field is then centred with room above and below.
    /// </summary>
    public float FittedHalfHeight(float aspect) =>
        aspect > 0 && ViewHalfWidth / aspect > ViewHalfHeight ? ViewHalfWidth / aspect : ViewHalfHeight;

    /// <summary><see cref="FittedHalfHeight(float)"/> for the running game's view.</summary>
    public float FittedHalfHeight() => FittedHalfHeight(ViewAspect);

    private static float ViewAspect => (float)Screen.Width / Screen.Height;

    /// <summary>The scale as a transform's: objects built in the level's sizes, shrunk to this field.</summary>
    public Vector3 TransformScale => new(Scale, Scale, 1);

    // The same measures as PlayFieldGeometry's, in this field.
    public float ViewHalfHeight { get; }
    /// <summary>Half the width of the 9:16 view, which every view shows at least.</summary>
    public float ViewHalfWidth { get; }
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

    /// <summary>Where a world height of this field shows on the screen, in reference canvas units from its bottom.</summary>
    public float CanvasY(float worldY)
    {
        var halfHeight = FittedHalfHeight();
        return Canvas.ReferenceHeight * (worldY + halfHeight) / (2 * halfHeight);
    }

    /// <summary>
    /// A canvas point (origin bottom left) in this field's world as the fitted camera shows it,
    /// where particles over a button must be. The canvas spans the whole view both ways.
    /// </summary>
    public Vector3 CanvasToWorld(float x, float y)
    {
        var aspect = ViewAspect;
        var halfHeight = FittedHalfHeight(aspect);
        return new Vector3((x / Canvas.ReferenceWidth - 0.5f) * 2 * halfHeight * aspect, (y / Canvas.ReferenceHeight - 0.5f) * 2 * halfHeight, 0);
    }
}
