using Zentarra.Game.Meta;
using Zentarra.Game.Scenes;
using Zentarra.Platform.Adverts;

namespace Zentarra.Game.Services.HouseAdvert;

/// <summary>
/// The house advert over the whole window: a short showcase of the game with its countdown, a bar
/// and a close button. It belongs to the scene it opened in.
/// </summary>
internal static class HouseAdvertScreen
{
    public const string Name = "HouseAdvert";

    public static HouseAdvertOverlay Build(AdvertShowing showing)
    {
        var root = UiBuild.Canvas(Name, sortingOrder: 90);
        var t = root.Transform;
        // Opaque: the advert covers the game, and its backing keeps presses from reaching it.
        var backing = UiBuild.Box("Backing", t, 0.5f, 0.5f, 0, 0, 0, 0);
        backing.GetComponent<RectTransform>()!.Stretch();
        UiBuild.Image(backing, "UI/White", UiTheme.Background, takesPointer: true);

        UiBuild.Picture("AdBadge", t, "UI/Pill", -290, 590, 90, 48, UiTheme.Gold);
        UiBuild.Text("AdTag", t, "AD", -290, 592, 90, 48, UiTheme.CaptionSize, UiTheme.Background);
        UiBuild.Text("Kind", t, "Rewarded video", -120, 590, 240, 48, UiTheme.CaptionSize, UiTheme.Muted);
        var countdown = UiBuild.Text("Countdown", t, "", 150, 590, 260, 48, UiTheme.CaptionSize, UiTheme.Text);

        UiBuild.Text("Title", t, "ZENTARRA", 0, 430, 680, 120, 96, UiTheme.Gold);
        UiBuild.Text("Tagline", t, "Aim. Bounce. Break.", 0, 345, 600, 56, UiTheme.HeadingSize, UiTheme.Text);

        var stage = UiBuild.Panel(t, 0, 0, 600, 560);
        var showcase = stage.GameObject.AddComponent<HouseAdvertShowcase>();
        showcase.Build(stage.Transform, 600, 560);

        UiBuild.Text("Offer", t, "250 levels · prize wheel · endless challenge", 0, -335, 680, 50, UiTheme.BodySize, UiTheme.Muted);
        var bar = UiBuild.Picture("AdBar", t, "UI/BarBack", 0, -420, 560, 34);
        var fill = UiBuild.Picture("AdBarFill", bar.Transform, "UI/BarFill", 0, 0, 548, 24, UiTheme.Gold);
        fill.FillAmount = 0;
        var hint = UiBuild.Text("Hint", t, "", 0, -490, 680, 50, UiTheme.BodySize, UiTheme.Muted);

        var overlay = root.AddComponent<HouseAdvertOverlay>();
        overlay.Use(showing, countdown, fill, hint);
        // Escape in the hub closes it as its button does: early, so unpaid.
        BackKeyCloses.Give(root, UiBuild.IconButton("Close", t, 1, 1, -56, -56, 72, "UI/Close", overlay.Close));
        return overlay;
    }
}
