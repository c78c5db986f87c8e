using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;

namespace Zentarra.Desktop.Bench.Headless.StandIn;

/// <summary>Keeps a ball at the launch speed, as the game's balls keep theirs after bounces.</summary>
public sealed class StandInBall : Behaviour
{
    private Rigidbody2D? body;

    protected override void Awake() => body = GameObject.GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var v = body.Velocity;
        var speed = v.Length();
        if (speed > 0 && MathF.Abs(speed - BallVolley.Speed) > 0.01f) body.Velocity = v * (BallVolley.Speed / speed);
        else if (speed == 0) body.Velocity = new Vector2(0, BallVolley.Speed);
    }
}
