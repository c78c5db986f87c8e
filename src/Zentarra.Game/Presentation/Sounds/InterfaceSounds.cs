/*
 * Synthesises the short clips for buttons, the wheel tick, coins and refusals. GameSoundBank keeps
 * the public methods as recipes and runs one when its clip's samples are first read. A recipe
 * opens a buffer sized in seconds, mixes tones into it, filters the mix where needed, and hands it
 * to SoundRecipe.FinishEffect with a clip name and a level. No state is shared between recipes,
 * and the noise seeds are fixed constants.
 */
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>Sounds of menus and buttons: clicks, the coin chime and the refusal buzzer.</summary>
internal static class InterfaceSounds
{
    /// <summary>A short, dry click: a falling blip over a tiny noise tick.</summary>
    public static AudioClip Click()
    {
        var buffer = SoundRecipe.Effect(0.06)
            .Add(new Tone
            {
                Pitch = PitchSweep.To(2000, 900, 0.03),
                Envelope = Envelope.Percussive(0.0005, 0.012),
                Duration = 0.05,
            })
            .Add(Tone.WhiteNoise(0.015, Envelope.Percussive(0, 0.003), 0.35f, seed: 11));
        // Runs on the finished mix, so it thins both the blip and the noise; the blip's sweep
        // stays between 2000 and 900 Hz, above the cutoff.
        OnePoleFilter.HighPass(buffer, 300);
        return SoundRecipe.FinishEffect(buffer, SoundNames.BtnClick, 0.6f);
    }

    /// <summary>The wheel's tick: a hard, very short knock of a peg on the pointer.</summary>
    public static AudioClip WheelTick()
    {
        var buffer = SoundRecipe.Effect(0.035)
            .Add(new Tone
            {
                Wave = Waveform.Triangle,
                Pitch = PitchSweep.To(3200, 1400, 0.012),
                Envelope = Envelope.Percussive(0.0003, 0.006),
                Duration = 0.03,
            })
            .Add(Tone.WhiteNoise(0.008, Envelope.Percussive(0, 0.002), 0.5f, seed: 23));
        OnePoleFilter.HighPass(buffer, 600);
        return SoundRecipe.FinishEffect(buffer, SoundNames.WheelTick, 0.55f);
    }

    /// <summary>A soft rising pop, rounder than the click.</summary>
    public static AudioClip Button()
    {
        // The triangle sweeps 1040 to 2100 Hz over the same 0.04 s as the main tone's 520 to 1050,
        // so it stays about an octave above; change both sweeps together.
        var buffer = SoundRecipe.Effect(0.09)
            .Add(new Tone
            {
                Pitch = PitchSweep.To(520, 1050, 0.04),
                Envelope = Envelope.Percussive(0.001, 0.022),
                Duration = 0.085,
            })
            .Add(new Tone
            {
                Wave = Waveform.Triangle,
                Pitch = PitchSweep.To(1040, 2100, 0.04),
                Envelope = Envelope.Percussive(0.001, 0.012),
                Duration = 0.05,
                Gain = 0.25f,
            });
        return SoundRecipe.FinishEffect(buffer, SoundNames.Button, 0.55f);
    }

    /// <summary>The two-note coin chime: a short B5 leaping to a ringing E6.</summary>
    public static AudioClip Coin()
    {
        var buffer = SoundRecipe.Effect(0.6);
        AddChimeNote(buffer, 83, 0, 0.08);
        // Starts 5 ms before the first note ends at 0.08 s, so no gap opens between them, and ends
        // at 0.575 s, inside the 0.6 s buffer.
        AddChimeNote(buffer, 88, 0.075, 0.5);
        OnePoleFilter.LowPass(buffer, 6000);
        return SoundRecipe.FinishEffect(buffer, SoundNames.Coin, 0.6f);
    }

    private static void AddChimeNote(SoundBuffer buffer, int note, double at, double duration)
    {
        double hz = MusicalPitch.ToHz(note);
        // The release scales with the note so that a short one can still fade: 0.08 s gives 0.048
        // s, while 0.5 s reaches the 0.3 s cap.
        var envelope = Envelope.Adsr(0.002, 0.15, 0.25, Math.Min(0.3, duration * 0.6));
        buffer.Add(new Tone { Wave = Waveform.Square, Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.35f }, at);
        buffer.Add(new Tone { Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.8f }, at);
        buffer.Add(new Tone { Pitch = PitchSweep.Constant(hz * 2), Envelope = Envelope.Percussive(0.002, 0.05), Duration = duration, Gain = 0.2f }, at);
    }

    /// <summary>Two rough low buzzes: detuned square and saw beating against each other.</summary>
    public static AudioClip Wrong()
    {
        var buffer = SoundRecipe.Effect(0.4);
        // Each buzz lasts 0.15 s, so a start at 0.19 s leaves 0.04 s of silence between the two.
        foreach (double at in new[] { 0.0, 0.19 })
        {
            var envelope = Envelope.Adsr(0.006, 0.08, 0.75, 0.03);
            buffer.Add(new Tone { Wave = Waveform.Square, Pitch = PitchSweep.Constant(138), Envelope = envelope, Duration = 0.15, Gain = 0.6f }, at);
            // The 8 Hz difference from the square's 138 Hz makes the roughness; equal pitches
            // would lose the beating.
            buffer.Add(new Tone { Wave = Waveform.Saw, Pitch = PitchSweep.Constant(146), Envelope = envelope, Duration = 0.15, Gain = 0.5f }, at);
        }
        OnePoleFilter.LowPass(buffer, 1800);
        OnePoleFilter.LowPass(buffer, 2500);
        return SoundRecipe.FinishEffect(buffer, SoundNames.Wrong, 0.55f);
    }
}
