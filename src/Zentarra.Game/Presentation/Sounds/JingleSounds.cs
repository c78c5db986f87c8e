/*
 * Synthesises the win and fail tunes from note numbers and start times in seconds. Each public
 * method lays its notes into one buffer through a helper that stacks two waveforms per note, then
 * filters the whole mix and finishes it as a named clip. Filtering, and the echo in the win tune,
 * must follow the last added note, or later notes would stay unprocessed.
 */
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>The short tunes for a win and a fail.</summary>
internal static class JingleSounds
{
    /// <summary>A rising C major arpeggio landing on a ringing chord, with a sparkle on top.</summary>
    public static AudioClip Win()
    {
        var buffer = SoundRecipe.Effect(2.0);
        int[] run = [72, 76, 79];
        // Starts fall at 0, 0.11 and 0.22 s; the chord at 0.33 s takes the next step of the same
        // spacing.
        for (int i = 0; i < run.Length; i++)
            AddBrightNote(buffer, run[i], i * 0.11, 0.2, Envelope.Percussive(0.003, 0.12));

        var held = Envelope.Adsr(0.004, 0.35, 0.35, 0.45);
        // The chord ends at 1.48 s, leaving about half a second of the 2 s buffer for the echo.
        foreach (int note in new[] { 76, 79, 84 })
            AddBrightNote(buffer, note, 0.33, 1.15, held);

        int[] sparkle = [91, 96, 100, 103];
        for (int i = 0; i < sparkle.Length; i++)
        {
            buffer.Add(new Tone
            {
                Pitch = PitchSweep.Constant(MusicalPitch.ToHz(sparkle[i])),
                Envelope = Envelope.Percussive(0.002, 0.08),
                Duration = 0.3,
                Gain = 0.18f,
            }, 0.45 + i * 0.06);
        }

        OnePoleFilter.LowPass(buffer, 6000);
        Echo.Apply(buffer, 0.16, 0.3f, 0.3f);
        return SoundRecipe.FinishEffect(buffer, SoundNames.GameWin, 0.75f);
    }

    /// <summary>Four sinking notes, the last one held and wobbling: the classic "wah-wah" of a lost game.</summary>
    public static AudioClip Fail()
    {
        var buffer = SoundRecipe.Effect(1.9);
        int[] notes = [67, 66, 65];
        for (int i = 0; i < notes.Length; i++)
            AddMellowNote(buffer, notes[i], i * 0.3, 0.28, vibrato: 0);
        // The last note follows the same 0.3 s spacing and ends at 1.85 s, just inside the 1.9 s
        // buffer; a longer one needs a larger buffer.
        AddMellowNote(buffer, 64, 0.9, 0.95, vibrato: 35);

        OnePoleFilter.LowPass(buffer, 1600);
        return SoundRecipe.FinishEffect(buffer, SoundNames.Fail, 0.6f);
    }

    private static void AddBrightNote(SoundBuffer buffer, int note, double at, double duration, Envelope envelope)
    {
        double hz = MusicalPitch.ToHz(note);
        buffer.Add(new Tone { Wave = Waveform.Square, PulseWidth = 0.25, Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.3f }, at);
        buffer.Add(new Tone { Wave = Waveform.Triangle, Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.7f }, at);
    }

    private static void AddMellowNote(SoundBuffer buffer, int note, double at, double duration, double vibrato)
    {
        double hz = MusicalPitch.ToHz(note);
        // The release is 40% of the note, capped at 0.3 s: 0.28 s gives 0.112 s, and the held 0.95
        // s note hits the cap.
        var envelope = Envelope.Adsr(0.02, 0.2, 0.7, Math.Min(0.3, duration * 0.4));
        // Both layers take the same vibrato rate and depth, so they bend together instead of
        // drifting apart in pitch.
        buffer.Add(new Tone { Wave = Waveform.Saw, Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.5f, VibratoHz = 5.5, VibratoCents = vibrato }, at);
        buffer.Add(new Tone { Wave = Waveform.Triangle, Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.6f, VibratoHz = 5.5, VibratoCents = vibrato }, at);
    }
}
