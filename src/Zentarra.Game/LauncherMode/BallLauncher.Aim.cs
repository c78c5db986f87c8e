using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.LauncherMode;

public sealed partial class BallLauncher
{
    /// <summary>The drag band in world y: a pointer on or beyond either edge aims nothing.</summary>
    public const float BandBottom = -3.7f;
    public const float BandTop = 2.7f;

    /// <summary>The aim marker sits this far above the pointer, so the finger does not hide it.</summary>
    public const float MarkerLift = 0.5f;

    /// <summary>An aim is acceptable while it points less than this many radians away from straight up.</summary>
    public const float MaxAimAngle = 1.5f;

    public const float PreviewLength = 12f;
    public const float BounceLength = 2f;

    protected override void Update()
    {
        if (GameManager.Instance is { m_GameState: GameManager.GameState.GameOver }) return;
        if (!m_CanPlay || Time.TimeScale == 0 || GameController.pause) return;
        // A press that began on a button (the pause menu's RESUME, the return button) is the button's.
        if (EventSystem.Current?.PressBeganOnControl == true)
        {
            Collapse();
            return;
        }

        var pointer = GameInput.PointerPosition;
        mousePos = Camera.Main?.ScreenToWorldPoint(new Vector3(pointer, 0)) ?? Vector3.Zero;

        if (InDragBand(mousePos.Y))
        {
            if (GameInput.PointerPressed)
            {
                PlaceMarker();
                SetLine(0, Transform.Position);
                SetLine(1, MarkerPosition);
                DottedLines.Draw(Flat(Transform.Position), Flat(MarkerPosition));
            }
            if (GameInput.PointerHeld && !Hold()) return;
            if (!GameInput.PointerReleased) return;
            Release();
            return;
        }
        SetLine(0, Transform.Position);
        Collapse();
    }

    /// <summary>Step 5: the aim follows the pointer; false when the pointer is on the launcher itself.</summary>
    private bool Hold()
    {
        PlaceMarker();
        SetLine(1, MarkerPosition);
        if (!TakeAim()) return false;

        // The preview follows the direction the balls will fly.
        ray = Physics2D.Raycast(Flat(Transform.Position), Flat(m_Direction), PreviewLength, layerMask);
        var hitPoint = ray.Hit ? ray.Point : Flat(Transform.Position) + Flat(m_Direction) * PreviewLength;
        var reflection = Vector2.Reflect(hitPoint - Flat(Transform.Position), ray.Hit ? ray.Normal : Vector2.UnitY);
        if (BallSprite != null) BallSprite.Transform.Position = new Vector3(hitPoint, 0);

        var acceptable = AimIsAcceptable(m_Direction);
        if (acceptable)
        {
            var bounce = reflection == Vector2.Zero ? hitPoint : hitPoint + BounceLength * Vector2.Normalize(reflection);
            DottedLines.Draw(Flat(Transform.Position), hitPoint);
            DottedLines.Draw(hitPoint, bounce);
            DottedLines.Draw(Flat(Transform.Position), Flat(m_EndPosition));
        }
        BallSprite?.SetActive(acceptable && ray.Hit);
        Tint(acceptable ? m_CorrectLineColor : m_WrongLineColor);
        return true;
    }

    /// <summary>Step 7: an acceptable aim fires the volley; anything else fires nothing.</summary>
    private void Release()
    {
        PlaceMarker();
        if (TakeAim() && AimIsAcceptable(m_Direction))
        {
            if (m_Balls.Count < m_BallsAmount) SpawNewBall(m_BallsAmount - m_Balls.Count);
            m_CanPlay = false;
            StartRoutine(StartShootingBalls());
        }
        Collapse();
    }

    /// <summary>Whether a pointer at world height <paramref name="y"/> may aim: strictly between the band's edges.</summary>
    public static bool InDragBand(float y) => y > BandBottom && y < BandTop;

    /// <summary>Whether a direction points less than 1.5 rad away from straight up.</summary>
    public static bool AimIsAcceptable(Vector3 direction) => MathF.Abs(MathF.Atan2(direction.X, direction.Y)) < MaxAimAngle;

    private bool TakeAim()
    {
        m_StartPosition = Transform.Position;
        m_EndPosition = MarkerPosition;
        if (m_StartPosition == m_EndPosition) return false;
        m_Direction = Vector3.Normalize(m_EndPosition - m_StartPosition);
        return true;
    }

    private void Collapse()
    {
        SetLine(1, Transform.Position);
        target?.SetActive(false);
        BallSprite?.SetActive(false);
    }

    private void PlaceMarker()
    {
        if (target == null) return;
        target.Transform.Position = new Vector3(mousePos.X, mousePos.Y + MarkerLift, 0);
        target.SetActive(true);
    }

    private Vector3 MarkerPosition => target?.Transform.Position ?? new Vector3(mousePos.X, mousePos.Y + MarkerLift, 0);

    private void Tint(Color colour)
    {
        if (m_LineRenderer != null) m_LineRenderer.Color = colour;
        target?.SetActive(true);
        if (target?.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
    }

    private void SetLine(int index, Vector3 point)
    {
        if (m_LineRenderer is { PositionCount: >= 2 }) m_LineRenderer.SetPosition(index, point);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
