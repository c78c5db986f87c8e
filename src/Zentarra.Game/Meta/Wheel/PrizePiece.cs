namespace Zentarra.Game.Meta.Wheel;

/// <summary>One piece of the prize wheel: its picture, its prize code and the amount printed on it as "x" and the number.</summary>
public readonly record struct PrizePiece(string Icon, string Label, int Amount)
{
    /// <summary>What the piece shows under its picture.</summary>
    public string Caption => "x" + Amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
