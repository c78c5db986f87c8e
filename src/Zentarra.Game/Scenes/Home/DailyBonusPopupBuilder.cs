using System.Globalization;
using Zentarra.Game.Meta.Daily;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The daily bonus popup "DailyBonusPopup" (opened by the home tab's "DailyBonusBtn"): seven slots,
/// today's lit, claimed ones ticked, the claim button and the countdown that stands in for it. The
/// behaviours live on root objects of their own ("DailyBonus", "Timer"), so the day is counted and
/// the network time asked for at every start of the home scene, and the countdown runs on while the
/// popup is closed.
/// </summary>
internal static class DailyBonusPopupBuilder
{
    public const string Name = "DailyBonusPopup";
    private const float SlotWidth = 132, SlotHeight = 170;

    public static GameObject Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build(Name, parts.Canvas, 660, 800, "DAILY BONUS", parts.Navigation.ClosePopup);
        UiBuild.Text("Hint", panel, "Come back every day for a bigger bonus!", 0, 296, 600, 44, UiTheme.CaptionSize, UiTheme.Muted);

        var bonus = new GameObject("DailyBonus").AddComponent<DailyBonus>();
        new GameObject("Timer").AddComponent<Meta.Daily.Timer>();
        bonus.SpinBtn = parts.Home.SpinBtn;

        var container = UiBuild.Box("Contaner", panel, 0.5f, 0.5f, 0, 60, 620, 400);
        for (var slot = 1; slot <= DailyBonusSlots.Count; slot++)
        {
            var top = slot <= 4;
            var index = top ? slot - 1 : slot - 5;
            var count = top ? 4 : 3;
            var x = (index - (count - 1) / 2f) * (SlotWidth + 20);
            Slot(container.Transform, slot, x, top ? 100 : -100);
        }
        bonus.Contaner = container;

        var claim = UiBuild.PillButton("CalimBtn", panel, 0, -258, 380, 110, UiTheme.Green, "UI/Gift", "CLAIM", bonus.ClaimReward);
        bonus.CalimBtn = claim.GameObject;

        var timer = UiBuild.Picture("TimerBtn", panel, "UI/Pill", 0, -258, 380, 110, UiTheme.Panel);
        UiBuild.Text("Text", timer.Transform, "0 : 0 : 60", 0, -12, 340, 60, 44);          // child 0: the countdown
        UiBuild.Text("Caption", timer.Transform, "NEXT BONUS IN", 0, 34, 340, 30, 22, UiTheme.Muted);
        bonus.TimerBtn = timer.GameObject;
        // Shown by the scene; the bonus hides it at start when no countdown is left over from earlier in the run.
        claim.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>A slot: child 0 its day, child 1 its reward, child 2 its tick.</summary>
    private static void Slot(Transform container, int slot, float x, float y)
    {
        var tile = UiBuild.Picture("Slot" + slot.ToString(CultureInfo.InvariantCulture), container, DailyBonus.DeactiveSprite, x, y, SlotWidth, SlotHeight, Color.White);
        UiBuild.Text("Day", tile.Transform, "DAY " + slot.ToString(CultureInfo.InvariantCulture), 0, SlotHeight / 2 - 26, SlotWidth, 40, 26);
        var grants = DailyBonusSlots.Of(slot);
        var reward = UiBuild.Picture("Reward", tile.Transform, IconOf(grants[0].Key), 0, 6, 64, 64, Color.White);
        var amount = grants.Count > 1 ? "+" + grants[0].Amount.ToString(CultureInfo.InvariantCulture) + " & MORE" : "+" + grants[0].Amount.ToString(CultureInfo.InvariantCulture);
        UiBuild.Text("Amount", reward.Transform, amount, 0, -58, SlotWidth - 12, 36, grants.Count > 1 ? 20 : 24);
        var tick = UiBuild.Picture("Tick", tile.Transform, "Shop/Check", SlotWidth / 2 - 8, SlotHeight / 2 - 8, 48, 48, Color.White);
        tick.GameObject.SetActive(false);
        tile.GameObject.AddComponent(new LitSlotCaptions { onLit = UiTheme.TextOnGold, elsewhere = UiTheme.Text });
    }

    private static string IconOf(IntPref key) =>
        key == PlayerKeys.Ball ? "Power/Ball"
        : key == PlayerKeys.Hammer ? "Power/Hammer"
        : key == PlayerKeys.Rocket ? "Power/Rocket"
        : key == PlayerKeys.Coin ? "UI/Coin"
        : key == PlayerKeys.ePower ? "UI/SpeedUp"
        : key == PlayerKeys.Punch ? "Fx/Hammer"
        : "Power/Line";
}
