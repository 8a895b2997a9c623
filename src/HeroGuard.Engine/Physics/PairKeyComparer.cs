namespace HeroGuard.Engine;

/// <summary>
/// Hashes a 64-bit pair key with a full avalanche mix, so keys made of two neighbouring 32-bit numbers spread over
/// the whole table (the default hash folds the halves together and piles such keys onto a few buckets).
/// </summary>
internal sealed class PairKeyComparer : IEqualityComparer<ulong>
{
    public static readonly PairKeyComparer Instance = new();

    public static ulong Of(uint a, uint b) => a < b ? ((ulong)a << 32) | b : ((ulong)b << 32) | a;

    public bool Equals(ulong x, ulong y) => x == y;

    public int GetHashCode(ulong key)
    {
        key ^= key >> 33;
        key *= 0xFF51AFD7ED558CCDUL;
        key ^= key >> 33;
        key *= 0xC4CEB9FE1A85EC53UL;
        key ^= key >> 33;
        return (int)key;
    }
}
