using Zentarra.Game.Presentation.Sounds;
using Zentarra.Game.Presentation.Sounds.Music;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Audio.Synthesis;

namespace Zentarra.Game.Tests.Presentation.Sounds;

public class GameSoundBankTests
{
    public static TheoryData<string> AllNames => new(SoundNames.All);

    // Clips hold 16-bit samples: a level set to a float lands within one step of it.
    private const float Step = 1 / Pcm16.FullScale;

    [Fact]
    public void Holds_the_fourteen_effects_two_loops_two_holder_clips_and_the_wheel_tick()
    {
        Assert.Equal(14, SoundNames.Effects.Count);
        Assert.Equal(19, GameSoundBank.Names.Distinct().Count());
        Assert.All(GameSoundBank.Names, n => Assert.True(GameSoundBank.Contains(n), n));
        Assert.Throws<KeyNotFoundException>(() => GameSoundBank.Get("no_such_fx"));
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void Every_clip_is_clean_and_at_its_level(string name)
    {
        AudioClip clip = GameSoundBank.Get(name);
        float[] s = Pcm16.ToFloats(clip.Pcm);
        bool isMusic = SoundNames.Music.Contains(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(GameSoundBank.SampleRate, clip.SampleRate);
        Assert.NotEmpty(s);
        Assert.All(s, v => Assert.True(float.IsFinite(v) && v >= -1f && v <= 1f));
        Assert.InRange(SignalLevels.Mean(s), -0.002, 0.002);
        if (isMusic)
        {
            Assert.InRange(SignalLevels.Peak(s), 0.3f - Step, 0.4f + Step);
            Assert.InRange(clip.Length, 40f, 60f);
        }
        else
        {
            Assert.InRange(SignalLevels.Peak(s), 0.5f - Step, 0.8f + Step);
            Assert.InRange(clip.Length, 0.03f, 2.5f);
            // One-shots start and stop at silence so they never click.
            Assert.Equal(0f, s[0]);
            Assert.Equal(0f, s[^1]);
        }
    }

    [Fact]
    public void Shot_and_tick_are_short_enough_to_repeat_quickly()
    {
        // A volley fires a ball every 0.08 s; a brick tick is skipped while the last one still plays.
        Assert.True(GameSoundBank.Get(SoundNames.BallShoot).Length <= 0.08f);
        Assert.True(GameSoundBank.Get(SoundNames.BallSmash).Length <= 0.05f);
    }

    [Theory]
    [InlineData(SoundNames.MenuMusic)]
    [InlineData(SoundNames.PlayMusic)]
    public void Music_loops_join_end_to_start_without_a_jump(string name)
    {
        float[] s = Pcm16.ToFloats(GameSoundBank.Get(name).Pcm);
        // How sharply the wave bends at each sample. Music is smooth at this scale, so a jump at the
        // seam bends it far more than anything inside the loop does.
        static float Bend(float before, float at, float after) => Math.Abs(before - 2 * at + after);
        var bends = new float[s.Length - 2];
        for (int i = 1; i < s.Length - 1; i++)
            bends[i - 1] = Bend(s[i - 1], s[i], s[i + 1]);
        Array.Sort(bends);

        float seam = Math.Max(Bend(s[^2], s[^1], s[0]), Bend(s[^1], s[0], s[1]));
        Assert.True(seam <= bends[(int)(bends.Length * 0.999)], $"seam bend {seam}");
        // The level carries on across the seam rather than fading out and in.
        int second = GameSoundBank.SampleRate;
        double ratio = SignalLevels.Rms(s.AsSpan(s.Length - second)) / SignalLevels.Rms(s.AsSpan(0, second));
        Assert.InRange(ratio, 0.6, 1.6);
    }

    [Fact]
    public void Play_music_is_livelier_than_menu_music()
    {
        Assert.True(MusicLoops.PlayArrangement.Bpm > MusicLoops.MenuArrangement.Bpm);
    }

    [Fact]
    public void Generation_is_deterministic()
    {
        Assert.Same(GameSoundBank.Get(SoundNames.Explosion), GameSoundBank.Get(SoundNames.Explosion));
        Assert.Equal(PlaySounds.BrickBreak().Pcm, PlaySounds.BrickBreak().Pcm);
        Assert.Equal(PowerUpSounds.Explosion().Pcm, PowerUpSounds.Explosion().Pcm);
        Assert.Equal(MusicLoops.Menu().Pcm, GameSoundBank.Get(SoundNames.MenuMusic).Pcm);
    }

    [Fact]
    public void Write_all_puts_every_clip_in_a_wav_file_named_after_it()
    {
        string directory = Path.Combine(Path.GetTempPath(), "zentarra-sounds-" + Guid.NewGuid().ToString("N"));
        try
        {
            var written = GameSoundBank.WriteAll(directory);

            Assert.Equal(SoundNames.All.Count, written.Count);
            foreach (string name in SoundNames.All)
            {
                byte[] bytes = File.ReadAllBytes(Path.Combine(directory, name + ".wav"));
                Assert.Equal(WavEncoder.HeaderSize + 2 * GameSoundBank.Get(name).Pcm.Length, bytes.Length);
                Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            }
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
