using Zentarra.Game.Meta.Shop;
using Zentarra.Game.PlayerData;
using System.Collections;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.Launcher;

/// <summary>
/// The launch point: aims toward the held pointer with a dotted preview and, on a release in range,
/// fires the volley — <see cref="BallCount"/> balls 0.08 s apart — and speeds the game up after 4.6 s.
/// </summary>
public sealed class BallSpawner : Behaviour
{
    /// <summary>Longer than the field's diagonal, so the preview always ends on a wall or a brick and shows its bounce.</summary>
    public const float AimRayLength = 30f;
    public const int AimLayerMask = 1 << 9;
    public const float BallSpacingSeconds = 0.08f;
    public const float SpeedUpDelaySeconds = 4.6f;
    public const float SpeedUpScale = 1.6f;

    /// <summary>Length of the preview's bounce in the level's field; a smaller field draws it as long on the screen.</summary>
    public const float BouncePreviewLength = 2f;
    private float bouncePreview = BouncePreviewLength;


    public static BallSpawner? Instance { get => RunSession.Current.BallSpawnerInstance; set => RunSession.Current.BallSpawnerInstance = value; }
    public static int BallCount { get => RunSession.Current.BallSpawnerBallCount; set => RunSession.Current.BallSpawnerBallCount = value; }

    public RaycastHit2D ray;
    public float angle;
    public Template? Ball;
    public TextLabel? tmp;
    public GameObject? SpeedUpParent;
    public float Force;
    public GameObject? TargetParent;
    public GameObject? BallSprite;
    public readonly List<GameObject> list = new();
    public bool stop;
    public GameObject? FirstBall;
    public GameObject? Reset;
    public bool PointerDown;
    public float angleMin;
    public float angleMax;
    public UIText? movesTxt;
    public Vector2 ScreenWidth;

    /// <summary>
    /// The top of the field a mouse aims over (scene data): from the launch line up to the top wall.
    /// A desktop player points at the brick they want, top rows included. Sideways there is no
    /// bound: from a launch point by a wall the flattest aims along it lie over the wall.
    /// </summary>
    public float AimFieldTop = PlayFieldGeometry.InnerTopY;

