using System.Numerics;

namespace Zentarra.Desktop.Bench.Headless;

/// <summary>
/// Where the bench's balls start and how they move: spread over the open strip between the
/// lowest brick row and the bottom wall, at the launch speed in aimable directions. Seeded, so
/// every run and both worlds of a comparison start alike.
/// </summary>
public static class BallVolley
{
    /// <summary>Speed after the launcher's push (force 420 over one 1/60 s step on mass 1).</summary>
    public const float Speed = 7f;

    public static (Vector2 Position, Vector2 Velocity)[] Create(int count, int seed = 12345)
    {
        var random = new Random(seed);
        var balls = new (Vector2, Vector2)[count];
        for (var i = 0; i < count; i++)
        {
            var x = -6.3f + 12.6f * random.NextSingle();
            var y = -8.3f + 2.3f * random.NextSingle();
            var degrees = 10f + 160f * random.NextSingle();
            var radians = degrees * MathF.PI / 180f;
            balls[i] = (new Vector2(x, y), new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * Speed);
        }
        return balls;
    }
}
