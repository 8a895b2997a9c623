using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Heroes;
using HeroGuard.Records;
using HeroGuard.Roster.DungeonShop;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.Items;
using HeroGuard.Saves;
using HeroGuard.Tables;

namespace HeroGuard.Progression;

public sealed partial class SimulatedPlayer
{
    private bool _tutorialGiftsDue;

    /// <summary>The shop's crystal summons were off at the last visit: no pool they draw from holds a hero.</summary>
    private bool _crystalPoolsEmpty;

    /// <summary>
    /// The shop: first the dearest affordable shop item for each party slot that it would improve (the roster
    /// visit puts it on), then crystal summons while crystals last, then gold summons with the gold left.
    /// </summary>
    private void VisitShop()
    {
        Open(SceneNames.Shop);
        var shop = HeroShopController.instance;
        if (shop == null) return;
        if (_tutorialGiftsDue)
        {
            // What the shop's two tutorials and the roster's would have paid.
            shop.addCristal(200);
            shop.addGold(2000);
            _tutorialGiftsDue = false;
        }
        Spend(() =>
        {
            BuyItems(shop);
            Summon(shop, gold: false);
            Summon(shop, gold: true);
            if (Prefs.GetBool(StoreKeys.DungeonOpen)) OpenChests();
        });
        _crystalPoolsEmpty = shop.summonButtons[2] is { Interactable: false };
    }

    private void BuyItems(HeroShopController shop)
    {
        if (shop.item == null) return;
        shop.setIsDungeonItem(false);
        var party = PartyTable.Load();
        for (int r = 0; r < party.Records.Count; r++)
        {
            var record = party.Records[r];
            if (party.SlotOf(r) < 0) continue;
            for (int part = 0; part < 4; part++)
            {
                long beat = Math.Max(ItemStrength(Worn(record, part)), BestOwned(shop.item, part, out _));
                var row = shop.itemRows.rows
                    .Where(x => x.itemInfo is { } info && info.parts == part && Strength(info) > beat && info.gold <= shop.getGold() && info.cri <= shop.getCristal())
                    .OrderByDescending(x => Strength(x.itemInfo!)).ThenBy(x => x.itemInfo!.gold).FirstOrDefault();
                if (row == null) continue;
                row.showItemDetail();
                shop.showBuyOrSellDialog(true);
                shop.buyOrSellItem();
            }
        }
    }

    /// <summary>
    /// The dungeon tab's chests for crystals, one slot's chest after the other, while two chests' price is held (one
    /// stays for over levels).
    /// </summary>
    private void OpenChests()
    {
        var shop = HeroShopController.instance;
        if (shop?.dItemTab is not { } tab) return;
        // The chests are on the dungeon tab, which sets itself up when it is first shown.
        tab.Click();
        _host.Step(2);
        var chests = DungeonItemController.instance;
        if (chests == null) return;
        for (int k = 0; k < 40; k++)
        {
            int chest = k % 4;
            if (!chests.CanGive(chest) || shop.getCristal() < 2L * chests.needCry) return;
            chests.summonItem(chest);
            RunUntil(() => !chests.IsRoutineRunning("Cor_SummonItem"), 30f);
        }
    }

    /// <summary>Ten at a time while the balance pays ten, then one at a time; stops when the pools run dry.</summary>
    private void Summon(HeroShopController shop, bool gold)
    {
        for (int guard = 0; guard < 200; guard++)
        {
            var button = shop.summonButtons[gold ? 0 : 2];
            if (button == null || !button.Interactable) return;
            long price = gold ? shop.needGold : shop.needCri;
            long balance = gold ? shop.getGold() : shop.getCristal();
            int times = balance >= price * 10 ? 10 : balance >= price ? 1 : 0;
            if (times == 0) return;
            if (gold) shop.spawnHeroByGold(times);
            else shop.spawnHeroByCri(times);
            string run = shop.summonBy;
            shop.summonOkbtn();
            shop.Skip();
            RunUntil(() => !shop.IsRoutineRunning(run), 600f);
            Time.Scale = 1f;
        }
    }

    private static string Worn(MyHeroes.HeroInfo record, int part) => (part switch
    {
        0 => record.weapon,
        1 => record.shield,
        2 => record.boots,
        _ => record.ring,
    }) ?? "0";

    private readonly Dictionary<string, ItemControl.ItemInfo?> _itemInfos = new();

    /// <summary>The <see cref="Strength"/> of an item by id, read once; 0 for an empty slot or an unknown id.</summary>
    private long ItemStrength(string id)
    {
        if (id == "0" || id.Length == 0) return 0;
        if (!_itemInfos.TryGetValue(id, out var info))
        {
            try
            {
                ItemTable.MakeCurrent();
                info = XmlLoader.setItemInfoByXml(id);
            }
            catch (TableDataException)
            {
                info = null;
            }
            _itemInfos[id] = info;
        }
        return info == null ? 0 : Strength(info);
    }

    /// <summary>
    /// What the item does, as its detail panel reads: each slot's items raise one figure (weapons attack, shields hp
    /// and armour, boots attack and move speed, rings cooldown and critical chance), so within a slot the larger
    /// figures win. The shop's price is no guide: a dear plain item can be weaker than a cheaper dropped one.
    /// </summary>
    internal static long Strength(ItemControl.ItemInfo info) => (long)Math.Round(1000 * (info.itemAtk + info.itemHp
        + 100 * info.itemAtkSpeed + 100 * info.itemCooldown + info.itemCritChance + info.itemMatk));

    /// <summary>The strength of the best unworn item owned for a slot, and its id ("0" when none).</summary>
    private long BestOwned(Items inventory, int part, out string id)
    {
        long best = 0;
        id = "0";
        foreach (var entry in inventory.ItemsList)
        {
            if (entry.count < 1) continue;
            if (SlotOf(entry.id) != part) continue;
            long value = ItemStrength(entry.id);
            if (value > best) { best = value; id = entry.id; }
        }
        return best;
    }

    private int SlotOf(string id)
    {
        ItemStrength(id);
        return _itemInfos.GetValueOrDefault(id)?.parts ?? -1;
    }
}
