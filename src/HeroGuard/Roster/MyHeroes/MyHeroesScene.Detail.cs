using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Roster.Items;

namespace HeroGuard.Roster.MyHeroes;

public static partial class MyHeroesScene
{
    private static readonly Color Dark = Color.FromRgb(0x221E38);

    /// <summary>The preview window of the detail panel: x, y, width, height; the figure is fitted inside it.</summary>
    public static readonly System.Numerics.Vector4 PreviewWindow = new(10, 634, 166, 210);
    private static readonly string[] StatCaptions =
    {
        "myhero_stat_atktype", "myhero_stat_dps", "myhero_stat_atk", "myhero_stat_hp", "myhero_stat_armor",
        "myhero_stat_atkspeed", "myhero_stat_movespeed", "myhero_stat_atkrange", "myhero_stat_critical",
        "myhero_stat_crichance", "myhero_stat_target",
    };
    private static readonly string[] SlotCaptions = { "slot_weapon", "slot_shield", "slot_boots", "slot_ring" };
    private static readonly string[] GradePlates = { "Normal", "Epic", "Unique", "Legend" };
    private static readonly string[] GradePlateCaptions = { "myhero_hero_normaltab", "myhero_hero_epictab", "myhero_hero_uniquetab", "myhero_hero_legendtab" };
    private static readonly Color[] GradeColors = { Color.FromRgb(0x6A7A8A), Color.FromRgb(0x8A4AC0), Color.FromRgb(0xC09020), Color.FromRgb(0xC04040) };

    private static void BuildDetail(GameObject root, MyHeroesController roster, LocalizationTable system, GameObject cards)
    {
        var panel = UIFactory.CreateRect("heroDetailPanel", root);
        MenuLook.At(panel, 0, 0, 540, 898);
        var catcher = UIFactory.CreateImage("touches", panel.GameObject, Color.Clear);
        catcher.RectTransform.Stretch(0, 0, 0, 0);
        var d = panel.GameObject.AddComponent<HeroDetailController>();
        var p = panel.GameObject;
        roster.heroDetail = d;
        roster.heroDetailPanel = p;
        d.cardsRoot = cards;

        d.heroName = MenuLook.Label("heroName", p, "", 10, 850, 340, 40, 24, Color.White, TextAnchor.MiddleLeft);
        var plates = new GameObject[4];
        for (int g = 0; g < 4; g++)
        {
            var plate = MenuLook.Panel("plate" + GradePlates[g], p, 352, 852, 110, 36, GradeColors[g]);
            MenuLook.Label("Text", plate.GameObject, system.getText(GradePlateCaptions[g]), 0, 0, 110, 36, 18, Color.White);
            plates[g] = plate.GameObject;
        }
        (d.NormalName, d.EpicName, d.UniqueName, d.LegendName) = (plates[0], plates[1], plates[2], plates[3]);
        var close = MenuLook.Button("close", p, system.getText("menu_close"), 470, 850, 62, 40, MenuLook.Red, 16);
        close.OnClick.AddListener(d.unHero);
        d.CloseButton = close;

        var window = UIFactory.CreateImage("previewFrame", p, Color.Clear);
        MenuLook.At(window, PreviewWindow.X, PreviewWindow.Y, PreviewWindow.Z, PreviewWindow.W);
        window.OutlineColor = MenuLook.Gold;
        window.OutlineWidth = 3;
        window.CornerRadius = 8;
        window.RaycastTarget = false;
        BuildPreviewFloor(roster);
        BuildStats(p, d, system);
        BuildSlots(p, d, roster, system);
        var (skillPanel, itemPanel) = BuildLowerTabs(p, system);
        BuildSkillPanel(skillPanel, d, system);
        BuildItemPanel(itemPanel, roster, d, system);

        var block = MenuLook.Panel("blockClick", p, 6, 6, 528, 582, new Color(0.06f, 0.05f, 0.1f, 0.82f));
        MenuLook.Icon("lock", block.GameObject, "UI/lock", 234, 330, 60, 60);
        MenuLook.Label("Text", block.GameObject, system.getText("myhero_notowned"), 20, 270, 488, 50, 26, Color.White);
        d.blockClick = block.GameObject;

        // Under the preview window, so the figure stays whole while the button shows.
        var over = MenuLook.Button("overoverBtn", p, system.getText("myhero_overover"), PreviewWindow.X, 596, PreviewWindow.Z, 34, MenuLook.Yellow, 16);
        d.overoverBtn = over.GameObject;
        d.overLvPanel = BuildOverLvPanel(root, system);
        over.OnClick.AddListener(() => { if (d.mHero != null) d.overLvPanel.Show(d.mHero); });
        over.GameObject.SetActive(false);
        p.SetActive(false);
    }

