namespace Zentarra.Game.Play.Effects;

/// <summary>
/// Shows the time line's lift as a rewind: the board has already jumped up, and a fading
/// after-image of every brick slides up from where it was to where it now is.
/// </summary>
public sealed class BoardRewind : Behaviour
{
    public const float Seconds = 0.4f;

    private SpriteRenderer? sprite;
    private Vector3 from, to;
    private float alpha, age;

    /// <summary>Leaves an after-image of each board object <paramref name="lift"/> below where it now stands.</summary>
    public static void Show(Transform board, float lift)
    {
        for (var i = 0; i < board.ChildCount; i++)
        {
            var brick = board.GetChild(i);
            if (brick.GameObject.GetComponent<SpriteRenderer>() is not { Visible: true, Sprite: not null } look) continue;
            var ghost = new GameObject("RewindGhost");
            var scale = brick.LossyScale;
            ghost.Transform.Position = brick.Position - new Vector3(0, lift, 0);
            ghost.AddComponent(new SpriteRenderer
            {
                Sprite = look.Sprite,
                Color = look.Color with { A = look.Color.A * 0.5f },
                Size = new Vector2(look.Size.X * scale.X, look.Size.Y * scale.Y),
                SortingOrder = look.SortingOrder - 1,
            });
            ghost.AddComponent(new BoardRewind { to = brick.Position });
        }
    }

    protected override void Start()
    {
        sprite = GameObject.GetComponent<SpriteRenderer>();
        from = Transform.Position;
        alpha = sprite?.Color.A ?? 0;
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        var t = MathF.Min(1, age / Seconds);
        var eased = 1 - (1 - t) * (1 - t);
        Transform.Position = Vector3.Lerp(from, to, eased);
        if (sprite != null) sprite.Color = sprite.Color with { A = alpha * (1 - t) };
        if (t >= 1) Objects.Destroy(GameObject);
    }
}
