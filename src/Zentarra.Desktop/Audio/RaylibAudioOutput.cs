using Raylib_cs;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Diagnostics;

namespace Zentarra.Desktop.Audio;

/// <summary>
/// Sources heard through Raylib's audio device. Each clip becomes one sound, loaded once from its
/// samples; each playing source gets its own alias of it, so one clip can sound on many sources at
/// once. Looping sources start again when their sound ends (<see cref="Update"/>, once a frame).
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> voices = new(ReferenceEqualityComparer.Instance);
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

    public void Play(AudioSource source)
    {
        if (disposed || source.Clip is not { Samples.Length: > 0 } clip) return;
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

    public void Stop(AudioSource source)
    {
        if (disposed || !voices.Remove(source, out var voice)) return;
        Raylib.StopSound(voice.Sound);
        Raylib.UnloadSoundAlias(voice.Sound);
    }

    public void Pause(AudioSource source)
    {
        if (disposed || !voices.TryGetValue(source, out var voice)) return;
        Raylib.PauseSound(voice.Sound);
        voices[source] = voice with { Paused = true };
    }

    public void Resume(AudioSource source)
    {
        if (disposed || !voices.TryGetValue(source, out var voice)) return;
        Raylib.ResumeSound(voice.Sound);
        voices[source] = voice with { Paused = false };
    }

    public void SetVolume(AudioSource source, float volume)
    {
        if (disposed || !voices.TryGetValue(source, out var voice)) return;
        Raylib.SetSoundVolume(voice.Sound, volume);
    }

    /// <summary>Starts looping sources again whose sound ran out, and frees the voices of finished ones.</summary>
    public void Update()
    {
        if (disposed) return;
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
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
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
