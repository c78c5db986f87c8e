using System.Collections;

namespace Zentarra.Game.PowerUps;

/// <summary>Plays the "PropAnim" state of its object's animator every 2 to 6 seconds, to draw the eye to a power-up.</summary>
public sealed class PropAnimation : Behaviour
{
    public const string StateName = "PropAnim";

    protected override void Start() => StartRoutine(Attention());

    private IEnumerator Attention()
    {
        while (true)
        {
            yield return new WaitForSeconds(GameRandom.Range(2f, 6f));
            GetComponent<Animator>()?.Play(StateName);
        }
    }
}
