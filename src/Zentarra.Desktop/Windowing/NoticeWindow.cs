using System.Diagnostics;
using Raylib_cs;
using Zentarra.Desktop.Rendering;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// A few lines in the game's own window, for what a player who started the game from its icon would
/// otherwise never see (the terminal line that the game is already running). Shown until a click,
/// a key, the window's close button or <see cref="ShownFor"/>.
/// </summary>
internal static class NoticeWindow
{
    public static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(15);

    private const float TitleSize = 34;
    private const float LineSize = 24;
    private const float DetailSize = 17;

    /// <param name="title">The first line, in gold.</param>
    /// <param name="lines">The lines below it; one in parentheses is a detail (a folder), drawn small and dim.</param>
    public static void Show(GameWindow window, string title, IReadOnlyList<string> lines)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            Raylib.BeginDrawing();
            Draw(window.View, title, lines);
            Raylib.EndDrawing();
        }
        while (!window.CloseRequested && clock.Elapsed < ShownFor && Raylib.GetKeyPressed() == 0
               && !Raylib.IsMouseButtonPressed(MouseButton.Left));
    }

    public static void Draw(ViewRect view, string title, IReadOnlyList<string> lines)
    {
        Fonts.Load();
        Raylib.ClearBackground(Palette.Background);
        var scale = view.Width / (float)GameWindow.DefaultWidth;
        var margin = 30 * scale;
        var y = view.Y + view.Height * 0.36f;
        Line(title, TitleSize, Palette.Gold);
        y += 12 * scale;
        foreach (var line in lines)
        {
            var detail = line.StartsWith('(');
            Line(detail ? line[1..^1] : line, detail ? DetailSize : LineSize, detail ? Palette.TextDim : Palette.Text);
        }

        void Line(string text, float size, Color color)
        {
            var height = size * scale * Fonts.LineSpacing;
            Fonts.Draw(text, new Rectangle(view.X + margin, y, view.Width - 2 * margin, height), size * scale, color);
            y += height;
        }
    }
}