    private Animator? resetAnimator;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (GameModes.Active?.BallsPerVolley is { } volley) BallCount = volley;
        if (tmp != null) tmp.Text = CountLabels.Of(BallCount);
        if (PlayerKeys.BallType.Get() == "") PlayerKeys.BallType.Set("Ball");
        var sprite = BallSkins.SpriteOf(PlayerKeys.BallType.Get());
        if (Ball != null) Ball.Sprite = sprite;
        SetSprite(FirstBall, sprite);
        SetSprite(BallSprite, sprite);
        if (GameModes.Level.IsActive && movesTxt != null) movesTxt.Text = BrickSpawner.moves.ToString();
        resetAnimator = Reset?.GetComponent<Animator>();
        bouncePreview = FieldGeometry.Active.Of(BouncePreviewLength);
    }

    private static void SetSprite(GameObject? go, string sprite)
    {
        if (go?.GetComponent<SpriteRenderer>() is { } sr) sr.Sprite = sprite;
    }

    /// <summary>The return button's animator ("ReturnBtnIn" / "ReturnBtnOut").</summary>
    public Animator? ResetAnimator => resetAnimator ??= Reset?.GetComponent<Animator>();

    // ---- Aiming, every physics step ---------------------------------------------------------

    protected override void FixedUpdate()
    {
        ScreenWidth.Y = Screen.Height / 1.5f;
        if (!GameController.GameStarted || GameController.pause || Wall.Shooting) return;

        if (KeysAiming)
        {
            Transform.Rotation = angle;
            BallSprite?.SetActive(true);
            DrawPreview(CastAim());
            return;
        }
        if (PointerDown)
        {
            BallSprite?.SetActive(true);
            var d = CastAim();
            DrawPreview(d);
        }
        else
        {
            if (!GameInput.PointerHeld || OwnedByInterface) return;
            if (!InAimingRegion())
            {
                BallSprite?.SetActive(false);
                return;
            }
            var d = CastAim();
            var launcher = ToScreen(Transform.Position);
            var pointer = GameInput.PointerPosition;
            angle = MathF.Atan2(pointer.Y - launcher.Y, pointer.X - launcher.X) * 57.29578f;
            if (angle >= angleMin && angle <= angleMax)
            {
                DrawPreview(d);
                BallSprite?.SetActive(true);
            }
            else
            {
                BallSprite?.SetActive(false);
            }
        }
        Transform.Rotation = angle;
    }

    /// <summary>Casts the aim ray, moves the ghost ball to where it ends and returns the bounce direction.</summary>
    private Vector2 CastAim()
    {
        var origin = Position2;
        var dir = Transform.Right;
        ray = Physics2D.Raycast(origin, dir, AimRayLength, AimLayerMask);
        var end = AimEnd;
        if (BallSprite != null) BallSprite.Transform.Position = new Vector3(end, 0);
        // A ray that meets nothing within its length has no surface to bounce off.
        return ray.Hit ? Vector2.Reflect(ray.Point - origin, ray.Normal) : Vector2.Zero;
    }

    /// <summary>Where the aim preview ends: the first surface met, or the end of the ray.</summary>
    public Vector2 AimEnd => ray.Hit ? ray.Point : Position2 + Transform.Right * AimRayLength;

    private Vector2 Position2 => new(Transform.Position.X, Transform.Position.Y);

    private void DrawPreview(Vector2 bounce)
    {
        var end = AimEnd;
        DottedLines.Draw(Position2, end);
        if (bounce != Vector2.Zero) DottedLines.Draw(end, end + bouncePreview * Vector2.Normalize(bounce));
    }

    // ---- Release, every frame ---------------------------------------------------------------

    protected override void Update()
    {
        if (!GameController.GameStarted || GameController.pause) return;
        if (BallMoveto.firstHit && FirstBall is { ActiveSelf: false }) FirstBall.SetActive(true);
        if (Wall.Shooting) return;
        // A press that began on a control (a power-up, pause, the return button) belongs to it.
        if (OwnedByInterface) return;
        if (!InAimingRegion()) return;
        if (!GameInput.PointerReleased) return;
        Fire();
    }

    /// <summary>
    /// Aiming by the arrow keys (<see cref="KeyboardAim"/>): the preview follows <see cref="angle"/>
    /// until the pointer is held again.
    /// </summary>
    public bool KeysAiming;

    /// <summary>The release: fires the volley along <see cref="angle"/> when it is in range.</summary>
    public void Fire()
    {
        if (Level_manager_Script.instance != null) Level_manager_Script.instance.shooted_Time++;
        BallSprite?.SetActive(false);
        KeysAiming = false;
        if (angle >= angleMin && angle <= angleMax)
        {
            Transform.Rotation = angle;
            if (Wall.firstHit) Wall.firstHit = false;
            StartRoutine(ShootBall());
        }
        else
        {
            Transform.Rotation = 0;
        }
    }

    private static bool OwnedByInterface => EventSystem.Current?.PressBeganOnControl == true;

    /// <summary>Whether the pointer is where aiming happens: the lower two thirds on touch builds, anywhere over the field above the launch point otherwise.</summary>
    public bool InAimingRegion()
    {
        var pointer = GameInput.PointerPosition;
        if (Level_manager_Script.instance is { isAndroid: true }) return pointer.Y < ScreenWidth.Y;
        var cam = Camera.Main;
        if (cam == null) return false;
        var world = cam.ScreenToWorldPoint(new Vector3(pointer, 0));
        return InAimField(new Vector2(world.X, world.Y));
    }

    /// <summary>A world point above the launch line and no higher than the field.</summary>
    public bool InAimField(Vector2 world) => world.Y > Transform.Position.Y && world.Y <= AimFieldTop;

    private static Vector2 ToScreen(Vector3 world)
    {
        var cam = Camera.Main;
        if (cam == null) return new Vector2(world.X, world.Y);
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void PointerD()
    {
        if (InAimingRegion()) PointerDown = true;
    }

    public void PointerUp() => PointerDown = false;

    // ---- The volley -------------------------------------------------------------------------

    public IEnumerator ShootBall()
    {
        var inLevel = GameModes.Level.IsActive;
        var inChallenge = GameModes.Challenge.IsActive;
        if (inLevel)
        {
            BrickSpawner.moves--;
            if (movesTxt != null) movesTxt.Text = BrickSpawner.moves.ToString();
        }
        ResetAnimator?.Play(ReturnButtonStates.In);
        if (TargetParent?.GetComponent<GetDown>() is { } glide)
        {
            var p = TargetParent.Transform.Position;
            glide.newPos = new Vector2(p.X, p.Y - (inChallenge ? GameModes.Challenge.BoardGlide : GameModes.Level.BoardGlide));
        }
        if (inChallenge && Challange_Brick_Spawner.Instance != null) Challange_Brick_Spawner.Instance.isSpawn = false;
        StartRoutine(SpeedUp());

        Wall.Shooting = true;
        if (tmp != null) tmp.Text = "";
        TriggerScript.onRight = false;
        stop = false;
        list.Clear();
        FirstBall?.SetActive(false);

        var wait = new WaitForSeconds(BallSpacingSeconds);
        for (var i = 0; i < BallCount; i++)
        {
            yield return wait;
            if (stop) break;
            if (Ball == null) break;
            var ball = Objects.Instantiate(Ball, Transform.Position, Transform);
            list.Add(ball);
            ball.GetComponent<Rigidbody2D>()?.AddForce(Transform.Right * Force);
            SoundManager.instance?.Ball_Shoot_Sound_Play();
        }
        // Running out of moves is decided when this turn is over (GameController), not here: the
        // balls still in the air may yet clear the board.
    }

    public IEnumerator SpeedUp()
    {
        yield return new WaitForSeconds(SpeedUpDelaySeconds);
        if (!Wall.Shooting) yield break;
        SpeedUpParent?.SetActive(true);
        Time.TimeScale = SpeedUpScale;
    }

    public void SpeedupOff()
    {
        SpeedUpParent?.SetActive(false);
        Time.TimeScale = 1;
    }

    /// <summary>Calls every ball of the volley home and stops the launching.</summary>
    public void ResetBalls()
    {
        // Between turns and during the board's glide every ball is home: there is nothing to call
        // back, and marking the first ball as back would end the turn once more, and in the
        // challenge bring one more row onto the one just made.
        if (!Wall.Shooting || GetDown.Move) return;
        Wall.firstHit = true;
        stop = true;
        foreach (var ball in list)
        {
            if (!ball.IsAlive) continue;
            BallMoveto.SendHome(ball);
        }
        if (GameModes.Challenge.IsActive && Challange_Brick_Spawner.Instance != null)
            Challange_Brick_Spawner.Instance.isSpawn = false;
    }

    public void IncreaseBallsAmountFromOutSide(int amout)
    {
        BallCount += amout;
        if (tmp != null) tmp.Text = CountLabels.Of(BallCount);
    }
}
