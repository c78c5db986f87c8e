/*
 * Builds the quests window and binds it to the quest handler on the popup's root. The row texts
 * come from the two tables here and the goals from QuestHandler.Rows, matched by position alone:
 * the daily rows take the first goals and the awards the ones after them. The finished rows are
 * then handed to the handler's fields in that same order, so the tables, the goals and the
 * assignments have to be changed together.
 */
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Quests;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The quests popup under the home canvas, hidden until opened: two tabs ("daily" and "achived"), four
/// progress rows on each. A row's child 1 is its slider, and the slider's child 2 its "0/10" label.
/// </summary>
public static class QuestsPopupBuilder
{
    public const string PopupName = "QuestsPopup";

    private const float WindowWidth = 640, WindowHeight = 1000;
    private const float RowWidth = 580, RowHeight = 168, RowGap = 14;

    /// <summary>
    /// Name becomes the row object's name and Icon its sprite. Tint is optional: the daily rows
    /// leave it null, the awards pass gold.
    /// </summary>
    private sealed record Row(string Name, string Icon, string Title, string Hint, Color? Tint = null);

    /// <summary>
    /// The order is fixed by the goals and by the handler's fields. The numbers in the titles are
    /// plain text, so a goal changed in QuestHandler.Rows has to be changed here as well.
    /// </summary>
    private static readonly Row[] DailyRows =
    [
        new("lvlQuest", "UI/Play", "Reach level 10", "Win levels to climb higher"),
        new("starQuest", "s1", "Collect 80 stars", "Every star of every level counts"),
        new("propQuest", "Power/Hammer", "Try the 5 power-ups", "Use each power-up once"),
        new("ballQuest", "Balls/Candy", "Try 10 balls", "Take a ball from the try-ball offer"),
    ];

    private static readonly Row[] AchievementRows =
    [
        new("achiv1", "UI/Trophy", "Star hunter I", "Stars won in levels 1–15", UiTheme.Gold),
        new("achiv2", "UI/Trophy", "Star hunter II", "Stars won in levels 16–30", UiTheme.Gold),
        new("achiv3", "UI/Trophy", "Star hunter III", "Stars won in levels 31–45", UiTheme.Gold),
        new("achiv4", "UI/Trophy", "Star hunter IV", "Stars won in levels 46–60", UiTheme.Gold),
    ];

    /// <summary>Adds the hidden popup under <paramref name="canvas"/> and returns it.</summary>
    public static GameObject Build(GameObject canvas)
    {
        var popup = new GameObject(PopupName, canvas.Transform);
        popup.AddComponent<RectTransform>().Stretch();
        UiBuild.Dim(popup.Transform);
        var window = UiBuild.Panel(popup.Transform, 0, 0, WindowWidth, WindowHeight).Transform;
        UiBuild.Picture("Icon", window, "UI/Quests", -100, WindowHeight / 2 - 70, 84, 84);   // icon and title centred as a pair
        UiBuild.Text("Title", window, "QUESTS", 60, WindowHeight / 2 - 70, 300, 80, UiTheme.TitleSize, UiTheme.Gold);

        var handler = popup.AddComponent<QuestHandler>();
        var daily = Page(window, "daily", DailyRows, QuestHandler.Rows, 0);
        // The offset is the count of daily rows, 4, so the awards read goals 4 to 7.
        // QuestHandler.Rows therefore needs at least eight entries.
        var achived = Page(window, "achived", AchievementRows, QuestHandler.Rows, DailyRows.Length);
        // Daily is the page shown first; the awards stay hidden until something activates them.
        achived.SetActive(false);
        handler.daily = daily;
        handler.achived = achived;
        // Flattens both pages into one list, daily first: indexes 0 to 3 are the daily rows and 4
        // to 7 the awards. This works only while a page has no children other than its rows, as an
        // extra one would shift every index after it.
        var rows = new List<GameObject>();
        foreach (var page in new[] { daily, achived })
            for (var i = 0; i < page.Transform.ChildCount; i++) rows.Add(page.Transform.GetChild(i).GameObject);
        (handler.lvlQuest, handler.starQuest, handler.propQuest, handler.ballQuest) = (rows[0], rows[1], rows[2], rows[3]);
        (handler.achiv1, handler.achiv2, handler.achiv3, handler.achiv4) = (rows[4], rows[5], rows[6], rows[7]);

        var tabY = WindowHeight / 2 - 170;
        Tab(window, nameof(QuestHandler.Daily), -150, tabY, "UI/Calendar", "DAILY", daily, handler.Daily);
        Tab(window, nameof(QuestHandler.Achived), 150, tabY, "UI/Trophy", "AWARDS", achived, handler.Achived);

        var close = UiBuild.IconButton("Close", window, 1, 1, -46, -46, 56, "UI/Close", () => popup.SetActive(false));
        BackKeyCloses.Give(popup, ButtonClickEvent.GiveTo(close));
        // Hidden last, once the handler, tabs and close button are in place; the caller gets it
        // inactive.
        popup.SetActive(false);
        return popup;
    }

