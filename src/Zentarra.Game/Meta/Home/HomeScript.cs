/*
 * Start settles the once-only flags and the stored lives before it fills the labels, and Update
 * then mirrors the store on screen each frame. The store behind PlayerKeys is the shared state:
 * CollectGift only clears GiftActive, and the next Update swaps the buttons. Both wallet labels go
 * through Show, which remembers the last number drawn.
 */
using System.Globalization;
using Zentarra.Game.Meta.Links;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Home;

/// <summary>
/// The home screen's labels, the once-only welcome (start canvas, first-install lives) and the gift
/// box offered every fifth level.
/// </summary>
public sealed partial class HomeScript : Behaviour
{
    public const string CanvasName = "Canvas";
    public const string LiveRewardName = "LiveReward";
    public const int FirstInstallLives = 5;
    public const int LowLives = 3;
    public const int GiftEvery = 5;
    public const int FirstPopupIndex = 1;
    public const int LastPopupIndex = 15;

    public UIText? levelText;
    public UIText? lifeTxt;
    public UIText? coinTxt;
    public GameObject? GiftBtn;
    public GameObject? SpinBtn;
    public Animator? gift;
    public Button? CollectBtn;
    public GameObject? StartCanvas;
    public UIText? levelTextfb;
    public GameObject? InitReward;

    protected override void Start()
    {
        var firstVisit = PlayerKeys.StarGame.Get() == 0;
        StartCanvas?.SetActive(firstVisit);
        if (firstVisit) PlayerKeys.StarGame.Set(1);

        var firstInstall = PlayerKeys.InitInstall.Get() == 0;
        InitReward?.SetActive(firstInstall);
        if (firstInstall)
        {
            PlayerKeys.Life.Set(FirstInstallLives);
            PlayerKeys.InitInstall.Set(1);
        }

        // Tested after the first-install lives are stored, so a new player with 5 does not get
        // this popup; 3 opens it, 4 does not.
        if (PlayerKeys.Life.Get() <= LowLives)
            GameObject.Find(CanvasName)?.Transform.Find(LiveRewardName)?.GameObject.SetActive(true);

        RefreshWallets();

        // Must come before Level is read: a stored 0 would pass the gift test below, as 0 % 5 is
        // 0.
        FirstRunGrants.EnsureLevelStarted();
        var level = PlayerKeys.Level.Get();
        // Only ever sets the flag, so a gift left uncollected at level 5 is still offered at level
        // 6.
        if (level % GiftEvery == 0) PlayerKeys.GiftActive.Set(1);

        var caption = Navigation.LevelLabelPrefix + level.ToString(CultureInfo.InvariantCulture);
        if (levelText != null) levelText.Text = caption;
        if (levelTextfb != null) levelTextfb.Text = caption;
    }

    protected override void Update()
    {
        RefreshWallets();
        var offered = PlayerKeys.GiftActive.Get() == 1;
        GiftBtn?.SetActive(offered);
        // The spin button gives way to the gift button, so the two are not offered together.
        SpinBtn?.SetActive(!offered);
    }

    /// <summary>
    /// Starts at a number no ordinary wallet holds, so the first refresh replaces whatever text the
    /// scene gave the label.
    /// </summary>
    private int shownLives = int.MinValue;
    private int shownCoins = int.MinValue;

    // Read from the store every frame; a new text is made only when the number moved.
    private void RefreshWallets()
    {
        Show(lifeTxt, PlayerKeys.Life.Get(), ref shownLives);
        Show(coinTxt, PlayerKeys.Coin.Get(), ref shownCoins);
    }

    private static void Show(UIText? label, int value, ref int shown)
    {
        // An empty label is written even when the number has not moved.
        if (label == null || (value == shown && label.Text.Length > 0)) return;
        shown = value;
        label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Closes every home popup (the children after the first of "Canvas").</summary>
    public void Home()
    {
        var canvas = GameObject.Find(CanvasName)?.Transform;
        if (canvas == null) return;
        // Clamped to the children present: with 10 children the loop closes 1 to 9, and with one
        // or none it does not run.
        var last = Math.Min(LastPopupIndex, canvas.ChildCount - 1);
        for (var i = FirstPopupIndex; i <= last; i++) canvas.GetChild(i).GameObject.SetActive(false);
    }

    /// <summary>Opens the store page of another game by its package identifier.</summary>
    public void MoreGame(string PackageName) => StoreLinks.Open(StoreLinks.StorePage(PackageName));
}
