/*
 * Turns the level's points into a score bar and a star count. Start takes the bar's length from
 * Level_manager_Script and zeroes Points; Update then copies Points to the slider each frame and
 * picks the star tier. Points and star live in RunSession.Current, where other classes such as
 * Target add to the score.
 */
using Zentarra.Game.Play.Flow;

namespace Zentarra.Game.Play.Score;

/// <summary>
/// The score bar of a play scene: the level's points fill it and light up to three stars at
/// 20 %, 70 % and 100 % of its length. In the home hub it slides the tabs (UIManager.Tabs.cs).
/// </summary>
public sealed partial class UIManager : Behaviour
{
    public const string LitStarSprite = "s1";

    public static UIManager? Instance { get => RunSession.Current.UIManagerInstance; set => RunSession.Current.UIManagerInstance = value; }
    public static int Points { get => RunSession.Current.UIManagerPoints; set => RunSession.Current.UIManagerPoints = value; }
    public static int star { get => RunSession.Current.UIManagerStar; set => RunSession.Current.UIManagerStar = value; }

    public Slider? Slider_s;
    public float TargetScore;
    public Image? Star1;
    public Image? Star2;
    public Image? Star3;

    private static bool InMenuScene => GameModes.Launcher.IsActive;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (InMenuScene) return;
        // Level_manager_Script computes max_count in its own Start, from the brick count plus 5,
        // so that must have run before this read.
        var length = Level_manager_Script.instance?.max_count ?? 0;
        TargetScore = length;
        if (Slider_s != null) Slider_s.MaxValue = length;
        Points = 0;
    }

    protected override void Update()
    {
        if (!GameController.GameStarted || InMenuScene || Slider_s == null) return;
        Slider_s.Value = Points;
        var max = Slider_s.MaxValue;
        // Tiers are tested from the top down, so the highest one reached wins. With a length of
        // 20, 4 points give one star, 14 two and 20 three; below 4, star keeps its earlier value.
        if (Points >= max)
        {
            Light(Star3, Star2, Star1);
            star = 3;
        }
        else if (Points >= 0.7f * max)
        {
            Light(Star1, Star2);
            star = 2;
        }
        else if (Points >= 0.2f * max)
        {
            Light(Star1);
            star = 1;
        }
    }

    private static void Light(params Image?[] images)
    {
        foreach (var image in images)
            if (image != null) image.Sprite = LitStarSprite;
    }
}
