namespace Zentarra.Game.Play.Launcher;

/// <summary>
/// Where the ball-count label ("50x") sits beside the marker ball: up and to the left of it, in the
/// same place from the first turn on, whichever side the balls came back on (below the launch point
/// it would lie on the bottom wall). The left, because the return button stands in the field's lower
/// right corner while balls come back. Only where the left wall would cut it does it move to the
/// ball's upper right.
/// </summary>
public static class BallCountPlace
{
    /// <summary>The label's usual offset in its holder's units (the holder is drawn at twice its size).</summary>
    public static readonly Vector2 Beside = new(-0.116f, 0.295f);

    /// <summary>Room beside the launch point that a three-digit count needs, in the level's field units.</summary>
    public const float RoomNeeded = 1.4f;

    /// <summary>Whether the label goes to the ball's right: too close to the left wall for its usual place.</summary>
    public static bool OnTheRight(float launchX, FieldGeometry field) => launchX - field.Of(RoomNeeded) < -field.InnerHalfWidth;

    /// <summary>Puts the label in its place for a launch point at <paramref name="launchX"/> of <paramref name="field"/>.</summary>
    public static void Place(TextLabel label, float launchX, FieldGeometry field)
    {
        var right = OnTheRight(launchX, field);
        var t = label.Transform;
        t.LocalPosition = new Vector3(right ? -Beside.X : Beside.X, Beside.Y, t.LocalPosition.Z);
        label.Alignment = right ? TextAlignment.Left : TextAlignment.Right;
    }
}
