namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// Renders each distinct tone once and mixes copies of it wherever it is played. Music repeats the
/// same notes hundreds of times; rendering them once keeps start-up fast. Tones that differ only in
/// gain share one rendering.
/// </summary>
public sealed class ToneCache
{
    private readonly int _sampleRate;
    private readonly Action<SoundBuffer>? _shape;
    private readonly Dictionary<Tone, SoundBuffer> _rendered = new();

    /// <param name="shape">Optional processing (a filter, say) applied once to every new rendering.</param>
    public ToneCache(int sampleRate, Action<SoundBuffer>? shape = null)
    {
        _sampleRate = sampleRate;
        _shape = shape;
    }

    public int DistinctTones => _rendered.Count;

    public void Add(SoundBuffer target, Tone tone, double atSeconds)
    {
        var unit = tone with { Gain = 1f };
        if (!_rendered.TryGetValue(unit, out var rendered))
        {
            rendered = new SoundBuffer(_sampleRate, unit.Duration).Add(unit);
            _shape?.Invoke(rendered);
            _rendered.Add(unit, rendered);
        }
        Mixer.Mix(target, rendered, atSeconds, tone.Gain);
    }
}
