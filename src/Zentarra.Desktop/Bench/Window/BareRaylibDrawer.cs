/*
 * Draws a host's objects in one pass, in list order, with plain Raylib calls. Draw maps world
 * positions to pixels itself and passes objects with a RectTransform to DrawInterface, which
 * scales from canvas units instead. It keeps no state between frames, and the caller must wrap it
 * in BeginDrawing and EndDrawing, as DrawComparison does for both drawers.
 */
using Raylib_cs;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;
using GameColor = Zentarra.Platform.Core.Color;
using Image = Zentarra.Platform.UI.Image;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>
/// The floor for the drawing measure: one Raylib primitive for every element the game's renderer
/// draws, straight from the object list, with no sorting or art. World sprites become rectangles
/// (balls circles), interface images rectangles, world labels and interface texts Raylib's
/// default text, each at the element's own place and size.
/// </summary>
public sealed class BareRaylibDrawer : IFrameDrawer
{
    private const float HalfHeight = 12.8f;

    public void Draw(GameHost host)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(16, 25, 51, 255));
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        // The window's height spans 25.6 world units, so at 960 pixels one unit is 37.5 pixels.
        // Width uses the same scale, which keeps circles round.
        var scale = height / (2 * HalfHeight);
        var cx = width / 2f;
        var cy = height / 2f;
        var objects = host.AllObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            // An interface object is finished here, so a sprite or world label on it would not be
            // drawn.
            if (o.GetComponent<RectTransform>() is { } rect)
            {
                DrawInterface(o, rect, width / Canvas.ReferenceWidth, height / Canvas.ReferenceHeight, height);
                continue;
            }
            var p = o.Transform.Position;
            var x = cx + p.X * scale;
            // World y grows upwards and screen y downwards, hence the minus.
            var y = cy - p.Y * scale;
            if (o.GetComponent<SpriteRenderer>() is { Visible: true, Sprite: not null } sprite)
            {
                var colour = ToRaylib(sprite.Color);
                var w = sprite.Size.X * scale;
                var h = sprite.Size.Y * scale;
                if (o.CompareTag("Ball")) Raylib.DrawCircleV(new System.Numerics.Vector2(x, y), w / 2, colour);
                else Raylib.DrawRectangleRec(new Rectangle(x - w / 2, y - h / 2, w, h), colour);
            }
            if (o.GetComponent<TextLabel>() is { } label && label.Text.Length > 0)
            {
                var size = (int)(label.FontSize * scale);
                // DrawText takes the top-left corner, so the text is moved left by one font size
                // and up by half. This centres it only roughly, but saves measuring it.
                Raylib.DrawText(label.Text, (int)x - size, (int)y - size / 2, size, ToRaylib(label.Color));
            }
        }
    }

    private static void DrawInterface(GameObject o, RectTransform rect, float sx, float sy, int height)
    {
        var r = rect.ScaledRect;
        var x = r.X * sx;
        // The rectangle's y is its lower edge, counted from the bottom, while Raylib wants the top
        // edge from the top. With sy = 1 and a height of 960, y = 100 and height 50 give 810.
        var y = height - (r.Y + r.Height) * sy;
        if (o.GetComponent<Image>() is { FillAmount: > 0 } image)
            Raylib.DrawRectangleRec(new Rectangle(x, y, r.Width * sx, r.Height * sy), ToRaylib(image.Color));
        if (o.GetComponent<UIText>() is { Text.Length: > 0 } text)
            Raylib.DrawText(text.Text, (int)x, (int)y, (int)(text.FontSize * sy), ToRaylib(text.Color));
    }

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off the fraction, so 0.5 becomes 127.
    /// </summary>
    private static Raylib_cs.Color ToRaylib(GameColor c) =>
        new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
