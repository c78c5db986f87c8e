namespace Zentarra.Platform.Storage;

/// <summary>One stored value: either a signed 32-bit integer or a text, never both.</summary>
public readonly record struct PreferenceValue
{
    private PreferenceValue(int number, string? text) { Number = number; Text = text; }

    public int Number { get; }

    /// <summary>The text, or null when the value is an integer.</summary>
    public string? Text { get; }

    public bool IsText => Text is not null;

    public static PreferenceValue Of(int number) => new(number, null);

    public static PreferenceValue Of(string text) => new(0, text ?? throw new ArgumentNullException(nameof(text)));

    public override string ToString() => IsText ? $"text \"{Text}\"" : $"integer {Number}";
}
