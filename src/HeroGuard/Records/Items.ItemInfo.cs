namespace HeroGuard.Records;

public partial class Items
{
    /// <summary>One stack of owned items, a plain value copied on assignment. The count can reach 0 and the stack stays.</summary>
    public struct ItemInfo
    {
        public ItemInfo(string id, int count)
        {
            this.id = id;
            this.count = count;
        }

        /// <summary>Item id of the item table.</summary>
        public string id;

        /// <summary>Number owned.</summary>
        public int count;

        public override readonly string ToString() => $"{id} x{count}";
    }
}
