namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// A small xorshift generator: the same seed gives the same sequence on every machine and runtime,
/// so generated sounds are identical from run to run.
/// </summary>
public sealed class SeededRandom
{
    private uint _state;

    public SeededRandom(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>A value in 0 … 1 (exclusive).</summary>
    public double NextDouble() => (NextUInt() >> 8) * (1.0 / (1 << 24));

    /// <summary>A value in -1 … 1, for noise.</summary>
    public float NextSigned() => (float)(NextDouble() * 2.0 - 1.0);

    /// <summary>An integer in 0 … count-1.</summary>
    public int NextInt(int count) => count <= 0 ? 0 : (int)(NextDouble() * count);

    /// <summary>A value between the two bounds.</summary>
    public double Range(double from, double to) => from + (to - from) * NextDouble();
}
