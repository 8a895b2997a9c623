namespace HeroGuard.Engine.Physics;

/// <summary>
/// Two overlapping colliders, the one made first as <see cref="A"/>, with the registration numbers they had when
/// the overlap was found (a party disabled, destroyed or enabled anew since no longer matches), its place in the
/// step's delivery order and the slots it was found in (good for that step only).
/// </summary>
internal readonly record struct TriggerPair(Collider2D A, Collider2D B, uint SerialA, uint SerialB, ulong Order, int SlotA, int SlotB)
{
    /// <summary>The two registration numbers, the smaller in the high half: the same pair gives the same key in every step.</summary>
    public ulong Key => SerialA < SerialB ? ((ulong)SerialA << 32) | SerialB : ((ulong)SerialB << 32) | SerialA;

    /// <summary>The pair of the colliders in two slots, from this step's places in the x order.</summary>
    public static TriggerPair Of(ColliderSlots slots, int a, int b)
    {
        var data = slots.Data;
        if (data[a].Id > data[b].Id) (a, b) = (b, a);
        ref readonly var da = ref data[a];
        ref readonly var db = ref data[b];
        int ra = da.Rank, rb = db.Rank;
        ulong order = ra < rb ? ((ulong)(uint)ra << 32) | (uint)rb : ((ulong)(uint)rb << 32) | (uint)ra;
        return new TriggerPair(slots.Objects[a].Collider!, slots.Objects[b].Collider!, da.Serial, db.Serial, order, a, b);
    }

    /// <summary>Both parties are still the registered, active colliders the pair was found with.</summary>
    public bool Current => A.Serial == SerialA && B.Serial == SerialB && Physics2D.Live(A) && Physics2D.Live(B);
}
