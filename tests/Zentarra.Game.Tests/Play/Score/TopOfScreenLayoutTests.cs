using Zentarra.Game.Scenes.PlayFlow;
using Zentarra.Platform.UI;

namespace Zentarra.Game.Tests.Play.Score;

/// <summary>
/// The top of the level screen (moves, title, star bar, wallets of millions, pause) and of the
/// challenge (best, score, pause): each piece in a place of its own, between the notch and the field.
/// </summary>
public class TopOfScreenLayoutTests
{
    /// <summary>The least room between two of the top's pieces, in canvas units, so none reads as touching another.</summary>
    private const float Clearance = 4;

    private static readonly string[] Pieces =
        { "MovesBadge", "lvlTxt", "Slider_s", "total_coin_text_pill", "total_star_text_pill", "PauseButton" };

    private static readonly string[] ChallengePieces = { "Best", "Score", "PauseButton" };

    [Theory]
    [InlineData(540, 960, 960)]    // the default window
    [InlineData(1080, 2340, 2240)] // a tall phone whose notch takes the top 100 pixels
    public void Every_piece_stands_clear_of_the_others_between_the_notch_and_the_field(int width, int height, int safeHeight)
    {
        using var host = Start(ZentarraGame.PlaySceneName, width, height, safeHeight);
        AssertClearTop(Pieces, height, safeHeight);

        // However the bar is laid out, its stars still mark 20 %, 70 % and 100 % of it.
        var bar = GameObject.Find("Slider_s")!;
        var along = bar.GetComponent<RectTransform>()!.ScaledRect;
        for (var i = 0; i < 3; i++)
        {
            var star = bar.Transform.Find("Star" + (i + 1))!.GameObject.GetComponent<RectTransform>()!.ScaledRect;
            Assert.Equal(along.X + ScoreBar.StarMarks[i] * along.Width, star.Center.X, 2);
        }
    }

    [Theory]
    [InlineData(540, 960, 960)]
    [InlineData(1080, 2340, 2240)]
    public void The_challenge_top_stands_clear_between_the_notch_and_the_field(int width, int height, int safeHeight)
    {
        using var host = Start(ZentarraGame.ChallengeSceneName, width, height, safeHeight);
        AssertClearTop(ChallengePieces, height, safeHeight);
    }

    private static GameHost Start(string scene, int width, int height, int safeHeight)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("Demo", 2);
        store.SetInt("Coin", 9_999_999);
        store.SetInt("Stars", 9_999_999);
        var host = new GameHost(ZentarraGame.CreateApp(), store,
            new HostOptions { Seed = 1, ScreenWidth = width, ScreenHeight = height, SafeArea = new ScreenRect(0, 0, width, safeHeight) });
        host.LoadNow(scene);
        for (var i = 0; i < 3; i++) host.Frame(1f / 60f);
        return host;
    }

    private static void AssertClearTop(string[] pieces, int height, int safeHeight)
    {
        var safeTop = Canvas.ReferenceHeight * safeHeight / height;
        var fieldTop = CanvasY(GameObject.Find("TopWall")!);
        var rects = pieces.ToDictionary(name => name, name => Bounds(GameObject.Find(name)!));

        foreach (var (name, r) in rects)
        {
            Assert.True(r.Max.Y <= safeTop, $"{name} reaches into the notch: top {r.Max.Y} above {safeTop}");
            Assert.True(r.Y >= fieldTop, $"{name} hangs over the field: bottom {r.Y} below {fieldTop}");
            Assert.True(r.X >= 0 && r.Max.X <= Canvas.ReferenceWidth, $"{name} runs off the side: {r}");
        }
        foreach (var a in pieces)
            foreach (var b in pieces.SkipWhile(n => n != a).Skip(1))
                Assert.False(Near(rects[a], rects[b]), $"{a} {rects[a]} and {b} {rects[b]} overlap or touch");
    }

    /// <summary>A piece's rectangle in canvas units with everything drawn inside it (the bar's stars stand out of the bar).</summary>
    private static UIRect Bounds(GameObject piece)
    {
        var rects = new List<RectTransform>();
        piece.GetComponentsInChildren(rects, includeInactive: true);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var r in rects)
        {
            var s = r.ScaledRect;
            min = Vector2.Min(min, s.Min);
            max = Vector2.Max(max, s.Max);
        }
        return new UIRect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The top edge of a world sprite, in canvas units from the screen's bottom.</summary>
    private static float CanvasY(GameObject wall)
    {
        var sprite = wall.GetComponent<SpriteRenderer>()!;
        var top = wall.Transform.Position + new Vector3(0, sprite.Size.Y / 2, 0);
        return Camera.Main!.WorldToScreenPoint(top).Y * Canvas.ReferenceHeight / Screen.Height;
    }

    private static bool Near(UIRect a, UIRect b) =>
        a.X < b.Max.X + Clearance && b.X < a.Max.X + Clearance && a.Y < b.Max.Y + Clearance && b.Y < a.Max.Y + Clearance;
}
