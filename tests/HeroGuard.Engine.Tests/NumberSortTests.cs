using HeroGuard.Engine.Physics;

namespace HeroGuard.Engine.Tests;

public class NumberSortTests
{
    // Lengths on both sides of where the byte sort takes over; numbers varying in a few bytes (the packed pair keys),
    // in every bit, only in the top bit of each byte, all the same, and with repeats.
    public static TheoryData<int, string> Cases => new()
    {
        { 255, "pair keys" }, { 256, "pair keys" }, { 3000, "pair keys" },
        { 257, "any bits" }, { 4097, "any bits" },
        { 600, "byte tops" }, { 600, "all equal" }, { 1000, "repeats" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void SortsAsTheLibraryDoes(int length, string kind)
    {
        var random = new Random(length);
        var numbers = new ulong[length];
        for (int i = 0; i < length; i++)
            numbers[i] = kind switch
            {
                "pair keys" => ((ulong)random.Next(1, 5000) << 37) | ((ulong)random.Next(1, 5000) << 10) | (uint)i,
                "any bits" => (ulong)random.NextInt64() ^ ((ulong)random.Next() << 63),
                "byte tops" => ((ulong)random.NextInt64() & 0x8080_8080_8080_8080UL) | 0x0102_0304_0506_0708UL,
                "all equal" => 0x1234_5678_9ABC_DEF0UL,
                _ => (ulong)random.Next(40) << 20,
            };
        var expected = numbers.ToArray();
        Array.Sort(expected);

        NumberSort.Sort(numbers);

        Assert.Equal(expected, numbers);
    }
}
