using Zentarra.Game.Play.Launcher;

namespace Zentarra.Game.Play.BallReturn;

/// <summary>
/// The bottom wall: the first ball back fixes the next launch point, later balls glide home, and when
/// none is left the launcher moves there and the board glide starts. The object sits on the wall's
/// top edge (its collider hangs below), so the launch point is 0.18 above the surface balls land on
/// (in the level's field; in a smaller one, as much less).
/// </summary>
public sealed class Wall : Behaviour
{
    public static int count { get => RunSession.Current.WallCount; set => RunSession.Current.WallCount = value; }
    public static bool Shooting { get => RunSession.Current.WallShooting; set => RunSession.Current.WallShooting = value; }
    public static bool firstHit { get => RunSession.Current.WallFirstHit; set => RunSession.Current.WallFirstHit = value; }
    public static Vector3 NextPosition { get => RunSession.Current.WallNextPosition; set => RunSession.Current.WallNextPosition = value; }
    public static int currentPoints { get => RunSession.Current.WallCurrentPoints; set => RunSession.Current.WallCurrentPoints = value; }

    public GameObject? ballSpawner;
    public BallSpawner? bs;
    public GameObject? Text;
    public TextLabel? tmp;
    public GameObject? FirstBall;
    public bool setText;

    private float launchHeight = PlayFieldGeometry.LaunchHeight;

    protected override void Start()
    {
        launchHeight = FieldGeometry.Active.LaunchHeight;
        count = 0;
        Shooting = false;
        firstHit = false;
        currentPoints = 0;
        NextPosition = ballSpawner?.Transform.Position ?? Vector3.Zero;
        tmp = Text?.GetComponent<TextLabel>();
        bs = ballSpawner?.GetComponent<BallSpawner>();
    }

    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (!collision.CompareTag("Ball")) return;
        var ball = collision.GameObject;
        if (firstHit)
        {
            BallMoveto.SendHome(ball);
            return;
        }
        setText = true;
        NextPosition = new Vector3(ball.Transform.Position.X, Transform.Position.Y + launchHeight, 0);
        if (Text != null)
        {
            if (Text.Transform.Parent is { } holder) holder.Position = NextPosition;
            // The label keeps one place beside the ball every turn (the side the balls came back
            // on, TriggerScript.onRight, moved it above or below before: below is the bottom wall).
            if (tmp != null) BallCountPlace.Place(tmp, NextPosition.X, FieldGeometry.Active);
        }
        FirstBall?.SetActive(true);
        Objects.Destroy(ball);
        firstHit = true;
    }

    protected override void Update()
    {
        if (firstHit && ballSpawner != null && ballSpawner.Transform.ChildCount == 0 && !GetDown.Move)
        {
            bs?.SpeedupOff();
            currentPoints = 0;
            ballSpawner.Transform.Position = NextPosition;
            GetDown.Move = true;
            setText = false;
            count = 0;
            firstHit = false;
        }

        if (setText && count < BallSpawner.BallCount) ShowCount(count + 1);
        if (!setText && !Shooting)
        {
            ShowCount(BallSpawner.BallCount);
            var animator = bs?.ResetAnimator;
            if (animator != null && animator.CurrentState != ReturnButtonStates.Out) animator.Play(ReturnButtonStates.Out);
        }
    }

    private void ShowCount(int n)
    {
        if (tmp == null) return;
        var text = CountLabels.Of(n);
        if (!ReferenceEquals(tmp.Text, text)) tmp.Text = text;
    }
}
