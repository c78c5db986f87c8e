/*
 * Lays out the home tab and wires it to the shared behaviours in HomeParts. Buttons either change
 * scene or open a popup through Navigation, except the wheel button, which goes to the tab
 * manager. Popups are looked up on the canvas when a button is pressed, because the hub builds its
 * tabs before its popups. The wallet labels and the gift and wheel buttons are handed to the
 * behaviours that use them.
 */
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Animations;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The home tab: the wallet bar, the game's title art, the big PLAY button of the current level,
/// the gift or wheel button, the level select button and the quests and settings buttons.
/// </summary>
internal static class HomeScreenBuilder
{
    /// <summary>
    /// The quests button finds its popup by this name, so the popup's object must carry it.
    /// </summary>
    public const string QuestsPopupName = "QuestsPopup";
    public const string SettingsPopupName = SettingsPopup.Name;

    public static void Build(GameObject panel, HomeParts parts)
    {
        var t = panel.Transform;
        WalletBar(t, parts);

        UiBuild.Picture("Logo", t, "Home/Logo", 0, 250, 520, 390);

        var play = UiBuild.Picture(Navigation.LevelButtonName, t, "UI/Pill", 0, -40, 470, 170, UiTheme.Green);
        UiBuild.Text("Level", play.Transform, "LEVEL 1", 40, 30, 330, 60, 40);   // child 0: the level label
        UiBuild.Text("Caption", play.Transform, "PLAY", 40, -28, 330, 80, 76);
        UiBuild.Picture("Icon", play.Transform, "UI/Play", -160, 6, 96, 96);
        play.GameObject.AddComponent<Button>().AddListener(() => parts.Navigation.SceneNavigate(ZentarraGame.PlaySceneName));

        var giftBtn = UiBuild.RoundButton("GiftBtn", t, 0.5f, 0.5f, -220, -270, 150, UiTheme.Pink, "UI/Gift", () =>
        {
            // Opens the popup first, then lets HomeScript set up the gift inside it.
            parts.Navigation.OpenOpenPopup(GiftPopup.Find(parts.Canvas));
            parts.Home.GiftInit();
        }).GameObject;
        Caption(giftBtn.Transform, "GIFT");
        giftBtn.AddComponent(new Pulse { Amount = 0.08f });
        // Has the same position and size as the gift button, so only one of the two should be
        // visible at a time. HomeScript gets both below.
        var spinBtn = UiBuild.RoundButton("SpinBtn", t, 0.5f, 0.5f, -220, -270, 150, UiTheme.Orange, "UI/Wheel", parts.Tabs.Spin_Screen_Button).GameObject;
        Caption(spinBtn.Transform, "SPIN");
        parts.Home.GiftBtn = giftBtn;
        parts.Home.SpinBtn = spinBtn;

        var daily = UiBuild.RoundButton("DailyBonusBtn", t, 0.5f, 0.5f, 0, -300, 120, UiTheme.Gold, "UI/Calendar", () =>
        {
            // If the canvas has no such popup the press does nothing. The quests button works the
            // same way, while the settings button requires its popup to exist.
            if (parts.Canvas.Transform.Find(DailyBonusPopupBuilder.Name) is { } popup) parts.Navigation.OpenOpenPopup(popup.GameObject);
        }).GameObject;
        Caption(daily.Transform, "DAILY");

        var levels = UiBuild.RoundButton("Level_Screen_Btn", t, 0.5f, 0.5f, 220, -270, 150, UiTheme.Blue, "UI/Levels", () =>
            parts.Navigation.OpenOpenPopup(parts.Tabs.Level_Screen!.GameObject)).GameObject;
        Caption(levels.Transform, "LEVELS");

        UiBuild.RoundButton("Quests_Btn", t, 0.5f, 0.5f, -280, 440, 104, UiTheme.Blue, "UI/Quests", () =>
        {
            if (parts.Canvas.Transform.Find(QuestsPopupName) is { } quests) parts.Navigation.OpenOpenPopup(quests.GameObject);
        });
        UiBuild.RoundButton("SettingsBtn", t, 0.5f, 0.5f, 280, 440, 104, UiTheme.Blue, "UI/Settings", () =>
            parts.Navigation.OpenOpenPopup(parts.Canvas.Transform.Find(SettingsPopupName)!.GameObject));
    }

    /// <summary>
    /// The offset is measured from the button's centre and does not follow its size: the text box
    /// starts 74 below it, right at the edge of a 150 button and 14 clear of a 120 one.
    /// </summary>
    private static void Caption(Transform button, string text) =>
        UiBuild.Text("Label", button, text, 0, -96, 220, 44, 32);

    /// <summary>Coins, stars and lives across the top; the grant effects burst from their chips.</summary>
    private static void WalletBar(Transform t, HomeParts parts)
    {
        // Anchored to the top edge, unlike the buttons placed from the centre, so it stays 70
        // below the top on any canvas height.
        var bar = UiBuild.Box("WalletBar", t, 0.5f, 1f, 0, -70, 700, 90).Transform;
        var coins = Chip(bar, "Coins", -230, "UI/Coin");
        var stars = Chip(bar, "Stars", 0, "UI/StarIcon");
        var lives = Chip(bar, "Lives", 230, "UI/Heart");
        parts.Home.coinTxt = coins;
        parts.Home.lifeTxt = lives;
        // HomeScript and Navigation share this one coin label, whereas the star label is bound to
        // its stored value by a WalletLabel.
        parts.Navigation.coinTxt = coins;
        stars.GameObject.AddComponent<WalletLabel>().Use(stars, PlayerKeys.Stars);

        // Chip returns the text, so its parent is the chip the burst should come from. Blocks have
        // no chip here, and their burst sits at the panel's centre.
        HomeEffects.Burst(Navigation.CoinEffectName, coins.Transform.Parent!, Color.White, "UI/Coin");
        HomeEffects.Burst("LifeEffect", lives.Transform.Parent!, Color.White, "UI/Heart");
        HomeEffects.Burst("BlockEffect", t, Color.White, "Power/Block");
    }

    private static UIText Chip(Transform bar, string name, float x, string icon) =>
        UiBuild.WalletChip(name, "Text", bar, 0.5f, 0.5f, x, 0, 200, 66, icon);
}
