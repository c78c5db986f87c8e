namespace Zentarra.Game.Play.Board;

/// <summary>The board's grid: cells 1.2 units apart, column 0 at x = −6, row 0 at y = 8.</summary>
public static class BoardGeometry
{
    public const float Pitch = 1.2f;

    public static Vector3 CellPosition(int column, int row) => new(Pitch * column - 6f, 8f - Pitch * row, 1f);

    /// <summary>Moves "BrickContainer" up (positive) or down by <paramref name="dy"/>.</summary>
    public static void ShiftContainer(float dy)
    {
        var container = GameObject.Find("BrickContainer");
        if (container == null) return;
        var p = container.Transform.LocalPosition;
        container.Transform.LocalPosition = p with { Y = p.Y + dy };
    }
}
