using System.Collections;
using Zentarra.Game.Play.BallReturn;
using Zentarra.Game.Play.Board;
using Zentarra.Game.Play.Challenge;
using Zentarra.Game.Play.Launcher;
using Zentarra.Game.Play.Score;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Services;

namespace Zentarra.Game.Play.Flow;

/// <summary>
/// Runs the life of one play scene: the first-run tutorial, pausing, noticing that the board is
/// empty and paying out the win, losing, the buttons of the win and fail screens, the camera shake
/// and the board wipe.
/// </summary>
public sealed class GameController : Behaviour
{
    public const string VibeParameter = "is_Vibe";
    public const string BonusLogLine = "Gain Bonus Point";

    public static GameController? Instance { get => RunSession.Current.GameControllerInstance; set => RunSession.Current.GameControllerInstance = value; }
    public static bool pause { get => RunSession.Current.GameControllerPause; set => RunSession.Current.GameControllerPause = value; }
    public static bool GameStarted { get => RunSession.Current.GameControllerGameStarted; set => RunSession.Current.GameControllerGameStarted = value; }

    public bool over;
    public GameObject? DemoScreen;
    public GameObject? Demo;
    public GameObject? winScreen;
    public GameObject? failScreen;
    public UIText? lvlTxt;
    public GameObject?[] stars = new GameObject?[3];
    public Animator? cam_Animator;
    public GameObject? BrickContainer;
    public ParticleEffect? coin_collect_ps;
    public ParticleEffect? star_collect_ps;
    public Button? WatchVideo_Button;
    public int currunt_star_value;

    /// <summary>Shown instead of play when the current level has no text: every level is done.</summary>
    public GameObject? allLevelsDone;

    private bool levelsExhausted;

    private static bool InLevelScene => GameModes.Level.IsActive;
    private static bool InChallengeScene => GameModes.Challenge.IsActive;

    protected override void Awake()
    {
        if (Instance == null || !Instance.IsAlive) Instance = this;
    }

    /// <summary>
    /// However the scene is left (replay, next level, home, a dialog), the next one starts at normal
    /// speed: the speed-up and the pause set the time scale, and it outlives the scene.
    /// </summary>
    protected override void OnDestroy() => Time.TimeScale = 1;

    protected override void Start()
    {
        if (InChallengeScene)
        {
            over = false;
            pause = false;
            GameStarted = true;
        }
        currunt_star_value = 0;
        Admob_Rewarded_Ads.instance?.Load_Rwarded_Ad_Coins_2();
        if (PlayerKeys.Demo.Get() == 0)
        {
            DemoScreen?.SetActive(true);
            GameStarted = false;
            pause = true;
        }
        BrickContainer = GameObject.Find("BrickContainer");
        if (InLevelScene && LevelIsMissing()) ShowAllLevelsDone();
    }

    protected override void Update()
    {
        if (!over && !levelsExhausted) CheckBoardCleared();
        if (!over && !levelsExhausted) CheckOutOfMoves();
        if (GameInput.PointerPressed && !levelsExhausted) AdvanceTutorial();
    }

    /// <summary>
    /// The level is lost for want of moves once the last allowed volley has played out (every ball
    /// home, the board glide done) and bricks are left. Deciding it earlier would show the fail panel
    /// over balls that may still clear the board, and stop the score bar short of the stars they earn.
    /// </summary>
    private void CheckOutOfMoves()
    {
        if (!InLevelScene || !GameStarted || Wall.Shooting || BrickSpawner.moves > 0) return;
        if (BrickSpawner.Instance is not { BoardBuilt: true }) return;
        if (BrickContainer == null || BrickContainer.Transform.ChildCount == 0) return;
        GamewFail();
    }

    private void CheckBoardCleared()
    {
        if (BrickContainer == null || BrickContainer.Transform.ChildCount > 0) return;
        // A level whose text could not be used has an empty board too; that is no win.
        if (InLevelScene && BrickSpawner.Instance is not { BoardBuilt: false })
        {
            over = true;
            pause = true;
            GameStarted = false;
            Invoke(nameof(GamewWin), 1f);
        }
        else if (InChallengeScene && BallSpawner.Instance is { stop: true })
        {
            over = true;
            if (Challange_Brick_Spawner.Instance is { } spawner) spawner.isSpawn = false;
            Invoke(nameof(Create_Block_for_Challenge), 1f);
        }
    }

