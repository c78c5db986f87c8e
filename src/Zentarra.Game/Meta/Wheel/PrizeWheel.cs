using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Platform.Tweening;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>
/// The prize wheel: draws its pieces around the disc, takes a spin from "Spinner", turns the disc
/// many times to a random angle and grants the piece that stops under the pointer at the top.
/// </summary>
public sealed class PrizeWheel : Behaviour
{
    public const string NotEnoughSpinnerLog = "Not Enough Spinner";
    public const string StartSpinLog = "Start Spin";
    public const string EndSpinLog = "End Spin";
    public const string SpinStartedLog = "Spin started....";
    public const float DegreesPerSecondOfSpin = 600f;

    public Transform? wheelCircle;
    public PrizePiece[] pieces = [];
    public float spinDuration = 12f;
    public float randomRotateAngle;
    public float pieceAngle;
    public float pieceHalfAngle;
    public bool _isSpinning;
    public ParticleEffect? coin_collect_ps;
    public ParticleEffect? star_collect_ps;

    /// <summary>Scene data: makes one piece under the disc (its picture and "x" amount); the wheel turns it into place.</summary>
    public Func<Transform, PrizePiece, GameObject>? pieceTemplate;

    private Action? startListener;
    private Action<PrizePiece>? endListener;

    /// <summary>After every turn, once its piece was handed on: which piece it was and where (for the screen's show).</summary>
    public event Action<PrizePiece, int>? Landed;

    /// <summary>The turn's tween while one runs.</summary>
    public Tween? Turn { get; private set; }

    protected override void Start()
    {
        var n = pieces.Length;
        pieceAngle = n == 0 ? 0 : 360 / n;          // whole degrees: 45 for eight pieces, 51 for seven
        pieceHalfAngle = pieceAngle / 2;
        randomRotateAngle = spinDuration * DegreesPerSecondOfSpin;
        DrawPieces();
    }

    private void DrawPieces()
    {
        if (wheelCircle == null || pieceTemplate == null) return;
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = pieceTemplate(wheelCircle, pieces[i]);
            piece.Transform.LocalRotation = -i * pieceAngle;   // clockwise from the top
        }
    }

    /// <summary>Starts a turn if a spin is left and none is running.</summary>
    public void Spin()
    {
        if (PlayerKeys.Spinner.Get() < 1)
        {
            Log.Write(NotEnoughSpinnerLog);
            SoundManager.instance?.Wrong_Sound_Play();
            return;
        }
        if (_isSpinning || wheelCircle == null || pieces.Length == 0) return;

        SoundManager.instance?.Button_Click_Sound_Play();
        _isSpinning = true;
        PlayerKeys.Spinner.Add(-1);

        startListener?.Invoke();
        OnSpinStart(static () => Log.Write(SpinStartedLog));

        var theta = GameRandom.Range(randomRotateAngle, randomRotateAngle + 360f);
        if (theta >= randomRotateAngle + 360f) theta = randomRotateAngle;   // the range is half-open
        // Plain rotation: the turn runs the whole angle, many times round, not the shortest way there.
        Turn = wheelCircle.TweenRotation(-theta, spinDuration, RotateMode.Plain).SetEase(Ease.InOutQuart).OnComplete(Complete);

        OnSpinEnd(PrizeStep);
    }

    public void OnSpinStart(Action action)
    {
        startListener = action;
        Log.Write(StartSpinLog);
    }

    public void OnSpinEnd(Action<PrizePiece> action)
    {
        Log.Write(EndSpinLog);
        endListener = action;
    }

    private void Complete()
    {
        Turn = null;
        // The disc comes to rest at its angle within one turn, so the next turn starts from there.
        var z = Normalised(wheelCircle!.LocalRotation);
        wheelCircle.LocalRotation = z;
        _isSpinning = false;
        var index = IndexAt(z, pieceHalfAngle, pieces.Length);
        var piece = pieces[index];
        endListener?.Invoke(piece);
        startListener = null;
        endListener = null;
        Landed?.Invoke(piece, index);
    }

    /// <summary>The prize step every turn installs: grants the piece under the pointer by the prize table.</summary>
    private void PrizeStep(PrizePiece _)
    {
        var piece = pieces[IndexAt(Normalised(wheelCircle!.LocalRotation), pieceHalfAngle, pieces.Length)];
        Log.Write(piece.Label);
        WheelPrizes.Grant(piece.Label, coin_collect_ps, star_collect_ps);
    }

    /// <summary>The piece under the pointer at the top when the disc is turned <paramref name="z"/> degrees counter-clockwise.</summary>
    public static int IndexAt(float z, float pieceHalfAngle, int n)
    {
        if (n <= 0) return 0;
        var index = (int)((z + pieceHalfAngle) * n / 360f) % n;
        return index < 0 ? index + n : index;
    }

    /// <summary>An angle in degrees brought into [0, 360).</summary>
    public static float Normalised(float degrees)
    {
        var z = degrees % 360f;
        if (z < 0) z += 360f;
        return z >= 360f ? 0f : z;
    }
}
