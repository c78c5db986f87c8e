using Zentarra.Game.Presentation.Sounds;

namespace Zentarra.Game.Presentation.Sound;

/// <summary>Where the sound objects get their clips: the game's synthesised sound bank, by clip name.</summary>
public static class SoundClips
{
    /// <summary>The clip of that name, or null when the bank has none (the source then plays silence).</summary>
    public static AudioClip? Get(string name) => GameSoundBank.Contains(name) ? GameSoundBank.Get(name) : null;
}
