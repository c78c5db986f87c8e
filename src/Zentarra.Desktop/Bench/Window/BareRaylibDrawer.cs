using Raylib_cs;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using GameColor = Zentarra.Platform.Core.Color;

namespace Zentarra.Desktop.Bench.Window;

/// <summary>
/// The floor for the drawing measure: the scene's sprites as plain Raylib rectangles and circles and
/// its labels as Raylib's default text, straight from the object list, with no sorting or art.
/// </summary>
public sealed class BareRaylibDrawer : IFrameDrawer
{
    private const float HalfHeight = 12.8f;

    public void Draw(GameHost host)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(16, 25, 51, 255));
        var scale = Raylib.GetScreenHeight() / (2 * HalfHeight);
        var cx = Raylib.GetScreenWidth() / 2f;
        var cy = Raylib.GetScreenHeight() / 2f;
        var objects = host.AllObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy) continue;
            var p = o.Transform.Position;
            var x = cx + p.X * scale;
            var y = cy - p.Y * scale;
            if (o.GetComponent<SpriteRenderer>() is { Visible: true } sprite)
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
                Raylib.DrawText(label.Text, (int)x - size, (int)y - size / 2, size, ToRaylib(label.Color));
            }
        }
    }

    private static Raylib_cs.Color ToRaylib(GameColor c) =>
        new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
