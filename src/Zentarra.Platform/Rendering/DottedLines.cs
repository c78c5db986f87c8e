using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Rendering;

/// <summary>
/// Dotted segments between two world points, drawn for the current frame. Segments given during a
/// physics step replace those of the step before, so an aim preview drawn every step stays steady.
/// </summary>
public static class DottedLines
{
    public static Color Color { get; } = new(1, 1, 1, 0.9f);

    /// <summary>Distance between dot centres in world units.</summary>
    public static float Spacing { get; } = 0.36f;

    /// <summary>Dot radius in world units.</summary>
    public static float DotRadius { get; } = 0.07f;

    public static void Draw(Vector2 from, Vector2 to) => GameHost.Current?.DottedSegments.Add((from, to));

    public static IReadOnlyList<(Vector2 From, Vector2 To)> Segments =>
        (IReadOnlyList<(Vector2, Vector2)>?)GameHost.Current?.DottedSegments ?? Array.Empty<(Vector2, Vector2)>();
}
