using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// The play camera, framing its whole field on any shape of view (<see cref="FieldGeometry.FittedHalfHeight()"/>);
/// its animator shakes it while "is_Vibe" is set.
/// </summary>
public static class PlayCamera
{
    public const string IdleState = "Idle";
    private const float ShakeAmplitude = 0.12f;

    public static Animator Build(FieldGeometry field)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent(new Camera { OrthographicSize = field.FittedHalfHeight(), Background = UiTheme.Background });
        var amplitude = field.Of(ShakeAmplitude);
        var animator = go.AddComponent<Animator>();
        animator.AddState(IdleState, new AnimationClip(1f, loop: true, (a, t) =>
        {
            var shaking = a.GetFloat(GameController.VibeParameter) > 0;
            a.Transform.LocalPosition = shaking
                ? new Vector3(amplitude * MathF.Sin(t * 97f), amplitude * MathF.Cos(t * 83f), 0)
                : Vector3.Zero;
        }));
        animator.Play(IdleState);
        return animator;
    }
}
