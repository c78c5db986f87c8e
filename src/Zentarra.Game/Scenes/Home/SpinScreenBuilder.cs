using Zentarra.Game.Presentation.Animations;
using Zentarra.Game.Meta;
using Zentarra.Game.Meta.Home;
using Zentarra.Game.Meta.Wheel;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Presentation.Sound;
using Zentarra.Game.Presentation.Sounds;

namespace Zentarra.Game.Scenes.Home;

/// <summary>
/// "Spin_Screen", shown over the tabs by the wheel button: the prize wheel under its pointer, the
/// spin counters, SPIN, five spins for 50 stars, a spin for a video, the calendar button, the
/// reward panel that pops in with each prize, and the notice for a used-up "Spin".
/// The seven-day calendar follows it as the next popup of "Canvas".
/// </summary>
internal static class SpinScreenBuilder
{
    public const string Name = "Spin_Screen";
    public const float WheelSize = 600f;
    private const float WheelY = 90f;

    /// <summary>The wheel's pieces, clockwise from the top: seven prizes and one that gives the spin back.</summary>
    public static readonly PrizePiece[] Pieces =
    [
        new("UI/Coin", "Coins_10", 10),
        new("UI/StarIcon", "Stars_5", 5),
        new("Power/Ball", "Ball_2", 2),
        new("Power/Hammer", "Hammer_3", 3),
        new("UI/Coin", "Coins_50", 50),
        new("Power/Rocket", "Rocket_5", 5),
        new("UI/StarIcon", "Stars_10", 10),
        new("UI/Replay", "Retry", 1),
    ];

    private static readonly Color[] PieceColours =
    [
        UiTheme.Pink, UiTheme.Gold, UiTheme.Blue, UiTheme.Orange, UiTheme.Green, UiTheme.Purple, UiTheme.Gold, UiTheme.Blue,
    ];

    public static Daily_B_Script Build(HomeParts parts)
    {
        var screen = new GameObject(Name, parts.Canvas.Transform);
        screen.AddComponent<RectTransform>().Stretch();
        UiBuild.Dim(screen.Transform, 1f);
        // A screen of its own rather than a popup: the hub only glimmers through.
        var backdrop = UiBuild.Box("Backdrop", screen.Transform, 0.5f, 0.5f, 0, 0, 0, 0);
        backdrop.GetComponent<RectTransform>()!.Stretch();
        UiBuild.Image(backdrop, "UI/White", UiTheme.Background with { A = 0.9f });
        var t = screen.Transform;
        var spinScreen = screen.AddComponent<Daily_B_Script>();

        var ribbon = UiBuild.Picture("TitleRibbon", t, "UI/Ribbon", 0, 560, 460, 96, UiTheme.Orange);
        UiBuild.Text("Title", ribbon.Transform, "PRIZE WHEEL", 0, 6, 420, 80, UiTheme.HeadingSize);
        BackKeyCloses.Give(screen, ButtonClickEvent.GiveTo(UiBuild.RoundButton("Close", t, 0.5f, 0.5f, 300, 560, 84, UiTheme.Pink, "UI/Close", () => screen.SetActive(false))));
        UiBuild.RoundButton("Daily_Reward_Button", t, 0.5f, 0.5f, -300, 560, 84, UiTheme.Blue, "UI/Calendar", spinScreen.Daily_Reward_Button);

        var stars = UiBuild.WalletChip("StarWallet", "Stars", t, 0.5f, 0.5f, -200, 455, 240, 70, "UI/StarIcon");
        stars.GameObject.Transform.Parent!.GameObject.AddComponent<WalletLabel>().Use(stars, PlayerKeys.Stars);
        spinScreen.spin_count_text_1 = UiBuild.WalletChip("SpinWallet", "Spins", t, 0.5f, 0.5f, 200, 455, 240, 70, "UI/Wheel", "00");

        var wheel = BuildWheel(t);
        var panel = BuildWheelPanel(t, wheel);

        var spinButton = UiBuild.PillButton("SpinStart", t, 0, -300, 420, 130, UiTheme.Green, "SPIN", panel.SpinStart);
        var badge = UiBuild.Picture("Count", spinButton.Transform, "UI/Badge", 175, 45, 84, 84, UiTheme.Pink);
        var count = UiBuild.Text("Text", badge.Transform, "00", 0, 2, 64, 60, 34);
        count.ShrinkToFit = true;   // inside the disc, however many spins are stored
        spinScreen.spin_count_text_2 = count;

        var buy = UiBuild.PillButton("Buy_Spin_Button", t, -170, -450, 310, 104, UiTheme.Blue, "UI/StarIcon", "5 FOR 50", spinScreen.Buy_Spin_Button);
        spinScreen.star_reduse_ps = HomeEffects.Burst("StarBurst", buy.Transform, UiTheme.Gold, "UI/StarIcon", 30);
        spinScreen.Ad_Button = UiBuild.PillButton("Ad_Button", t, 170, -450, 310, 104, UiTheme.Orange, "UI/Video", "+1 FREE", spinScreen.WatchVideo_Button);
        UiBuild.Text("Hint", t, "Spin for coins, stars and power-ups!", 0, -545, 640, 44, UiTheme.CaptionSize, UiTheme.Muted);

        // Drawn over everything else of the screen: the reward panel and the notice.
        panel.panelRectTransform = BuildRewardPanel(t, panel);
        panel.NoMoreSpinPopUp = BuildNoMoreSpins(t, panel);

        screen.SetActive(false);
        parts.Tabs.Spin_Screen = screen;
        CalendarPopupBuilder.Build(parts.Canvas, spinScreen);
        return spinScreen;
    }

