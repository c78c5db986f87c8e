namespace Zentarra.Platform.UI;

/// <summary>
/// Which whole page a released drag settles on: the nearest one, unless the pointer was still
/// moving fast at the release (a flick), which carries on to the next page in its direction.
/// </summary>
public static class PageSnap
{
    /// <summary>Pointer speed, in canvas units per second, from which a release counts as a flick.</summary>
    public const float FlickSpeed = 500f;

    /// <param name="position">The page shown, in pages from the first (1.4: 40 % past the second page).</param>
    /// <param name="velocity">The pointer's speed at the release, canvas units per second; negative is leftward (forward).</param>
    public static int Target(float position, float velocity, int pageCount)
    {
        if (pageCount <= 1) return 0;
        int page;
        if (velocity <= -FlickSpeed) page = (int)MathF.Floor(position) + 1;
        else if (velocity >= FlickSpeed) page = (int)MathF.Ceiling(position) - 1;
        else page = (int)MathF.Floor(position + 0.5f);
        return Math.Clamp(page, 0, pageCount - 1);
    }
}
