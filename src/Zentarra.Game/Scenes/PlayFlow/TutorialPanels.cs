using Zentarra.Game.Play;
using Zentarra.Game.Play.Flow;
using Zentarra.Game.Scenes.Play;

namespace Zentarra.Game.Scenes.PlayFlow;

/// <summary>
/// The first-run tutorial: a welcome panel ("DemoScreen"), then the aiming lesson ("Demo"), in
/// which a hand sweeps across the field with an aiming line drawn to it, in the sizes of the field.
/// </summary>
internal static class TutorialPanels
{
    /// <summary>The hand sweeps on an arc about the line's start, between these angles in degrees.</summary>
    private const float SweepFrom = 35f, SweepTo = 145f, SweepRadius = 6f, SweepSeconds = 2.4f;

    public static void Build(GameController controller, FieldGeometry field)
    {
        controller.DemoScreen = BuildWelcome();
        controller.Demo = BuildAimingLesson(field);
    }

    private static GameObject BuildWelcome()
    {
        var (screen, _, panel) = UiBuild.Popup("DemoScreen", 40, 600, 620, y: 40);
        UiBuild.Text("Title", panel, "HOW TO PLAY", 0, 235, 540, 80, UiTheme.TitleSize, UiTheme.Gold);
        UiBuild.Picture("Brick", panel, "Bricks/Square", -150, 100, 110, 110, PlayPalette.BrickColours()[0]);
        UiBuild.Text("BrickNumber", panel, "3", -150, 104, 110, 110, UiTheme.TitleSize);
        UiBuild.Picture("Ball", panel, "Balls/Ball", 40, 60, 46, 46);
        UiBuild.Picture("Ball2", panel, "Balls/Ball", 110, 20, 46, 46);
        UiBuild.Picture("Ball3", panel, "Balls/Ball", 180, -20, 46, 46);
        UiBuild.Text("Line1", panel, "Every hit takes one off a brick's number.", 0, -70, 540, 50, 28);
        UiBuild.Text("Line2", panel, "Break them all before your moves run out!", 0, -115, 540, 50, 28);
        UiBuild.Text("Tap", panel, "TAP TO CONTINUE", 0, -235, 540, 60, 34, UiTheme.Muted);
        return screen;
    }

    private static GameObject BuildAimingLesson(FieldGeometry field)
    {
        var demo = new GameObject("Demo");
        var banner = UiBuild.Screen("DemoBanner", 40, shown: true, parent: demo.Transform);
        // The press that closes the lesson belongs to the lesson, as a press on any control does:
        // it must not also aim and fire. A clear sheet over the whole view takes it.
        var sheet = new GameObject("TapCatcher", banner.Transform);
        sheet.AddComponent<RectTransform>().Stretch();
        UiBuild.Image(sheet, null, Color.Clear, takesPointer: true);
        var pill = UiBuild.Picture("Banner", banner.Transform, "UI/Panel", 0, 250, 620, 170, UiTheme.Panel.WithAlpha(0.92f)).Transform;
        UiBuild.Text("Line1", pill, "DRAG TO AIM", 0, 32, 580, 70, 50, UiTheme.Gold);
        UiBuild.Text("Line2", pill, "release to shoot the balls", 0, -34, 580, 50, UiTheme.BodySize);

        var hand = new GameObject("hand", demo.Transform);
        var sprite = hand.AddComponent<SpriteRenderer>();
        sprite.Sprite = "UI/Hand";
        sprite.Size = new Vector2(field.Of(1.5f));
        sprite.SortingOrder = 60;
        hand.AddComponent<Animator>()
            .AddState("Sweep", new AnimationClip(SweepSeconds, loop: true, (animator, t) => SweepHand(animator, t, field)))
            .Play("Sweep");

        var line = new GameObject("line", demo.Transform);
        var renderer = line.AddComponent<LineRenderer>();
        renderer.Dotted = true;
        renderer.Width = field.Of(0.12f);
        renderer.SortingOrder = 55;

        var script = demo.AddComponent(new DemoScript { LineStart = new Vector3(0, field.Of(PlayFieldGeometry.TutorialLineStartY), 0) });
        script.hand = hand;
        script.line = renderer;
        demo.SetActive(false);
        return demo;
    }

    /// <summary>Back and forth along the arc, easing at both ends.</summary>
    private static void SweepHand(Animator animator, float t, FieldGeometry field)
    {
        var phase = (1 - MathF.Cos(t / SweepSeconds * MathF.Tau)) / 2;
        var angle = (SweepFrom + (SweepTo - SweepFrom) * phase) * MathF.PI / 180;
        // The hand's fingertip is at the top of its picture, so the picture sits a little below the arc.
        var at = new Vector3(MathF.Cos(angle) * SweepRadius, PlayFieldGeometry.TutorialLineStartY + MathF.Sin(angle) * SweepRadius - 0.6f, 0);
        animator.Transform.Position = at * field.Scale;
    }
}
