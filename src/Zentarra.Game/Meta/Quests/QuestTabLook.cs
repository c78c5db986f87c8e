namespace Zentarra.Game.Meta.Quests;

/// <summary>Lights a quests tab button while its page is the one shown.</summary>
public sealed class QuestTabLook : Behaviour
{
    public GameObject? page;
    public Color shownColor = Color.White;
    public Color hiddenColor = Color.White;

    private Image? image;

    protected override void Start() => image = GetComponent<Image>();

    protected override void Update()
    {
        if (image != null && page != null) image.Color = page.ActiveSelf ? shownColor : hiddenColor;
    }
}
