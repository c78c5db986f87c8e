/*
 * Checks how the game adapts to screens of different shape: the canvas keeps to the safe area, the
 * drag mode's board is scaled to the view and the play camera widens its view until the walls fit.
 * Each case builds a host with a chosen screen size, lets the scene set itself up and compares
 * positions in world, viewport or canvas units. The last two tests cover the frame-rate setter,
 * which keeps a single instance, and the two kinds of rotation, which differ when time is paused.
 */
using Zentarra.Game.Presentation.Animations;
using Zentarra.Game.Presentation.Fitting;
using Zentarra.Game.Tests.LauncherMode;

namespace Zentarra.Game.Tests.Presentation.Fitting;

public class ScreenFittingTests
{
    /// <summary>
    /// Anchors are fractions of the screen. A safe height of 2240 on a 2340 screen gives a top
    /// anchor of about 0.957, and a left inset of 100 on a width of 2340 gives about 0.043.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 0, 1080, 2340, 0f, 0f, 1f, 1f)]
    [InlineData(1080, 2340, 0, 0, 1080, 2240, 0f, 0f, 1f, 2240f / 2340f)]
    [InlineData(2340, 1080, 100, 0, 2240, 1080, 100f / 2340f, 0f, 1f, 1f)]
    public void A_canvas_is_anchored_to_the_safe_area(int w, int h, float sx, float sy, float sw, float sh, float minX, float minY, float maxX, float maxY)
    {
        using var game = new LauncherFixture(options: new HostOptions { Seed = 1, ScreenWidth = w, ScreenHeight = h, SafeArea = new ScreenRect(sx, sy, sw, sh) });
        var hud = GameObject.Find("Canvas")!;
        var rect = hud.GetComponent<RectTransform>()!;
        Assert.Equal(new Vector2(minX, minY), rect.AnchorMin);
        Assert.Equal(maxX, rect.AnchorMax.X, 5);
        Assert.Equal(maxY, rect.AnchorMax.Y, 5);
        // With no size delta the canvas has exactly the size its anchors span; any other value
        // would push it past the safe area or leave it short.
        Assert.Equal(Vector2.Zero, rect.SizeDelta);
    }

    [Fact]
    public void Without_a_notch_the_safe_area_is_the_whole_view()
    {
        using var game = new LauncherFixture();
        Assert.Equal(new ScreenRect(0, 0, Screen.Width, Screen.Height), Screen.SafeArea);
        var rect = GameObject.Find("Canvas")!.GetComponent<RectTransform>()!;
        Assert.Equal((Vector2.Zero, Vector2.One), (rect.AnchorMin, rect.AnchorMax));
    }

    [Fact]
    public void A_safe_area_outside_the_screen_is_refused()
    {
        // The rectangle starts at 100 and is 960 high, so it reaches up to 1060. The constructor
        // itself has to throw, which is why no host is kept or disposed here.
        var store = new MemoryPreferenceStore();
        Assert.Throws<ArgumentException>(() => new GameHost(ZentarraGame.CreateApp(), store, new HostOptions { SafeArea = new ScreenRect(0, 100, 540, 960) }));
    }

