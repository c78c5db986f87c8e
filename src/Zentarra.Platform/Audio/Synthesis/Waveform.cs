namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>The basic shapes a tone can be built from.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,

    /// <summary>Seeded noise; the tone's pitch sets how often a new random value is drawn (at or above the sample rate it is white).</summary>
    Noise,
}
