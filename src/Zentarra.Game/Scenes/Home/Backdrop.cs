namespace Zentarra.Game.Scenes.Home;

/// <summary>The hub's full-screen art behind a canvas's content; the start-up and mode screens share it.</summary>
public static class Backdrop
{
    public const string Sprite = "Home/Background";

    /// <summary>Adds the art as the first drawn child; <paramref name="takesPointer"/> keeps presses from what lies below.</summary>
    public static Image Add(GameObject parent, bool takesPointer = false)
    {
        var art = UiBuild.Element("Background", parent, 0.5f, 0.5f, 0, 0, 0, 0);
        art.GetComponent<RectTransform>()!.Stretch();
        return UiBuild.Image(art, Sprite, Color.White, takesPointer);
    }
}
