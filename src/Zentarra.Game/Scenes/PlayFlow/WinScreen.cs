/*
 * Assembles the level-won popup and hands its live parts to the objects that drive it later. Build
 * creates the panel's rows from top to bottom through the private helpers, which store the pieces
 * that change at run time in the controller and the level manager. Once the rows exist, it
 * attaches a WinCelebration holding the panel, star rows, coin label and confetti. The star rows
 * and next-best stars start hidden, so what is built here is the neutral state before a result is
 * shown.
 */
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Play.Score;
using Zentarra.Game.Presentation.Sound;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>
/// The level-won screen. The win routine finds the coin label by its place (child 1 of the screen,
/// its child 3, child 0, child 0), so the order of the panel's children matters.
/// </summary>
internal static class WinScreen
{
    /// <summary>
    /// The calls run in child order, and the numbers at the line ends record the resulting places.
    /// A new panel element belongs after the last one; inserted before the coin row, it would shift
    /// the place by which the coin label is found.
    /// </summary>
    public static void Build(GameController controller, Level_manager_Script levelManager)
    {
        var (screen, _, panel) = UiBuild.Popup("winScreen", 30, 620, 870, y: 10);     // child 0 the dimmer, child 1 the panel

        controller.lvlTxt = UiBuild.Text("lvlTxt", panel, "LEVEL", 0, 385, 560, 80, 60, UiTheme.Gold); // 1.0
        UiBuild.Text("Cleared", panel, "COMPLETE!", 0, 320, 560, 50, 36);                            // 1.1
        BuildStarPictures(panel, controller);                                                        // 1.2
        BuildCoinRow(panel);                                                                         // 1.3
        BuildNextBest(panel, levelManager);                                                          // 1.4
        BuildButtons(panel, controller);                                                             // 1.5
        controller.WatchVideo_Button = UiBuild.PillButton("WatchVideo_Button", panel, 0, -330, 440, 96,
            UiTheme.Pink, "UI/Video", "DOUBLE COINS", controller.Watch_Video_To_Get_x2_Coins_Button); // 1.6

        controller.winScreen = screen;
        // This must follow the row helpers: StarRows takes what BuildStarPictures filled in, and
        // CoinLabel is looked up by the names BuildCoinRow gave. Renaming one of those objects
        // makes the chain yield null instead of failing here. Confetti adds its boxes to the
        // screen after the panel, so the panel stays child 1.
        screen.AddComponent(new WinCelebration
        {
            Panel = panel,
            StarRows = controller.stars,
            CoinLabel = panel.Find("CoinRow")?.Find("CoinPill")?.Find("CoinText")?.GameObject.GetComponent<UIText>(),
            Confetti = Confetti(screen.Transform),
        });
        // These two bursts are placed in world coordinates with no parent, so hiding the screen
        // does not hide them.
        controller.coin_collect_ps = Burst("coin_collect_ps", new Vector3(0, 1.3f, 0), UiTheme.Gold);
        controller.star_collect_ps = Burst("star_collect_ps", new Vector3(0, 5.0f, 0), Color.FromHex("#FFE680"));
    }

    private static void BuildStarPictures(Transform panel, GameController controller)
    {
        var holder = UiBuild.Box("StarPictures", panel, 0.5f, 0.5f, 0, 200, 560, 170).Transform;
        UiBuild.StarRow("StarsBack", holder, 0, 130, 0);
        // Writes slots 0 to 2, so controller.stars must already have room for three. Slot i gets
        // the row built with i + 1, over a back row built with 0; slot 2 is thus the three-star
        // picture. All start hidden, leaving the back row showing.
        for (var i = 0; i < 3; i++)
        {
            var picture = UiBuild.StarRow("stars" + i, holder, 0, 130, i + 1);
            picture.SetActive(false);
            controller.stars[i] = picture;
        }
    }

    private static void BuildCoinRow(Transform panel)
    {
        var row = UiBuild.Box("CoinRow", panel, 0.5f, 0.5f, 0, 60, 300, 80).Transform;
        var pill = UiBuild.Box("CoinPill", row, 0.5f, 0.5f, 0, 0, 260, 76);
        pill.AddComponent<Image>().Sprite = "UI/BarBack";
        // The text must be created before the icon, because the win routine takes the pill's child
        // 0 as the label.
        UiBuild.Text("CoinText", pill.Transform, "0", 30, 0, 170, 76, UiTheme.HeadingSize, UiTheme.Gold);
        UiBuild.Picture("CoinIcon", pill.Transform, "UI/Coin", -88, 0, 60, 60);
    }

