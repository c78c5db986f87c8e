/*
 * Opens popups in the home scene, presses back through HomeFixture.Back and checks what closed.
 * The main theory covers stacks of one or two popups; the facts cover the welcome gift, a popup
 * left open on another tab and the share notice. Each test builds its own HomeFixture, and the
 * static lookups find objects in the scene it has loaded, so they are used only while a fixture is
 * alive.
 */
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.Presentation.Sharing;

namespace Zentarra.Game.Tests.Meta;

/// <summary>Escape in the hub: the top-most popup closes first, the quit dialog only over none.</summary>
public class BackKeyTests
{
    private static GameObject QuitDialog => HomeFixture.Navigation.ExitDiolog!;

    /// <summary>An object by its path under "Canvas".</summary>
    private static GameObject Under(string path) =>
        path.Split('/').Aggregate(HomeFixture.Object("Canvas").Transform, (t, name) => t.Find(name)!).GameObject;

    /// <summary>
    /// Each row holds a name for the test output and paths under the canvas. Their order matters,
    /// since the theory expects the last path to close first.
    /// </summary>
    public static TheoryData<string, string[]> Stacks => new()
    {
        // What is open, bottom first; Escape closes them top first.
        { "settings", ["SettingsPopup"] },
        { "level select", ["Screens/Level_Screen"] },
        { "the try-ball offer", ["TryBall_Panel"] },
        { "a notice over the wheel", ["Spin_Screen", "Spin_Screen/NoMoreSpinPopUp"] },
        { "the calendar over the wheel", ["Spin_Screen", "Daily_Reward_canvas"] },
        { "quests over the level select", ["Screens/Level_Screen", "QuestsPopup"] },
    };

    [Theory]
    [MemberData(nameof(Stacks))]
    public void Escape_closes_the_top_most_popup_and_opens_the_quit_dialog_only_when_none_is_left(string stack, string[] open)
    {
        _ = stack;
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        var popups = open.Select(Under).ToArray();
        // Switched on directly, without going through the buttons that open them in play.
        foreach (var popup in popups) popup.SetActive(true);

        // With two popups, the first press must close index 1 and leave index 0 open, and the
        // second closes index 0. The quit dialog has to stay shut throughout.
        for (var top = popups.Length - 1; top >= 0; top--)
        {
            home.Back();
            home.Run(1);   // some close on the next frame
            Assert.False(popups[top].ActiveSelf);
            for (var below = 0; below < top; below++) Assert.True(popups[below].ActiveSelf);
            Assert.False(QuitDialog.ActiveSelf);
        }

        home.Back();
        Assert.True(QuitDialog.ActiveSelf);
        home.Back();
        Assert.False(QuitDialog.ActiveSelf);
    }

    [Fact]
    public void Escape_on_the_welcome_collects_it_so_its_coins_are_never_lost()
    {
        // Seeding this key alone, in place of HomeFixture.Returning, makes the welcome show at the
        // start.
        using var home = new HomeFixture(prepare: s => s.SetInt("StarGame", 1));
        var welcome = HomeFixture.Popup("InitReward");
        Assert.True(welcome.ActiveSelf);
        home.Back();
        home.Run(1);
        Assert.False(welcome.ActiveSelf);
        Assert.Equal(1, home.Store.GetInt("Firstt", 0));
        Assert.True(home.Store.GetInt("Coin", 0) > 0);
        Assert.False(QuitDialog.ActiveSelf);
    }

    [Fact]
    public void A_level_select_left_open_on_the_home_tab_is_not_what_Escape_closes_from_another_tab()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        var levels = HomeFixture.Tabs.Level_Screen!.GameObject;
        // It stays active by its own flag after the tab change, so the back key has to heed the
        // current tab and not ActiveSelf alone.
        levels.SetActive(true);
        HomeFixture.Tabs.ShopScreen();
        home.Seconds(0.5f);
        home.Back();
        Assert.True(QuitDialog.ActiveSelf);
        Assert.True(levels.ActiveSelf);
    }

    [Fact]
    public void The_link_copied_notice_leaves_when_the_quit_dialog_opens()
    {
        using var home = new HomeFixture(prepare: HomeFixture.Returning);
        ShareSheet.Share("Play it");
        home.Run(1);
        Assert.NotNull(GameObject.Find(ShareNotice.ObjectName));
        home.Back();
        Assert.True(QuitDialog.ActiveSelf);
        // Checked without running a frame, so the notice must be out of reach of Find as soon as
        // the dialog opens.
        Assert.Null(GameObject.Find(ShareNotice.ObjectName));
    }
}
