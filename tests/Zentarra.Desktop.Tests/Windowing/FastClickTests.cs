/*
 * Checks that a press and release falling within one frame still reach the game as two separate
 * edges. The first test feeds ButtonEdges by hand; the second sends synthetic X events to a real
 * window and reads them through MousePointer, after a first read has put its hook in place.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Zentarra.Desktop.Windowing;

namespace Zentarra.Desktop.Tests.Windowing;

/// <summary>A click quicker than a frame: the window system reports it, the game must see it.</summary>
[Collection(NativeCollection.Name)]
public partial class FastClickTests
{
    [Fact]
    public void Edges_come_one_a_frame_in_order_and_repeats_are_passed_over()
    {
        var edges = new ButtonEdges();
        edges.Add(true);
        edges.Add(false); // both within one frame
        edges.Add(true);
        edges.Add(true); // a repeat of the state it is in
        edges.Add(false);
        var frames = new List<bool?>();
        var held = false;
        for (var i = 0; i < 5; i++)
        {
            // Next is told the current state, so it can drop an edge that changes nothing: five
            // edges go in, the second of two trues is skipped, and the fifth call returns null.
            var edge = edges.Next(held);
            frames.Add(edge);
            if (edge is bool down) held = down;
        }
        Assert.Equal([true, false, true, false, null], frames);
    }

    [WindowFact]
    public void A_press_and_release_between_two_frames_is_a_press_in_one_frame_and_a_release_in_the_next()
    {
        using var window = GameWindow.Open();
        var pointer = new MousePointer();
        var view = window.View;
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
        pointer.Read(window, view); // installs the hook

        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try
        {
            // X delivers a button event to the window under the pointer, so the pointer is moved
            // to the middle first and a frame is run to take that in.
            var at = Raylib.GetWindowPosition();
            XTestFakeMotionEvent(display, -1, (int)at.X + GameWindow.DefaultWidth / 2, (int)at.Y + GameWindow.DefaultHeight / 2, 0);
            XFlush(display);
            Frame();
            XTestFakeButtonEvent(display, 1, true, 0);
            XTestFakeButtonEvent(display, 1, false, 0);
            XFlush(display);
            // Gives the server time to deliver both events, so that they do not fall into
            // different polls.
            Thread.Sleep(100);
            Frame(); // both events arrive in this one poll

            // Confirms the case under test: the polled state shows no press, so what the pointer
            // reports below must come from the hook.
            Assert.False(Raylib.IsMouseButtonPressed(MouseButton.Left)); // the library's state has lost the click
            var first = pointer.Read(window, view);
            Frame();
            var second = pointer.Read(window, view);
            Assert.Equal((true, false), (first.Pressed, first.Released));
            Assert.Equal((false, true), (second.Pressed, second.Released));
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private static void Frame()
    {
        // EndDrawing also polls window events, so an empty frame is enough to take in input.
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XFlush(IntPtr display);
    [LibraryImport("libXtst.so.6")] private static partial int XTestFakeButtonEvent(IntPtr display, uint button, [MarshalAs(UnmanagedType.Bool)] bool press, ulong delay);
    [LibraryImport("libXtst.so.6")] private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
}
