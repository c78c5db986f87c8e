namespace Zentarra.Game.Presentation.Sounds;

/// <summary>The names of every clip the game plays: effect sources, music clips and the small clip holder's clips.</summary>
public static class SoundNames
{
    public const string BtnClick = "btn_click_fx";
    public const string BallShoot = "ball_shoot_fx";
    public const string BallSmash = "ball_smash_fx";
    public const string GameWin = "game_win_fx";
    public const string BrickBreak = "brick_break_fx";
    public const string BombBlast = "bomb_blast_fx";
    public const string TimeReverse = "time_reverse_fx";
    public const string Wrong = "wrong_fx";
    public const string Danger = "danger_fx";
    public const string Fail = "fail_fx";
    public const string HammerPlink = "hammer_plink__fx";
    public const string HammerDrop = "hammer_Drop__fx";
    public const string MissileLaunch = "missile_launch_fx";
    public const string Explosion = "explosion_fx";

    public const string MenuMusic = "menu_music";
    public const string PlayMusic = "play_music";

    public const string Button = "button";
    public const string Coin = "coin";

    /// <summary>The prize wheel's tick as a piece passes the pointer.</summary>
    public const string WheelTick = "wheel_tick";

    /// <summary>Clips of the meta-game screens, each on a source of its own screen.</summary>
    public static IReadOnlyList<string> Screens { get; } = [WheelTick];

    /// <summary>The fourteen effect sources, in the sound manager's order.</summary>
    public static IReadOnlyList<string> Effects { get; } =
    [
        BtnClick, BallShoot, BallSmash, GameWin, BrickBreak, BombBlast, TimeReverse,
        Wrong, Danger, Fail, HammerPlink, HammerDrop, MissileLaunch, Explosion,
    ];

    /// <summary>The music clips: menu first, then play.</summary>
    public static IReadOnlyList<string> Music { get; } = [MenuMusic, PlayMusic];

    /// <summary>The clip holder's clips: button first, then coin.</summary>
    public static IReadOnlyList<string> HolderClips { get; } = [Button, Coin];

    public static IReadOnlyList<string> All { get; } = [.. Effects, .. Music, .. HolderClips, .. Screens];
}
