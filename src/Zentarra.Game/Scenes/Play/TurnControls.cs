using Zentarra.Game.Play;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// The controls of a turn at the launcher's row, right side: the return-balls button, which slides in
/// while a volley runs, and the speed-up indicator above it. Both play scenes have them.
/// </summary>
public static class TurnControls
{
    /// <summary>Anchored x of the return button when shown and when slid off the right edge.</summary>
    public const float ReturnInX = -88f;
    public const float ReturnOutX = 90f;
    private const float ReturnSlideSeconds = 0.25f;

    private const float ReturnSize = 84f;

    /// <summary>Canvas units between the field's floor and the return button's lower edge.</summary>
    private const float ReturnAboveFloor = 4f;

    /// <summary>
    /// Canvas y of the return button from the bottom of a canvas fitted to the safe area: its lower
    /// edge just above the floor wherever the fitted camera puts the field (256 on a 9:16 view), so the
    /// shown button sits inside the field's frame in its lower right corner, not across the walls.
    /// </summary>
    private static float ReturnRowY
    {
        get
        {
            var safeBottom = Canvas.ReferenceHeight * Screen.SafeArea.Y / Screen.Height;
            return FieldGeometry.Level.CanvasY(PlayFieldGeometry.FloorY) + ReturnAboveFloor + ReturnSize / 2 - safeBottom;
        }
    }

    public sealed record Parts(GameObject Reset, GameObject SpeedUpParent);

    public static Parts Build(GameObject canvas)
    {
        var reset = UiBuild.Element("Reset", canvas, 1, 0, ReturnOutX, ReturnRowY, ReturnSize, ReturnSize);
        UiBuild.Image(reset, "UI/Round", UiTheme.Blue, takesPointer: true);
        var resetIcon = UiBuild.Element("Icon", reset, 0.5f, 0.5f, 0, 0, 52, 52);
        UiBuild.Image(resetIcon, "UI/Return", UiTheme.Text);
        ButtonClickEvent.GiveTo(reset.AddComponent<Button>()).AddListener(static () => BallSpawner.Instance?.ResetBalls());
        SlideAnimator(reset, ReturnInX, ReturnOutX);

        var speedUp = UiBuild.Element("SpeedUpParent", canvas, 1, 0, ReturnInX, ReturnRowY + 100, 76, 76);
        UiBuild.Image(speedUp, "UI/SpeedUp", UiTheme.Text);
        speedUp.SetActive(false);
        return new Parts(reset, speedUp);
    }

    /// <summary>The return button slides in from the right edge at a volley's start and out when the turn is over.</summary>
    public static void SlideAnimator(GameObject button, float inX, float outX)
    {
        var animator = button.AddComponent<Animator>();
        animator.AddState(ReturnButtonStates.In, Slide(inX));
        animator.AddState(ReturnButtonStates.Out, Slide(outX));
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
