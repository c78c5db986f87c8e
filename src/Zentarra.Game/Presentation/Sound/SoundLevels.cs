namespace Zentarra.Game.Presentation.Sound;

/// <summary>How loud each source plays, balanced by ear: music under the effects, frequent effects softer.</summary>
public static class SoundLevels
{
    public const float Music = 0.5f;
    public const float ClipHolder = 0.7f;

    private const float Effect = 0.75f;

    private static readonly Dictionary<string, float> Effects = new(StringComparer.Ordinal)
    {
        ["btn_click_fx"] = 0.7f,
        // Fifty times a volley: it must sit well under everything else.
        ["ball_shoot_fx"] = 0.35f,
        ["ball_smash_fx"] = 0.55f,
        ["game_win_fx"] = 0.8f,
        ["brick_break_fx"] = 0.6f,
        ["bomb_blast_fx"] = 0.9f,
        ["time_reverse_fx"] = 0.75f,
        ["wrong_fx"] = 0.7f,
        ["danger_fx"] = 0.65f,
        ["fail_fx"] = 0.8f,
        ["hammer_plink__fx"] = 0.7f,
        ["hammer_Drop__fx"] = 0.85f,
        ["missile_launch_fx"] = 0.75f,
        ["explosion_fx"] = 0.9f,
    };

    public static float ForEffect(string sourceName) => Effects.GetValueOrDefault(sourceName, Effect);
}
