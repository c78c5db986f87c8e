/*
 * Checks the physics layer: contacts and triggers, ray and point queries, ignored pairs and
 * layers, forces, and colliders that change or vanish during play. Scenes come from the
 * PhysicsScene builders, and ContactNotes records the calls. Distances and speeds are chosen so
 * that the outcome can be worked out by hand at 60 steps per second; after 60 frames one second
 * has passed.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using static Zentarra.Platform.Tests.Engine.PhysicsScene;

namespace Zentarra.Platform.Tests.Engine;

public sealed class PhysicsTests
{
    /// <summary>
    /// Drops the depth, as physics works in the plane.
    /// </summary>
    private static Vector2 At(Component c) => new(c.Transform.Position.X, c.Transform.Position.Y);

    [Fact]
    public void A_ball_hitting_a_wall_gets_begin_and_end_with_normals_pointing_at_itself_and_bounces_at_full_speed()
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        ContactNotes ballNotes = null!, wallNotes = null!;
        game.Load(() =>
        {
            ball = Ball("Ball", new(0, 0), new(6, 0));
            ballNotes = ball.GameObject.AddComponent<ContactNotes>();
            wallNotes = Box("Wall", new(3, 0), new(1, 10)).GameObject.AddComponent<ContactNotes>();
        });
        // The ball touches when its centre is at 2.5 − 0.25 = 2.25, after 0.375 s. The 0.625 s
        // left at speed 6 carry it back 3.75, to about −1.5, which is why its X must be negative.
        game.Frames(60);

        Assert.Equal(["Ball enter Wall", "Ball exit Wall"], ballNotes.Lines);
        Assert.Equal(["Wall enter Ball", "Wall exit Ball"], wallNotes.Lines);
        // Each party sees the normal pointing from the other towards itself: the ball is on the
        // left, so it gets −1, and the wall gets +1.
        Assert.Equal(-1, ballNotes.Normals[0].X, 3);
        Assert.Equal(1, wallNotes.Normals[0].X, 3);
        Assert.False(ballNotes.WorldWasLocked);
        Assert.Equal(-6, ball.Velocity.X, 2);
        Assert.True(At(ball).X < 0);
    }

    [Fact]
    public void Destroying_both_parties_inside_the_contact_call_is_safe()
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        BoxCollider2D brick = null!;
        game.Load(() =>
        {
            ball = Ball("Ball", new(0, 0), new(6, 0));
            ball.GameObject.AddComponent(new ContactNotes { DestroyOtherOnEnter = true });
            brick = Box("Brick", new(2, 0), new(1, 1));
            // A second pair, three units higher, hits in the same run, to show that the simulation
            // carries on after the destruction.
            Ball("Other", new(0, 3), new(6, 0));
            Box("Wall", new(3, 3), new(1, 1));
        });
        game.Frames(60);

        Assert.False(ball.IsAlive);
        Assert.False(brick.IsAlive);
        // Only Other and Wall are left; a box without a Rigidbody2D counts as a body too.
        Assert.Equal(2, game.Host.Physics.BodyCount);
    }

    [Fact]
    public void A_ball_passes_through_a_trigger_with_enter_and_exit_on_both()
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        ContactNotes zone = null!, ballNotes = null!;
        game.Load(() =>
        {
            ball = Ball("Ball", new(0, 0), new(6, 0));
            ballNotes = ball.GameObject.AddComponent<ContactNotes>();
            zone = Box("Zone", new(2, 0), new(1, 1), trigger: true).GameObject.AddComponent<ContactNotes>();
        });
        game.Frames(60);

        Assert.Equal(["Zone trigger enter Ball", "Zone trigger exit Ball"], zone.Lines);
        Assert.Equal(["Ball trigger enter Zone", "Ball trigger exit Zone"], ballNotes.Lines);
        // Unlike a solid box, a trigger leaves the ball's speed as it was.
        Assert.Equal(6, ball.Velocity.X, 3);
    }

    [Fact]
    public void A_trigger_moved_by_its_transform_is_met_where_it_now_is()
    {
        using var game = new TestGame();
        ContactNotes zone = null!;
        Collider2D box = null!;
        game.Load(() =>
        {
            Ball("Ball", new(0, 3), new(6, 0));
            box = Box("Zone", new(0, 0), new(1, 1), trigger: true);
            zone = box.GameObject.AddComponent<ContactNotes>();
        });
        game.Frames(1);
        // The ball flies along y = 3 and would miss the zone at the origin. The zone is put in its
        // way after a frame has already run, so contacts appear only if the new position reaches
        // the physics world.
        box.Transform.Position = new(2, 3, 0);
        game.Frames(60);
        Assert.Equal(["Zone trigger enter Ball", "Zone trigger exit Ball"], zone.Lines);
    }

    [Theory]
    [InlineData("trigger disabled")]
    [InlineData("ball hidden")]
    [InlineData("trigger turned solid")]
    public void A_ball_inside_a_trigger_gets_exit_when_either_leaves_the_world_or_the_zone_stops_being_a_trigger(string change)
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        BoxCollider2D box = null!;
        ContactNotes zone = null!;
        game.Load(() =>
        {
            // The ball rests in the middle of the zone, so an exit can only come from the change
            // made below.
            ball = Ball("Ball", new(0, 0), Vector2.Zero);
            box = Box("Zone", new(0, 0), new(4, 4), trigger: true);
            zone = box.GameObject.AddComponent<ContactNotes>();
        });
        game.Frames(3);
        Assert.Equal(["Zone trigger enter Ball"], zone.Lines);

        switch (change)
        {
            case "trigger disabled": box.Enabled = false; break;
            case "ball hidden": ball.GameObject.SetActive(false); break;
            case "trigger turned solid": box.IsTrigger = false; break;
        }
        game.Frames(3);
        Assert.Equal("Zone trigger exit Ball", zone.Lines[1]);
        // A zone turned solid may go on to report ordinary collisions with the ball, so only
        // further trigger lines are ruled out.
        Assert.DoesNotContain(zone.Lines.Skip(2), l => l.Contains("trigger"));
    }

    public static TheoryData<string> NonDynamicBricks => new() { "static", "kinematic moved", "kinematic velocity" };

    [Theory]
    [MemberData(nameof(NonDynamicBricks))]
    public void A_zone_that_detects_static_overlaps_notices_a_non_dynamic_brick_come_and_go(string brickKind)
    {
        using var game = new TestGame();
        BoxCollider2D brick = null!;
        ContactNotes zone = null!;
        game.Load(() =>
        {
            var z = Box("Zone", new(0, -5), new(10, 1), trigger: true);
            // Neither the zone nor the brick is a dynamic body, so the overlap is reported only
            // because this is switched on.
            z.DetectStaticOverlaps = true;
            zone = z.GameObject.AddComponent<ContactNotes>();
            brick = Box("Brick", new(0, 0), new(1, 1), body: brickKind == "static" ? null : BodyType.Kinematic);
        });
        // Moves the brick the way its kind allows: by setting its position, or by a velocity held
        // for 30 frames. Half a second at twice the distance covers it exactly: −4.6 × 2 = −9.2
        // per second gives −4.6. The two frames at the end let the zone notice.
        void MoveTo(float y)
        {
            if (brickKind == "kinematic velocity")
            {
                var rb = brick.AttachedRigidbody!;
                rb.Velocity = new(0, (y - brick.Transform.Position.Y) * 2);
                game.Frames(30);
                rb.Velocity = Vector2.Zero;
            }
            else brick.Transform.Position = new(0, y, 0);
            game.Frames(2);
        }
        game.Frames(2);
        Assert.Empty(zone.Lines);

        // The zone spans −5.5 to −4.5 and the brick then −5.1 to −4.1, so they overlap by 0.6.
        MoveTo(-4.6f);
        Assert.Equal(["Zone trigger enter Brick"], zone.Lines);
        Assert.Equal(-4.6f, brick.Transform.Position.Y, 2);
        MoveTo(0);
        Assert.Equal(["Zone trigger enter Brick", "Zone trigger exit Brick"], zone.Lines);
    }

    [Fact]
    public void Ray_casts_find_the_closest_collider_on_the_mask_and_point_queries_what_lies_there()
    {
        using var game = new TestGame();
        game.Load(() =>
        {
            Box("Near", new(3, 0), new(1, 1), layer: 8);
            Box("Far", new(6, 0), new(1, 1), layer: 9);
            Box("Hidden", new(0, 4), new(1, 1), layer: 2);
        });
        game.Frames(1);

        // Boxes are one unit wide, so faces lie half a unit from their centres: Near is hit at
        // 2.5, Far at 5.5 from the left, and at 10 − 6.5 = 3.5 from the right. The second row has
        // a direction of length 2 to show that distance is in world units and not in multiples of
        // the direction. The fifth and sixth rows differ only in the mask, as layer 2 is left out
        // of the default one.
        var cases = new (Vector2 Origin, Vector2 Dir, float Distance, int Mask, string? Hit, float HitDistance, Vector2 Normal)[]
        {
            (new(0, 0), new(1, 0), 100, Physics2D.AllLayers, "Near", 2.5f, new(-1, 0)),
            (new(0, 0), new(2, 0), 100, 1 << 9, "Far", 5.5f, new(-1, 0)),
            (new(0, 0), new(1, 0), 2f, Physics2D.AllLayers, null, 0, default),
            (new(10, 0), new(-1, 0), 100, Physics2D.AllLayers, "Far", 3.5f, new(1, 0)),
            (new(0, 0), new(0, 1), 100, Physics2D.DefaultRaycastLayers, null, 0, default),
            (new(0, 0), new(0, 1), 100, 1 << 2, "Hidden", 3.5f, new(0, -1)),
        };
        foreach (var c in cases)
        {
            var hit = Physics2D.Raycast(c.Origin, c.Dir, c.Distance, c.Mask);
            Assert.Equal(c.Hit, hit.Collider?.GameObject.Name);
            if (c.Hit == null) { Assert.False(hit.Hit); continue; }
            Assert.Equal(c.HitDistance, hit.Distance, 3);
            Assert.Equal(c.Normal, hit.Normal);
            Assert.True(Vector2.Distance(c.Origin + Vector2.Normalize(c.Dir) * c.HitDistance, hit.Point) < 1e-3f, $"{c.Hit} at {hit.Point}");
        }

        Assert.Equal("Near", Physics2D.OverlapPoint(new(3.2f, 0.3f)).Collider?.GameObject.Name);
        // A ray with no direction acts as a query at its origin.
        Assert.Equal("Far", Physics2D.Raycast(new(6, 0), Vector2.Zero).Collider?.GameObject.Name);
        // Point 4.6 lies in the gap between Near, which ends at 3.5, and Far, which begins at 5.5.
        Assert.False(Physics2D.OverlapPoint(new(4.6f, 0)).Hit);
        // The point is inside Near, but the mask admits only layer 9 and Near is on layer 8.
        Assert.False(Physics2D.OverlapPoint(new(3, 0), 1 << 9).Hit);
    }

    [Theory]
    // how the two balls are kept apart (if at all), do they bounce
    [InlineData("none", true)]
    [InlineData("layers", false)]
    [InlineData("layers then allowed again", true)]
    [InlineData("pair", false)]
    public void Layer_matrix_and_pair_ignores_decide_whether_two_balls_meet(string ignore, bool bounce)
    {
        using var game = new TestGame();
        Rigidbody2D left = null!, right = null!;
        game.Load(() =>
        {
            left = Ball("Left", new(-2, 0), new(4, 0), layer: 10);
            right = Ball("Right", new(2, 0), new(-4, 0), layer: 11);
            switch (ignore)
            {
                // The layers are given in the opposite order to the balls, so this also checks
                // that the matrix is symmetric.
                case "layers": Physics2D.IgnoreLayerCollision(11, 10); break;
                case "layers then allowed again":
                    Physics2D.IgnoreLayerCollision(10, 11);
                    Physics2D.IgnoreLayerCollision(10, 11, false);
                    break;
                case "pair":
                    Physics2D.IgnoreCollision(left.GameObject.GetComponent<Collider2D>()!, right.GameObject.GetComponent<Collider2D>()!);
                    break;
            }
        });
        game.Frames(60);

        // The balls meet in the middle after 1.75 units each and, being equal, swap velocities. If
        // kept apart, the left one flies on and ends near x = 2.
        Assert.Equal(bounce ? -4 : 4, left.Velocity.X, 2);
        Assert.Equal(bounce, At(left).X < 0);
    }

    [Fact]
    public void An_ignore_set_while_balls_overlap_takes_effect_at_once()
    {
        using var game = new TestGame();
        Rigidbody2D ball = null!;
        Collider2D wall = null!;
        game.Load(() =>
        {
            ball = Ball("Ball", new(0, 0), new(6, 0));
            wall = Box("Wall", new(3, 0), new(1, 10));
        });
        // After 20 frames the ball's centre is near x = 2 and its edge at 2.25, just short of the
        // wall's face at 2.5. The ignore must therefore act on a pair that is already close,
        // before the bounce.
        game.Frames(20);
        Physics2D.IgnoreCollision(ball.GameObject.GetComponent<Collider2D>()!, wall);
        game.Frames(60);
        // Beyond 4 the ball is clear of the wall, whose far face is at 3.5.
        Assert.True(At(ball).X > 4);
    }

    [Fact]
    public void A_survivor_of_a_scene_load_keeps_moving_and_its_ignores_concern_only_itself()
    {
        using var game = new TestGame();
        Rigidbody2D keeper = null!, ball = null!;
        Collider2D wall = null!;
        game.Load(() =>
        {
            keeper = Ball("Keeper", new(0, 5), Vector2.Zero);
            keeper.GameObject.SurviveSceneLoads();
        });
        // The force works for one step only: 60 × 1/60 gives the speed of 1 that the keeper must
        // still have after the second load.
        keeper.AddForce(new(0, 60));
        game.Frames(2);
        game.Load(() =>
        {
            ball = Ball("Ball", new(0, 0), new(6, 0));
            wall = Box("Wall", new(3, 0), new(1, 1));
        });
        // The ignore names the keeper and the wall, so the ball must still bounce off that same
        // wall.
        Physics2D.IgnoreCollision(keeper.GameObject.GetComponent<Collider2D>()!, wall);
        game.Frames(60);

        Assert.Equal(1, keeper.Velocity.Y, 3);
        Assert.Equal(-6, ball.Velocity.X, 2);
    }

    [Fact]
    public void Many_balls_in_a_closed_box_keep_their_speed_with_full_restitution()
    {
        using var game = new TestGame();
        var balls = new List<Rigidbody2D>();
        game.Load(() =>
        {
            Box("Left", new(-7, 0), new(1, 24));
            Box("Right", new(7, 0), new(1, 24));
            Box("Top", new(0, 12), new(15, 1));
            Box("Bottom", new(0, -12), new(15, 1));
            for (var i = 0; i < 100; i++)
            {
                // Spreads the directions of flight, so the balls reach the walls at many different
                // angles.
                var angle = i * 0.7f;
                // A ten by ten grid one unit apart, from −4.5 to 4.5 both ways; i / 10 is an
                // integer division and gives the row.
                balls.Add(Ball("Ball" + i, new((i % 10) - 4.5f, (i / 10) - 4.5f), new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 15f, layer: 8));
            }
            // The balls pass through one another, so only the walls can change their velocity and
            // each must keep its own speed.
            Physics2D.IgnoreLayerCollision(8, 8);
        });
        // Ten seconds at speed 15 is 150 units of travel, enough for repeated bounces to add up a
        // loss of speed or to let a ball slip out.
        game.Frames(600);

        foreach (var b in balls)
        {
            Assert.Equal(15f, b.Velocity.Length(), 1);
            // The limits are the walls' inner faces, 7 − 0.5 and 12 − 0.5. They bound the centre
            // of the ball, which leaves its radius of 0.25 as slack.
            Assert.InRange(At(b).X, -6.5f, 6.5f);
            Assert.InRange(At(b).Y, -11.5f, 11.5f);
        }
    }

    [Fact]
    public void Collider_settings_made_after_adding_it_during_play_are_used()
    {
        using var game = new TestGame();
        game.Load(() => Box("Wall", new(3, 0), new(1, 10)));
        var go = new GameObject("Late");
        var circle = go.AddComponent<CircleCollider2D>();
        // The collider is already part of the running game here, so the radius, the restitution
        // and the body added next must all still reach the simulation.
        circle.Radius = 1.5f;
        circle.Restitution = 1;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.Velocity = new(6, 0);
        game.Frames(60);

        Assert.True(circle.IsAlive);
        Assert.Equal(-6, rb.Velocity.X, 2);
        // A point 1.3 from the centre lies inside the circle only if the radius of 1.5 was taken
        // over.
        Assert.Equal("Late", Physics2D.OverlapPoint(new(go.Transform.Position.X + 1.3f, go.Transform.Position.Y)).Collider?.GameObject.Name);
    }

    [Fact]
    public void A_disabled_or_hidden_collider_leaves_the_world_and_comes_back()
    {
        using var game = new TestGame();
        BoxCollider2D box = null!;
        game.Load(() => box = Box("Box", new(0, 0), new(1, 1)));
        // The steps follow on from one another: each one that removes the box is undone by the
        // next, first through the collider and then through its object.
        var table = new (Action Change, bool Present)[]
        {
            (() => box.Enabled = false, false),
            (() => box.Enabled = true, true),
            (() => box.GameObject.SetActive(false), false),
            (() => box.GameObject.SetActive(true), true),
        };
        foreach (var (change, present) in table)
        {
            change();
            game.Frames(1);
            Assert.Equal(present, Physics2D.OverlapPoint(Vector2.Zero).Hit);
        }
    }

    [Fact]
    public void A_one_off_force_changes_the_speed_by_force_over_mass_times_the_step()
    {
        using var game = new TestGame();
        Rigidbody2D rb = null!;
        game.Load(() =>
        {
            rb = Ball("Ball", Vector2.Zero, Vector2.Zero);
            rb.Mass = 2;
        });
        game.Frames(1);
        rb.AddForce(new(120, 0));
        game.Frames(3);
        // 120 / 2 × 1/60 = 1. Three steps have run since, so a force that was not used up after
        // the first would have given 3.
        Assert.Equal(1f, rb.Velocity.X, 3);
    }
}
