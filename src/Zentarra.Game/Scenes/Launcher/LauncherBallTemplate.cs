using Zentarra.Game.LauncherMode;
using Zentarra.Game.Meta.Shop;
using Zentarra.Game.PlayerData;
using Zentarra.Game.Scenes.Templates;

namespace Zentarra.Game.Scenes.Launcher;

/// <summary>The drag launcher's ball: a small bouncy circle, idle (hidden, static) until fired.</summary>
public static class LauncherBallTemplate
{
    public const string Path = "Prefab/LauncherBall";
    public const float Radius = 0.07f;

    public static Template Register(GameApp app) => app.AddTemplate(Path, Build);

    /// <summary>The ball skin in use, as in level play.</summary>
    public static string SkinSprite()
    {
        var skin = PlayerKeys.BallType.Get();
        return BallSkins.SpriteOf(skin == "" ? "Ball" : skin);
    }

    private static GameObject Build()
    {
        var go = new GameObject("Ball") { Tag = "Ball", Layer = PlayLayers.Balls };
        go.AddComponent(new SpriteRenderer { Sprite = SkinSprite(), Size = new Vector2(Radius * 2), SortingOrder = 6 });
        go.AddComponent(new CircleCollider2D { Radius = Radius }).Bouncy();
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Static, Mass = 1 });
        go.AddComponent<Ball>();
        return go;
    }
}
