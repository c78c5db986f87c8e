/*
 * Builds a fixed, hand-placed scene that exercises the renderer and the UI, so a screenshot of it
 * can be compared by eye. AddTo registers Build with the app, and Build then creates the world
 * objects (camera, bricks, walls, ball, sparks) before BuildCanvas lays the interface over them.
 * Small helpers such as Brick, Wall, Button and Element create an object, place it and add its
 * components. Positions, colours and hit counts are constants or simple formulas, so the layout is
 * the same each time.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using static Zentarra.Game.Play.PlayFieldGeometry;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Rendering;
using Zentarra.Platform.UI;
using Image = Zentarra.Platform.UI.Image;

namespace Zentarra.Desktop.Demo;

/// <summary>
/// A small scene that shows every kind of thing the renderer draws (bricks with labels, walls, a
/// ball with its aim dots, particles, a top bar, buttons in their looks, a paging view caught between two pages), to check the window
/// against. Not part of the game's scene list; `zentarra shoot demo FILE` shows it.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";
    public const int BuildIndex = 99;

    public static void AddTo(GameApp app)
    {
        // The lookup by name makes a second call harmless: the scene is added once. Build is
        // passed as a delegate and is not called here.
        if (app.FindScene(Name) == null) app.AddScene(BuildIndex, Name, Build);
    }

    /// <summary>
    /// Indexed by hits - 1 in Brick, so it needs one colour for each hit count that Build can
    /// produce, 1 to 6. Widening that range without adding colours would throw there.
    /// </summary>
    private static readonly Color[] brickColors =
    {
        Color.FromHex("#40C8E6"), Color.FromHex("#46CD8C"), Color.FromHex("#96D746"),
        Color.FromHex("#FACD3C"), Color.FromHex("#FF9B3C"), Color.FromHex("#F04B8C"),
    };

    private static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();

        var board = new GameObject("BrickContainer");
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                // Leaves diagonal gaps: the cells (2,0), (1,1) and (0,2) stay empty, for example.
                if ((x + y) % 3 == 2) continue;
                // The remainder is 0 to 5, so hits is 1 to 6. Cell (0,0) gets 1, (1,0) gets 1 + 7
                // % 6 = 2 and (0,1) gets 1 + 3 = 4, so neighbours differ in colour and label.
                var hits = 1 + (x * 7 + y * 3) % 6;
                Brick(board.Transform, CellPosition(x, y), hits);
            }
        }

        Wall("LeftWall", new Vector3(-SideWallX, 0, 0), new Vector2(WallThickness, 17.8f));
        Wall("RightWall", new Vector3(SideWallX, 0, 0), new Vector2(WallThickness, 17.8f));
        // The side walls are centred on -SideWallX and +SideWallX and stick out half a thickness
        // beyond, so one extra WallThickness makes the top wall reach both outer edges and close
        // the corners.
        Wall("TopWall", new Vector3(0, TopWallY, 0), new Vector2(2 * SideWallX + WallThickness, WallThickness));

        var ball = new GameObject("BallSpawner");
        ball.Transform.LocalPosition = new Vector3(0, LaunchY, 0);
        var ballSprite = ball.AddComponent<SpriteRenderer>();
        ballSprite.Sprite = "Balls/Ball";
        ballSprite.Size = new Vector2(0.3f, 0.3f);
        ballSprite.SortingOrder = 10;
        // DemoAim starts its dotted line from the position of the object it sits on, so it belongs
        // on the ball.
        ball.AddComponent<DemoAim>();

        var sparks = new GameObject("Sparks");
        sparks.Transform.LocalPosition = new Vector3(3.6f, 3.2f, 0);
        var effect = sparks.AddComponent<ParticleEffect>();
        effect.StartColor = Color.FromHex("#FACD3C");
        // No gravity, no lifetime jitter and equal minimum and maximum speed leave less to chance,
        // and the long lifetime keeps the particles in view while the frames run.
        effect.Gravity = 0;
        effect.Lifetime = 30f;
        effect.LifetimeJitter = 0;
        effect.SpeedMin = effect.SpeedMax = 0.9f;
        effect.Drag = 1f;
        effect.PlayOnAwake = true;

        BuildCanvas();
    }

    private static void Brick(Transform parent, Vector3 at, int hits)
    {
        var brick = new GameObject("Brick", parent);
        brick.Transform.LocalPosition = at;
        var sprite = brick.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Bricks/Square";
        sprite.Size = new Vector2(1.1f, 1.1f);
        sprite.Color = brickColors[hits - 1];
        var label = new GameObject("Text", brick.Transform);
        var text = label.AddComponent<TextLabel>();
        text.Text = hits.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.FontSize = 0.55f;
    }

    private static void Wall(string name, Vector3 at, Vector2 size)
    {
        var wall = new GameObject(name) { Tag = "Walls" };
        wall.Transform.LocalPosition = at;
        var sprite = wall.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Board/Wall";
        sprite.Size = size;
        sprite.Color = Color.FromHex("#2A3A6E");
    }

    private static void BuildCanvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();

        // The arguments after the parent are the anchor, the offset from it and the size. Here the
        // anchor is the top centre, and the negative y moves the title down into the screen.
        var title = Element("LevelText", canvas.Transform, 0.5f, 1f, 0, -60, 400, 70);
        var text = title.AddComponent<UIText>();
        text.Text = "Level 12";
        text.FontSize = 52;

        var barBack = Element("ScoreBar", canvas.Transform, 0.5f, 1f, 0, -125, 460, 30);
        barBack.AddComponent<Image>().Sprite = "UI/BarBack";
        var fill = Element("Fill", barBack.Transform, 0.5f, 0.5f, 0, 0, 460, 30);
        var fillImage = fill.AddComponent<Image>();
        fillImage.Sprite = "UI/BarFill";
        fillImage.Color = Color.FromHex("#FFC828");
        var slider = barBack.AddComponent<Slider>();
        slider.Fill = fillImage;
        slider.Value = 0.6f;

        Button(canvas.Transform, "Pause_Btn", -250, "UI/Pause", interactable: true);
        // Not interactable, so the disabled look appears beside the normal one of the pause
        // button.
        Button(canvas.Transform, "Replay_Btn", 250, "UI/Replay", interactable: false);

        var moves = Element("MovesText", canvas.Transform, 1f, 0f, -110, 100, 200, 60);
        var movesText = moves.AddComponent<UIText>();
        movesText.Text = "x24";
        movesText.FontSize = 40;
        movesText.Alignment = TextAlignment.Right;

        Pager(canvas.Transform);
    }

    /// <summary>Three pages of level buttons caught between two pages, so the view's clipping shows.</summary>
    private static void Pager(Transform parent)
    {
        var viewObj = Element("Pager", parent, 0.5f, 0f, 0, 650, 460, 200);
        viewObj.AddComponent<Image>().Color = new Color(1, 1, 1, 0.08f);
        var view = viewObj.AddComponent<PagingScrollView>();
        var content = Element("Container", viewObj.Transform, 0.5f, 0.5f, 0, 0, 0, 0);
        for (var page = 0; page < 3; page++)
        {
            var pageObj = Element((page + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), content.Transform, 0.5f, 0.5f, 0, 0, 0, 0);
            for (var i = 0; i < 4; i++)
            {
                // Numbers run on across the pages: page 1, button 2 is 1 * 4 + 2 + 1 = 7. Levels 1
                // to 6 get the unlocked picture, so the middle page (5 to 8) shows both kinds.
                var level = page * 4 + i + 1;
                // The four centres are -165, -55, 55 and 165. At 90 wide they leave gaps of 20 and
                // span -210 to 210, inside the 460 of the view.
                var button = Element(level.ToString(System.Globalization.CultureInfo.InvariantCulture), pageObj.Transform, 0.5f, 0.5f, -165 + 110 * i, 0, 90, 90);
                button.AddComponent<Image>().Sprite = level <= 6 ? "Level/Unlock" : "Level/Lock";
                button.AddComponent<Button>();
                var label = Element("Text", button.Transform, 0.5f, 0.5f, 0, 0, 90, 90);
                var labelText = label.AddComponent<UIText>();
                labelText.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
                labelText.FontSize = 34;
            }
        }
        // Begin comes after the pages have been created and before the container is moved by hand.
        view.Begin(0);
        var rect = content.GetComponent<RectTransform>()!;
        // Shifts the content left by 0.4 of the view's width, 184 units, so that parts of the
        // first two pages show and both are cut at the view's edges.
        rect.AnchoredPosition = new Vector2(-0.4f * 460, 0);

        var dots = Element("PageDots", parent, 0.5f, 0f, 0, 525, 200, 30);
        dots.AddComponent<PageIndicator>().View = view;
    }

    private static void Button(Transform parent, string name, float x, string icon, bool interactable)
    {
        var button = Element(name, parent, 0.5f, 1f, x, -70, 110, 110);
        var image = button.AddComponent<Image>();
        image.Sprite = "UI/Round";
        image.Color = Color.FromHex("#3C87FA");
        button.AddComponent<Button>().Interactable = interactable;
        // The icon is a child of the round button, so it stays centred on it wherever x puts the
        // button.
        var glyph = Element("Icon", button.Transform, 0.5f, 0.5f, 0, 0, 60, 60);
        glyph.AddComponent<Image>().Sprite = icon;
    }

    /// <summary>
    /// Adds the RectTransform before returning, so callers can add images, text or children to an
    /// object that already has its place and size.
    /// </summary>
    private static GameObject Element(string name, Transform parent, float ax, float ay, float x, float y, float w, float h)
    {
        var obj = new GameObject(name, parent);
        obj.AddComponent<RectTransform>().At(ax, ay, x, y, w, h);
        return obj;
    }
}
