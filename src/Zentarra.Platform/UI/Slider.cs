using Zentarra.Platform.Core;

namespace Zentarra.Platform.UI;

/// <summary>A value between a minimum and a maximum shown by a fill image.</summary>
public sealed class Slider : Behaviour
{
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;

    /// <summary>The image whose fill shows the value.</summary>
    public Image? Fill { get; set; }

    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, MinValue, MaxValue);
            if (Fill != null) Fill.FillAmount = NormalizedValue;
        }
    }

    public float NormalizedValue => MaxValue <= MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
}
