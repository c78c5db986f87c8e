/*
 * Checks the camera's conversions between world, screen and viewport points, in both directions,
 * on a 540 × 960 view. Each row of the table is one world point with its two counterparts, and a
 * second camera stands in the scene to show that Camera.Main goes by tag.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;

namespace Zentarra.Platform.Tests.Engine;

public sealed class CameraTests
{
    /// <summary>
    /// For the last row, x is 0.5 + 3.6 / 14.4 = 0.75 and y is 0.5 + (7.4 − 1) / 25.6 = 0.75 in the
    /// viewport; times 540 and 960 that gives pixel (405, 720).
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Points => new()
    {
        // world, screen pixels (540 × 960, origin bottom left), viewport — camera at (0, 1), half-height 12.8
        { new(0, 1, 0), new(270, 480, 0), new(0.5f, 0.5f, 0) },
        { new(-7.2f, -11.8f, 0), new(0, 0, 0), new(0, 0, 0) },
        { new(7.2f, 13.8f, 0), new(540, 960, 0), new(1, 1, 0) },
        { new(3.6f, 7.4f, 0), new(405, 720, 0), new(0.75f, 0.75f, 0) },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void World_screen_and_viewport_points_convert_both_ways(Vector3 world, Vector3 screen, Vector3 viewport)
    {
        using var game = new TestGame();
        game.Load(() =>
        {
            var go = new GameObject("Main Camera") { Tag = "MainCamera" };
            go.Transform.Position = new(0, 1, -10);
            go.AddComponent<Camera>();
            new GameObject("Other camera").AddComponent<Camera>().OrthographicSize = 3;
        });
        var cam = Camera.Main!;

        Assert.Equal("Main Camera", cam.GameObject.Name);
        // The width follows from the view's shape: 25.6 × 540 / 960 = 14.4.
        Assert.Equal(14.4f, cam.HalfWidth * 2, 3);
        AssertNear(screen, cam.WorldToScreenPoint(world));
        AssertNear(world, cam.ScreenToWorldPoint(screen));
        AssertNear(viewport, cam.WorldToViewportPoint(world));
        AssertNear(world, cam.ViewportToWorldPoint(viewport));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, found {actual}");
}
