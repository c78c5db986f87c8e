/*
 * Runs a static trigger zone with a box near or inside it, lets it settle, makes one change and
 * counts the enter lines that follow. The Change value steers both halves of the test: how the box
 * starts, and which action the switch takes. A new kind therefore needs an InlineData row and both
 * halves kept in step. Nothing is the control case, with no action and no new line expected.
 */
using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Tests.Engine;
using static Zentarra.Platform.Tests.Engine.PhysicsScene;

namespace Zentarra.Platform.Tests.Physics;

/// <summary>
/// A zone that watches static bodies skips its search while nothing it could see has changed; every
/// kind of change must still reach it on the step it happens.
/// </summary>
public sealed class StaticOverlapChangeTests
{
    public enum Change { Nothing, MovedIn, SlidesIn, LayerNowMeets, MatrixNowMeets, Enabled, MadeKinematicInside, PairNoLongerIgnored }

    [Theory]
    [InlineData(Change.Nothing, false)]
    [InlineData(Change.MovedIn, true)]
    [InlineData(Change.SlidesIn, true)]
    [InlineData(Change.LayerNowMeets, true)]
    [InlineData(Change.MatrixNowMeets, true)]
    [InlineData(Change.Enabled, true)]
    [InlineData(Change.MadeKinematicInside, true)]
    [InlineData(Change.PairNoLongerIgnored, true)]
    public void A_watching_zone_sees_a_change_on_the_step_it_happens(Change change, bool seen)
    {
        using var game = new TestGame();
        ContactNotes notes = null!;
        BoxCollider2D zone = null!, box = null!;
        game.Load(() =>
        {
            zone = Box("Zone", new(0, 0), new(4, 2), trigger: true);
            zone.DetectStaticOverlaps = true;
            notes = zone.GameObject.AddComponent<ContactNotes>();
            // These kinds start with the box already within the zone, so that the change alone,
            // and not a movement, brings the enter. The others start at y 5, clear of it.
            var inside = change is Change.LayerNowMeets or Change.MatrixNowMeets or Change.Enabled or Change.MadeKinematicInside or Change.PairNoLongerIgnored;
            box = Box("Box", inside ? new(1, 0) : new(1, 5), new(0.5f, 0.5f),
                layer: change == Change.LayerNowMeets ? 8 : change == Change.MatrixNowMeets ? 9 : 0,
                body: change == Change.SlidesIn ? BodyType.Kinematic : change == Change.MadeKinematicInside ? BodyType.Dynamic : null);
            // In the two layer cases the box starts on layer 8 or 9, and these rules hide it from
            // the zone until its layer or the matrix changes.
            Physics2D.IgnoreLayerCollision(0, 8);
            Physics2D.IgnoreLayerCollision(0, 9);
            if (change == Change.Enabled) box.Enabled = false;
            if (change == Change.MadeKinematicInside) box.GameObject.GetComponent<Rigidbody2D>()!.Mass = 1;
        });
        if (change == Change.PairNoLongerIgnored) Physics2D.IgnoreCollision(zone, box);
        game.Frames(30); // the zone has looked and settled
        var before = notes.Lines.Count(l => l.Contains("enter Box"));

        switch (change)
        {
            case Change.MovedIn: box.Transform.Position = new Vector3(1, 0, 0); break;
            case Change.SlidesIn: box.GameObject.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0, -10); break;
            case Change.LayerNowMeets: box.GameObject.Layer = 1; break;
            case Change.MatrixNowMeets: Physics2D.IgnoreLayerCollision(0, 9, false); break;
            case Change.Enabled: box.Enabled = true; break;
            case Change.MadeKinematicInside: box.GameObject.GetComponent<Rigidbody2D>()!.BodyType = BodyType.Kinematic; break;
            case Change.PairNoLongerIgnored: Physics2D.IgnoreCollision(zone, box, false); break;
        }
        // A change gets one frame to be seen, except that the sliding box must first come down
        // from y 5 at 10 units per second.
        game.Frames(change == Change.SlidesIn ? 40 : 1);

        // A dynamic body inside was the zone's as a trigger pair; made kinematic, it is the watcher's.
        Assert.Equal(change == Change.MadeKinematicInside ? 1 : 0, before);
        // The earlier count is subtracted because a box made kinematic has already entered once as
        // a dynamic body and must be reported a second time.
        Assert.Equal(seen ? 1 : 0, notes.Lines.Count(l => l.Contains("enter Box")) - before);
    }
}
