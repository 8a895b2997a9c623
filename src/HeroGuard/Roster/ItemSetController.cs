using HeroGuard.Engine.Core;
using HeroGuard.Tables;

namespace HeroGuard.Roster;

/// <summary>The item sets of the scene, read by every hero's equipment step.</summary>
public partial class ItemSetController : Component
{
    public static ItemSetController? instance;

    public List<Itemset> mItemSets = new();

    /// <summary>Becomes the scene's table and loads the item sets; a table that cannot be read leaves no sets.</summary>
    public void setSetInfo()
    {
        instance = this;
        try
        {
            mItemSets = XmlLoader._loadItemSets();
        }
        catch (TableDataException e)
        {
            mItemSets = new List<Itemset>();
            Log.Warn("Item sets not loaded: " + e.Message);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
