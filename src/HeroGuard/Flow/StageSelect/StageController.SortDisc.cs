namespace HeroGuard.Flow.StageSelect;

public partial class StageController
{
    /// <summary>Descending by damage per second, hp, level with over levels, or (any other name) acquisition number.</summary>
    public sealed class SortDisc(string mid) : IComparer<StageBoxController>
    {
        public string mid { get; } = mid;

        public int Compare(StageBoxController? x, StageBoxController? y)
        {
            if (x == null || y == null) return 0;
            return mid switch
            {
                "dps" => y.dps.CompareTo(x.dps),
                "hp" => y.Calc_stat.hp.CompareTo(x.Calc_stat.hp),
                "level" => (y.level + y.overLv + y.overoverLv).CompareTo(x.level + x.overLv + x.overoverLv),
                _ => y.takeIdx.CompareTo(x.takeIdx),
            };
        }
    }
}
