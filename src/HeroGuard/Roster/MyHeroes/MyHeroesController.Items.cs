using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Roster.MyHeroes;

public partial class MyHeroesController
{
    /// <summary>The slot whose owned items the list shows.</summary>
    public int itemTab;

    /// <summary>The owned-item list's four slot tabs; the one listed is lit.</summary>
    public Button?[] slotTabs = new Button?[4];

    /// <summary>One cell per inventory entry, dearest first; cells of count 0 exist but stay hidden.</summary>
    public void LoadItems()
    {
        item?.LoadItems();
        foreach (var cell in itemBoxList) GameObject.Destroy(cell.GameObject);
        itemBoxList.Clear();
        if (item == null) return;
        foreach (var entry in item.ItemsList) AddCell(entry.id, entry.count);
        SortCells();
        selectItemTab(0);
    }

    private MyHeroItemController? AddCell(string itemId, int count)
    {
        var obj = Resources.LoadTemplate(MyHeroItemController.TemplatePath)?.Instantiate();
        var cell = obj?.GetComponent<MyHeroItemController>();
        if (obj == null || cell == null) return null;
        cell.cnt = count;
        cell.setItem(itemId);
        obj.Name = itemId;
        itemBoxList.Add(cell);
        return cell;
    }

    private void SortCells()
    {
        var sorted = itemBoxList.OrderBy(c => c, new SortItemDisc()).ToList();
        itemBoxList.Clear();
        itemBoxList.AddRange(sorted);
        for (int i = 0; i < itemBoxList.Count; i++)
        {
            var cell = itemBoxList[i];
            if (itemContents != null) cell.Transform.SetParent(itemContents.Content.Transform, false);
            cell.Transform.SetSiblingIndex(i);
            cell.idx = i;
        }
    }

    /// <summary>Shows the cells of one slot that hold at least one item.</summary>
    public void selectItemTab(int parts)
    {
        itemTab = parts;
        if (parts is >= 0 and < 4 && slotTabs[parts] is { } tab) MyHeroesTabControl.Highlight(ref MyHeroesTabControl.beforeTabBtn2, tab);
        foreach (var cell in itemBoxList)
            cell.GameObject.SetActive(cell.itemInfo != null && cell.itemInfo.parts == parts && cell.cnt > 0);
        itemContents?.Layout();
        if (!Prefs.GetBool(StoreKeys.TutoHeroes) && parts == 0 && (heroDetail?.IsOpen ?? false)) HeroGuard.Flow.StageSelect.MenuServices.Current.ShowTutorialPanel();
    }

    /// <summary>
    /// Every cell takes its count from the inventory; an item back in the inventory without a cell gets one, so the
    /// list always shows what is owned.
    /// </summary>
    public void RefreshCells()
    {
        if (item == null) return;
        bool added = false;
        foreach (var entry in item.ItemsList)
        {
            if (entry.count <= 0 || itemBoxList.Any(c => c.id == entry.id)) continue;
            added |= AddCell(entry.id, entry.count) != null;
        }
        if (added) SortCells();
        foreach (var cell in itemBoxList)
        {
            cell.cnt = Math.Max(0, item.getItemCnt(cell.id));
            cell.ShowCount();
        }
        selectItemTab(itemTab);
    }
}
