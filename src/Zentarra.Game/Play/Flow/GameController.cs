using System.Collections;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Play.Flow;

/// <summary>
/// The controller of a play scene: whether play runs or is paused, the win test, losing, the camera
/// shake and the board wipe. (The tutorial, the win routine's rewards and the screen buttons come with
/// the level-flow work.)
/// </summary>
public sealed class GameController : Behaviour
{
    public const string VibeParameter = "is_Vibe";

    public static GameController? Instance;
    public static bool pause;
    public static bool GameStarted;

    public bool over;
    public GameObject? winScreen;
    public GameObject? failScreen;
    public Animator? cam_Animator;
    public GameObject? BrickContainer;
    public int currunt_star_value;

    protected override void Awake()
    {
        if (Instance is not { IsAlive: true }) Instance = this;
    }

    protected override void Start()
    {
        if (SceneManager.ActiveSceneBuildIndex == 4)
        {
            over = false;
            pause = false;
            GameStarted = true;
        }
        currunt_star_value = 0;
        BrickContainer = GameObject.Find("BrickContainer");
    }

    protected override void Update()
    {
        if (over || BrickContainer is not { IsAlive: true }) return;
        // A level that could not be loaded has an empty board too; that is not a win.
        if (SceneManager.ActiveSceneBuildIndex == 3 && BrickContainer.Transform.ChildCount == 0 && BrickSpawner.Instance is { BoardBuilt: true })
        {
            over = true;
            pause = true;
            GameStarted = false;
            Invoke(nameof(GamewWin), 1f);
        }
    }

    /// <summary>The board is empty: every ball comes home and the win screen opens.</summary>
    public void GamewWin() => StartRoutine(Wait_And_Game_Win());

    private IEnumerator Wait_And_Game_Win()
    {
        BallSpawner.Instance?.ResetBalls();
        yield return new WaitForSeconds(0.5f);
        winScreen?.SetActive(true);
        SoundManager.instance?.Game_Win_Sound_Play();
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>The level is lost: play stops and the fail screen opens.</summary>
    public void GamewFail()
    {
        GameStarted = false;
        if (failScreen != null)
        {
            failScreen.SetActive(true);
            if (Prefs.GetInt("game_sound", 0) == 0) failScreen.GetComponent<AudioSource>()?.Play();
        }
        pause = true;
    }

    public void PauseGame(bool flage)
    {
        if (flage)
        {
            pause = true;
            Time.TimeScale = 0;
        }
        else
        {
            Time.TimeScale = 1;
            Invoke(nameof(UnPause), 0.1f);
        }
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    private void UnPause() => pause = false;

    /// <summary>Shakes the camera briefly; runs on the controller so the shake ends even when its cause is gone.</summary>
    public void Camera_Vibrate() => StartRoutine(wait_And_Vibrate_cam());

    public IEnumerator wait_And_Vibrate_cam()
    {
        cam_Animator?.SetFloat(VibeParameter, 1);
        yield return new WaitForSeconds(0.1f);
        cam_Animator?.SetFloat(VibeParameter, 0);
    }

    /// <summary>The board wipe: every board object goes, the last child first.</summary>
    public void DestroyByBomb()
    {
        var container = BrickContainer is { IsAlive: true } ? BrickContainer : GameObject.Find("BrickContainer");
        if (container == null) return;
        var t = container.Transform;
        for (var i = t.ChildCount - 1; i >= 0; i--) Objects.Destroy(t.GetChild(i).GameObject);
    }

    // Challenge refills (the challenge issue completes these).
    public void Spawn_Block() { }
}
