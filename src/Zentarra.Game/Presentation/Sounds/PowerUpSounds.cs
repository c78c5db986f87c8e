/*
 * Synthesises the power-up and bomb effects from sine, triangle, saw and noise layers. Each public
 * method opens a buffer with SoundRecipe.Effect, adds layers, filters them and hands the result to
 * SoundRecipe.FinishEffect, which fades the edges and sets the final peak. A filter changes
 * everything already in its buffer, so order matters: a layer that needs its own filter is built
 * in a sibling buffer and mixed in, and one that must stay unfiltered is added afterwards. Gains
 * inside a recipe therefore set only the balance between layers, not the loudness of the clip.
 */
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>Sounds of the power-ups and bombs: hammer, rocket, time line and blasts.</summary>
internal static class PowerUpSounds
{
    /// <summary>A small metallic plink: a high tone with the inharmonic partials of struck metal.</summary>
    public static AudioClip HammerPlink()
    {
        const double hz = 2093;
        // The higher a partial, the faster it decays and the quieter it starts: 2093 Hz, then
        // about 5777 Hz and 11302 Hz. The ring thus starts bright and ends on the plain
        // fundamental.
        var buffer = SoundRecipe.Effect(0.35)
            .Add(new Tone { Pitch = PitchSweep.Constant(hz), Envelope = Envelope.Percussive(0.0005, 0.08), Duration = 0.34 })
            .Add(new Tone { Pitch = PitchSweep.Constant(hz * 2.76), Envelope = Envelope.Percussive(0.0005, 0.03), Duration = 0.2, Gain = 0.35f })
            .Add(new Tone { Pitch = PitchSweep.Constant(hz * 5.4), Envelope = Envelope.Percussive(0.0005, 0.012), Duration = 0.1, Gain = 0.15f });
        return SoundRecipe.FinishEffect(buffer, SoundNames.HammerPlink, 0.55f);
    }

    /// <summary>A heavy thud: a falling low tone under a short muffled impact.</summary>
    public static AudioClip HammerDrop()
    {
        var buffer = SoundRecipe.Effect(0.45)
            .Add(new Tone { Pitch = PitchSweep.To(160, 45, 0.15), Envelope = Envelope.Percussive(0.001, 0.09), Duration = 0.44 })
            .Add(new Tone { Wave = Waveform.Triangle, Pitch = PitchSweep.To(90, 40, 0.15), Envelope = Envelope.Percussive(0.001, 0.07), Duration = 0.3, Gain = 0.4f });
        // The noise gets its own buffer so that the low-pass below muffles the impact without
        // dulling the two falling tones.
        var impact = buffer.CreateSibling().Add(Tone.WhiteNoise(0.1, Envelope.Percussive(0, 0.025), seed: 51));
        // One pole rolls off gently, so the second pass at the same cutoff makes the slope twice
        // as steep.
        OnePoleFilter.LowPass(impact, 900);
        OnePoleFilter.LowPass(impact, 900);
        Mixer.Mix(buffer, impact, 0, 1.2f);
        return SoundRecipe.FinishEffect(buffer, SoundNames.HammerDrop, 0.75f);
    }

    /// <summary>A whoosh that opens up and rises in pitch as the rocket leaves, after a small kick.</summary>
    public static AudioClip MissileLaunch()
    {
        const double seconds = 0.75;
        var buffer = SoundRecipe.Effect(seconds)
            .Add(Tone.WhiteNoise(seconds, Envelope.Adsr(0.12, 0.3, 0.6, 0.3), seed: 61));
        // The rising cutoff opens the whoosh. It runs before the engine is mixed in, because the
        // saw has its own fixed cutoff.
        OnePoleFilter.LowPassSweep(buffer, 400, 3500);

        var engine = buffer.CreateSibling()
            .Add(new Tone { Wave = Waveform.Saw, Pitch = PitchSweep.To(180, 620, 0.6), Envelope = Envelope.Adsr(0.08, 0.3, 0.5, 0.25), Duration = seconds });
        OnePoleFilter.LowPass(engine, 1500);
        Mixer.Mix(buffer, engine, 0, 0.5f);

        // The kick starts at time zero, while the noise and engine are still in their slower
        // attacks, so it is heard first; added last, it skips both low-passes.
        buffer.Add(new Tone { Pitch = PitchSweep.To(200, 90, 0.06), Envelope = Envelope.Percussive(0.001, 0.025), Duration = 0.08, Gain = 0.5f });
        return SoundRecipe.FinishEffect(buffer, SoundNames.MissileLaunch, 0.6f);
    }

