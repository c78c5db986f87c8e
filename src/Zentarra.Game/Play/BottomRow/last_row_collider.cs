using System.Collections;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Play.BottomRow;

/// <summary>
/// The collider along the bottom row of the board: records the bricks, bombs and extra-ball items
/// that touch it, in the order they first did, so that the rocket can clear that row.
/// </summary>
public sealed class last_row_collider : Behaviour
{

    /// <summary>In the challenge, a collider sent this high over an empty board goes back to 0 and has the board refilled.</summary>
    public const float ChallengeResetHeight = 3f;

    public static last_row_collider? instance { get => RunSession.Current.last_row_colliderInstance; set => RunSession.Current.last_row_colliderInstance = value; }

    public Rigidbody2D? rb;
    public List<GameObject> last_row = new();

    private Transform? board;

    /// <summary>How long after a break the gone objects are forgotten.</summary>
    private const float ForgetDelay = 0.1f;

    // Game seconds left until the gone objects are forgotten; below zero, nothing is waiting.
    private float forgetIn = -1;

    /// <summary>Whether a clearing now would remove anything: a recorded object is still on the board.</summary>
    public bool HasSomethingToClear => last_row.Exists(static o => o.IsAlive && !o.IsDestroyPending);

    protected override void Awake()
    {
        if (instance == null || !instance.IsAlive) instance = this;
        rb ??= GetComponent<Rigidbody2D>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Update()
    {
        if (forgetIn >= 0 && (forgetIn -= Time.DeltaTime) < 0) ForgetGone();
        if (!GameModes.Challenge.IsActive || rb == null) return;
        var at = rb.Transform.Position;
        if (at.Y < ChallengeResetHeight) return;
        // Rows come in near the top of the field: a collider up there is on a row, not done searching.
        board ??= GameObject.Find("BrickContainer")?.Transform;
        if (BottomRowFollower.LowestRowY(board) != null) return;
        rb.Transform.Position = new Vector3(at.X, 0, 0);
        GameController.Instance?.Spawn_Block();
    }

    protected override void OnTriggerEnter(Collider2D other) => OnContact(other);

    protected override void OnCollisionEnter(Collision2D collision) => OnContact(collision.Collider);

    private void OnContact(Collider2D other)
    {
        var obj = other.GameObject;
        if (GameModes.Level.IsActive)
        {
            if (obj.CompareTag("Brick") || obj.CompareTag("AddBall") || obj.CompareTag("Bomb")) Record(obj);
        }
        else if (GameModes.Challenge.IsActive)
        {
            if (obj.CompareTag("AddBall"))
            {
                foreach (var own in OwnColliders()) Physics2D.IgnoreCollision(own, other);
            }
            else if (obj.CompareTag("Brick") || obj.CompareTag("Bomb"))
            {
                Record(obj);
            }
        }
    }

    private void Record(GameObject obj)
    {
        if (!last_row.Contains(obj)) last_row.Add(obj);
    }

    private IEnumerable<Collider2D> OwnColliders() => GameObject.Components.OfType<Collider2D>();

    /// <summary>Forgets the objects that have gone, a moment after the last brick broke (a timer, not a routine: bricks break every few frames).</summary>
    public void Last_Bricks_List_Cheker() => forgetIn = ForgetDelay;

    private void ForgetGone() => last_row.RemoveAll(static o => !o.IsAlive);

    /// <summary>The rocket's blast: everything recorded goes, bricks with an effect in their own colour.</summary>
    public void Destroy_Last_Row()
    {
        foreach (var obj in last_row.ToArray())
        {
            // Already gone, or already on its way out this frame: nothing more to do or to score.
            if (!obj.IsAlive || obj.IsDestroyPending) continue;
            if (obj.CompareTag("Brick")) ClearBrick(obj);
            else if (obj.CompareTag("AddBall")) ClearBallItem(obj);
            else if (obj.CompareTag("Bomb")) SetOffBomb(obj);
        }
        StartRoutine(Wait_and_Complete_Rocket_Balst());
    }

    private static void ClearBrick(GameObject brick)
    {
        var tint = (brick.GetComponent<SpriteRenderer>()?.Color ?? Color.White).WithAlpha(0.5f);
        if (Objects.LoadTemplate("Prefab/Effect") is { } template)
        {
            var effect = Objects.Instantiate(template, brick.Transform.Position);
            effect.Transform.LocalScale = brick.Transform.LossyScale;
            var fx = effect.GetComponentInChildren<ParticleEffect>();
            if (fx != null)
            {
                fx.StartColor = tint;
                fx.Play();
            }
        }
        Objects.Destroy(brick);
        UIManager.Points += 1;
    }

    private static void ClearBallItem(GameObject item)
    {
        item.GetComponent<AddOneBall>()?.Add_One_Ball();
        Objects.Destroy(item);
    }

    private static void SetOffBomb(GameObject bomb)
    {
        var t = bomb.Transform;
        if (t.ChildCount > 1) t.GetChild(1).GameObject.GetComponentInChildren<ParticleEffect>()?.Play();
        if (bomb.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = Color.White.WithAlpha(0);
        if (t.ChildCount > 0) t.GetChild(0).GameObject.SetActive(false);
        bomb.GetComponent<Brick>()?.Destroy_ALl_B_By_D();
    }

    private IEnumerator Wait_and_Complete_Rocket_Balst()
    {
        yield return new WaitForSeconds(1.5f);
        ForgetGone();
    }
}
