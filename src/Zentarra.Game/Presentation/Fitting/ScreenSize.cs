namespace Zentarra.Game.Presentation.Fitting;

/// <summary>How wide the main camera's view is in the world, as the scale factor of objects laid out for the game's cameras.</summary>
public static class ScreenSize
{
    /// <summary>The authoring factor: an object scaled by 0.13 × half the view width keeps its share of the screen.</summary>
    public const float WidthFactor = 0.13f;

    /// <summary>0.13 × the x of the view's top right corner: for a camera centred on x = 0, 0.13 × half the visible width.</summary>
    public static float GetScreenToWorldWidth
    {
        get
        {
            var camera = Camera.Main ?? throw new InvalidOperationException("The scene has no main camera to fit to.");
            return camera.ViewportToWorldPoint(new Vector3(1, 1, 0)).X * WidthFactor;
        }
    }
}
