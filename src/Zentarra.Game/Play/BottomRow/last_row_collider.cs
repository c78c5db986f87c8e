using System.Collections;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;

namespace Zentarra.Game.Play.BottomRow;

/// <summary>
/// A collider along the bottom row of the board that records what touches it (bricks, bombs and, in
/// level play, extra-ball items) so the rocket can clear that row.
/// </summary>
public sealed class last_row_collider : Behaviour
{
    public static last_row_collider? instance;

    public Rigidbody2D? rb;
    public readonly List<GameObject> last_row = new();

    protected override void Awake()
    {
        if (instance is not { IsAlive: true }) instance = this;
    }

    protected override void Update()
    {
        if (SceneManager.ActiveSceneBuildIndex != 4 || rb == null) return;
        var p = rb.Transform.Position;
        if (p.Y >= 3)
        {
            rb.Transform.Position = new Vector3(p.X, 0, 0);
            GameController.Instance?.Spawn_Block();
        }
    }

    protected override void OnCollisionEnter(Collision2D collision) => Record(collision.Collider);

    protected override void OnTriggerEnter(Collider2D other) => Record(other);

    private void Record(Collider2D other)
    {
        var go = other.GameObject;
        switch (SceneManager.ActiveSceneBuildIndex)
        {
            case 3:
                if (go.CompareTag("Brick") || go.CompareTag("AddBall") || go.CompareTag("Bomb")) Add(go);
                break;
            case 4:
                if (go.CompareTag("AddBall") && GameObject.GetComponent<Collider2D>() is { } own) Physics2D.IgnoreCollision(own, other);
                else if (go.CompareTag("Brick") || go.CompareTag("Bomb")) Add(go);
                break;
        }
    }

    private void Add(GameObject go)
    {
        if (!last_row.Contains(go)) last_row.Add(go);
    }

    /// <summary>Forgets recorded objects that have gone, a moment after a brick breaks.</summary>
    public void Last_Bricks_List_Cheker() => StartRoutine(Wait_and_Check());

    private IEnumerator Wait_and_Check()
    {
        yield return new WaitForSeconds(0.1f);
        Forget();
    }

    /// <summary>The rocket: clears everything recorded on the bottom row.</summary>
    public void Destroy_Last_Row()
    {
        foreach (var go in last_row.ToArray())
        {
            if (!go.IsAlive) continue;
            if (go.CompareTag("Brick"))
            {
                var colour = (go.GetComponent<SpriteRenderer>()?.Color ?? Color.White).WithAlpha(0.5f);
                var fx = Objects.Instantiate("Prefab/Effect", go.Transform.Position);
                if (fx.GetComponent<ParticleEffect>() is { } ps)
                {
                    ps.StartColor = colour;
                    ps.Play();
                }
                Objects.Destroy(go);
                UIManager.Points += 1;
            }
            else if (go.CompareTag("AddBall"))
            {
                go.GetComponent<AddOneBall>()?.Add_One_Ball();
                Objects.Destroy(go);
            }
            else if (go.CompareTag("Bomb") && go.GetComponent<Brick>() is { } bomb)
            {
                bomb.ShowExploding();
                bomb.Destroy_ALl_B_By_D();
            }
        }
        StartRoutine(Wait_and_Complete_Rocket_Balst());
    }

    private IEnumerator Wait_and_Complete_Rocket_Balst()
    {
        yield return new WaitForSeconds(1.5f);
        Forget();
    }

    private void Forget() => last_row.RemoveAll(static go => !go.IsAlive);
}
