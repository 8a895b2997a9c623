/*
 * Builds the dungeon tab's interface in code and connects it to DungeonItemController. Build
 * creates the page, adds the controller to it and fills the controller's fields and lists, calling
 * BuildChest once per chest; presses then go to the controller, except for selling, which goes to
 * the shop's dialog. Register stores the owned-item row and the boss burst as templates, and it
 * has to run before the controller asks for them by path. Prices, button states and the locked
 * note are left for the controller's Start to set.
 */
using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.ItemShop;
using HeroGuard.Roster.Items;
using HeroGuard.Roster.MyHeroes;

namespace HeroGuard.Roster.DungeonShop;

/// <summary>
/// The shop's dungeon tab: four chests with their result pictures, prices and video buttons, the slot tabs, the
/// rows of owned dungeon items, the item detail and the sell button into the item shop's dialog.
/// </summary>
public static class DungeonShopScene
{
    /// <summary>
    /// Matches the four ids of each tier in DungeonChestTable. A fifth chest would have no contents
    /// there, so CanGive would refuse it and its buttons would stay off.
    /// </summary>
    public const int Chests = 4;
    public const string BossItemEffect = "BossItemEffect";

    public static void Register()
    {
        Resources.Templates.Register(DungeonItemController.RowTemplatePath, () => new Template(DungeonItemController.RowTemplatePath, BuildRow));
        Resources.Templates.Register(BossItemEffect, () => new Template(BossItemEffect, BuildBossEffect));
    }

    /// <summary>The page under the tab bar; returns it hidden.</summary>
    public static GameObject Build(GameObject root, HeroShopController shop, LocalizationTable system)
    {
        var page = UiLook.Panel("dungeonPage", root, Vector2.Zero, new Vector2(270, 423), new Vector2(540, 846), UiLook.Night, UiLook.Night);
        page.CornerRadius = 0;
        var p = page.GameObject;
        var c = p.AddComponent<DungeonItemController>();
        // Sits on a child object of its own; the controller's Start publishes it as
        // ItemSetController.instance and loads the item sets into it.
        c.itemSetController = new GameObject("DungeonItemSets", p).AddComponent<ItemSetController>();

        var chestBox = UiLook.Panel("chests", p, Vector2.Zero, new Vector2(270, 689), new Vector2(524, 298), Color.FromRgb(0x2A1E2E), Color.FromRgb(0xA05A50));
        UiLook.Label("title", chestBox.GameObject, system.getText("shop_chest_title"), 22, UiLook.Gold, Vector2.Zero, new Vector2(212, 278), new Vector2(400, 32), TextAnchor.MiddleLeft, fit: true);
        // The order matters: chest i gives item i of the tier, so 0 is the weapon, 1 the shield, 2
        // the boots and 3 the ring.
        for (int i = 0; i < Chests; i++) BuildChest(chestBox.GameObject, c, system, i);
        // Over the band above the chests (where a won item's name shows, never while they are locked), clear of the chest art.
        var note = UiLook.Panel("locked", chestBox.GameObject, Vector2.Zero, new Vector2(262, 234), new Vector2(504, 40), Color.FromRgb(0x141226), UiLook.Gold, catchTouches: false);
        var locked = UiLook.Label("text", note.GameObject, system.getText("shop_chest_locked"), 17, Color.White, Vector2.Zero, new Vector2(252, 20), new Vector2(488, 36), fit: true);
        locked.Wrap = true;
        // Start shows the note while dropNum is below 0, which means a best floor under the first
        // threshold of 1.
        c.lockedNote = note.GameObject;

        UiLook.Label("owned", p, system.getText("shop_chest_owned"), 18, UiLook.Gold, Vector2.Zero, new Vector2(162, 515), new Vector2(300, 30), TextAnchor.MiddleLeft, fit: true);
        for (int k = 0; k < 4; k++)
        {
            // A copy for the listener: the loop has a single k, which is 4 by the time a tab is
            // pressed, so without the copy each tab would ask for slot 4.
            int parts = k;
            // Positions are centres, so tabs 127 wide and 131 apart leave gaps of 4 and run from
            // 10 to 530 on the page of 540.
            var tab = UiLook.Button("slotTab" + k, p, system.getText(ItemShopScene.SlotCaptions[k]), Vector2.Zero, new Vector2(73.5f + k * 131, 475), new Vector2(127, 38), UiLook.Grey, 17, fit: true);
            tab.OnClick.AddListener(() => c.selectItemTab(parts));
        }
        // The list spans x 10 to 296 and the detail 302 to 530. Both fill y 104 to 450, between
        // the sell button, which ends at 92, and the tabs, which start at 456; a change to one
        // size has to respect the others.
        c.itemContents = RosterTemplates.Grid("itemContents", p, Vector2.Zero, new Vector2(153, 277), new Vector2(286, 346), 1, ItemShopScene.RowSize, 4, Color.FromRgb(0x24203A));
        c.itemDetail = ItemDetailView.Build(p, Vector2.Zero, new Vector2(416, 277), new Vector2(228, 346), system);
        c.sellBtn = UiLook.Button("sellBtn", p, system.getText("shop_sell"), Vector2.Zero, new Vector2(270, 57), new Vector2(240, 70), UiLook.Yellow, 26, fit: true);
        c.sellBtn.OnClick.AddListener(() => shop.showBuyOrSellDialog(false));
        // There is nothing to sell until a row is chosen; SelectRow turns the button on.
        c.sellBtn.Interactable = false;
        p.SetActive(false);
        return p;
    }

