using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Play.Launcher;

/// <summary>
/// Aiming without a mouse: Left and Right turn the aim (a tap one degree, holding at a steady
/// speed), Enter or Space shows the aim and, once shown, fires it. The launcher's own preview and
/// volley are used, so a volley aimed by keys is the one the mouse fires at that angle.
/// </summary>
public sealed class KeyboardAim : Behaviour
{
    public const float StartDegrees = 90f;
    public const float TapDegrees = 1f;
    public const float HeldDegreesPerSecond = 50f;

    /// <summary>A held key starts turning on its own after this long, so a tap stays one step.</summary>
    public const float RepeatDelaySeconds = 0.25f;

    public BallSpawner? Spawner;
    private float heldFor;

    protected override void Update()
    {
        if (Spawner == null) return;
        if (!GameController.GameStarted || GameController.pause || Wall.Shooting) return;
        if (GameInput.PointerHeld)
        {
            Spawner.KeysAiming = false; // the mouse takes over
            return;
        }

        var turn = Turn();
        if (turn != 0)
        {
            if (!Spawner.KeysAiming) Begin();
            Spawner.angle = Math.Clamp(Spawner.angle + turn, Spawner.angleMin, Spawner.angleMax);
        }
        if (!GameInput.KeyPressed(InputKeys.Enter) && !GameInput.KeyPressed(InputKeys.Space)) return;
        if (Spawner.KeysAiming) Spawner.Fire();
        else Begin();
    }

    /// <summary>Shows the aim from the last angle (or straight up when it is out of range).</summary>
    private void Begin()
    {
        var s = Spawner!;
        if (s.angle < s.angleMin || s.angle > s.angleMax) s.angle = StartDegrees;
        s.KeysAiming = true;
    }

    /// <summary>Degrees to turn this frame: positive to the left (counter-clockwise).</summary>
    private float Turn()
    {
        var left = GameInput.KeyHeld(InputKeys.Left);
        var right = GameInput.KeyHeld(InputKeys.Right);
        if (left == right)
        {
            heldFor = 0;
            return 0;
        }
        var sign = left ? 1f : -1f;
        if (GameInput.KeyPressed(left ? InputKeys.Left : InputKeys.Right))
        {
            heldFor = 0;
            return sign * TapDegrees;
        }
        heldFor += Time.UnscaledDeltaTime;
        return heldFor < RepeatDelaySeconds ? 0 : sign * HeldDegreesPerSecond * Time.UnscaledDeltaTime;
    }
}
