namespace Zentarra.Platform.UI;

public enum FillMethod
{
    /// <summary>Fills from the left edge.</summary>
    Horizontal,
    /// <summary>Fills from the bottom edge.</summary>
    Vertical,
}

/// <summary>A sprite filling its rectangle, optionally only partly (a bar).</summary>
public sealed class Image : Graphic
{
    public string? Sprite { get; set; }

    /// <summary>Share of the rectangle drawn, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
}
