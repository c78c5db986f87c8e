using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>
/// What makes a turn a pleasure to watch: a tick and a kick of the pointer each time a piece passes
/// it, and the winning piece flashing when the wheel stops. It changes no player data.
/// </summary>
public sealed class WheelShow : Behaviour
{
    public const float FlashSeconds = 1.6f;
    public const float FlashBlinksPerSecond = 5f;
    private const float PointerKick = 16f;
    private const float PointerSettle = 14f;

    public PrizeWheel? wheel;
    public Transform? pointer;
    public AudioSource? tick;
    public Image? flash;

    /// <summary>How many ticks have sounded (or would have, with the sound off).</summary>
    public int Ticks { get; private set; }

    private int lastSector = int.MinValue;
    private float flashLeft;

    protected override void Start()
    {
        if (wheel != null) wheel.Landed += OnLanded;
        flash?.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (wheel != null) wheel.Landed -= OnLanded;
    }

    protected override void Update()
    {
        if (wheel?.wheelCircle == null || wheel.pieceAngle <= 0) return;
        // A piece passes the pointer whenever the sector under it changes; a fast frame ticks once.
        var sector = (int)MathF.Floor((wheel.wheelCircle.LocalRotation + wheel.pieceHalfAngle) / wheel.pieceAngle);
        if (lastSector != int.MinValue && sector != lastSector && wheel._isSpinning)
        {
            Ticks++;
            if (SoundManager.EffectsOn) tick?.Play();
            if (pointer != null) pointer.LocalRotation = PointerKick;
        }
        lastSector = sector;

        if (pointer != null && pointer.LocalRotation != 0)
        {
            var settled = pointer.LocalRotation * MathF.Max(0, 1 - PointerSettle * Time.DeltaTime);
            pointer.LocalRotation = MathF.Abs(settled) < 0.05f ? 0 : settled;
        }

        if (flash == null || flashLeft <= 0) return;
        flashLeft -= Time.DeltaTime;
        var on = flashLeft > 0 && (int)(flashLeft * FlashBlinksPerSecond * 2) % 2 == 0;
        flash.Color = flash.Color with { A = on ? 0.6f : 0.15f };
        if (flashLeft <= 0) flash.GameObject.SetActive(false);
    }

    private void OnLanded(PrizePiece piece, int index)
    {
        // The rest angle is the disc's; normalising it left the sector count behind.
        lastSector = int.MinValue;
        if (flash == null || wheel == null) return;
        flash.Transform.LocalRotation = -index * wheel.pieceAngle;
        flash.Transform.SetAsLastSibling();   // over the pieces, which the wheel made after it
        flash.GameObject.SetActive(true);
        flashLeft = FlashSeconds;
    }
}
