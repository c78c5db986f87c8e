namespace Zentarra.Game.Meta.Daily;

/// <summary>
/// On a daily bonus slot: while the slot shows the lit (gold) picture its texts are dark, so that
/// they read on it; otherwise they have their usual colour. The bonus changes the picture; this follows.
/// </summary>
public sealed class LitSlotCaptions : Behaviour
{
    public string litSprite = DailyBonus.ActiveSprite;
    public Color onLit = Color.Black;
    public Color elsewhere = Color.White;

    private Image? slot;
    private readonly List<UIText> texts = new();

    protected override void Awake()
    {
        slot = GetComponent<Image>();
        GameObject.GetComponentsInChildren(texts, includeInactive: true);
    }

    protected override void Update()
    {
        var colour = slot?.Sprite == litSprite ? onLit : elsewhere;
        foreach (var text in texts) text.Color = colour;
    }
}
