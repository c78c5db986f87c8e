/*
 * Checks the canvas side of the engine: where rects end up, and which control the pointer presses,
 * clicks, selects or lights. The layout test compares computed rects with hand-worked ones. The
 * pointer tests mostly build two buttons with BuildButtons and then drive them with Pointer, which
 * sets the host's input and runs one frame. Since the event system keeps its press and hover state
 * between frames, the order of the Pointer calls within a test matters.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Input;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Tests.Engine;

public sealed class InterfaceTests
{
    /// <summary>
    /// Each expected rect is x, y, width and height in canvas units. The name selects the layout in
    /// the switch of the test below, so the two lists must stay in step.
    /// </summary>
    public static TheoryData<string, UIRect> Rects => new()
    {
        // layouts inside a 400 × 200 panel whose lower left corner is at (100, 300) on the canvas
        { "centre", new UIRect(250, 375, 100, 50) },
        { "top right corner, pivot top right", new UIRect(450, 490, 40, 10) },
        { "stretched with margins", new UIRect(110, 320, 370, 160) },
        { "horizontal band", new UIRect(100, 400, 400, 60) },
        { "scaled panel", new UIRect(225, 362.5f, 50, 25) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void Rects_follow_anchors_pivot_stretch_and_the_scale_of_their_ancestors(string layout, UIRect expected)
    {
        using var game = new TestGame();
        RectTransform rt = null!;
        game.Load(() =>
        {
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            var panel = new GameObject("Panel", canvas.Transform);
            // With its pivot at the lower left, the panel's position (100, 300) is its corner, and
            // it reaches to (500, 500).
            panel.AddComponent<RectTransform>().At(0, 0, 100, 300, 400, 200).Pivot = Vector2.Zero;
            var item = new GameObject("Item", panel.Transform);
            rt = item.AddComponent<RectTransform>();
            switch (layout)
            {
                // The panel's centre is (300, 400); half the size, (50, 25), taken off gives the
                // corner (250, 375).
                case "centre": rt.At(0.5f, 0.5f, 0, 0, 100, 50); break;
                case "top right corner, pivot top right":
                    // The anchor is the panel's corner (500, 500), and ten to the left of it is
                    // (490, 500). As the pivot is the item's own top right, its lower left is (490
                    // − 40, 500 − 10) = (450, 490).
                    rt.At(1, 1, -10, -0, 40, 10);
                    rt.Pivot = Vector2.One;
                    break;
                // Margins come off the panel's size: 400 − 10 − 20 = 370 wide and 200 − 20 − 20 =
                // 160 high.
                case "stretched with margins": rt.Stretch(left: 10, bottom: 20, right: 20, top: 20); break;
                case "horizontal band":
                    rt.AnchorMin = new(0, 0.5f);
                    rt.AnchorMax = new(1, 0.5f);
                    // Between stretched anchors the size is an addition to the anchored span, so 0
                    // keeps the full width of 400, while 60 is the whole height because both
                    // vertical anchors are equal. The centre lies 30 above the panel's middle at
                    // 430, and so the lower edge is at 400.
                    rt.SizeDelta = new(0, 60);
                    rt.AnchoredPosition = new(0, 30);
                    break;
                case "scaled panel":
                    // The panel shrinks to half about its pivot (its lower left corner), the item about its centre.
                    panel.Transform.LocalScale = new(0.5f, 0.5f, 1);
                    // Unscaled, the item's centre is (400, 450), which is (300, 150) from the
                    // panel's corner. Halved, that is (150, 75), so the centre lands on (250,
                    // 375), and a size of 50 × 25 puts the corner at (225, 362.5).
                    rt.At(0.5f, 0.5f, 100, 50, 100, 50);
                    break;
            }
        });

        // The scale of ancestors is read from ScaledRect; the other layouts have no scaling and
        // are checked on Rect.
        var r = layout == "scaled panel" ? rt.ScaledRect : rt.Rect;
        Assert.True(Vector2.Distance(expected.Min, r.Min) < 1e-3f && Vector2.Distance(expected.Max, r.Max) < 1e-3f, $"expected {expected}, found {r}");
    }

    private sealed class Ui
    {
        public Button Play = null!, Quit = null!;
        public List<string> Clicks = new();
    }

    /// <summary>
    /// Builds Play 200 above and Quit 200 below the canvas centre, each 200 × 100, and records each
    /// click by button name. The label covers the whole of Play, so a pointer over Play is over its
    /// child as well.
    /// </summary>
    private static Ui BuildButtons(TestGame game)
    {
        var ui = new Ui();
        game.Load(() =>
        {
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            Button Make(string name, float y)
            {
                var go = new GameObject(name, canvas.Transform);
                go.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, y, 200, 100);
                go.AddComponent<Image>();
                var b = go.AddComponent<Button>();
                b.AddListener(() => ui.Clicks.Add(name));
                return b;
            }
            ui.Play = Make("Play", 200);
            ui.Quit = Make("Quit", -200);
            var label = new GameObject("Label", ui.Play.Transform);
            label.AddComponent<RectTransform>().Stretch();
            label.AddComponent<UIText>().Text = "Play";
        });
        game.Frames(1);
        return ui;
    }

    // Canvas (360, 840) is screen (270, 630) on the 540 × 960 view; (360, 440) is (270, 330); (100, 100) is empty.
    private static readonly Vector2 OverPlay = new(270, 630), OverQuit = new(270, 330), Empty = new(75, 75);

    /// <summary>
    /// Replaces the whole pointer state and runs the one frame that sees it. Flags left out are
    /// false, so a press is over on the next call unless it is passed again as held.
    /// </summary>
    private static void Pointer(TestGame game, Vector2 at, bool pressed = false, bool held = false, bool released = false)
    {
        game.Host.Input = new PointerInput { Position = at, Pressed = pressed, Held = held, Released = released, Present = true };
        game.Frames(1);
    }

    [Theory]
    // where the press begins, where it ends, the clicks and the selected element
    [InlineData("play", "play", "Play", "Play")]
    [InlineData("play", "quit", "", "Play")]
    [InlineData("quit", "empty", "", "Quit")]
    [InlineData("empty", "play", "", null)]
    [InlineData("play", "play, not interactable", "", "Play")]
    public void A_button_clicks_when_pressed_and_released_over_it(string from, string to, string clicks, string? selected)
    {
        using var game = new TestGame();
        var ui = BuildButtons(game);
        // Matching by prefix lets "play, not interactable" point at the same place as "play".
        Vector2 Where(string s) => s.StartsWith("play") ? OverPlay : s.StartsWith("quit") ? OverQuit : Empty;
        // Turned off before the press, the button still takes the press and the selection but
        // gives no click.
        if (to.EndsWith("not interactable")) ui.Play.Interactable = false;

        Pointer(game, Where(from), pressed: true);
        Assert.Equal(from != "empty", game.Host.Events.PressBeganOnControl);
        Assert.Equal(from == "play", ui.Play.IsPressed);
        Pointer(game, Where(to), held: true);
        Pointer(game, Where(to), released: true);
        // The flag still holds in the frame of the release, so that code running then can tell
        // where the press began; the next frame, without a button down, clears it.
        Assert.Equal(from != "empty", EventSystem.Current!.PressBeganOnControl);
        Pointer(game, Where(to));

        Assert.Equal(clicks, string.Join(",", ui.Clicks));
        Assert.Equal(selected, EventSystem.Current.Selected?.Name);
        Assert.False(EventSystem.Current.PressBeganOnControl);
        Assert.False(ui.Play.IsPressed);
    }

    [Fact]
    public void Hidden_buttons_and_buttons_of_a_shrunk_panel_take_the_pointer_only_where_they_are()
    {
        using var game = new TestGame();
        var ui = BuildButtons(game);
        ui.Play.GameObject.SetActive(false);
        Pointer(game, OverPlay, pressed: true);
        Pointer(game, OverPlay, released: true);
        Assert.Empty(ui.Clicks);

        ui.Play.GameObject.SetActive(true);
        var canvas = ui.Play.Transform.Parent!.GameObject;
        var panel = new GameObject("Panel", canvas.Transform);
        panel.AddComponent<RectTransform>().Stretch();
        // Keeping the local placement rather than the world one lets the panel's scale act on the
        // button.
        ui.Play.Transform.SetParent(panel.Transform, keepWorldPosition: false);
        panel.Transform.LocalScale = new(0.5f, 0.5f, 1);
        // The panel shrinks about the canvas centre: Play's centre moves from canvas (360, 840) to (360, 740).
        Assert.Null(game.Host.Events.HitTest(OverPlay));
        // Play's offset of 200 from the centre is halved to 100, and its height to 50. It now
        // spans 715 to 765 on the canvas, so the old point at 840 misses it.
        Assert.Equal("Play", game.Host.Events.HitTest(Canvas.ToScreen(new(360, 740)))?.Name);
    }

    [Fact]
    public void Canvases_of_one_sorting_order_take_the_pointer_in_the_order_their_objects_were_made()
    {
        using var game = new TestGame();
        GameObject older = null!, newer = null!;
        // Gives the holder a canvas filled by one button, so that two such canvases compete for
        // the same point.
        static void Cover(GameObject holder)
        {
            holder.AddComponent<Canvas>();
            var cover = new GameObject(holder.Name + " cover", holder.Transform);
            cover.AddComponent<RectTransform>().Stretch();
            cover.AddComponent<Button>();
        }
        game.Load(() =>
        {
            older = new GameObject("older");
            newer = new GameObject("newer");
            Cover(newer);
        });
        Assert.Equal("newer cover", game.Host.Events.HitTest(OverPlay)?.Name);

        Cover(older); // a canvas given later to the object made first still comes first
        Assert.Equal("older cover", game.Host.Events.HitTest(OverPlay)?.Name);

        Objects.Destroy(older);
        // Destroy takes effect at the end of a frame, so one must pass before the hit test can
        // change.
        game.Frames(1);
        Assert.Equal("newer cover", game.Host.Events.HitTest(OverPlay)?.Name);
        Objects.Destroy(newer);
        game.Frames(1);
        Assert.Null(game.Host.Events.HitTest(OverPlay));
    }

    [Fact]
    public void A_resting_mouse_lights_the_interactable_button_under_it_and_no_other()
    {
        using var game = new TestGame();
        var ui = BuildButtons(game);
        Pointer(game, OverPlay);
        Assert.Same(ui.Play, game.Host.Events.Hovered);
        Assert.True(ui.Play.IsHovered); // the label inside the button counts as the button
        Assert.False(ui.Quit.IsHovered);

        Pointer(game, OverQuit);
        Assert.Same(ui.Quit, game.Host.Events.Hovered);
        Assert.False(ui.Play.IsHovered);

        Pointer(game, OverQuit, pressed: true); // pressed, it shows as pressed, not lit
        Assert.Null(game.Host.Events.Hovered);
        Pointer(game, OverQuit, released: true);
        // Turned off before the next frame, so the resting mouse finds Quit under it but must not
        // light it.
        ui.Quit.Interactable = false;
        Pointer(game, OverQuit);
        Assert.Null(game.Host.Events.Hovered);
        Pointer(game, Empty);
        Assert.Null(game.Host.Events.Hovered);

        // Present stays false here, which must put the hover out although the position is still
        // over Play.
        game.Host.Input = new PointerInput { Position = OverPlay }; // the mouse left the window
        game.Frames(1);
        Assert.Null(game.Host.Events.Hovered);
        Assert.False(ui.Play.IsHovered);
    }
}
