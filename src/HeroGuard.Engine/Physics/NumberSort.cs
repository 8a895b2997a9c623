using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// Sorts plain 64-bit numbers: long runs by their bytes (a least-significant-first radix sort that skips the bytes
/// every number shares), short ones by the library's sort. A crowd in a skill's area gives thousands of pairs a step.
/// </summary>
internal static class NumberSort
{
    private const int RadixFrom = 256;

    [KeptAcrossRuns] // scratch, overwritten by every sort
    private static ulong[] _scratch = Array.Empty<ulong>();

    private static readonly int[] Counts = new int[256];

    /// <summary>
    /// Sorts the numbers. With <paramref name="distinctAbove"/>, no two of them are the same above that many low bits
    /// (a place packed below a key), so the bytes wholly within those bits need no pass.
    /// </summary>
    public static void Sort(Span<ulong> numbers, int distinctAbove = 0)
    {
        int n = numbers.Length;
        if (n < RadixFrom)
        {
            numbers.Sort();
            return;
        }
        ulong any = 0, all = ulong.MaxValue;
        for (int i = 0; i < n; i++)
        {
            any |= numbers[i];
            all &= numbers[i];
        }
        ulong differ = any ^ all;
        if (differ == 0) return;
        if (_scratch.Length < n) _scratch = new ulong[n * 2];
        Span<ulong> from = numbers, to = _scratch.AsSpan(0, n);
        var counts = Counts;
        for (int shift = distinctAbove / 8 * 8; shift < 64; shift += 8)
        {
            if (((differ >> shift) & 0xFF) == 0) continue;
            Array.Clear(counts);
            for (int i = 0; i < n; i++) counts[(int)(from[i] >> shift) & 0xFF]++;
            int sum = 0;
            for (int b = 0; b < 256; b++)
            {
                int c = counts[b];
                counts[b] = sum;
                sum += c;
            }
            for (int i = 0; i < n; i++)
            {
                ulong v = from[i];
                to[counts[(int)(v >> shift) & 0xFF]++] = v;
            }
            var t = from;
            from = to;
            to = t;
        }
        if (from != numbers) from.CopyTo(numbers);
    }
}
