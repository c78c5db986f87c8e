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

    /// <summary>The classes (bit n for class n) that class <paramref name="c"/> meets.</summary>
    public virtual ulong MeetsOf(int c)
    {
        var mask = 0UL;
        for (var other = 0; other < Count; other++)
            if (Meet(c, other)) mask |= 1UL << other;
        return mask;
    }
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
    private readonly ulong[] overlaps = new ulong[32];
    private readonly ulong[] meets = new ulong[34];
    private bool overlapsStale = true;
    private bool allMeet;

    public LayerPairClasses(bool[,] layerCollides) => this.layerCollides = layerCollides;

    /// <summary>While set, every class meets every other (the filter lets everything through).</summary>
    public bool AllMeet
    {
        get => allMeet;
        set { allMeet = value; overlapsStale = true; }
    }

    /// <summary>The layer matrix changed.</summary>
    public void MatrixChanged() => overlapsStale = true;

    public override int Count => 34;

    public override int Of(Fixture fixture) =>
        fixture.Tag is not Collider2D c ? Unknown : fixture.IsSensor ? Triggers : c.GameObject.Layer & 31;

    /// <summary>The classes (bit n for class n) a collider on <paramref name="layer"/> may overlap as a trigger or a zone: the layers it meets, triggers, and unknown.</summary>
    public ulong OverlapsOf(int layer)
    {
        Refresh();
        return overlaps[layer];
    }

    public override ulong MeetsOf(int c)
    {
        Refresh();
        return meets[c];
    }

    private void Refresh()
    {
        if (overlapsStale)
        {
            for (var l = 0; l < 32; l++)
            {
                var mask = (1UL << Triggers) | (1UL << Unknown);
                for (var other = 0; other < 32; other++)
                    if (allMeet || layerCollides[l, other] || layerCollides[other, l]) mask |= 1UL << other;
                overlaps[l] = mask;
            }
            for (var c = 0; c < meets.Length; c++) meets[c] = base.MeetsOf(c);
            overlapsStale = false;
        }
    }

    public override bool Meet(int a, int b) =>
        allMeet || a == Unknown || b == Unknown ||
        (a != Triggers && b != Triggers && (layerCollides[a, b] || layerCollides[b, a]));
}
