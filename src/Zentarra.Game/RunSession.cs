using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.PowerUps;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;

namespace Zentarra.Game;

/// <summary>
/// The game's state of one run: every static flag and registered instance of the behaviours, kept
/// on the running host (<see cref="GameHost.Session{T}"/>). The behaviours keep their static names
/// (<c>Wall.Shooting</c>, <c>GameController.Instance</c> ...) as doors to these fields, so a fresh
/// host starts with every value at its default and hosts side by side never share one.
/// A new flag or instance is a field here and a static property on its class that reads and
/// writes it through <see cref="Current"/>.
/// </summary>
public sealed class RunSession
{
    /// <summary>The session of the host running in this thread or async flow.</summary>
    public static RunSession Current =>
        GameHost.Current?.Session<RunSession>() ?? throw new InvalidOperationException("No game host is running.");

    // GameController
    internal GameController? GameControllerInstance;
    internal bool GameControllerPause;
    internal bool GameControllerGameStarted;

    // Wall
    internal int WallCount;
    internal bool WallShooting;
    internal bool WallFirstHit;
    internal Vector3 WallNextPosition;
    internal int WallCurrentPoints;

    // UIManager
    internal UIManager? UIManagerInstance;
    internal int UIManagerPoints;
    internal int UIManagerStar;

    // BallSpawner
    internal BallSpawner? BallSpawnerInstance;
    internal int BallSpawnerBallCount;

    // BrickSpawner
    internal BrickSpawner? BrickSpawnerInstance;
    internal int BrickSpawnerMoves;

    // BrickSpawner1
    internal BrickSpawner1? BrickSpawner1Instance;
    internal int BrickSpawner1Moves;

    // BallMoveto
    internal bool BallMovetoFirstHit;

    // GetDown
    internal bool GetDownMove;

    // TriggerScript
    internal bool TriggerScriptOnRight;

    // Level_manager_Script
    internal Level_manager_Script? Level_manager_ScriptInstance;

    // last_row_collider
    internal last_row_collider? last_row_colliderInstance;

    // BreakBursts
    internal Zentarra.Game.Play.Effects.BreakBursts? BreakBurstsInstance;

    // Challange_Brick_Spawner
    internal Challange_Brick_Spawner? Challange_Brick_SpawnerInstance;

    // Challange_Score_Script
    internal Challange_Score_Script? Challange_Score_ScriptInstance;

    // PowerScript
    internal PowerScript? PowerScriptInstance;

    // Admob_Rewarded_Ads
    internal Admob_Rewarded_Ads? Admob_Rewarded_AdsInstance;

    // SoundManager
    internal SoundManager? SoundManagerInstance;

    // SoundScript
    internal SoundScript? SoundScriptInstance;

    // Daily_B_Script
    internal Meta.Wheel.Daily_B_Script? Daily_B_ScriptInstance;

    // DailyBonus: the claim countdown lives for the run, across scene loads
    internal float DailyBonusTotalTime;

    // Time_t_01_script … Time_t_07_script, by day (index 0 unused)
    internal readonly Meta.Calendar.DayClock?[] CalendarClocks = new Meta.Calendar.DayClock?[8];

    // TryBallOffer
    internal int TryBallOfferHomeVisits;
    internal bool TryBallOfferOffered;

    // Drag-launcher mode
    internal LauncherMode.BallLauncher? BallLauncherInstance;
    internal LauncherMode.GameManager? GameManagerInstance;
    internal LauncherMode.Saver? SaverInstance;
    internal Vector3 BallFirstCollisionPoint;
    internal int BallReturnedBallsAmount;

    // Screen fitting
    internal Presentation.Fitting.FPS_Setter? FPS_SetterInstance;

    // D_json_Call, Json_Call
    internal D_json_Call? D_json_CallInstance;
    internal string? Json_CallText;
    internal bool Json_CallLoaded;

    // IntPref: keys whose out-of-range stored value has been warned about in this run
    internal readonly HashSet<string> OutOfRangeKeysWarned = [];

    // The run's settings (network time address, remote configuration, adverts, market)
    internal GameSettings Settings = GameSettings.None;
}
