using Zentarra.Game.Play.Launcher;

namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// The play scene's interface: level label and moves badge at the top; the return-balls button and
/// the speed-up indicator at the launcher's row; the notice for a level that cannot be loaded.
/// (The score bar, pause, tutorial and outcome screens are the level flow's, built beside this.)
/// </summary>
public static class PlayHud
{
    public const string LoadFailedText = "This level could not be loaded.";

    /// <summary>Anchored x of the return button when shown and when slid off the right edge.</summary>
    public const float ReturnInX = -88f;
    public const float ReturnOutX = 90f;
    private const float ReturnSlideSeconds = 0.25f;

    /// <summary>
    /// Canvas y of the return button: just above the launcher's row (world y −8.42), so the shown
    /// button sits inside the field's frame in its lower right corner instead of straddling the walls.
    /// </summary>
    private const float ReturnRowY = 256f;
    private const float ReturnSize = 84f;

    public sealed class Parts
    {
        public required UIText lvlTxt, movesTxt;
        public required GameObject Reset, SpeedUpParent, LevelLoadNotice;

        /// <summary>The other two places that show the level number; the level flow's screens hold them.</summary>
        public UIText? lvlTxt2, lvlTxt3;
    }

    public static Parts Build()
    {
        var canvas = UiBuild.Canvas("Canvas", sortingOrder: 10);
        var white = PlayPalette.Text;

        var level = UiBuild.Element("lvlTxt", canvas, 0.5f, 1, 0, -42, 320, 56);
        var lvlTxt = UiBuild.Text(level, "Level 1", 40, white);

        var movesBadge = UiBuild.Element("MovesBadge", canvas, 0, 1, 78, -84, 112, 112);
        UiBuild.Image(movesBadge, "UI/Round", PlayPalette.Panel);
        var movesCaption = UiBuild.Element("MovesCaption", movesBadge, 0.5f, 1, 0, -30, 110, 30);
        UiBuild.Text(movesCaption, "MOVES", 20, new Color(1, 1, 1, 0.7f));
        var moves = UiBuild.Element("movesTxt", movesBadge, 0.5f, 0.5f, 0, -10, 110, 56);
        var movesTxt = UiBuild.Text(moves, "0", 46, white);

        var reset = UiBuild.Element("Reset", canvas, 1, 0, ReturnOutX, ReturnRowY, ReturnSize, ReturnSize);
        UiBuild.Image(reset, "UI/Round", UiParts.Blue, takesPointer: true);
        var resetIcon = UiBuild.Element("Icon", reset, 0.5f, 0.5f, 0, 0, 52, 52);
        UiBuild.Image(resetIcon, "UI/Return", white);
        reset.AddComponent<Button>().AddListener(static () => BallSpawner.Instance?.ResetBalls());
        SlideAnimator(reset);

        var speedUp = UiBuild.Element("SpeedUpParent", canvas, 1, 0, ReturnInX, ReturnRowY + 100, 76, 76);
        UiBuild.Image(speedUp, "UI/SpeedUp", white);
        speedUp.SetActive(false);

        var notice = UiBuild.Element("LevelLoadNotice", canvas, 0.5f, 0.5f, 0, 120, 600, 200);
        UiBuild.Image(notice, "UI/Panel", PlayPalette.Panel);
        var noticeText = UiBuild.Element("Text", notice, 0.5f, 0.5f, 0, 0, 560, 160);
        UiBuild.Text(noticeText, LoadFailedText, 36, white);
        notice.SetActive(false);

        return new Parts
        {
            lvlTxt = lvlTxt, movesTxt = movesTxt,
            Reset = reset, SpeedUpParent = speedUp, LevelLoadNotice = notice,
        };
    }

    /// <summary>The return button slides in from the right edge at a volley's start and out when the turn is over.</summary>
    private static void SlideAnimator(GameObject button)
    {
        var animator = button.AddComponent<Animator>();
        animator.AddState(ReturnButtonStates.In, Slide(ReturnInX));
        animator.AddState(ReturnButtonStates.Out, Slide(ReturnOutX));
    }

    /// <summary>Slides from wherever the button is when the state begins, so a button already out stays out.</summary>
    private static AnimationClip Slide(float toX)
    {
        var fromX = toX;
        return new(ReturnSlideSeconds, loop: false, (a, t) =>
        {
            if (a.GetComponent<RectTransform>() is not { } rt) return;
            if (t == 0) fromX = rt.AnchoredPosition.X;
            var k = t / ReturnSlideSeconds;
            var eased = k * k * (3 - 2 * k);
            rt.AnchoredPosition = rt.AnchoredPosition with { X = fromX + (toX - fromX) * eased };
        });
    }
}
