using System.Numerics;
using Raylib_cs;
using Zentarra.Platform.Core;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;
using Image = Zentarra.Platform.UI.Image;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// Draws a canvas's elements in tree order (later siblings on top): images with their fill,
/// texts with their alignment (shrunk to their width where they ask), particle bursts, and the look of buttons — darker while pressed, grey and faded
/// while not interactable. The pages of a paging view are clipped to it. A turned element carries its
/// children round with it (a wheel's pieces orbit its centre); pictures turn, texts stay upright.
/// </summary>
internal static class CanvasRenderer
{
    private const float PressedShade = 0.78f;
    private const float DisabledShade = 0.6f;
    private const float HoverShade = 1.15f;
    private const float DisabledAlpha = 0.55f;

    public static void Draw(Canvas canvas, in ViewProjection projection) =>
        Visit(canvas.GameObject, projection, 1f, 1f, Matrix3x2.Identity);

    /// <param name="turn">Where the turned ancestors carry a point of the canvas (identity when none is turned).</param>
    private static void Visit(GameObject obj, in ViewProjection projection, float shade, float alpha, Matrix3x2 turn)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        if (obj.GetComponent<Button>() is { Enabled: true } button)
        {
            if (!button.Interactable) { shade *= DisabledShade; alpha *= DisabledAlpha; }
            else if (button.IsPressed) shade *= PressedShade;
            else if (button.IsHovered) shade *= HoverShade;
        }
        var rect = obj.GetComponent<RectTransform>();
        if (rect != null)
        {
            var scaled = Turned(rect.ScaledRect, turn);
            var components = obj.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image image: DrawImage(image, scaled, projection, shade, alpha); break;
                    case UIText text: DrawText(text, rect, scaled, projection, shade, alpha); break;
                    case ParticleEffect effect: DrawParticles(effect, scaled, projection); break;
                }
            }
            var degrees = obj.Transform.LocalRotation;
            if (degrees != 0f) turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, rect.ScaledRect.Center) * turn;
        }
        // A paging view shows only what lies inside it.
        var viewport = obj.GetComponent<PagingScrollView>() is { Enabled: true } view ? view.ViewportOrNone : null;
        var clip = viewport != null;
        if (clip) ViewClip.Push(projection.CanvasToWindow(viewport!.ScaledRect), projection.View);
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i].GameObject, projection, shade, alpha, turn);
        if (clip) ViewClip.Pop(projection.View);
    }

    /// <summary>The rectangle moved so that its centre is where the turned ancestors carry it.</summary>
    private static UIRect Turned(UIRect r, in Matrix3x2 turn)
    {
        if (turn.IsIdentity) return r;
        var centre = Vector2.Transform(r.Center, turn);
        return new UIRect(centre.X - r.Width / 2f, centre.Y - r.Height / 2f, r.Width, r.Height);
    }

    private static void DrawImage(Image image, UIRect scaled, in ViewProjection projection, float shade, float alpha)
    {
        if (image.FillAmount <= 0f) return;
        var dest = projection.CanvasToWindow(scaled);
        var tint = image.Color.Shade(shade, alpha).ToRaylib();
        var fill = MathF.Min(1f, image.FillAmount);
        var clipped = fill < 1f;
        if (clipped) ViewClip.Push(FillClip(dest, fill, image.FillMethod), projection.View);
        if (image.Sprite == null) Raylib.DrawRectangleRec(dest, tint);
        else SpriteArt.Draw(image.Sprite, dest, -image.Transform.Rotation, tint);
        if (clipped) ViewClip.Pop(projection.View);
    }

    /// <summary>A burst on the interface: its particles move in canvas units about the element's centre.</summary>
    private static void DrawParticles(ParticleEffect effect, UIRect scaled, in ViewProjection projection)
    {
        var particles = effect.Particles;
        if (particles.Length == 0) return;
        var centre = scaled.Center;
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

    private static void DrawText(UIText text, RectTransform rect, UIRect scaled, in ViewProjection projection, float shade, float alpha)
    {
        if (text.Text.Length == 0) return;
        var unscaled = rect.Rect;
        var scale = unscaled.Height != 0 ? MathF.Abs(scaled.Height / unscaled.Height) : 1f;
        var size = text.FontSize * projection.CanvasScale * scale;
        var color = text.Color.Shade(shade, alpha);
        var area = projection.CanvasToWindow(scaled);
        if (text.ShrinkToFit) size = TextFit.Size(text.Text, size, area.Width);
        Fonts.Draw(text.Text, area, size, color.ToRaylib(), TextAlignments.Of(text.Alignment), TextAlignments.IsLight(color));
    }
}
