using Zentarra.Game.Play.BottomRow;
using Zentarra.Game.Play;
using Zentarra.Game.PowerUps;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes;

/// <summary>
/// Builds the power-up part of a play scene: the bar of five buttons at the bottom of the screen,
/// the hammer, rocket and extra-ball effects, the block barrier and the bottom-row collider, the
/// world's ones in the sizes of the scene's field.
/// </summary>
public static class PowerBarBuilder
{
    /// <summary>
    /// The barrier and the bottom-row collider sit on the layer that taps and the aim ray never meet,
    /// and balls pass through both: a barrier that bounced balls would keep the volley from coming home.
    /// </summary>
    public const int NoTapLayer = 2;

    private const float BarY = 100f;
    private const float ButtonSize = 112f;
    private const float ButtonSpacing = 132f;

    public static PowerScript Build(FieldGeometry field)
    {
        Physics2D.IgnoreLayerCollision(NoTapLayer, PlayLayers.Balls);
        Physics2D.IgnoreLayerCollision(NoTapLayer, NoTapLayer);

        var canvas = new GameObject("PowerCanvas");
        canvas.AddComponent<Canvas>().SortingOrder = 5;
        var bar = new GameObject("PowerBar", canvas.Transform);
        bar.AddComponent<RectTransform>().At(0.5f, 0, 0, BarY, 700, 150);
        var back = bar.AddComponent<Image>();
        back.Sprite = "UI/Pill";
        back.Color = new Color(1, 1, 1, 0.06f);
        back.RaycastTarget = true; // a press between the buttons still belongs to the bar, never to the aim

        var power = bar.AddComponent<PowerScript>();
        (power.Get_Ball_Btn, power.ballTxt) = PowerButton(field, bar, "Get_Ball_Btn", PowerUp.ExtraBalls.PackPrice, "Power/Ball", "#1FB5A8", -2, power.DoubleBall);
        (power.Hammer_Btn, power.hammerTxt) = PowerButton(field, bar, "Hammer_Btn", PowerUp.Hammer.PackPrice, "Power/Hammer", "#F39A2B", -1, power.Hammer);
        (power.Rocket_Btn, power.rocketTxt) = PowerButton(field, bar, "Rocket_Btn", PowerUp.Rocket.PackPrice, "Power/Rocket", "#EC4E6A", 0, power.Rocket);
        (power.Timer_Btn, power.lineTxt) = PowerButton(field, bar, "Timer_Btn", PowerUp.TimeLine.PackPrice, "Power/Line", "#8B5CF6", 1, power.Line);
        (power.block_Btn, power.blockTxt) = PowerButton(field, bar, "block_Btn", PowerUp.Block.PackPrice, "Power/Block", "#2E9BE8", 2, power.BlockCreate);
        PowerHint.Give(power.Timer_Btn.GameObject);
        PowerHint.Give(power.block_Btn.GameObject);

        power.hammer = HammerEffect(field);
        power.hammerImpact = HammerImpactEffect(field);
        power.rocket = RocketEffect(field);
        power.ball = ExtraBallsEffect(field);
        power.block = BlockBarrier(field);
        power.BrickContainer = GameObject.Find("BrickContainer")?.Transform;
        power.notice = Notice(bar);
        BottomRowCollider(field);
        return power;
    }

    /// <summary>
    /// A round button: child 0 its icon, 1 the empty-stock badge, 2 the purchase burst, 3 the stock
    /// count. The badge is a price tag: it shows while the next press buys, so it says what it costs.
    /// </summary>
    private static (Button, UIText) PowerButton(FieldGeometry field, GameObject bar, string name, int price, string icon, string colour, int slot, Action press)
    {
        var x = slot * ButtonSpacing;
        var go = new GameObject(name, bar.Transform);
        go.AddComponent<RectTransform>().At(0.5f, 0.5f, x, 4, ButtonSize, ButtonSize);
        var face = go.AddComponent<Image>();
        face.Sprite = "UI/Round";
        face.Color = Color.FromHex(colour);
        face.RaycastTarget = true;
        go.AddComponent<PowerButtonLook>().Lit = face.Color;
        var button = go.AddComponent<Button>();
        button.AddListener(press);

        var glyph = new GameObject("Icon", go.Transform);
        glyph.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, 4, 70, 70);
        glyph.AddComponent<Image>().Sprite = icon;

        var badge = UiBuild.Box("Badge", go.Transform, 0.5f, 1, 0, 2, 96, 34);
        UiBuild.Image(badge, "UI/Pill", UiTheme.Gold);
        UiBuild.Picture("Coin", badge.Transform, "UI/Coin", -28, 0, 26, 26);
        UiBuild.Text("Price", badge.Transform, price.ToString(System.Globalization.CultureInfo.InvariantCulture), 12, 0, 60, 30, 24, UiTheme.Background);
        badge.SetActive(false);

        var burst = new GameObject("Burst", go.Transform);
        burst.AddComponent<RectTransform>().At(0.5f, 0.5f, 0, 0, ButtonSize, ButtonSize);
        burst.Transform.LocalPosition = field.CanvasToWorld(Canvas.ReferenceWidth / 2 + x, BarY + 4); // particles live in the world, over the button
        burst.Transform.LocalScale = field.TransformScale;
        var fx = burst.AddComponent<ParticleEffect>();
        fx.Sprite = "Fx/Spark";
        fx.StartColor = Color.FromHex("#FFE066");
        fx.Burst = 28;
        fx.Gravity = 0;
        fx.SortingOrder = 60;

