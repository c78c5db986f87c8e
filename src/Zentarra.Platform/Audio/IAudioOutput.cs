namespace Zentarra.Platform.Audio;

/// <summary>Where sources are heard: the window host's audio device, or nothing (headless).</summary>
public interface IAudioOutput
{
    void Play(AudioSource source);
    void Stop(AudioSource source);
    void Pause(AudioSource source);
    void Resume(AudioSource source);
    void SetVolume(AudioSource source, float volume);
}
