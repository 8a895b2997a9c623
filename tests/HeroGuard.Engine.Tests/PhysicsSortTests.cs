using System.Numerics;
using HeroGuard.Engine.Physics;

namespace HeroGuard.Engine.Tests;

public class NumberSortTests
{
    // Lengths on both sides of where the byte sort takes over; numbers varying in a few bytes (the packed pair keys),
    // in every bit, only in the top bit of each byte, all the same, with repeats, and distinct above a packed place
    // (whose bytes the sort may pass over).
    public static TheoryData<int, string, int> Cases => new()
    {
        { 255, "pair keys", 0 }, { 256, "pair keys", 0 }, { 3000, "pair keys", 0 },
        { 257, "any bits", 0 }, { 4097, "any bits", 0 },
        { 600, "byte tops", 0 }, { 600, "all equal", 0 }, { 1000, "repeats", 0 },
        { 2000, "places below", 20 }, { 2000, "places below", 11 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SortsAsTheLibraryDoes(int length, string kind, int distinctAbove)
    {
        var random = new Random(length);
        var numbers = new ulong[length];
        var keys = Enumerable.Range(0, length).Select(k => (ulong)k * 7919 % 100_003).ToArray();
        for (int i = 0; i < length; i++)
            numbers[i] = kind switch
            {
                "pair keys" => ((ulong)random.Next(1, 5000) << 37) | ((ulong)random.Next(1, 5000) << 10) | (uint)i,
                "any bits" => (ulong)random.NextInt64() ^ ((ulong)random.Next() << 63),
                "byte tops" => ((ulong)random.NextInt64() & 0x8080_8080_8080_8080UL) | 0x0102_0304_0506_0708UL,
                "all equal" => 0x1234_5678_9ABC_DEF0UL,
                "places below" => (keys[i] << distinctAbove) | (uint)random.Next(1 << distinctAbove),
                _ => (ulong)random.Next(40) << 20,
            };
        var expected = numbers.ToArray();
        Array.Sort(expected);

        NumberSort.Sort(numbers, distinctAbove);

        Assert.Equal(expected, numbers);
    }
}

public class PairTableTests
{
    // Two steps' pairs told apart by their keys: few and many pairs (tables of every size, crowded runs of keys), with
    // registration numbers small, and large ones.
    public static TheoryData<int, uint> Cases => new()
    {
        { 10, 500 }, { 1500, 4000 }, { 5000, 60_000 }, { 1500, 1u << 26 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void PairsInBothStepsAreMatched(int count, uint serials)
    {
        var random = new Random(count);
        var last = new List<TriggerPair>();
        var now = new List<TriggerPair>();
        var seen = new HashSet<(uint, uint)>();
        while (last.Count < count || now.Count < count)
        {
            uint a = (uint)random.Next(1, (int)serials), b = (uint)random.Next(1, (int)serials);
            if (a == b || !seen.Add((Math.Min(a, b), Math.Max(a, b)))) continue;
            var pair = new TriggerPair(a, b, 0, 0, 0);
            int side = random.Next(3);
            if (side != 1 && last.Count < count) last.Add(pair);
            if (side != 0 && now.Count < count) now.Add(pair);
        }
        var lastKeys = last.Select(p => p.Key).ToHashSet();
        var nowKeys = now.Select(p => p.Key).ToHashSet();
        var tableLast = new PairTable();
        var tableNow = new PairTable();
        tableLast.Fill(last);
        tableNow.Fill(now);

        PairTable.Match(tableNow, tableLast);

        for (int i = 0; i < now.Count; i++) Assert.Equal(lastKeys.Contains(now[i].Key), tableNow.Matched(i));
        for (int i = 0; i < last.Count; i++) Assert.Equal(nowKeys.Contains(last[i].Key), tableLast.Matched(i));
    }
}

public class EdgeSortTests
{
    // Left edges of shapes that barely move (edges passed eight at a time and some moving down a few places) and of a
    // reshuffled crowd (the key sort's side), with ties, both zeros and infinities, and with NaN edges, which stop an
    // edge moving down past them as a float comparison does (few enough in the crowd that the key sort still takes over).
    public static TheoryData<int, string, bool> Cases => new()
    {
        { 50, "nudged", false }, { 53, "nudged", true }, { 400, "nudged", false }, { 400, "nudged", true },
        { 400, "reshuffled", false }, { 2000, "reshuffled", true }, { 300, "ties", false }, { 301, "ties", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SortsAsAPlainInsertionSortWithItsFallbackDoes(int count, string kind, bool nans)
    {
        var random = new Random(count + kind.Length);
        var data = new ColliderSlots.Slot[count + 8];
        float[] special = { 0f, -0f, float.PositiveInfinity, float.NegativeInfinity, 1f, -1f };
        for (int s = 0; s < data.Length; s++)
        {
            float x = kind switch
            {
                "nudged" => s * 0.5f + (random.Next(10) == 0 ? random.Next(-4, 4) : 0),
                "reshuffled" => random.Next(-1000, 1000) * 0.25f,
                _ => special[random.Next(special.Length)],
            };
            // NaNs of both signs, which the key sort puts at both ends by their bits.
            if (nans && random.Next(kind == "reshuffled" ? 200 : 12) == 0)
                x = BitConverter.UInt32BitsToSingle(random.Next(2) == 0 ? 0xFFC0_0000u : 0x7FC0_0001u);
            data[s].Min = new Vector2(x, 0f);
        }
        // Slots in a last order of their own, a few of them left out.
        var order = Enumerable.Range(0, data.Length).OrderBy(s => kind == "nudged" ? s : random.Next()).Take(count).ToArray();
        var expected = order.ToArray();
        PlainInsertionSort(expected, data);

        Physics2D.SortByEdges(order, order.Select(s => data[s].Min.X).ToArray(), data);

        Assert.Equal(expected, order);
    }

    // An insertion sort of the floats one by one, and past a budget of moves a sort by (bits, place).
    private static void PlainInsertionSort(int[] items, ColliderSlots.Slot[] data)
    {
        int n = items.Length;
        var keys = items.Select(s => data[s].Min.X).ToArray();
        long budget = 8L * n + 64;
        for (int i = 1; i < n; i++)
        {
            int c = items[i];
            float x = keys[i];
            int j = i - 1;
            while (j >= 0 && keys[j] > x)
            {
                items[j + 1] = items[j];
                keys[j + 1] = keys[j];
                j--;
                if (--budget < 0)
                {
                    items[j + 1] = c;
                    var byBits = items.Select((s, place) => (Bits: Ordered(data[s].Min.X), Place: place, Slot: s))
                        .OrderBy(k => k.Bits).ThenBy(k => k.Place).ToArray();
                    for (int k = 0; k < n; k++) items[k] = byBits[k].Slot;
                    return;
                }
            }
            items[j + 1] = c;
            keys[j + 1] = x;
        }
    }

    private static uint Ordered(float x)
    {
        uint bits = BitConverter.SingleToUInt32Bits(x == 0f ? 0f : x);
        return (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
    }
}
