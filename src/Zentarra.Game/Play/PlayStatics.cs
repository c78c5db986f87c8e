/*
 * Puts the shared state of play back to its starting values in one call: registered instances
 * become null, flags false, and counters and scores zero. UIManager and Level_manager_Script keep
 * theirs in RunSession.Current, so for those two the reset reaches the current session's values.
 */
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Services;

namespace Zentarra.Game.Play;

/// <summary>The turn-cycle flags and registered instances of play, back to their values at application start.</summary>
public static class PlayStatics
{
    public static void Reset()
    {
        GameController.Instance = null;
        GameController.pause = false;
        GameController.GameStarted = false;
        Wall.count = 0;
        Wall.Shooting = false;
        Wall.firstHit = false;
        Wall.NextPosition = Vector3.Zero;
        Wall.currentPoints = 0;
        GetDown.Move = false;
        BallMoveto.firstHit = false;
        TriggerScript.onRight = false;
        BallSpawner.Instance = null;
        BallSpawner.BallCount = 0;
        BrickSpawner.Instance = null;
        BrickSpawner.moves = 0;
        BrickSpawner1.Instance = null;
        BrickSpawner1.moves = 0;
        UIManager.Instance = null;
        UIManager.Points = 0;
        UIManager.star = 0;
        // Level_manager_Script.Awake registers itself only when no live instance is held, so
        // clearing this lets the next one take the place.
        Level_manager_Script.instance = null;
        last_row_collider.instance = null;
        PowerUps.PowerScript.instance = null;
        Challange_Brick_Spawner.Instance = null;
        Challange_Score_Script.instance = null;
        Admob_Rewarded_Ads.instance = null;
    }
}
