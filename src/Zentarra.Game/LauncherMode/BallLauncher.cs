using System.Collections;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Platform.Tweening;

namespace Zentarra.Game.LauncherMode;

/// <summary>
/// The drag launcher: drag inside the band to aim (BallLauncher.Aim.cs), release to fire the pooled
/// volley along the aim, one ball every 0.05 s. The turn ends when the last ball has rolled in or
/// the return button brings them all back; each volley costs one of the level's moves.
/// </summary>
public sealed partial class BallLauncher : Behaviour
{
    public const float ShotSpacing = 0.05f;
    public const float ReturnSpeedDivisor = 6f;

    public static BallLauncher? Instance { get => RunSession.Current.BallLauncherInstance; set => RunSession.Current.BallLauncherInstance = value; }

    public Vector3 m_StartPosition;
    public Vector3 m_EndPosition;
    public Vector3 m_WorldPosition;
    public Vector3 m_Direction;
    public LineRenderer? m_LineRenderer;
    public Vector3 m_DefaultStartPosition;
    public SpriteRenderer? m_BallSprite;
    public bool m_CanPlay = true;
    public GameObject? m_DeactivatableChildren;
    public Color m_CorrectLineColor = Color.White;
    public Color m_WrongLineColor = Color.Red;
    public int m_BallsAmount;
    public UIText? m_BallsText;
    public int m_StartingBallsPoolAmount = 10;
    public Template? m_BallPrefab;
    public readonly List<Ball> m_Balls = new();
    public GameObject? m_ReturnBallsButton;
    public GameObject? target;
    public UIText? movesTxt;
    public GameObject? failScreen;
    public RaycastHit2D ray;
    public int layerMask;
    public GameObject? BallSprite;
    public Vector3 mousePos;

    protected override void Awake()
    {
        Instance = this;
        m_CanPlay = true;
        m_LineRenderer = GetComponent<LineRenderer>();
        m_DefaultStartPosition = Transform.Position;
        m_BallsAmount = PlayerKeys.balls.Get();
        ShowBalls(m_BallsAmount);
        ShowMoves();
    }

    protected override void Start()
    {
        m_Balls.Capacity = Math.Max(m_Balls.Capacity, m_StartingBallsPoolAmount);
        SpawNewBall(m_StartingBallsPoolAmount);
    }

    public void IncreaseBallsAmountFromOutSide(int amout)
    {
        m_BallsAmount += amout;
        ShowBalls(m_BallsAmount);
    }

    public void ResetPositions()
    {
        m_StartPosition = Vector3.Zero;
        m_EndPosition = Vector3.Zero;
        m_WorldPosition = Vector3.Zero;
    }

    /// <summary>The end of a turn: the count and the decorations back, the return button out, and the failure screen once no move is left.</summary>
    public void ActivateHUD()
    {
        ShowBalls(m_BallsAmount);
        m_DeactivatableChildren?.SetActive(true);
        // The collapsed aim line follows the launcher to its new place.
        SetLine(0, Transform.Position);
        SetLine(1, Transform.Position);
        ReturnButtonAnimator?.Play(ReturnButtonStates.Out);
        if (BrickSpawner.moves <= 0) ShowFailure();
    }

    private void ShowFailure()
    {
        failScreen?.SetActive(true);
        SoundManager.instance?.Fail_Sound_Play();
        GameController.GameStarted = false;
        // The launcher's own guard: no aiming behind the failure screen.
        GameController.pause = true;
    }

    /// <summary>The return button: every ball in flight glides back, and the turn ends at once.</summary>
    public void ReturnAllBallsToNewStartPosition()
    {
        if (Ball.s_FirstCollisionPoint != Vector3.Zero)
        {
            Transform.Position = Ball.s_FirstCollisionPoint;
            Ball.ResetFirstCollisionPoint();
        }
        if (m_BallSprite != null)
        {
            m_BallSprite.Transform.Position = Transform.Position;
            m_BallSprite.Visible = true;
        }
        var home = Transform.Position;
        foreach (var ball in m_Balls)
        {
            ball.DisablePhysics();
            var p = ball.Transform.Position;
            var distance = Vector2.Distance(new Vector2(home.X, home.Y), new Vector2(p.X, p.Y));
            ball.MoveTo(home, Ease.InOutQuart, distance / ReturnSpeedDivisor, Ball.DeactiveSpriteMethod);
        }
        ResetPositions();
        Ball.ResetReturningBallsAmount();
        BrickSpawner.Instance?.MoveDownBricksRows();
        ActivateHUD();
        m_CanPlay = true;
    }

    /// <summary>The menu's new game: ten balls, the launcher home, every ball put away.</summary>
    public void OnMainMenuActions()
    {
        m_BallsAmount = 10;
        m_CanPlay = false;
        ShowBalls(m_BallsAmount);
        if (m_BallSprite != null) m_BallSprite.Visible = true;
        m_DeactivatableChildren?.SetActive(true);
        Transform.Position = m_DefaultStartPosition;
        if (m_BallSprite != null) m_BallSprite.Transform.Position = m_DefaultStartPosition;
        ResetPositions();
        Ball.ResetReturningBallsAmount();
        HideAllBalls();
    }

    private Animator? ReturnButtonAnimator => m_ReturnBallsButton?.GetComponent<Animator>();

    private void SpawNewBall(int Amount)
    {
        if (m_BallPrefab == null) return;
        var parent = Transform.Parent;
        for (var i = 0; i < Amount; i++)
        {
            var go = Objects.Instantiate(m_BallPrefab, Transform.Position, parent);
            go.Transform.LocalPosition = Transform.LocalPosition;
            go.Transform.LocalScale = Transform.LocalScale;
            var ball = go.GetComponent<Ball>()!;
            m_Balls.Add(ball);
            ball.Disable();
        }
    }

    private void HideAllBalls()
    {
        foreach (var ball in m_Balls)
        {
            if (ball.m_Rigidbody2D != null) ball.m_Rigidbody2D.BodyType = BodyType.Static;
            ball.Disable();
        }
    }

    private IEnumerator StartShootingBalls()
    {
        ReturnButtonAnimator?.Play(ReturnButtonStates.In);
        if (m_BallSprite != null) m_BallSprite.Visible = false;
        var remaining = m_BallsAmount;
        for (var i = 0; i < m_BallsAmount && !m_CanPlay; i++)
        {
            var ball = m_Balls[i];
            ball.Transform.Position = Transform.Position;
            ball.GetReadyAndAddForce(new Vector2(m_Direction.X, m_Direction.Y));
            SoundManager.instance?.Ball_Shoot_Sound_Play();
            remaining--;
            ShowBalls(remaining);
            yield return new WaitForSeconds(ShotSpacing);
        }
        // Hidden once every ball is out, unless the balls were already brought back and the turn is over.
        if (remaining <= 0 && !m_CanPlay) m_DeactivatableChildren?.SetActive(false);
        BrickSpawner.moves--;
        ShowMoves();
        // Balls brought back during the last volley ended the turn before its move was counted.
        if (m_CanPlay && BrickSpawner.moves <= 0) ShowFailure();
    }

    private void ShowBalls(int count)
    {
        if (m_BallsText != null) m_BallsText.Text = LauncherLabels.Balls(count);
    }

    private void ShowMoves()
    {
        if (movesTxt != null) movesTxt.Text = LauncherLabels.Moves(BrickSpawner.moves);
    }
}
