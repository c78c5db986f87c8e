namespace Zentarra.Game.Presentation.Fitting;

/// <summary>Scales its world object once at start in proportion to the visible world width.</summary>
public sealed class Scaler : Behaviour
{
    protected override void Start() => ScaleToView(Transform);

    internal static void ScaleToView(Transform transform)
    {
        var s = ScreenSize.GetScreenToWorldWidth;
        transform.LocalScale = new Vector3(s, s, s);
    }
}
