using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Platform.Tweening;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>
/// The wheel panel: the spin button, its own counter "Spin" (3 on its first start), the skull trade
/// and the reward panel that scales in with the prize of each turn.
/// </summary>
public sealed class Spin : Behaviour
{
    public const int SkullsPerSpin = 5;
    public const string SpinEndLogPrefix = "Spin end: Label:";

    /// <summary>The winning piece flashes for a moment before the reward panel covers the wheel.</summary>
    public const float PrizePanelDelay = 0.8f;

    public PrizeWheel? wheel;
    public float duration = 0.35f;
    public Ease easeIn = Ease.Flash;
    public Ease easeOut = Ease.Flash;
    public UIText? Reward_Text;
    public UIText? LeftSpin_Text;
    public RectTransform? panelRectTransform;
    public Tween? popupTween;
    public GameObject? NoMoreSpinPopUp;
    public GameObject? Reward_DialogueHolder;

    protected override void Start()
    {
        FirstRunGrants.GrantFirstSpins();
        RefreshLeftSpins();
        if (wheel != null) wheel.Landed += ShowPrize;
    }

    protected override void OnDestroy()
    {
        if (wheel != null) wheel.Landed -= ShowPrize;
    }

    public void SpinStart()
    {
        if (wheel == null) return;
        // A press while the wheel turns would swap that turn's prize for this panel's handler, so
        // the paid spin would lose its prize; the wheel takes nothing for it either way.
        if (wheel._isSpinning) return;
        if (PlayerKeys.Spin.Get() <= 0)
        {
            NoMoreSpinPopUp?.SetActive(true);
            return;
        }
        wheel.OnSpinStart(static () => Log.Write(PrizeWheel.SpinStartedLog));
        wheel.OnSpinEnd(OnSpinEnd);
        wheel.Spin();
    }

    public void CloseNoMoreSpinPopUp() => NoMoreSpinPopUp?.SetActive(false);

    public void BuyMoreSpin()
    {
        if (PlayerKeys.Skull.Get() < SkullsPerSpin) return;
        PlayerKeys.Skull.Add(-SkullsPerSpin);
        PlayerKeys.Spin.Add(1);
        RefreshLeftSpins();
    }

    public void SpinReward()
    {
        HidePanel();
        PlayerKeys.Spin.Add(1);
        RefreshLeftSpins();
    }

    public void ShowVidAd() { }

    public void ShowPanel() => ScalePanel(1f, easeIn);

    public void HidePanel() => ScalePanel(0f, easeOut);

    private void ScalePanel(float to, Ease ease)
    {
        if (panelRectTransform == null) return;
        if (popupTween is { IsPlaying: true }) popupTween.Stop();
        popupTween = panelRectTransform.Transform.TweenScale(to, duration).SetEase(ease);
    }

    /// <summary>
    /// The panel's own end of a turn: the piece's amount goes to the key spelled like its label, the
    /// panel shows it and "Spin" goes down by one. The wheel puts its prize step in its place at the
    /// start of every turn, so only a caller that installs it after that reaches it.
    /// </summary>
    public void OnSpinEnd(PrizePiece piece)
    {
        PlayerKeys.Named(piece.Label).Add(piece.Amount);
        Log.Write(SpinEndLogPrefix + piece.Label + " , Amount:" + Decimal(piece.Amount));
        if (Reward_Text != null) Reward_Text.Text = "+" + Decimal(piece.Amount) + " " + piece.Label;
        if (piece.Label is "Skull" or "Coin") SetRewardIcon(piece.Label);
        PlayerKeys.Spin.Add(-1);
        ShowPanel();
        RefreshLeftSpins();
    }

    /// <summary>After a turn the prize step granted: the reward panel scales in with the piece's picture and prize.</summary>
    private void ShowPrize(PrizePiece piece, int index)
    {
        if (Reward_Text != null) Reward_Text.Text = PrizeCaptions.Of(piece);
        SetRewardIcon(piece.Icon);
        Invoke(ShowPanel, PrizePanelDelay);
    }

    /// <summary>The reward panel's picture: child 1 of child 0 of child 0 of the dialogue holder.</summary>
    private void SetRewardIcon(string sprite)
    {
        var holder = Reward_DialogueHolder?.Transform;
        if (holder == null || holder.ChildCount == 0) return;
        var card = holder.GetChild(0);
        if (card.ChildCount == 0) return;
        var badge = card.GetChild(0);
        if (badge.ChildCount < 2) return;
        var image = badge.GetChild(1).GameObject.GetComponent<Image>();
        if (image != null) image.Sprite = sprite;
    }

    private void RefreshLeftSpins()
    {
        if (LeftSpin_Text != null) LeftSpin_Text.Text = Decimal(PlayerKeys.Spin.Get());
    }

    private static string Decimal(int n) => n.ToString(CultureInfo.InvariantCulture);
}