    private void AdvanceTutorial()
    {
        if (PlayerKeys.Demo.Get() == 1)
        {
            Demo?.SetActive(false);
            pause = false;
            GameStarted = true;
            PlayerKeys.Demo.Set(2);
        }
        if (PlayerKeys.Demo.Get() != 0) return;
        DemoScreen?.SetActive(false);
        Demo?.SetActive(true);
        PlayerKeys.Demo.Set(1);
    }

    // ---- Winning ------------------------------------------------------------------------------

    public void GamewWin() => StartRoutine(Wait_And_Game_Win());

    private IEnumerator Wait_And_Game_Win()
    {
        BallSpawner.Instance?.ResetBalls();
        yield return new WaitForSeconds(0.5f);

        var level = PlayerKeys.Level.Get();
        var won = UIManager.star;
        if (lvlTxt != null) lvlTxt.Text = "LEVEL " + level;
        PlayerKeys.StarsOfBracket(level)?.Add(won);
        PlayerKeys.Star(level).Set(won);
        PlayerKeys.ToatalStar.Add(won);

        // A brick that touched the bottom while the last bricks broke raised the fail panel too:
        // the cleared board wins.
        failScreen?.SetActive(false);
        winScreen?.SetActive(true);
        coin_collect_ps?.Play();
        PayStars(PlayerKeys.Star(level).Get());

        var next = level + 1;
        PlayerKeys.Level.Set(next);
        if (PlayerKeys.HighestLvl.Get() < next) PlayerKeys.HighestLvl.Set(next);
        PlayerKeys.LevelStatus(next).Set(1);
        Level_manager_Script.instance?.Star_Checker();
        SoundManager.instance?.Game_Win_Sound_Play();
        yield return new WaitForSeconds(0.5f);
    }

    /// <summary>Shows the star picture of the win and pays its coins and stars.</summary>
    private void PayStars(int starsWon)
    {
        if (starsWon is < 1 or > 3) return;
        stars[starsWon - 1]?.SetActive(true);
        var coins = CoinsFor(starsWon);
        var coinLabel = CoinLabel();
        if (coinLabel != null) coinLabel.Text = coins.ToString();
        PlayerKeys.Coin.Add(coins);
        if (starsWon >= 2)
        {
            PlayerKeys.Stars.Add(starsWon);
            star_collect_ps?.Play();
        }
        currunt_star_value = starsWon;
    }

    /// <summary>Coins a win pays for its stars: 10 a star.</summary>
    public static int CoinsFor(int starsWon) => starsWon is >= 1 and <= 3 ? starsWon * 10 : 0;

    /// <summary>The coin label of the win screen, found by its place in the screen.</summary>
    private UIText? CoinLabel()
    {
        var t = winScreen?.Transform;
        foreach (var index in new[] { 1, 3, 0, 0 })
        {
            if (t == null || t.ChildCount <= index) return null;
            t = t.GetChild(index);
        }
        return t?.GameObject.GetComponent<UIText>();
    }

    /// <summary>The advert's reward: the coins of the win once more.</summary>
    public void Get_X2_Coins_Reward()
    {
        var coins = CoinsFor(currunt_star_value);
        if (coins == 0) return;
        PlayerKeys.Coin.Add(coins);
        coin_collect_ps?.Play();
        SoundManager.instance?.Game_Win_Sound_Play();
    }

    // ---- Losing -------------------------------------------------------------------------------

    public void GamewFail()
    {
        // A board cleared by the last volley is a won level: the loss that the volley's end raises
        // afterwards would put the fail screen over the win the player has just earned.
        if (InLevelScene && over) return;
        GameStarted = false;
        failScreen?.SetActive(true);
        if (PlayerKeys.game_sound.Get() == 0) failScreen?.GetComponent<AudioSource>()?.Play();
        pause = true;
    }

