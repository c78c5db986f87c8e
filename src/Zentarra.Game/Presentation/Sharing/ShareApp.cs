using System.Collections;
using Zentarra.Game.LauncherMode;
using Zentarra.Platform.Device;

namespace Zentarra.Game.Presentation.Sharing;

/// <summary>
/// The home settings' share button: one share at a time. After a press it waits for the share to be
/// handed over and for the game's window to have the focus again before it takes another press.
/// </summary>
public sealed class ShareApp : Behaviour
{
    private bool isFocus;
    private bool isProcessing;

    /// <summary>True from a press until the player is back in the game.</summary>
    public bool IsProcessing => isProcessing;

    /// <summary>How many shares were handed over.</summary>
    public int SharesStarted { get; private set; }

    // The platform reports only changes of focus: start from the window's state now, so a share
    // made while the window kept its focus does not wait for ever.
    protected override void Awake() => isFocus = Application.IsFocused;

    protected override void OnApplicationFocus(bool focused) => isFocus = focused;

    public void ShareGame()
    {
        if (isProcessing) return;
        StartRoutine(ShareScreenshot());
    }

    private IEnumerator ShareScreenshot()
    {
        isProcessing = true;
        yield return new WaitForRealSeconds(0.3f);
        if (!Application.IsEditor)
        {
            var market = GameSettings.CurrentOrDefault.Market;
            var body = ShareTexts.Body(market);
            SharesStarted++;
            var intent = new MobileIntent()
                .SetAction(MobileIntent.ACTION_SEND)
                .SetType("text/plain")
                .PutExtra(MobileIntent.EXTRA_TEXT, body)
                .CreateChooser(ShareTexts.Title(market));
            if (!MobileBridge.TryStartActivity(intent, out _)) ShareSheet.Share(body);
            yield return new WaitForRealSeconds(1f);
        }
        yield return new WaitUntil(() => isFocus);
        isProcessing = false;
    }
}
