using Raylib_cs;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Desktop.Audio;

/// <summary>
/// Sources heard through Raylib's audio device. A one-shot clip becomes one sound, loaded once from
/// its samples; each playing source gets its own alias of it, so one clip can sound on many sources
/// at once. A looping source (the music) plays its clip as a stream fed from the clip's samples
/// (<see cref="LoopStream"/>), so a long loop is not copied into the device as well.
/// <see cref="Update"/>, once a frame, feeds the streams and frees finished voices.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, LoopStream> loops = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> finished = new();
    private bool disposed;

    private RaylibAudioOutput() { }

    /// <summary>Opens the audio device, or gives null (with one log line) where there is none: the game then plays silently.</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput();
            Log.Warn("No audio device could be opened; the game plays without sound");
        }
        catch (Exception e)
        {
            Log.Warn($"No audio device could be opened ({FailureReason.Of(e)}); the game plays without sound");
        }
        return null;
    }

    public int LoadedClipCount => clips.Count;

    /// <summary>Looping sources playing as streams.</summary>
    public int StreamCount => loops.Count;

    public void Play(AudioSource source)
    {
        if (disposed || source.Clip is not { Pcm.Length: > 0 } clip) return;
        if (source.Loop)
        {
            StopVoice(source);
            PlayLooped(source, clip);
            return;
        }
        StopLoop(source);
        if (voices.TryGetValue(source, out var voice) && voice.Clip != clip)
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
            voices.Remove(source);
            voice = default;
        }
        if (voice.Clip == null) voice = new Voice(clip, Raylib.LoadSoundAlias(SoundOf(clip)));
        voice.Paused = false;
        voices[source] = voice;
        Raylib.SetSoundVolume(voice.Sound, source.Volume);
        Raylib.PlaySound(voice.Sound);
    }

    private void PlayLooped(AudioSource source, AudioClip clip)
    {
        if (loops.TryGetValue(source, out var loop) && loop.SampleRate != clip.SampleRate)
        {
            loop.Dispose();
            loops.Remove(source);
            loop = null;
        }
        if (loop == null) loops[source] = loop = new LoopStream(clip.SampleRate);
        loop.Start(clip, source.Volume);
    }

    public void Stop(AudioSource source)
    {
        if (disposed) return;
        StopVoice(source);
        StopLoop(source);
    }

    private void StopVoice(AudioSource source)
    {
        if (!voices.Remove(source, out var voice)) return;
        Raylib.StopSound(voice.Sound);
        Raylib.UnloadSoundAlias(voice.Sound);
    }

    private void StopLoop(AudioSource source)
    {
        if (loops.Remove(source, out var loop)) loop.Dispose();
    }

    public void Pause(AudioSource source)
    {
        if (disposed) return;
        if (loops.TryGetValue(source, out var loop)) loop.Pause();
        if (!voices.TryGetValue(source, out var voice)) return;
        Raylib.PauseSound(voice.Sound);
        voices[source] = voice with { Paused = true };
    }

    public void Resume(AudioSource source)
    {
        if (disposed) return;
        if (loops.TryGetValue(source, out var loop)) loop.Resume();
        if (!voices.TryGetValue(source, out var voice)) return;
        Raylib.ResumeSound(voice.Sound);
        voices[source] = voice with { Paused = false };
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (disposed) return;
        if (loops.TryGetValue(source, out var loop)) loop.SetVolume(volume);
        if (!voices.TryGetValue(source, out var voice)) return;
        Raylib.SetSoundVolume(voice.Sound, volume);
    }

    /// <summary>Feeds the looping streams, and frees the voices of finished one-shots.</summary>
    public void Update()
    {
        if (disposed) return;
        foreach (var loop in loops.Values) loop.Feed();
        finished.Clear();
        foreach (var (source, voice) in voices)
        {
            if (voice.Paused || Raylib.IsSoundPlaying(voice.Sound)) continue;
            if (source.Loop && source.IsAlive) Raylib.PlaySound(voice.Sound);
            else finished.Add(source);
        }
        for (var i = 0; i < finished.Count; i++) Stop(finished[i]);
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var sound)) return sound;
        fixed (short* samples = clip.Pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Pcm.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = samples,
            };
            // The sound keeps its own converted copy of the samples.
            sound = Raylib.LoadSoundFromWave(wave);
        }
        clips[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        if (disposed) return;
        foreach (var voice in voices.Values)
        {
            Raylib.StopSound(voice.Sound);
            Raylib.UnloadSoundAlias(voice.Sound);
        }
        voices.Clear();
        foreach (var loop in loops.Values) loop.Dispose();
        loops.Clear();
        foreach (var sound in clips.Values) Raylib.UnloadSound(sound);
        clips.Clear();
        disposed = true;
        Raylib.CloseAudioDevice();
    }

    private record struct Voice(AudioClip? Clip, Sound Sound)
    {
        public bool Paused { get; set; }
    }
}
