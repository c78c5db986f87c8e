namespace Zentarra.Game.Presentation.Fitting;

/// <summary>Shrinks a full-screen interface element to the screen's safe area once, at creation; its offsets stay as they are.</summary>
public sealed class SafeArea : Behaviour
{
    private RectTransform? rectTransform;
    private ScreenRect safeArea;
    private Vector2 minAnchor;
    private Vector2 maxAnchor;

    /// <summary>
    /// The height of an interface fitted to the safe area, in canvas units: for a builder that lays
    /// out before the scene's behaviours wake (the reference height on a screen without a notch).
    /// </summary>
    public static float CanvasHeight => Canvas.ReferenceHeight * Screen.SafeArea.Height / Screen.Height;

    public Vector2 MinAnchor => minAnchor;
    public Vector2 MaxAnchor => maxAnchor;

    protected override void Awake()
    {
        rectTransform = GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();
        safeArea = Screen.SafeArea;
        float w = Screen.Width, h = Screen.Height;
        minAnchor = new Vector2(safeArea.X / w, safeArea.Y / h);
        maxAnchor = new Vector2((safeArea.X + safeArea.Width) / w, (safeArea.Y + safeArea.Height) / h);
        rectTransform.AnchorMin = minAnchor;
        rectTransform.AnchorMax = maxAnchor;
    }
}
