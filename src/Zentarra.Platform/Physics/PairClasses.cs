using nkast.Aether.Physics2D.Dynamics;

namespace Zentarra.Platform.Physics;

/// <summary>
/// Sorts fixtures into classes for the broad phase: two classes that do not meet never hold a pair
/// the contact filter accepts, so no pair is looked for between them. A class must be a fixture's
/// whole answer: whatever its class is made of changing, the fixture is reclassified.
/// </summary>
internal abstract class PairClasses
{
    public abstract int Count { get; }

    public abstract int Of(Fixture fixture);

    public abstract bool Meet(int a, int b);
}

/// <summary>
/// The engine's classes: a collider's layer, or triggers (the filter refuses every pair with one: the
/// engine finds trigger overlaps itself), or unknown (no collider yet: it meets everything).
/// </summary>
internal sealed class LayerPairClasses : PairClasses
{
    public const int Triggers = 32;
    public const int Unknown = 33;

    private readonly bool[,] layerCollides;

    public LayerPairClasses(bool[,] layerCollides) => this.layerCollides = layerCollides;

    /// <summary>While set, every class meets every other (the filter lets everything through).</summary>
    public bool AllMeet { get; set; }

    public override int Count => 34;

    public override int Of(Fixture fixture) =>
        fixture.Tag is not Collider2D c ? Unknown : fixture.IsSensor ? Triggers : c.GameObject.Layer & 31;

    /// <summary>The classes (bit n for class n) a collider on <paramref name="layer"/> may overlap as a trigger or a zone: the layers it meets, triggers, and unknown.</summary>
    public ulong OverlapsOf(int layer)
    {
        var mask = (1UL << Triggers) | (1UL << Unknown);
        for (var other = 0; other < 32; other++)
            if (AllMeet || layerCollides[layer, other] || layerCollides[other, layer]) mask |= 1UL << other;
        return mask;
    }

    public override bool Meet(int a, int b) =>
        AllMeet || a == Unknown || b == Unknown ||
        (a != Triggers && b != Triggers && (layerCollides[a, b] || layerCollides[b, a]));
}
