namespace HeroGuard.Roster.MyHeroes;

public partial class HeroDetailController
{
    /// <summary>A slot button: its worn item goes into the worn-item cell, and the owned list shows that slot.</summary>
    public void clickItem(int parts)
    {
        var itemDetail = MyHeroesController.instance?.itemDetail;
        if (mHero == null || itemDetail == null || mHero.level == 0) return;
        itemDetail.equipItem = true;
        MyHeroesController.instance?.selectItemTab(parts);
        if (mHero.SlotId(parts) == "0")
        {
            HideWorn();
            itemDetail.unEquipBtn?.GameObject.SetActive(false);
            if (itemDetail.equipBtn != null) itemDetail.equipBtn.Interactable = false;
            itemDetail.resetInfo();
            return;
        }
        ShowWorn(parts);
        equiped?.Press();
    }

    /// <summary>The worn-item cell shows the item in a slot.</summary>
    public void ShowWorn(int parts)
    {
        if (equiped == null || mHero == null) return;
        equiped.cnt = 1;
        equiped.setItem(mHero.SlotId(parts));
        if (equiped.itemImg != null) equiped.itemImg.Sprite = parts switch { 0 => eWeapon, 1 => eShield, 2 => eBoots, _ => eRing };
        equiped.GameObject.SetActive(true);
    }

    public void HideWorn()
    {
        if (equiped == null) return;
        equiped.id = "";
        equiped.GameObject.SetActive(false);
    }
}
