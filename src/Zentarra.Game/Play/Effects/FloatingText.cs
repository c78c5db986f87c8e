namespace Zentarra.Game.Play.Effects;

/// <summary>
/// A short world label that rises and fades, then removes itself ("+10" when the extra balls arrive).
/// Its size and rise are the level field's; in a smaller field they are as large on the screen.
/// </summary>
public sealed class FloatingText : Behaviour
{
    public const float Seconds = 0.9f;
    public const float Rise = 1.4f;

    private TextLabel? label;
    private Color colour;
    private Vector3 from;
    private float age, rise = Rise;

    public static GameObject Show(string text, Vector3 at, Color colour, float size = 0.9f)
    {
        var field = FieldGeometry.Active;
        var go = new GameObject("FloatingText");
        go.Transform.Position = at;
        go.AddComponent(new TextLabel { Text = text, FontSize = field.Of(size), Color = colour, SortingOrder = 30 });
        go.AddComponent(new FloatingText { rise = field.Of(Rise) });
        return go;
    }

    protected override void Start()
    {
        label = GameObject.GetComponent<TextLabel>();
        colour = label?.Color ?? Color.White;
        from = Transform.Position;
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = MathF.Min(1, age / Seconds);
        Transform.Position = from + new Vector3(0, rise * (1 - (1 - t) * (1 - t)), 0);
        if (label != null) label.Color = colour with { A = colour.A * (t < 0.5f ? 1 : 2 * (1 - t)) };
        if (t >= 1) Objects.Destroy(GameObject);
    }
}
