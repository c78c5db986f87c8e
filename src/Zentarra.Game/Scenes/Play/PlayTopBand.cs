using Zentarra.Game.Play;

namespace Zentarra.Game.Scenes.Play;

/// <summary>
/// Where the level screen's top interface sits: the band from the safe area's top down to the
/// field's top wall, holding two rows. The upper row has the coin wallet at the left, the level title
/// in the middle and the star wallet at the right; the lower one the moves badge, the star bar and
/// the pause button. The rows are centred in the band, so a notch that shortens it takes the margins
/// first. Both of the scene's top builders (<see cref="PlayHud"/> and the score bar) place their
/// elements with these numbers, on canvases fitted to the safe area, anchored at the canvas top.
/// </summary>
internal static class PlayTopBand
{
    // ---- The rows, as offsets from the band's middle ------------------------------------------

    /// <summary>The two rows, 50 and 64 high with 6 between them: 120 in all.</summary>
    private const float UpperRowFromMiddle = 35, LowerRowFromMiddle = -28;

    public const float WalletWidth = 180, WalletHeight = 50;
    /// <summary>Wallet chips' centres from the screen's left and right edges.</summary>
    public const float WalletX = 14 + WalletWidth / 2;

    public const float TitleWidth = 280, TitleHeight = 50, TitleSize = 40;

    public const float MovesWidth = 130, MovesHeight = 64;
    public const float MovesX = 14 + MovesWidth / 2;

    public const float PauseSize = 64;
    public const float PauseX = -(14 + PauseSize / 2);

    /// <summary>The bar runs between the moves badge and the pause button, leaving half a star clear at each end.</summary>
    public const float BarLeft = 172, BarRight = 600, BarHeight = 32;
    public const float BarWidth = BarRight - BarLeft;
    public const float BarX = (BarLeft + BarRight) / 2;
    /// <summary>Stars large enough to read at arm's length.</summary>
    public const float BarStarSize = 60;

    // ---- The band -----------------------------------------------------------------------------

    /// <summary>The field's top edge (the top wall's upper face) in reference canvas units from the screen's bottom, as the fitted camera shows it.</summary>
    private static float FieldTop => FieldGeometry.Level.CanvasY(PlayFieldGeometry.TopWallY + PlayFieldGeometry.WallThickness / 2);

    /// <summary>The safe area's top in reference canvas units from the screen's bottom, read as the scene is built.</summary>
    private static float SafeTop
    {
        get
        {
            var safe = Screen.SafeArea;
            return Canvas.ReferenceHeight * (safe.Y + safe.Height) / Screen.Height;
        }
    }

    /// <summary>The band's height: 182.5 on a 9:16 view, less under a notch.</summary>
    public static float Height => Math.Max(0, SafeTop - FieldTop);

    /// <summary>The upper row's centre, below the top of a canvas fitted to the safe area.</summary>
    public static float UpperRowY => -Height / 2 + UpperRowFromMiddle;

    /// <summary>The lower row's centre, below the top of a canvas fitted to the safe area.</summary>
    public static float LowerRowY => -Height / 2 + LowerRowFromMiddle;
}
