using Zentarra.Game.Meta.Links;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;
using Zentarra.Platform.Tweening;

namespace Zentarra.Game.Play.Score;

/// <summary>
/// The home hub's part: four tabs side by side (challenge, home with the level select over it,
/// ball shop, star exchange) slide so the chosen one sits at x = 0, and the yellow highlight moves
/// behind the pressed tab button.
/// </summary>
public sealed partial class UIManager
{
    public const float SlideSeconds = 0.25f;

    /// <summary>The level select moves by whole reference widths, whatever its own width.</summary>
    public const float LevelStep = 720f;

    public static readonly string[] TabButtonNames = ["Ball_Screen_Btn", "Home_Screen_Btn", "Shop_Btn", "Extra_Mode_Btn"];

    public RectTransform? Ball_Screen;
    public RectTransform? Home_Screen;
    public RectTransform? Level_Screen;
    public RectTransform? Shop_Screen;
    public RectTransform? Challenge_Screen;
    public GameObject? Spin_Screen;
    public Image? YellowImage;

    /// <summary>Where each tab puts the panels, in panel widths (the level select in steps of 720).</summary>
    private static readonly (float Home, float Level, float Ball, float Shop, float Challenge) HomeSlots = (0, 0, 1, 2, -1);
    private static readonly (float Home, float Level, float Ball, float Shop, float Challenge) ChallengeSlots = (1, 1, 2, 3, 0);
    private static readonly (float Home, float Level, float Ball, float Shop, float Challenge) BallSlots = (-1, -1, 0, 1, -2);
    private static readonly (float Home, float Level, float Ball, float Shop, float Challenge) ShopSlots = (-2, -2, -1, 0, -3);

    public void HomeScreen() => ShowTab(HomeSlots);
    public void ChallangeScreen() => ShowTab(ChallengeSlots);
    public void BallScreen() => ShowTab(BallSlots);
    public void ShopScreen() => ShowTab(ShopSlots);

    private void ShowTab((float Home, float Level, float Ball, float Shop, float Challenge) slots)
    {
        MoveSprite();
        Slide(Home_Screen, slots.Home);
        Slide(Level_Screen, slots.Level, LevelStep);
        Slide(Ball_Screen, slots.Ball);
        Slide(Shop_Screen, slots.Shop);
        Slide(Challenge_Screen, slots.Challenge);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    private static void Slide(RectTransform? panel, float slot, float? step = null)
    {
        if (panel == null) return;
        var x = slot * (step ?? panel.Rect.Width);
        panel.TweenAnchoredPosition(new Vector2(x, 0), SlideSeconds);
    }

    /// <summary>Moves the highlight when the pressed element is one of the tab buttons.</summary>
    private void MoveSprite()
    {
        var selected = EventSystem.Current?.Selected;
        if (selected != null && Array.IndexOf(TabButtonNames, selected.Name) >= 0) OnMove(selected);
    }

    private void OnMove(GameObject button)
    {
        if (YellowImage == null) return;
        var highlight = YellowImage.GetComponent<RectTransform>();
        if (highlight == null) return;
        // Re-parented behind the button's content, it starts where it was drawn and glides to the centre.
        var from = highlight.Rect.Center;
        highlight.Transform.SetParent(button.Transform, keepWorldPosition: false);
        highlight.Transform.SetAsFirstSibling();
        var offset = from - highlight.Rect.Center + highlight.AnchoredPosition;
        highlight.AnchoredPosition = offset;
        highlight.TweenLocalX(0, SlideSeconds).SetEase(Ease.InOutSine);
    }

    public void Spin_Screen_Button()
    {
        Spin_Screen?.SetActive(true);
        SoundManager.instance?.Button_Click_Sound_Play();
        Admob_Rewarded_Ads.instance?.Load_Rwarded_Ad_Spin();
    }

    /// <summary>Shows a hidden popup or hides a shown one, then the click sound.</summary>
    public void OpenOpenPopup(GameObject popup)
    {
        popup.SetActive(!popup.ActiveSelf);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    public void Privacy_Policy() => StoreLinks.Open(StoreLinks.PrivacyPolicy());

    public void Rate_Us() => StoreLinks.OpenRatePage();

    /// <summary>Does nothing: the sound is switched in the settings popup.</summary>
    public void SoundSpriteChange() { }
}
