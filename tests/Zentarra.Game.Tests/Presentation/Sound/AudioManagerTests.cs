/*
 * Follows the background music through scene changes and settings: which clip is loaded, whether
 * it plays and how often it was started. The play count tells a clip that plays on from one that
 * was restarted. Two stored keys matter, with 1 meaning off: Music pauses playback at the start,
 * and Sound holds back the start of a new clip.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Storage;

namespace Zentarra.Game.Tests.Presentation.Sound;

public class AudioManagerTests
{
    private static AudioSource Music() => GameObject.FindWithTag(AudioManager.MusicTag)!.GetComponent<AudioSource>()!;

    [Fact]
    public void Music_switches_to_the_play_clip_on_entering_PlayScene_and_keeps_it_on_the_way_back()
    {
        using var run = new TestRun();
        Assert.Equal("menu_music", Music().Clip?.Name);
        Assert.True(Music().IsPlaying);

        run.Enter(ZentarraGame.LauncherSceneName);
        run.Enter(ZentarraGame.HomeSceneName); // leaving "Main" restarts the menu clip
        Assert.Equal("menu_music", Music().Clip?.Name);
        // Counted after the menu clip's restart, so entering the play scene must add exactly one
        // start and going back must add none.
        var starts = Music().PlayCount;

        run.Enter(ZentarraGame.PlaySceneName);
        Assert.Equal("play_music", Music().Clip?.Name);
        Assert.Equal(starts + 1, Music().PlayCount);

        run.Enter(ZentarraGame.HomeSceneName); // the scene left is not "Main"
        Assert.Equal("play_music", Music().Clip?.Name);
        Assert.Equal(starts + 1, Music().PlayCount);
        Assert.True(Music().IsPlaying);
        Assert.Single(GameObject.FindGameObjectsWithTag(AudioManager.MusicTag));
    }

    [Fact]
    public void Music_plays_on_with_the_effects_switched_off()
    {
        using var run = new TestRun();
        // Switches off the effects only; the music must neither stop nor keep the menu clip
        // because of it.
        PlayerKeys.game_sound.Set(1);
        run.Enter(ZentarraGame.PlaySceneName);
        SoundManager.instance!.Ball_Shoot_Sound_Play();

        Assert.True(Music().IsPlaying);
        Assert.Equal("play_music", Music().Clip?.Name);
    }

    [Fact]
    public void Music_key_pauses_at_start_and_Sound_key_holds_back_the_restart()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("Music", 1);
        store.SetInt("Sound", 1);
        using var run = new TestRun(store);
        Assert.False(Music().IsPlaying);
        var starts = Music().PlayCount;

        run.Enter(ZentarraGame.PlaySceneName);
        Assert.Equal("play_music", Music().Clip?.Name);
        // The clip is exchanged even though the music is off, but it is not started, so the count
        // stays the same.
        Assert.Equal(starts, Music().PlayCount);

        var player = GameObject.FindWithTag(AudioManager.MusicTag)!.GetComponent<AudioManager>()!;
        // Switching on both resumes playback and writes 0 to the Music key, so the choice is
        // stored as well as heard.
        player.SetMusicOn(true);
        Assert.True(Music().IsPlaying);
        Assert.Equal(0, PlayerKeys.Music.Get());
    }
}
