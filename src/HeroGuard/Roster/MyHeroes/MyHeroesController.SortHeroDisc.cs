/*
 * Orders hero cards for each sort name but "oldest". sortBysortBtns passes it to OrderBy, which is
 * stable, so equal cards keep their order.
 */
namespace HeroGuard.Roster.MyHeroes;

public partial class MyHeroesController
{
    /// <summary>Descending orders: "dps" (owned cards by damage), "hp", "level", anything else newest first.</summary>
    public sealed class SortHeroDisc(string mid) : IComparer<HeroBoxController>
    {
        public string mid = mid;

        public int Compare(HeroBoxController? x, HeroBoxController? y)
        {
            if (x == null || y == null) return 0;
            // Under "dps", a pair with an unowned card falls through to takeIdx, negative for
            // unowned cards.
            return mid switch
            {
                "dps" when x.level > 0 && y.level > 0 => y.dps.CompareTo(x.dps),
                "hp" => y.Calc_stat.hp.CompareTo(x.Calc_stat.hp),
                "level" => (y.level + y.overLv + y.overoverLv).CompareTo(x.level + x.overLv + x.overoverLv),
                _ => y.takeIdx.CompareTo(x.takeIdx),
            };
        }
    }
}
