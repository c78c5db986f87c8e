using Zentarra.Game.Meta.Links;
using Zentarra.Game.Presentation.Sharing;

namespace Zentarra.Game.Meta;

public sealed partial class Navigation
{
    private const float RateQuitDelay = 0.5f;
    private const float FarewellQuitDelay = 1.5f;

    protected override void Update()
    {
        if (GameInput.BackPressed) HomeScene();
    }

    /// <summary>
    /// The back key: in the home hub it closes the top-most popup, and with none open toggles the
    /// quit dialog; in the scenes after it, the go-home-or-carry-on dialog.
    /// </summary>
    public void HomeScene()
    {
        var index = SceneManager.ActiveSceneBuildIndex;
        if (index == GameModes.Home.BuildIndex)
        {
            if (exitOpened) CloseExitDiolog();
            else if (TopmostPopup() is { } popup) popup.Close();
            else CloseApplication();
        }
        else if (index > GameModes.Home.BuildIndex)
        {
            ExitDiolog1?.SetActive(true);
        }
    }

    /// <summary>
    /// The popup Escape closes: the top-most one shown. While the start canvas is up it covers the
    /// hub's popups, and Escape there asks to quit.
    /// </summary>
    private BackKeyCloses? TopmostPopup()
    {
        if (GameHost.Current is not { } host) return null;
        var lowest = StartCanvas is { ActiveInHierarchy: true } && StartCanvas.GetComponent<Canvas>() is { } covering ? covering.SortingOrder + 1 : int.MinValue;
        return BackKeyCloses.Topmost(host.Roots, lowest);
    }

    /// <summary>Opens the quit dialog.</summary>
    public void CloseApplication()
    {
        // A notice from the settings (a link copied) would stand over the dialog's dimmer.
        ShareNotice.Dismiss();
        exitOpened = true;
        ExitDiolog?.SetActive(true);
    }

    private void CloseExitDiolog()
    {
        exitOpened = false;
        ExitDiolog?.SetActive(false);
    }

    /// <summary>The quit dialog's rate button: the store page opens, then the game closes.</summary>
    public void RateUsOnQuit()
    {
        StoreLinks.OpenRatePage();
        Invoke(nameof(Quit), RateQuitDelay);
    }

    public void Later() => Greating();

    public void Greating()
    {
        GreatingPopup?.SetActive(true);
        Invoke(nameof(Quit), FarewellQuitDelay);
    }

    public void Quit() => Application.Quit();

    public void HomeScene1() => StartCanvas?.SetActive(false);
}
