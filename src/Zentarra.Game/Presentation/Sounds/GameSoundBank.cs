using System.Collections.Concurrent;
using Zentarra.Game.Presentation.Sounds.Music;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Presentation.Sounds;

/// <summary>
/// Every sound of the game, synthesised here rather than loaded from files. Each clip is built the
/// first time it is asked for and then kept for the rest of the process; the same name always gives
/// the same samples.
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

    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Cache = new();

    /// <summary>Every clip name, effects first, then music, then the clip holder's clips, then the screens' own.</summary>
    public static IReadOnlyList<string> Names => SoundNames.All;

    public static bool Contains(string name) => Recipes.ContainsKey(name);

    /// <summary>The clip of that name, built on first use.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public static AudioClip Get(string name)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
            throw new KeyNotFoundException($"No sound named '{name}'.");
        return Cache.GetOrAdd(name, _ => new Lazy<AudioClip>(recipe)).Value;
    }

    /// <summary>
    /// Starts building every clip on a worker thread, so that a run can open its window meanwhile;
    /// a clip asked for before the worker reaches it is built by the asker (or waited for, when the
    /// worker has it in hand), so nothing is built twice and nothing waits for more than it needs.
    /// </summary>
    public static Task BuildInBackground() => Task.Run(() =>
    {
        foreach (var name in Names) Get(name);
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
