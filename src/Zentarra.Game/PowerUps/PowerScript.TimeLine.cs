using System.Collections;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.PowerUps;

/// <summary>The time line: lifts the whole board back up by half a unit, once it has come down that far.</summary>
public sealed partial class PowerScript
{
    /// <summary>The board must have come down at least this far (local y) before the time line can lift it.</summary>
    public const float TimeLineMinDescent = -0.5f;

    public void Line()
    {
        var p = PowerUp.TimeLine;
        if (!HasBoard) return;
        if (p.Stock >= 1 && Board is { } board && board.LocalPosition.Y <= TimeLineMinDescent)
        {
            Rewards.AddReward(-1, p.StockKey);
            var before = board.LocalPosition.Y;
            if (GameModes.Level.IsActive) BrickSpawner.Instance?.MoveUpBricksRows();
            else if (GameModes.Challenge.IsActive) Challange_Brick_Spawner.Instance?.MoveUpBricksRows();
            BoardRewind.Show(board, board.LocalPosition.Y - before);
            StartRoutine(Wait_and_Clickable_Timer(ReenableSeconds));
            ShowBadgeIfEmpty(p);
            SoundManager.instance?.Time_Reverse_Sound_Play();
        }
        else if (p.Stock <= 0)
        {
            BuyPack(p);
        }
        CountFirstUse(p);
    }

    public IEnumerator Wait_and_Clickable_Timer(float time) => DisableFor(Timer_Btn, time);
}
