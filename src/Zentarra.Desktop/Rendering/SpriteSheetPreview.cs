/*
 * Opens a window, draws one page of sprites over a few frames, writes the last of them to a PNG
 * and closes the window again. Render is the only entry point and owns the window, the fonts and
 * the sprite caches for the length of the call. Each frame goes through DrawSheet, which lays out
 * one DrawCell per name in SpriteArt.Names and passes DrawScene the height just below the grid.
 * The two name tables steer DrawCell only: one gives a sprite's proportions, the other decides
 * whether its small copy is coloured or turned. Nothing is carried from frame to frame here, so
 * the frames repeat the same drawing.
 */
using System.Numerics;
using Raylib_cs;

namespace Zentarra.Desktop.Rendering;

/// <summary>
/// A contact sheet of every sprite: each at a large size untinted and small with a tint or a
/// turn, a small scene built from them, and font samples. Saved as a PNG to review the art.
/// </summary>
public static class SpriteSheetPreview
{
    /// <summary>
    /// The grid takes 56 + 118 per row, and the scene starts 8 below it and reaches 174 further
    /// down. Six rows (60 sprites) end at 946; a seventh would take the scene to 1064, past the
    /// bottom edge.
    /// </summary>
    private const int Width = 1280, Height = 1000;
    /// <summary>
    /// Columns × CellW is 10 × 128 = 1280, exactly Width, so changing one of the three means
    /// changing another.
    /// </summary>
    private const int Columns = 10, CellW = 128, CellH = 118, GridTop = 56;

    // Sprites that are not square, shown at a shape that suits them (width, height at the large size).
    private static readonly Dictionary<string, Vector2> shapes = new()
    {
        ["Board/Wall"] = new(18, 72),
        ["Board/Block"] = new(104, 18),
        ["Board/Warning"] = new(104, 52),
        ["GradientWhite"] = new(104, 52),
        ["UI/Pill"] = new(104, 44),
        ["UI/Panel"] = new(96, 72),
        ["UI/BarBack"] = new(104, 22),
        ["UI/BarFill"] = new(80, 22),
        ["UI/Dim"] = new(96, 64),
        ["UI/White"] = new(96, 64),
        ["DailyBonus/active"] = new(58, 72),
    };

    // Sprites drawn white for the caller to colour; the small copy shows them tinted.
    private static readonly HashSet<string> tinted = new()
    {
        "Balls/Ball", "Bricks/Square", "Board/Wall", "GradientWhite", "UI/Pill", "UI/Round", "UI/Panel",
        "UI/BarFill", "UI/White", "UI/Pause", "UI/Play", "UI/Home", "UI/Replay", "UI/Next", "UI/Video",
        "UI/Return", "UI/SpeedUp", "UI/Close", "Power/Ball", "Power/Hammer", "Power/Rocket", "Power/Line",
        "Power/Block", "Sound/on", "Sound/off", "Sound/iconon", "Sound/iconoff", "Fx/Particle", "Fx/Spark",
    };

