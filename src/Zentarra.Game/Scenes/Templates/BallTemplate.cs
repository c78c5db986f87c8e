using Zentarra.Game.Play.BallReturn;

namespace Zentarra.Game.Scenes.Templates;

/// <summary>The volley ball: a small bouncy dynamic circle that glides home when sent.</summary>
public static class BallTemplate
{
    public const string Path = "Prefab/Ball";
    public const float Radius = 0.15f;

    /// <summary>A ball's trail shows the last twentieth of a second of its way: short enough to stay clear of the others.</summary>
    public const float TrailSeconds = 0.05f;

    public static Template Register(GameApp app) => app.AddTemplate(Path, Build);

    private static GameObject Build()
    {
        var go = new GameObject("Ball") { Tag = "Ball", Layer = PlayLayers.Balls };
        go.AddComponent(new SpriteRenderer { Sprite = "Balls/Ball", Size = new Vector2(Radius * 2), SortingOrder = 6, TrailSeconds = TrailSeconds });
        go.AddComponent(new CircleCollider2D { Radius = Radius }).Bouncy();
        // No bullet sweep: a ball moves about 0.12 per 1/60 s step (speed-up adds steps, not length),
        // well under its radius and the 0.5-thick walls, so discrete contacts never miss a surface.
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Dynamic, Mass = 1 });
        go.AddComponent<BallMoveto>();
        return go;
    }
}