    [Fact]
    public void The_drag_modes_board_is_scaled_to_0_365625_by_a_size_5_camera_at_9_16_and_collides_at_that_size()
    {
        using var game = new LauncherFixture(options: new HostOptions { Seed = 1, ScreenWidth = 900, ScreenHeight = 1600 });
        Assert.Equal(5f, Camera.Main!.OrthographicSize);
        // A camera of size 5 shows 10 units of height, and at 9:16 that makes 5.625 of width; the
        // expected scale is 0.065 times that width.
        Assert.Equal(0.365625f, Zentarra.Game.Presentation.Fitting.ScreenSize.GetScreenToWorldWidth, 6);
        var board = GameObject.Find("Board")!.Transform;
        Assert.Equal(new Vector3(0.365625f), board.LocalScale);

        // The walls were made before the scale: their colliders were remade at the drawn size.
        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 10f, 1 << Zentarra.Game.Scenes.Templates.PlayLayers.Board);
        Assert.Equal("RightWall", hit.Collider!.GameObject.Name);
        // The wall's centre is at 6.9 and its inner face 0.25 nearer, at 6.65, which scales to
        // about 2.431. A collider left at its old size would be hit at 6.65.
        Assert.Equal((6.9f - 0.25f) * 0.365625f, hit.Point.X, 3);
    }

    [Theory]
    [InlineData(ZentarraGame.PlaySceneName, 540, 960, 12.8f)]        // 9:16: the view as it always was
    [InlineData(ZentarraGame.PlaySceneName, 1080, 2340, 15.6f)]      // a tall phone: more height, the same width
    [InlineData(ZentarraGame.PlaySceneName, 1536, 2048, 12.8f)]      // wider than 9:16: room beside the walls
    [InlineData(ZentarraGame.ChallengeSceneName, 1080, 2340, 6.5f)]  // the challenge's field, 5/12 of the level's
    public void The_play_camera_shows_the_whole_field_walls_included_at_any_shape(string scene, int width, int height, float halfHeight)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("Demo", 2);
        // The safe area leaves out the top 100 pixels, so each shape is tried with a notch as
        // well.
        using var host = new GameHost(ZentarraGame.CreateApp(), store, new HostOptions { Seed = 1, ScreenWidth = width, ScreenHeight = height, SafeArea = new ScreenRect(0, 0, width, height - 100) });
        host.LoadNow(scene);
        host.Frame(1 / 60f);

        var camera = Camera.Main!;
        // The width shown stays the same on tall screens: 12.8 at 9:16 is 7.2 units to each side,
        // and 7.2 times 2340/1080 gives 15.6. The challenge's 6.5 is 5/12 of that. On a wider
        // screen the height stays at 12.8.
        Assert.Equal(halfHeight, camera.OrthographicSize, 3);
        foreach (var name in new[] { "LeftWall", "RightWall", "TopWall" })
        {
            var wall = GameObject.Find(name)!.GetComponent<SpriteRenderer>()!;
            var centre = wall.Transform.Position;
            var (left, right) = (centre.X - wall.Size.X / 2, centre.X + wall.Size.X / 2);
            var top = centre.Y + wall.Size.Y / 2;
            // Viewport coordinates run from 0 to 1 across the view, so a wall corner outside that
            // range would be cut off.
            Assert.InRange(camera.WorldToViewportPoint(new Vector3(left, top, 0)).X, 0f, 1f);
            Assert.InRange(camera.WorldToViewportPoint(new Vector3(right, top, 0)).X, 0f, 1f);
            Assert.InRange(camera.WorldToViewportPoint(new Vector3(right, top, 0)).Y, 0f, 1f);
        }

        // The return button stands inside the field's lower corner, its lower edge just above the floor.
        var floor = camera.WorldToViewportPoint(GameObject.Find("BottomWall")!.Transform.Position).Y;
        // Dividing canvas units by the reference size gives the same 0 to 1 scale as the viewport,
        // which lets a canvas button be compared with a floor in the world.
        var returnButton = GameObject.Find("Reset")!.GetComponent<RectTransform>()!.ScaledRect;
        Assert.InRange(returnButton.Y / Canvas.ReferenceHeight, floor, floor + 0.01f);

        // The sparks of a power-up purchase burst over their button wherever the camera puts the world.
        var button = GameObject.Find("Hammer_Btn")!;
        // The burst is placed in the world although its button belongs to the canvas, so both are
        // turned into fractions of the screen before they are compared.
        var burst = button.Transform.Find("Burst")!.Position;
        var onScreen = camera.WorldToViewportPoint(burst);
        var buttonCentre = button.GetComponent<RectTransform>()!.ScaledRect.Center;
        Assert.Equal(buttonCentre.X / Canvas.ReferenceWidth, onScreen.X, 2);
        Assert.Equal(buttonCentre.Y / Canvas.ReferenceHeight, onScreen.Y, 2);
    }

    [Fact]
    public void A_later_frame_rate_setter_removes_itself_and_the_rate_stays_sixty()
    {
        using var game = new LauncherFixture();
        Assert.Equal(60, Application.TargetFrameRate);
        var first = FPS_Setter.instance!;
        // Moves the rate away from 60 by hand, so that a copy which wrote 60 again before removing
        // itself would be noticed.
        Application.TargetFrameRate = 30;
        var second = new GameObject("FPS_Setter").AddComponent<FPS_Setter>();
        game.Run(2);
        Assert.False(second.GameObject.IsAlive);
        Assert.Same(first, FPS_Setter.instance);
        Assert.Equal(30, Application.TargetFrameRate); // the copy set nothing

        // The first setter must outlive the change of scene, or the static instance would point at
        // a dead object.
        SceneManager.LoadScene(ZentarraGame.HomeSceneName);
        game.Run(2);
        Assert.Same(first, FPS_Setter.instance);
        Assert.True(first.IsAlive);
    }

    [Fact]
    public void Paused_a_rotator_stops_while_a_per_frame_rotation_keeps_turning()
    {
        using var game = new LauncherFixture();
        var timed = new GameObject("Timed").AddComponent(new Rotator { speed = 90f });
        var framed = new GameObject("Framed").AddComponent(new RotateObject { speed = 2f });
        var still = new GameObject("Still").AddComponent(new Rotator());
        // Sixty frames make one second: 90 degrees a second gives 90, and 2 degrees a frame gives
        // 120. The rotator with no speed set does not turn.
        game.Run(60);
        Assert.Equal(90f, timed.Transform.LocalRotation, 1);
        Assert.Equal(120f, framed.Transform.LocalRotation, 3);

        Time.TimeScale = 0;
        // With the time scale at 0 the timed rotator gains nothing, while the per-frame one adds
        // 30 times 2 and reaches 180.
        game.Run(30);
        Assert.Equal(90f, timed.Transform.LocalRotation, 1);
        Assert.Equal(180f, framed.Transform.LocalRotation, 3);
        Assert.Equal(0f, still.Transform.LocalRotation);
    }
}
