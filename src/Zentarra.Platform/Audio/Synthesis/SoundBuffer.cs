namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// A mono working buffer that sounds are rendered and processed in. A looping buffer is treated as a
/// ring: what is written past its end continues at its start, and filters and echoes run round it, so
/// the finished loop joins end to start without a seam.
/// </summary>
public sealed class SoundBuffer
{
    public SoundBuffer(int sampleRate, double seconds, bool isLoop = false)
        : this(sampleRate, Math.Max(1, (int)Math.Round(seconds * sampleRate)), isLoop)
    {
    }

    public SoundBuffer(int sampleRate, int sampleCount, bool isLoop = false)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        SampleRate = sampleRate;
        Samples = new float[Math.Max(1, sampleCount)];
        IsLoop = isLoop;
    }

    public int SampleRate { get; }
    public float[] Samples { get; }
    public bool IsLoop { get; }
    public int Length => Samples.Length;
    public double Seconds => (double)Samples.Length / SampleRate;

    public int ToIndex(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>An empty buffer of the same rate, length and looping.</summary>
    public SoundBuffer CreateSibling() => new(SampleRate, Samples.Length, IsLoop);

    /// <summary>Adds a tone starting at the given time.</summary>
    public SoundBuffer Add(Tone tone, double atSeconds = 0)
    {
        ToneRenderer.Render(this, tone, atSeconds);
        return this;
    }

    /// <summary>The finished sound as a 16-bit clip; the float samples are left to the buffer.</summary>
    public AudioClip ToClip(string name) => AudioClip.FromSamples(name, Samples, SampleRate);
}
