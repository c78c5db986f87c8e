/*
 * Checks rendered tones by measurement: pitch by counting zero crossings, loudness by RMS or peak,
 * offset by the mean. Tones are added to a SoundBuffer at a start time and follow a pitch sweep
 * and an envelope; the envelope is also filled into a plain array to read its levels directly. The
 * last tests cover tones that run past the buffer's end and the cache that reuses rendered tones.
 */
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Platform.Tests.Audio.Synthesis;

public class ToneRenderingTests
{
    private const int Rate = 22050;

    [Theory]
    [InlineData(Waveform.Sine, 441)]
    [InlineData(Waveform.Square, 441)]
    [InlineData(Waveform.Saw, 441)]
    [InlineData(Waveform.Triangle, 441)]
    [InlineData(Waveform.Sine, 2000)]
    [InlineData(Waveform.Saw, 3000)]
    public void Waveforms_sound_at_their_pitch_at_full_scale_without_offset(Waveform wave, double hz)
    {
        var buffer = new SoundBuffer(Rate, 1.0).Add(new Tone
        {
            Wave = wave,
            Pitch = PitchSweep.Constant(hz),
            Envelope = Envelope.Adsr(0, 0, 1, 0.003),
            Duration = 1.0,
        });

        // Over a full second each upward crossing counts as 1 Hz, so 1 % lets a 441 Hz tone be
        // about four crossings off.
        Assert.InRange(SignalProbe.Frequency(buffer.Samples, Rate, 0, Rate), hz * 0.99, hz * 1.01);
        // Band-limiting rounds the edges of a high saw, so its peak sits a little lower.
        Assert.InRange(SignalLevels.Peak(buffer.Samples), 0.7f, 1.3f);
        Assert.InRange(SignalLevels.Mean(buffer.Samples), -0.01, 0.01);
    }

    [Fact]
    public void Pitch_sweep_moves_from_start_to_end_frequency_then_holds()
    {
        var buffer = new SoundBuffer(Rate, 1.0).Add(new Tone
        {
            Pitch = PitchSweep.To(200, 800, 0.5),
            Envelope = Envelope.Adsr(0, 0, 1, 0.003),
            Duration = 1.0,
        });

        // In 50 ms one crossing weighs about 20 Hz, and the pitch is already climbing from 200,
        // hence the wide range. The second half begins when the sweep ends, so there it must hold
        // 800.
        Assert.InRange(SignalProbe.Frequency(buffer.Samples, Rate, 0, Rate / 20), 150, 260);
        Assert.InRange(SignalProbe.Frequency(buffer.Samples, Rate, Rate / 2, Rate / 2), 790, 810);
    }

    [Fact]
    public void Envelope_rises_holds_sustain_and_ends_in_silence()
    {
        var levels = new float[Rate];
        // Over one second the release starts at 0.8 s. Halfway up the attack, at 0.05 s, the level
        // is near 0.5; at 0.6 s it rests on the sustain of 0.5; at 0.9 s, halfway through the
        // release, it is near 0.25.
        Envelope.Adsr(attack: 0.1, decay: 0.05, sustain: 0.5, release: 0.2).Fill(levels, Rate);

        Assert.Equal(0f, levels[0]);
        Assert.InRange(levels[(int)(0.05 * Rate)], 0.45f, 0.55f);
        Assert.InRange(levels[(int)(0.6 * Rate)], 0.49f, 0.51f);
        Assert.InRange(levels[(int)(0.9 * Rate)], 0.2f, 0.3f);
        Assert.Equal(0f, levels[^1]);
    }

    [Fact]
    public void Percussive_envelope_falls_by_e_each_decay_time()
    {
        var levels = new float[Rate];
        Envelope.Percussive(attack: 0, decay: 0.1).Fill(levels, Rate);

        // One decay time leaves 1/e, about 0.368, and two leave 1/e^2, about 0.135.
        Assert.InRange(levels[(int)(0.1 * Rate)], 0.36f, 0.38f);
        Assert.InRange(levels[(int)(0.2 * Rate)], 0.13f, 0.14f);
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_differs_between_seeds()
    {
        // Each call renders afresh, so equal results come from the seed and not from a shared
        // buffer.
        float[] Render(uint seed) => new SoundBuffer(Rate, 0.1)
            .Add(Tone.WhiteNoise(0.1, Envelope.Adsr(0, 0, 1, 0.003), seed: seed)).Samples;

        Assert.Equal(Render(7), Render(7));
        Assert.NotEqual(Render(7), Render(8));
        Assert.InRange(SignalLevels.Mean(Render(7)), -0.05, 0.05);
    }

    [Fact]
    public void A_tone_past_the_end_wraps_round_a_loop_and_is_cut_off_otherwise()
    {
        // Half a second from 0.75 s ends at 1.25 s: on the loop the last quarter second sounds at
        // the start, where the RMS is taken, and the one-shot stays silent there.
        var tone = new Tone { Pitch = PitchSweep.Constant(441), Envelope = Envelope.Adsr(0, 0, 1, 0.003), Duration = 0.5 };
        var loop = new SoundBuffer(Rate, 1.0, isLoop: true).Add(tone, 0.75);
        var oneShot = new SoundBuffer(Rate, 1.0).Add(tone, 0.75);

        Assert.True(SignalProbe.Rms(loop.Samples, 0, Rate / 5) > 0.5);
        Assert.Equal(0, SignalProbe.Rms(oneShot.Samples, 0, Rate / 5));
        Assert.Equal(loop.Samples[Rate - 1], oneShot.Samples[Rate - 1]);
    }

    [Fact]
    public void Tone_cache_mixes_the_same_sound_as_rendering_directly()
    {
        var tone = new Tone { Wave = Waveform.Saw, Pitch = PitchSweep.Constant(330), Duration = 0.3, Gain = 0.4f };
        // The second tone starts at 0.8 s and lasts 0.3 s, so the comparison covers wrapping as
        // well.
        var direct = new SoundBuffer(Rate, 1.0, isLoop: true).Add(tone, 0.1).Add(tone with { Gain = 0.2f }, 0.8);
        var cached = new SoundBuffer(Rate, 1.0, isLoop: true);
        var cache = new ToneCache(Rate);
        cache.Add(cached, tone, 0.1);
        cache.Add(cached, tone with { Gain = 0.2f }, 0.8);

        // The two tones differ only in gain, which must not make a second cache entry.
        Assert.Equal(1, cache.DistinctTones);
        for (int i = 0; i < direct.Length; i++)
            Assert.Equal(direct.Samples[i], cached.Samples[i], 1e-6f);
    }
}
