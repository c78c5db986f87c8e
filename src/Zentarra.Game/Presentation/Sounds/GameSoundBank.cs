using System.Collections.Concurrent;
using Zentarra.Game.Presentation.Sounds.Music;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>
/// Every sound of the game, synthesised here rather than loaded from files. Each name gives one clip
/// for the rest of the process, whose samples are synthesised the first time they are read (a run
/// without audio output, such as a headless solve, never synthesises the music); the same name always
/// gives the same samples.
/// </summary>
public static class GameSoundBank
{
    public const int SampleRate = 22050;

    private static readonly IReadOnlyDictionary<string, Func<AudioClip>> Recipes = new Dictionary<string, Func<AudioClip>>
    {
        [SoundNames.BtnClick] = InterfaceSounds.Click,
        [SoundNames.BallShoot] = PlaySounds.Shoot,
        [SoundNames.BallSmash] = PlaySounds.Smash,
        [SoundNames.GameWin] = JingleSounds.Win,
        [SoundNames.BrickBreak] = PlaySounds.BrickBreak,
        [SoundNames.BombBlast] = PowerUpSounds.BombBlast,
        [SoundNames.TimeReverse] = PowerUpSounds.TimeReverse,
        [SoundNames.Wrong] = InterfaceSounds.Wrong,
        [SoundNames.Danger] = PlaySounds.Danger,
        [SoundNames.Fail] = JingleSounds.Fail,
        [SoundNames.HammerPlink] = PowerUpSounds.HammerPlink,
        [SoundNames.HammerDrop] = PowerUpSounds.HammerDrop,
        [SoundNames.MissileLaunch] = PowerUpSounds.MissileLaunch,
        [SoundNames.Explosion] = PowerUpSounds.Explosion,
        [SoundNames.MenuMusic] = MusicLoops.Menu,
        [SoundNames.PlayMusic] = MusicLoops.Play,
        [SoundNames.Button] = InterfaceSounds.Button,
        [SoundNames.Coin] = InterfaceSounds.Coin,
        [SoundNames.WheelTick] = InterfaceSounds.WheelTick,
    };

    private static readonly ConcurrentDictionary<string, AudioClip> Clips = new();

    /// <summary>Every clip name, effects first, then music, then the clip holder's clips, then the screens' own.</summary>
    public static IReadOnlyList<string> Names => SoundNames.All;

    public static bool Contains(string name) => Recipes.ContainsKey(name);

    /// <summary>The clip of that name; its samples are synthesised when first read.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public static AudioClip Get(string name)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
            throw new KeyNotFoundException($"No sound named '{name}'.");
        return Clips.GetOrAdd(name, n => new AudioClip(n, SampleRate, () => recipe().Pcm));
    }

    /// <summary>
    /// Starts synthesising every clip on a worker thread, so that a run can open its window meanwhile;
    /// a clip read before the worker reaches it is synthesised by the reader (or waited for, when the
    /// worker has it in hand), so nothing is built twice and nothing waits for more than it needs.
    /// Synthesis leaves tens of megabytes of large working buffers behind: the worker returns them
    /// when it is done, rather than leave them resident under the window's own memory.
    /// </summary>
    public static Task BuildInBackground() => Task.Run(() =>
    {
        foreach (var name in Names) _ = Get(name).Pcm;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>Writes every clip as NAME.wav into the directory, creating it if needed; returns the files written.</summary>
    public static IReadOnlyList<string> WriteAll(string directory)
    {
        Directory.CreateDirectory(directory);
        var written = new List<string>();
        foreach (string name in Names)
        {
            string path = Path.Combine(directory, name + ".wav");
            File.WriteAllBytes(path, WavEncoder.Encode(Get(name)));
            written.Add(path);
        }
        return written;
    }
}
