using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Rendering;

/// <summary>One live particle of an effect, in world units.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Spin;
    public Color Color;
}
