namespace Zentarra.Game.Presentation.Sounds.Music;

/// <summary>
/// Everything that makes one music loop what it is: tempo, key, one chord per bar, and how busy each
/// layer is. The loop lasts exactly its bars; every eight bars form a section with its own melody
/// and arpeggio figure.
/// </summary>
internal sealed record MusicArrangement
{
    public const int BeatsPerBar = 4;
    public const int BarsPerSection = 8;

    public required string Name { get; init; }
    public required double Bpm { get; init; }

    /// <summary>Pitch class of the key's tonic (0 = C); the melody keeps to its major pentatonic scale.</summary>
    public required int Key { get; init; }

    public required IReadOnlyList<Chord> Bars { get; init; }
    public required uint Seed { get; init; }

    public double PadCutoffHz { get; init; } = 900;
    public bool BusyBass { get; init; }
    public bool WithDrums { get; init; }
    public float MelodyGain { get; init; } = 0.3f;
    public float ArpGain { get; init; } = 0.18f;

    public double BeatSeconds => 60.0 / Bpm;
    public double BarSeconds => BeatSeconds * BeatsPerBar;
    public double Seconds => BarSeconds * Bars.Count;
}
