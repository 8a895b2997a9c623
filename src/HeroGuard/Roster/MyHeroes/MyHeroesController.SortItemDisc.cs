/*
 * Compares y with x, so dearer items come first; a cell without itemInfo counts as price 0.
 */
namespace HeroGuard.Roster.MyHeroes;

public partial class MyHeroesController
{
    /// <summary>Owned-item cells by descending gold price.</summary>
    public sealed class SortItemDisc : IComparer<MyHeroItemController>
    {
        public int Compare(MyHeroItemController? x, MyHeroItemController? y) => (y?.itemInfo?.gold ?? 0).CompareTo(x?.itemInfo?.gold ?? 0);
    }
}
