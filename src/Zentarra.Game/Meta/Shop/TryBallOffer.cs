using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Shop;

/// <summary>
/// Opens the try-ball panel by itself, once a run, on the first home visit after the player has been
/// in a level or the challenge (the run's first home visit is for getting started). It stays shut
/// while the panel has nothing to offer, which is when every skin is owned.
/// </summary>
public sealed class TryBallOffer : Behaviour
{
    public const int Choices = 3;

    /// <summary>The try-ball panel (the parent of its <see cref="ShopManager"/>).</summary>
    public GameObject? panel;

    /// <summary>Home visits of this run so far.</summary>
    public static int homeVisits { get => RunSession.Current.TryBallOfferHomeVisits; set => RunSession.Current.TryBallOfferHomeVisits = value; }

    /// <summary>Whether the panel has opened by itself in this run.</summary>
    public static bool offered { get => RunSession.Current.TryBallOfferOffered; set => RunSession.Current.TryBallOfferOffered = value; }

    protected override void Start()
    {
        homeVisits++;
        if (homeVisits < 2 || offered || panel == null) return;
        if (panel.GetComponentInChildren<ShopManager>(includeInactive: true) is not { ItemCount: > 0 }) return;
        offered = true;
        panel.SetActive(true);
    }

    /// <summary>
    /// The skins to offer: up to three that are neither owned nor in use (the classic ball everyone has), taken in shop order from a
    /// point that moves on with the level, so later visits show others.
    /// </summary>
    public static IReadOnlyList<string> PickSkins(string buyButtonName)
    {
        var inUse = PlayerKeys.BallType.Get();
        var locked = new List<string>();
        foreach (var (name, _) in BallSkins.All)
            if (name != BallSkins.Classic && name != inUse && PlayerKeys.SkinUnlocked(name, buyButtonName).Get() != 1) locked.Add(name);
        if (locked.Count <= Choices) return locked;
        var start = Math.Max(0, PlayerKeys.Level.Stored()) % locked.Count;
        var picked = new List<string>(Choices);
        for (var k = 0; k < Choices; k++) picked.Add(locked[(start + k) % locked.Count]);
        return picked;
    }
}
