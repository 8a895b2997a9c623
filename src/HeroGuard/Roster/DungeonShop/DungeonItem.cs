namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// One tier of one kind of chest contents: an item id per chest. A boss entry holds whole item ids; a normal entry
/// holds base ids to which the chest adds "_3", "_4" or "_5".
/// </summary>
public sealed class DungeonItem
{
    public string[] items = Array.Empty<string>();

    public DungeonItem(params string[] ids) => items = ids;
}
