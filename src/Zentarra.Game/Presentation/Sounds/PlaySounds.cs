using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>Sounds of the board during play: shots, brick hits and breaks, the danger warning.</summary>
internal static class PlaySounds
{
    /// <summary>
    /// A soft, short "thup". A volley fires a ball every 0.08 s, so the shot is shorter than that
    /// and low-passed: fifty of them in a row should patter rather than nag.
    /// </summary>
    public static AudioClip Shoot()
    {
        var buffer = SoundRecipe.Effect(0.07)
            .Add(new Tone
            {
                Wave = Waveform.Triangle,
                Pitch = PitchSweep.To(700, 260, 0.06),
                Envelope = Envelope.Percussive(0.001, 0.016),
                Duration = 0.065,
            })
            .Add(Tone.WhiteNoise(0.03, Envelope.Percussive(0.0005, 0.006), 0.2f, seed: 21));
        OnePoleFilter.LowPass(buffer, 3000);
        return SoundRecipe.FinishEffect(buffer, SoundNames.BallShoot, 0.5f);
    }

    /// <summary>A bright, very short tick: two high partials over a click of noise.</summary>
    public static AudioClip Smash()
    {
        var buffer = SoundRecipe.Effect(0.04)
            .Add(new Tone { Pitch = PitchSweep.Constant(3000), Envelope = Envelope.Percussive(0.0003, 0.005), Duration = 0.035 })
            .Add(new Tone { Pitch = PitchSweep.Constant(1900), Envelope = Envelope.Percussive(0.0003, 0.008), Duration = 0.035, Gain = 0.6f })
            .Add(Tone.WhiteNoise(0.012, Envelope.Percussive(0, 0.002), 0.4f, seed: 31));
        OnePoleFilter.HighPass(buffer, 800);
        return SoundRecipe.FinishEffect(buffer, SoundNames.BallSmash, 0.55f);
    }

    /// <summary>A crunch: a burst of gritty noise grains over a small falling thump.</summary>
    public static AudioClip BrickBreak()
    {
        var buffer = SoundRecipe.Effect(0.25);
        var random = new SeededRandom(41);
        double at = 0;
        for (int grain = 0; grain < 7; grain++)
        {
            buffer.Add(new Tone
            {
                Wave = Waveform.Noise,
                Pitch = PitchSweep.Constant(random.Range(5000, 12000)),
                Envelope = Envelope.Percussive(0.0005, random.Range(0.008, 0.022)),
                Duration = 0.06,
                Gain = (float)(1.0 - grain * 0.11),
                NoiseSeed = random.NextUInt(),
            }, at);
            at += random.Range(0.008, 0.025);
        }
        buffer.Add(new Tone
        {
            Pitch = PitchSweep.To(230, 90, 0.08),
            Envelope = Envelope.Percussive(0.001, 0.035),
            Duration = 0.12,
            Gain = 0.8f,
        });
        OnePoleFilter.HighPass(buffer, 120);
        OnePoleFilter.LowPass(buffer, 5000);
        return SoundRecipe.FinishEffect(buffer, SoundNames.BrickBreak, 0.7f);
    }

    /// <summary>Two warning beeps, each sagging slightly in pitch, like an alarm's pulse.</summary>
    public static AudioClip Danger()
    {
        var buffer = SoundRecipe.Effect(0.85);
        foreach (double at in new[] { 0.0, 0.42 })
        {
            var envelope = Envelope.Adsr(0.015, 0.12, 0.7, 0.12);
            buffer.Add(new Tone { Wave = Waveform.Triangle, Pitch = PitchSweep.To(784, 740, 0.25), Envelope = envelope, Duration = 0.34 }, at);
            buffer.Add(new Tone { Wave = Waveform.Square, Pitch = PitchSweep.To(392, 370, 0.25), Envelope = envelope, Duration = 0.34, Gain = 0.25f, PulseWidth = 0.3 }, at);
        }
        OnePoleFilter.LowPass(buffer, 3500);
        OnePoleFilter.LowPass(buffer, 3500);
        return SoundRecipe.FinishEffect(buffer, SoundNames.Danger, 0.6f);
    }
}
