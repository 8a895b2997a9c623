/*
 * Orders hero cards by takeIdx, smallest first, with a null card counted as 0.
 */
namespace HeroGuard.Flow.StageSelect;

public partial class StageController
{
    /// <summary>Oldest first: ascending acquisition number.</summary>
    public sealed class SortAsc : IComparer<StageBoxController>
    {
        public int Compare(StageBoxController? x, StageBoxController? y) => (x?.takeIdx ?? 0).CompareTo(y?.takeIdx ?? 0);
    }
}
