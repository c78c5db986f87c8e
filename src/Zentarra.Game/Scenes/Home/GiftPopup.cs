/*
 * Builds the gift popup: the box with its animator, the prize row and the collect button. A tap on
 * the box goes to HomeScript's OpenGift, and the collect button calls CollectGift, plays the coin
 * sound and closes the popup. HomeScript receives the animator and the button, so both sides act
 * on the same objects.
 */
using Zentarra.Game.Presentation.Animations;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The gift panel: the box wobbles ("GiftBox") until tapped, then bursts open ("GiftOpen") with
/// sparkles and confetti (the gift's children 4 and 5) and the collect button lights up.
/// </summary>
internal static class GiftPopup
{
    public const string Name = "GiftPanel";
    private const float BoxSize = 300f;

    /// <summary>
    /// Works only after Build has added the popup to this canvas; before that the lookup has no
    /// result to read from.
    /// </summary>
    public static GameObject Find(GameObject canvas) => canvas.Transform.Find(Name)!.GameObject;

    private static void PrizeItem(Transform row, float x, string icon, string amount)
    {
        UiBuild.Picture("Icon", row, icon, x - 34, 0, 56, 56);
        UiBuild.Text("Amount", row, amount, x + 30, 0, 90, 56, 40, UiTheme.Gold);
    }

    public static void Build(HomeParts parts)
    {
        var (popup, panel) = HomePopup.Build(Name, parts.Canvas, 600, 760, "GIFT!", parts.Navigation.ClosePopup);
        UiBuild.Text("Hint", panel, "Tap the box to open it", 0, 300, 520, 50, 30, UiTheme.Muted);

        var gift = UiBuild.Box("gift", panel, 0.5f, 0.5f, 0, 30, BoxSize, BoxSize);
        // The numbers at the line ends are child indices. GiftClips uses 0 to 3, so a new part
        // must not be inserted between them.
        var glow = UiBuild.Picture("Glow", gift.Transform, "Home/GiftGlow", 0, 0, BoxSize * 1.5f, BoxSize * 1.5f);  // 0
        glow.Color = glow.Color with { A = 0 };
        glow.GameObject.AddComponent(new Rotator { speed = 30f });
        UiBuild.Picture("Box", gift.Transform, "Home/GiftBox", 0, -40, BoxSize * 0.8f, BoxSize * 0.6f);            // 1
        UiBuild.Picture("Lid", gift.Transform, "Home/GiftLid", 0, 60, BoxSize * 0.9f, BoxSize * 0.3f);             // 2
        var prize = UiBuild.Box("Prize", gift.Transform, 0.5f, 0.5f, 0, -175, BoxSize * 1.6f, 64);                // 3
        // These amounts are plain text, separate from what CollectGift pays, so the two must be
        // kept in step.
        PrizeItem(prize.Transform, -150, "UI/Coin", "+20");
        PrizeItem(prize.Transform, 0, "UI/Heart", "+2");
        PrizeItem(prize.Transform, 150, "Power/Block", "+2");
        prize.SetActive(false);
        HomeEffects.Burst("Sparkles", gift.Transform, UiTheme.Gold, "Fx/Particle", 26);                             // 4
        HomeEffects.Burst("Confetti", gift.Transform, Color.White, "UI/StarIcon", 40);                              // 5
        var animator = gift.AddComponent<Animator>();
        GiftClips.AddTo(animator);
        var open = gift.AddComponent<Button>();
        open.AddListener(() =>
        {
            // Once the box is in its open state further taps are ignored, so one gift is not
            // opened twice.
            if (animator.CurrentState != HomeScript.GiftOpenState) parts.Home.OpenGift();
        });
        ButtonClickEvent.GiveTo(open);
        parts.Home.gift = animator;

        // Declared before it is assigned because the button's own handler refers to it; by the
        // time a press can run the handler, it is set.
        Button? collect = null;
        collect = UiBuild.PillButton("CollectBtn", panel, 0, -270, 380, 110, UiTheme.Green, "UI/Gift", "COLLECT", () =>
        {
            // One collection per opening: a second press of the same button pays nothing.
            collect!.Interactable = false;
            parts.Home.CollectGift();
            SoundScript.Instance?.CoinSound();
            parts.Navigation.ClosePopup(popup);
        });
        // Starts disabled so that nothing can be collected from a closed box.
        collect.Interactable = false;
        parts.Home.CollectBtn = collect;
    }
}
