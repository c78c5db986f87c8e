/*
 * Runs the rocket in timed steps: Press takes the unit and calls UseRocket, which starts the
 * effect and schedules PrpoRocket to clear the row; that in turn schedules StopRocket.
 */
using System.Collections;
using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.PowerUps;

/// <summary>The rocket: clears the bottom row of the board half a second after the press.</summary>
public sealed partial class PowerScript
{
    /// <summary>
    /// With stock in hand, a null instance compares as false, so the press is refused and the unit
    /// kept.
    /// </summary>
    public void Rocket() => Press(PowerUp.Rocket, UseRocket, () => last_row_collider.instance?.HasSomethingToClear == true, "Nothing in the bottom row");

    private void UseRocket()
    {
        if (rocket != null)
        {
            var fx = rocket.GetComponent<ParticleEffect>();
            fx?.Stop();
            rocket.SetActive(true);
            fx?.Play();
        }
        Invoke(nameof(PrpoRocket), 0.5f);
        SoundManager.instance?.Rocket_hit_Sound_play();
        StartRoutine(Wait_And_Clickable_Rocket(ReenableSeconds));
        GameController.Instance?.Wait_And_Check_Block_Empty(3f);
        ShowBadgeIfEmpty(PowerUp.Rocket);
    }

    public IEnumerator Wait_And_Clickable_Rocket(float time) => DisableFor(Rocket_Btn, time);

    public void PrpoRocket()
    {
        GameController.Instance?.Camera_Vibrate();
        last_row_collider.instance?.Destroy_Last_Row();
        // Hides the effect 2 s after the press (0.5 + 1.5), before the button returns at 3 s, so
        // it cannot cut off the next rocket.
        Invoke(nameof(StopRocket), 1.5f);
    }

    public void StopRocket() => rocket?.SetActive(false);
}
