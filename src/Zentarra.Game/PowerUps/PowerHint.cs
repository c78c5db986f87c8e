using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.PowerUps;

/// <summary>
/// The "PropAnim" state of the time line and block buttons: a short bounce that draws the eye, but
/// only while the warning band shows (a brick is close to the bottom), the moment those two power-ups
/// can save the level. The rest of the time the attention call leaves the button still.
/// </summary>
public static class PowerHint
{
    public const float Seconds = 0.6f;
    public const string WantedParameter = "hint";

    public static AnimationClip Clip { get; } = new(Seconds, loop: false, Sample);

    /// <summary>Puts the attention animation on a power-up button.</summary>
    public static void Give(GameObject button)
    {
        // The parameter exists from the start, so the first bounce stores into it without allocating.
        button.AddComponent<Animator>().AddState(PropAnimation.StateName, Clip).SetFloat(WantedParameter, 0);
        button.AddComponent<PropAnimation>();
    }

    public static bool BoardIsLow() =>
        GameObject.Find("WarningTrigger")?.GetComponent<WarningTrigger>()?.WarningBg is { ActiveSelf: true };

    private static void Sample(Animator animator, float t)
    {
        // Under the end panel the two buttons can save nothing any more: no call to press them.
        if (t == 0) animator.SetFloat(WantedParameter, BoardIsLow() && !PowerScript.PlayHasEnded ? 1 : 0);
        var bounce = animator.GetFloat(WantedParameter) * 0.16f * MathF.Sin(MathF.PI * 2 * t / Seconds) * (1 - t / Seconds);
        var s = 1 + MathF.Abs(bounce);
        animator.Transform.LocalScale = new Vector3(s, s, 1);
        animator.Transform.Rotation = bounce * 40;
    }
}
