using Zentarra.Game.Scenes;

namespace Zentarra.Game.Presentation.Sharing;

/// <summary>
/// A short notice near the bottom of the screen, over everything, that fades out after a few real
/// seconds (a paused game still shows and clears it). A new notice replaces the one on screen.
/// </summary>
public sealed class ShareNotice : Behaviour
{
    public const string ObjectName = "ShareNotice";
    public const float ShownSeconds = 2.5f;
    private const float FadeSeconds = 0.4f;

    private float age;
    private Image? backing;
    private UIText? label;

    /// <summary>The notice's text.</summary>
    public string Message => label?.Text ?? "";

    public static ShareNotice Show(string message)
    {
        Dismiss();
        var root = UiBuild.Canvas(ObjectName, sortingOrder: 95);
        var pill = UiBuild.Picture("Backing", root.Transform, "UI/Pill", 0, -420, 640, 96, UiTheme.Panel);
        var text = UiBuild.Text("Message", pill.Transform, message, 0, 4, 600, 80, UiTheme.BodySize, UiTheme.Text);
        var notice = root.AddComponent<ShareNotice>();
        notice.backing = pill;
        notice.label = text;
        return notice;
    }

    /// <summary>Takes the notice on screen away at once, for a dialog that opens over everything.</summary>
    public static void Dismiss()
    {
        if (GameObject.Find(ObjectName) is { } shown) Objects.DestroyImmediate(shown);
    }

    protected override void Update()
    {
        age += Time.UnscaledDeltaTime;
        var fade = Math.Clamp((ShownSeconds - age) / FadeSeconds, 0f, 1f);
        if (backing != null) backing.Color = backing.Color with { A = fade };
        if (label != null) label.Color = label.Color with { A = fade };
        if (age >= ShownSeconds) Objects.Destroy(GameObject);
    }
}
