namespace Zentarra.Platform.Audio;

/// <summary>
/// A mono sound held as 16-bit PCM samples, the form it is played and written in (half the memory of
/// the float samples it is synthesised in). A clip may be made from a render function: its samples
/// are then rendered the first time they are read, once, on whichever thread asks first, so a run
/// that never plays a clip never pays for it.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> pcm;

    public AudioClip(string name, short[] pcm, int sampleRate)
        : this(name, sampleRate, new Lazy<short[]>(pcm))
    {
    }

    /// <param name="render">Gives the samples; called at most once, on first read.</param>
    public AudioClip(string name, int sampleRate, Func<short[]> render)
        : this(name, sampleRate, new Lazy<short[]>(render, LazyThreadSafetyMode.ExecutionAndPublication))
    {
    }

    private AudioClip(string name, int sampleRate, Lazy<short[]> pcm)
    {
        Name = name;
        SampleRate = sampleRate;
        this.pcm = pcm;
    }

    /// <summary>A clip of float samples in the range -1 … 1, quantised as <see cref="Pcm16.From"/> says.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int sampleRate)
        => new(name, Pcm16.From(samples), sampleRate);

    public string Name { get; }
    public int SampleRate { get; }

    /// <summary>The samples (rendered now if this clip is made from a render function and was never read).</summary>
    public short[] Pcm => pcm.Value;

    /// <summary>Whether the samples exist yet; reading it renders nothing.</summary>
    public bool IsRendered => pcm.IsValueCreated;

    /// <summary>Length in seconds.</summary>
    public float Length => SampleRate <= 0 ? 0f : (float)Pcm.Length / SampleRate;
}
