using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds.Music;

/// <summary>
/// Renders an arrangement into a seamless loop: a soft filtered pad, a round bass, a plucked
/// arpeggio and the melody (both through an echo), and for busier arrangements light drums.
/// Everything is rendered into ring buffers, so pad tails and echoes that run past the end sound
/// again at the start, exactly as they will when the loop repeats. Notes come from tone caches:
/// each distinct note is synthesised once and mixed in wherever it plays.
/// </summary>
internal static class LoopArranger
{
    public const float MusicPeak = 0.35f;

    private static readonly int[][] ArpFigures =
    [
        [0, 1, 2, 3, 0, 1, 2, 3],
        [0, 1, 2, 3, 4, 3, 2, 1],
        [0, 2, 1, 3, 0, 2, 1, 3],
    ];

    public static AudioClip Render(MusicArrangement arrangement)
    {
        int sampleCount = (int)Math.Round(arrangement.Seconds * GameSoundBank.SampleRate);
        var mix = new SoundBuffer(GameSoundBank.SampleRate, sampleCount, isLoop: true);
        var notes = new ToneCache(GameSoundBank.SampleRate);

        AddPad(arrangement, mix);
        AddBass(arrangement, mix, notes);
        var lead = mix.CreateSibling();
        AddArpeggio(arrangement, lead, notes);
        AddMelody(arrangement, lead, notes);
        // The arpeggio and the melody share one echo, which places them together in the same room.
        Echo.Apply(lead, arrangement.BeatSeconds * 0.75, 0.3f, 0.3f);
        Mixer.Mix(mix, lead);
        if (arrangement.WithDrums)
            AddDrums(arrangement, mix);

        return SoundRecipe.FinishLoop(mix, arrangement.Name, MusicPeak);
    }

    /// <summary>
    /// Two detuned saws per chord note, slow to swell and fade, with their brightness filtered away.
    /// A pad note sounds the same in every chord, so each is rendered and filtered only once.
    /// </summary>
    private static void AddPad(MusicArrangement arrangement, SoundBuffer mix)
    {
        double bar = arrangement.BarSeconds;
        var rendered = new Dictionary<int, SoundBuffer>();
        for (int i = 0; i < arrangement.Bars.Count; i++)
        {
            foreach (int note in arrangement.Bars[i].VoiceFrom(52))
            {
                if (!rendered.TryGetValue(note, out var padNote))
                    rendered[note] = padNote = RenderPadNote(note, bar + 0.9, arrangement.PadCutoffHz);
                Mixer.Mix(mix, padNote, i * bar, 0.1f);
            }
        }
    }

    private static SoundBuffer RenderPadNote(int note, double seconds, double cutoffHz)
    {
        var buffer = new SoundBuffer(GameSoundBank.SampleRate, seconds);
        double hz = MusicalPitch.ToHz(note);
        var envelope = Envelope.Adsr(0.7, 1.2, 0.75, 1.0);
        foreach (var (cents, phase) in new[] { (-7.0, 0.0), (7.0, 0.5) })
        {
            buffer.Add(new Tone
            {
                Wave = Waveform.Saw,
                Pitch = PitchSweep.Constant(hz * MusicalPitch.CentsRatio(cents)),
                Envelope = envelope,
                Duration = seconds,
                StartPhase = phase,
            });
        }
        OnePoleFilter.LowPass(buffer, cutoffHz);
        OnePoleFilter.LowPass(buffer, cutoffHz * 1.5);
        return buffer;
    }

    private static void AddBass(MusicArrangement arrangement, SoundBuffer mix, ToneCache notes)
    {
        double beat = arrangement.BeatSeconds;
        // (beat in bar, length in beats, fifth instead of root)
        (double Beat, double Length, bool Fifth)[] pattern = arrangement.BusyBass
            ? [(0, 1.4, false), (1.5, 0.45, false), (2, 0.9, false), (3, 0.9, true)]
            : [(0, 1.9, false), (2, 1.9, true)];
        var envelope = Envelope.Adsr(0.012, 0.25, 0.6, 0.08);

        for (int i = 0; i < arrangement.Bars.Count; i++)
        {
            int root = arrangement.Bars[i].RootFrom(36);
            foreach (var (at, length, fifth) in pattern)
            {
                int note = fifth ? (root + 7 > 47 ? root - 5 : root + 7) : root;
                double hz = MusicalPitch.ToHz(note);
                double start = (i * MusicArrangement.BeatsPerBar + at) * beat;
                double duration = length * beat;
                notes.Add(mix, new Tone { Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.42f }, start);
                notes.Add(mix, new Tone { Wave = Waveform.Triangle, Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = 0.12f }, start);
                notes.Add(mix, new Tone { Pitch = PitchSweep.Constant(hz * 2), Envelope = envelope, Duration = duration, Gain = 0.08f }, start);
            }
        }
    }

