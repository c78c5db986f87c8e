namespace Zentarra.Game.PlayerData;

/// <summary>A text preference: its key and the default every reader assumes while it is absent.</summary>
public sealed class TextPref
{
    public TextPref(string key, string defaultValue = "")
    {
        Key = key;
        Default = defaultValue;
    }

    public string Key { get; }
    public string Default { get; }

    public string Get() => Prefs.GetString(Key, Default);

    public void Set(string value) => Prefs.SetString(Key, value);

    public override string ToString() => Key;
}
