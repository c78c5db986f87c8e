namespace Zentarra.Game.Presentation.Fitting;

/// <summary>The same fitting as <see cref="Scaler"/>, for the objects the scenes give this second component.</summary>
public sealed class Scaler1 : Behaviour
{
    protected override void Start() => Scaler.ScaleToView(Transform);
}
