using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Scenes.Play;

/// <summary>The play camera; its animator shakes it while "is_Vibe" is set.</summary>
public static class PlayCamera
{
    public const string IdleState = "Idle";
    private const float ShakeAmplitude = 0.12f;

    public static Animator Build()
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.AddComponent(new Camera { OrthographicSize = PlayFieldGeometry.ViewHalfHeight, Background = UiTheme.Background });
        var animator = go.AddComponent<Animator>();
        animator.AddState(IdleState, new AnimationClip(1f, loop: true, static (a, t) =>
        {
            var shaking = a.GetFloat(GameController.VibeParameter) > 0;
            a.Transform.LocalPosition = shaking
                ? new Vector3(ShakeAmplitude * MathF.Sin(t * 97f), ShakeAmplitude * MathF.Cos(t * 83f), 0)
                : Vector3.Zero;
        }));
        animator.Play(IdleState);
        return animator;
    }
}
