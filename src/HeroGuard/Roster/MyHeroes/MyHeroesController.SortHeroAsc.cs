namespace HeroGuard.Roster.MyHeroes;

public partial class MyHeroesController
{
    /// <summary>"oldest": ascending acquisition order; cards not owned (negative numbers) first.</summary>
    public sealed class SortHeroAsc : IComparer<HeroBoxController>
    {
        public int Compare(HeroBoxController? x, HeroBoxController? y) => (x?.takeIdx ?? 0).CompareTo(y?.takeIdx ?? 0);
    }
}
