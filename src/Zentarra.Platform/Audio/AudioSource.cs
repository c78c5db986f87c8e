using Zentarra.Platform.Core;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Audio;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the real clock, so the game sees the same
/// answer with or without an audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private float volume = 1f;
    private float startedAt;
    private float pausedElapsed;
    private bool playing;
    private bool paused;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            GameObject.Host.Audio?.SetVolume(this, volume);
        }
    }

    /// <summary>How many times this source was started; tests read it.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Playing and not past the clip's end; a source without a clip plays nothing.</summary>
    public bool IsPlaying => playing && !paused && Clip != null && (Loop || Time.UnscaledTime - startedAt < Clip.Length);

    /// <summary>Starts the clip from the beginning (restarts it when already playing).</summary>
    public void Play()
    {
        playing = true;
        paused = false;
        startedAt = Time.UnscaledTime;
        PlayCount++;
        if (Clip != null) GameObject.Host.Audio?.Play(this);
    }

    public void Pause()
    {
        if (!playing || paused) return;
        paused = true;
        pausedElapsed = Time.UnscaledTime - startedAt;
        GameObject.Host.Audio?.Pause(this);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        startedAt = Time.UnscaledTime - pausedElapsed;
        GameObject.Host.Audio?.Resume(this);
    }

    public void Stop()
    {
        playing = false;
        paused = false;
        GameObject.Host.Audio?.Stop(this);
    }

    internal override void OnRemoved()
    {
        if (playing) GameObject.Host.Audio?.Stop(this);
    }
}
