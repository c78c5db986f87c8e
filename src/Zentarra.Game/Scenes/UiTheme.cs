namespace Zentarra.Game.Scenes;

/// <summary>
/// The look every screen shares: colours, the sizes of panels and buttons, and the font sizes.
/// A screen takes its values from here, so a new screen matches the old ones without copying numbers.
/// </summary>
public static class UiTheme
{
    // ---- Colours ------------------------------------------------------------------------------

    /// <summary>The deep navy every screen is drawn on; the engine clears to the same colour where no camera is.</summary>
    public static readonly Color Background = Camera.DefaultBackground;

    /// <summary>Panels, badges and banners: a shade lighter than the background.</summary>
    public static readonly Color Panel = Color.FromHex("#1E2A55");
    /// <summary>Rows, cards and idle tabs laid on a panel: a step lighter again.</summary>
    public static readonly Color PanelRaised = Color.FromHex("#2A3A72");

    public static readonly Color Text = Color.White;
    /// <summary>Captions over a value ("MOVES"): white, a little quieter than the value.</summary>
    public static readonly Color Caption = new(1, 1, 1, 0.7f);
    /// <summary>Hints and secondary lines.</summary>
    public static readonly Color Muted = Color.FromHex("#AEB8D9");

    public static readonly Color Gold = Color.FromHex("#FFC83D");
    /// <summary>Captions on gold (a gold pill, the selected tab): white would barely show there.</summary>
    public static readonly Color TextOnGold = Color.FromHex("#3B2A05");
    public static readonly Color Green = Color.FromHex("#38C172");
    public static readonly Color Blue = Color.FromHex("#3D8BFF");
    public static readonly Color Orange = Color.FromHex("#FF8A3D");
    public static readonly Color Pink = Color.FromHex("#F2557A");
    public static readonly Color Purple = Color.FromHex("#8E4BD6");

    /// <summary>The colour of a caption laid on a button of the given colour.</summary>
    public static Color CaptionOn(Color background) => background == Gold ? TextOnGold : Text;

    /// <summary>How much a modal's dimmer darkens what lies below it.</summary>
    public const float DimAlpha = 0.72f;

    // ---- Sizes, in canvas units of the 720 × 1280 reference -----------------------------------

    /// <summary>The pill button of a panel's column of choices (REPLAY, HOME …).</summary>
    public const float ButtonWidth = 380, ButtonHeight = 96;
    /// <summary>A round button beside a pill or in a corner.</summary>
    public const float RoundButtonSize = 116;
    /// <summary>The pause button and its kin in the corners of the play screens.</summary>
    public const float CornerButtonSize = 70;

    // ---- Font sizes ---------------------------------------------------------------------------

    public const float TitleSize = 56;
    public const float HeadingSize = 46;
    public const float BodySize = 30;
    public const float CaptionSize = 26;
}
