using Raylib_cs;
using Zentarra.Platform.Input;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// The mouse as the finger. A press counts when it begins inside the game view; from then the
/// pointer is held until the button goes up, wherever it is dragged. Positions are view pixels
/// with the origin at the bottom left. The wheel counts while the pointer is over the view.
/// </summary>
internal sealed class MousePointer
{
    private bool down;

    public PointerInput Read(GameWindow window, ViewRect view)
    {
        var scale = window.PixelScale;
        var mouse = Raylib.GetMousePosition() * scale;
        var inside = Raylib.IsCursorOnScreen() && view.Contains(mouse);
        var input = new PointerInput { Position = view.ToViewBottomLeft(mouse) };

        if (!down && inside && Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            down = true;
            input.Pressed = true;
        }
        else if (down && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            down = false;
            input.Released = true;
        }
        if (inside) input.Wheel = Raylib.GetMouseWheelMove();
        input.Held = down;
        input.Present = inside || down;
        return input;
    }
}
