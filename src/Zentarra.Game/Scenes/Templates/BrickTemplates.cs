using Zentarra.Game.Play.BallReturn;
using static Zentarra.Game.Play.PlayFieldGeometry;
using Zentarra.Game.Play.Bricks;
using Zentarra.Game.Play.Effects;

namespace Zentarra.Game.Scenes.Templates;

/// <summary>
/// The cell templates by kind digit. A brick's children are, in order: 0 its label, 1 the burst
/// effect, 2 the second effect, 3 the ice overlay (ice only).
/// </summary>
public static class BrickTemplates
{
    public static void Register(GameApp app)
    {
        app.AddTemplate("Prefab/Brick0", () => Build("Brick0", "Brick", "Bricks/Square"));
        app.AddTemplate("Prefab/Brick1", () => WithIce(Build("Brick1", "Ice", "Bricks/Square")));
        app.AddTemplate("Prefab/Brick2", () => WithBombMark(Build("Brick2", "Bomb", "Bricks/Square")));
        app.AddTemplate("Prefab/Brick6", () => WithDarkLabel(Build("Brick6", "Coin", "Bricks/Coin")));
        app.AddTemplate("Prefab/Brick8", BuildAddBall);
    }

    private static GameObject Build(string name, string tag, string sprite)
    {
        var go = new GameObject(name) { Tag = tag, Layer = PlayLayers.Board };
        go.AddComponent(new SpriteRenderer { Sprite = sprite, Size = new Vector2(CellSize), SortingOrder = 2 });
        go.AddComponent(new BoxCollider2D { Size = new Vector2(CellSize) }).Bouncy();

        var label = new GameObject("Text", go.Transform);
        label.AddComponent(new TextLabel { Text = "1", FontSize = 0.55f, Color = Color.White, SortingOrder = 4 });

        var burst = new GameObject("Burst", go.Transform);
        EffectTemplates.Explosion(burst.AddComponent<ParticleEffect>());

        var second = new GameObject("Effect2", go.Transform);
        EffectTemplates.Glints(second.AddComponent<ParticleEffect>());

        go.AddComponent<Brick>();
        go.AddComponent(new GradientChange { GradientWhite = FlashSprite });
        return go;
    }

    /// <summary>What a brick shows while a ball touches it.</summary>
    public const string FlashSprite = "Bricks/Flash";

    private static GameObject WithIce(GameObject brick)
    {
        var ice = new GameObject("Ice", brick.Transform);
        // Thin enough that the brick's colour and its number still read through the frost.
        ice.AddComponent(new SpriteRenderer { Sprite = "Bricks/Ice", Size = new Vector2(CellSize * 1.04f), Color = IceTint, SortingOrder = 3 });
        return brick;
    }

    private static readonly Color IceTint = new(1, 1, 1, 0.55f);

    /// <summary>White on the gold coin face is hard to read; a deep brown number stands out on it.</summary>
    private static GameObject WithDarkLabel(GameObject brick)
    {
        var label = brick.Transform.GetChild(Brick.LabelChild).GameObject.GetComponent<TextLabel>()!;
        label.Color = Color.FromHex("#5A3200");
        return brick;
    }

    /// <summary>The bomb's mark sits under its label, so it vanishes with the label when the bomb goes off.</summary>
    private static GameObject WithBombMark(GameObject brick)
    {
        var label = brick.Transform.GetChild(Brick.LabelChild);
        var mark = new GameObject("BombMark", label);
        mark.AddComponent(new SpriteRenderer { Sprite = "Bricks/Bomb", Size = new Vector2(CellSize * 0.85f), SortingOrder = 3 });
        return brick;
    }

    /// <summary>The extra-ball item: a trigger balls fly through, with no label.</summary>
    private static GameObject BuildAddBall()
    {
        var go = new GameObject("Brick8") { Tag = "AddBall" };
        go.AddComponent(new SpriteRenderer { Sprite = "Bricks/AddBall", Size = new Vector2(CellSize * 0.8f), SortingOrder = 2 });
        go.AddComponent(new CircleCollider2D { Radius = 0.35f, IsTrigger = true });
        go.AddComponent<AddOneBall>();
        return go;
    }
}
