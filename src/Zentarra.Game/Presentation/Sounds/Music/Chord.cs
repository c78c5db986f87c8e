namespace Zentarra.Game.Presentation.Sounds.Music;

/// <summary>A chord as a root note number and the semitone intervals above it.</summary>
internal sealed record Chord(int Root, IReadOnlyList<int> Intervals)
{
    public static Chord Major(int root) => new(root, [0, 4, 7]);
    public static Chord Minor(int root) => new(root, [0, 3, 7]);
    public static Chord Major7(int root) => new(root, [0, 4, 7, 11]);
    public static Chord Minor7(int root) => new(root, [0, 3, 7, 10]);
    public static Chord Add9(int root) => new(root, [0, 4, 7, 14]);
    public static Chord Sus4(int root) => new(root, [0, 5, 7]);

    public int RootClass => Root % 12;

    public bool Contains(int note) => Intervals.Any(i => (Root + i - note) % 12 == 0);

    /// <summary>
    /// Each chord tone at its lowest position at or above <paramref name="low"/>, in rising order.
    /// Voicing every chord this way keeps neighbouring chords close together, so pad notes move little.
    /// </summary>
    public IReadOnlyList<int> VoiceFrom(int low) =>
        Intervals.Select(i => Lowest((Root + i) % 12, low)).Distinct().Order().ToArray();

    /// <summary>The root in the octave starting at <paramref name="low"/>.</summary>
    public int RootFrom(int low) => Lowest(RootClass, low);

    private static int Lowest(int pitchClass, int low) => low + ((pitchClass - low) % 12 + 12) % 12;
}
