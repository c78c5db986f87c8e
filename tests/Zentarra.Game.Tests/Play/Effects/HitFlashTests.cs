using System.Numerics;
using Zentarra.Game.Play;
using Zentarra.Game.Play.Effects;
using Zentarra.Game.Scenes.Templates;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Rendering;

namespace Zentarra.Game.Tests.Play.Effects;

public class HitFlashTests
{
    /// <summary>One strong brick straight above the launch point (column 5, row 9), plus a far one.</summary>
    private const string Board = "9.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0\n0.0 0.0 0.0 0.0 0.0 9.0\n10\n9";

    /// <summary>A bare ball-tagged body, kept moving at its velocity every step when <paramref name="push"/> is set.</summary>
    private static GameObject Ball(Vector2 at, Vector2 velocity, bool push)
    {
        var go = new GameObject("TestBall") { Tag = "Ball", Layer = PlayLayers.Balls };
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent(new CircleCollider2D { Radius = BallTemplate.Radius }).Bouncy();
        go.AddComponent(new Rigidbody2D { BodyType = BodyType.Dynamic, Mass = 1, Velocity = velocity });
        if (push) go.AddComponent(new Pusher { Velocity = velocity });
        return go;
    }

    private sealed class Pusher : Behaviour
    {
        public Vector2 Velocity;
        protected override void FixedUpdate() => GameObject.GetComponent<Rigidbody2D>()!.Velocity = Velocity;
    }

    [Fact]
    public void A_brick_flashes_while_touched_ends_the_flash_with_the_first_contact_even_if_another_ball_stays_and_fades_its_look_out()
    {
        using var game = new PlayFixture(Board);
        var brick = game.Bricks.Last();
        var sprite = brick.GetComponent<SpriteRenderer>()!;
        var own = sprite.Sprite;
        Assert.NotNull(brick.GetComponent<GradientChange>());
        Assert.Equal(BrickTemplates.FlashSprite, brick.GetComponent<GradientChange>()!.GradientWhite);
        var at = new Vector2(brick.Transform.Position.X, brick.Transform.Position.Y);
        var reach = PlayFieldGeometry.CellSize / 2 + BallTemplate.Radius;

        // One ball pressed against the brick's underside all along: it flashes.
        var resting = Ball(at - new Vector2(0, reach + 0.05f), new Vector2(0, 2), push: true);
        Assert.True(game.RunUntil(() => sprite.Sprite == BrickTemplates.FlashSprite, 1));

        // A second ball strikes the side and bounces off; the flash ends with that contact.
        var striker = Ball(at + new Vector2(reach + 0.6f, 0), new Vector2(-8, 0), push: false);
        Assert.True(game.RunUntil(() => striker.GetComponent<Rigidbody2D>()!.Velocity.X > 0, 1));
        Assert.True(game.RunUntil(() => sprite.Sprite == own, 0.2f));
        Assert.InRange(at.Y - resting.Transform.Position.Y, reach - 0.05f, reach + 0.03f); // still touching
        // The ended flash still shows for a moment, fading, so a hit between two frames is seen.
        Assert.Equal(BrickTemplates.FlashSprite, sprite.Overlay);
        Assert.InRange(sprite.OverlayAlpha, 0.5f, 1f);

        // Once both are gone, a fresh touch flashes it again.
        Objects.Destroy(resting);
        game.Run(5);
        Ball(at - new Vector2(0, reach + 0.3f), new Vector2(0, 6), push: false);
        Assert.True(game.RunUntil(() => sprite.Sprite == BrickTemplates.FlashSprite, 1));
        Assert.Null(sprite.Overlay);
        Assert.True(game.RunUntil(() => sprite.Sprite == own, 1));
        Assert.Equal(BrickTemplates.FlashSprite, sprite.Overlay);
        var shown = sprite.OverlayAlpha;
        game.Run(2);
        Assert.InRange(sprite.OverlayAlpha, 0.05f, shown - 0.05f);
        Assert.True(game.RunUntil(() => sprite.Overlay == null && sprite.OverlayAlpha == 0, GradientChange.FadeSeconds + 0.05f));
        Assert.Equal(own, sprite.Sprite);
    }
}
