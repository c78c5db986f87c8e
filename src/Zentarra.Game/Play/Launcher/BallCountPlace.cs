namespace Zentarra.Game.Play.Launcher;

/// <summary>
/// Where the ball-count label ("50x") sits beside the marker ball: up and to the right of it, in the
/// same place from the first turn on, whichever side the balls came back on (below the launch point
/// it would lie on the bottom wall). Only where the right wall would cut it does it move to the
/// ball's upper left.
/// </summary>
public static class BallCountPlace
{
    /// <summary>The label's offset in its holder's units (the holder is drawn at twice its size).</summary>
    public static readonly Vector2 Beside = new(0.116f, 0.295f);

    /// <summary>Room right of the launch point that a three-digit count needs, in the level's field units.</summary>
    public const float RoomNeeded = 1.4f;

    /// <summary>Whether the label goes to the ball's left: too close to the right wall for its usual place.</summary>
    public static bool OnTheLeft(float launchX, FieldGeometry field) => launchX + field.Of(RoomNeeded) > field.InnerHalfWidth;

    /// <summary>Puts the label in its place for a launch point at <paramref name="launchX"/> of <paramref name="field"/>.</summary>
    public static void Place(TextLabel label, float launchX, FieldGeometry field)
    {
        var left = OnTheLeft(launchX, field);
        var t = label.Transform;
        t.LocalPosition = new Vector3(left ? -Beside.X : Beside.X, Beside.Y, t.LocalPosition.Z);
        label.Alignment = left ? TextAlignment.Right : TextAlignment.Left;
    }
}