    public static void Render(string pngPath)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // The multisampling hint is read when the window is created, so it has to be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Width, Height, "Zentarra sprites");
        Raylib.SetTargetFPS(60);
        Fonts.Load();
        try
        {
            // A few frames first so the window is mapped and the buffers settle.
            for (int frame = 0; frame < 4 && !Raylib.WindowShouldClose(); frame++)
            {
                Raylib.BeginDrawing();
                DrawSheet();
                if (frame == 3)
                {
                    // Raylib batches its quads, so those still waiting must be sent to the GPU
                    // before the pixels are read, or they would be missing from the image. The
                    // read also comes before EndDrawing, which swaps the buffers. If the window is
                    // closed before this fourth frame, the method returns without writing a file.
                    Rlgl.DrawRenderBatchActive();
                    Image shot = Raylib.LoadImageFromScreen();
                    // The full path is taken first so that a bare file name such as sheet.png
                    // resolves to the current directory; the result is null only for a root.
                    string? dir = Path.GetDirectoryName(Path.GetFullPath(pngPath));
                    if (dir != null) Directory.CreateDirectory(dir);
                    Raylib.ExportImage(shot, pngPath);
                    Raylib.UnloadImage(shot);
                }
                Raylib.EndDrawing();
            }
        }
        finally
        {
            // Fonts and textures belong to the window's GL context, so they are released before
            // CloseWindow destroys it.
            Fonts.Unload();
            SpriteImages.UnloadAll();
            Raylib.CloseWindow();
        }
    }

    private static void DrawSheet()
    {
        Raylib.ClearBackground(Palette.Background);
        Fonts.Draw("Zentarra — sprites", new Rectangle(24, 8, 600, 40), 28, Palette.Text, TextAlign.Left);
        Fonts.Draw("large: untinted · small: tinted or turned 25°", new Rectangle(Width - 624, 8, 600, 40), 18, Palette.TextDim, TextAlign.Right);

        IReadOnlyList<string> names = SpriteArt.Names;
        for (int i = 0; i < names.Count; i++)
        {
            // Names fill the grid row by row: index 23 gives column 3, row 2, so its cell starts
            // at (384, 292).
            int col = i % Columns, row = i / Columns;
            DrawCell(names[i], i, col * CellW, GridTop + row * CellH);
        }

        // Division rounded up, so a part-filled last row still counts: 40 names give 4 rows, 41
        // give 5.
        int rows = (names.Count + Columns - 1) / Columns;
        DrawScene(GridTop + rows * CellH + 8);
    }

    private static void DrawCell(string name, int index, float x, float y)
    {
        Raylib.DrawRectangleRounded(new Rectangle(x + 4, y + 4, CellW - 8, CellH - 8), 0.12f, 6, Palette.BackgroundLight);
        // A name missing from the table is drawn square, 64 × 64. Both copies are then scaled by
        // 0.8, to 51.2 for the large one and about 21.5 for the small one.
        Vector2 size = shapes.TryGetValue(name, out Vector2 s) ? s : new Vector2(64, 64);
        float cx = x + CellW / 2f, cy = y + 46;
        SpriteArt.DrawCentred(name, cx - 10, cy, size.X * 0.8f, size.Y * 0.8f, 0, Color.White);

        float k = 0.42f;
        // index % 9 + 1 keeps the brick number within 1 to 9, so neighbouring cells differ: index
        // 8 gives 9, index 9 gives 1 again.
        Color tint = tinted.Contains(name) ? Palette.BrickColor(index % 9 + 1) : Color.White;
        float rot = tinted.Contains(name) ? 0 : 25;
        SpriteArt.DrawCentred(name, x + CellW - 22, y + 76, size.X * k * 0.8f, size.Y * k * 0.8f, rot, tint);

        Fonts.Draw(name, new Rectangle(x + 6, y + CellH - 28, CellW - 12, 20), 14, Palette.TextDim);
    }

    private static void DrawScene(float top)
    {
        // A row of bricks with their numbers, the marks over them and the extra-ball item.
        float b = 46, gap = 6, left = 24;
        for (int n = 1; n <= 9; n++)
        {
            var r = new Rectangle(left + (n - 1) * (b + gap), top, b, b);
            SpriteArt.Draw("Bricks/Square", r, 0, Palette.BrickColor(n));
            if (n == 3) SpriteArt.Draw("Bricks/Ice", r, 0, Color.White);
            if (n == 6) SpriteArt.Draw("Bricks/Bomb", r, 0, Color.White);
            // The ninth brick shows a three-digit number at a smaller size in the same 46-wide
            // box, so NumberText is asked only for 1 to 8.
            Fonts.Draw(n == 9 ? "128" : NumberText(n), r, n == 9 ? 19 : 24, Color.White, TextAlign.Center, shadow: true);
        }
        SpriteArt.Draw("Bricks/Coin", new Rectangle(left + 9 * (b + gap), top, b, b), 0, Color.White);
        SpriteArt.Draw("Bricks/AddBall", new Rectangle(left + 10 * (b + gap) + 4, top + 4, b - 8, b - 8), 0, Color.White);

        // Aim line of dots with the ghost ball, and a few balls in flight.
        var from = new Vector2(left + 40, top + 140);
        var to = new Vector2(left + 420, top + 64);
        for (int i = 0; i < 18; i++)
        {
            // Dividing by 18 while i stops at 17 ends the dots at 17/18 of the way, short of the
            // ghost ball drawn at the far end. The first dot falls on the start point, where the
            // solid ball is drawn over it afterwards.
            Vector2 p = Vector2.Lerp(from, to, i / 18f);
            SpriteArt.DrawCentred("Fx/Particle", p.X, p.Y, 7, 7, 0, new Color(255, 255, 255, 220));
        }
        SpriteArt.DrawCentred("Balls/Ball", to.X, to.Y, 16, 16, 0, new Color(255, 255, 255, 110));
        SpriteArt.DrawCentred("Balls/Ball", from.X, from.Y, 16, 16, 0, Color.White);
        SpriteArt.DrawCentred("Balls/Cherry", from.X + 70, from.Y - 10, 16, 16, 0, Color.White);
        SpriteArt.DrawCentred("Balls/Sun", from.X + 110, from.Y - 24, 16, 16, 0, Color.White);
        SpriteArt.Draw("Board/Block", new Rectangle(left, top + 156, 580, 12), 0, Color.White);

        // Buttons, power-up bar and progress bar.
        float bx = 640;
        var play = new Rectangle(bx, top, 170, 56);
        SpriteArt.Draw("UI/Pill", play, 0, Palette.Green);
        Fonts.Draw("PLAY", new Rectangle(play.X, play.Y, play.Width, play.Height - 5), 28, Color.White, TextAlign.Center, shadow: true);
        var coins = new Rectangle(bx + 186, top + 8, 130, 40);
        SpriteArt.Draw("UI/Pill", coins, 0, new Color(10, 14, 34, 255));
        SpriteArt.Draw("UI/Coin", new Rectangle(coins.X + 4, coins.Y + 4, 30, 30), 0, Color.White);
        Fonts.Draw("1,250", new Rectangle(coins.X + 36, coins.Y, coins.Width - 48, coins.Height - 4), 20, Color.White, TextAlign.Right);

        string[] powers = { "Power/Ball", "Power/Hammer", "Power/Rocket", "Power/Line", "Power/Block" };
        Color[] powerColors = { Palette.Blue, Palette.Orange, Palette.Red, Palette.Purple, Palette.Cyan };
        for (int i = 0; i < powers.Length; i++)
        {
            var r = new Rectangle(bx + i * 66, top + 74, 56, 56);
            SpriteArt.Draw("UI/Round", r, 0, powerColors[i]);
            SpriteArt.Draw(powers[i], new Rectangle(r.X + 12, r.Y + 10, 32, 32), 0, Color.White);
            // The badge overhangs the 56-wide button by 4 at the top and right, so it must be
            // drawn after the button.
            if (i == 2) SpriteArt.Draw("UI/Badge", new Rectangle(r.X + 38, r.Y - 4, 22, 22), 0, Color.White);
        }

        var bar = new Rectangle(bx, top + 150, 320, 18);
        SpriteArt.Draw("UI/BarBack", bar, 0, Color.White);
        // The fill is 320 × 0.62 = 198.4 wide. The two s1 marks are centred at 117 and 197, within
        // it, and the s0 mark at 307, beyond it.
        SpriteArt.Draw("UI/BarFill", new Rectangle(bar.X, bar.Y, bar.Width * 0.62f, bar.Height), 0, Palette.Gold);
        SpriteArt.Draw("s1", new Rectangle(bar.X + 100, bar.Y - 10, 34, 34), 0, Color.White);
        SpriteArt.Draw("s1", new Rectangle(bar.X + 180, bar.Y - 10, 34, 34), 0, Color.White);
        SpriteArt.Draw("s0", new Rectangle(bar.X + 290, bar.Y - 10, 34, 34), 0, Color.White);

        // Font samples.
        float tx = 1000;
        Fonts.Draw("Level 12", new Rectangle(tx, top - 4, 260, 40), 34, Color.White, TextAlign.Left);
        Fonts.Draw("Moves 24 · Best 3,480", new Rectangle(tx, top + 36, 260, 24), 18, Palette.TextDim, TextAlign.Left);
        Fonts.Draw("0123456789", new Rectangle(tx, top + 62, 260, 30), 26, Palette.Gold, TextAlign.Left);
        Fonts.Draw("Not Enough Coins", new Rectangle(tx, top + 94, 260, 22), 16, Palette.Red, TextAlign.Left);
        Fonts.Draw("right aligned\nsecond line", new Rectangle(tx, top + 118, 250, 50), 15, Palette.Text, TextAlign.Right);
    }

    private static readonly string[] smallNumbers = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    /// <summary>
    /// Accepts 0 to 9 only; any other number is outside the array and throws.
    /// </summary>
    private static string NumberText(int n) => smallNumbers[n];
}
