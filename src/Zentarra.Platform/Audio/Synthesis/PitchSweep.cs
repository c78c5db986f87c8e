namespace Zentarra.Platform.Audio.Synthesis;

/// <summary>
/// Frequency over time: moves from <see cref="StartHz"/> to <see cref="EndHz"/> during the first
/// <see cref="Seconds"/> of a tone and then holds. Exponential sweeps sound even to the ear
/// (equal musical steps per unit of time); linear ones rush at the low end.
/// </summary>
public readonly record struct PitchSweep(double StartHz, double EndHz, double Seconds, bool Exponential = true)
{
    public static PitchSweep Constant(double hz) => new(hz, hz, 0);

    public static PitchSweep To(double fromHz, double toHz, double seconds) => new(fromHz, toHz, seconds);

    public static PitchSweep Linear(double fromHz, double toHz, double seconds) => new(fromHz, toHz, seconds, false);
}
