using HeroGuard.Engine.Core;
using HeroGuard.Roster.ItemShop;

namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// The press of a dungeon tab row (template "Shop_DungeonItemBox"). The row's data and count live on its
/// <see cref="ItemBoxController"/>, which the item shop's sell dialog reads and updates.
/// </summary>
public sealed class DungeonItemBoxController : Component
{
    public ItemBoxController? box;

    public void showItemDetail()
    {
        if (box != null) DungeonItemController.instance?.SelectRow(box);
    }
}
