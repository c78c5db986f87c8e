using Zentarra.Game.PlayerData;

namespace Zentarra.Game.PowerUps;

/// <summary>What sets one power-up of the bar apart: its stock key, the price of five, its refusal line and its first-use key.</summary>
public sealed record PowerUp(string StockKey, int PackPrice, string ShortOfCoinsLog, string FirstUseKey)
{
    /// <summary>Units a purchase adds to the stock.</summary>
    public const int PackSize = 5;

    /// <summary>Units of each power-up a new player starts with.</summary>
    public const int FirstRunGrant = 2;

    public static readonly PowerUp ExtraBalls = new(PlayerKeys.Ball.Key, 100, "Not Enought Coins For Balls", PlayerKeys.BallPropUsed.Key);
    public static readonly PowerUp Hammer = new(PlayerKeys.Hammer.Key, 150, "Not Enought Coins For Hammer", PlayerKeys.HammerPropUsed.Key);
    public static readonly PowerUp Rocket = new(PlayerKeys.Rocket.Key, 150, "Not Enought Coins For Rocket", PlayerKeys.RocketPropUsed.Key);
    public static readonly PowerUp TimeLine = new(PlayerKeys.Line.Key, 150, "Not Enought Coins For Time", PlayerKeys.LinePropUsed.Key);
    public static readonly PowerUp Block = new(PlayerKeys.Block.Key, 150, "Not Enought Coins For Block", PlayerKeys.BlockPropUsed.Key);

    /// <summary>The five in the bar's order, which is also the order of the first-run grant.</summary>
    public static readonly IReadOnlyList<PowerUp> All = [ExtraBalls, Hammer, Rocket, TimeLine, Block];

    private readonly IntPref stock = PlayerKeys.Named(StockKey);

    public int Stock => stock.Get();
}
