namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>Equal-tempered note numbers (60 is middle C, 69 is A at 440 Hz).</summary>
public static class MusicalPitch
{
    public static double ToHz(double noteNumber) => 440.0 * Math.Pow(2.0, (noteNumber - 69.0) / 12.0);

    /// <summary>The frequency ratio of a detune in cents (hundredths of a semitone).</summary>
    public static double CentsRatio(double cents) => Math.Pow(2.0, cents / 1200.0);
}
