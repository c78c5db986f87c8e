namespace Zentarra.Game.PowerUps;

/// <summary>What sets one power-up of the bar apart: its stock key, the price of five, its refusal line and its first-use key.</summary>
public sealed record PowerUp(string StockKey, int PackPrice, string ShortOfCoinsLog, string FirstUseKey)
{
    /// <summary>Units a purchase adds to the stock.</summary>
    public const int PackSize = 5;

    public static readonly PowerUp ExtraBalls = new("Ball", 100, "Not Enought Coins For Balls", "BallPropUsed");
    public static readonly PowerUp Hammer = new("Hammer", 150, "Not Enought Coins For Hammer", "HammerPropUsed");
    public static readonly PowerUp Rocket = new("Rocket", 150, "Not Enought Coins For Rocket", "RocketPropUsed");
    public static readonly PowerUp TimeLine = new("Line", 150, "Not Enought Coins For Time", "LinePropUsed");
    public static readonly PowerUp Block = new("Block", 150, "Not Enought Coins For Block", "BlockPropUsed");

    /// <summary>The five in the bar's order, which is also the order of the first-run grant.</summary>
    public static readonly IReadOnlyList<PowerUp> All = [ExtraBalls, Hammer, Rocket, TimeLine, Block];

    public int Stock => Prefs.GetInt(StockKey, 0);
}
