namespace Zentarra.Platform.Adverts;

/// <summary>
/// One advert on screen: a countdown of real seconds that the player runs down with
/// <see cref="Tick"/>. When it reaches zero the reward is earned; closing before that earns nothing.
/// </summary>
public sealed class AdvertShowing
{
    private readonly Action earned;

    internal AdvertShowing(float seconds, Action earned)
    {
        Seconds = seconds;
        SecondsLeft = seconds;
        this.earned = earned;
    }

    /// <summary>How long the advert runs before it earns its reward.</summary>
    public float Seconds { get; }

    public float SecondsLeft { get; private set; }

    public bool Earned { get; private set; }

    public bool Closed { get; private set; }

    /// <summary>Runs the countdown on by a frame's real seconds; at zero the reward is earned (once).</summary>
    public void Tick(float realSeconds)
    {
        if (Closed || Earned) return;
        SecondsLeft = MathF.Max(0, SecondsLeft - MathF.Max(0, realSeconds));
        if (SecondsLeft > 0) return;
        Earned = true;
        earned();
    }

    /// <summary>The player closed the advert: before the end of the countdown, no reward follows.</summary>
    public void Close() => Closed = true;
}
