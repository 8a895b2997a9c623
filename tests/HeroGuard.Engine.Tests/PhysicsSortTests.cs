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
