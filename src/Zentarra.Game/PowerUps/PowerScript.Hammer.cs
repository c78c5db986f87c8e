using System.Collections;
using System.Globalization;
using Zentarra.Game.Play;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.PowerUps;

/// <summary>The hammer: knocks 4 off every plain brick half a second after the press.</summary>
public sealed partial class PowerScript
{
    /// <summary>What the hammer knocks off every plain brick.</summary>
    public const int HammerBlow = 4;

    /// <summary>How long the bricks the blow knocked stay lit: longer than a ball's hit, it is one blow for all.</summary>
    public const float StruckFlashSeconds = 0.35f;

    public void Hammer() => Press(PowerUp.Hammer, UseHammer, HasPlainBrick, "No bricks for the hammer");

    private void UseHammer()
    {
        if (hammer != null)
        {
            var offset = FieldGeometry.Active.Of(0.2f);
            hammer.Transform.Position = new Vector3(popPos.X + offset, popPos.Y - offset, 0);
            hammer.SetActive(true);
        }
        StartRoutine(Wait_And_Clickable_Hammer(ReenableSeconds));
        GameController.Instance?.Wait_And_Check_Block_Empty(3f);
        Invoke(nameof(PrpoHammer), 0.5f);
        StartRoutine(Wait_And_Hammer_Sound(0.5f));
        Invoke(nameof(Stop_Hammer), 1.5f);
        ShowBadgeIfEmpty(PowerUp.Hammer);
    }

    public IEnumerator Wait_And_Clickable_Hammer(float time) => DisableFor(Hammer_Btn, time);

    public IEnumerator Wait_And_Hammer_Sound(float time)
    {
        yield return new WaitForSeconds(time);
        SoundManager.instance?.Hammer_Hit_Sound_Play();
    }

    /// <summary>The blow, on the board as it is now; coin bricks, bombs, ice and items are left alone.</summary>
    public void PrpoHammer()
    {
        GameController.Instance?.Camera_Vibrate();
        ShowImpact();
        var board = Board;
        if (board == null) return;
        for (var i = board.ChildCount - 1; i >= 0; i--)
        {
            var child = board.GetChild(i).GameObject;
            if (!child.CompareTag("Brick") || child.GetComponent<Brick>() is not { } brick) continue;
            var health = brick.m_Health - HammerBlow;
            if (child.Transform.ChildCount > 0 && child.Transform.GetChild(0).GameObject.GetComponent<TextLabel>() is { } label)
                label.Text = health.ToString(CultureInfo.InvariantCulture);
            brick.m_Health = health;
            brick.Destroy_Brick();
            // Every brick the blow knocked and left standing lights up for a moment.
            if (!child.IsDestroyPending) child.GetComponent<GradientChange>()?.Pulse(StruckFlashSeconds);
        }
        // The rocket's effect is left to the rocket: a hammer never cuts short a rocket fired meanwhile.
    }

    public void Stop_Hammer() => hammer?.SetActive(false);

    /// <summary>
    /// The impact where the hammer comes down, when it comes down on a brick: at the last tapped
    /// brick's place if a brick is there now. Aimed at nothing (no brick tapped, or that brick gone),
    /// the hammer swings through and nothing lands.
    /// </summary>
    private void ShowImpact()
    {
        if (hammerImpact == null || HammerTarget() is not { } at) return;
        hammerImpact.SetActive(false);
        hammerImpact.Transform.Position = new Vector3(at, 0);
        hammerImpact.SetActive(true);
    }

    /// <summary>The centre of the brick at <see cref="popPos"/>, the point the hammer was aimed at, if there is one.</summary>
    private Vector2? HammerTarget()
    {
        var found = Physics2D.Raycast(popPos, Vector2.Zero);
        if (found.Collider is not { IsAlive: true } c || c.GameObject.Name != "bricks" || c.GameObject.IsDestroyPending) return null;
        var p = c.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Whether the hammer has anything to strike: a plain brick on the board.</summary>
    private bool HasPlainBrick()
    {
        var board = Board;
        if (board == null) return false;
        for (var i = 0; i < board.ChildCount; i++)
        {
            var child = board.GetChild(i).GameObject;
            if (child.CompareTag("Brick") && !child.IsDestroyPending) return true;
        }
        return false;
    }

    private Transform? Board => BrickContainer is { GameObject.IsAlive: true } t ? t : GameObject.Find("BrickContainer")?.Transform;
}
