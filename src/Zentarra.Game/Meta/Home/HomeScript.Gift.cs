using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Meta.Home;

public sealed partial class HomeScript
{
    public const string GiftBoxState = "GiftBox";
    public const string GiftOpenState = "GiftOpen";
    public const int GiftCoins = 20;
    public const int GiftLives = 2;
    public const int GiftBlocks = 2;
    public static readonly string[] GrantEffects = ["CoinEffect", "LifeEffect", "BlockEffect"];

    /// <summary>The gift's children at these indices carry the effects of the box opening.</summary>
    private const int FirstOpenEffect = 4;
    private const int LastOpenEffect = 5;

    public void GiftInit()
    {
        gift?.Play(GiftBoxState);
        Log.Write("GiftCalled");
    }

    public void OpenGift()
    {
        if (gift == null) return;
        gift.Play(GiftOpenState);
        var box = gift.Transform;
        for (var i = FirstOpenEffect; i <= LastOpenEffect && i < box.ChildCount; i++)
            box.GetChild(i).GameObject.GetComponent<ParticleEffect>()?.Play();
        if (CollectBtn != null) CollectBtn.Interactable = true;
    }

    /// <summary>Pays the gift each time it is called; the gift button goes on the next frame.</summary>
    public void CollectGift()
    {
        Rewards.AddReward(GiftCoins, PlayerKeys.Coin);
        Rewards.AddReward(GiftLives, PlayerKeys.Life);
        Rewards.AddReward(GiftBlocks, PlayerKeys.Block);
        PlayerKeys.GiftActive.Set(0);
        foreach (var name in GrantEffects)
            GameObject.Find(name)?.GetComponent<ParticleEffect>()?.Play();
    }
}
