/*
 * Checks that switching tabs in the hub slides the panels sideways to their places and moves the
 * highlight to the pressed tab button. The theory calls UIManager methods by name and compares the
 * resulting positions with a table, while the other tests tell a real tap from a direct call.
 * Slides advance with the host's frames, so each test has to run enough simulated time before it
 * reads final positions.
 */
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Tests.Meta.Home;

public class TabSlideTests
{
    /// <summary>
    /// Each number is a multiple of a step. The BallScreen row at width 900 gives home -900, level
    /// select -720, ball 0, shop 900 and challenge -1800.
    /// </summary>
    public static TheoryData<string, float, float, float, float, float> Table => new()
    {
        // operation, then the x of Home_Screen, Level_Screen, Ball_Screen, Shop_Screen, Challenge_Screen in
        // panel widths (the level select in steps of 720)
        { nameof(UIManager.HomeScreen), 0, 0, 1, 2, -1 },
        { nameof(UIManager.ChallangeScreen), 1, 1, 2, 3, 0 },
        { nameof(UIManager.BallScreen), -1, -1, 0, 1, -2 },
        { nameof(UIManager.ShopScreen), -2, -2, -1, 0, -3 },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_tab_slides_the_panels_by_their_own_widths_and_the_level_select_by_720(string operation, float home, float level, float ball, float shop, float challenge)
    {
        using var game = new HomeFixture(prepare: HomeFixture.Returning);
        var tabs = HomeFixture.Tabs;
        // Panels of another width (a wider screen): every panel moves by its own width, the level select by 720.
        const float width = 900;
        // SizeDelta is the difference from the parent's width for a stretched panel, so
        // subtracting the reference width makes each panel 900 wide.
        foreach (var panel in new[] { tabs.Home_Screen!, tabs.Level_Screen!, tabs.Ball_Screen!, tabs.Shop_Screen!, tabs.Challenge_Screen! })
            panel.SizeDelta = new Vector2(width - Canvas.ReferenceWidth, 0);

        // The table carries the method name as a string, so the call goes through reflection; null
        // stands for no arguments.
        typeof(UIManager).GetMethod(operation)!.Invoke(tabs, null);
        game.Seconds(UIManager.SlideSeconds / 2);
        Assert.NotEqual(ball * width, tabs.Ball_Screen!.AnchoredPosition.X); // on its way, not jumped
        // Together with the half slide above this runs one and a half times the slide's length, so
        // the panels have come to rest.
        game.Seconds(UIManager.SlideSeconds);

        Assert.Equal(home * width, tabs.Home_Screen!.AnchoredPosition.X, 3);
        Assert.Equal(level * UIManager.LevelStep, tabs.Level_Screen!.AnchoredPosition.X, 3);
        Assert.Equal(ball * width, tabs.Ball_Screen.AnchoredPosition.X, 3);
        Assert.Equal(shop * width, tabs.Shop_Screen!.AnchoredPosition.X, 3);
        Assert.Equal(challenge * width, tabs.Challenge_Screen!.AnchoredPosition.X, 3);
        Assert.All(new[] { tabs.Home_Screen, tabs.Ball_Screen, tabs.Shop_Screen }, p => Assert.Equal(0, p.AnchoredPosition.Y));
    }

    [Fact]
    public void Tapping_a_tab_button_brings_its_panel_and_the_highlight_behind_that_button()
    {
        using var game = new HomeFixture(prepare: HomeFixture.Returning);
        var tabs = HomeFixture.Tabs;
        var shopButton = HomeFixture.Object("Shop_Btn");

        game.Tap(shopButton);
        game.Seconds(0.3f);

        Assert.Equal(0, tabs.Shop_Screen!.AnchoredPosition.X, 3);
        // The shop lies two steps along, and the level select moves by 720 each: -2 × 720 = -1440.
        Assert.Equal(-1440, tabs.Level_Screen!.AnchoredPosition.X, 3);
        var highlight = tabs.YellowImage!.GetComponent<RectTransform>()!;
        // The highlight becomes a child of the pressed button. Sibling index 0 makes it draw
        // before the button's other children, so it stays behind them.
        Assert.Same(shopButton.Transform, highlight.Transform.Parent);
        Assert.Equal(0, highlight.Transform.SiblingIndex);
        Assert.Equal(0, highlight.AnchoredPosition.X, 3);
        Assert.Equal(shopButton.GetComponent<RectTransform>()!.Rect.Center.X, highlight.Rect.Center.X, 3);
    }

    [Fact]
    public void A_tab_call_from_no_tab_button_leaves_the_highlight_where_it_is()
    {
        using var game = new HomeFixture(prepare: HomeFixture.Returning);
        var tabs = HomeFixture.Tabs;
        var before = tabs.YellowImage!.Transform.Parent;
        // Calling the method directly presses no tab button, so there is no button to move the
        // highlight to, yet the panels still slide.
        tabs.BallScreen();
        game.Seconds(0.3f);
        Assert.Same(before, tabs.YellowImage.Transform.Parent);
        Assert.Equal(0, tabs.Ball_Screen!.AnchoredPosition.X, 3);
    }
}
