using Zentarra.Platform.Core;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Rendering;

/// <summary>Plays named states (clips defined in code) and holds float parameters that clips may read.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationClip> states = new();
    private readonly Dictionary<string, float> parameters = new();
    private AnimationClip? clip;
    private float clock;

    public string? CurrentState { get; private set; }

    /// <summary>Whether the current state's clip follows unscaled time (for screens shown while paused).</summary>
    public bool UnscaledTime { get; set; }

    public Animator AddState(string name, AnimationClip stateClip)
    {
        states[name] = stateClip;
        return this;
    }

    public void Play(string state)
    {
        if (!states.TryGetValue(state, out var c)) return;
        clip = c;
        CurrentState = state;
        clock = 0;
        clip.Sample(this, 0);
    }

    public void SetFloat(string name, float value) => parameters[name] = value;

    public float GetFloat(string name) => parameters.TryGetValue(name, out var v) ? v : 0f;

    protected internal override void Update()
    {
        if (clip == null) return;
        clock += UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var t = clip.Loop && clip.Length > 0 ? clock % clip.Length : MathF.Min(clock, clip.Length);
        clip.Sample(this, t);
    }
}
