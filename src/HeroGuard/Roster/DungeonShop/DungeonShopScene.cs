using System.Numerics;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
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
        var page = MenuLook.Panel("dungeonPage", root, 0, 0, 540, 846, MenuLook.Night, MenuLook.Night);
        page.CornerRadius = 0;
        var p = page.GameObject;
        var c = p.AddComponent<DungeonItemController>();
        c.itemSetController = new GameObject("DungeonItemSets", p).AddComponent<ItemSetController>();

        var chestBox = MenuLook.Panel("chests", p, 8, 540, 524, 298, Color.FromRgb(0x2A1E2E), Color.FromRgb(0xA05A50));
        MenuLook.Label("title", chestBox.GameObject, system.getText("shop_chest_title"), 12, 262, 400, 32, 22, MenuLook.Gold, TextAnchor.MiddleLeft);
        for (int i = 0; i < Chests; i++) BuildChest(chestBox.GameObject, c, system, i);
        // Over the band above the chests (where a won item's name shows, never while they are locked), clear of the chest art.
        var note = MenuLook.Panel("locked", chestBox.GameObject, 10, 214, 504, 40, Color.FromRgb(0x141226), MenuLook.Gold, catchTouches: false);
        var locked = MenuLook.Label("text", note.GameObject, system.getText("shop_chest_locked"), 8, 2, 488, 36, 17, Color.White);
        locked.Wrap = true;
        c.lockedNote = note.GameObject;

        MenuLook.Label("owned", p, system.getText("shop_chest_owned"), 12, 500, 300, 30, 18, MenuLook.Gold, TextAnchor.MiddleLeft);
        for (int k = 0; k < 4; k++)
        {
            int parts = k;
            var tab = MenuLook.Button("slotTab" + k, p, system.getText(ItemShopScene.SlotCaptions[k]), 10 + k * 131, 456, 127, 38, MenuLook.Grey, 17);
            tab.OnClick.AddListener(() => c.selectItemTab(parts));
        }
        c.itemContents = RosterTemplates.Grid("itemContents", p, 10, 104, 286, 346, 1, ItemShopScene.RowSize, 4, Color.FromRgb(0x24203A));
        c.itemDetail = ItemDetailView.Build(p, 302, 104, 228, 346, system);
        c.sellBtn = MenuLook.Button("sellBtn", p, system.getText("shop_sell"), 150, 22, 240, 70, MenuLook.Yellow, 26);
        c.sellBtn.OnClick.AddListener(() => shop.showBuyOrSellDialog(false));
        c.sellBtn.Interactable = false;
        p.SetActive(false);
        return p;
    }

    private static void BuildChest(GameObject box, DungeonItemController c, LocalizationTable system, int i)
    {
        float x = 8 + i * 128;
        var cell = MenuLook.Panel("chest" + i, box, x, 8, 124, 250, Color.FromRgb(0x1E1626), Color.FromRgb(0x6A4A5A), catchTouches: false);
        var cellObj = cell.GameObject;
        var picture = MenuLook.Icon("picture", cellObj, "UI/white", 12, 120, 100, 90);
        picture.Sprite = ChestArt.Closed();
        var animator = picture.GameObject.AddComponent<Animator>();
        picture.GameObject.AddComponent<ChestPicture>().image = picture;
        animator.Controller = ChestArt.Controller();
        c.chests.Add(animator);

        var item = MenuLook.Icon("item", cellObj, "Item/empty_sword", 34, 150, 56, 56);
        item.GameObject.SetActive(false);
        c.items.Add(item);
        var name = MenuLook.Label("itemName", cellObj, "", 4, 212, 116, 30, 14, Color.White);
        name.GameObject.SetActive(false);
        c.itemsName.Add(name);

        int chest = i;
        var cry = MenuLook.Button("cryBtn", cellObj, "", 6, 62, 112, 50, MenuLook.Blue, 18);
        MenuLook.Icon("icon", cry.GameObject, "UI/crystal", 6, 10, 30, 30);
        var price = MenuLook.Label("price", cry.GameObject, "", 36, 6, 72, 38, 20, Color.White, TextAnchor.MiddleRight);
        cry.OnClick.AddListener(() => c.summonItem(chest));
        c.cryBtns.Add(cry);
        c.cryText.Add(price);
        var ad = MenuLook.Button("adBtn", cellObj, system.getText("shop_chest_ad"), 6, 8, 112, 48, MenuLook.Green, 15);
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
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(press.showItemDetail);
        row.itemPrice?.GameObject.SetActive(false);
        obj.Transform.Find("coin")?.GameObject.SetActive(false);
        row.itemPrice = null;
        return obj;
    }

    /// <summary>The template "BossItemEffect": a golden burst behind a chest's boss item that grows and fades.</summary>
    public static GameObject BuildBossEffect() => RosterTemplates.Detached(BossItemEffect, new Vector2(110, 110), MenuLook.Gold, "UI/star", bg =>
    {
        bg.RaycastTarget = false;
        bg.PreserveAspect = true;
        bg.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
        Tween.ScaleTo(bg.GameObject, new Vector3(1.4f, 1.4f, 1f), 1.2f).SetEase(Ease.OutCirc);
        Tween.FadeTo(bg.GameObject, 0f, 1.5f).SetEase(Ease.InCirc);
    });
}
