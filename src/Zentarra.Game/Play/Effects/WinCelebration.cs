using System.Collections;
using System.Globalization;
using Zentarra.Platform.Tweening;

namespace Zentarra.Game.Play.Effects;

/// <summary>
/// Plays the level-won screen in: the panel pops in, confetti falls, the won stars pop one by one
/// and the coin label counts up to what the win paid. It only presents what the win routine has
/// already stored and written on the screen; nothing of the reward depends on it.
/// </summary>
public sealed class WinCelebration : Behaviour
{
    public const float PanelSeconds = 0.35f;
    public const float StarSpacing = 0.3f;
    public const float StarPopSeconds = 0.3f;
    public const float CountSeconds = 0.8f;

    public Transform? Panel;
    public GameObject?[] StarRows = [];
    public UIText? CoinLabel;
    public ParticleEffect[] Confetti = [];

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Celebrate());
    }

    private IEnumerator Celebrate()
    {
        if (Panel != null)
        {
            Panel.StopTweens();
            Panel.LocalScale = new Vector3(0.6f, 0.6f, 1);
            Panel.TweenScale(1f, PanelSeconds).SetEase(Ease.Flash).SetRealTime();
        }
        // The win routine lights the star row and writes the coins just after opening the screen.
        yield return null;

        var stars = LitStars();
        foreach (var star in stars) star.LocalScale = Vector3.Zero;
        var coins = CoinLabel != null && int.TryParse(CoinLabel.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var c) ? c : 0;
        if (CoinLabel != null && coins > 0) CoinLabel.Text = "0";
        foreach (var burst in Confetti) burst.Play();

        yield return new WaitForRealSeconds(PanelSeconds);
        foreach (var star in stars)
        {
            star.TweenScale(1f, StarPopSeconds).SetEase(Ease.Flash).SetRealTime();
            yield return new WaitForRealSeconds(StarSpacing);
        }

        if (CoinLabel == null || coins <= 0) yield break;
        for (var t = 0f; t < CountSeconds; t += Time.UnscaledDeltaTime)
        {
            CoinLabel.Text = ((int)(coins * t / CountSeconds)).ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
        CoinLabel.Text = coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The lit stars of the row the win showed, left to right.</summary>
    private List<Transform> LitStars()
    {
        var lit = new List<Transform>();
        for (var i = 0; i < StarRows.Length; i++)
        {
            if (StarRows[i] is not { ActiveSelf: true } row) continue;
            for (var s = 0; s <= i && s < row.Transform.ChildCount; s++) lit.Add(row.Transform.GetChild(s));
        }
        return lit;
    }
}