    private static PrizeWheel BuildWheel(Transform t)
    {
        var holder = UiBuild.Box("PrizeWheel", t, 0.5f, 0.5f, 0, WheelY, WheelSize, WheelSize);
        var wheel = holder.AddComponent<PrizeWheel>();
        // The light behind the wheel turns by the frame, spinning or not.
        UiBuild.Picture("Light", holder.Transform, "Shop/Glow", 0, 0, WheelSize * 1.3f, WheelSize * 1.3f, UiTheme.Gold with { A = 0.5f })
            .GameObject.AddComponent(new RotateObject { speed = 0.4f });
        var disc = UiBuild.Picture("Wheel", holder.Transform, "Wheel/Rim", 0, 0, WheelSize, WheelSize, Color.White);
        wheel.wheelCircle = disc.Transform;
        wheel.pieces = Pieces;
        var pieceSprite = Pieces.Length == 7 ? "Wheel/Piece7" : "Wheel/Piece8";
        var made = 0;
        wheel.pieceTemplate = (circle, piece) => MakePiece(circle, piece, PieceColours[made++ % PieceColours.Length], pieceSprite);

        var show = holder.AddComponent<WheelShow>();
        show.wheel = wheel;
        show.flash = UiBuild.Picture("Flash", disc.Transform, pieceSprite, 0, 0, WheelSize, WheelSize, Color.White with { A = 0.6f });
        UiBuild.Picture("Hub", holder.Transform, "Wheel/Hub", 0, 0, 120, 120, Color.White);
        show.pointer = UiBuild.Picture("Pointer", holder.Transform, "Wheel/Pointer", 0, WheelSize / 2 - 14, 84, 110, Color.White).Transform;
        var tick = holder.AddComponent<AudioSource>();
        tick.Clip = SoundClips.Get(SoundNames.WheelTick);
        tick.Volume = SoundLevels.ForEffect(SoundNames.WheelTick);
        show.tick = tick;

        wheel.coin_collect_ps = HomeEffects.Burst("CoinBurst", holder.Transform, Color.White, "UI/Coin", 40);
        wheel.star_collect_ps = HomeEffects.Burst("StarBurst", holder.Transform, UiTheme.Gold, "UI/StarIcon", 40);
        return wheel;
    }

