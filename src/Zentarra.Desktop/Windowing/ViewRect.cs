namespace Zentarra.Desktop.Windowing;

/// <summary>
/// Where the game view sits in the window, in window pixels with the origin at the top left.
/// Whole pixels, so sprites and text land on the pixel grid at every window size.
/// </summary>
public readonly record struct ViewRect(int X, int Y, int Width, int Height)
{
    /// <summary>Width over height of the game view (portrait 9:16).</summary>
    public const float Aspect = 9f / 16f;

    /// <summary>The largest 9:16 rectangle centred in a window of the given size; bars fill the rest.</summary>
    public static ViewRect Fit(int windowWidth, int windowHeight) => Fit(windowWidth, windowHeight, 9, 16);

    /// <summary>The largest rectangle of the shape <paramref name="shapeWidth"/> × <paramref name="shapeHeight"/> centred in the window.</summary>
    public static ViewRect Fit(int windowWidth, int windowHeight, int shapeWidth, int shapeHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float aspect = (float)shapeWidth / shapeHeight;
        int width, height;
        if ((long)windowWidth * shapeHeight <= (long)windowHeight * shapeWidth)
        {
            width = windowWidth;
            height = Math.Max(1, (int)MathF.Round(windowWidth / aspect));
        }
        else
        {
            height = windowHeight;
            width = Math.Max(1, (int)MathF.Round(windowHeight * aspect));
        }
        return new ViewRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point (top-left origin) as a view point with the origin at the bottom left.</summary>
    public System.Numerics.Vector2 ToViewBottomLeft(System.Numerics.Vector2 windowPoint) =>
        new(windowPoint.X - X, Y + Height - windowPoint.Y);

    public bool Contains(System.Numerics.Vector2 windowPoint) =>
        windowPoint.X >= X && windowPoint.X < X + Width && windowPoint.Y >= Y && windowPoint.Y < Y + Height;
}