    private static void BuildNextBest(Transform panel, Level_manager_Script levelManager)
    {
        var row = UiBuild.Box("NextBest", panel, 0.5f, 0.5f, 0, -40, 560, 90).Transform;
        UiBuild.Text("Caption", row, "NEXT LEVEL BEST", -100, 0, 300, 50, 28, UiTheme.Muted);
        var holders = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Centres fall at 90, 150 and 210; with pictures 50 wide that leaves gaps of 10, and
            // the first star starts at 65, clear of the caption's right edge at 50.
            var x = 90 + i * 60;
            UiBuild.Picture("Back" + (i + 1), row, "s0", x, 0, 50, 50);
            // Each holder lies exactly over its back picture, so activating it covers the back and
            // hiding it uncovers it again.
            holders[i] = UiBuild.Picture($"Star_0{i + 1}_holder", row, "s1", x, 0, 50, 50).GameObject;
            holders[i].SetActive(false);
        }
        levelManager.Star_01_holder = holders[0];
        levelManager.Star_02_holder = holders[1];
        levelManager.Star_03_holder = holders[2];
    }

    private static void BuildButtons(Transform panel, GameController controller)
    {
        var row = UiBuild.Box("Buttons", panel, 0.5f, 0.5f, 0, -180, 560, 130).Transform;
        ButtonClickEvent.GiveTo(UiBuild.RoundButton("Claim_Button", row, 0.5f, 0.5f, -200, 0, UiTheme.RoundButtonSize, UiTheme.Blue, "UI/Home", controller.Claim));
        UiBuild.RoundButton("RePlay2_Button", row, 0.5f, 0.5f, -64, 0, UiTheme.RoundButtonSize, UiTheme.Orange, "UI/Replay", controller.RePlay2);
        UiBuild.PillButton("NextLevel_Button", row, 130, 0, 250, 110, UiTheme.Green, "UI/Next", "NEXT", controller.NextLevel);
        // The round buttons carry only an icon; a caption under each says where it leads.
        UiBuild.Text("HomeCaption", row, "HOME", -200, -78, 140, 34, UiTheme.CaptionSize - 4, UiTheme.Muted);
        // Captions repeat their button's x, so move both together. Their lower edge is at -95 in
        // the row, or -275 in the panel, just 7 above the top of the video button at -282.
        UiBuild.Text("ReplayCaption", row, "REPLAY", -64, -78, 140, 34, UiTheme.CaptionSize - 4, UiTheme.Muted);
    }

    /// <summary>Two poppers low in the screen's corners, two paper colours each, thrown up and inwards.</summary>
    private static ParticleEffect[] Confetti(Transform screen)
    {
        Color[] colours = [UiTheme.Gold, UiTheme.Pink, UiTheme.Blue, UiTheme.Green];
        var bursts = new ParticleEffect[colours.Length];
        for (var i = 0; i < colours.Length; i++)
        {
            // Even indexes go left and odd ones right: gold and blue on the left, pink and green
            // on the right. The right-hand angles mirror the left about straight up, 180 - 80 =
            // 100 and 180 - 55 = 125, so change both sides together. Speeds and sizes are far
            // larger than in Burst because these live on the canvas, not in the world.
            var left = i % 2 == 0;
            var go = UiBuild.Box("Confetti" + i, screen, left ? 0f : 1f, 0.35f, left ? 40 : -40, 0, 10, 10);
            bursts[i] = go.AddComponent(new ParticleEffect
            {
                Sprite = "Fx/Confetti",
                StartColor = colours[i],
                Burst = 28,
                MaxParticles = 32,
                Lifetime = 2.2f,
                LifetimeJitter = 0.25f,
                SpeedMin = 700,
                SpeedMax = 1300,
                AngleMin = left ? 55 : 100,
                AngleMax = left ? 80 : 125,
                Gravity = -900,
                Drag = 1.1f,
                StartSize = 24,
                EndSize = 18,
                ShapeRadius = 20,
                EndAlpha = 0,
            });
        }
        return bursts;
    }

    private static ParticleEffect Burst(string name, Vector3 at, Color color)
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var ps = go.AddComponent<ParticleEffect>();
        ps.StartColor = color;
        ps.Burst = 40;
        ps.SpeedMin = 3;
        ps.SpeedMax = 8;
        ps.Lifetime = 0.9f;
        ps.Sprite = "Fx/Spark";
        ps.SortingOrder = 200;
        return ps;
    }
}
