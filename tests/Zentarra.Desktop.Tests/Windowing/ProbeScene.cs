using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;
using Image = Zentarra.Platform.UI.Image;

namespace Zentarra.Desktop.Tests.Windowing;

/// <summary>
/// A scene with things at known pixels of the 540 × 960 view (37.5 px per world unit, 0.75 px per
/// canvas unit): a green background, a white square with a red one drawn over it by order though
/// earlier in the tree, a half-filled blue bar and a greyed, not interactable blue button.
/// </summary>
internal static class ProbeScene
{
    public static readonly Color Background = Color.FromBytes(40, 150, 90);
    public static readonly Color Blue = Color.FromBytes(0, 0, 255);

    public static GameApp App()
    {
        var app = new GameApp();
        app.AddScene(0, "probe", Build);
        return app;
    }

    private static void Build()
    {
        new GameObject("Camera").AddComponent<Camera>().Background = Background;

        // World (3.6, 6.4) is view pixel (405, 240) from the top left.
        Square("Red", new Vector3(3.6f, 6.4f, 0), 1f, Color.Red, order: 5);
        Square("White", new Vector3(3.6f, 6.4f, 0), 2f, Color.White, order: 0);

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();

        // Canvas (60 … 260, 60 … 160) is view pixels x 45 … 195, y 840 … 915 from the top left.
        var bar = Element("Bar", canvas.Transform, 160, 110, 200, 100);
        var fill = bar.AddComponent<Image>();
        fill.Color = Blue;
        fill.FillAmount = 0.5f;

        // Canvas (460 … 660, 60 … 160) is view pixels x 345 … 495.
        var button = Element("Off_Btn", canvas.Transform, 560, 110, 200, 100);
        button.AddComponent<Image>().Color = Blue;
        button.AddComponent<Button>().Interactable = false;
    }

    private static void Square(string name, Vector3 at, float size, Color color, int order)
    {
        var obj = new GameObject(name);
        obj.Transform.LocalPosition = at;
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = "UI/White";
        sprite.Size = new Vector2(size, size);
        sprite.Color = color;
        sprite.SortingOrder = order;
    }

    private static GameObject Element(string name, Transform parent, float x, float y, float w, float h)
    {
        var obj = new GameObject(name, parent);
        obj.AddComponent<RectTransform>().At(0, 0, x, y, w, h);
        return obj;
    }
}
