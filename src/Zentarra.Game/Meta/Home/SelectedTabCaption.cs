namespace Zentarra.Game.Meta.Home;

/// <summary>
/// Colours a tab's caption to read on the highlight while the highlight lies behind it, and as usual
/// elsewhere. It looks every frame, so a caption changes as the gliding highlight reaches it.
/// </summary>
public sealed class SelectedTabCaption : Behaviour
{
    public Image? highlight;
    public UIText[] captions = [];
    public Color onHighlight = Color.Black;
    public Color elsewhere = Color.White;

    protected override void Update()
    {
        var behind = highlight?.GetComponent<RectTransform>()?.ScaledRect;
        foreach (var caption in captions)
        {
            var centre = caption.GetComponent<RectTransform>()?.ScaledRect.Center;
            var covered = behind is { } area && centre is { } c && area.Contains(c);
            caption.Color = covered ? onHighlight : elsewhere;
        }
    }
}
