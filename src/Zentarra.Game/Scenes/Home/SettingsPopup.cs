/*
 * Builds the settings window as two switch rows above a grid of six buttons, two to a line. Row
 * and Cell only make the controls; the behaviours are added to the popup's root and receive the
 * images they have to change. Sharing is the exception, with its component on the button itself.
 * Closing the popup goes through the home script's Home call.
 */
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Presentation.Settings;
using Zentarra.Game.Presentation.Sharing;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The settings popup: the sound and music switches, then the information buttons, rating, the
/// maker's other games and sharing. Its behaviours sit on the popup ("SettingsPopup") itself.
/// </summary>
internal static class SettingsPopup
{
    public const string Name = "SettingsPopup";
    public const string MoreGamesPackage = "com.velmora.tovik";
    private const float Width = 660, Height = 700, RowWidth = 580, RowHeight = 96, CellWidth = 290;

    public static void Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build(Name, parts.Canvas, Width, Height, "SETTINGS", _ => parts.Home.Home());
        BuildSoundRow(popup, panel);
        BuildMusicRow(popup, panel);

        var links = popup.AddComponent<Sett_Buttonds>();
        Cell("About_us_Button", panel, 0, -10, UiTheme.Blue, "UI/Info", "ABOUT US", links.About_us_Button);
        Cell("Privacy_Policy_Button", panel, 1, -10, UiTheme.Blue, "UI/Info", "PRIVACY", links.Privacy_Policy_Button);
        Cell("Contac_us_Button", panel, 0, -130, UiTheme.Orange, "UI/Mail", "CONTACT", links.Contac_us_Button);
        Cell("Rate_Us_Button", panel, 1, -130, UiTheme.Gold, "UI/StarIcon", "RATE US", links.Rate_Us_Button);
        // Kept in a variable, unlike the cells above, because its caption is adjusted after it is
        // built.
        var moreGames = Cell("MoreGame", panel, 0, -250, UiTheme.Orange, "UI/Play", "MORE GAMES", () => parts.Home.MoreGame(MoreGamesPackage));
        // The longest caption of the grid: a little smaller and further right, so that it clears the icon.
        var moreCaption = moreGames.Transform.Find("Caption")!.GameObject;
        moreCaption.GetComponent<UIText>()!.FontSize = 30;
        moreCaption.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(40, RowHeight * 0.04f);
        ButtonClickEvent.GiveTo(moreGames);
        // Starts with an empty action because the share component lives on the button's own
        // object, which must exist first. The real handler is added as a listener two steps later.
        var share = Cell("ShareApp", panel, 1, -250, UiTheme.Pink, "UI/Share", "SHARE", () => { });
        var shareApp = share.GameObject.AddComponent<ShareApp>();
        share.AddListener(shareApp.ShareGame);
        ButtonClickEvent.GiveTo(share);
    }

    /// <summary>A row button: an icon on the left, a label, and a toggle on the right.</summary>
    private static (Button Button, Image Icon, UIText Label, Image Toggle) Row(string name, Transform panel, float y, string label)
    {
        var row = UiBuild.Picture(name, panel, "UI/Pill", 0, y, RowWidth, RowHeight, UiTheme.Background);
        var button = row.GameObject.AddComponent<Button>();
        // Lets the whole pill take the pointer, so a tap anywhere on the row reaches the button
        // and not just one on the toggle picture.
        row.RaycastTarget = true;
        // Both pictures start in their "on" look; showing the stored state is left to the script
        // that receives them. The icon's centre is 62 in from the left edge, at -290 + 62 = -228.
        var icon = UiBuild.Picture("Icon", row.Transform, "Sound/iconon", -RowWidth / 2 + 62, 2, 56, 56);
        var text = UiBuild.Label("Label", row.Transform, 0.5f, 0.5f, -20, 2, 260, RowHeight, label, UiTheme.BodySize, UiTheme.Text, TextAlignment.Left);
        var toggle = UiBuild.Picture("Toggle", row.Transform, "UI/ToggleOn", RowWidth / 2 - 80, 0, 104, 52);
        return (button, icon, text, toggle);
    }

    private static void BuildSoundRow(GameObject popup, Transform panel)
    {
        var (button, icon, _, toggle) = Row("Sound_Button_Click", panel, 220, "SOUND");
        // Gets the row's two images together with the sprite names for both states, so the script
        // can swap them without knowing how the row is laid out.
        var script = popup.AddComponent(new Home_Setting_Script
        {
            Sound_icon = icon,
            sound_On_sp = "Sound/iconon",
            sound_Off_sp = "Sound/iconoff",
            Sound_Toggle = toggle,
            Toggle_On = "UI/ToggleOn",
            Toggle_Off = "UI/ToggleOff",
        });
        button.AddListener(script.Sound_Button_Click);
        ButtonClickEvent.GiveTo(button);
    }

    private static void BuildMusicRow(GameObject popup, Transform panel)
    {
        var (button, icon, _, toggle) = Row("Music_Button_Click", panel, 110, "MUSIC");
        // Needs only the two images: unlike the sound script, it is given no sprite names here.
        var music = popup.AddComponent(new MusicSwitch { Icon = icon, Toggle = toggle });
        button.AddListener(music.Music_Button_Click);
    }

    /// <summary>
    /// Column 0 goes to the left and any other value to the right. The offset is 290 / 2 + 8 = 153,
    /// which leaves a gap of 16 between the two cells of a line.
    /// </summary>
    private static Button Cell(string name, Transform panel, int column, float y, Color color, string icon, string caption, Action onClick) =>
        UiBuild.PillButton(name, panel, (column == 0 ? -1 : 1) * (CellWidth / 2 + 8), y, CellWidth, RowHeight, color, icon, caption, onClick);
}
