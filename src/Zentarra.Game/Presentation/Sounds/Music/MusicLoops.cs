using Zentarra.Platform.Audio;

namespace Zentarra.Game.Presentation.Sounds.Music;

/// <summary>The game's two music loops. Play music is a little quicker and busier than menu music.</summary>
internal static class MusicLoops
{
    private const int C = 60, D = 62, E = 64, F = 65, G = 67, A = 69, B = 71;
    private const int FSharp = 66;

    /// <summary>C major at 76 beats a minute, 16 bars (about 50 s), no drums.</summary>
    public static MusicArrangement MenuArrangement { get; } = new()
    {
        Name = SoundNames.MenuMusic,
        Bpm = 76,
        Key = 0,
        Seed = 1207,
        PadCutoffHz = 850,
        MelodyGain = 0.28f,
        ArpGain = 0.16f,
        Bars =
        [
            Chord.Major7(C), Chord.Minor7(A), Chord.Major7(F), Chord.Major(G),
            Chord.Major(C), Chord.Minor7(E), Chord.Major(F), Chord.Sus4(G),
            Chord.Minor7(A), Chord.Major7(F), Chord.Major(C), Chord.Major(G),
            Chord.Minor7(D), Chord.Minor7(A), Chord.Add9(F), Chord.Major(G),
        ],
    };

    /// <summary>D major at 100 beats a minute, 24 bars (about 58 s), a moving bass and light drums.</summary>
    public static MusicArrangement PlayArrangement { get; } = new()
    {
        Name = SoundNames.PlayMusic,
        Bpm = 100,
        Key = 2,
        Seed = 4421,
        PadCutoffHz = 1100,
        BusyBass = true,
        WithDrums = true,
        MelodyGain = 0.3f,
        ArpGain = 0.17f,
        Bars =
        [
            Chord.Major(D), Chord.Minor(B), Chord.Major(G), Chord.Major(A),
            Chord.Major(D), Chord.Minor(FSharp), Chord.Major(G), Chord.Major(A),
            Chord.Minor7(B), Chord.Major7(G), Chord.Major(D), Chord.Major(A),
            Chord.Minor7(E), Chord.Major(G), Chord.Sus4(A), Chord.Major(A),
            Chord.Add9(D), Chord.Minor(B), Chord.Major(G), Chord.Major(A),
            Chord.Major7(G), Chord.Minor7(E), Chord.Sus4(A), Chord.Major(A),
        ],
    };

    public static AudioClip Menu() => LoopArranger.Render(MenuArrangement);

    public static AudioClip Play() => LoopArranger.Render(PlayArrangement);
}
