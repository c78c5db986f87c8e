using System.Numerics;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Maps the engine's coordinates to window pixels for one frame: world points through the camera,
/// canvas rectangles through the 720 × 1280 reference. Raylib draws with y down from the top left.
/// </summary>
internal readonly struct ViewProjection(ViewRect view, Camera? camera)
{
    public ViewRect View { get; } = view;

    // The camera answers in the game's screen pixels: 1 to 1 with the view, but for a script's
    // phone screen, which is drawn scaled into it. Read once a frame, not once a sprite.
    private readonly float screenToViewX = (float)view.Width / Screen.Width;
    private readonly float screenToViewY = (float)view.Height / Screen.Height;

    /// <summary>Window pixels per world unit (the camera shows 2 × its size in height).</summary>
    public float PixelsPerUnit => camera == null ? 0 : View.Height / (2f * camera.OrthographicSize);

    public bool HasCamera => camera != null;

    public Vector2 WorldToWindow(Vector3 world)
    {
        var s = camera!.WorldToScreenPoint(world);
        return new Vector2(View.X + s.X * screenToViewX, View.Y + View.Height - s.Y * screenToViewY);
    }

    public Vector2 WorldToWindow(Vector2 world) => WorldToWindow(new Vector3(world, 0));

    /// <summary>A canvas rectangle (reference units, bottom-left origin) in window pixels, top-left origin.</summary>
    public Raylib_cs.Rectangle CanvasToWindow(UIRect r)
    {
        var sx = View.Width / Canvas.ReferenceWidth;
        var sy = View.Height / Canvas.ReferenceHeight;
        return new Raylib_cs.Rectangle(View.X + r.X * sx, View.Y + View.Height - (r.Y + r.Height) * sy, r.Width * sx, r.Height * sy);
    }

    /// <summary>Window pixels per canvas unit, up and down (text sizes follow the height).</summary>
    public float CanvasScale => View.Height / Canvas.ReferenceHeight;
}
