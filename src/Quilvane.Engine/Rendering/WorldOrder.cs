using System.Runtime.InteropServices;

namespace Quilvane.Engine.Rendering;

/// <summary>
/// The world's nodes of one frame by sorting order, and in the tree's order within one, which is the order in which they are
/// collected: so each is put straight in its place among the few orders that there are, without a sort.
/// </summary>
internal sealed class WorldOrder
{
    private readonly List<WorldItem> items = [];
    private readonly List<WorldItem> sorted = [];

    // The sorting orders of this frame's world, lowest first, each with its count of nodes.
    private readonly List<(int Order, int Count)> orders = [];

    // For each of the orders, where its next node goes among the sorted ones.
    private readonly List<int> starts = [];

    /// <summary>In the tree's order.</summary>
    public void Add(Node node, in Look look, int order) => items.Add(new WorldItem(node, look, order));

    /// <summary>Good until the next <see cref="Add"/> or <see cref="Clear"/>.</summary>
    public ReadOnlySpan<WorldItem> InDrawingOrder()
    {
        var all = CollectionsMarshal.AsSpan(items);
        orders.Clear();
        bool inOrder = true;
        int at = -1;
        for (int i = 0; i < all.Length; i++)
        {
            inOrder &= i == 0 || all[i].Order >= all[i - 1].Order;
            at = PlaceOf(all[i].Order, at, add: true);
            orders[at] = (orders[at].Order, orders[at].Count + 1);
        }

        if (inOrder)
            return all;

        CollectionsMarshal.SetCount(starts, orders.Count);
        var next = CollectionsMarshal.AsSpan(starts);
        for (int i = 0, start = 0; i < next.Length; i++)
            (next[i], start) = (start, start + orders[i].Count);

        CollectionsMarshal.SetCount(sorted, all.Length);
        var placed = CollectionsMarshal.AsSpan(sorted);
        at = -1;
        foreach (ref readonly var item in all)
        {
            at = PlaceOf(item.Order, at, add: false);
            placed[next[at]++] = item;
        }

        return placed;
    }

    /// <summary>Once the frame's world is surveyed: neither list holds a node past it, or one that left the world would stay until the world is next out of order.</summary>
    public void Clear()
    {
        items.Clear();
        sorted.Clear();
    }

    /// <summary>The place of the sorting order among those found so far, which are kept in order; the last one found is tried first.</summary>
    private int PlaceOf(int order, int last, bool add)
    {
        if (last >= 0 && orders[last].Order == order)
            return last;

        int low = 0, high = orders.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (orders[middle].Order < order)
                low = middle + 1;
            else
                high = middle;
        }

        if (add && (low == orders.Count || orders[low].Order != order))
            orders.Insert(low, (order, 0));
        return low;
    }
}

internal readonly record struct WorldItem(Node Node, Look Look, int Order);
