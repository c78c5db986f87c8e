using Zentarra.Game.Play.Score;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.BallReturn;

/// <summary>
/// A volley ball: back at 7 units per second after every brick hit, nudged a little on every hit,
/// and once sent home it glides to the next launch point and disappears there. Speeds and nudges
/// are the level field's; a smaller field (the challenge) scales them, for the same speed on screen.
/// </summary>
public sealed class BallMoveto : Behaviour
{
    public const float BrickHitSpeed = 7f;

    public static bool firstHit { get => RunSession.Current.BallMovetoFirstHit; set => RunSession.Current.BallMovetoFirstHit = value; }

    public bool Move;
    public float speed = 15f;
    public float step;

    private Rigidbody2D? body;
    private float fieldScale = 1;
    private Vector2 stepStartVelocity;

    protected override void Awake()
    {
        body = GameObject.GetComponent<Rigidbody2D>();
        fieldScale = FieldGeometry.Active.Scale;
        speed *= fieldScale;
    }

    /// <summary>Stops a ball colliding and lets it glide home.</summary>
    public static void SendHome(GameObject ball)
    {
        if (ball.GetComponent<CircleCollider2D>() is { } c) c.Enabled = false;
        if (ball.GetComponent<Rigidbody2D>() is { } rb) rb.BodyType = BodyType.Static;
        if (ball.GetComponent<BallMoveto>() is { } m) m.Move = true;
    }

    protected override void FixedUpdate()
    {
        if (fieldScale < 1 && body != null) stepStartVelocity = body.Velocity;
        if (!Move) return;
        step = speed * Time.DeltaTime;
        var p = Transform.Position;
        var here = new Vector2(p.X, p.Y);
        var target = new Vector2(Wall.NextPosition.X, Wall.NextPosition.Y);
        var next = MoveTowards(here, target, step);
        Transform.Position = new Vector3(next, 0);
        if (Vector2.Distance(next, target) < 0.0001f) Objects.Destroy(GameObject);
    }

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var delta = to - from;
        var distance = delta.Length();
        return distance <= maxStep || distance == 0 ? to : from + delta / distance * maxStep;
    }

    protected override void OnDestroy()
    {
        firstHit = true;
        Wall.count += 1;
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (body == null) return;
        if (fieldScale < 1) KeepBounce(collision.Normal);
        if (collision.CompareTag("Brick"))
        {
            var v = body.Velocity;
            var dir = v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.UnitY;
            body.Velocity = (dir * BrickHitSpeed + new Vector2(GameRandom.Range(0f, 0.005f), GameRandom.Range(0f, 0.005f))) * fieldScale;
            SoundManager.instance?.Ball_Smash_Sound_Play();
        }
        else if (collision.CompareTag("Walls") || collision.CompareTag("Block"))
        {
            body.Velocity += new Vector2(GameRandom.Range(0f, 0.05f), GameRandom.Range(0f, 0.05f)) * fieldScale;
            SoundManager.instance?.Ball_Smash_Sound_Play();
        }
    }

    /// <summary>
    /// The physics library lets a contact that closes slower than its bounce threshold go dead: the
    /// ball then slides along the wall or brick, and a flat ball runs along the top wall for ever
    /// (the wall nudges keep pressing it up). In a field drawn smaller the balls are slower in world
    /// units, so that would cut in at far steeper angles than in a level, and a volley of a ball or
    /// two would stall the game. Here every contact bounces: its closing speed is given back, away
    /// from the surface.
    /// </summary>
    private void KeepBounce(Vector2 normal)
    {
        var closing = -Vector2.Dot(stepStartVelocity, normal);
        if (closing <= 0 || closing >= Physics2D.BounceThreshold) return;
        var v = body!.Velocity;
        var away = Vector2.Dot(v, normal);
        if (away < closing) body.Velocity = v + normal * (closing - away);
    }

    /// <summary>Parks the ball in the level manager's holder, hidden, and counts it as gone.</summary>
    public void Rest_Ball()
    {
        if (body != null)
        {
            body.Velocity = Vector2.Zero;
            body.BodyType = BodyType.Dynamic;
        }
        var holder = Level_manager_Script.instance?.Temp_Balls_Holder;
        if (holder != null)
        {
            Transform.Position = holder.Transform.Position;
            Transform.SetParent(holder.Transform);
        }
        GameObject.SetActive(false);
        Wall.count += 1;
    }
}
