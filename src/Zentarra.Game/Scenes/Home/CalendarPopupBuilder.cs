/*
 * Builds the seven-day reward calendar as a hidden popup and hands it to the spin screen that
 * opens and closes it. Build lays out the panel and calls Card once for each day. Card gets that
 * day's behaviour and collect method from AddBehaviours, draws a face with the button, then lays
 * three overlays over it for waiting, due and collected. The overlays start hidden and are stored
 * in the behaviour's fields, so the behaviour can switch them without looking them up by name.
 */
using System.Globalization;
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Calendar;
using Zentarra.Game.Meta.Wheel;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// "Daily_Reward_canvas", the seven-day calendar the spin screen opens: six cards in two rows and
/// day 7 across the bottom. A card glows with COLLECT when it is due, shows a padlock and the time
/// it still waits, or a tick once collected this week.
/// </summary>
internal static class CalendarPopupBuilder
{
    public const string Name = "Daily_Reward_canvas";
    private const float CardWidth = 196, CardHeight = 262;

    public static GameObject Build(GameObject canvas, Daily_B_Script spinScreen)
    {
        // Passing null leaves out HomePopup's own close button, because this popup must close
        // through the spin screen's Close_Button. The button added below takes the same corner:
        // 680 / 2 - 30 = 310 and 1000 / 2 - 30 = 470.
        var (popup, panel) = HomePopup.Build(Name, canvas, 680, 1000, "7-DAY REWARDS", null);
        panel.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -40);
        BackKeyCloses.Give(popup, UiBuild.RoundButton("Close_Button", panel, 0.5f, 0.5f, 310, 470, 80, UiTheme.Pink, "UI/Close", spinScreen.Close_Button));
        UiBuild.Text("Hint", panel, "A new reward every day. Day 7 starts a new week!", 0, 385, 620, 44, UiTheme.CaptionSize, UiTheme.Muted);

        for (var day = 1; day <= 6; day++)
        {
            // Days 1 to 6 fill two rows of three from the left. Day 5 gives column 1 and row 1, so
            // its card sits at x 0, y 200 - 282 = -82. The steps of 212 and 282 leave gaps of 16
            // and 20 between cards.
            var col = (day - 1) % 3;
            var row = (day - 1) / 3;
            Card(panel, day, (col - 1) * 212f, 200 - row * 282f, CardWidth, CardHeight);
        }
        // Day 7 spans y -470 to -280, below the second row, which ends at -213, and above the
        // panel's bottom edge at -500.
        Card(panel, 7, 0, -375, 620, 190);

