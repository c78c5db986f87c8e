namespace Zentarra.Game.Meta.Home;

/// <summary>
/// Colours the caption of the tab that holds the highlight so that it reads on it, and the other
/// tabs' captions as usual. The highlight changes tab when one is pressed, so this looks every frame.
/// </summary>
public sealed class SelectedTabCaption : Behaviour
{
    public Image? highlight;
    public UIText[] captions = [];
    public Color onHighlight = Color.Black;
    public Color elsewhere = Color.White;

    protected override void Update()
    {
        var selected = highlight?.Transform.Parent;
        foreach (var caption in captions)
            caption.Color = caption.Transform.Parent == selected ? onHighlight : elsewhere;
    }
}
