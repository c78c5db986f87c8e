using Raylib_cs;
using Zentarra.Platform.Input;

namespace Zentarra.Desktop.Windowing;

/// <summary>
/// The mouse as the finger. A press counts when it begins inside the game view; from then the
/// pointer is held until the button goes up, wherever it is dragged. Positions are view pixels
/// with the origin at the bottom left. The wheel counts while the pointer is over the view. Presses
/// and releases come from the window's own button events where they can be heard (see
/// <see cref="GlfwButtonHook"/>), one a frame, so a click quicker than a frame still counts.
/// </summary>
internal sealed class MousePointer
{
    private readonly ButtonEdges edges = new();
    private bool? hooked;
    private bool down;

    /// <summary>The next press or release the window reported, one a frame, so that none is lost.</summary>
    private bool? NextEdge()
    {
        var edge = edges.Next(down);
        // A release the window never reported (the button let go elsewhere) still ends the press.
        if (edge == null && down && !Raylib.IsMouseButtonDown(MouseButton.Left)) return false;
        return edge;
    }

    /// <summary>Without the hook: the button's state once a frame; a press and release between two frames is not seen.</summary>
    private bool? PolledEdge()
    {
        if (!down && Raylib.IsMouseButtonPressed(MouseButton.Left)) return true;
        if (down && !Raylib.IsMouseButtonDown(MouseButton.Left)) return false;
        return null;
    }

    public PointerInput Read(GameWindow window, ViewRect view)
    {
        var scale = window.PixelScale;
        var mouse = Raylib.GetMousePosition() * scale;
        var inside = Raylib.IsCursorOnScreen() && view.Contains(mouse);
        var input = new PointerInput { Position = view.ToViewBottomLeft(mouse) };

        hooked ??= GlfwButtonHook.TryInstall(edges);
        var change = hooked == true ? NextEdge() : PolledEdge();
        if (change == true && inside)
        {
            down = true;
            input.Pressed = true;
        }
        else if (change == false)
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
