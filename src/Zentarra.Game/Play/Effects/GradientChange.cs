namespace Zentarra.Game.Play.Effects;

/// <summary>
/// Flashes its object with a white gradient while a ball touches it. The flash ends with the first
/// contact's end; a bounce often begins and ends it between two drawn frames, so its look then
/// lingers as an overlay that fades out over <see cref="FadeSeconds"/>, and every hit reads.
/// </summary>
public sealed class GradientChange : Behaviour
{
    /// <summary>How long the flash's look takes to fade once the contact is over (real time).</summary>
    public const float FadeSeconds = 0.15f;

    public string GradientWhite = "GradientWhite";
    public string? MainSprite;
    public SpriteRenderer? sr;

    private float fadeLeft, fadeSeconds = FadeSeconds;

    protected override void Start()
    {
        sr = GameObject.GetComponent<SpriteRenderer>();
        MainSprite = sr?.Sprite;
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (sr == null || !collision.CompareTag("Ball")) return;
        sr.Sprite = GradientWhite;
        EndFade();
    }

    protected override void OnCollisionExit(Collision2D collision)
    {
        if (sr == null || !collision.CompareTag("Ball")) return;
        sr.Sprite = MainSprite;
        Pulse();
    }

    /// <summary>Shows the flash's fading look once, also without a contact (a brick struck by a power-up).</summary>
    public void Pulse(float seconds = FadeSeconds)
    {
        if (sr == null) return;
        sr.Overlay = GradientWhite;
        sr.OverlayAlpha = 1;
        fadeLeft = fadeSeconds = seconds;
        SkipsUpdate = false;
    }

    protected override void Update()
    {
        if (fadeLeft <= 0 || sr == null) { SkipsUpdate = true; return; } // until the next pulse
        fadeLeft -= Time.UnscaledDeltaTime;
        if (fadeLeft <= 0) { EndFade(); return; }
        // Fast at first, then easing out, so a volley's hits read as separate pulses.
        var left = fadeLeft / fadeSeconds;
        sr.OverlayAlpha = left * left;
    }

    private void EndFade()
    {
        fadeLeft = 0;
        if (sr == null) return;
        sr.Overlay = null;
        sr.OverlayAlpha = 0;
    }
}