    private static void Tab(Transform window, string name, float x, float y, string icon, string caption, GameObject page, Action show)
    {
        var tab = UiBuild.PillButton(name, window, x, y, 270, 80, UiTheme.Blue, icon, caption, show);
        ButtonClickEvent.GiveTo(tab);
        // Each tab is given its own page, so its look can follow whether that page is shown. Blue,
        // the shown colour, is also the one the button is built with.
        tab.GameObject.AddComponent(new QuestTabLook { page = page, shownColor = UiTheme.Blue, hiddenColor = UiTheme.PanelRaised });
    }

    private static GameObject Page(Transform window, string name, Row[] rows, IReadOnlyList<(PlayerData.IntPref Key, int Goal)> goals, int first)
    {
        // Gaps lie only between rows: 4 * 168 + 3 * 14 = 714. Rows are then placed from the top
        // down around the page's centre, so the first sits at 357 - 84 = 273 and the next ones 182
        // lower each time, at 91, -91 and -273.
        var height = rows.Length * RowHeight + (rows.Length - 1) * RowGap;
        var page = UiBuild.Box(name, window, 0.5f, 0.5f, 0, -90, RowWidth, height);
        for (var i = 0; i < rows.Length; i++)
            QuestRow(page.Transform, rows[i], goals[first + i].Goal, height / 2 - RowHeight / 2 - i * (RowHeight + RowGap));
        return page;
    }

    /// <summary>
    /// Child order matters here: the info box must be made before the slider, and inside the slider
    /// the track, the fill and the label in that order, because the label is looked up as child 2.
    /// </summary>
    private static void QuestRow(Transform page, Row row, int goal, float y)
    {
        var go = UiBuild.Picture(row.Name, page, "UI/Panel", 0, y, RowWidth, RowHeight, UiTheme.PanelRaised).Transform;

        // Child 0: what the quest asks.
        var info = UiBuild.Box("Info", go, 0.5f, 0.5f, 0, 0, RowWidth, RowHeight).Transform;
        UiBuild.Picture("Icon", info, row.Icon, -RowWidth / 2 + 70, 0, 92, 92, row.Tint);
        UiBuild.Label("Title", info, 0.5f, 0.5f, 60, 38, 420, 44, row.Title, 32, UiTheme.Text, TextAlignment.Left);
        UiBuild.Label("Hint", info, 0.5f, 0.5f, 60, 2, 420, 32, row.Hint, 22, UiTheme.Muted, TextAlignment.Left);

        // Child 1: the slider; its children the track, the fill and the label.
        var bar = UiBuild.Box("Slider", go, 0.5f, 0.5f, 10, -44, 320, 40);
        UiBuild.Image(UiBuild.Box("Background", bar.Transform, 0.5f, 0.5f, 0, 0, 320, 40), "UI/BarBack", Color.White);
        // Four units smaller than the track on each side, so the track shows as a border around
        // it. It starts empty to agree with the "0/" label.
        var fill = UiBuild.Image(UiBuild.Box("Fill", bar.Transform, 0.5f, 0.5f, 0, 0, 312, 32), "UI/BarFill", UiTheme.Gold);
        fill.FillAmount = 0;
        // The count sits beside the bar, where it reads on any fill.
        UiBuild.Label("Label", bar.Transform, 1, 0.5f, 62, 2, 110, 40, "0/" + goal.ToString(System.Globalization.CultureInfo.InvariantCulture), 30, UiTheme.Gold, TextAlignment.Right);
        // The slider's maximum is the goal itself, so its value is a plain count, such as 5 of 10,
        // and not a fraction.
        bar.AddComponent(new Slider { MinValue = 0, MaxValue = goal, Fill = fill });
    }
}
