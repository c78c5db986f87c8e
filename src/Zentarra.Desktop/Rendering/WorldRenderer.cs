/*
 * Turns a list of draw items into Raylib calls in list order, so later items cover earlier ones.
 * Labels take two passes: PrepareLabels must run before the frame draws, because it renders into
 * another texture, and Draw then tries to use those copies. Both passes take their values from
 * LabelLayout, so the second asks the cache for what the first prepared. Sizes and positions go
 * through the ViewProjection, which must have a camera for anything to be drawn.
 */
using System.Numerics;
using Raylib_cs;
using Zentarra.Platform.Rendering;

namespace Zentarra.Desktop.Rendering;

/// <summary>Draws the world's sprites, labels, lines and particles through the camera.</summary>
internal static class WorldRenderer
{
    public static void Draw(List<DrawItem> items, in ViewProjection projection)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var component = items[i].Component;
            if (component is TextLabel label)
            {
                DrawLabel(label, projection);
                continue;
            }
            // Closes the run of labels before another kind of item draws, which keeps the list
            // order: for label, label, sprite, both labels are finished first. It is also reached
            // when no label came before.
            LabelCache.EndDrawing();
            switch (component)
            {
                case SpriteRenderer sprite: DrawSprite(sprite, projection); break;
                case LineRenderer line: DrawLine(line, projection); break;
                case ParticleEffect effect: DrawParticles(effect, projection); break;
            }
        }
        // Closes the run when the list ends with a label.
        LabelCache.EndDrawing();
    }

    /// <summary>Makes the copies the labels will be drawn from; before the frame draws anything (it draws into another texture).</summary>
    public static void PrepareLabels(List<DrawItem> items, in ViewProjection projection)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Component is not TextLabel label) continue;
            var (area, size, color, align, shadow) = LabelLayout(label, projection);
            LabelCache.Prepare(label.Text, area, size, color, align, shadow);
        }
        LabelCache.EndFilling();
    }

    private static void DrawSprite(SpriteRenderer sprite, in ViewProjection projection)
    {
        var t = sprite.Transform;
        var scale = t.LossyScale;
        var ppu = projection.PixelsPerUnit;
        // The product keeps the sign of the scale and the draw calls take its absolute value, so a
        // negative scale sets a size but does not mirror the sprite.
        var w = sprite.Size.X * scale.X * ppu;
        var h = sprite.Size.Y * scale.Y * ppu;
        var centre = projection.WorldToWindow(t.Position);
        if (sprite.TrailSeconds > 0) DrawTrail(sprite, t, w, h, projection);
        // The engine turns counter-clockwise with y up; Raylib turns clockwise with y down.
        SpriteArt.DrawCentred(sprite.Sprite!, centre.X, centre.Y, MathF.Abs(w), MathF.Abs(h), -t.Rotation, sprite.Color.ToRaylib());
        // The overlay covers the sprite at the same place, size and turn. Its strength multiplies
        // the sprite's own alpha and is capped at 1: alpha 0.5 with overlay 0.4 gives 0.2.
        if (sprite.Overlay != null && sprite.OverlayAlpha > 0)
        {
            var colour = sprite.Color;
            var faded = colour with { A = colour.A * MathF.Min(sprite.OverlayAlpha, 1f) };
            SpriteArt.DrawCentred(sprite.Overlay, centre.X, centre.Y, MathF.Abs(w), MathF.Abs(h), -t.Rotation, faded.ToRaylib());
        }
    }

    private const int TrailCopies = 3;

    /// <summary>Fading, shrinking copies of the sprite back along its velocity, under the sprite itself.</summary>
    private static void DrawTrail(SpriteRenderer sprite, Zentarra.Platform.Core.Transform t, float w, float h, in ViewProjection projection)
    {
        if (t.GameObject.GetComponent<Zentarra.Platform.Physics.Rigidbody2D>() is not { } body) return;
        var v = body.Velocity;
        // Below 0.1 units per second the copies would lie almost under the sprite, so none are
        // drawn.
        if (v.LengthSquared() < 0.01f) return;
        var colour = sprite.Color;
        // Counts down so that the farthest, faintest copy is drawn first and nearer ones lie over
        // it.
        for (var i = TrailCopies; i >= 1; i--)
        {
            // Dividing by one more than the count keeps k between 0 and 1. With three copies the
            // farthest has k 0.75, size factor 0.6625 and alpha factor 0.1125; the nearest has
            // 0.25, 0.8875 and 0.3375.
            var k = (float)i / (TrailCopies + 1);
            var back = t.Position - new Vector3(v * (sprite.TrailSeconds * k), 0);
            var at = projection.WorldToWindow(back);
            var shrink = 1 - 0.45f * k;
            var ghost = colour with { A = colour.A * 0.45f * (1 - k) };
            SpriteArt.DrawCentred(sprite.Sprite!, at.X, at.Y, MathF.Abs(w) * shrink, MathF.Abs(h) * shrink, 0, ghost.ToRaylib());
        }
    }

    private static void DrawLabel(TextLabel label, in ViewProjection projection)
    {
        var (area, size, color, align, shadow) = LabelLayout(label, projection);
        // The walk that gathers a new scene's sprites draws no copy either (Fonts.Draw then makes only the atlas).
        if (!BakeAhead.Gathering && LabelCache.TryDraw(label.Text, area, size, color, align, shadow)) return;
        // No cached copy was drawn, so the open run is closed before the font draws directly.
        LabelCache.EndDrawing();
        Fonts.Draw(label.Text, area, size, color, align, shadow);
    }

    private static (Rectangle Area, float Size, Color Color, TextAlign Align, bool Shadow) LabelLayout(TextLabel label, in ViewProjection projection)
    {
        var t = label.Transform;
        // Only the vertical scale counts: font size 0.5 at scale 2 and 64 pixels per unit gives 64
        // pixels. The box below is twice that high, so its middle falls on the object.
        var size = label.FontSize * MathF.Abs(t.LossyScale.Y) * projection.PixelsPerUnit;
        var at = projection.WorldToWindow(t.Position);
        // A zero-width box at the object: centred on it, or starting / ending there.
        var area = new Rectangle(at.X, at.Y - size, 0, size * 2);
        var color = label.Color;
        return (area, size, color.ToRaylib(), TextAlignments.Of(label.Alignment), TextAlignments.IsLight(color));
    }

    private static void DrawLine(LineRenderer line, in ViewProjection projection)
    {
        var width = MathF.Max(1f, line.Width * projection.PixelsPerUnit);
        var color = line.Color.ToRaylib();
        var previous = projection.WorldToWindow(line.GetWorldPosition(0));
        // What one dotted segment leaves over is passed to the next, so the pattern runs on
        // through bends instead of starting again at each point.
        var carry = 0f;
        for (var i = 1; i < line.PositionCount; i++)
        {
            var next = projection.WorldToWindow(line.GetWorldPosition(i));
            if (line.Dotted) carry = DotPainter.Dots(previous, next, width * 2.5f, width / 2f, carry, color);
            else
            {
                Raylib.DrawLineEx(previous, next, width, color);
                // Round joints, so bends do not show notches.
                Raylib.DrawCircleV(next, width / 2f, color);
            }
            previous = next;
        }
    }

    private static void DrawParticles(ParticleEffect effect, in ViewProjection projection)
    {
        var ppu = projection.PixelsPerUnit;
        var particles = effect.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            // Read by reference, so the particle is not copied. Its spin is passed without the
            // sign change that DrawSprite gives a rotation.
            ref readonly var p = ref particles[i];
            var at = projection.WorldToWindow(p.Position);
            var size = p.Size * ppu;
            SpriteArt.DrawCentred(effect.Sprite, at.X, at.Y, size, size, p.Spin, p.Color.ToRaylib());
        }
    }
}
