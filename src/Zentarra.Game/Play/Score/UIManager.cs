using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Play.Score;

/// <summary>
/// The in-play score: the points of the level fill the bar, and three stars light at 20 %, 70 % and
/// 100 % of it. (The home screen's operations come with the home screen.)
/// </summary>
public sealed class UIManager : Behaviour
{
    public const string LitStarSprite = "s1";

    public static UIManager? Instance;
    public static int Points;
    public static int star;

    public Slider? Slider_s;
    public float TargetScore;
    public Image? Star1;
    public Image? Star2;
    public Image? Star3;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (SceneManager.ActiveSceneBuildIndex == 2) return;
        var max = Level_manager_Script.instance?.max_count ?? 0;
        TargetScore = max;
        if (Slider_s != null) Slider_s.MaxValue = max;
        Points = 0;
    }

    protected override void Update()
    {
        if (!GameController.GameStarted || SceneManager.ActiveSceneBuildIndex == 2 || Slider_s == null) return;
        Slider_s.Value = Points;
        var max = Slider_s.MaxValue;
        float p = Points;
        if (p >= max)
        {
            Light(Star3);
            Light(Star2);
            Light(Star1);
            star = 3;
        }
        else if (p >= 0.7f * max)
        {
            Light(Star1);
            Light(Star2);
            star = 2;
        }
        else if (p >= 0.2f * max)
        {
            Light(Star1);
            star = 1;
        }
    }

    private static void Light(Image? image)
    {
        if (image != null) image.Sprite = LitStarSprite;
    }
}