        var count = new GameObject("Count", go.Transform);
        count.AddComponent<RectTransform>().At(0.5f, 0, 0, 2, 56, 30);
        var pill = count.AddComponent<Image>();
        pill.Sprite = "UI/Pill";
        pill.Color = UiTheme.Background;
        var text = new GameObject("Text", count.Transform);
        text.AddComponent<RectTransform>().Stretch();
        var label = text.AddComponent<UIText>();
        label.FontSize = 24;
        label.Color = Color.White;
        return (button, label);
    }

    /// <summary>The bar's short notice ("Not enough coins"), a pill just above the bar, hidden until needed.</summary>
    private static UIText Notice(GameObject bar)
    {
        var pill = UiBuild.Box("Notice", bar.Transform, 0.5f, 1, 0, 48, 460, 56);
        UiBuild.Image(pill, "UI/Pill", UiTheme.Panel.WithAlpha(0.95f));
        var text = UiBuild.Text("Text", pill.Transform, "", 0, 0, 440, 50, 28, UiTheme.Text);
        pill.SetActive(false);
        return text;
    }

    private static GameObject HammerEffect(FieldGeometry field)
    {
        var go = new GameObject("hammer");
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Fx/Hammer";
        sprite.Size = new Vector2(field.Of(2.2f));
        sprite.SortingOrder = 40;
        go.AddComponent<HammerSwing>();
        go.SetActive(false);
        return go;
    }

    /// <summary>The shock ring and sparks where the hammer meets the brick it was aimed at, over the hammer so the blow reads.</summary>
    private static GameObject HammerImpactEffect(FieldGeometry field)
    {
        var go = new GameObject("hammerImpact");
        go.Transform.LocalScale = field.TransformScale; // ring and sparks in the sizes of the field
        var ring = go.AddComponent(new SpriteRenderer { Sprite = "Fx/Ring", Size = new Vector2(HammerImpact.RingFrom), Color = ImpactColour, SortingOrder = 41 });
        var sparks = new GameObject("Sparks", go.Transform).AddComponent<ParticleEffect>();
        EffectTemplates.Spark(sparks);
        sparks.Burst = 20;
        sparks.MaxParticles = 20;
        sparks.Lifetime = 0.35f;
        sparks.SpeedMin = 4f;
        sparks.SpeedMax = 8f;
        sparks.StartSize = 0.34f;
        sparks.ShapeRadius = 0.35f;
        sparks.StartColor = ImpactColour;
        sparks.SortingOrder = 42;
        go.AddComponent(new HammerImpact { Ring = ring, Sparks = sparks });
        go.SetActive(false);
        return go;
    }

    private static readonly Color ImpactColour = Color.FromHex("#FFE9A8");

    private static GameObject RocketEffect(FieldGeometry field)
    {
        var go = new GameObject("rocket");
        go.Transform.LocalScale = field.TransformScale; // its trail's particles shrink with it
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Fx/Rocket";
        sprite.Size = new Vector2(1.6f, 1.6f);
        sprite.SortingOrder = 40;
        var trail = go.AddComponent<ParticleEffect>();
        trail.Sprite = "Fx/Particle";
        trail.StartColor = Color.FromHex("#FF9A3C");
        trail.Loop = true;
        trail.Rate = 60;
        trail.Burst = 10;
        trail.Gravity = -2;
        trail.AngleMin = 240;
        trail.AngleMax = 300;
        go.AddComponent(new RocketFlight { LaunchPoint = new Vector3(0, field.Of(RocketFlight.LevelLaunchY), 0) });
        go.SetActive(false);
        return go;
    }

    private static GameObject ExtraBallsEffect(FieldGeometry field)
    {
        var go = new GameObject("ball");
        go.Transform.Position = new Vector3(0, field.LaunchY, 0);
        go.Transform.LocalScale = field.TransformScale;
        var fx = go.AddComponent<ParticleEffect>();
        fx.Sprite = "Balls/Ball";
        fx.StartColor = Color.White;
        fx.Burst = 10;
        fx.StartSize = 0.3f;
        fx.EndSize = 0.3f;
        fx.Gravity = -8;
        fx.AngleMin = 30;
        fx.AngleMax = 150;
        fx.SpeedMin = 4;
        fx.SpeedMax = 7;
        fx.Lifetime = 1.2f;
        return go;
    }

    /// <summary>The block barrier: a glowing line across the board that breaks every brick meeting it.</summary>
    private static GameObject BlockBarrier(FieldGeometry field)
    {
        var go = new GameObject("block") { Tag = "Block", Layer = NoTapLayer };
        go.Transform.Position = new Vector3(0, field.BlockY, 0);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Sprite = "Board/Block";
        sprite.Size = new Vector2(field.InnerWidth, field.Of(0.5f));
        sprite.SortingOrder = 15;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(field.InnerWidth, field.Of(0.16f));
        box.DetectStaticOverlaps = true; // bricks are static: the barrier must notice them itself
        go.SetActive(false);
        return go;
    }

    private static void BottomRowCollider(FieldGeometry field)
    {
        var go = new GameObject("last_row_collider") { Layer = NoTapLayer };
        go.Transform.Position = new Vector3(0, field.BottomRowStartY, 0);
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = BodyType.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(field.InnerWidth - field.Of(0.3f), field.Of(0.2f));
        box.IsTrigger = true;
        box.DetectStaticOverlaps = true;
        go.AddComponent<last_row_collider>().rb = body;
        go.AddComponent<BottomRowFollower>();
    }
}
