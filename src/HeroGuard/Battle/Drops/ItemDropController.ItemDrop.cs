namespace HeroGuard.Battle.Drops;

public partial class ItemDropController
{
    /// <summary>One stage band's drop table: the base names and one chance per grade (entry g − 1 is grade g).</summary>
    public sealed class ItemDrop
    {
        public string[] dropLists = Array.Empty<string>();
        public float[] dropRates = Array.Empty<float>();
    }
}
