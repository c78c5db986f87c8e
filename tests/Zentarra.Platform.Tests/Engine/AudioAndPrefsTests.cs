/*
 * Checks audio playback and stored preferences through a TestGame whose frames are stepped by
 * hand. Both tests load a scene, act through the public classes, advance a known number of frames
 * and then assert, since playback position and the committing of preferences only move on with
 * frames.
 */
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Storage;
using Zentarra.Platform.Timing;

namespace Zentarra.Platform.Tests.Engine;

public sealed class AudioAndPrefsTests
{
    [Fact]
    public void A_source_plays_for_its_clip_length_on_the_real_clock()
    {
        using var game = new TestGame();
        AudioSource source = null!;
        game.Load(() => source = new GameObject("Speaker").AddComponent<AudioSource>());
        // With scaled time stopped, the clip can reach its end only if playback counts unscaled
        // time.
        Time.TimeScale = 0;
        source.Play();
        Assert.False(source.IsPlaying);

        // 22050 samples at 44100 per second last 0.5 s, which is 30 frames at 60 per second. The
        // steps below build on one another, so their order matters: 15 + 14 played frames stay
        // inside the clip, and two more pass its end.
        source.Clip = new AudioClip("Beep", new short[22050], 44100);
        var steps = new (Action? Act, int Frames, bool Playing)[]
        {
            (source.Play, 15, true),        // 0.25 s of 0.5 s
            (source.Pause, 30, false),      // paused time does not count
            (source.UnPause, 14, true),     // 0.483 s played
            (null, 2, false),               // past the end
            (source.Play, 1, true),         // restarts
            (source.Stop, 1, false),
            (() => { source.Loop = true; source.Play(); }, 120, true),
        };
        foreach (var (act, frames, playing) in steps)
        {
            act?.Invoke();
            game.Frames(frames);
            Assert.Equal(playing, source.IsPlaying);
        }
        // Play was called four times: once without a clip, then in the first, fifth and last
        // steps.
        Assert.Equal(4, source.PlayCount);
    }

    [Fact]
    public void Prefs_read_and_write_the_hosts_store_and_are_committed_at_the_end_of_the_frame()
    {
        using var game = new TestGame();
        game.Load(() => { });
        Assert.Equal(7, Prefs.GetInt("Level", 7));
        Assert.Equal("none", Prefs.GetString("Name", "none"));

        Prefs.SetInt("Level", 3);
        Prefs.SetString("Name", "Ada");
        Assert.Equal(2, game.Store.PendingCount);
        game.Frames(1);

        Assert.Equal(0, game.Store.PendingCount);
        Assert.True(Prefs.HasKey("Level"));
        // Keys are case-sensitive.
        Assert.False(Prefs.HasKey("level"));
        Assert.Equal(3, game.Store.GetInt("Level"));
        Assert.Equal("Ada", Prefs.GetString("Name"));
    }
}
