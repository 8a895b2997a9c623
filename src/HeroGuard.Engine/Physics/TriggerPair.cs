namespace HeroGuard.Engine.Physics;

/// <summary>
/// Two overlapping colliders, the one made first as <see cref="A"/>, with the registration numbers they had when
/// the overlap was found (a party disabled, destroyed or enabled anew since no longer matches) and its place in the
/// step's delivery order.
/// </summary>
internal readonly record struct TriggerPair(Collider2D A, Collider2D B, uint SerialA, uint SerialB, ulong Order)
{
    /// <summary>The two registration numbers, the smaller in the high half: the same pair gives the same key in every step.</summary>
    public ulong Key => SerialA < SerialB ? ((ulong)SerialA << 32) | SerialB : ((ulong)SerialB << 32) | SerialA;

    public static TriggerPair Of(Collider2D a, Collider2D b)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        ulong order = a.Rank < b.Rank ? ((ulong)(uint)a.Rank << 32) | (uint)b.Rank : ((ulong)(uint)b.Rank << 32) | (uint)a.Rank;
        return new TriggerPair(a, b, a.Serial, b.Serial, order);
    }

    /// <summary>Both parties are still the registered, active colliders the pair was found with.</summary>
    public bool Current => A.Serial == SerialA && B.Serial == SerialB && Physics2D.Live(A) && Physics2D.Live(B);
}
