using Raylib_cs;
using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;
using Image = Zentarra.Platform.UI.Image;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Draws a canvas's elements in tree order (later siblings on top): images with their fill,
/// texts with their alignment, particle bursts, and the look of buttons — darker while pressed, grey and faded
/// while not interactable. The pages of a paging view are clipped to it.
/// </summary>
internal static class CanvasRenderer
{
    private const float PressedShade = 0.78f;
    private const float DisabledShade = 0.6f;
    private const float DisabledAlpha = 0.55f;

    public static void Draw(Canvas canvas, in ViewProjection projection) =>
        Visit(canvas.GameObject, projection, 1f, 1f);

    private static void Visit(GameObject obj, in ViewProjection projection, float shade, float alpha)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        if (obj.GetComponent<Button>() is { Enabled: true } button)
        {
            if (!button.Interactable) { shade *= DisabledShade; alpha *= DisabledAlpha; }
            else if (button.IsPressed) shade *= PressedShade;
        }
        if (obj.GetComponent<RectTransform>() is { } rect)
        {
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image image: DrawImage(image, rect, projection, shade, alpha); break;
                    case UIText text: DrawText(text, rect, projection, shade, alpha); break;
                    case ParticleEffect effect: DrawParticles(effect, rect, projection); break;
                }
            }
        }
        // A paging view shows only what lies inside it.
        var viewport = obj.GetComponent<PagingScrollView>() is { Enabled: true } view ? view.ViewportOrNone : null;
        var clip = viewport != null;
        if (clip) ViewClip.Push(projection.CanvasToWindow(viewport!.ScaledRect), projection.View);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].GameObject, projection, shade, alpha);
        if (clip) ViewClip.Pop(projection.View);
    }

    private static void DrawImage(Image image, RectTransform rect, in ViewProjection projection, float shade, float alpha)
    {
        if (image.FillAmount <= 0f) return;
        var dest = projection.CanvasToWindow(rect.ScaledRect);
        var tint = image.Color.Shade(shade, alpha).ToRaylib();
        var fill = MathF.Min(1f, image.FillAmount);
        var clipped = fill < 1f;
        if (clipped) ViewClip.Push(FillClip(dest, fill, image.FillMethod), projection.View);
        if (image.Sprite == null) Raylib.DrawRectangleRec(dest, tint);
        else SpriteArt.Draw(image.Sprite, dest, -image.Transform.Rotation, tint);
        if (clipped) ViewClip.Pop(projection.View);
    }

    /// <summary>A burst on the interface: its particles move in canvas units about the element's centre.</summary>
    private static void DrawParticles(ParticleEffect effect, RectTransform rect, in ViewProjection projection)
    {
        var particles = effect.Particles;
        if (particles.Length == 0) return;
        var centre = rect.ScaledRect.Center;
        var scale = projection.CanvasScale;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var p = ref particles[i];
            var at = projection.CanvasToWindow(new UIRect(centre.X + p.Position.X, centre.Y + p.Position.Y, 0, 0));
            var size = p.Size * scale;
            SpriteArt.DrawCentred(effect.Sprite, at.X, at.Y, size, size, p.Spin, p.Color.ToRaylib());
        }
    }

    private static Rectangle FillClip(Rectangle dest, float fill, FillMethod method) => method == FillMethod.Vertical
        ? new Rectangle(dest.X, dest.Y + dest.Height * (1f - fill), dest.Width, dest.Height * fill)
        : new Rectangle(dest.X, dest.Y, dest.Width * fill, dest.Height);

    private static void DrawText(UIText text, RectTransform rect, in ViewProjection projection, float shade, float alpha)
    {
        if (text.Text.Length == 0) return;
        var unscaled = rect.Rect;
        var scaled = rect.ScaledRect;
        var scale = unscaled.Height != 0 ? MathF.Abs(scaled.Height / unscaled.Height) : 1f;
        var size = text.FontSize * projection.CanvasScale * scale;
        var color = text.Color.Shade(shade, alpha);
        Fonts.Draw(text.Text, projection.CanvasToWindow(scaled), size, color.ToRaylib(), TextAlignments.Of(text.Alignment), TextAlignments.IsLight(color));
    }
}
