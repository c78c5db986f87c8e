using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Play.Effects;

/// <summary>
/// The chips bricks burst into when they break, made ahead for the scene and used again: a break
/// takes an idle burst, it plays where the brick was and goes back once faded. With hundreds of balls
/// bricks break every few frames, and a break should make nothing new for the collector to sweep.
/// More bursts are made only when more than <see cref="MadeAhead"/> play at once.
/// </summary>
public sealed class BreakBursts : Behaviour
{
    public const int MadeAhead = 16;

    private readonly Stack<ParticleEffect> idle = new();
    private readonly List<Playing> playing = new(MadeAhead);
    private float seconds;
    private Color plainColour;

    private struct Playing
    {
        public ParticleEffect Effect;
        public float Age;
    }

    public static BreakBursts? instance
    {
        get => RunSession.Current.BreakBurstsInstance;
        set => RunSession.Current.BreakBurstsInstance = value;
    }

    /// <summary>Makes the scene's bursts; a scene that breaks bricks builds it with its board.</summary>
    public static BreakBursts Build()
    {
        var pool = new GameObject("BreakBursts").AddComponent<BreakBursts>();
        for (var i = 0; i < MadeAhead; i++) pool.idle.Push(pool.Make());
        instance = pool;
        return pool;
    }

    /// <summary>Plays a burst at <paramref name="at"/> at <paramref name="scale"/>, its chips in <paramref name="colour"/> (the style's own white without one).</summary>
    public static void Play(Vector3 at, Vector3 scale, Color? colour)
    {
        var pool = instance is { GameObject.IsAlive: true } own ? own : Build();
        pool.Take(at, scale, colour ?? pool.plainColour);
    }

    private ParticleEffect Make()
    {
        var go = new GameObject("Effect");
        go.SetActive(false);
        // Styled before it is added, so its particle store is made at the style's size once.
        var effect = new ParticleEffect();
        EffectTemplates.BreakBurst(effect);
        seconds = EffectLifetime.VisibleSeconds(effect);
        plainColour = effect.StartColor;
        return go.AddComponent(effect);
    }

    private void Take(Vector3 at, Vector3 scale, Color colour)
    {
        var effect = idle.Count > 0 ? idle.Pop() : Make();
        effect.Transform.Position = at;
        effect.Transform.LocalScale = scale;
        effect.StartColor = colour;
        effect.Clear();
        effect.GameObject.SetActive(true);
        effect.Play();
        playing.Add(new Playing { Effect = effect, Age = 0 });
    }

    protected override void Update()
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var p = playing[i];
            p.Age += Time.DeltaTime;
            if (p.Age < seconds)
            {
                playing[i] = p;
                continue;
            }
            playing.RemoveAt(i);
            if (!p.Effect.GameObject.IsAlive) continue;
            p.Effect.GameObject.SetActive(false);
            idle.Push(p.Effect);
        }
    }
}
