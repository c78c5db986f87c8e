namespace Zentarra.Game.PowerUps;

/// <summary>Greys a power-up button out while it takes no presses, so the player sees why a press does nothing.</summary>
public sealed class PowerButtonLook : Behaviour
{
    public Color Lit = Color.White;

    private static readonly Color Dimmed = new(0.42f, 0.45f, 0.55f, 1f);

    protected override void Update()
    {
        var button = GetComponent<Button>();
        var face = GetComponent<Image>();
        if (button == null || face == null) return;
        face.Color = button.Interactable ? Lit : Dimmed;
        if (Transform.ChildCount > 0 && Transform.GetChild(0).GameObject.GetComponent<Image>() is { } icon)
            icon.Color = Color.White.WithAlpha(button.Interactable ? 1f : 0.55f);
    }
}
