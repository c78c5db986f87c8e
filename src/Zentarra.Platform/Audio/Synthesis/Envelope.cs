using System.Runtime.CompilerServices;

namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// Loudness over the life of a tone: a linear attack from silence, an exponential fall towards the
/// sustain level (time constant <see cref="Decay"/>), and a linear release to silence that ends exactly
/// at the tone's end. A sustain of 0 gives a plain exponential decay (a pluck or hit).
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The shortest release; ending any tone abruptly would click.</summary>
    public const double MinimumRelease = 0.003;

    public static Envelope Adsr(double attack, double decay, double sustain, double release) =>
        new(attack, decay, sustain, release);

    /// <summary>A hit: quick attack, then exponential decay with the given time constant.</summary>
    public static Envelope Percussive(double attack, double decay) =>
        new(attack, decay, 0, MinimumRelease);

    /// <summary>Writes the level for every sample of a tone as long as <paramref name="levels"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> levels, int sampleRate)
    {
        int count = levels.Length;
        if (count == 0)
            return;

        int attackSamples = (int)(Math.Max(0, Attack) * sampleRate);
        int releaseSamples = Math.Clamp((int)(Math.Max(MinimumRelease, Release) * sampleRate), 1, count);
        int releaseStart = count - releaseSamples;
        double decayFactor = Decay > 0 ? Math.Exp(-1.0 / (Decay * sampleRate)) : 0;
        double sustain = Math.Clamp(Sustain, 0, 1);
        double aboveSustain = 1 - sustain;

        int attackEnd = Math.Min(attackSamples, count);
        double attackStep = attackSamples > 0 ? 1.0 / attackSamples : 0;
        for (int i = 0; i < attackEnd; i++)
            levels[i] = (float)(i * attackStep);
        for (int i = attackEnd; i < count; i++)
        {
            levels[i] = (float)(sustain + aboveSustain);
            aboveSustain *= decayFactor;
        }

        double releaseStep = 1.0 / releaseSamples;
        for (int i = releaseStart; i < count; i++)
            levels[i] *= (float)((count - 1 - i) * releaseStep);
    }
}
