/*
 * Drives a PagingScrollView through simulated input and checks which page it rests on, where its
 * content stands and which buttons were clicked. Pages builds the scene, opens the view and offers
 * pointer gestures; each gesture sets Host.Input and then runs a frame, because input takes effect
 * when a frame reads it. All x values are canvas units, converted by Canvas.ToScreen on the way
 * in. The view covers x 0 to 300, so 150 is the middle of the open page and 450 or 500 lies
 * outside it. The last test builds its own scene, since it needs a view that was never set up.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Input;
using Zentarra.Platform.Tests.Engine;
using Zentarra.Platform.UI;

namespace Zentarra.Platform.Tests.UI;

public sealed class PagingScrollViewTests
{
    // The view is 300 canvas units wide along the left edge of the canvas, 600 high around its middle.
    private const float Width = 300f;
    private const float MidY = 640f;

    /// <summary>
    /// Owns the game and disposes it. The three lists and references are filled while the scene
    /// loads, so they are ready once the constructor returns. Clicks holds zero-based page indices
    /// in the order the clicks arrived.
    /// </summary>
    private sealed class Pages : IDisposable
    {
        public readonly TestGame Game = new();
        public PagingScrollView View = null!;
        public RectTransform Content = null!;
        public readonly List<Button> Buttons = new();
        public readonly List<int> Clicks = new();

        public Pages(int count, int openOn = 0)
        {
            Game.Load(() =>
            {
                var canvas = new GameObject("Canvas");
                canvas.AddComponent<Canvas>();
                var viewObj = new GameObject("Pager", canvas.Transform);
                viewObj.AddComponent<RectTransform>().At(0, 0.5f, Width / 2, 0, Width, 600);
                View = viewObj.AddComponent<PagingScrollView>();
                var content = new GameObject("Container", viewObj.Transform);
                Content = content.AddComponent<RectTransform>();
                for (var i = 0; i < count; i++)
                {
                    var page = new GameObject((i + 1).ToString(), content.Transform);
                    // The page gets no position or size here; laying it out is the work of
                    // View.Begin.
                    page.AddComponent<RectTransform>();
                    var button = new GameObject("Btn", page.Transform);
                    // Centred on its page and 120 wide, so the open page's button covers x 90 to
                    // 210 and a gesture starting at 150 starts on it.
                    button.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, 0, 120, 120);
                    var b = button.AddComponent<Button>();
                    // The listener needs its own copy: a for loop has one variable for all its
                    // rounds, and every button would otherwise report the final count.
                    var index = i;
                    b.AddListener(() => Clicks.Add(index));
                    Buttons.Add(b);
                }
            });
            Game.Frames(1);
            // Opening comes after all pages hang under the container, since Begin counts them and
            // places them.
            View.Begin(openOn);
        }

        /// <summary>
        /// Replaces the whole input, so wheel and keys from an earlier call are dropped. Anything
        /// beyond the pointer has to be set after this call.
        /// </summary>
        public void Pointer(float x, bool pressed = false, bool held = false, bool released = false) =>
            Game.Host.Input = new PointerInput { Position = Canvas.ToScreen(new Vector2(x, MidY)), Pressed = pressed, Held = held, Released = released, Present = true };

        /// <summary>Down at x, moved by dx over <paramref name="frames"/> frames, still for <paramref name="stillFrames"/>, up.</summary>
        public void Drag(float x, float dx, int frames, int stillFrames)
        {
            Pointer(x, pressed: true, held: true);
            Game.Frames(1);
            // Starts at 1 because the press frame already stood at x, and reaches the full dx in
            // the last round. A drag of -120 over 4 frames moves 30 units a frame.
            for (var i = 1; i <= frames; i++)
            {
                Pointer(x + dx * i / frames, held: true);
                Game.Frames(1);
            }
            // Holding still lets the pointer's speed die away before the release, which separates
            // a slow drag from a flick.
            for (var i = 0; i < stillFrames; i++)
            {
                Pointer(x + dx, held: true);
                Game.Frames(1);
            }
            Pointer(x + dx, released: true);
            Game.Frames(1);
        }

        public void Click(float x)
        {
            Pointer(x, pressed: true, held: true);
            Game.Frames(1);
            Pointer(x, released: true);
            Game.Frames(1);
        }

        /// <summary>
        /// About half a second, long enough for the glide to end, so that tests can compare the
        /// content's position exactly.
        /// </summary>
        public void Settle() => Game.Frames(30);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void Begin_lays_the_pages_side_by_side_and_opens_on_the_given_page()
    {
        using var pages = new Pages(4, openOn: 2);

        Assert.Equal(4, pages.View.PageCount);
        Assert.Equal(2, pages.View.CurrentPage);
        // The content moves left by one width per page: page 2 puts it at -600, and the four pages
        // then start at -600, -300, 0 and 300.
        Assert.Equal(-2 * Width, pages.Content.AnchoredPosition.X);
        for (var i = 0; i < 4; i++)
            Assert.Equal(new UIRect((i - 2) * Width, MidY - 300, Width, 600), pages.Content.Transform.GetChild(i).GameObject.GetComponent<RectTransform>()!.Rect);

        // A page number out of range is clamped to the last or the first page.
        pages.View.Begin(99);
        Assert.Equal(3, pages.View.CurrentPage);
        pages.View.Begin(-1);
        Assert.Equal(0, pages.View.CurrentPage);
    }

    /// <summary>
    /// Held still before release, the nearest page wins: 0.4 falls back, 0.6 goes on, and 1.6
    /// reaches page 2. Released while moving, 0.4 is enough to turn a page in either direction. The
    /// last two rows pull outward at the first and last page, where there is nothing to turn to.
    /// </summary>
    [Theory]
    // open on, drag (share of a page, negative is leftward: forward), frames moving, frames held still, page it settles on
    [InlineData(0, -0.4f, 20, 10, 0)]
    [InlineData(0, -0.6f, 20, 10, 1)]
    [InlineData(0, -0.4f, 4, 0, 1)]
    [InlineData(1, 0.4f, 4, 0, 0)]
    [InlineData(0, -1.6f, 30, 10, 2)]
    [InlineData(0, 0.5f, 10, 0, 0)]
    [InlineData(3, -0.9f, 10, 0, 3)]
    public void A_released_drag_glides_to_the_nearest_page_or_flicks_on_to_the_next(int openOn, float share, int frames, int still, int expected)
    {
        using var pages = new Pages(4, openOn);

        pages.Drag(150, share * Width, frames, still);
        pages.Settle();

        Assert.Equal(expected, pages.View.CurrentPage);
        Assert.Equal(-expected * Width, pages.Content.AnchoredPosition.X);
        // Each drag starts on the open page's button, so an empty list shows that scrolling took
        // the press away from it.
        Assert.Empty(pages.Clicks);
    }

    [Fact]
    public void A_click_on_a_paged_button_clicks_it_and_a_drag_starting_on_it_scrolls_instead()
    {
        using var pages = new Pages(3);

        pages.Click(150);
        Assert.Equal([0], pages.Clicks);

        // Starts on the button, ends back over it after the pages moved a little: still a drag.
        pages.Drag(150, -40, 6, 0);
        // The button must have let go of the press as well, or it would stay drawn as held after
        // the drag.
        Assert.False(pages.Buttons[0].IsPressed);
        pages.Drag(150, -200, 10, 0);
        pages.Settle();

        Assert.Equal([0], pages.Clicks);
        Assert.Equal(1, pages.View.CurrentPage);
        // The same spot now lies over the second page's button, so the new entry is 1.
        pages.Click(150);
        Assert.Equal([0, 1], pages.Clicks);
    }

    [Fact]
    public void Pages_scrolled_out_of_the_view_do_not_take_the_pointer()
    {
        using var pages = new Pages(3);

        // Page 2's button is drawn (clipped away) at x = 450, beside the view.
        pages.Click(450);

        Assert.Empty(pages.Clicks);
        // Nothing at all is hit there, so the clipped button doesn't block whatever else might lie
        // beside the view.
        Assert.Null(pages.Game.Host.Events.HitTest(Canvas.ToScreen(new Vector2(450, MidY))));
    }

    [Fact]
    public void The_wheel_over_the_view_and_the_arrow_keys_turn_one_page()
    {
        using var pages = new Pages(3);
        void Input(float x, float wheel, InputKeys keys)
        {
            // Pointer comes first because it resets the whole input; wheel and keys are then added
            // and the value is written back.
            pages.Pointer(x);
            var input = pages.Game.Host.Input;
            input.Wheel = wheel;
            input.KeysPressed = keys;
            pages.Game.Host.Input = input;
            pages.Game.Frames(1);
        }

        // A wheel step of -1 goes forward. CurrentPage changes in the same frame, before the
        // content has had time to glide there.
        Input(150, -1, InputKeys.None);
        Assert.Equal(1, pages.View.CurrentPage);
        // At x 500 the pointer is outside the view, so the wheel is ignored, while the arrow keys
        // below still work from there.
        Input(500, -1, InputKeys.None);
        Assert.Equal(1, pages.View.CurrentPage);
        Input(500, 0, InputKeys.Right);
        Assert.Equal(2, pages.View.CurrentPage);
        // Already on the last of three pages, so another step right changes nothing.
        Input(500, 0, InputKeys.Right);
        Assert.Equal(2, pages.View.CurrentPage);
        Input(150, 1, InputKeys.None);
        Input(500, 0, InputKeys.Left);
        pages.Settle();

        Assert.Equal(0, pages.View.CurrentPage);
        Assert.Equal(0, pages.Content.AnchoredPosition.X);

        // A popup over the view takes the wheel and the keys.
        var popup = new GameObject("Popup", pages.View.Transform.Parent);
        popup.AddComponent<RectTransform>().Stretch();
        popup.AddComponent<Image>().RaycastTarget = true;
        Input(150, -1, InputKeys.Right);
        Assert.Equal(0, pages.View.CurrentPage);
    }

    [Fact]
    public void The_indicator_shows_a_dot_per_page_and_lights_the_current_one()
    {
        using var pages = new Pages(3, openOn: 1);
        var indicatorObj = new GameObject("Dots", pages.View.Transform.Parent);
        indicatorObj.AddComponent<RectTransform>();
        var indicator = indicatorObj.AddComponent<PageIndicator>();
        indicator.View = pages.View;
        pages.Game.Frames(2);

        Assert.Equal(3, indicator.Dots.Count);
        Assert.Equal([false, true, false], indicator.Dots.Select(d => d.Color == indicator.LitColor));
        pages.View.GoToPage(2);
        // One frame is enough: the dots follow CurrentPage and don't wait for the content to
        // arrive.
        pages.Game.Frames(1);
        Assert.Equal([false, false, true], indicator.Dots.Select(d => d.Color == indicator.LitColor));
    }

    [Fact]
    public void A_view_left_without_a_rectangle_takes_nothing_and_breaks_no_press()
    {
        // Pages can't be used here, because it gives the view a rectangle and calls Begin.
        using var game = new TestGame();
        var clicks = 0;
        game.Load(() =>
        {
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Canvas>();
            var button = new GameObject("Btn", canvas.Transform);
            button.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, 0, 200, 200);
            button.AddComponent<Button>().AddListener(() => clicks++);
            // Drawn over the button, so the pointer meets it first.
            new GameObject("Pager", canvas.Transform).AddComponent<PagingScrollView>();
        });
        // The middle of the canvas, where the button's 0.5 anchors put it.
        var centre = Canvas.ToScreen(new Vector2(360, 640));

        game.Host.Input = new PointerInput { Position = centre, Pressed = true, Held = true, Present = true };
        game.Frames(1);
        game.Host.Input = new PointerInput { Position = centre, Released = true, Present = true };
        game.Frames(1);

        Assert.Equal(1, clicks);
    }
}
