using Zentarra.Game.LauncherMode;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>
/// The drag mode's interface over the field: the pause button, the balls and moves badges and the
/// level at the top; the return-balls button that slides in at the bottom right during a volley.
/// </summary>
public static class LauncherHud
{
    /// <summary>
    /// In, the button stands inside the field, clear of the right wall: the wall's inner face is at
    /// canvas x 671 (world 2.43 at the board's 0.365625 scale), the button's right edge at 657.
    /// </summary>
    public const float ReturnInX = -105f;
    public const float ReturnOutX = 90f;
    private const float ReturnRowY = 110f;
    private const float ReturnSize = 84f;

    public sealed record Parts(UIText m_BallsText, UIText movesTxt, GameObject ReturnButton, GameObject Canvas);

    public static Parts Build(Action openPause)
    {
        var canvas = UiBuild.Canvas("Canvas", sortingOrder: 10);

        ButtonClickEvent.GiveTo(UiBuild.RoundButton("Pause_Button", canvas.Transform, 0, 1, 60, -64, 84, UiTheme.Panel, "UI/Pause", openPause));
        var balls = Badge(canvas, "BallsBadge", "m_BallsText", 0, 180, "BALLS", "x10");
        var moves = Badge(canvas, "MovesBadge", "movesTxt", 1, -78, "MOVES", "0");

        var level = PlayerKeys.Level.Get();
        UiBuild.Label("lvlTxt", canvas.Transform, 0.5f, 1, 0, -48, 300, 56, "Level " + level, 40);
        UiBuild.Label("ModeTxt", canvas.Transform, 0.5f, 1, 0, -96, 300, 36, "DRAG MODE", UiTheme.CaptionSize, UiTheme.Muted);

        var reset = UiBuild.Element("m_ReturnBallsButton", canvas, 1, 0, ReturnOutX, ReturnRowY, ReturnSize, ReturnSize);
        UiBuild.Image(reset, "UI/Round", UiTheme.Blue, takesPointer: true);
        var icon = UiBuild.Element("Icon", reset, 0.5f, 0.5f, 0, 0, 52, 52);
        UiBuild.Image(icon, "UI/Return", UiTheme.Text);
        ButtonClickEvent.GiveTo(reset.AddComponent<Button>()).AddListener(static () => BallLauncher.Instance?.ReturnAllBallsToNewStartPosition());
        TurnControls.SlideAnimator(reset, ReturnInX, ReturnOutX);
        reset.GetComponent<Animator>()!.Play(ReturnButtonStates.Out);
        return new Parts(balls, moves, reset, canvas);
    }

    private static UIText Badge(GameObject canvas, string name, string labelName, float ax, float x, string caption, string value)
    {
        var badge = UiBuild.Element(name, canvas, ax, 1, x, -84, 112, 112);
        UiBuild.Image(badge, "UI/Round", UiTheme.Panel);
        var top = UiBuild.Element("Caption", badge, 0.5f, 1, 0, -30, 110, 30);
        UiBuild.Text(top, caption, 20, UiTheme.Caption);
        var label = UiBuild.Element(labelName, badge, 0.5f, 0.5f, 0, -10, 96, 56);
        var text = UiBuild.Text(label, value, 42, UiTheme.Text);
        text.ShrinkToFit = true;
        return text;
    }
}
