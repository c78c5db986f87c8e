/*
 * Flies the drag launcher's balls and closes the turn once the volley is home. GetReadyAndAddForce
 * makes the body dynamic, which is what lets Update steer it; when the ball drops below the line,
 * Land freezes it and MoveTo tweens it to the shared landing point. The tween's end calls
 * Deactive, which counts the ball, and the count that equals the launcher's m_BallsAmount runs
 * ContinuePlaying. The landing point and the count live in the current RunSession, so all balls
 * share them, and both must be reset before the next volley.
 */
using Zentarra.Game.Play.Board;
using Zentarra.Platform.Tweening;

namespace Zentarra.Game.LauncherMode;

/// <summary>
/// One ball of the drag launcher's pool. Fired, it flies at a constant speed and bounces; below the
/// bottom line it stops, rolls to where the volley's first ball landed and counts itself home. The
/// last one home ends the turn.
/// </summary>
public sealed class Ball : Behaviour
{
    /// <summary>
    /// MoveTo compares its last argument with this name: a match counts the ball home, any other
    /// string only hides it.
    /// </summary>
    public const string DeactiveMethod = nameof(Deactive);
    public const string DeactiveSpriteMethod = nameof(DeactiveSprite);

    /// <summary>Where the first ball of this volley landed; zero while none has.</summary>
    public static Vector3 s_FirstCollisionPoint
    {
        get => RunSession.Current.BallFirstCollisionPoint;
        private set => RunSession.Current.BallFirstCollisionPoint = value;
    }

    /// <summary>Balls of this volley that have rolled in.</summary>
    public static int s_ReturnedBallsAmount
    {
        get => RunSession.Current.BallReturnedBallsAmount;
        set => RunSession.Current.BallReturnedBallsAmount = value;
    }

    public Rigidbody2D? m_Rigidbody2D;
    public CircleCollider2D? m_Collider2D;
    public SpriteRenderer? m_SpriteRenderer;
    public float m_MoveSpeed = 5f;
    public float m_MinimumYPosition = -4.7f;

    private Tween? move;

    public bool ImageShown => m_SpriteRenderer is { Visible: true };

    protected override void Awake()
    {
        m_Rigidbody2D = GetComponent<Rigidbody2D>();
        m_Collider2D = GetComponent<CircleCollider2D>();
        m_SpriteRenderer = GetComponent<SpriteRenderer>();
        // Static until fired, so Update skips a waiting ball.
        if (m_Rigidbody2D != null) m_Rigidbody2D.BodyType = BodyType.Static;
    }

    public static void ResetFirstCollisionPoint() => s_FirstCollisionPoint = Vector3.Zero;

    public static void ResetReturningBallsAmount() => s_ReturnedBallsAmount = 0;

    public void GetReadyAndAddForce(Vector2 direction)
    {
        if (m_SpriteRenderer != null) m_SpriteRenderer.Visible = true;
        // The body turns dynamic before the push, since a static body does not respond to forces.
        if (m_Rigidbody2D != null) m_Rigidbody2D.BodyType = BodyType.Dynamic;
        if (m_Collider2D != null) m_Collider2D.Enabled = true;
        m_Rigidbody2D?.AddForce(direction);
    }

    public void Disable()
    {
        if (m_SpriteRenderer != null) m_SpriteRenderer.Visible = false;
        DisablePhysics();
    }

    public void DisablePhysics()
    {
        // Making the body static also stops Update from landing the same ball again.
        if (m_Collider2D != null) m_Collider2D.Enabled = false;
        if (m_Rigidbody2D != null) m_Rigidbody2D.BodyType = BodyType.Static;
    }

    protected override void Update()
    {
        if (m_Rigidbody2D is not { BodyType: BodyType.Dynamic } body) return;
        var v = body.Velocity;
        // Restores the speed lost or gained in bounces, keeping only the direction. Zero is left
        // out because normalizing it gives NaN.
        if (v != Vector2.Zero) body.Velocity = Vector2.Normalize(v) * m_MoveSpeed;
        var local = Transform.LocalPosition;
        if (local.Y >= m_MinimumYPosition) return;
        Land(local);
    }

    private void Land(Vector3 local)
    {
        // Snapped to the line first, so the world position read below as the shared landing point
        // lies on it.
        Transform.LocalPosition = new Vector3(local.X, m_MinimumYPosition, 0);
        if (s_FirstCollisionPoint == Vector3.Zero)
        {
            s_FirstCollisionPoint = Transform.Position;
            if (BallLauncher.Instance?.m_BallSprite is { } image)
            {
                image.Transform.Position = s_FirstCollisionPoint;
                image.Visible = true;
            }
        }
        DisablePhysics();
        var here = Transform.Position;
        var distance = Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(s_FirstCollisionPoint.X, s_FirstCollisionPoint.Y));
        // Rolling keeps the flight speed: 2 units at speed 5 take 0.4 s. The first ball has
        // distance 0, so its time is 0.
        MoveTo(s_FirstCollisionPoint, Ease.Linear, distance / m_MoveSpeed, DeactiveMethod);
    }

    /// <summary>Moves the ball by tween, then calls "Deactive" or "DeactiveSprite"; a hidden ball stays put.</summary>
    public void MoveTo(Vector3 position, Ease ease, float time, string onCompleteMethod)
    {
        move?.Stop();
        move = null;
        // The old tween is already stopped here, and for a hidden ball no completion runs, so it
        // is not counted by this call.
        if (!ImageShown) return;
        Action done = onCompleteMethod == DeactiveMethod ? Deactive : DeactiveSprite;
        move = Transform.TweenPosition(position, time).SetEase(ease).OnComplete(done);
    }

    private void Deactive()
    {
        s_ReturnedBallsAmount++;
        // The turn ends before this last ball's own sprite is hidden.
        if (BallLauncher.Instance is { } launcher && s_ReturnedBallsAmount == launcher.m_BallsAmount) ContinuePlaying();
        if (m_SpriteRenderer != null) m_SpriteRenderer.Visible = false;
    }

    private void DeactiveSprite()
    {
        if (m_SpriteRenderer != null) m_SpriteRenderer.Visible = false;
    }

    private static void ContinuePlaying()
    {
        var launcher = BallLauncher.Instance;
        if (launcher == null) return;
        // Must precede the reset below, which clears the point the launcher moves to.
        if (s_FirstCollisionPoint != Vector3.Zero) launcher.Transform.Position = s_FirstCollisionPoint;
        if (launcher.m_BallSprite != null) launcher.m_BallSprite.Visible = true;
        launcher.ActivateHUD();
        BrickSpawner.Instance?.MoveDownBricksRows();
        ResetFirstCollisionPoint();
        ResetReturningBallsAmount();
        // Set last, after the board step and the resets.
        launcher.m_CanPlay = true;
    }
}
