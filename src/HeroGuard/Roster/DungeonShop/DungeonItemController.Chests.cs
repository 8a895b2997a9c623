/*
 * Opens a dungeon chest, from the button press to the item in the inventory. summonItem takes the
 * crystals first and summonItemByAd skips that step; both then start Cor_SummonItem, which plays
 * the chest, draws the item, saves it and shows it. The tier dropNum and the price needCry must
 * already be set, which Start does from the best dungeon floor.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Roster.DungeonShop;

public sealed partial class DungeonItemController
{
    /// <summary>A chest's crystal button: pays the price (saved at once) and opens the chest.</summary>
    public void summonItem(int whatItem)
    {
        var shop = Shop;
        // CanGive guards the unchecked list lookups in ChestItem, so a chest without contents for
        // the tier returns here before anything is paid.
        if (shop == null || !CanGive(whatItem)) return;
        if (shop.getCristal() < needCry)
        {
            shop.StartRoutine(shop.showDialog, new LocalizationTable(LocalizationTable.SystemText, shop.curruntLang).getText("shop_notcri"));
            return;
        }
        shop.addCristal(-needCry);
        // The chests share one price, so one comparison decides for the whole row: at a price of
        // 1200, a balance of 2000 leaves 800 and the buttons go off.
        if (shop.getCristal() < needCry)
            for (int i = 0; i < cryText.Count; i++) SetChestButtons(i, false);
        StartRoutine(Cor_SummonItem, whatItem);
    }

    /// <summary>A finished chest video: the chest opens without paying.</summary>
    public void summonItemByAd(int whatItem)
    {
        if (!CanGive(whatItem)) return;
        StartRoutine(Cor_SummonItem, whatItem);
    }

    /// <summary>The chest's video button.</summary>
    public void ShowChestVideo(int whatItem) => HeroGuard.Flow.StageSelect.MenuServices.Current.ShowRewardedVideoForChest(whatItem);

    /// <summary>The item a chest gives for a roll and a tier draw: its boss item at or below the boss rate, else a normal item of tier 3 to 5.</summary>
    public string ChestItem(int chest, float roll, int tier) =>
        roll <= bossItemRate
            ? bossItmes[dropNum].items[chest]
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", normalItmes[dropNum].items[chest], tier);

    /// <summary>
    /// Runs for about 4 s: the chest rocks for 2 s, shows the item at 2.5 s, begins to close at 3.5
    /// s and gets its buttons back at 4 s.
    /// </summary>
    private IEnumerator Cor_SummonItem(int i)
    {
        // The last win stays visible after its chest has closed, so it is hidden here before the
        // next one.
        Show(i, false);
        SetChestButtons(i, false);
        var chest = At(chests, i);
        chest?.SetBool("ready", true);
        yield return Wait.Seconds(2f);

        // Turned off before the chest opens, so that the later "begin" brings it to rest in Idle
        // and not straight back to rocking.
        chest?.SetBool("ready", false);
        chest?.SetTrigger("open");
        float roll = random.Roll();
        bool boss = roll <= bossItemRate;
        // A boss item ignores the tier, so 0 is passed and no tier is drawn. With dropNum 0, chest
        // 1 and a rate of 10, a roll of 10 gives "druidBark_1", while 10.5 with tier 4 gives
        // "leafShield_4".
        string id = ChestItem(i, roll, boss ? 0 : random.Tier());
        var at = At(items, i)?.Transform.Position ?? Transform.Position;
        if (boss)
        {
            if (MakeEffect(DungeonShopScene.BossItemEffect, at) is { } burst && At(items, i) is { } under)
            {
                burst.Transform.SetParent(under.Transform.Parent, false);
                burst.RectTransform().Place(new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(0f, 126f), new System.Numerics.Vector2(110f, 110f), new System.Numerics.Vector2(0.5f, 0f));
                // Later siblings draw over earlier ones, so the item moves to the end to stay in
                // front of the burst.
                under.Transform.SetAsLastSibling();
            }
            MakeEffect("Sound/Shop_spwanHero_Epic", at);
        }
        else MakeEffect("Sound/Shop_spwanHero_Normal", at);
        if (At(items, i) is { } picture) picture.Sprite = LoadItemImg(id);
        if (At(itemsName, i) is { } name)
            name.Value = new LocalizationTable(LocalizationTable.ItemNameText, Shop?.curruntLang ?? "").getText(id);

        // The item is added and saved before the pauses that reveal it, so leaving during the rest
        // of the animation does not lose it.
        var inventory = Shop?.item;
        inventory?.addItem(id);
        inventory?.saveItems();
        foreach (var row in itemBoxList)
        {
            if (row.id != id) continue;
            row.cnt++;
            row.setItemCnt();
            // A row with no pieces was hidden when the list was loaded, so a count going from 0 to
            // 1 must also show it.
            row.GameObject.SetActive(true);
        }
        itemContents?.Layout();

        yield return Wait.Seconds(0.5f);
        Show(i, true);
        yield return Wait.Seconds(1f);
        chest?.SetTrigger("begin");
        yield return Wait.Seconds(0.5f);
        SetChestButtons(i, true);
    }

    private void Show(int i, bool on)
    {
        At(items, i)?.GameObject.SetActive(on);
        At(itemsName, i)?.GameObject.SetActive(on);
    }

    /// <summary>
    /// Gives null outside the list, so a chest without a picture or name still hands out its item.
    /// </summary>
    private static T? At<T>(List<T> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
