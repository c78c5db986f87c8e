namespace Zentarra.Game.Scenes.Templates;

/// <summary>
/// Balls, walls and bricks bounce perfectly and without friction, so a ball keeps its speed and its
/// angle of reflection between the game's own speed corrections, and aiming stays predictable.
/// </summary>
public static class PlayMaterials
{
    public const float Restitution = 1f;
    public const float Friction = 0f;

    public static T Bouncy<T>(this T collider) where T : Collider2D
    {
        collider.Restitution = Restitution;
        collider.Friction = Friction;
        return collider;
    }
}
