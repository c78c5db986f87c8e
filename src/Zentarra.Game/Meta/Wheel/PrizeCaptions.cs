/*
 * Words a wheel piece's prize from its label, taking the amount from the WheelPrizes table and not
 * from the number printed on the piece.
 */
using System.Globalization;

namespace Zentarra.Game.Meta.Wheel;

/// <summary>How the reward panel words a piece's prize ("+50 COINS", "SPIN AGAIN").</summary>
public static class PrizeCaptions
{
    public static string Of(PrizePiece piece)
    {
        if (!WheelPrizes.IsPrize(piece.Label)) return "SPIN AGAIN";
        // The text before the underscore picks the noun: "Ball_2" reads "+2 EXTRA BALLS".
        var what = piece.Label.Split('_')[0] switch
        {
            "Coins" => "COINS",
            "Stars" => "STARS",
            "Ball" => "EXTRA BALLS",
            "Hammer" => "HAMMERS",
            "Rocket" => "ROCKETS",
            var other => other.ToUpperInvariant(),
        };
        return "+" + WheelPrizes.AmountOf(piece.Label).ToString(CultureInfo.InvariantCulture) + " " + what;
    }
}
