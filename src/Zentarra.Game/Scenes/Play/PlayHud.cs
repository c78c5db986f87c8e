using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;
namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// The play scene's interface: level label and moves badge at the top; the turn controls at the
/// launcher's row; the notice for a level that cannot be loaded.
/// (The score bar, pause, tutorial and outcome screens are the level flow's, built beside this.)
/// </summary>
public static class PlayHud
{
    public const string LoadFailedText = "This level could not be loaded.";

    public sealed class Parts
    {
        public required UIText lvlTxt, movesTxt;
        public required GameObject LevelLoadNotice;
        public required TurnControls.Parts Turn;

        /// <summary>The other two places that show the level number; the level flow's screens hold them.</summary>
        public UIText? lvlTxt2, lvlTxt3;
    }

    public static Parts Build()
    {
        var canvas = UiBuild.Canvas("Canvas", sortingOrder: 10);
        var white = UiTheme.Text;

        var level = UiBuild.Element("lvlTxt", canvas, 0.5f, 1, 0, -42, 320, 56);
        var lvlTxt = UiBuild.Text(level, "Level 1", 40, white);

        var movesBadge = UiBuild.Element("MovesBadge", canvas, 0, 1, 78, -84, 112, 112);
        UiBuild.Image(movesBadge, "UI/Round", UiTheme.Panel);
        var movesCaption = UiBuild.Element("MovesCaption", movesBadge, 0.5f, 1, 0, -30, 110, 30);
        UiBuild.Text(movesCaption, "MOVES", 20, UiTheme.Caption);
        var moves = UiBuild.Element("movesTxt", movesBadge, 0.5f, 0.5f, 0, -10, 110, 56);
        var movesTxt = UiBuild.Text(moves, "0", 46, white);

        var turn = TurnControls.Build(canvas);

        // A level that cannot be played leaves the player only one way on: home.
        var notice = UiBuild.Element("LevelLoadNotice", canvas, 0.5f, 0.5f, 0, 120, 600, 320);
        UiBuild.Image(notice, "UI/Panel", UiTheme.Panel, takesPointer: true);
        var noticeText = UiBuild.Element("Text", notice, 0.5f, 0.5f, 0, 60, 560, 160);
        UiBuild.Text(noticeText, LoadFailedText, 36, white);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("Claim_Button", notice.Transform, 0, -90, UiTheme.ButtonWidth, UiTheme.ButtonHeight, UiTheme.Blue, "UI/Home", "HOME",
            static () => GameController.Instance?.Claim()));
        notice.SetActive(false);

        return new Parts
        {
            lvlTxt = lvlTxt, movesTxt = movesTxt,
            Turn = turn, LevelLoadNotice = notice,
        };
    }
}
