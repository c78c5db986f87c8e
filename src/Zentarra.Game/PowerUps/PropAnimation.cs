using System.Collections;

namespace Zentarra.Game.PowerUps;

/// <summary>Plays the "PropAnim" state of its object's animator every 2 to 6 seconds, to draw the eye to a power-up.</summary>
public sealed class PropAnimation : Behaviour
{
    public const string StateName = "PropAnim";

    protected override void Start() => StartRoutine(Attention());

    private IEnumerator Attention()
    {
        // One wait, changed every round: this runs for the whole scene on five buttons.
        var wait = new WaitForSeconds(0);
        while (true)
        {
            // An attention call is looks only: its timing must not shift the rows or bounces play draws.
            wait.Seconds = GameRandom.VisualRange(2f, 6f);
            yield return wait;
            GetComponent<Animator>()?.Play(StateName);
        }
    }
}
