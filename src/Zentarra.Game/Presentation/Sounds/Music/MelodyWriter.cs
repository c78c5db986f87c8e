using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds.Music;

/// <summary>
/// Writes a gentle melody over an arrangement's chords, the same every time for the same seed.
/// Each eight-bar section is four two-bar phrases; phrases one, two and four share a rhythm so the
/// ear hears a theme, phrase three contrasts, and one phrase per section rests to let the tune breathe.
/// Notes on the strong beats are chord tones; the others step through the key's pentatonic scale,
/// which cannot clash badly with any of the chords used.
/// </summary>
internal static class MelodyWriter
{
    private const int Low = 67;
    private const int High = 86;
    private const int Centre = 76;
    private const int StepsPerBar = 8;

    // Rhythms in eighth-note steps within a bar: (start, length).
    private static readonly (int Start, int Length)[][] OpeningBars =
    [
        [(0, 2), (2, 2), (4, 3), (7, 1)],
        [(0, 3), (3, 1), (4, 2), (6, 2)],
        [(0, 2), (2, 1), (3, 1), (4, 4)],
        [(1, 1), (2, 2), (4, 2), (6, 2)],
        [(0, 4), (4, 2), (6, 2)],
        [(0, 1), (1, 1), (2, 2), (4, 4)],
    ];

    private static readonly (int Start, int Length)[][] ClosingBars =
    [
        [(0, 2), (2, 6)],
        [(0, 6)],
        [(0, 3), (3, 1), (4, 4)],
        [(0, 2), (2, 2), (4, 4)],
    ];

    public static IReadOnlyList<MelodyNote> Write(MusicArrangement arrangement)
    {
        var random = new SeededRandom(arrangement.Seed * 7919 + 17);
        int[] scale = PentatonicScale(arrangement.Key);
        var notes = new List<MelodyNote>();
        int current = Centre;
        int sections = (arrangement.Bars.Count + MusicArrangement.BarsPerSection - 1) / MusicArrangement.BarsPerSection;

        for (int section = 0; section < sections; section++)
        {
            var theme = PickPhraseRhythm(random);
            var contrast = PickPhraseRhythm(random);
            int restingPhrase = 1 + random.NextInt(3);
            for (int phrase = 0; phrase < 4; phrase++)
            {
                if (phrase == restingPhrase)
                    continue;
                int firstBar = section * MusicArrangement.BarsPerSection + phrase * 2;
                var rhythm = phrase == 2 ? contrast : theme;
                for (int barOfPhrase = 0; barOfPhrase < 2; barOfPhrase++)
                {
                    int bar = firstBar + barOfPhrase;
                    if (bar >= arrangement.Bars.Count)
                        break;
                    var chord = arrangement.Bars[bar];
                    foreach (var (start, length) in rhythm[barOfPhrase])
                    {
                        bool strong = start % 4 == 0;
                        current = strong
                            ? NearestChordTone(chord, current + random.NextInt(7) - 3)
                            : StepThroughScale(scale, current, random);
                        notes.Add(new MelodyNote(current, (bar * StepsPerBar + start) / 2.0, length / 2.0));
                    }
                }
            }
        }
        return notes;
    }

    private static (int Start, int Length)[][] PickPhraseRhythm(SeededRandom random) =>
        [OpeningBars[random.NextInt(OpeningBars.Length)], ClosingBars[random.NextInt(ClosingBars.Length)]];

    private static int[] PentatonicScale(int key)
    {
        int[] degrees = [0, 2, 4, 7, 9];
        return Enumerable.Range(Low, High - Low + 1).Where(n => degrees.Contains(((n - key) % 12 + 12) % 12)).ToArray();
    }

    private static int NearestChordTone(Chord chord, int target)
    {
        int best = -1;
        for (int note = Low; note <= High; note++)
        {
            if (chord.Contains(note) && (best < 0 || Math.Abs(note - target) < Math.Abs(best - target)))
                best = note;
        }
        return best;
    }

    /// <summary>Mostly steps of one scale degree, sometimes two, drifting back towards the middle of the range.</summary>
    private static int StepThroughScale(int[] scale, int current, SeededRandom random)
    {
        int index = Array.FindLastIndex(scale, n => n <= current);
        if (index < 0)
            index = 0;
        int[] moves = [-2, -1, -1, 1, 1, 2];
        int move = moves[random.NextInt(moves.Length)];
        if (current > Centre + 5 && move > 0 || current < Centre - 5 && move < 0)
            move = -move;
        return scale[Math.Clamp(index + move, 0, scale.Length - 1)];
    }
}