    /// <summary>A soft ground under the preview figure (world space, behind the interface).</summary>
    private static void BuildPreviewFloor(MyHeroesController roster)
    {
        var floor = new GameObject("previewFloor", roster.heroPosition).AddComponent<SpriteRenderer>();
        floor.Sprite = Resources.LoadSprite("UI/shadow");
        floor.SortingLayer = GameLayers.Background;
        floor.Color = new Color(0.5f, 0.4f, 0.9f, 0.8f);
        floor.Transform.Position = World(PreviewWindow.X + PreviewWindow.Z / 2f, HeroDetailController.FeetLine);
        floor.Transform.LocalScale = new System.Numerics.Vector3(1.6f, 1.6f, 1f);
    }

    private static void BuildStats(GameObject p, HeroDetailController d, LocalizationTable system)
    {
        // Caption, value and bonus columns, each with a gap before the next so no two texts touch.
        var box = MenuLook.Panel("stats", p, 182, 594, 350, 250, Dark);
        var values = new Text[StatCaptions.Length];
        var adds = new Text[StatCaptions.Length];
        for (int i = 0; i < StatCaptions.Length; i++)
        {
            float y = 224 - i * 22;
            MenuLook.Label("caption" + i, box.GameObject, system.getText(StatCaptions[i]), 8, y, 146, 22, 15, Color.FromRgb(0xB8B4D8), TextAnchor.MiddleLeft);
            values[i] = MenuLook.Label("value" + i, box.GameObject, "", 162, y, 100, 22, 15, Color.White, TextAnchor.MiddleLeft);
            adds[i] = MenuLook.Label("add" + i, box.GameObject, "", 266, y, 78, 22, 14, ItemDetailView.SetColor, TextAnchor.MiddleRight);
        }
        d.attackType = values[0];
        d.dps = values[1];
        (d.attackDmg, d.addAtk) = (values[2], adds[2]);
        (d.hp, d.addHp) = (values[3], adds[3]);
        (d.armor, d.addArmor) = (values[4], adds[4]);
        (d.attackSpeed, d.addAtkSpeed) = (values[5], adds[5]);
        (d.moveSpeed, d.addMoveSpeed) = (values[6], adds[6]);
        d.attackRange = values[7];
        (d.criDamage, d.addCriDamage) = (values[8], adds[8]);
        (d.criChance, d.addCriChance) = (values[9], adds[9]);
        d.projectile = values[10];
    }

    private static void BuildSlots(GameObject p, HeroDetailController d, MyHeroesController roster, LocalizationTable system)
    {
        var row = MenuLook.Panel("slots", p, 8, 518, 524, 70, Dark);
        var images = new Image[4];
        var empties = new GameObject[4];
        for (int k = 0; k < 4; k++)
        {
            int parts = k;
            var b = MenuLook.Button("slot" + k, row.GameObject, "", 8 + k * 62, 7, 56, 56, Color.FromRgb(0x3A3458), 12);
            b.OnClick.AddListener(() => d.clickItem(parts));
            empties[k] = MenuLook.Icon("empty", b.GameObject, HeroBoxController.EmptySlots[k], 4, 4, 48, 48).GameObject;
            empties[k].GetComponent<Image>()!.Color = HeroBoxController.EmptyTint;
            images[k] = MenuLook.Icon("item", b.GameObject, HeroBoxController.EmptySlots[k], 4, 4, 48, 48);
        }
        (d.weapon, d.shield, d.boots, d.ring) = (images[0], images[1], images[2], images[3]);
        (d.empty_weapon, d.empty_shield, d.empty_boots, d.empty_ring) = (empties[0], empties[1], empties[2], empties[3]);

        MenuLook.Label("wornCaption", row.GameObject, system.getText("myhero_equiped"), 258, 44, 70, 20, 13, MenuLook.Gold);
        var worn = RosterTemplates.BuildCell("equiped");
        worn.Transform.SetParent(row.GameObject.Transform, false);
        MenuLook.At(worn.GetComponent<Image>()!, 268, 4, 50, 40);
        var cell = worn.GetComponent<MyHeroItemController>()!;
        cell.isEquipped = true;
        MenuLook.At(cell.itemImg!, 9, 4, 32, 32);
        cell.itemCnt!.GameObject.SetActive(false);
        d.equiped = cell;
        worn.SetActive(false);
    }

