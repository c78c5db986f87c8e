/*
 * Defines the gift's closed and open animations as functions of the clip's time, adding both to
 * the animator under the state names HomeScript declares. Each frame sets the pose outright
 * instead of adding to the last one, and reaches the gift's parts by child index.
 */
using Zentarra.Game.Meta.Home;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// The gift's two animator states, played on the "gift" object: "GiftBox" rocks the closed box in
/// a loop; "GiftOpen" pops the lid off, lets the glow swell behind and shows what is inside.
/// </summary>
internal static class GiftClips
{
    /// <summary>
    /// These must match the order in which GiftPopup adds the gift's first four children.
    /// </summary>
    private const int Glow = 0, Box = 1, Lid = 2, Prize = 3;

    public static void AddTo(Animator animator)
    {
        animator.AddState(HomeScript.GiftBoxState, new AnimationClip(1.2f, loop: true, static (a, t) =>
        {
            var phase = t / 1.2f * MathF.Tau;
            // The box rocks only in the first half of each loop, as the second factor is 0 once
            // the sine turns negative. At 0.15 s the angle is 6 * 0.71, about 4.2.
            var rock = MathF.Sin(phase * 2) * 6f * MathF.Max(0, MathF.Sin(phase));
            a.Transform.LocalRotation = rock;
            a.Transform.LocalScale = new Vector3(1 + 0.03f * MathF.Sin(phase), 1 - 0.03f * MathF.Sin(phase), 1);
            // Puts back what GiftOpen moved, so the box can be shown closed again.
            Part(a, Lid).AnchoredPosition = new Vector2(0, 60);
            Part(a, Lid).Transform.LocalRotation = 0;
            SetAlpha(a, Glow, 0);
            Part(a, Prize).GameObject.SetActive(false);
        }));
        animator.AddState(HomeScript.GiftOpenState, new AnimationClip(0.8f, loop: false, static (a, t) =>
        {
            var k = MathF.Min(1, t / 0.5f);
            // Fast start, soft stop: at 0.25 s k is 0.5 and ease 0.75, which puts the lid at (45,
            // 120).
            var ease = 1 - (1 - k) * (1 - k);
            a.Transform.LocalRotation = 0;
            var pop = 1 + 0.15f * MathF.Sin(MathF.Min(1, t / 0.3f) * MathF.PI);
            a.Transform.LocalScale = new Vector3(pop, pop, 1);
            Part(a, Lid).AnchoredPosition = new Vector2(60 * ease, 60 + 80 * ease);
            Part(a, Lid).Transform.LocalRotation = -25 * ease;
            SetAlpha(a, Glow, ease);
            Part(a, Glow).Transform.LocalRotation = t * 40;
            Part(a, Prize).GameObject.SetActive(t > 0.25f);
        }));
    }

    private static RectTransform Part(Animator a, int index) => a.Transform.GetChild(index).GameObject.GetComponent<RectTransform>()!;

    private static void SetAlpha(Animator a, int index, float alpha)
    {
        var image = a.Transform.GetChild(index).GameObject.GetComponent<Image>()!;
        image.Color = image.Color with { A = alpha };
    }
}
