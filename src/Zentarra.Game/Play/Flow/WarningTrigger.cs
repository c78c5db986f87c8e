/*
 * Shows and hides the warning band as objects tagged Brick enter and leave; the band's own active
 * flag is the only state, checked before each change.
 */
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.Flow;

/// <summary>The zone just above the bottom: while a brick is in it the warning band shows.</summary>
public sealed class WarningTrigger : Behaviour
{
    public GameObject? WarningBg;

    protected override void OnTriggerEnter(Collider2D other) => BrickArrived(other.GameObject);

    protected override void OnCollisionEnter(Collision2D collision) => BrickArrived(collision.GameObject);

    protected override void OnTriggerExit(Collider2D other)
    {
        if (WarningBg == null || !other.GameObject.CompareTag("Brick") || !WarningBg.ActiveSelf) return;
        WarningBg.SetActive(false);
        SoundManager.instance?.Danger_Sound_play();
    }

    private void BrickArrived(GameObject other)
    {
        // Trigger and collision arrivals both end here, so a second brick, or a second report of
        // the same one, leaves a visible band alone and does not call the sound again.
        if (WarningBg == null || !other.CompareTag("Brick") || WarningBg.ActiveSelf) return;
        WarningBg.SetActive(true);
        SoundManager.instance?.Danger_Sound_play();
    }
}