        spinScreen.Daily_Reward_canvas = popup;
        return popup;
    }

    private static void Card(Transform panel, int day, float x, float y, float w, float h)
    {
        var root = UiBuild.Box(CardName(day), panel, 0.5f, 0.5f, x, y, w, h);
        // The behaviours come first because the face's button needs the collect method and the
        // parts drawn below are assigned to the card's fields.
        var (card, collect) = AddBehaviours(root, day);
        card.treeUpgradeTime = CalendarDays.DelayOf(day);

        var wide = day == 7;
        var face = UiBuild.Box("Get_Day_0" + day + "_Reward", root.Transform, 0.5f, 0.5f, 0, 0, w, h);
        UiBuild.Image(face, "Shop/Card", Color.White);
        face.AddComponent<Button>().AddListener(collect);

        // A tall card stacks title, icon and amount; day 7's wide card puts them in one row above its bar.
        var grants = CalendarDays.GrantsOf(day);
        // On day 7 the wait bar's top edge is at -95 + 28 + 22 = -45, and the 88 high icon centred
        // on 14 reaches down only to -30, so the row stays clear of the bar.
        var rowY = 14f;
        var titleY = wide ? rowY : h / 2 - 34;
        UiBuild.Text("Day", face.Transform, "DAY " + day.ToString(CultureInfo.InvariantCulture), wide ? -210 : 0, titleY, 160, 50, 34);
        var iconX = wide ? -50 : 0;
        var iconY = wide ? rowY : 22;
        // A tall card has room for one icon, so it shows its first grant, which means the grant
        // list must not be empty. Day 7 shows the coin pile whatever it grants.
        UiBuild.Picture("Icon", face.Transform, wide ? "Shop/Coins" : IconOf(grants[0].Key), iconX, iconY, wide ? 104 : 88, wide ? 88 : 88, Color.White);
        // Each grant gets its own line, such as "+5 STARS", and more than one line drops the text
        // size from 28 to 24.
        var lines = string.Join("\n", grants.Select(g => "+" + g.Amount.ToString(CultureInfo.InvariantCulture) + " " + NameOf(g.Key)));
        UiBuild.Text("Amount", face.Transform, lines, wide ? 150 : 0, wide ? rowY : -62, wide ? 260 : w - 10, wide ? 90 : 70, grants.Count > 1 ? 24 : 28, UiTheme.Gold);

        var wait = UiBuild.Box("Wait", root.Transform, 0.5f, 0.5f, 0, -h / 2 + 28, w - 24, 44);
        UiBuild.Image(wait, "UI/BarBack", Color.White);
        UiBuild.Picture("Lock", wait.Transform, "Shop/Lock", -(w - 24) / 2 + 22, 0, 36, 36, Color.White);
        card.Wait_Text = UiBuild.Text("Wait_Text", wait.Transform, "", 14, 0, w - 70, 40, 22);
        card.Wait_obj = wait;
        wait.SetActive(false);

        var selection = UiBuild.Box("Selection", root.Transform, 0.5f, 0.5f, 0, 0, w, h);
        // The ring circles the icon only, clear of the title and the amount.
        UiBuild.Picture("Ring", selection.Transform, "Shop/Ring", iconX, iconY, 116, 116, UiTheme.Gold);
        // The ribbon is 20 narrower than the card but at most 220 wide: 176 on a tall card and 220
        // on day 7.
        var ribbon = UiBuild.Picture("Collect", selection.Transform, "UI/Pill", 0, -h / 2 + 26, Math.Min(w - 20, 220), 52, UiTheme.Green);
        UiBuild.Text("Caption", ribbon.Transform, "COLLECT", 0, 2, 200, 44, 26);
        card.Selection_obj = selection;
        selection.SetActive(false);

        var collected = UiBuild.Box("Collected", root.Transform, 0.5f, 0.5f, 0, 0, w, h);
        UiBuild.Image(collected, "Shop/Card", new Color(0.05f, 0.08f, 0.18f, 0.62f));
        UiBuild.Picture("Tick", collected.Transform, "Shop/Check", iconX, iconY, 96, 96, Color.White);
        UiBuild.Text("Caption", collected.Transform, "COLLECTED", 0, -h / 2 + 28, w - 10, 40, 24, UiTheme.Muted);
        card.Collected_obj = collected;
        collected.SetActive(false);

        // The bursts hang from the card's root, not from an overlay, so switching an overlay off
        // does not hide them. Only day 1 gets a star burst; the other cards' Star_Collec_Ps is not
        // set here.
        card.Coins_Collec_Ps = HomeEffects.Burst("CoinBurst", root.Transform, Color.White, "UI/Coin", 30);
        if (day == 1) card.Star_Collec_Ps = HomeEffects.Burst("StarBurst", root.Transform, UiTheme.Gold, "UI/StarIcon", 26);
    }

    public static string CardName(int day) => "Day_0" + day.ToString(CultureInfo.InvariantCulture) + "_Reward_Script";

    /// <summary>The card and its clock, each day its own classes; the collect operation for the card's button.</summary>
    private static (DayRewardCard Card, Action Collect) AddBehaviours(GameObject root, int day)
    {
        // Each day's collect method has its own name, so it is bound here while the concrete type
        // is known, and Card can work with the shared base type. The default branch serves day 7,
        // the only other day Build passes.
        switch (day)
        {
            case 1: root.AddComponent<Time_t_01_script>(); var d1 = root.AddComponent<Day_01_Reward_Script>(); return (d1, d1.Get_Day_01_Reward);
            case 2: root.AddComponent<Time_t_02_script>(); var d2 = root.AddComponent<Day_02_Reward_Script>(); return (d2, d2.Get_Day_02_Reward);
            case 3: root.AddComponent<Time_t_03_script>(); var d3 = root.AddComponent<Day_03_Reward_Script>(); return (d3, d3.Get_Day_03_Reward);
            case 4: root.AddComponent<Time_t_04_script>(); var d4 = root.AddComponent<Day_04_Reward_Script>(); return (d4, d4.Get_Day_04_Reward);
            case 5: root.AddComponent<Time_t_05_script>(); var d5 = root.AddComponent<Day_05_Reward_Script>(); return (d5, d5.Get_Day_05_Reward);
            case 6: root.AddComponent<Time_t_06_script>(); var d6 = root.AddComponent<Day_06_Reward_Script>(); return (d6, d6.Get_Day_06_Reward);
            default: root.AddComponent<Time_t_07_script>(); var d7 = root.AddComponent<Day_07_Reward_Script>(); return (d7, d7.Get_Day_07_Reward);
        }
    }

    /// <summary>
    /// A key not listed falls through to the ball icon, and NameOf does the same with its name, so
    /// a new kind of reward needs a branch in both.
    /// </summary>
    private static string IconOf(IntPref key) =>
        key == PlayerKeys.Coin ? "UI/Coin"
        : key == PlayerKeys.Stars ? "UI/StarIcon"
        : key == PlayerKeys.Hammer ? "Power/Hammer"
        : key == PlayerKeys.Rocket ? "Power/Rocket"
        : "Power/Ball";

    private static string NameOf(IntPref key) =>
        key == PlayerKeys.Coin ? "COINS"
        : key == PlayerKeys.Stars ? "STARS"
        : key == PlayerKeys.Hammer ? "HAMMERS"
        : key == PlayerKeys.Rocket ? "ROCKETS"
        : "BALLS";
}
