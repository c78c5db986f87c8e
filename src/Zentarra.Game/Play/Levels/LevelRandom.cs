namespace Zentarra.Game.Play.Levels;

/// <summary>
/// A small SplitMix64 stream, so generated levels stay the same across runtime versions
/// (<see cref="Random"/> promises no fixed sequence). Each level and purpose gets its own stream,
/// so changing one level's layout never reshuffles the others.
/// </summary>
internal sealed class LevelRandom
{
    private ulong _state;

    public LevelRandom(int seed, int level, int stream)
    {
        _state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL ^ (ulong)(uint)level << 24 ^ (ulong)(uint)stream << 48;
        NextBits();
    }

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1.</summary>
    public int Next(int count) => (int)(NextBits() % (ulong)count);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Between(int min, int max) => min + Next(max - min + 1);

    public double NextDouble() => (NextBits() >> 11) * (1.0 / (1UL << 53));

    public bool Chance(double probability) => NextDouble() < probability;

    private ulong NextBits()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
