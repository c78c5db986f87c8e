using Raylib_cs;
using static Zentarra.Desktop.Rendering.Art.Shapes;

namespace Zentarra.Desktop.Rendering.Art;

/// <summary>
/// The game's icon: a navy tile with a row of coloured bricks, one of them cracked by a ball that
/// flies up a dotted aim line from the launch point. Bold shapes only, so it reads at 16 pixels.
/// </summary>
internal static class AppIconArt
{
    public static void Draw(float w, float h)
    {
        float s = MathF.Min(w, h);
        float x = -s / 2, y = -s / 2;
        float corner = s * 0.22f;

        // The tile: a deep navy face with a lighter top, like the play field.
        RoundRect(x, y, s, s, corner, Rgba(16, 22, 48));
        RoundRect(x + s * 0.05f, y + s * 0.05f, s * 0.9f, s * 0.52f, corner * 0.8f, Rgba(60, 80, 150, 0.35f));

        // Three bricks in the brick palette across the top.
        float bw = s * 0.25f, bh = s * 0.2f, gap = s * 0.045f;
        float rowX = -(3 * bw + 2 * gap) / 2, rowY = y + s * 0.16f;
        Color[] faces = { Rgba(245, 85, 160), Rgba(255, 200, 40), Rgba(70, 225, 255) };
        Color[] lips = { Rgba(190, 50, 120), Rgba(210, 150, 20), Rgba(30, 160, 200) };
        for (int i = 0; i < 3; i++)
            BrickArt.Block(bw, bh, faces[i], lips[i], rowX + i * (bw + gap) + bw / 2, rowY + bh / 2);

        // The aim line from the launch point to the ball under the middle brick.
        float launchY = y + s * 0.84f, ballY = rowY + bh + s * 0.13f;
        float dot = MathF.Max(1f, s * 0.028f);
        for (float t = 0.18f; t < 0.9f; t += 0.2f)
            FlatCircle(0, launchY + (ballY - launchY) * t, dot, Rgba(255, 255, 255, 0.8f));

        // The ball, with a glow and a shine.
        float r = s * 0.1f;
        Glow(0, ballY, r * 2.4f, Rgba(120, 200, 255, 0.45f));
        Circle(0, ballY, r, Rgba(255, 255, 255));
        FlatCircle(-r * 0.35f, ballY - r * 0.35f, r * 0.3f, Rgba(200, 225, 255));

        // The launch point.
        Circle(0, launchY, s * 0.05f, Rgba(255, 255, 255, 0.9f));
    }
}
