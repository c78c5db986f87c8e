using System.Collections;
using Zentarra.Game.Play.BallReturn;

namespace Zentarra.Game.PowerUps;

/// <summary>
/// The block: a barrier that breaks every brick that meets it. In the challenge the row spawner ends
/// it when it begins the next row; in a level it ends once the board has next glided down.
/// </summary>
public sealed partial class PowerScript
{
    /// <summary>Seconds the barrier stays after the board has settled, so the last bricks can still meet it.</summary>
    public const float BlockEndDelay = 0.2f;

    private Routine? levelBlockEnd;

    public void BlockCreate() => Press(PowerUp.Block, UseBlock, () => block is not { ActiveSelf: true }, "The block is already up");

    private void UseBlock()
    {
        if (block_Btn != null) block_Btn.Interactable = false;
        if (PowerUp.Block.Stock == 0)
        {
            if (block_Btn != null) block_Btn.Interactable = true;
            ShowEmptyStockBadge(PowerUp.Block);
        }
        block?.SetActive(true);
        if (GameModes.Level.IsActive && levelBlockEnd is not { IsFinished: false })
            levelBlockEnd = StartRoutine(End_Block_After_Next_Glide());
    }

    /// <summary>Ends the block: the button takes presses again and the barrier goes.</summary>
    public IEnumerator Wait_And_Clickable_Block(float time)
    {
        yield return new WaitForSeconds(time);
        if (block_Btn != null) block_Btn.Interactable = true;
        block?.SetActive(false);
    }

    /// <summary>The turn runs from the release to the end of the board's glide: the barrier covers that glide.</summary>
    private IEnumerator End_Block_After_Next_Glide()
    {
        if (!Wall.Shooting) yield return new WaitUntil(static () => Wall.Shooting);
        yield return new WaitUntil(static () => !Wall.Shooting);
        yield return Wait_And_Clickable_Block(BlockEndDelay);
    }
}
