namespace HeroGuard.Engine.Physics;

/// <summary>
/// Two overlapping colliders by their slots (good for that step only), the one made first as A, with the registration
/// numbers they had when the overlap was found (a party disabled, destroyed or enabled anew since no longer matches)
/// and its place in the step's delivery order. Plain numbers, so that a step's list of pairs is written and cleared
/// as plain memory.
/// </summary>
internal readonly record struct TriggerPair(uint SerialA, uint SerialB, ulong Order, int SlotA, int SlotB)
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
        return new TriggerPair(da.Serial, db.Serial, order, a, b);
    }

    /// <summary>
    /// The two colliders, when both are still the registered, active colliders the pair was found with (a collider
    /// registered with that number is in that slot until it leaves, and numbers are never given twice).
    /// </summary>
    public bool Current(ColliderSlots slots, out Collider2D a, out Collider2D b)
    {
        var objects = slots.Objects;
        a = objects[SlotA].Collider!;
        b = objects[SlotB].Collider!;
        return a != null && b != null && a.Serial == SerialA && b.Serial == SerialB && Physics2D.Live(a) && Physics2D.Live(b);
    }
}
