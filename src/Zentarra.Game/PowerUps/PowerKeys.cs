namespace Zentarra.Game.PowerUps;

/// <summary>The stored keys the bar reads besides the five stock and first-use keys.</summary>
public static class PowerKeys
{
    public const string Coin = "Coin";

    /// <summary>1 once the first-run stock was granted.</summary>
    public const string InitPower = "InitPower";

    /// <summary>How many different power-ups the player has ever pressed (0 to 5).</summary>
    public const string UsedProps = "UsedProps";

    /// <summary>Units of each power-up a new player starts with.</summary>
    public const int FirstRunGrant = 2;
}
