namespace Zentarra.Game.Play.Effects;

/// <summary>Removes a one-off effect once its particles have faded, so bursts never pile up in the scene.</summary>
public sealed class EffectLifetime : Behaviour
{
    public float Seconds = 1.5f;

    protected override void Start() => Objects.Destroy(GameObject, Seconds);

    /// <summary>How long a burst of <paramref name="effect"/> stays visible.</summary>
    public static float VisibleSeconds(ParticleEffect effect) =>
        effect.Duration + effect.Lifetime * (1 + effect.LifetimeJitter) + 0.1f;

    /// <summary>Destroys an effect object once the burst it is playing has faded.</summary>
    public static void DestroyAfterPlay(GameObject fx)
    {
        if (fx.GetComponent<ParticleEffect>() is { } ps) Objects.Destroy(fx, VisibleSeconds(ps));
    }
}
