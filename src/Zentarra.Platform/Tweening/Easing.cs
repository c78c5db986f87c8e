namespace Zentarra.Platform.Tweening;

/// <summary>The easing curves: each maps progress 0…1 to 0…1, starting at 0 and ending at exactly 1.</summary>
public static class Easing
{
    /// <summary>The ease of a tween that was given none.</summary>
    public const Ease Default = Ease.OutQuad;

    // How far the flash curve shoots past its end: a peak of about 6 % over.
    private const float FlashOvershoot = 1.2f;

    /// <summary>The eased progress at <paramref name="t"/> (clamped to 0…1).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.InOutSine:
                return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InOutQuart:
                if (t < 0.5f) return 8f * t * t * t * t;
                var u = -2f * t + 2f;
                return 1f - u * u * u * u / 2f;
            case Ease.Flash:
                var back = t - 1f;
                return 1f + (FlashOvershoot + 1f) * back * back * back + FlashOvershoot * back * back;
            default:
                return 1f - (1f - t) * (1f - t);
        }
    }
}
