namespace HeroGuard.Saves;

/// <summary>
/// Additions to the balances and counters the store keeps. They stop at their bounds instead of wrapping: a
/// balance stays within 0 to <see cref="StoreKeys.MaxBalance"/>, a counter within 0 to its maximum.
/// </summary>
public static class Saturating
{
    /// <summary>A gold or crystal balance plus an amount (negative to pay), held within 0 and the balance cap.</summary>
    public static long Balance(long balance, long amount) => Add(balance, amount, 0, StoreKeys.MaxBalance);

    /// <summary>A counter plus an amount, held within 0 and the maximum.</summary>
    public static int Count(int counter, int amount, int max = int.MaxValue) => (int)Add(counter, amount, 0, max);

    /// <summary>value + amount held within min and max, computed without overflowing.</summary>
    public static long Add(long value, long amount, long min, long max)
    {
        long sum;
        if (amount > 0 && value > long.MaxValue - amount) sum = long.MaxValue;
        else if (amount < 0 && value < long.MinValue - amount) sum = long.MinValue;
        else sum = value + amount;
        return Math.Clamp(sum, min, max);
    }
}
