using System.Globalization;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Meta;

public sealed partial class Navigation
{
    public const string LevelButtonName = "LevelBtn";
    public const string LevelLabelPrefix = "LEVEL ";

    protected override void Start()
    {
        if (SceneManager.ActiveSceneName != ZentarraGame.HomeSceneName) return;
        var label = GameObject.Find(LevelButtonName)?.Transform;
        // A fresh installation stores no level yet; it is level 1, never "LEVEL 0".
        if (label is { ChildCount: > 0 } && label.GetChild(0).GameObject.GetComponent<UIText>() is { } text)
            text.Text = LevelLabelPrefix + PlayerKeys.Level.Get().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Goes to a scene with the click sound; level play is refused while no life is left.</summary>
    public void SceneNavigate(string sceneName)
    {
        SoundManager.instance?.Button_Click_Sound_Play();
        if (sceneName == ZentarraGame.PlaySceneName && PlayerKeys.Life.Get() <= 0)
        {
            ShowLiveReward();
            return;
        }
        Load(sceneName);
    }

    public void SceneChange(string sceneName) => Load(sceneName);

    public void PlayScene()
    {
        Load(ZentarraGame.PlaySceneName);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    /// <summary>The scene one build index down; nothing below the first.</summary>
    public void PreScene()
    {
        var index = SceneManager.ActiveSceneBuildIndex - 1;
        if (index < 0) return;
        SceneManager.LoadScene(index);
    }

    private static void ShowLiveReward()
    {
        var canvas = GameObject.Find(Home.HomeScript.CanvasName);
        canvas?.Transform.Find(Home.HomeScript.LiveRewardName)?.GameObject.SetActive(true);
    }

    private static void Load(string sceneName)
    {
        // A scene left while paused (a dialog over play) must not hand the pause to the next one.
        Time.TimeScale = 1;
        SceneManager.LoadScene(sceneName);
    }
}
