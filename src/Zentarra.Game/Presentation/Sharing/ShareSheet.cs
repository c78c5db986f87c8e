using Zentarra.Platform.Device;

namespace Zentarra.Game.Presentation.Sharing;

/// <summary>
/// The desktop's share facility: there is no share sheet, so the text goes to the clipboard and a
/// short notice tells the player to paste it wherever they want to share it.
/// </summary>
public static class ShareSheet
{
    public const string CopiedNotice = "Link copied — paste it anywhere to share";
    public const string FailedNotice = "The link could not be copied";

    /// <summary>True when the text is on the clipboard.</summary>
    public static bool Share(string text)
    {
        if (Clipboard.SetText(text))
        {
            Log.Write("Share text copied to the clipboard");
            ShareNotice.Show(CopiedNotice);
            return true;
        }
        ShareNotice.Show(FailedNotice);
        return false;
    }
}
