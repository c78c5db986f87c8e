using Zentarra.Game.Play.Flow;
using Zentarra.Game.Presentation.Sound;
namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// The play scene's interface: level title and moves badge at the top (placed by <see cref="PlayTopBand"/>); the turn controls at the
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

        // The level title in the middle of the upper row, the moves badge at the lower row's left (see PlayTopBand).
        var level = UiBuild.Element("lvlTxt", canvas, 0.5f, 1, 0, PlayTopBand.UpperRowY, PlayTopBand.TitleWidth, PlayTopBand.TitleHeight);
        var lvlTxt = UiBuild.Text(level, "Level 1", PlayTopBand.TitleSize, white);
        lvlTxt.ShrinkToFit = true;

        var movesBadge = UiBuild.Element("MovesBadge", canvas, 0, 1, PlayTopBand.MovesX, PlayTopBand.LowerRowY, PlayTopBand.MovesWidth, PlayTopBand.MovesHeight);
        UiBuild.Image(movesBadge, "UI/Panel", UiTheme.Panel);
        var movesCaption = UiBuild.Element("MovesCaption", movesBadge, 0.5f, 1, 0, -14, PlayTopBand.MovesWidth, 22);
        UiBuild.Text(movesCaption, "MOVES", 18, UiTheme.Caption);
        var moves = UiBuild.Element("movesTxt", movesBadge, 0.5f, 0.5f, 0, -9, PlayTopBand.MovesWidth - 16, 44);
        var movesTxt = UiBuild.Text(moves, "0", 40, white);
        movesTxt.ShrinkToFit = true;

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
