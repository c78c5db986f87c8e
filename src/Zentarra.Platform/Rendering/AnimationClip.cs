namespace Zentarra.Platform.Rendering;

/// <summary>
/// A small animation defined in code: <see cref="Sample"/> is called every frame with the animator
/// and the seconds since the state began (wrapped when looping, held at the end otherwise).
/// </summary>
public sealed class AnimationClip(float length, bool loop, Action<Animator, float> sample)
{
    public float Length { get; } = length;
    public bool Loop { get; } = loop;
    public Action<Animator, float> Sample { get; } = sample;
}
