using Zentarra.Game.Presentation.Sounds;

namespace Zentarra.Game.Presentation.Sound;

/// <summary>
/// Scene data for sound: makes the sound manager, the music object and the "Sound" clip holder.
/// Every scene builder calls <see cref="Ensure"/>, so whichever scene a run starts in has them, and
/// later scenes reuse the ones that survived.
/// </summary>
public static class SoundObjects
{
    public const string SoundManagerName = "SoundManager";
    public const string MusicName = "Music";

    /// <summary>Makes the sound manager and the music object unless live ones exist.</summary>
    public static void Ensure()
    {
        if (SoundManager.Live == null) CreateSoundManager();
        if (GameObject.FindWithTag(AudioManager.MusicTag) == null) CreateMusic();
    }

    public static SoundManager CreateSoundManager()
    {
        var root = new GameObject(SoundManagerName);
        var manager = root.AddComponent<SoundManager>();
        manager.UseSources(name => CreateSource(name, root.Transform));
        // Callers reach the manager through its instance, possibly while this scene is still being built.
        manager.Register();
        return manager;
    }

    public static AudioManager CreateMusic()
    {
        var root = new GameObject(MusicName) { Tag = AudioManager.MusicTag };
        var menu = SoundClips.Get(SoundNames.MenuMusic);
        var source = root.AddComponent<AudioSource>();
        source.Clip = menu;
        source.Loop = true;
        source.Volume = SoundLevels.Music;
        var player = root.AddComponent<AudioManager>();
        player.UseClips(menu, SoundClips.Get(SoundNames.PlayMusic));
        return player;
    }

    /// <summary>The scene's "Sound" object: its own source with the button and the coin clip.</summary>
    public static SoundScript CreateClipHolder(Transform? parent = null)
    {
        var holder = new GameObject(SoundScript.ObjectName, parent);
        var source = holder.AddComponent<AudioSource>();
        source.Volume = SoundLevels.ClipHolder;
        var script = holder.AddComponent<SoundScript>();
        script.UseClips(SoundClips.Get(SoundNames.Button), SoundClips.Get(SoundNames.Coin));
        return script;
    }

    private static AudioSource CreateSource(string name, Transform parent)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.Clip = SoundClips.Get(name);
        source.Volume = SoundLevels.ForEffect(name);
        return source;
    }
}
