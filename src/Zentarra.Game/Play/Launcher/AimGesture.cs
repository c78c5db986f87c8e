namespace Zentarra.Game.Play.Launcher;

/// <summary>Where a scripted aim puts the pointer: a point at an angle (counter-clockwise from +x) and distance from the launch point.</summary>
public static class AimGesture
{
    /// <summary>In the level's field; in a smaller one (the challenge), as far on the screen.</summary>
    public const float DefaultDistance = 4f;

    public static float DefaultDistanceHere => FieldGeometry.Active.Of(DefaultDistance);

    /// <summary>Frames the pointer is held between going down and going up.</summary>
    public const int HeldFrames = 3;

    public static Vector2 PointFor(float degrees, float distance = DefaultDistance)
    {
        var launcher = BallSpawner.Instance is { IsAlive: true } spawner ? spawner.Transform.Position : Vector3.Zero;
        var r = degrees * MathF.PI / 180f;
        return new Vector2(launcher.X, launcher.Y) + distance * new Vector2(MathF.Cos(r), MathF.Sin(r));
    }
}
