/*
 * Mixes one tone into a buffer by adding to the samples already there, so overlapping notes sum.
 * Render fills a rented array with the envelope's levels, gathers the per-tone constants in a
 * VoiceState and picks the Accumulate instantiation for the waveform. Accumulate then walks the
 * tone sample by sample, advancing vibrato, phase, pitch sweep and write position together. Shapes
 * hold no state of their own: they turn the current phase, or the held noise value, into a sample.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>Adds a <see cref="Tone"/> into a <see cref="SoundBuffer"/>.</summary>
/// <remarks>
/// Music start-up renders tens of millions of samples, so the inner loop is written once per
/// waveform (through struct type arguments the compiler specialises) and compiled optimised at once.
/// </remarks>
public static class ToneRenderer
{
    public static void Render(SoundBuffer target, Tone tone, double startSeconds)
    {
        int sampleRate = target.SampleRate;
        int count = (int)Math.Round(tone.Duration * sampleRate);
        // Returns before renting, so silent or zero-length tones cost nothing and the pool is left
        // alone.
        if (count <= 0 || tone.Gain == 0)
            return;

        // The pool may hand back a longer array with old contents, so only the first count entries
        // are filled and read.
        float[] levels = ArrayPool<float>.Shared.Rent(count);
        try
        {
            tone.Envelope.Fill(levels.AsSpan(0, count), sampleRate);
            var voice = new VoiceState(target, tone, target.ToIndex(startSeconds), count, levels);
            switch (tone.Wave)
            {
                case Waveform.Sine: Accumulate<SineShape>(ref voice); break;
                case Waveform.Triangle: Accumulate<TriangleShape>(ref voice); break;
                case Waveform.Saw: Accumulate<SawShape>(ref voice); break;
                case Waveform.Square: Accumulate<SquareShape>(ref voice); break;
                default: Accumulate<NoiseShape>(ref voice); break;
            }
        }
        finally
        {
            ArrayPool<float>.Shared.Return(levels);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Accumulate<TShape>(ref VoiceState v) where TShape : struct, IShape
    {
        var shape = default(TShape);
        float[] dest = v.Destination;
        float[] levels = v.Levels;
        int length = dest.Length;
        int index = v.StartIndex;
        double phase = v.Phase;
        double frequency = v.Frequency;
        double inverseRate = v.InverseRate;
        double increment = frequency * inverseRate;
        double vibratoPhase = 0;
        var noise = v.Noise;
        // Noise draws its first value here because the loop draws another only when the phase
        // completes a cycle; other waveforms carry 0 and ignore it.
        float held = noise?.NextSigned() ?? 0;

        for (int i = 0; i < v.Count; i++)
        {
            double step = increment;
            if (v.HasVibrato)
            {
                // SineAt indexes its table directly, so the vibrato phase must stay within 0 … 1,
                // hence the wrap below.
                step *= 1.0 + v.VibratoDepth * Oscillator.SineAt(vibratoPhase);
                vibratoPhase += v.VibratoIncrement;
                if (vibratoPhase >= 1.0)
                    vibratoPhase -= 1.0;
            }

            // A tone that starts before a non-looping buffer has a negative index at first. Those
            // samples are not written, but phase, envelope and sweep still advance, so it enters
            // mid-note rather than from its attack.
            if (index >= 0)
                dest[index] += shape.Sample(phase, step, v.PulseWidth, held) * levels[i] * v.Gain;

            phase += step;
            if (phase >= 1.0)
            {
                // Floor rather than subtracting 1, since a step can span several cycles: noise at
                // 1e6 Hz and 48000 samples per second advances about 20.8 cycles and still draws
                // one value per sample. At 1000 Hz a value is held for about 48 samples.
                phase -= Math.Floor(phase);
                if (noise is not null)
                    held = noise.NextSigned();
            }

            if (i < v.SweepSamples)
            {
                // A non-zero SweepStep marks a linear sweep; otherwise the ratio applies. After
                // SweepSamples steps the frequency stays where it arrived.
                frequency = v.SweepStep != 0 ? frequency + v.SweepStep : frequency * v.SweepRatio;
                increment = frequency * inverseRate;
            }

            if (++index == length)
            {
                // On a loop the tail carries on from the start, and a tone longer than the ring
                // adds onto itself; elsewhere the rest is dropped.
                if (!v.Wraps)
                    break;
                index = 0;
            }
        }
    }

    /// <summary>Everything the inner loop needs, worked out once per tone.</summary>
    private struct VoiceState
    {
        public VoiceState(SoundBuffer target, Tone tone, int start, int count, float[] levels)
        {
            Destination = target.Samples;
            Levels = levels;
            Count = count;
            Wraps = target.IsLoop;
            int length = target.Length;
            // The second modulo brings negative starts into the ring: -100 in a length of 1000
            // gives -100, then 900.
            StartIndex = Wraps ? ((start % length) + length) % length : start;
            // The loop tests for the end only by equality after a write, so a start at or past it
            // must render nothing.
            if (!Wraps && start >= length)
                Count = 0;
            InverseRate = 1.0 / target.SampleRate;
            Gain = tone.Gain;
            PulseWidth = tone.PulseWidth;
            Phase = tone.StartPhase - Math.Floor(tone.StartPhase);

            var pitch = tone.Pitch;
            Frequency = pitch.StartHz;
            SweepRatio = 1;
            SweepSamples = (int)(Math.Max(0, pitch.Seconds) * target.SampleRate);
            if (SweepSamples > 0 && pitch.EndHz != pitch.StartHz)
            {
                // A ratio needs both ends above zero; otherwise the sweep falls back to linear.
                // From 880 to 440 Hz over 4 samples the ratio is about 0.841 per sample, or the
                // linear step -110.
                if (pitch.Exponential && pitch.StartHz > 0 && pitch.EndHz > 0)
                    SweepRatio = Math.Pow(pitch.EndHz / pitch.StartHz, 1.0 / SweepSamples);
                else
                    SweepStep = (pitch.EndHz - pitch.StartHz) / SweepSamples;
            }
            else
            {
                // With no sweep time or equal ends, the tone sounds at the end pitch from its
                // first sample.
                SweepSamples = 0;
                Frequency = pitch.EndHz;
            }

            // Vibrato as a frequency multiplier 2^(cents/1200 · sin), linearised: the depths used are small.
            VibratoDepth = tone.VibratoCents / 1200.0 * Math.Log(2.0);
            VibratoIncrement = tone.VibratoHz * InverseRate;
            HasVibrato = VibratoDepth != 0 && VibratoIncrement > 0;
            Noise = tone.Wave == Waveform.Noise ? new SeededRandom(tone.NoiseSeed) : null;
        }

        public float[] Destination, Levels;
        public int Count, StartIndex, SweepSamples;
        public bool Wraps, HasVibrato;
        public double InverseRate, PulseWidth, Phase, Frequency, SweepRatio, SweepStep, VibratoDepth, VibratoIncrement;
        public float Gain;
        public SeededRandom? Noise;
    }

    /// <summary>
    /// Implementations receive a phase already wrapped to 0 … 1 and ignore the arguments they have
    /// no use for.
    /// </summary>
    private interface IShape
    {
        float Sample(double phase, double increment, double pulseWidth, float heldNoise);
    }

    private struct SineShape : IShape
    {
        public float Sample(double phase, double increment, double pulseWidth, float heldNoise) => Oscillator.SineAt(phase);
    }

    private struct TriangleShape : IShape
    {
        public float Sample(double phase, double increment, double pulseWidth, float heldNoise) => Oscillator.TriangleAt(phase);
    }

    private struct SawShape : IShape
    {
        public float Sample(double phase, double increment, double pulseWidth, float heldNoise) => Oscillator.SawAt(phase, increment);
    }

    private struct SquareShape : IShape
    {
        public float Sample(double phase, double increment, double pulseWidth, float heldNoise) => Oscillator.SquareAt(phase, increment, pulseWidth);
    }

    private struct NoiseShape : IShape
    {
        public float Sample(double phase, double increment, double pulseWidth, float heldNoise) => heldNoise;
    }
}
