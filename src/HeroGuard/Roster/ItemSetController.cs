using HeroGuard.Engine;

namespace HeroGuard;

/// <summary>The item sets of the scene, read by every hero's equipment step.</summary>
public partial class ItemSetController : Component
{
    public static ItemSetController? instance;

    public List<Itemset> mItemSets = new();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
