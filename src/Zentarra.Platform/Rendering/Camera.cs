using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;

namespace Zentarra.Platform.Rendering;

/// <summary>An orthographic camera looking at the x-y plane; converts world, viewport and screen points.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible world height.</summary>
    public float OrthographicSize { get; set; } = 12.8f;

    /// <summary>What a camera clears to unless told otherwise, and what the window shows where no camera is.</summary>
    public static readonly Color DefaultBackground = Color.FromHex("#101933");

    public Color Background { get; set; } = DefaultBackground;

    /// <summary>Width over height of the view.</summary>
    public float Aspect => (float)Screen.Width / Screen.Height;

    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The camera of the loaded scenes that draws the world.</summary>
    public static Camera? Main => GameHost.Current?.MainCamera;

    private Vector2 Centre
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Centre;
        return new Vector3((world.X - c.X) / (2 * HalfWidth) + 0.5f, (world.Y - c.Y) / (2 * OrthographicSize) + 0.5f, world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var c = Centre;
        return new Vector3((viewport.X - 0.5f) * 2 * HalfWidth + c.X, (viewport.Y - 0.5f) * 2 * OrthographicSize + c.Y, viewport.Z);
    }

    /// <summary>World point to screen pixels (origin bottom left).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * Screen.Width, v.Y * Screen.Height, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z));

    internal override void OnActiveChanged(bool active) => GameObject.Host.OnCameraChanged();
    internal override void OnRemoved() => GameObject.Host.OnCameraChanged();
}
