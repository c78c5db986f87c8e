using Zentarra.Game.Play.Challenge;

namespace Zentarra.Game.Play.BallReturn;

/// <summary>The board glide: after a turn the board container slides down to <see cref="newPos"/>; its arrival ends the turn.</summary>
public sealed class GetDown : Behaviour
{
    public static bool Move { get => RunSession.Current.GetDownMove; set => RunSession.Current.GetDownMove = value; }

    public float speed = 3f;
    public float step;
    public Vector2 newPos;

    private GameObject? pointContainer;

    protected override void Start() => Move = false;

    protected override void FixedUpdate()
    {
        if (!Move) return;
        step = speed * Time.DeltaTime;
        var p = Transform.Position;
        var next = BallMoveto.MoveTowards(new Vector2(p.X, p.Y), newPos, step);
        Transform.Position = new Vector3(next, 0);

        if (SceneManager.ActiveSceneBuildIndex == 4)
        {
            var spawner = Challange_Brick_Spawner.Instance;
            if (spawner != null && !spawner.isSpawn) spawner.Create_Brick();
            pointContainer ??= GameObject.Find("PointContainer");
            if (pointContainer != null) pointContainer.Transform.Position = Transform.Position;
        }

        if (Vector2.Distance(next, newPos) < 0.0001f)
        {
            Move = false;
            Wall.Shooting = false;
        }
    }
}
