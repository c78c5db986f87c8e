namespace Zentarra.Game.Presentation.Sound;

/// <summary>
/// The one sound manager of a run: one operation per effect, each silent unless "game_sound" reads 0.
/// (Sources, clips and the first-run grant are completed with the sound work.)
/// </summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? instance;

    public bool isFirstTime;

    public void Button_Click_Sound_Play() { }
    public void Ball_Shoot_Sound_Play() { }
    public void Ball_Smash_Sound_Play() { }
    public void Game_Win_Sound_Play() { }
    public void Hammer_Hit_Sound_Play() { }
    public void Brick_Break_sound_Play() { }
    public void Rocket_hit_Sound_play() { }
    public void Bomb_Blast_Sound_Play() { }
    public void Time_Reverse_Sound_Play() { }
    public void Wrong_Sound_Play() { }
    public void Danger_Sound_play() { }
    public void Fail_Sound_Play() { }
}
