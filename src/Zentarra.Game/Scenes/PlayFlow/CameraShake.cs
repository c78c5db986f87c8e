/*
 * Adds a looping animator state that rewrites the camera's local position from a fixed home point
 * plus an offset scaled by "is_Vibe".
 */
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>The camera's shake: while "is_Vibe" is up, the camera jitters about where it stands.</summary>
internal static class CameraShake
{
    private const float Amplitude = 0.12f;

    public static void Attach(GameController controller, GameObject? cameraObject)
    {
        if (cameraObject == null) return;
        // Read once, so moving the camera later has no lasting effect while the state plays.
        var home = cameraObject.Transform.LocalPosition;
        var animator = cameraObject.GetComponent<Animator>() ?? cameraObject.AddComponent<Animator>();
        animator.AddState("Shake", new AnimationClip(1f, loop: true, (a, t) =>
        {
            // At 0 the camera rests exactly at home.
            var strength = a.GetFloat("is_Vibe") * Amplitude;
            var offset = new Vector3(MathF.Sin(t * 97f), MathF.Cos(t * 71f), 0) * strength;
            a.Transform.LocalPosition = home + offset;
        }));
        animator.Play("Shake");
        controller.cam_Animator = animator;
    }
}
