using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

// The step's orders: shapes by left edge, and pairs in delivery order.
public static partial class Physics2D
{
    // Stable by left edge, so ties keep last step's order. The order barely changes between frames, so an insertion
    // sort is close to linear; when the shapes reshuffle a lot (a jostling crowd) a key sort takes over. The edges
    // that stay where they are (nearly all) are passed eight at a time: an edge moves only when the one before it is
    // larger, as the floats compare.
    private static void SortByMinX() => SortByEdges(Slots.Order.AsSpan(0, Slots.Count), _minX.AsSpan(0, Slots.Count), Slots.Data);

    /// <summary>Sorts the slots by their left edges (<paramref name="keys"/>, one a slot as they stand), both spans alike.</summary>
    internal static void SortByEdges(Span<int> items, Span<float> keys, ColliderSlots.Slot[] data)
    {
        int n = items.Length;
        long budget = 8L * n + 64;
        for (int i = 1; i < n; i++)
        {
            if (Vector256.IsHardwareAccelerated)
                for (; i + Vector256<float>.Count <= n; i += Vector256<float>.Count)
                {
                    uint moves = Vector256.GreaterThan(Vector256.Create(keys.Slice(i - 1, Vector256<float>.Count)),
                        Vector256.Create(keys.Slice(i, Vector256<float>.Count))).ExtractMostSignificantBits();
                    if (moves == 0) continue;
                    i += BitOperations.TrailingZeroCount(moves);
                    break;
                }
            if (i >= n) break;
            float x = keys[i];
            int j = i - 1;
            if (!(keys[j] > x)) continue;
            int c = items[i];
            do
            {
                items[j + 1] = items[j];
                keys[j + 1] = keys[j];
                j--;
                if (--budget < 0)
                {
                    items[j + 1] = c;
                    SortByKeys(items, data);
                    return;
                }
            }
            while (j >= 0 && keys[j] > x);
            items[j + 1] = c;
            keys[j + 1] = x;
        }
    }

    // The left edges of the shapes in the slots' x order, while it is sorted.
    [KeptAcrossRuns]
    private static float[] _minX = Array.Empty<float>();

    private static ulong[] _sortKeys = Array.Empty<ulong>();
    private static int[] _sortItems = Array.Empty<int>();

    private static void SortByKeys(Span<int> order, ColliderSlots.Slot[] data)
    {
        int n = order.Length;
        if (_sortKeys.Length < n)
        {
            _sortKeys = new ulong[n * 2];
            _sortItems = new int[n * 2];
        }
        // Each key ends in its place, so the sorted keys say where each slot came from.
        for (int i = 0; i < n; i++)
        {
            _sortKeys[i] = ((ulong)OrderedBits(data[order[i]].Min.X) << 32) | (uint)i;
            _sortItems[i] = order[i];
        }
        NumberSort.Sort(_sortKeys.AsSpan(0, n));
        for (int i = 0; i < n; i++) order[i] = _sortItems[(int)(uint)_sortKeys[i]];
    }

    /// <summary>The float's bits turned so that unsigned order is numeric order.</summary>
    private static uint OrderedBits(float x)
    {
        uint bits = BitConverter.SingleToUInt32Bits(x == 0f ? 0f : x);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }

    [KeptAcrossRuns]
    private static ulong[] _sortedOrder = Array.Empty<ulong>();

    private const int PlaceBits = 20, RankBits = 22;

    [KeptAcrossRuns] // scratch, overwritten by every sort
    private static ulong[] _byLater = Array.Empty<ulong>();
    [KeptAcrossRuns]
    private static int[] _rankCounts = Array.Empty<int>();

    // Delivery order is by the earlier shape's place, then the later one's. Both places and the pair's place in the
    // list fit in one number (places below 2^22, pairs below 2^20), so one plain array of numbers is sorted and the
    // pairs' places are read from it: the pairs themselves are never moved. Pairs as many as a quarter of the places
    // are sorted by counting, a pass for each place (the later, then the earlier one).
    /// <summary>Sorts the places of pairs in the list by the pairs' delivery order (the shapes' places below <paramref name="ranks"/>).</summary>
    private static void SortByOrder(List<TriggerPair> pairs, Span<int> places, int ranks)
    {
        int count = places.Length;
        var list = CollectionsMarshal.AsSpan(pairs);
        if (_sortedOrder.Length < count)
        {
            _sortedOrder = new ulong[count * 2];
            _byLater = new ulong[count * 2];
        }
        var order = _sortedOrder.AsSpan(0, count);
        if (ranks >= 1 << RankBits || list.Length >= 1 << PlaceBits)
        {
            for (int i = 0; i < count; i++) order[i] = list[places[i]].Order;
            order.Sort(places); // no two pairs share an order
            return;
        }
        bool inOrder = true;
        ulong last = 0;
        for (int i = 0; i < count; i++)
        {
            int place = places[i];
            ulong o = list[place].Order;
            inOrder &= o > last || i == 0;
            last = o;
            order[i] = ((o >> 32) << (RankBits + PlaceBits)) | ((o & 0xFFFF_FFFF) << PlaceBits) | (uint)place;
        }
        if (inOrder) return;
        if (4 * count >= ranks)
        {
            var later = _byLater.AsSpan(0, count);
            CountingPass(order, later, PlaceBits, ranks);
            CountingPass(later, order, RankBits + PlaceBits, ranks);
        }
        else NumberSort.Sort(order, distinctAbove: PlaceBits); // no two pairs share an order
        for (int i = 0; i < count; i++) places[i] = (int)(order[i] & ((1UL << PlaceBits) - 1));
    }

    /// <summary>Moves the numbers, in a stable order, by the place (below <paramref name="ranks"/>) at that shift.</summary>
    private static void CountingPass(ReadOnlySpan<ulong> from, Span<ulong> to, int shift, int ranks)
    {
        if (_rankCounts.Length < ranks + 1) _rankCounts = new int[(ranks + 1) * 2];
        var counts = _rankCounts.AsSpan(0, ranks + 1);
        counts.Clear();
        const ulong RankMask = (1UL << RankBits) - 1;
        for (int i = 0; i < from.Length; i++) counts[(int)((from[i] >> shift) & RankMask) + 1]++;
        for (int r = 1; r <= ranks; r++) counts[r] += counts[r - 1];
        for (int i = 0; i < from.Length; i++)
        {
            ulong v = from[i];
            to[counts[(int)((v >> shift) & RankMask)]++] = v;
        }
    }
}
