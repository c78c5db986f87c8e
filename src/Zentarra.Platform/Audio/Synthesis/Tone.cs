namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>One sounding note: a waveform with its pitch, loudness envelope and length.</summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public PitchSweep Pitch { get; init; } = PitchSweep.Constant(440);
    public Envelope Envelope { get; init; } = Envelope.Percussive(0.002, 0.2);

    /// <summary>Seconds from the start of the attack to the end of the release.</summary>
    public double Duration { get; init; } = 0.5;

    public float Gain { get; init; } = 1f;

    /// <summary>Fraction of the cycle spent high; only squares use it.</summary>
    public double PulseWidth { get; init; } = 0.5;

    public double VibratoHz { get; init; }
    public double VibratoCents { get; init; }

    /// <summary>Phase at the first sample, in cycles; detuned layers sound fuller when they start apart.</summary>
    public double StartPhase { get; init; }

    public uint NoiseSeed { get; init; } = 1;

    /// <summary>White noise: a new random value every sample.</summary>
    public static Tone WhiteNoise(double duration, Envelope envelope, float gain = 1f, uint seed = 1) => new()
    {
        Wave = Waveform.Noise,
        Pitch = PitchSweep.Constant(1e6),
        Envelope = envelope,
        Duration = duration,
        Gain = gain,
        NoiseSeed = seed,
    };
}
