using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Roster;
using HeroGuard.Tables;

namespace HeroGuard.Heroes;

/// <summary>
/// A hero's four worn items and the bonuses summed from them and from the item sets they complete. Applied once
/// per battle hero; the unique on-hit values stay here for the monsters' hit handling.
/// </summary>
public partial class ItemControl : Component
{
    public HeroControl? myHero;
    public HeroSkillControl? MyHeroSkill;
    public ItemInfo weapon = new() { id = "0" };
    public ItemInfo shield = new() { id = "0" };
    public ItemInfo boots = new() { id = "0" };
    public ItemInfo ring = new() { id = "0" };
    public float reduceCool;
    public int magicMulti;
    public float atkPercent;
    public float atkSpeed;
    public float armor;
    public float moveSpeed;
    public float hpPercent;
    public int vamp;
    public float stun;
    public float reducemove;
    public float reducehp;
    public float death;
    public Dictionary<string, int> itemSets = new();

    /// <summary>
    /// Rebuilds the sums from the worn items and applies them to the hero and its skills. Item data that cannot be
    /// read stops the summing there and the hero keeps its values; the skill buttons are bound in every case.
    /// </summary>
    public void setItemsInfo()
    {
        reduceCool = 0f;
        magicMulti = 0;
        atkPercent = 0f;
        atkSpeed = 0f;
        armor = 0f;
        moveSpeed = 0f;
        hpPercent = 0f;
        vamp = 0;
        stun = 0f;
        reducemove = 0f;
        reducehp = 0f;
        death = 0f;
        bool summed = false;
        try
        {
            XmlLoader.setLoadFrom("XML/Item");
            itemSets = new Dictionary<string, int>();
            foreach (var set in ItemSets()) itemSets.Add(set.setName, 0);
            if (weapon.id != "0") weapon = addItemStatus(weapon);
            if (shield.id != "0") shield = addItemStatus(shield);
            if (boots.id != "0") boots = addItemStatus(boots);
            if (ring.id != "0") ring = addItemStatus(ring);
            summed = true;
        }
        catch (Exception e) when (e is TableDataException or ArgumentException)
        {
            Log.Warn($"Items of {myHero?.id} not applied: {e.Message}");
        }
        if (summed && myHero != null) ApplyToHero(myHero);
        if (MyHeroSkill == null) return;
        if (summed)
        {
            // The hero-set share may have come first (a hero with a passive); it stays on top of the items'.
            var sets = GamePlayMoaController.SkillBonusOf(myHero);
            MyHeroSkill.reduceCool = reduceCool + sets.cooltime;
            MyHeroSkill.magicAtk = magicMulti + sets.magicAtk;
        }
        if (GameController.instance != null)
        {
            MyHeroSkill.addSkillOnClick();
            MyHeroSkill.Invoke(MyHeroSkill.setSkillCoolTimeByItem, 0.01f);
        }
    }

    private void ApplyToHero(HeroControl hero)
    {
        hero.atk = HeroStatMath.AddRoundedPercent(hero.oriAtk, atkPercent);
        hero.atkSpeed = hero.oriAtkSpeed - atkSpeed;
        hero.moveSpeed = hero.oriMoveSpeed + moveSpeed;
        hero.ApplyHpAndArmor(hpPercent, armor);
    }

    private static List<ItemSetController.Itemset> ItemSets() =>
        ItemSetController.instance?.mItemSets ?? new List<ItemSetController.Itemset>();

    /// <summary>Loads the item's data from the current table, adds its bonuses and set counts, and returns it.</summary>
    public ItemInfo addItemStatus(ItemInfo item)
    {
        var info = XmlLoader.setItemInfoByXml(item.id)
            ?? throw new TableDataException("XML/Item", "", item.id, "no such item");
        atkPercent += info.itemAtk;
        hpPercent += info.itemHp;
        atkSpeed += info.itemAtkSpeed;
        moveSpeed += info.itemMoveSpeed;
        armor += info.itemArmor;
        reduceCool += info.itemCooldown;
        magicMulti += info.itemMatk;
        if (info.grade == "unique")
        {
            vamp += info.vamp;
            stun += info.stun;
            reducemove += info.reducemove;
            reducehp += info.reducehp;
            death += info.death;
        }
        if (info.grade is "unique" or "epic") CountSets(info.id);
        return info;
    }

    private void CountSets(string itemId)
    {
        foreach (var set in ItemSets())
        {
            if (set.sets == null || !set.sets.Contains(itemId, StringComparison.Ordinal)) continue;
            if (!itemSets.TryGetValue(set.setName, out int count)) continue;
            count++;
            itemSets[set.setName] = count;
            int tier = count == 2 ? 0 : count == 4 ? 1 : -1;
            // A set without the tier its count reached gives nothing for it.
            if (tier < 0 || set.status == null || tier >= set.status.Count) continue;
            var bonus = set.status[tier];
            atkPercent += bonus.atk;
            hpPercent += bonus.hp;
            atkSpeed += bonus.atkSpeed;
            moveSpeed += bonus.moveSpeed;
            armor += bonus.armor;
            reduceCool += bonus.cooltime;
            magicMulti += bonus.magic;
        }
    }
}
