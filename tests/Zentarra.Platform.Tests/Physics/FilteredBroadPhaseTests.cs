using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Zentarra.Platform.Physics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Zentarra.Platform.Tests.Physics;

/// <summary>
/// The engine's broad phase must make exactly the contacts the library's own would, in the same
/// order, or play drifts: the same scene is stepped in two worlds, one on each broad phase, and
/// compared after every step bit for bit.
/// </summary>
public sealed class FilteredBroadPhaseTests
{
    // Circles tagged 1 never meet each other; everything else meets everything.
    private static bool Meets(Fixture a, Fixture b) => !(a.Tag is 1 && b.Tag is 1);

    /// <summary>Class 1 the circles, 0 the rest; <paramref name="apart"/> keeps the circles out of each other's way.</summary>
    private sealed class TagClasses(bool apart) : PairClasses
    {
        public override int Count => 2;
        public override int Of(Fixture fixture) => fixture.Tag is 1 ? 1 : 0;
        public override bool Meet(int a, int b) => !apart || a == 0 || b == 0;
    }

    private sealed class Twin
    {
        public readonly World World;
        public readonly List<Body> Bodies = new();
        public int PairsReported;
        public readonly FilteredBroadPhase? Ours;

        public Twin(FilteredBroadPhase? broadPhase, bool filtered)
        {
            Ours = broadPhase;
            World = broadPhase == null ? new World(new AVector2(0, 0)) : new World(broadPhase) { Gravity = new AVector2(0, 0) };
            if (filtered) World.ContactManager.ContactFilter = Meets;
            var addPair = World.ContactManager.OnBroadphaseCollision;
            World.ContactManager.OnBroadphaseCollision = (a, b) => { PairsReported++; addPair(a, b); };
        }
    }

    /// <summary>A field like the game's: a stream of fast circles among static boxes and walls, some boxes moved by hand, bodies added and removed on the way.</summary>
    private static void Play(Twin twin, int seed, Action<int> afterStep)
    {
        var random = new Random(seed);
        var world = twin.World;
        for (var i = 0; i < 4; i++)
        {
            var wall = world.CreateBody(new AVector2(i < 2 ? (i == 0 ? -6 : 6) : 0, i < 2 ? 0 : (i == 2 ? -10 : 10)), 0, BodyType.Static);
            wall.CreateRectangle(i < 2 ? 0.4f : 12.4f, i < 2 ? 20.4f : 0.4f, 1, AVector2.Zero).Restitution = 1;
            twin.Bodies.Add(wall);
        }
        for (var i = 0; i < 40; i++)
        {
            var brick = world.CreateBody(new AVector2(-5 + i % 8 * 1.4f, 2 + i / 8 * 1.4f), 0, BodyType.Static);
            brick.CreateRectangle(1.2f, 1.2f, 1, AVector2.Zero).Restitution = 1;
            twin.Bodies.Add(brick);
        }
        Body AddBall()
        {
            var ball = world.CreateBody(new AVector2(-4 + (float)random.NextDouble() * 8, -8), 0, BodyType.Dynamic);
            ball.FixedRotation = true;
            var f = ball.CreateCircle(0.15f, 1);
            f.Restitution = 1;
            f.Friction = 0;
            f.Tag = 1;
            twin.Ours?.Reclassify(f);
            var angle = 0.4 + random.NextDouble() * 2.3;
            ball.LinearVelocity = new AVector2(12 * (float)Math.Cos(angle), 12 * (float)Math.Sin(angle));
            twin.Bodies.Add(ball);
            return ball;
        }
        for (var step = 0; step < 900; step++)
        {
            if (step < 300 && step % 3 == 0) AddBall();
            if (step % 120 == 60)
                for (var i = 4; i < 44; i++) // the board steps down
                    twin.Bodies[i].SetTransform(twin.Bodies[i].Position + new AVector2(0, -0.35f), 0);
            if (step % 50 == 25 && twin.Bodies.Count > 60) // a ball comes home, a brick breaks
            {
                world.Remove(twin.Bodies[50]);
                twin.Bodies.RemoveAt(50);
            }
            // Through the gate: another test's bullet step may hold the library's process-wide swept pass on.
            ContinuousStepGate.Step(world, 1f / 60f, continuous: false);
            afterStep(step);
        }
    }

    private static string Snapshot(Twin twin)
    {
        var index = new Dictionary<Body, int>();
        for (var i = 0; i < twin.Bodies.Count; i++) index[twin.Bodies[i]] = i;
        var text = new System.Text.StringBuilder();
        foreach (var b in twin.Bodies)
            text.Append(BitConverter.SingleToInt32Bits(b.Position.X)).Append(',').Append(BitConverter.SingleToInt32Bits(b.Position.Y)).Append(';');
        text.Append('|');
        foreach (var c in twin.World.ContactList)
            text.Append(index[c.FixtureA.Body]).Append('-').Append(index[c.FixtureB.Body]).Append(c.IsTouching ? '+' : '.').Append(';');
        return text.ToString();
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    [InlineData(true, 3)]
    public void Makes_the_same_contacts_in_the_same_order_as_the_library_broad_phase(bool filtered, int seed)
    {
        var library = new Twin(null, filtered);
        var ours = new FilteredBroadPhase(new TagClasses(apart: filtered));
        var engine = new Twin(ours, filtered);
        if (filtered) ours.PairFilter = Meets;
        var snapshots = new List<string>();
        var touching = 0; // contacts touching, summed over the steps
        Play(library, seed, _ =>
        {
            snapshots.Add(Snapshot(library));
            touching += library.World.ContactList.Count(c => c.IsTouching);
        });
        Play(engine, seed, step => Assert.Equal(snapshots[step], Snapshot(engine)));

        Assert.True(touching > 900, $"the field should keep contacts busy ({touching})");
        if (filtered)
            Assert.True(engine.PairsReported * 3 < library.PairsReported, $"ball pairs should not be reported ({engine.PairsReported} of {library.PairsReported})");
        else
            Assert.Equal(library.PairsReported, engine.PairsReported);
    }
}
