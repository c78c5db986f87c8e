using Raylib_cs;
using Zentarra.Desktop.Windowing;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Draws a host's scene into the game view once a frame: the camera's background, the world
/// through the camera (sprites, labels, lines, particles by sorting order, then the aim dots),
/// then every shown canvas by its order. Call between BeginDrawing and EndDrawing.
/// </summary>
public sealed class SceneRenderer
{
    /// <summary>The bars around the 9:16 view in a window of another shape.</summary>
    public static readonly Color LetterboxColor = new(6, 9, 22, 255);

    private readonly SceneSnapshot snapshot = new();

    public void Draw(GameHost host, ViewRect view)
    {
        var camera = Camera.Main;
        var projection = new ViewProjection(view, camera);
        snapshot.Gather(host.Roots);
        if (projection.HasCamera) WorldRenderer.PrepareLabels(snapshot.World, projection);

        var background = (camera?.Background ?? Camera.DefaultBackground).ToRaylib();
        // A view filling the window is cleared in its background at once: no second full-screen fill.
        if (view.X == 0 && view.Y == 0 && view.Width >= Raylib.GetRenderWidth() && view.Height >= Raylib.GetRenderHeight())
            Raylib.ClearBackground(background);
        else
        {
            Raylib.ClearBackground(LetterboxColor);
            Raylib.DrawRectangle(view.X, view.Y, view.Width, view.Height, background);
        }

        ViewClip.Begin(view);
        if (projection.HasCamera)
        {
            WorldRenderer.Draw(snapshot.World, projection);
            AimLineRenderer.Draw(projection);
        }
        var canvases = snapshot.Canvases;
        for (var i = 0; i < canvases.Count; i++) CanvasRenderer.Draw((Canvas)canvases[i].Component, projection);
        ViewClip.End();
    }
}