    private static void AddArpeggio(MusicArrangement arrangement, SoundBuffer lead, ToneCache notes)
    {
        double step = arrangement.BeatSeconds / 2;
        var envelope = Envelope.Percussive(0.004, 0.22);
        for (int i = 0; i < arrangement.Bars.Count; i++)
        {
            var voicing = arrangement.Bars[i].VoiceFrom(67);
            int[] tones = [.. voicing, voicing[0] + 12, voicing[1 % voicing.Count] + 12];
            int[] figure = ArpFigures[(i / MusicArrangement.BarsPerSection) % ArpFigures.Length];
            for (int s = 0; s < figure.Length; s++)
            {
                double hz = MusicalPitch.ToHz(tones[figure[s] % tones.Length]);
                float accent = s % 4 == 0 ? 1f : s % 2 == 0 ? 0.8f : 0.65f;
                notes.Add(lead, new Tone
                {
                    Wave = Waveform.Triangle,
                    Pitch = PitchSweep.Constant(hz),
                    Envelope = envelope,
                    Duration = 0.6,
                    Gain = arrangement.ArpGain * accent,
                }, (i * figure.Length + s) * step);
            }
        }
    }

    /// <summary>A soft flute-like voice: a sine with a faint octave above and a slight vibrato.</summary>
    private static void AddMelody(MusicArrangement arrangement, SoundBuffer lead, ToneCache notes)
    {
        double beat = arrangement.BeatSeconds;
        foreach (var note in MelodyWriter.Write(arrangement))
        {
            double hz = MusicalPitch.ToHz(note.Note);
            double duration = note.LengthBeats * beat + 0.08;
            var envelope = Envelope.Adsr(0.03, 0.4, 0.65, Math.Min(0.15, duration * 0.4));
            double start = note.StartBeat * beat;
            notes.Add(lead, new Tone { Pitch = PitchSweep.Constant(hz), Envelope = envelope, Duration = duration, Gain = arrangement.MelodyGain, VibratoHz = 5, VibratoCents = 12 }, start);
            notes.Add(lead, new Tone { Pitch = PitchSweep.Constant(hz * 2), Envelope = envelope, Duration = duration, Gain = arrangement.MelodyGain * 0.18f }, start);
        }
    }

    /// <summary>Light drums: hats alone in the first section, a soft kick joins after.</summary>
    private static void AddDrums(MusicArrangement arrangement, SoundBuffer mix)
    {
        // A few hat variants, so the hats do not sound machine-identical, filtered once each.
        var hats = new ToneCache(mix.SampleRate, hat =>
        {
            OnePoleFilter.HighPass(hat, 6000);
            OnePoleFilter.HighPass(hat, 6000);
        });
        var kick = new ToneCache(mix.SampleRate);
        double beat = arrangement.BeatSeconds;
        for (int i = 0; i < arrangement.Bars.Count; i++)
        {
            double barStart = i * MusicArrangement.BeatsPerBar * beat;
            for (int eighth = 0; eighth < 8; eighth++)
            {
                float gain = eighth % 2 == 1 ? 0.16f : 0.08f;
                uint variant = (uint)((i * 8 + eighth) * 7 % 5) + 1;
                hats.Add(mix, Tone.WhiteNoise(0.05, Envelope.Percussive(0.0005, 0.014), gain, variant), barStart + eighth * beat / 2);
            }
            if (i < MusicArrangement.BarsPerSection)
                continue;
            foreach (int onBeat in new[] { 0, 2 })
            {
                kick.Add(mix, new Tone
                {
                    Pitch = PitchSweep.To(110, 45, 0.08),
                    Envelope = Envelope.Percussive(0.002, 0.08),
                    Duration = 0.25,
                    Gain = 0.45f,
                }, barStart + onBeat * beat);
            }
        }
    }
}
