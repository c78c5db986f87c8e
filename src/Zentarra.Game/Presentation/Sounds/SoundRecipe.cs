using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>Shared first and last steps of every recipe in the sound bank.</summary>
internal static class SoundRecipe
{
    public static SoundBuffer Effect(double seconds) => new(GameSoundBank.SampleRate, seconds);

    /// <summary>
    /// Strips rumble and offset, fades the edges so the clip never clicks, and sets its loudness.
    /// Every effect goes through here so the levels stay balanced against each other.
    /// </summary>
    public static AudioClip FinishEffect(SoundBuffer buffer, string name, float peak)
    {
        OnePoleFilter.HighPass(buffer, 20);
        Mixer.RemoveDc(buffer);
        Mixer.FadeEdges(buffer, 0.001, 0.008);
        Mixer.NormalisePeak(buffer, peak);
        return buffer.ToClip(name);
    }

    /// <summary>
    /// As <see cref="FinishEffect"/> but without fades, which would dip at the loop point. The music's
    /// lowest note is far above rumble, so removing the offset is enough.
    /// </summary>
    public static AudioClip FinishLoop(SoundBuffer buffer, string name, float peak)
    {
        Mixer.RemoveDc(buffer);
        Mixer.NormalisePeak(buffer, peak);
        return buffer.ToClip(name);
    }
}
