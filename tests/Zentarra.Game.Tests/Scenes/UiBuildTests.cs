/*
 * Builds small canvases with UiBuild in a bare TestRun and checks them through simulated pointer
 * input rather than by calling click handlers. Press turns a point measured from the canvas centre
 * into screen pixels through Pixel, then feeds the host one frame with the pointer down and one
 * with it released. Local counters passed in as callbacks show which button took the press.
 */
using Zentarra.Game.Scenes;
using Zentarra.Game.Tests.Support;

namespace Zentarra.Game.Tests.Scenes;

/// <summary>The screen kit, pressed the way a player presses it: a pointer on the 540 × 960 view.</summary>
public sealed class UiBuildTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>A canvas point given from the centre to screen pixels (both from the bottom left).</summary>
    private static Vector2 Pixel(float x, float y) =>
        Canvas.ToScreen(new Vector2(Canvas.ReferenceWidth / 2 + x, Canvas.ReferenceHeight / 2 + y));

    /// <summary>
    /// A click needs two frames at the same place: one where the pointer goes down and one where it
    /// lifts. Setting both states before a single frame would leave only the release visible to the
    /// game.
    /// </summary>
    private void Press(float x, float y)
    {
        var at = Pixel(x, y);
        run.Host.Input = new PointerInput { Position = at, Pressed = true, Held = true, Present = true };
        run.Frame();
        run.Host.Input = new PointerInput { Position = at, Released = true, Present = true };
        run.Frame();
    }

    [Fact]
    public void A_popup_opens_hidden_and_its_dimmer_keeps_presses_from_what_lies_below()
    {
        // Both buttons count separately, so a press swallowed by the dimmer can be told apart from
        // one that reached the wrong button.
        var below = 0;
        var inside = 0;
        var screen = UiBuild.Canvas("Below");
        UiBuild.PillButton("Under", screen.Transform, 0, 400, 300, 96, UiTheme.Blue, "UNDER", () => below++);
        var popup = UiBuild.Popup("Popup", 30, 500, 400);
        UiBuild.PillButton("Ok", popup.Panel, 0, -100, 300, 96, UiTheme.Green, "UI/Play", "OK", () => inside++);

        // The win screen finds its labels by place: the dimmer is child 0, the panel child 1.
        Assert.False(popup.Screen.ActiveSelf);
        Assert.Same(popup.Dimmer.Transform, popup.Screen.Transform.GetChild(0));
        Assert.Same(popup.Panel, popup.Screen.Transform.GetChild(1));

        // With the popup still hidden the lower button must answer, which proves that the later
        // unchanged count is the dimmer's doing and not a missed target.
        Press(0, 400);
        Assert.Equal(1, below);

        popup.Screen.SetActive(true);
        Press(0, 400);   // on the dimmer, far from the panel
        Press(0, -100);  // on the popup's own button
        Assert.Equal((1, 1), (below, inside));
    }

    public static TheoryData<string> ButtonKinds() => new() { "pill", "caption-only pill", "round", "icon" };

    [Theory]
    [MemberData(nameof(ButtonKinds))]
    public void Every_kind_of_button_answers_a_press_on_it_and_not_beside_it(string kind)
    {
        var clicks = 0;
        var canvas = UiBuild.Canvas("Canvas").Transform;
        void Count() => clicks++;
        _ = kind switch
        {
            "pill" => UiBuild.PillButton("B", canvas, 0, 0, 200, 96, UiTheme.Green, "UI/Play", "PLAY", Count),
            "caption-only pill" => UiBuild.PillButton("B", canvas, 0, 0, 200, 96, UiTheme.Green, "PLAY", Count),
            "round" => UiBuild.RoundButton("B", canvas, 0.5f, 0.5f, 0, 0, 96, UiTheme.Blue, "UI/Home", Count),
            _ => UiBuild.IconButton("B", canvas, 0.5f, 0.5f, 0, 0, 96, "UI/Home", Count),
        };

        // The second press is 200 units above the centre, well outside a 96-unit-high button, so
        // exactly one click is expected from the two.
        Press(0, 0);
        Press(0, 200);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_wallet_chip_shows_its_value_beside_its_icon()
    {
        var canvas = UiBuild.Canvas("Canvas").Transform;
        var label = UiBuild.WalletChip("Coins", "coinTxt", canvas, 1, 1, -84, -112, 150, 40, "UI/Coin", "250");

        Assert.Equal(("coinTxt", "250", TextAlignment.Right), (label.GameObject.Name, label.Text, label.Alignment));
        // The chip is reached upwards from the returned label, and its first child must be the
        // icon.
        var chip = label.Transform.Parent!;
        Assert.Equal("UI/Coin", chip.GetChild(0).GameObject.GetComponent<Image>()!.Sprite);
    }
}
