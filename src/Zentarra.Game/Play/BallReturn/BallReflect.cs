/*
 * Samples the body's velocity every frame and, on a collision, mirrors the last sample about the
 * contact normal.
 */
namespace Zentarra.Game.Play.BallReturn;

/// <summary>A self-propelled ball that keeps its speed on every bounce.</summary>
public sealed class BallReflect : Behaviour
{
    public Rigidbody2D? rb;
    public Vector3 lastVelocity;

    protected override void Start()
    {
        rb = GameObject.GetComponent<Rigidbody2D>();
        rb?.AddForce(new Vector2(2450, 2450));
    }

    protected override void Update()
    {
        if (rb != null) lastVelocity = new Vector3(rb.Velocity, 0);
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (rb == null) return;
        var last = new Vector2(lastVelocity.X, lastVelocity.Y);
        var speed = last.Length();
        // Normalising a zero vector would give NaN components.
        if (speed == 0) return;
        // With normal (0, 1), a sample of (3, -4) has speed 5 and leaves as (3, 4).
        var reflected = Vector2.Reflect(Vector2.Normalize(last), collision.Normal);
        rb.Velocity = reflected * speed;
    }
}
