namespace Zentarra.Game.Presentation.Loading;

/// <summary>
/// A click on the start-up screen goes on at once: the wait is fixed time, not loading work, and a
/// player who has seen it before need not sit through it.
/// </summary>
public sealed class LoadingSkip : Behaviour
{
    public LoadingScene? loading;

    protected override void Update()
    {
        if (GameInput.PointerPressed) loading?.LoadScene();
    }
}
