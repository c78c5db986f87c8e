using System.Numerics;

namespace Zentarra.Platform.Physics;

/// <summary>The result of a ray cast or point query; <see cref="Collider"/> is null when nothing was hit.</summary>
public readonly record struct RaycastHit2D(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool Hit => Collider != null;
}
