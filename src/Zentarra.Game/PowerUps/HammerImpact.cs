namespace Zentarra.Game.PowerUps;

/// <summary>
/// Where the hammer lands on the brick it was aimed at: a shock ring that widens and fades, and a
/// spray of sparks. Shown by the blow, it hides itself once it has played.
/// </summary>
public sealed class HammerImpact : Behaviour
{
    public const float Seconds = 0.45f;
    public const float RingFrom = 1.0f;
    public const float RingTo = 3.4f;

    public SpriteRenderer? Ring;
    public ParticleEffect? Sparks;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Show(0);
        if (Sparks != null)
        {
            Sparks.Clear();
            Sparks.Play();
        }
    }

    protected override void Update()
    {
        elapsed += Time.DeltaTime;
        if (elapsed >= Seconds) { GameObject.SetActive(false); return; }
        Show(elapsed / Seconds);
    }

    /// <summary>The ring at <paramref name="t"/> of the way: widening fast then slowing, fading as it goes.</summary>
    private void Show(float t)
    {
        if (Ring == null) return;
        var ease = 1 - (1 - t) * (1 - t);
        var size = RingFrom + (RingTo - RingFrom) * ease;
        Ring.Size = new Vector2(size, size);
        Ring.Color = Ring.Color with { A = 1 - t };
    }
}
