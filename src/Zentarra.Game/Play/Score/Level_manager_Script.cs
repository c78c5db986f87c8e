using Zentarra.Game.PlayerData;

namespace Zentarra.Game.Play.Score;

/// <summary>
/// Settings of a play scene and the points per brick: 3 before the first release, 2 during the first
/// volley, 1 afterwards. Also keeps the wallet labels current.
/// </summary>
public sealed class Level_manager_Script : Behaviour
{
    public static Level_manager_Script? instance { get => RunSession.Current.Level_manager_ScriptInstance; set => RunSession.Current.Level_manager_ScriptInstance = value; }

    public GameObject? Temp_Balls_Holder;
    /// <summary>Touch rules for the aiming region; the desktop uses the world rule.</summary>
    public bool isAndroid;
    public GameObject? Star_01_holder;
    public GameObject? Star_02_holder;
    public GameObject? Star_03_holder;
    public int shooted_Time;
    public int multiplier_progress_value = 3;
    public GameObject? Brick_Holder;
    public int max_count;
    public UIText? total_coin_text;
    public UIText? total_star_text;

    // The wallet labels are rewritten only when a value changes, so a frame allocates nothing.
    private int shownCoins = int.MinValue;
    private int shownStars = int.MinValue;

    protected override void Awake()
    {
        if (instance is not { IsAlive: true }) instance = this;
    }

    protected override void Start()
    {
        shooted_Time = 0;
        multiplier_progress_value = 3;
        max_count = (Brick_Holder?.Transform.ChildCount ?? 0) + 5;
    }

    protected override void Update()
    {
        Physics2D.IgnoreLayerCollision(7, 10);
        Physics2D.IgnoreLayerCollision(10, 11);
        var coins = PlayerKeys.Coin.Get();
        if (total_coin_text != null && coins != shownCoins) { total_coin_text.Text = coins.ToString(); shownCoins = coins; }
        var stars = PlayerKeys.Stars.Get();
        if (total_star_text != null && stars != shownStars) { total_star_text.Text = stars.ToString(); shownStars = stars; }
        multiplier_progress_value = shooted_Time switch { 0 => 3, 1 => 2, _ => 1 };
    }

    /// <summary>Shows the stored stars of the level in "Level".</summary>
    public void Star_Checker()
    {
        var stars = PlayerKeys.Star(PlayerKeys.Level.Get()).Get();
        switch (stars)
        {
            case 3:
                Star_01_holder?.SetActive(true); Star_02_holder?.SetActive(true); Star_03_holder?.SetActive(true);
                break;
            case 2:
                Star_01_holder?.SetActive(true); Star_02_holder?.SetActive(true); Star_03_holder?.SetActive(false);
                break;
            case 1:
                Star_01_holder?.SetActive(true); Star_02_holder?.SetActive(false); Star_03_holder?.SetActive(false);
                break;
        }
    }
}
