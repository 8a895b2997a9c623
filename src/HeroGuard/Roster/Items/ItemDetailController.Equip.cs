using HeroGuard.Engine.Core;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Roster.Items;

using MyHeroes = HeroGuard.Records.MyHeroes;

public partial class ItemDetailController
{
    /// <summary>A slot of the open hero has been pressed: the panel may equip into it.</summary>
    public bool equipItem;
    public Button? equipBtn, unEquipBtn;

    /// <summary>Shown while an item is on the panel and the equip button waits for a slot to be chosen.</summary>
    public GameObject? pickSlotHint;

    public void setEquipItemFalse() => equipItem = false;

    /// <summary>The equip button's state and, when it waits only for a slot, the hint that says so.</summary>
    private void ShowEquipState()
    {
        bool can = CanEquip();
        if (equipBtn != null) equipBtn.Interactable = can;
        pickSlotHint?.SetActive(!can && !equipItem && selectItem != null && selectItemIdx >= 0);
    }

    /// <summary>Back to nothing shown and nothing to equip: a hero panel opens or closes.</summary>
    public void ResetForHero()
    {
        resetInfo();
        equipItem = false;
        unEquipBtn?.GameObject.SetActive(false);
        if (equipBtn != null) equipBtn.Interactable = false;
    }

    /// <summary>A cell was pressed: its item is shown; equipping is offered once a slot is chosen, unequipping from the worn cell.</summary>
    public void ShowFromCell(MyHeroItemController cell, bool isUn)
    {
        if (cell.itemInfo == null) return;
        setItemDetail(cell.itemInfo, isUn ? -1 : cell.idx);
        unEquipBtn?.GameObject.SetActive(false);
        ShowEquipState();
        if (equipItem && !Prefs.GetBool(StoreKeys.TutoHeroes) && cell.id == "woodSword")
        {
            MenuServices.Current.ShowTutorialPanel();
            TutorialController.instance?.setPoint();
        }
        if (isUn) unEquipBtn?.GameObject.SetActive(CanUnequip());
    }

    private static MyHeroesController? Roster => MyHeroesController.instance;

    /// <summary>The open hero's card, when it is owned and its record is held.</summary>
    private HeroBoxController? OpenCard()
    {
        var roster = Roster;
        var card = heroDetail?.mHero;
        if (roster == null || card == null || !(heroDetail?.IsOpen ?? false)) return null;
        if (card.recordIdx < 0 || card.recordIdx >= roster.PrefHeroList.Count) return null;
        return card;
    }

    /// <summary>An owned item from the list, chosen in this hero's panel after a slot was pressed.</summary>
    public bool CanEquip()
    {
        var roster = Roster;
        return equipItem && selectItem != null && selectItemIdx >= 0 && OpenCard() != null && roster?.item != null
            && selectItem.parts is >= 0 and < 4 && roster.item.getItemCnt(selectItem.id) >= 1;
    }

    /// <summary>The shown item is the one in its slot of the open hero.</summary>
    public bool CanUnequip()
    {
        var card = OpenCard();
        return card != null && selectItem != null && selectItem.parts is >= 0 and < 4 && selectItem.id != "0"
            && card.SlotId(selectItem.parts) == selectItem.id;
    }

    /// <summary>The equip button: the item goes into its slot of the open hero; what was there returns to the inventory.</summary>
    public void equipItemFunction()
    {
        if (!CanEquip()) return;
        var roster = Roster!;
        var card = OpenCard()!;
        var item = selectItem!;
        int k = item.parts;
        string old = card.SlotId(k);
        if (old == item.id) return;

        card.SetSlotInfo(k, item);
        var record = roster.PrefHeroList[card.recordIdx];
        if (old != "0") roster.item!.addItem(old);
        bool tutorial = k == 0 && item.id == "woodSword" && !Prefs.GetBool(StoreKeys.TutoHeroes);
        SetSlot(ref record, k, item.id);
        roster.PrefHeroList[card.recordIdx] = record;
        ApplySlots(card, record);
        roster.Save();
        roster.item!.deleteItem(item.id);
        roster.item.saveItems();
        if (tutorial) FinishTutorial(roster);
        roster.RefreshCells();
        AfterChange(card);
        heroDetail!.ShowWorn(k);
        heroDetail.equiped?.Press();
    }

    /// <summary>The unequip button: the worn item returns to the inventory and the slot is empty.</summary>
    public void unEqipedItem()
    {
        if (!CanUnequip()) return;
        var roster = Roster!;
        var card = OpenCard()!;
        var item = selectItem!;
        int k = item.parts;
        card.SetSlotInfo(k, HeroBoxController.Empty());
        var record = roster.PrefHeroList[card.recordIdx];
        SetSlot(ref record, k, "0");
        roster.PrefHeroList[card.recordIdx] = record;
        ApplySlots(card, record);
        unEquipBtn?.GameObject.SetActive(false);
        if (equipBtn != null) equipBtn.Interactable = false;
        heroDetail!.HideWorn();
        resetInfo();
        roster.Save();
        roster.item?.addItem(item.id);
        roster.item?.saveItems();
        roster.RefreshCells();
        AfterChange(card);
    }

    /// <summary>Presses the worn-item cell when it shows an item.</summary>
    public void equipedInfo()
    {
        var worn = heroDetail?.equiped;
        if (worn != null && worn.id.Length > 0) worn.Press();
    }

    private static void SetSlot(ref MyHeroes.HeroInfo record, int k, string id)
    {
        switch (k)
        {
            case 0: record.weapon = id; break;
            case 1: record.shield = id; break;
            case 2: record.boots = id; break;
            default: record.ring = id; break;
        }
    }

    private void ApplySlots(HeroBoxController card, MyHeroes.HeroInfo record)
    {
        card.setItems(record.weapon ?? "0", record.shield ?? "0", record.boots ?? "0", record.ring ?? "0");
        heroDetail?.setItems(card.SlotId(0), card.SlotId(1), card.SlotId(2), card.SlotId(3));
    }

    private void AfterChange(HeroBoxController card)
    {
        card.setItemsInfoToHero();
        card.dps = CardStats.Dps(card.Calc_stat);
        heroDetail?.setDetailHeroStatus();
        heroDetail?.setHeroSkillInfo(0);
    }

    /// <summary>The first roster tutorial ends with the wooden sword worn: 100 crystals once and every card open.</summary>
    private static void FinishTutorial(MyHeroesController roster)
    {
        MenuServices.Current.ShowTutorialPanel();
        MenuServices.Current.HideTutorialPointer();
        Prefs.SetBool(StoreKeys.TutoHeroes, true);
        roster.addCristal(100);
        MenuServices.Current.EnableTutorialButtons(0);
        MenuServices.Current.EnableTutorialButtons(1);
        foreach (var card in roster.heroBoxList) card.ShowOwned(true);
    }
}
