namespace Zentarra.Platform.Device;

/// <summary>
/// An intent for the mobile bridge, as the game builds it step by step: an action, a data address,
/// the one app allowed to answer, a type, text extras and attached streams, and the title of the
/// share sheet when one is asked for.
/// </summary>
public sealed class MobileIntent
{
    public const string ACTION_VIEW = "android.intent.action.VIEW";
    public const string ACTION_EDIT = "android.intent.action.EDIT";
    public const string ACTION_SEND = "android.intent.action.SEND";
    public const string EXTRA_SUBJECT = "android.intent.extra.SUBJECT";
    public const string EXTRA_TEXT = "android.intent.extra.TEXT";
    public const string EXTRA_STREAM = "android.intent.extra.STREAM";

    public string? Action { get; private set; }
    public string? Data { get; private set; }
    public string? Package { get; private set; }
    public string? Type { get; private set; }
    public Dictionary<string, string> Extras { get; } = new(StringComparer.Ordinal);
    public List<string> Streams { get; } = new();

    /// <summary>Set when the intent goes through the share sheet (a chooser) under this title.</summary>
    public string? ChooserTitle { get; private set; }

    public MobileIntent SetAction(string action) { Action = action; return this; }
    public MobileIntent SetData(string address) { Data = address; return this; }
    public MobileIntent SetPackage(string package) { Package = package; return this; }
    public MobileIntent SetType(string type) { Type = type; return this; }
    public MobileIntent PutExtra(string name, string value) { Extras[name] = value; return this; }

    /// <summary>Attaches the streams as one list (an empty list attaches an empty list).</summary>
    public MobileIntent PutStreams(IEnumerable<string> addresses)
    {
        Streams.Clear();
        Streams.AddRange(addresses);
        return this;
    }

    public MobileIntent CreateChooser(string title) { ChooserTitle = title; return this; }
}
