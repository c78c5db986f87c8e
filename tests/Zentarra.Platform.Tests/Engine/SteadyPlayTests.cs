using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Hosting;
using Zentarra.Platform.Physics;
using static Zentarra.Platform.Tests.Engine.PhysicsScene;

namespace Zentarra.Platform.Tests.Engine;

public sealed class SteadyPlayTests
{
    private sealed class Bouncer : Behaviour
    {
        public int Hits;
        protected internal override void Update() { }
        protected internal override void FixedUpdate() { }
        protected internal override void OnCollisionEnter(Collision2D collision) => Hits++;
    }

    private sealed class ZoneCount : Behaviour
    {
        public int Inside, Entered;
        protected internal override void OnTriggerEnter(Collider2D other) { Inside++; Entered++; }
        protected internal override void OnTriggerExit(Collider2D other) => Inside--;
    }

    [Theory]
    [InlineData(0, 100)]
    // With the library's contact pool filled when the world is made, even its pool growth is gone.
    [InlineData(HostOptions.PlayContactsAhead, 2)]
    public void The_engine_allocates_nothing_per_frame_with_hundreds_of_bouncing_balls(int contactsAhead, int allowedPerFrame)
    {
        // No ball here is a bullet, so the engine steps without the library's continuous pass, which
        // builds vertex arrays for every pair it sweeps (its own cost). That switch is process-wide and
        // the engine's alone: a test setting it would flip it under bullet steps of tests beside it.
        // Triggers are the engine's: balls keep crossing one.
        using var game = new TestGame(new HostOptions { Seed = 1, PhysicsContactsAhead = contactsAhead });
        var bouncers = new List<Bouncer>();
        ZoneCount zone = null!, crossing = null!;
        game.Load(() =>
        {
            Box("Left", new(-7, 0), new(1, 24));
            Box("Right", new(7, 0), new(1, 24));
            Box("Top", new(0, 12), new(15, 1));
            Box("Bottom", new(0, -12), new(15, 1));
            for (var i = 0; i < 40; i++)
                Box("Brick" + i, new((i % 8) * 1.5f - 5.25f, 2 + (i / 8) * 1.5f), new(1, 1));
            var z = Box("Row", new(0, 10), new(12, 1), trigger: true);
            z.DetectStaticOverlaps = true;
            z.GameObject.Layer = 9;
            zone = z.GameObject.AddComponent<ZoneCount>();
            crossing = Box("Crossing", new(0, -4), new(12, 2), trigger: true).GameObject.AddComponent<ZoneCount>();
            for (var i = 0; i < 300; i++)
            {
                var angle = i * 0.37f;
                var at = new Vector2((i % 20) * 0.6f - 5.7f, (i / 20) * 0.5f - 9);
                bouncers.Add(Ball("Ball" + i, at, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 20f, layer: 8, radius: 0.15f)
                    .GameObject.AddComponent<Bouncer>());
            }
            Physics2D.IgnoreLayerCollision(8, 8);
            Physics2D.IgnoreLayerCollision(8, 9);
        });
        game.Frames(300);
        for (var i = 0; i < 8; i++)
            Box("Sinking" + i, new(i * 1.5f - 5.25f, 10.5f), new(1, 1));

        game.Frames(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var entered = crossing.Entered;
        game.Frames(600);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 600;

        Assert.Equal(8, zone.Inside);
        Assert.True(crossing.Entered - entered > 100);
        Assert.InRange(crossing.Inside, 0, 300);
        Assert.True(bouncers.Sum(b => b.Hits) > 1000);
        // The library pools its contacts and grows the pool to the most ever touching at once, a
        // few bytes a frame on average early on; anything the engine made per ball or per contact
        // would be thousands.
        Assert.InRange(perFrame, 0, allowedPerFrame);
    }
}
