using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Shop;

/// <summary>
/// What a shop item shows besides its button: the lock and price coin while the skin is locked, a glow
/// and a tick while it is the ball in use, and on the try-ball panel a ring round the chosen skin.
/// Read every frame, so a purchase or a try shows at once.
/// </summary>
public sealed class ShopItemLook : Behaviour
{
    public GameObject[] LockedOnly = [];
    public GameObject[] InUseOnly = [];
    public GameObject? ChosenMark;

    /// <summary>The price sits beside the coin; the owned labels centre in the button.</summary>
    public RectTransform? ButtonLabel;
    public float LockedLabelShift;

    private IntPref? unlockKey;
    private ShopManager? shop;

    protected override void Start()
    {
        shop = Transform.Parent?.GameObject.GetComponent<ShopManager>();
        if (Transform.ChildCount > 1) unlockKey = PlayerKeys.SkinUnlocked(GameObject.Name, Transform.GetChild(1).GameObject.Name);
        Update();
    }

    protected override void Update()
    {
        var inUse = PlayerKeys.BallType.Get() == GameObject.Name;
        var locked = unlockKey?.Get() != 1 && !inUse;
        foreach (var go in LockedOnly) go.SetActive(locked);
        foreach (var go in InUseOnly) go.SetActive(inUse);
        ChosenMark?.SetActive(shop != null && shop.BallType == GameObject.Name);
        if (ButtonLabel != null) ButtonLabel.AnchoredPosition = ButtonLabel.AnchoredPosition with { X = locked ? LockedLabelShift : 0 };
    }
}
