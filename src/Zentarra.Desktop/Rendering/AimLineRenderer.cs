using System.Numerics;
using Raylib_cs;
using Zentarra.Platform.Rendering;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// The frame's dotted segments (the aim preview): white dots that thin out along the path, and a
/// ghost ball where each chain of segments first meets something.
/// </summary>
internal static class AimLineRenderer
{
    private const float GhostBallDiameter = 0.3f;
    private const float GhostAlpha = 0.45f;

    /// <summary>The camera size the dots are sized for (level play's); a closer view draws them as small on the screen.</summary>
    private const float ReferenceCameraSize = 12.8f;

    public static void Draw(in ViewProjection projection)
    {
        var segments = DottedLines.Segments;
        if (segments.Count == 0) return;
        // Sized on the screen, not in the world: the drag mode's closer camera keeps level play's dots.
        var ppu = projection.PixelsPerUnit * ViewScale;
        var spacing = DottedLines.Spacing * ppu;
        var radius = MathF.Max(1f, DottedLines.DotRadius * ppu);
        var color = DottedLines.Color;
        var carry = spacing;
        for (var i = 0; i < segments.Count; i++)
        {
            var (from, to) = segments[i];
            var chainStart = i == 0 || segments[i - 1].To != from;
            if (chainStart) carry = spacing;
            // Later segments of a chain (the bounce) are fainter, as the ball's path is less sure there.
            var fade = chainStart ? 1f : 0.6f;
            var a = projection.WorldToWindow(from);
            var b = projection.WorldToWindow(to);
            carry = DotPainter.Dots(a, b, spacing, radius, carry, color.Shade(1f, fade).ToRaylib());
            if (chainStart) DrawGhostBall(b, ppu, color);
        }
    }

    private static float ViewScale => Camera.Main is { OrthographicSize: > 0 } camera ? camera.OrthographicSize / ReferenceCameraSize : 1f;

    private static void DrawGhostBall(Vector2 at, float ppu, Platform.Core.Color color)
    {
        var size = GhostBallDiameter * ppu;
        SpriteArt.DrawCentred("Balls/Ball", at.X, at.Y, size, size, 0, color.Shade(1f, GhostAlpha).ToRaylib());
        Raylib.DrawCircleLinesV(at, size / 2f, color.Shade(1f, 0.8f).ToRaylib());
    }
}