    // ---- Buttons ------------------------------------------------------------------------------

    public void Claim() => SceneManager.LoadScene(ZentarraGame.HomeSceneName);

    public void RePlay()
    {
        winScreen?.SetActive(false);
        failScreen?.SetActive(false);
        SceneManager.LoadScene(SceneManager.ActiveSceneBuildIndex);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    public void RePlay2()
    {
        winScreen?.SetActive(false);
        failScreen?.SetActive(false);
        PlayerKeys.Level.Set(PlayerKeys.Level.Get() - 1);
        SceneManager.LoadScene(SceneManager.ActiveSceneBuildIndex);
        SoundManager.instance?.Button_Click_Sound_Play();
    }

    public void NextLevel()
    {
        winScreen?.SetActive(false);
        SceneManager.LoadScene(SceneManager.ActiveSceneBuildIndex);
        SoundManager.instance?.Button_Click_Sound_Play();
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

    public void Watch_Video_To_Get_x2_Coins_Button()
    {
        Admob_Rewarded_Ads.instance?.Show_Coins_X2_Rewarded_Video();
        if (WatchVideo_Button != null) WatchVideo_Button.Interactable = false;
    }

    // ---- Effects other parts ask for ----------------------------------------------------------

    public void Camera_Vibrate() => StartRoutine(wait_And_Vibrate_cam());

    public IEnumerator wait_And_Vibrate_cam()
    {
        cam_Animator?.SetFloat(VibeParameter, 1);
        yield return new WaitForSeconds(0.1f);
        cam_Animator?.SetFloat(VibeParameter, 0);
    }

    /// <summary>The bomb's board wipe: every board object goes, last first.</summary>
    public void DestroyByBomb()
    {
        if (BrickContainer == null) return;
        var board = BrickContainer.Transform;
        for (var i = board.ChildCount - 1; i >= 0; i--) Objects.Destroy(board.GetChild(i).GameObject);
    }

    // ---- Challenge refills -----------------------------------------------------------------

    /// <summary>After a power-up: if it emptied the challenge board, a fresh row comes at once.</summary>
    public void Wait_And_Check_Block_Empty(float time) => StartRoutine(CheckBlockEmptyAfter(time));

    private IEnumerator CheckBlockEmptyAfter(float time)
    {
        yield return new WaitForSeconds(time);
        if (!InChallengeScene || !BoardIsEmpty()) yield break;
        Create_Block_for_Challenge();
        Log.Write(BonusLogLine);
    }

    /// <summary>The bottom row reached the top: an empty challenge board gets a fresh row 2 s later.</summary>
    public void Spawn_Block()
    {
        if (!InChallengeScene || !BoardIsEmpty()) return;
        if (Challange_Brick_Spawner.Instance is { } spawner) spawner.isSpawn = false;
        Invoke(nameof(Create_Block_for_Challenge), 2f);
    }

    /// <summary>A refill row, placed 0.5 lower than the slots.</summary>
    public void Create_Block_for_Challenge()
    {
        // Refills come late (1 s or 2 s after the board was seen empty), and the two ways of seeing it
        // empty overlap: a board filled meanwhile gets no second row. A row already spawned this turn
        // stops the refill too, and then the lowering must not linger and put the next row on it.
        if (!BoardIsEmpty()) return;
        if (Challange_Brick_Spawner.Instance is not { isSpawn: false } spawner) return;
        spawner.isFirst_Time = true;
        spawner.Create_Brick();
    }

    private bool BoardIsEmpty() => BrickContainer is { } board && board.Transform.ChildCount == 0;

    // ---- Levels past the last one -------------------------------------------------------------

    private static bool LevelIsMissing()
    {
        var level = PlayerKeys.Level.Get();
        return Resources.LoadText("Levels/Level" + level) == null;
    }

    private void ShowAllLevelsDone()
    {
        levelsExhausted = true;
        GameStarted = false;
        pause = true;
        DemoScreen?.SetActive(false);
        BrickSpawner.Instance?.loadFailedNotice?.SetActive(false);
        allLevelsDone?.SetActive(true);
    }
}
