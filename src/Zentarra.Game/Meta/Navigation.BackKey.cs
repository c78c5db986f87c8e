using Zentarra.Game.Meta.Links;

namespace Zentarra.Game.Meta;

public sealed partial class Navigation
{
    private const float RateQuitDelay = 0.5f;
    private const float FarewellQuitDelay = 1.5f;

    protected override void Update()
    {
        if (GameInput.BackPressed) HomeScene();
    }

    /// <summary>The back key: the quit dialog in the home hub, the go-home-or-carry-on dialog in the scenes after it.</summary>
    public void HomeScene()
    {
        var index = SceneManager.ActiveSceneBuildIndex;
        if (index == GameModes.Home.BuildIndex)
        {
            if (exitOpened) CloseExitDiolog();
            else CloseApplication();
        }
        else if (index > GameModes.Home.BuildIndex)
        {
            ExitDiolog1?.SetActive(true);
        }
    }

    /// <summary>Opens the quit dialog.</summary>
    public void CloseApplication()
    {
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
