using System.Numerics;
using Zentarra.Platform.Core;
using Zentarra.Platform.Physics;
using Zentarra.Platform.Tests.Engine;
using static Zentarra.Platform.Tests.Engine.PhysicsScene;

namespace Zentarra.Platform.Tests.Physics;

/// <summary>
/// The broad phase looks for pairs only between classes that may meet (layers, triggers); whatever a
/// class is made of may change in play, and pairs must follow at once.
/// </summary>
public sealed class PairClassTests
{
    public enum Change { None, LayerOfOne, LayerMatrix, TriggerMadeSolid }

    [Theory]
    [InlineData(Change.None, false)]
    [InlineData(Change.LayerOfOne, true)]
    [InlineData(Change.LayerMatrix, true)]
    [InlineData(Change.TriggerMadeSolid, true)]
    public void Two_bodies_on_a_collision_course_meet_once_a_change_lets_them(Change change, bool meet)
    {
        using var game = new TestGame();
        Rigidbody2D left = null!;
        BoxCollider2D wall = null!;
        ContactNotes notes = null!;
        game.Load(() =>
        {
            // Balls on layer 8, which does not meet itself, and a trigger across the path on the right.
            left = Ball("Left", new(-2, 0), new(3, 0), layer: 8);
            Ball("Right", new(2, 0), new(-3, 0), layer: 8);
            wall = Box("Wall", new(4, 0), new(0.2f, 6), trigger: true);
            notes = left.GameObject.AddComponent<ContactNotes>();
            Physics2D.IgnoreLayerCollision(8, 8);
        });
        game.Frames(10); // both proxies moved and were paired (or not) under the old classes
        switch (change)
        {
            case Change.LayerOfOne: left.GameObject.Layer = 9; break;
            case Change.LayerMatrix: Physics2D.IgnoreLayerCollision(8, 8, false); break;
            case Change.TriggerMadeSolid:
                Physics2D.IgnoreLayerCollision(8, 8, false);
                left.GameObject.Layer = 9;
                Physics2D.IgnoreLayerCollision(9, 8);
                wall.IsTrigger = false;
                break;
        }
        game.Frames(140);

        var met = change == Change.TriggerMadeSolid ? "Left enter Wall" : "Left enter Right";
        Assert.Equal(meet, notes.Lines.Contains(met));
        if (change == Change.None) Assert.DoesNotContain(notes.Lines, l => l.StartsWith("Left enter"));
    }
}
