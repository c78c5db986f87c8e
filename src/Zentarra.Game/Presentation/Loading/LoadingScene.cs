using System.Globalization;

namespace Zentarra.Game.Presentation.Loading;

/// <summary>
/// The start-up screen's bar: it fills over five seconds of game time with its percentage beside
/// it, and the next scene loads when the time is up.
/// </summary>
public sealed class LoadingScene : Behaviour
{
    public const float Duration = 5f;

    public Image? LoadingBarFill;
    public UIText? LoadingText;

    private string sceneName = "";
    private float time;
    private float sec;
    private bool loadRequested;

    /// <summary>Scene data: the scene that follows this screen.</summary>
    internal void UseNextScene(string name) => sceneName = name;

    protected override void Start()
    {
        sec = Duration;
        Invoke(nameof(LoadScene), Duration);
    }

    protected override void Update()
    {
        if (time >= Duration) return;
        time += Time.DeltaTime;
        var share = time / sec;
        if (LoadingBarFill != null) LoadingBarFill.FillAmount = share;
        if (LoadingText != null) LoadingText.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}", share * 100) + " %";
    }

    /// <summary>Loads the next scene; a second call (a skip, then the timer) asks nothing more.</summary>
    public void LoadScene()
    {
        if (loadRequested) return;
        loadRequested = true;
        SceneManager.LoadScene(sceneName);
    }
}