    /// <summary>One piece: a coloured sector the size of the disc with its picture and "x" amount out towards the rim.</summary>
    private static GameObject MakePiece(Transform circle, PrizePiece piece, Color colour, string sprite)
    {
        var image = UiBuild.Picture("Piece", circle, sprite, 0, 0, WheelSize, WheelSize, colour);
        var r = WheelSize / 2;
        UiBuild.Picture("Icon", image.Transform, piece.Icon, 0, r * 0.6f, 82, 82, Color.White);
        UiBuild.Text("Amount", image.Transform, piece.Caption, 0, r * 0.36f, 120, 44, 32, UiTheme.CaptionOn(colour));
        return image.GameObject;
    }

    private static Spin BuildWheelPanel(Transform t, PrizeWheel wheel)
    {
        var panel = UiBuild.Box("Spin", t, 0.5f, 0.5f, 0, 0, 10, 10).AddComponent<Spin>();
        panel.wheel = wheel;
        return panel;
    }

    /// <summary>
    /// The reward panel, scaled to nothing until a prize pops it in below the pointer, so the winning
    /// piece still flashes above it; child 1 of child 0 of child 0 of its holder is the prize's picture.
    /// </summary>
    private static RectTransform BuildRewardPanel(Transform t, Spin panel)
    {
        const float w = 460, h = 400;
        var root = UiBuild.Box("RewardPanel", t, 0.5f, 0.5f, 0, -25, w, h);
        var holder = UiBuild.Box("Reward_DialogueHolder", root.Transform, 0.5f, 0.5f, 0, 0, w, h);
        panel.Reward_DialogueHolder = holder;
        var card = UiBuild.Picture("Card", holder.Transform, "UI/Panel", 0, 0, w, h, UiTheme.Panel);
        card.RaycastTarget = true;
        var badge = UiBuild.Box("Badge", card.Transform, 0.5f, 0.5f, 0, 45, 170, 170);
        UiBuild.Picture("Glow", badge.Transform, "Shop/Glow", 0, 0, 170, 170, UiTheme.Gold);
        UiBuild.Picture("Icon", badge.Transform, "UI/Coin", 0, 0, 96, 96, Color.White);
        UiBuild.Text("Title", card.Transform, "YOU WON!", 0, 158, 420, 56, UiTheme.HeadingSize, UiTheme.Gold);
        panel.Reward_Text = UiBuild.Text("Reward_Text", card.Transform, "", 0, -76, 440, 64, UiTheme.HeadingSize);
        BackKeyCloses.Give(root, ButtonClickEvent.GiveTo(UiBuild.PillButton("Collect", card.Transform, 0, -150, 280, 80, UiTheme.Green, "GREAT!", panel.HidePanel)));
        var rect = root.GetComponent<RectTransform>()!;
        root.Transform.LocalScale = Vector3.Zero;
        return rect;
    }

    private static GameObject BuildNoMoreSpins(Transform t, Spin panel)
    {
        var popup = UiBuild.Box("NoMoreSpinPopUp", t, 0.5f, 0.5f, 0, 0, 720, 1280);
        popup.GetComponent<RectTransform>()!.Stretch();
        UiBuild.Dim(popup.Transform, 0.6f);
        var card = UiBuild.Panel(popup.Transform, 0, 60, 560, 460).Transform;
        UiBuild.Text("Title", card, "NO SPINS LEFT", 0, 170, 500, 70, UiTheme.HeadingSize);
        UiBuild.Text("Spins", card, "Wheel panel spins:", -40, 80, 400, 50, UiTheme.BodySize, UiTheme.Muted);
        panel.LeftSpin_Text = UiBuild.Text("LeftSpin_Text", card, "0", 170, 80, 100, 50, UiTheme.BodySize);
        UiBuild.Text("Hint", card, "Trade 5 skulls for one more", 0, 10, 500, 50, UiTheme.BodySize);
        ButtonClickEvent.GiveTo(UiBuild.PillButton("BuyMoreSpin", card, 0, -90, 340, 96, UiTheme.Blue, "TRADE 5", panel.BuyMoreSpin));
        BackKeyCloses.Give(popup, ButtonClickEvent.GiveTo(UiBuild.RoundButton("Close", card, 0.5f, 0.5f, 250, 200, 76, UiTheme.Pink, "UI/Close", panel.CloseNoMoreSpinPopUp)));
        popup.SetActive(false);
        return popup;
    }
}