    private static (GameObject Skill, GameObject Item) BuildLowerTabs(GameObject p, LocalizationTable system)
    {
        var tabs = new GameObject("tabs", p).AddComponent<MyHeroesTabControl>();
        var skillBtn = MenuLook.Button("skillTab", p, system.getText("myhero_tab_skill"), 8, 474, 260, 38, MyHeroesTabControl.Idle, 18);
        var itemBtn = MenuLook.Button("itemTab", p, system.getText("myhero_tab_item"), 272, 474, 260, 38, MyHeroesTabControl.Idle, 18);
        var skill = MenuLook.Panel("skillPanel", p, 8, 8, 524, 460, Dark);
        var item = MenuLook.Panel("itemPanel", p, 8, 8, 524, 460, Dark);
        tabs.skillPanel = skill.GameObject;
        tabs.itemPanel = item.GameObject;
        skillBtn.OnClick.AddListener(() => { tabs.setSkillItemTab(0); tabs.changeBtnColor1(skillBtn); });
        itemBtn.OnClick.AddListener(() => { tabs.setSkillItemTab(1); tabs.changeBtnColor1(itemBtn); });
        tabs.setSkillItemTab(1);
        tabs.changeBtnColor1(itemBtn);
        return (skill.GameObject, item.GameObject);
    }

    private static void BuildSkillPanel(GameObject panel, HeroDetailController d, LocalizationTable system)
    {
        for (int i = 0; i < 2; i++)
        {
            int index = i;
            var b = SkillButton(panel, "skill" + i, 20 + i * 92);
            b.OnClick.AddListener(() => d.setHeroSkillInfo(index));
            d.skill[i] = b;
        }
        d.passive = SkillButton(panel, "passive", 204);
        d.passive.OnClick.AddListener(d.PassiveClick);
        d.skillName = MenuLook.Label("skillName", panel, "", 20, 320, 484, 34, 22, MenuLook.Gold, TextAnchor.MiddleLeft);
        MenuLook.Label("getLevelCaption", panel, system.getText("myhero_skill_getlevel"), 20, 288, 240, 26, 16, MenuLook.Grey, TextAnchor.MiddleLeft);
        d.skillgetLevel = MenuLook.Label("skillgetLevel", panel, "", 260, 288, 100, 26, 16, Color.White, TextAnchor.MiddleLeft);
        MenuLook.Label("coolCaption", panel, system.getText("myhero_skill_cool"), 20, 260, 240, 26, 16, MenuLook.Grey, TextAnchor.MiddleLeft);
        d.skillCool = MenuLook.Label("skillCool", panel, "", 260, 260, 100, 26, 16, Color.White, TextAnchor.MiddleLeft);
        var text = MenuLook.Label("skillText", panel, "", 20, 20, 484, 230, 18, Color.White, TextAnchor.UpperLeft);
        text.Wrap = true;
        text.BestFit = false;
        d.skillDescribe = text.GameObject.AddComponent<HeroGuard.Heroes.SkillDescribtion>();
        d.skillDescribe.skillDescribe = text;
        d.passiveDescribe = panel.AddComponent<HeroGuard.Heroes.PassiveSkillDescribtion>();
        d.passiveDescribe.skillDescribe = d.skillDescribe;
        d.passiveDescribe.passive = d.passive;
        d.passiveDescribe.skill.AddRange(d.skill.Where(b => b != null)!);
        (d.passiveDescribe.skillName, d.passiveDescribe.skillgetLevel, d.passiveDescribe.skillCool) = (d.skillName, d.skillgetLevel, d.skillCool);
    }

    private static Button SkillButton(GameObject panel, string name, float x)
    {
        var b = UIFactory.CreateButton(name, panel, "", new System.Numerics.Vector2(80, 80), Color.White, 12);
        MenuLook.At(b, x, 364, 80, 80);
        b.GameObject.GetComponent<Image>()!.Sprite = Resources.LoadSprite("UI/skill_empty");
        return b;
    }