    /// <summary>
    /// Builds one chest cell and adds its parts to the controller's parallel lists. The controller
    /// finds a chest's parts by index alone, so each call must add exactly one entry to each list,
    /// in chest order.
    /// </summary>
    private static void BuildChest(GameObject box, DungeonItemController c, LocalizationTable system, int i)
    {
        // Cells 124 wide stand 128 apart: the centres 70, 198, 326 and 454 leave gaps of 4 and a
        // margin of 8 at both ends of the box of 524.
        float x = 70 + i * 128;
        var cell = UiLook.Panel("chest" + i, box, Vector2.Zero, new Vector2(x, 133), new Vector2(124, 250), Color.FromRgb(0x1E1626), Color.FromRgb(0x6A4A5A), catchTouches: false);
        var cellObj = cell.GameObject;
        var picture = UiLook.Icon("picture", cellObj, "UI/white", Vector2.Zero, new Vector2(62, 165), new Vector2(100, 90));
        // Replaces the plain icon at once, because ChestPicture leaves the image alone until the
        // animator has produced a first frame.
        picture.Sprite = ChestArt.Closed();
        var animator = picture.GameObject.AddComponent<Animator>();
        // The animator draws into a sprite renderer, which an interface image cannot show by
        // itself; this component copies each frame across.
        picture.GameObject.AddComponent<ChestPicture>().image = picture;
        animator.Controller = ChestArt.Controller();
        c.chests.Add(animator);

        // Added after the chest picture so that it lies in front of it, and hidden until
        // Cor_SummonItem has put the won item's sprite and name in place.
        var item = UiLook.Icon("item", cellObj, "Item/empty_sword", Vector2.Zero, new Vector2(62, 178), new Vector2(56, 56));
        item.GameObject.SetActive(false);
        c.items.Add(item);
        var name = UiLook.Label("itemName", cellObj, "", 14, Color.White, Vector2.Zero, new Vector2(62, 227), new Vector2(116, 30), fit: true);
        name.GameObject.SetActive(false);
        c.itemsName.Add(name);

        int chest = i;
        // The button has no caption of its own; the price is a separate label beside the crystal,
        // and Start writes needCry into it.
        var cry = UiLook.Button("cryBtn", cellObj, "", Vector2.Zero, new Vector2(62, 87), new Vector2(112, 50), UiLook.Blue, 18, fit: true);
        UiLook.Icon("icon", cry.GameObject, "UI/crystal", Vector2.Zero, new Vector2(21, 25), new Vector2(30, 30));
        var price = UiLook.Label("price", cry.GameObject, "", 20, Color.White, Vector2.Zero, new Vector2(72, 25), new Vector2(72, 38), TextAnchor.MiddleRight, fit: true);
        cry.OnClick.AddListener(() => c.summonItem(chest));
        c.cryBtns.Add(cry);
        // The length of cryText also drives the loops that switch the chest buttons, so a chest
        // missing from it would be passed over there.
        c.cryText.Add(price);
        var ad = UiLook.Button("adBtn", cellObj, system.getText("shop_chest_ad"), Vector2.Zero, new Vector2(62, 32), new Vector2(112, 48), UiLook.Green, 15, fit: true);
        // Starts the video without opening the chest; the reward arrives later through
        // summonItemByAd, which Start hands to AdsController.
        ad.OnClick.AddListener(() => c.ShowChestVideo(chest));
        c.adBtns.Add(ad);
    }

    /// <summary>
    /// The row template "Shop_DungeonItemBox": the item shop's row without its price, pressed into the dungeon tab.
    /// </summary>
    public static GameObject BuildRow()
    {
        var obj = ItemShopScene.BuildRow();
        obj.Name = DungeonItemController.RowTemplatePath;
        var row = obj.GetComponent<ItemBoxController>()!;
        var press = obj.AddComponent<DungeonItemBoxController>();
        press.box = row;
        var button = obj.GetComponent<Button>()!;
        // The shared row comes with the item shop's own press action. It is removed first, or a
        // press here would also run that one.
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(press.showItemDetail);
        row.itemPrice?.GameObject.SetActive(false);
        obj.Transform.Find("coin")?.GameObject.SetActive(false);
        // Cleared last, since hiding the label above still needs the reference; from here on the
        // row counts as having no price.
        row.itemPrice = null;
        return obj;
    }

    /// <summary>The template "BossItemEffect": a golden burst behind a chest's boss item that grows and fades.</summary>
    public static GameObject BuildBossEffect() => RosterTemplates.Detached(BossItemEffect, new Vector2(110, 110), UiLook.Gold, "UI/star", bg =>
    {
        // The burst lies over a chest cell, so it must not take touches meant for what is below
        // it.
        bg.RaycastTarget = false;
        bg.PreserveAspect = true;
        // Grows from 0.4 to 1.4 of its size of 110, so from 44 to 154 across, in 1.2 s. The fade
        // ends at 1.5 s, before MakeEffect removes the object at 2 s; longer tweens would be cut
        // off.
        bg.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        Tween.ScaleTo(bg.GameObject, new Vector3(1.4f, 1.4f, 1f), 1.2f).SetEase(Ease.OutCirc);
        Tween.FadeTo(bg.GameObject, 0f, 1.5f).SetEase(Ease.InCirc);
    });
}
