namespace Zentarra.Game.Play;

/// <summary>
/// Where everything of the play field is, in world units, for both play scenes: the view, the walls,
/// the brick grid, the lines near the bottom and the launch line. Builders and behaviours take their
/// numbers from here, so moving a wall moves everything that depends on it.
/// </summary>
public static class PlayFieldGeometry
{
    // ---- The view -----------------------------------------------------------------------------

    /// <summary>Half the height the play camera shows on a 9:16 view, which is then 14.4 wide (a narrower view shows more height: <see cref="FieldGeometry.FittedHalfHeight()"/>).</summary>
    public const float ViewHalfHeight = 12.8f;
    public const float ViewWidth = ViewHalfHeight * 2 * 9 / 16;

    // ---- Walls --------------------------------------------------------------------------------

    /// <summary>Centre x of the right wall (the left one mirrors it).</summary>
    public const float SideWallX = 6.9f;
    /// <summary>Centre y of the top wall.</summary>
    public const float TopWallY = 8.9f;
    public const float WallThickness = 0.5f;
    /// <summary>Top edge of the bottom wall: the surface balls land on.</summary>
    public const float FloorY = -8.6f;

    /// <summary>Half the width between the side walls' inner faces.</summary>
    public const float InnerHalfWidth = SideWallX - WallThickness / 2;
    /// <summary>The width between the side walls, which the lines across the board span.</summary>
    public const float InnerWidth = 2 * InnerHalfWidth;
    /// <summary>The top wall's lower face.</summary>
    public const float InnerTopY = TopWallY - WallThickness / 2;

    // ---- The brick grid -----------------------------------------------------------------------

    public const int Columns = 11;
    /// <summary>Distance between neighbouring cells, across and down.</summary>
    public const float CellPitch = 1.2f;
    /// <summary>Side of a brick, a little less than the pitch so neighbours show a gap.</summary>
    public const float CellSize = 1.1f;
    /// <summary>Centre x of column 0; column 10 is at +6.</summary>
    public const float FirstColumnX = -6f;
    /// <summary>Centre y of row 0 of a level's board, before it moves.</summary>
    public const float FirstRowY = 8f;

    /// <summary>Local position of a level cell in the board container.</summary>
    public static Vector3 CellPosition(int column, int row) => new(CellPitch * column + FirstColumnX, FirstRowY - CellPitch * row, 1f);

    // ---- Lines near the bottom ----------------------------------------------------------------

    /// <summary>A brick whose bottom edge reaches this line loses the level.</summary>
    public const float LosingLineY = -7.4f;
    /// <summary>Top of the warning zone: a brick lower than this is a turn or two from the end.</summary>
    public const float WarningLineY = -5.6f;
    /// <summary>Centre of the block barrier: just above the losing line.</summary>
    public const float BlockY = -7.25f;
    /// <summary>Where the bottom-row collider starts before it climbs to the lowest row.</summary>
    public const float BottomRowStartY = -7.2f;

    // ---- The launch line ----------------------------------------------------------------------

    /// <summary>The launch point sits this far above the floor.</summary>
    public const float LaunchHeight = 0.18f;
    public const float LaunchY = FloorY + LaunchHeight;

    // ---- The tutorial -------------------------------------------------------------------------

    /// <summary>Where the aiming lesson's line starts and its hand sweeps about, mid-field.</summary>
    public const float TutorialLineStartY = -3.2f;
}