    /// <summary>A bright explosion: a closing burst of noise with crackles over a low boom.</summary>
    public static AudioClip Explosion()
    {
        var buffer = SoundRecipe.Effect(1.2)
            .Add(Tone.WhiteNoise(1.2, Envelope.Percussive(0.002, 0.22), seed: 71));
        OnePoleFilter.LowPassSweep(buffer, 3000, 250);

        // Boom and crackles join after the closing sweep, which would otherwise dull the later
        // crackles; the echo comes last so that it covers all the layers.
        buffer.Add(new Tone { Pitch = PitchSweep.To(120, 35, 0.3), Envelope = Envelope.Percussive(0.002, 0.18), Duration = 1.0, Gain = 0.9f });
        AddCrackles(buffer, count: 10, from: 0.04, to: 0.5, gain: 0.35f, seed: 72);
        Echo.Apply(buffer, 0.09, 0.25f, 0.2f);
        return SoundRecipe.FinishEffect(buffer, SoundNames.Explosion, 0.8f);
    }

    /// <summary>A deep blast: lower, longer and darker than the rocket's explosion.</summary>
    public static AudioClip BombBlast()
    {
        var buffer = SoundRecipe.Effect(1.6)
            .Add(Tone.WhiteNoise(1.6, Envelope.Percussive(0.004, 0.4), seed: 81));
        OnePoleFilter.LowPassSweep(buffer, 1200, 150);
        OnePoleFilter.LowPass(buffer, 1500);
        // Lifts the darkened noise against the tones added next. Scaling after them would change
        // nothing in the balance, and FinishEffect would level it out again.
        Mixer.Scale(buffer, 1.6f);

        buffer.Add(new Tone { Pitch = PitchSweep.To(90, 28, 0.5), Envelope = Envelope.Percussive(0.003, 0.35), Duration = 1.5 });
        buffer.Add(new Tone { Wave = Waveform.Triangle, Pitch = PitchSweep.To(60, 25, 0.5), Envelope = Envelope.Percussive(0.003, 0.3), Duration = 1.2, Gain = 0.4f });
        Echo.Apply(buffer, 0.13, 0.3f, 0.25f);
        return SoundRecipe.FinishEffect(buffer, SoundNames.BombBlast, 0.8f);
    }

    /// <summary>
    /// A swoosh that swells and rises, then stops: a bell and a breath of noise played backwards,
    /// with a warbling tone gliding up over it — time running the other way.
    /// </summary>
    public static AudioClip TimeReverse()
    {
        const double seconds = 1.1;
        // With a sustain of zero the 660 Hz tone is silent after 0.03 + 0.35 = 0.38 s. Reversed in
        // a 1.1 s buffer, it is silent until about 0.72 s, then swells to the end.
        var reversed = SoundRecipe.Effect(seconds)
            .Add(new Tone { Pitch = PitchSweep.Constant(660), Envelope = Envelope.Adsr(0.03, 0.35, 0, 0.01), Duration = seconds })
            .Add(new Tone { Pitch = PitchSweep.Constant(990), Envelope = Envelope.Adsr(0.03, 0.2, 0, 0.01), Duration = seconds, Gain = 0.5f });
        var breath = reversed.CreateSibling().Add(Tone.WhiteNoise(seconds, Envelope.Adsr(0.03, 0.3, 0, 0.01), seed: 91));
        // Closes from 6000 to 400 Hz here, so after the reversal the breath opens up instead.
        OnePoleFilter.LowPassSweep(breath, 6000, 400);
        Mixer.Mix(reversed, breath, 0, 0.9f);
        // Must come before the glide is mixed in, or the glide would fall in pitch instead of
        // rising.
        Mixer.Reverse(reversed);

        var glide = reversed.CreateSibling().Add(new Tone
        {
            Wave = Waveform.Triangle,
            Pitch = PitchSweep.To(220, 1760, 1.0),
            Envelope = Envelope.Adsr(0.8, 0.1, 1, 0.12),
            Duration = seconds,
            VibratoHz = 7,
            VibratoCents = 40,
        });
        Mixer.Mix(reversed, glide, 0, 0.45f);
        OnePoleFilter.LowPass(reversed, 7000);
        // Reversal puts the loudest part at the very end, so the clip needs a longer fade-out than
        // the 0.008 s in FinishEffect.
        Mixer.FadeEdges(reversed, 0, 0.04);
        return SoundRecipe.FinishEffect(reversed, SoundNames.TimeReverse, 0.65f);
    }

    /// <summary>
    /// Scatters short noise grains at random times between from and to, in seconds. Gain falls with
    /// the grain's index, not its time, so a quiet grain may come before a loud one: with count 10
    /// and gain 0.35 it goes from 0.35 down to about 0.16.
    /// </summary>
    private static void AddCrackles(SoundBuffer buffer, int count, double from, double to, float gain, uint seed)
    {
        var random = new SeededRandom(seed);
        for (int i = 0; i < count; i++)
        {
            // Each grain draws pitch, noise seed and start time in that order; reordering the
            // draws changes the sound for a given seed.
            buffer.Add(new Tone
            {
                Wave = Waveform.Noise,
                Pitch = PitchSweep.Constant(random.Range(2500, 6000)),
                Envelope = Envelope.Percussive(0, 0.006),
                Duration = 0.03,
                Gain = gain * (float)(1.0 - 0.6 * i / count),
                NoiseSeed = random.NextUInt(),
            }, random.Range(from, to));
        }
    }
}
