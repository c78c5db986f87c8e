namespace Zentarra.Game.Play.Score;

/// <summary>
/// Level bookkeeping of a play scene: points per brick by releases so far, the score bar's length,
/// the wallet labels and the star display of the level after a win.
/// </summary>
public sealed class Level_manager_Script : Behaviour
{
    public static Level_manager_Script? instance;

    public GameObject? Temp_Balls_Holder;
    public bool isAndroid;
    public GameObject? Star_01_holder;
    public GameObject? Star_02_holder;
    public GameObject? Star_03_holder;
    public int shooted_Time;
    public int multiplier_progress_value;
    public GameObject? Brick_Holder;
    public int max_count;
    public UIText? total_coin_text;
    public UIText? total_star_text;

    protected override void Awake()
    {
        if (instance == null || !instance.IsAlive) instance = this;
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
        if (total_coin_text != null) total_coin_text.Text = Prefs.GetInt("Coin").ToString();
        if (total_star_text != null) total_star_text.Text = Prefs.GetInt("Stars").ToString();
        multiplier_progress_value = MultiplierFor(shooted_Time);
    }

    /// <summary>Points per brick: 3 before the first release, 2 during the first volley, 1 after.</summary>
    public static int MultiplierFor(int releases) => releases switch
    {
        0 => 3,
        1 => 2,
        _ => 1,
    };

    /// <summary>Shows the stored stars of the level now in "Level".</summary>
    public void Star_Checker()
    {
        var stars = Prefs.GetInt("Star" + Prefs.GetInt("Level"));
        if (stars is < 1 or > 3) return;
        Star_01_holder?.SetActive(true);
        Star_02_holder?.SetActive(stars >= 2);
        Star_03_holder?.SetActive(stars >= 3);
    }
}
