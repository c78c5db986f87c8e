/*
 * Builds a three-level chain of transforms plus a separate root, reads the child's world position,
 * changes one link and reads again. Each row of Changes names a change that the switch applies,
 * paired with the world position it must give. Every expected position differs from the starting
 * (13, 0), so a stale value or an unmatched name fails the test.
 */
using System.Numerics;
using Zentarra.Platform.Core;

namespace Zentarra.Platform.Tests.Engine;

/// <summary>A world position read once must follow every later change above it in the tree.</summary>
public sealed class TransformTests
{
    public static TheoryData<string, Vector3> Changes => new()
    {
        // grandparent at (10, 0), parent at local (2, 0), child at local (1, 0): world (13, 0)
        { "grandparent moved", new(13, 5, 0) },
        { "grandparent turned 90°", new(10, 3, 0) },
        { "parent scaled 2×", new(14, 0, 0) },
        { "child moved", new(12, 0, 0) },
        { "parent moved under another root", new(-97, 0, 0) },
        { "parent let go to the root", new(3, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_child_read_before_a_change_reads_its_new_world_position(string change, Vector3 expected)
    {
        using var game = new TestGame();
        Transform child = null!, parent = null!, grandparent = null!, other = null!;
        game.Load(() =>
        {
            grandparent = new GameObject("grandparent").Transform;
            grandparent.Position = new(10, 0, 0);
            parent = new GameObject("parent", grandparent).Transform;
            parent.LocalPosition = new(2, 0, 0);
            child = new GameObject("child", parent).Transform;
            child.LocalPosition = new(1, 0, 0);
            other = new GameObject("other").Transform;
            other.Position = new(-100, 0, 0);
        });
        // This read must come before the change: it gives a remembered position the chance to go
        // stale.
        AssertNear(new Vector3(13, 0, 0), child.Position);

        switch (change)
        {
            case "grandparent moved": grandparent.Position = new(10, 5, 0); break;
            // The child's offset from the grandparent, (3, 0), turns to (0, 3), giving (10, 3).
            case "grandparent turned 90°": grandparent.LocalRotation = 90; break;
            // Scaling the parent stretches only what lies below it: 10 + 2 + 1 × 2 = 14.
            case "parent scaled 2×": parent.LocalScale = new(2, 2, 1); break;
            case "child moved": child.LocalPosition = new(0, 0, 0); break;
            // Local values are kept, so the chain is summed from the new root: -100 + 2 + 1 = -97.
            case "parent moved under another root": parent.SetParent(other, keepWorldPosition: false); break;
            case "parent let go to the root": parent.SetParent(null, keepWorldPosition: false); break;
        }

        AssertNear(expected, child.Position);
        // Reaches the same point through the parent's own transform, so parent and child must
        // agree.
        AssertNear(expected, parent.TransformPoint(child.LocalPosition));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
