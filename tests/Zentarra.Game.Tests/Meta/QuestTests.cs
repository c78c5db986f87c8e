/*
 * Checks the quest popup by handing stored values to a hub fixture, opening the popup and reading
 * the text and sliders back from the scene. Rows ties an index from 0 to 7 to a page and row, and
 * Label and Bar turn that index into a scene path. Both tests dispose their own hub when they end.
 */
using Zentarra.Game.PlayerData;
using static Zentarra.Game.Tests.Meta.HubScreensFixture;

namespace Zentarra.Game.Tests.Meta;

public class QuestTests
{
    /// <summary>
    /// The order matters: 0 to 3 are the daily rows and 4 to 7 the achived rows, and the expected
    /// texts below follow it.
    /// </summary>
    private static readonly (string Row, string Page)[] Rows =
    [
        ("lvlQuest", "daily"), ("starQuest", "daily"), ("propQuest", "daily"), ("ballQuest", "daily"),
        ("achiv1", "achived"), ("achiv2", "achived"), ("achiv3", "achived"), ("achiv4", "achived"),
    ];

    private static string Label(int i) => LabelOf($"QuestsPopup/Panel/{Rows[i].Page}/{Rows[i].Row}/Slider/Label");

    private static Slider Bar(int i) => Find($"QuestsPopup/Panel/{Rows[i].Page}/{Rows[i].Row}/Slider").GetComponent<Slider>()!;

    private static void Open(HubScreensFixture hub)
    {
        Find("QuestsPopup").SetActive(true);
        hub.Frame();
    }

    [Fact]
    public void A_fresh_installation_shows_every_quest_at_0_with_its_goal_on_the_daily_tab()
    {
        using var hub = new HubScreensFixture();
        Open(hub);
        Assert.Equal(["0/10", "0/80", "0/5", "0/10", "0/10", "0/80", "0/5", "0/10"], Enumerable.Range(0, 8).Select(Label));
        Assert.All(Enumerable.Range(0, 8), i => Assert.Equal(0f, Bar(i).NormalizedValue));
        Assert.True(Find("QuestsPopup/Panel/daily").ActiveSelf);
        Assert.False(Find("QuestsPopup/Panel/achived").ActiveSelf);
    }

    [Fact]
    public void Rows_show_the_store_unclamped_and_the_tabs_switch_pages()
    {
        using var hub = new HubScreensFixture(prepare: () =>
        {
            PlayerKeys.HighestLvl.Set(4);
            PlayerKeys.ToatalStar.Set(9);
            PlayerKeys.UsedSkin.Set(23);
            PlayerKeys.Stars15.Set(9);
        });
        Open(hub);
        // Row 3 reads UsedSkin, so 23 against a goal of 10 stays "23/10" in the text.
        Assert.Equal(("4/10", "9/80", "23/10", "9/10"), (Label(0), Label(1), Label(3), Label(4)));
        // 4 of 10 fills 0.4 of the bar, while 23 of 10 stops at 1 although its label runs on.
        Assert.Equal((0.4f, 1f), (Bar(0).NormalizedValue, Bar(3).NormalizedValue));

        hub.Tap("QuestsPopup/Panel/Achived");
        Assert.Equal((false, true), (Find("QuestsPopup/Panel/daily").ActiveSelf, Find("QuestsPopup/Panel/achived").ActiveSelf));
        hub.Tap("QuestsPopup/Panel/Daily");
        Assert.Equal((true, false), (Find("QuestsPopup/Panel/daily").ActiveSelf, Find("QuestsPopup/Panel/achived").ActiveSelf));
        // One click sound per tab tap, counted before Close is tapped.
        Assert.Equal(2, Plays("btn_click_fx"));

        hub.Tap("QuestsPopup/Panel/Close");
        Assert.False(Find("QuestsPopup").ActiveSelf);
    }
}