    private static void BuildItemPanel(GameObject panel, MyHeroesController roster, HeroDetailController d, LocalizationTable system)
    {
        for (int k = 0; k < 4; k++)
        {
            int parts = k;
            var tab = MenuLook.Button("slotTab" + k, panel, system.getText(SlotCaptions[k]), 6 + k * 64, 420, 62, 32, MyHeroesTabControl.Idle, 14);
            tab.OnClick.AddListener(() => MyHeroesTabControl.instance?.setTabByButton(parts));
            roster.slotTabs[k] = tab;
        }
        MenuLook.Label("itemsCaption", panel, system.getText("myhero_items"), 6, 396, 250, 22, 14, MenuLook.Grey, TextAnchor.MiddleLeft);
        roster.itemContents = RosterTemplates.Grid("itemContents", panel, 6, 6, 250, 386, 3, RosterTemplates.CellSize, 6, Color.FromRgb(0x1A1730));

        var detail = ItemDetailView.Build(panel, 262, 80, 256, 374, system);
        detail.heroDetail = d;
        roster.itemDetail = detail;
        var equip = MenuLook.Button("equipBtn", panel, system.getText("myhero_equip"), 262, 6, 124, 40, MenuLook.Green, 18);
        equip.OnClick.AddListener(detail.equipItemFunction);
        equip.Interactable = false;
        detail.equipBtn = equip;
        // Says why the equip button waits: an item is shown, but no slot of the hero was chosen.
        var pick = MenuLook.Label("pickSlotHint", panel, system.getText("myhero_pick_slot"), 262, 50, 256, 26, 15, MenuLook.Gold);
        pick.GameObject.SetActive(false);
        detail.pickSlotHint = pick.GameObject;
        var unequip = MenuLook.Button("unEquipBtn", panel, system.getText("myhero_unequip"), 394, 6, 124, 40, MenuLook.Red, 18);
        unequip.OnClick.AddListener(detail.unEqipedItem);
        unequip.GameObject.SetActive(false);
        detail.unEquipBtn = unequip;
    }

    private static OverlvUpController BuildOverLvPanel(GameObject root, LocalizationTable system)
    {
        var dim = UIFactory.CreatePanel("overLvPanel", root, new Color(0f, 0f, 0f, 0.6f));
        var box = MenuLook.Panel("Box", dim.GameObject, 60, 330, 420, 300, MenuLook.Parchment, MenuLook.ParchmentEdge);
        var up = dim.GameObject.AddComponent<OverlvUpController>();
        var b = box.GameObject;
        MenuLook.Label("Title", b, system.getText("myhero_overover_title"), 20, 250, 380, 40, 24, MenuLook.Ink, outline: false);
        up.needGold = Cost(b, "needGold", "UI/coin", 196);
        up.needCry = Cost(b, "needCry", "UI/crystal", 160);
        up.needScroll = Cost(b, "needScroll", "UI/scroll", 124);
        up.haveScroll = MenuLook.Label("haveScroll", b, "", 20, 92, 380, 26, 16, MenuLook.Ink, outline: false);
        var upBtn = MenuLook.Button("upBtn", b, system.getText("myhero_overover"), 40, 20, 160, 56, MenuLook.Green, 24);
        upBtn.OnClick.AddListener(up.addOverOverMaxLv);
        up.upBtn = upBtn;
        up.upText = upBtn.GameObject.GetComponentInChildren<Text>();
        var cancel = MenuLook.Button("close", b, system.getText("menu_close"), 220, 20, 160, 56, MenuLook.Red, 22);
        cancel.OnClick.AddListener(() => dim.GameObject.SetActive(false));
        var glow = MenuLook.Icon("levelUPobj", b, "UI/star", 180, 228, 60, 60);
        glow.GameObject.SetActive(false);
        up.levelUPobj = glow.GameObject;
        dim.GameObject.SetActive(false);
        return up;
    }

    private static Text Cost(GameObject box, string name, string icon, float y)
    {
        MenuLook.Icon(name + "Icon", box, icon, 120, y, 30, 30);
        return MenuLook.Label(name, box, "0", 156, y, 160, 30, 20, MenuLook.Ink, TextAnchor.MiddleLeft, outline: false);
    }
}
