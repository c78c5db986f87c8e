/*
 * Creates a particle effect on a small box centred in its parent, with one fixed motion for the
 * home screens' bursts; callers choose only name, colour, sprite and size.
 */
namespace Zentarra.Game.Scenes.Home;

/// <summary>Bursts drawn on the interface (canvas units around their element's centre).</summary>
internal static class HomeEffects
{
    public static ParticleEffect Burst(string name, Transform parent, Color color, string sprite, float size = 34)
    {
        var go = UiBuild.Box(name, parent, 0.5f, 0.5f, 0, 0, 10, 10);
        // Particles shrink to 0.4 of their starting size, 34 to 13.6 by default, while fading out.
        return go.AddComponent(new ParticleEffect
        {
            Sprite = sprite,
            StartColor = color,
            Burst = 18,
            MaxParticles = 40,
            Lifetime = 0.8f,
            SpeedMin = 220,
            SpeedMax = 520,
            Gravity = -700,
            Drag = 1.2f,
            StartSize = size,
            EndSize = size * 0.4f,
            ShapeRadius = 20,
            EndAlpha = 0,
        });
    }
}
