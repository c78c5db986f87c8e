/*
 * Tests the sound effects: which sources an operation plays, when the setting silences them, and
 * how the single manager lives across scenes and runs. Effects are checked by play counts, read
 * from the named child sources under the manager. Each test starts its own run, so counts begin at
 * zero, and time moves only when the test advances it. The last tests cover the helpers around the
 * manager: the first-run grant, the click sound on buttons and the clip holder.
 */
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Tests.Support;
using Zentarra.Platform.Audio;
using Zentarra.Platform.Core;
using Zentarra.Platform.Storage;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Presentation.Sound;

public class SoundManagerTests
{
    private static AudioSource Source(string name) =>
        GameObject.Find(SoundObjects.SoundManagerName + "/" + name)!.GetComponent<AudioSource>()!;

    /// <summary>
    /// Lists the counts in the order of the manager's source names. Counts builds the expected list
    /// in the same order, so the two can be compared position by position and an unexpected sound
    /// anywhere fails.
    /// </summary>
    private static int[] PlayCounts() => SoundManager.SourceNames.Select(n => Source(n).PlayCount).ToArray();

    private static int[] Counts(params string[] played) =>
        SoundManager.SourceNames.Select(n => played.Count(p => p == n)).ToArray();

    /// <summary>
    /// The label names the case in a failure message. Hammer and rocket play two sources each;
    /// their order in the array does not matter, since they are counted by name.
    /// </summary>
    public static TheoryData<string, Action<SoundManager>, string[]> Operations => new()
    {
        { "click", s => s.Button_Click_Sound_Play(), ["btn_click_fx"] },
        { "shoot", s => s.Ball_Shoot_Sound_Play(), ["ball_shoot_fx"] },
        { "smash", s => s.Ball_Smash_Sound_Play(), ["ball_smash_fx"] },
        { "win", s => s.Game_Win_Sound_Play(), ["game_win_fx"] },
        { "hammer", s => s.Hammer_Hit_Sound_Play(), ["hammer_Drop__fx", "hammer_plink__fx"] },
        { "break", s => s.Brick_Break_sound_Play(), ["brick_break_fx"] },
        { "rocket", s => s.Rocket_hit_Sound_play(), ["missile_launch_fx", "explosion_fx"] },
        { "bomb", s => s.Bomb_Blast_Sound_Play(), ["bomb_blast_fx"] },
        { "time", s => s.Time_Reverse_Sound_Play(), ["time_reverse_fx"] },
        { "wrong", s => s.Wrong_Sound_Play(), ["wrong_fx"] },
        { "danger", s => s.Danger_Sound_play(), ["danger_fx"] },
        { "fail", s => s.Fail_Sound_Play(), ["fail_fx"] },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_plays_its_sources_only_while_game_sound_reads_0(string op, Action<SoundManager> play, string[] sources)
    {
        // Only 0 means on, so the unusual value 2 must be as silent as 1. A fresh run for each
        // setting keeps the counts from adding up.
        foreach (var setting in new[] { 0, 1, 2 })
        {
            using var run = new TestRun();
            PlayerKeys.game_sound.Set(setting);
            play(SoundManager.instance!);
            // Longer than the rocket's delay of 0.4 seconds; a shorter run would miss its
            // explosion.
            run.Run(0.5f);
            Assert.True(setting == 0 ? Counts(sources).SequenceEqual(PlayCounts()) : PlayCounts().All(c => c == 0), $"{op} at {setting}");
        }
    }

    [Fact]
    public void The_fourteen_sources_are_in_order_with_their_clips_and_the_shot_is_quietest()
    {
        using var run = new TestRun();
        Assert.Equal(
            ["btn_click_fx", "ball_shoot_fx", "ball_smash_fx", "game_win_fx", "brick_break_fx", "bomb_blast_fx", "time_reverse_fx",
             "wrong_fx", "danger_fx", "fail_fx", "hammer_plink__fx", "hammer_Drop__fx", "missile_launch_fx", "explosion_fx"],
            SoundManager.SourceNames);
        Assert.All(SoundManager.SourceNames, n => Assert.Equal(n, Source(n).Clip?.Name));
        Assert.Equal(SoundManager.SourceNames.Min(n => Source(n).Volume), Source("ball_shoot_fx").Volume);
    }

    [Theory]
    [InlineData("ball_smash_fx", true)]
    [InlineData("danger_fx", true)]
    [InlineData("brick_break_fx", false)]
    [InlineData("wrong_fx", false)]
    public void Smash_and_danger_are_not_restarted_while_they_still_sound(string source, bool skipsWhilePlaying)
    {
        using var run = new TestRun();
        var manager = SoundManager.instance!;
        Action play = source switch
        {
            "ball_smash_fx" => manager.Ball_Smash_Sound_Play,
            "danger_fx" => manager.Danger_Sound_play,
            "brick_break_fx" => manager.Brick_Break_sound_Play,
            _ => manager.Wrong_Sound_Play,
        };

        // Three calls with no frame between them, so the first sound cannot have ended. A source
        // that skips counts 1, one that restarts counts 3.
        play();
        play();
        play();
        Assert.Equal(skipsWhilePlaying ? 1 : 3, Source(source).PlayCount);

        // Runs just past the clip's own length, so the sound has ended and the next call must play
        // in both cases: 1 becomes 2, and 3 becomes 4.
        run.Run(Source(source).Clip!.Length + 0.05f);
        play();
        Assert.Equal(skipsWhilePlaying ? 2 : 4, Source(source).PlayCount);
    }

    [Fact]
    public void Rocket_explodes_after_0_4_s_even_if_the_sound_is_switched_off_meanwhile()
    {
        using var run = new TestRun();
        SoundManager.instance!.Rocket_hit_Sound_play();
        Assert.Equal(1, Source("missile_launch_fx").PlayCount);

        // The setting is read when the rocket is launched, not when it explodes. The checks at
        // 0.35 and 0.45 seconds bracket the explosion at 0.4.
        PlayerKeys.game_sound.Set(1);
        run.Run(0.35f);
        Assert.Equal(0, Source("explosion_fx").PlayCount);
        run.Run(0.1f);
        Assert.Equal(1, Source("explosion_fx").PlayCount);
    }

    [Fact]
    public void Two_rockets_in_quick_succession_each_restart_the_shared_sources()
    {
        using var run = new TestRun();
        SoundManager.instance!.Rocket_hit_Sound_play();
        // The second launch comes before the first explosion and must not cancel it. The
        // explosions fall at 0.4 and 0.6 seconds, and the run ends at 0.7.
        run.Run(0.2f);
        SoundManager.instance!.Rocket_hit_Sound_play();
        run.Run(0.5f);
        Assert.Equal(2, Source("missile_launch_fx").PlayCount);
        Assert.Equal(2, Source("explosion_fx").PlayCount);
    }

    [Fact]
    public void One_manager_lives_across_scene_loads_and_later_copies_remove_themselves()
    {
        using var run = new TestRun();
        var first = SoundManager.instance;

        run.Enter(ZentarraGame.HomeSceneName);
        run.Enter(ZentarraGame.PlaySceneName);
        var copy = new GameObject("SoundManager").AddComponent<SoundManager>();
        // The copy needs a frame to remove itself; the static instance and the one root object
        // that holds a manager must still be the first.
        run.Frame();

        Assert.Same(first, SoundManager.instance);
        Assert.True(first!.IsAlive);
        Assert.False(copy.IsAlive);
        Assert.Single(run.Host.Roots, r => r.GetComponent<SoundManager>() != null);
    }

    [Fact]
    public void A_fresh_run_makes_its_own_manager()
    {
        SoundManager first;
        // The first run is disposed before the second begins, so the static instance must be
        // replaced and not left pointing at the old run's manager.
        using (new TestRun()) first = SoundManager.instance!;
        using var second = new TestRun();
        Assert.NotSame(first, SoundManager.instance);
        Assert.True(SoundManager.instance!.IsAlive);
    }

    [Fact]
    public void The_first_run_grants_three_spinners_and_the_second_does_not()
    {
        // Both runs share this store, which is how the second one knows that the grant was made.
        var store = new MemoryPreferenceStore();
        using (new TestRun(store))
        {
            Assert.Equal(3, PlayerKeys.Spinner.Get());
            Assert.Equal(1, PlayerKeys.first_time_coin.Get());
            // Emptied on purpose: a second grant would make the count 3 again, whereas an
            // untouched store still reads 0.
            PlayerKeys.Spinner.Set(0);
        }
        using (new TestRun(store)) Assert.Equal(0, PlayerKeys.Spinner.Get());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_button_with_the_click_event_clicks_while_the_sound_is_on(int setting, int clicks)
    {
        using var run = new TestRun();
        PlayerKeys.game_sound.Set(setting);
        var button = new GameObject("Btn").AddComponent<Button>();
        button.GameObject.AddComponent<ButtonClickEvent>();
        // Gives the newly added component a frame to start before the button is clicked.
        run.Frame();

        button.Click();
        Assert.Equal(clicks, Source("btn_click_fx").PlayCount);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_clip_holder_plays_coin_and_button_clips_while_the_sound_is_on(int setting, int plays)
    {
        using var run = new TestRun();
        PlayerKeys.game_sound.Set(setting);
        var holder = SoundObjects.CreateClipHolder();
        var source = holder.GetComponent<AudioSource>()!;

        SoundScript.Instance!.CoinSound();
        Assert.Equal("coin", source.Clip?.Name);
        SoundScript.Instance.BtnSound();
        Assert.Equal("button", source.Clip?.Name);
        // The clip is set whether or not the sound is on, and only playing depends on the setting:
        // two calls give 2 plays at 0 and none at 1.
        Assert.Equal(2 * plays, source.PlayCount);
    }
}
