using System.Collections;
using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Presentation.Sound;

/// <summary>
/// The one sound manager of a run: one operation per effect, each silent unless "game_sound" reads 0.
/// It survives scene loads; a later copy removes itself at once.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? instance { get => RunSession.Current.SoundManagerInstance; set => RunSession.Current.SoundManagerInstance = value; }

    private const float RocketExplosionDelay = 0.4f;

    private AudioSource? btn_click_fx;
    private AudioSource? ball_shoot_fx;
    private AudioSource? ball_smash_fx;
    private AudioSource? game_win_fx;
    private AudioSource? brick_break_fx;
    private AudioSource? bomb_blast_fx;
    private AudioSource? time_reverse_fx;
    private AudioSource? wrong_fx;
    private AudioSource? danger_fx;
    private AudioSource? fail_fx;
    private AudioSource? hammer_plink__fx;
    private AudioSource? hammer_Drop__fx;
    private AudioSource? missile_launch_fx;
    private AudioSource? explosion_fx;

    /// <summary>Set by the daily bonus the first time it opens its popup in a run; this class never reads it.</summary>
    public bool isFirstTime;

    /// <summary>Effects play only while "game_sound" reads 0; any other value silences them. The music ignores it.</summary>
    public static bool EffectsOn => PlayerKeys.game_sound.Get() == 0;

    /// <summary>The sound manager of the running host, if one is alive.</summary>
    internal static SoundManager? Live => instance is { IsAlive: true } live ? live : null;

    /// <summary>The effect sources in their fixed order, by name; the scene data prepares them.</summary>
    public static IReadOnlyList<string> SourceNames { get; } =
    [
        nameof(btn_click_fx), nameof(ball_shoot_fx), nameof(ball_smash_fx), nameof(game_win_fx),
        nameof(brick_break_fx), nameof(bomb_blast_fx), nameof(time_reverse_fx), nameof(wrong_fx),
        nameof(danger_fx), nameof(fail_fx), nameof(hammer_plink__fx), nameof(hammer_Drop__fx),
        nameof(missile_launch_fx), nameof(explosion_fx),
    ];

    /// <summary>Scene data: hands the manager its fourteen prepared sources, one per name of <see cref="SourceNames"/>.</summary>
    internal void UseSources(Func<string, AudioSource> sourceFor)
    {
        btn_click_fx = sourceFor(nameof(btn_click_fx));
        ball_shoot_fx = sourceFor(nameof(ball_shoot_fx));
        ball_smash_fx = sourceFor(nameof(ball_smash_fx));
        game_win_fx = sourceFor(nameof(game_win_fx));
        brick_break_fx = sourceFor(nameof(brick_break_fx));
        bomb_blast_fx = sourceFor(nameof(bomb_blast_fx));
        time_reverse_fx = sourceFor(nameof(time_reverse_fx));
        wrong_fx = sourceFor(nameof(wrong_fx));
        danger_fx = sourceFor(nameof(danger_fx));
        fail_fx = sourceFor(nameof(fail_fx));
        hammer_plink__fx = sourceFor(nameof(hammer_plink__fx));
        hammer_Drop__fx = sourceFor(nameof(hammer_Drop__fx));
        missile_launch_fx = sourceFor(nameof(missile_launch_fx));
        explosion_fx = sourceFor(nameof(explosion_fx));
    }

    /// <summary>Makes this the run's manager unless a live one exists; false when this copy must go.</summary>
    internal bool Register()
    {
        var live = Live;
        if (live != null && live != this) return false;
        instance = this;
        return true;
    }

    protected override void Awake()
    {
        if (!Register())
        {
            Objects.DestroyImmediate(GameObject);
            return;
        }
        GameObject.SurviveSceneLoads();
    }

    protected override void Start() => FirstRunGrants.GrantFirstSpinners();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Button_Click_Sound_Play() => PlayIfOn(btn_click_fx);
    public void Ball_Shoot_Sound_Play() => PlayIfOn(ball_shoot_fx);

    /// <summary>Many balls can hit in one frame: a smash still sounding is not restarted.</summary>
    public void Ball_Smash_Sound_Play() => PlayIfOnAndQuiet(ball_smash_fx);

    public void Game_Win_Sound_Play() => PlayIfOn(game_win_fx);

    public void Hammer_Hit_Sound_Play()
    {
        if (!EffectsOn) return;
        hammer_Drop__fx?.Play();
        hammer_plink__fx?.Play();
    }

    public void Brick_Break_sound_Play() => PlayIfOn(brick_break_fx);

    /// <summary>Launch now, explosion 0.4 s later; the setting is read only at the launch.</summary>
    public void Rocket_hit_Sound_play()
    {
        if (!EffectsOn) return;
        StartRoutine(RocketSound());
    }

    public void Bomb_Blast_Sound_Play() => PlayIfOn(bomb_blast_fx);
    public void Time_Reverse_Sound_Play() => PlayIfOn(time_reverse_fx);
    public void Wrong_Sound_Play() => PlayIfOn(wrong_fx);

    /// <summary>The warning band flickers as bricks come and go: a warning still sounding is not restarted.</summary>
    public void Danger_Sound_play() => PlayIfOnAndQuiet(danger_fx);

    public void Fail_Sound_Play() => PlayIfOn(fail_fx);

    private IEnumerator RocketSound()
    {
        missile_launch_fx?.Play();
        yield return new WaitForSeconds(RocketExplosionDelay);
        explosion_fx?.Play();
    }

    private static void PlayIfOn(AudioSource? source)
    {
        if (EffectsOn) source?.Play();
    }

    private static void PlayIfOnAndQuiet(AudioSource? source)
    {
        if (!EffectsOn || source == null || source.IsPlaying) return;
        source.Play();
    }
}
