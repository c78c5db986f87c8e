using Zentarra.Game.Play.Bricks;
using System.Collections;
using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.PowerUps;

/// <summary>
/// The power-up bar of a play scene: owns the stock of the five power-ups, shows their counts, buys
/// packs with coins when a stock is empty, and runs each power-up's use (the use steps live in the
/// other parts of this class, one file per power-up).
/// </summary>
public sealed partial class PowerScript : Behaviour
{
    public static PowerScript? instance { get => RunSession.Current.PowerScriptInstance; set => RunSession.Current.PowerScriptInstance = value; }

    public UIText? ballTxt, hammerTxt, rocketTxt, lineTxt, blockTxt;
    public GameObject? ball;
    public GameObject? hammer;
    /// <summary>The hammer's impact at the brick it was aimed at (presentation only).</summary>
    public GameObject? hammerImpact;
    public GameObject? rocket;
    public GameObject? block;
    public Transform? BrickContainer;
    public Button? Get_Ball_Btn, Hammer_Btn, Rocket_Btn, Timer_Btn, block_Btn;
    public RaycastHit2D hit;
    public Vector2 popPos;

    /// <summary>Child of a power-up button shown while its next press would buy stock.</summary>
    public const int EmptyStockBadgeChild = 1;

    /// <summary>Child of a power-up button whose particle effect plays when stock is bought.</summary>
    public const int PurchaseBurstChild = 2;

    /// <summary>Seconds a button stays disabled after a use (all but the block).</summary>
    public const float ReenableSeconds = 3f;

    protected override void Awake()
    {
        if (instance == null || !instance.IsAlive) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        GrantFirstRunStock();
        foreach (var p in PowerUp.All)
            if (p.Stock == 0) ShowEmptyStockBadge(p);
    }

    protected override void Update()
    {
        SetLabel(ballTxt, PowerUp.ExtraBalls);
        SetLabel(hammerTxt, PowerUp.Hammer);
        SetLabel(rocketTxt, PowerUp.Rocket);
        SetLabel(lineTxt, PowerUp.TimeLine);
        SetLabel(blockTxt, PowerUp.Block);
        if (PlayHasEnded) HoldButtons();
        TrackTaps();
    }

    /// <summary>
    /// The level is decided: won (the board is cleared; its panel follows a moment later) or lost
    /// (the fail or game-over panel is up). Nothing on the bar can change the outcome any more.
    /// </summary>
    public static bool PlayHasEnded =>
        !GameController.GameStarted && GameController.Instance is { IsAlive: true } c && (c.over || c.failScreen is { ActiveSelf: true });

    /// <summary>
    /// Keeps the five buttons off for the rest of the scene, so they show greyed under the end panel;
    /// every frame, because a re-enable routine may still end meanwhile. A replay loads a new bar.
    /// </summary>
    private void HoldButtons()
    {
        Hold(Get_Ball_Btn);
        Hold(Hammer_Btn);
        Hold(Rocket_Btn);
        Hold(Timer_Btn);
        Hold(block_Btn);
    }

    private static void Hold(Button? button)
    {
        if (button != null) button.Interactable = false;
    }

    private static void GrantFirstRunStock()
    {
        if (PlayerKeys.InitPower.Get() != 0) return;
        foreach (var p in PowerUp.All) PlayerKeys.Named(p.StockKey).Add(PowerUp.FirstRunGrant);
        PlayerKeys.InitPower.Set(1);
    }

    private static void SetLabel(UIText? label, PowerUp p)
    {
        if (label != null) label.Text = NumberText.Of(p.Stock); // every frame, so no new string each time
    }

    // ---- The press shared by all five ---------------------------------------------------------

    /// <summary>
    /// Uses a unit when there is stock, otherwise buys a pack or refuses; then counts the first use.
    /// A unit is only taken when the power-up would do something now (<paramref name="canUse"/>);
    /// otherwise the player is told why and keeps it.
    /// </summary>
    private void Press(PowerUp p, Action use, Func<bool> canUse, string uselessNotice)
    {
        // A press in the frame the level was decided would spend a unit or coins on a finished level.
        if (!HasBoard || PlayHasEnded) return;
        if (p.Stock >= 1)
        {
            if (canUse())
            {
                Rewards.AddReward(-1, p.StockKey);
                use();
            }
            else
            {
                Refuse(uselessNotice);
            }
        }
        else
        {
            BuyPack(p);
        }
        CountFirstUse(p);
    }

    /// <summary>A level whose text could not be used has no board: there is nothing to use power-ups on or buy them for.</summary>
    private static bool HasBoard =>
        !GameModes.Level.IsActive || BrickSpawner.Instance is { BoardBuilt: true };

    private void BuyPack(PowerUp p)
    {
        if (PlayerKeys.Coin.Get() >= p.PackPrice)
        {
            PlayerKeys.Coin.Add(-p.PackPrice);
            Rewards.AddReward(PowerUp.PackSize, p.StockKey);
            ButtonChild(p, PurchaseBurstChild)?.GetComponentInChildren<ParticleEffect>(includeInactive: true)?.Play();
            ButtonChild(p, EmptyStockBadgeChild)?.SetActive(false);
            SoundManager.instance?.Game_Win_Sound_Play();
        }
        else
        {
            Log.Write(p.ShortOfCoinsLog);
            Refuse(NotEnoughCoinsNotice);
        }
    }

    private static void CountFirstUse(PowerUp p)
    {
        if (Prefs.GetInt(p.FirstUseKey, 0) != 0) return;
        PlayerKeys.UsedProps.Add(1);
        Prefs.SetInt(p.FirstUseKey, 1);
    }

    private void ShowBadgeIfEmpty(PowerUp p)
    {
        if (p.Stock == 0) ShowEmptyStockBadge(p);
    }

    private void ShowEmptyStockBadge(PowerUp p) => ButtonChild(p, EmptyStockBadgeChild)?.SetActive(true);

    private GameObject? ButtonChild(PowerUp p, int index)
    {
        var button = ButtonOf(p);
        if (button == null || button.Transform.ChildCount <= index) return null;
        return button.Transform.GetChild(index).GameObject;
    }

    private Button? ButtonOf(PowerUp p) =>
        p == PowerUp.ExtraBalls ? Get_Ball_Btn
        : p == PowerUp.Hammer ? Hammer_Btn
        : p == PowerUp.Rocket ? Rocket_Btn
        : p == PowerUp.TimeLine ? Timer_Btn
        : block_Btn;

    /// <summary>Keeps a button off for <paramref name="time"/> seconds from now, then lets it take presses again.</summary>
    private static IEnumerator DisableFor(Button? button, float time)
    {
        if (button != null) button.Interactable = false;
        yield return new WaitForSeconds(time);
        if (button != null) button.Interactable = true;
    }

    // ---- Where the player last tapped a brick (the hammer lands there) ------------------------

    private void TrackTaps()
    {
        var cam = Camera.Main;
        if (GameInput.PointerPressed && cam != null)
        {
            var p = GameInput.PointerPosition;
            var world = cam.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0));
            hit = Physics2D.Raycast(new Vector2(world.X, world.Y), Vector2.Zero);
        }
        if (GameInput.PointerReleased && hit.Collider is { IsAlive: true } c && c.GameObject.Name == "bricks")
        {
            var at = c.Transform.Position;
            popPos = new Vector2(at.X, at.Y);
        }
    }
}
