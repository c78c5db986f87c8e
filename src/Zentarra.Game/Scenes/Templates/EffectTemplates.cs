/*
 * Holds particle styles that can be used in two ways. Register wraps some of them in standalone
 * templates, while other builders apply a style directly to a ParticleEffect they own, as the
 * brick's burst and glint children do. A style only sets fields, so a caller may override values
 * afterwards but not before.
 */
using Zentarra.Game.Play.Effects;

namespace Zentarra.Game.Scenes.Templates;

/// <summary>The short particle bursts of play, each removing itself once faded.</summary>
public static class EffectTemplates
{
    public static void Register(GameApp app)
    {
        // Both paths share one style, so a change to BreakBurst alters both.
        app.AddTemplate("Prefab/Effect", () => Standalone("Effect", BreakBurst));
        app.AddTemplate("Prefab/Effect1", () => Standalone("Effect1", BreakBurst));
        app.AddTemplate("Prefab/Explosion", () => Standalone("Explosion", Explosion));
        app.AddTemplate("Prefab/Light", () => Standalone("Light", Flash));
        app.AddTemplate("Prefab/Spark", () => Standalone("Spark", Spark));
    }

    private static GameObject Standalone(string name, Action<ParticleEffect> style)
    {
        var go = new GameObject(name);
        var ps = go.AddComponent(new ParticleEffect { PlayOnAwake = true });
        style(ps);
        // The style has to run first, because the lifetime is worked out from the effect's
        // settings. Effects styled without this method get no EffectLifetime.
        go.AddComponent(new EffectLifetime { Seconds = EffectLifetime.VisibleSeconds(ps) });
        return go;
    }

    /// <summary>Square chips flying out of a broken brick and falling.</summary>
    public static void BreakBurst(ParticleEffect ps)
    {
        ps.Burst = 24;
        ps.MaxParticles = 28;
        ps.Duration = 0.05f;
        ps.Lifetime = 0.55f;
        ps.SpeedMin = 2.5f;
        ps.SpeedMax = 6f;
        ps.StartSize = 0.28f;
        ps.EndSize = 0.04f;
        // Over the 0.55 s lifetime this pulls a chip down by about 1.4 units (9 × 0.55² / 2).
        ps.Gravity = -9f;
        ps.ShapeRadius = 0.4f;
        ps.StartColor = new Color(1, 1, 1, 0.95f);
    }

    /// <summary>A large orange blast for the bomb.</summary>
    public static void Explosion(ParticleEffect ps)
    {
        ps.Burst = 48;
        ps.MaxParticles = 64;
        ps.Duration = 0.1f;
        ps.Lifetime = 0.7f;
        ps.SpeedMin = 3f;
        ps.SpeedMax = 9f;
        ps.StartSize = 0.45f;
        ps.EndSize = 0.05f;
        ps.Gravity = 0f;
        // With no gravity, drag alone shapes the motion: the blast starts fast and slows as it
        // spreads.
        ps.Drag = 2.5f;
        ps.ShapeRadius = 0.3f;
        ps.StartColor = new Color(1f, 0.6f, 0.15f, 1f);
    }

    /// <summary>Gold glints for coin bricks and melting ice.</summary>
    public static void Glints(ParticleEffect ps)
    {
        ps.Burst = 14;
        ps.MaxParticles = 16;
        ps.Duration = 0.05f;
        ps.Lifetime = 0.6f;
        ps.SpeedMin = 1f;
        ps.SpeedMax = 3.5f;
        ps.StartSize = 0.18f;
        ps.EndSize = 0.02f;
        // Positive, so glints drift upwards, unlike the falling chips.
        ps.Gravity = 2f;
        ps.Sprite = "Fx/Spark";
        ps.ShapeRadius = 0.35f;
        ps.StartColor = new Color(1f, 0.85f, 0.3f, 1f);
    }

    /// <summary>A brief white flash.</summary>
    public static void Flash(ParticleEffect ps)
    {
        ps.Burst = 6;
        ps.MaxParticles = 8;
        ps.Duration = 0.02f;
        ps.Lifetime = 0.15f;
        ps.SpeedMin = 0.2f;
        // At most 0.6 × 0.15 = 0.09 units of travel, so the flash stays practically in place while
        // it shrinks.
        ps.SpeedMax = 0.6f;
        ps.StartSize = 0.9f;
        ps.EndSize = 0.2f;
        ps.Gravity = 0f;
        ps.ShapeRadius = 0.05f;
    }

    /// <summary>A few quick sparks where a projectile strikes.</summary>
    public static void Spark(ParticleEffect ps)
    {
        ps.Burst = 8;
        // Equal to the burst, so a caller wanting more sparks raises both, as the hammer impact
        // does with 20.
        ps.MaxParticles = 8;
        ps.Duration = 0.02f;
        ps.Lifetime = 0.2f;
        ps.SpeedMin = 2f;
        ps.SpeedMax = 5f;
        ps.StartSize = 0.12f;
        ps.EndSize = 0.02f;
        ps.Gravity = 0f;
        ps.Sprite = "Fx/Spark";
        ps.ShapeRadius = 0.05f;
        ps.StartColor = new Color(1f, 0.95f, 0.7f, 1f);
    }
}
