namespace Zentarra.Desktop.Rendering;

/// <summary>Sorts by order, then tree order, so the sort is stable.</summary>
internal static class DrawOrder
{
    // A cached delegate: sorting through an IComparer would make a new delegate on every sort.
    public static readonly Comparison<DrawItem> Compare = static (a, b) =>
    {
        var byOrder = a.Order.CompareTo(b.Order);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    };
}
