namespace HeroGuard.Roster.ItemShop;

/// <summary>The arithmetic of item trades: totals, the half price of a sale and the picker's steps.</summary>
public static class ShopTrade
{
    /// <summary>Price of count items (64-bit).</summary>
    public static long BuyTotal(int price, int count) => (long)price * count;

    /// <summary>What selling count items pays: half of the whole price, rounded down (45 gives 22).</summary>
    public static long SaleTotal(int price, int count) => (long)price * count / 2;

    /// <summary>The next count of the picker: up (capped at the owned count when selling) or down to at least 1.</summary>
    public static int Step(int count, bool increase, bool selling, int owned)
    {
        if (!increase) return count > 1 ? count - 1 : count;
        int next = count == int.MaxValue ? count : count + 1;
        return selling && next > owned ? Math.Max(1, owned) : next;
    }
}
