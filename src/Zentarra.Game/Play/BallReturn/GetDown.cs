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
        var inChallenge = GameModes.Challenge.IsActive;
        // The turn's row is made before the board takes its first step, so that it lands a whole
        // row pitch above the last one when the glide is done.
        if (inChallenge && Challange_Brick_Spawner.Instance is { isSpawn: false } spawner) spawner.Create_Brick();

        step = speed * Time.DeltaTime;
        var p = Transform.Position;
        var next = BallMoveto.MoveTowards(new Vector2(p.X, p.Y), newPos, step);
        Transform.Position = new Vector3(next, 0);

        if (inChallenge)
        {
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
