/*
 * Builds the hero detail panel in code, along with the upgrade panel that opens over it, and
 * leaves their behaviour to controllers. BuildDetail creates the panel, lets the other methods
 * fill it section by section, and stores the widgets in fields of the controllers, which write the
 * texts that start empty here. Clicks go straight to controller methods. The method runs once per
 * scene build and needs roster.heroPosition to exist already. Layout values are a centre and a
 * size in the parent's own units, counted from its bottom left corner.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;
using HeroGuard.Roster.Items;

namespace HeroGuard.Roster.MyHeroes;

public static partial class MyHeroesScene
{
    /// <summary>
    /// Shared background of the stats box, the slot row and both lower pages, so they read as one
    /// surface.
    /// </summary>
    private static readonly Color Dark = Color.FromRgb(0x221E38);

    /// <summary>The preview window of the detail panel, its centre and size; the figure is fitted inside it.</summary>
    public static readonly Vector2 PreviewCentre = new(93, 739), PreviewSize = new(166, 210);
    /// <summary>
    /// Text keys of the stat rows from top to bottom. BuildStats ties rows to controller fields by
    /// index, so moving an entry here means moving its index there too.
    /// </summary>
    private static readonly string[] StatCaptions =
    {
        "myhero_stat_atktype", "myhero_stat_dps", "myhero_stat_atk", "myhero_stat_hp", "myhero_stat_armor",
        "myhero_stat_atkspeed", "myhero_stat_movespeed", "myhero_stat_atkrange", "myhero_stat_critical",
        "myhero_stat_crichance", "myhero_stat_target",
    };
    /// <summary>
    /// The index is the slot number passed on by the item tabs: 0 weapon, 1 shield, 2 boots, 3
    /// ring. MyHeroesTabControl.setTabByButton expects the same order.
    /// </summary>
    private static readonly string[] SlotCaptions = { "slot_weapon", "slot_shield", "slot_boots", "slot_ring" };
    /// <summary>
    /// This array and the two below it are parallel: index g picks the name, caption key and colour
    /// of one plate. The loop in BuildDetail runs over exactly four, and its closing assignment
    /// fixes the order Normal, Epic, Unique, Legend.
    /// </summary>
    private static readonly string[] GradePlates = { "Normal", "Epic", "Unique", "Legend" };
    private static readonly string[] GradePlateCaptions = { "myhero_hero_normaltab", "myhero_hero_epictab", "myhero_hero_uniquetab", "myhero_hero_legendtab" };
    private static readonly Color[] GradeColors = { Color.FromRgb(0x6A7A8A), Color.FromRgb(0x8A4AC0), Color.FromRgb(0xC09020), Color.FromRgb(0xC04040) };

    /// <summary>
    /// Must run after the cards are built, because it receives their root and the panel has to lie
    /// over them. It also sets roster.heroDetail, from which Build takes the close button for the
    /// tutorial.
    /// </summary>
    private static void BuildDetail(GameObject root, MyHeroesController roster, LocalizationTable system, GameObject cards)
    {
        var panel = UIFactory.CreateRect("heroDetailPanel", root);
        UiLook.Place(panel, Vector2.Zero, new Vector2(270, 449), new Vector2(540, 898));
        // An invisible image stretched over the whole panel. It takes touches that hit no control,
        // so they do not reach the cards underneath.
        var catcher = UIFactory.CreateImage("touches", panel.GameObject, Color.Clear);
        catcher.RectTransform.Stretch(0, 0, 0, 0);
        var d = panel.GameObject.AddComponent<HeroDetailController>();
        var p = panel.GameObject;
        roster.heroDetail = d;
        roster.heroDetailPanel = p;
        d.cardsRoot = cards;

        d.heroName = UiLook.Label("heroName", p, "", 24, Color.White, Vector2.Zero, new Vector2(180, 870), new Vector2(340, 40), TextAnchor.MiddleLeft, fit: true);
        // The four plates share one position and size, so just one of them should be visible at a
        // time; the controller gets a reference to each for that.
        var plates = new GameObject[4];
        for (int g = 0; g < 4; g++)
        {
            var plate = UiLook.Panel("plate" + GradePlates[g], p, Vector2.Zero, new Vector2(407, 870), new Vector2(110, 36), GradeColors[g]);
            UiLook.Label("Text", plate.GameObject, system.getText(GradePlateCaptions[g]), 18, Color.White, Vector2.Zero, new Vector2(55, 18), new Vector2(110, 36), fit: true);
            plates[g] = plate.GameObject;
        }
        (d.NormalName, d.EpicName, d.UniqueName, d.LegendName) = (plates[0], plates[1], plates[2], plates[3]);
        var close = UiLook.Button("close", p, system.getText("menu_close"), Vector2.Zero, new Vector2(501, 870), new Vector2(62, 40), UiLook.Red, 16, fit: true);
        close.OnClick.AddListener(d.unHero);
        d.CloseButton = close;

        // Only a frame: the fill is clear because the figure stands in world space and has to show
        // through.
        var window = UIFactory.CreateImage("previewFrame", p, Color.Clear);
        UiLook.Place(window, Vector2.Zero, PreviewCentre, PreviewSize);
        window.OutlineColor = UiLook.Gold;
        window.OutlineWidth = 3;
        window.CornerRadius = 8;
        // The frame is decoration and must not take touches.
        window.RaycastTarget = false;
        BuildPreviewFloor(roster);
        BuildStats(p, d, system);
        BuildSlots(p, d, roster, system);
        var (skillPanel, itemPanel) = BuildLowerTabs(p, system);
        BuildSkillPanel(skillPanel, d, system);
        BuildItemPanel(itemPanel, roster, d, system);

        // Cover for a hero the player does not own. It spans y 6 to 588 (297 ± 291), which takes
        // in the slot row, the lower tabs and their pages, and it is added after them so that it
        // lies on top and keeps touches away. The stats, the preview and the upgrade button stay
        // clear of it.
        var block = UiLook.Panel("blockClick", p, Vector2.Zero, new Vector2(270, 297), new Vector2(528, 582), new Color(0.06f, 0.05f, 0.1f, 0.82f));
        UiLook.Icon("lock", block.GameObject, "UI/lock", Vector2.Zero, new Vector2(264, 360), new Vector2(60, 60));
        UiLook.Label("Text", block.GameObject, system.getText("myhero_notowned"), 26, Color.White, Vector2.Zero, new Vector2(264, 295), new Vector2(488, 50), fit: true);
        d.blockClick = block.GameObject;

        // Under the preview window, so the figure stays whole while the button shows.
        var over = UiLook.Button("overoverBtn", p, system.getText("myhero_overover"), Vector2.Zero, new Vector2(PreviewCentre.X, 613), new Vector2(PreviewSize.X, 34), UiLook.Yellow, 16, fit: true);
        d.overoverBtn = over.GameObject;
        // Its parent is the canvas root rather than this panel, so it can dim the whole screen and
        // is not switched on or off together with the detail panel.
        d.overLvPanel = BuildOverLvPanel(root, system);
        // The hero is read at the moment of the click, so one listener serves whichever hero is
        // shown; with no hero the click does nothing.
        over.OnClick.AddListener(() => { if (d.mHero != null) d.overLvPanel.Show(d.mHero); });
        over.GameObject.SetActive(false);
        // Hidden last, once everything is wired, so the scene opens on the cards.
        p.SetActive(false);
    }

    /// <summary>A soft ground under the preview figure (world space, behind the interface).</summary>
    private static void BuildPreviewFloor(MyHeroesController roster)
    {
        // Being a child of heroPosition, the shadow moves with that object. Its own position is
        // set after parenting, to the feet line rather than the parent's point: x 93 on the canvas
        // becomes -1.77 in the world.
        var floor = new GameObject("previewFloor", roster.heroPosition).AddComponent<SpriteRenderer>();
        floor.Sprite = Resources.LoadSprite("UI/shadow");
        floor.SortingLayer = GameLayers.Background;
        floor.Color = new Color(0.5f, 0.4f, 0.9f, 0.8f);
        floor.Transform.Position = World(PreviewCentre.X, HeroDetailController.FeetLine);
        floor.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
    }

    /// <summary>
    /// Makes one row of three labels per caption, then gives the labels to the controller by row
    /// index. Value and bonus start empty.
    /// </summary>
    private static void BuildStats(GameObject p, HeroDetailController d, LocalizationTable system)
    {
        // Caption, value and bonus columns, each with a gap before the next so no two texts touch.
        var box = UiLook.Panel("stats", p, Vector2.Zero, new Vector2(357, 719), new Vector2(350, 250), Dark);
        // Both arrays are as long as the captions, so one index addresses the caption, value and
        // bonus of a row.
        var values = new Text[StatCaptions.Length];
        var adds = new Text[StatCaptions.Length];
        for (int i = 0; i < StatCaptions.Length; i++)
        {
            // Rows go down in steps equal to their height of 22: row 0 is centred at 235 and row
            // 10 at 15, so its lower edge is at 4, still inside the box of 250. A twelfth row
            // would fall out at the bottom.
            float y = 235 - i * 22;
            // The columns span x 8 to 154, 162 to 262 and 266 to 344 in a box 350 wide; widening
            // one means shifting the others.
            UiLook.Label("caption" + i, box.GameObject, system.getText(StatCaptions[i]), 15, Color.FromRgb(0xB8B4D8), Vector2.Zero, new Vector2(81, y), new Vector2(146, 22), TextAnchor.MiddleLeft, fit: true);
            values[i] = UiLook.Label("value" + i, box.GameObject, "", 15, Color.White, Vector2.Zero, new Vector2(212, y), new Vector2(100, 22), TextAnchor.MiddleLeft, fit: true);
            adds[i] = UiLook.Label("add" + i, box.GameObject, "", 14, ItemDetailView.SetColor, Vector2.Zero, new Vector2(305, y), new Vector2(78, 22), TextAnchor.MiddleRight, fit: true);
        }
        // Rows 0, 1, 7 and 10 (attack type, dps, range, target) hand over only their value label;
        // the other rows also hand over a bonus label.
        d.attackType = values[0];
        d.dps = values[1];
        (d.attackDmg, d.addAtk) = (values[2], adds[2]);
        (d.hp, d.addHp) = (values[3], adds[3]);
        (d.armor, d.addArmor) = (values[4], adds[4]);
        (d.attackSpeed, d.addAtkSpeed) = (values[5], adds[5]);
        (d.moveSpeed, d.addMoveSpeed) = (values[6], adds[6]);
        // Row 7 has no bonus field, so the pairs break off here and resume with row 8.
        d.attackRange = values[7];
        (d.criDamage, d.addCriDamage) = (values[8], adds[8]);
        (d.criChance, d.addCriChance) = (values[9], adds[9]);
        d.projectile = values[10];
    }

    /// <summary>
    /// Builds the four equipment slots, and beside them a small cell under the "myhero_equiped"
    /// caption, which starts hidden.
    /// </summary>
    private static void BuildSlots(GameObject p, HeroDetailController d, MyHeroesController roster, LocalizationTable system)
    {
        var row = UiLook.Panel("slots", p, Vector2.Zero, new Vector2(270, 553), new Vector2(524, 70), Dark);
        var images = new Image[4];
        var empties = new GameObject[4];
        for (int k = 0; k < 4; k++)
        {
            // A copy for the listener below. A for loop has a single k for all its passes, so a
            // captured k would be 4 for every button by the time one is clicked.
            int parts = k;
            var b = UiLook.Button("slot" + k, row.GameObject, "", Vector2.Zero, new Vector2(36 + k * 62, 35), new Vector2(56, 56), Color.FromRgb(0x3A3458), 12, fit: true);
            b.OnClick.AddListener(() => d.clickItem(parts));
            // The tinted placeholder and the item picture lie on the same spot, the item second
            // and therefore on top. Both begin with the empty-slot sprite.
            empties[k] = UiLook.Icon("empty", b.GameObject, HeroBoxController.EmptySlots[k], Vector2.Zero, new Vector2(28, 28), new Vector2(48, 48)).GameObject;
            empties[k].GetComponent<Image>()!.Color = HeroBoxController.EmptyTint;
            images[k] = UiLook.Icon("item", b.GameObject, HeroBoxController.EmptySlots[k], Vector2.Zero, new Vector2(28, 28), new Vector2(48, 48));
        }
        (d.weapon, d.shield, d.boots, d.ring) = (images[0], images[1], images[2], images[3]);
        (d.empty_weapon, d.empty_shield, d.empty_boots, d.empty_ring) = (empties[0], empties[1], empties[2], empties[3]);

        UiLook.Label("wornCaption", row.GameObject, system.getText("myhero_equiped"), 13, UiLook.Gold, Vector2.Zero, new Vector2(293, 54), new Vector2(70, 20), fit: true);
        // Reuses the cell template of the item list, then shrinks it to 50 by 40 and its picture
        // to 32 so that it fits the row; the count is switched off.
        var worn = RosterTemplates.BuildCell("equiped");
        worn.Transform.SetParent(row.GameObject.Transform, false);
        UiLook.Place(worn.GetComponent<Image>()!, Vector2.Zero, new Vector2(293, 24), new Vector2(50, 40));
        var cell = worn.GetComponent<MyHeroItemController>()!;
        cell.isEquipped = true;
        UiLook.Place(cell.itemImg!, Vector2.Zero, new Vector2(25, 20), new Vector2(32, 32));
        cell.itemCnt!.GameObject.SetActive(false);
        d.equiped = cell;
        worn.SetActive(false);
    }

    /// <summary>
    /// Creates the two pages that share the lower area and returns them empty, for BuildSkillPanel
    /// and BuildItemPanel to fill.
    /// </summary>
    private static (GameObject Skill, GameObject Item) BuildLowerTabs(GameObject p, LocalizationTable system)
    {
        var tabs = new GameObject("tabs", p).AddComponent<MyHeroesTabControl>();
        var skillBtn = UiLook.Button("skillTab", p, system.getText("myhero_tab_skill"), Vector2.Zero, new Vector2(138, 493), new Vector2(260, 38), MyHeroesTabControl.Idle, 18, fit: true);
        var itemBtn = UiLook.Button("itemTab", p, system.getText("myhero_tab_item"), Vector2.Zero, new Vector2(402, 493), new Vector2(260, 38), MyHeroesTabControl.Idle, 18, fit: true);
        var skill = UiLook.Panel("skillPanel", p, Vector2.Zero, new Vector2(270, 238), new Vector2(524, 460), Dark);
        var item = UiLook.Panel("itemPanel", p, Vector2.Zero, new Vector2(270, 238), new Vector2(524, 460), Dark);
        // The pages must be assigned before setSkillItemTab runs below: it skips a null page
        // silently, and both would stay visible on top of each other.
        tabs.skillPanel = skill.GameObject;
        tabs.itemPanel = item.GameObject;
        skillBtn.OnClick.AddListener(() => { tabs.setSkillItemTab(0); tabs.changeBtnColor1(skillBtn); });
        itemBtn.OnClick.AddListener(() => { tabs.setSkillItemTab(1); tabs.changeBtnColor1(itemBtn); });
        // The panel starts on the equipment page. Colouring the button here also records it as the
        // previous tab, so the first click on the skill tab can turn it grey again.
        tabs.setSkillItemTab(1);
        tabs.changeBtnColor1(itemBtn);
        return (skill.GameObject, item.GameObject);
    }

    /// <summary>
    /// Active skills and the passive share one set of labels; whichever button was clicked last
    /// decides what they show.
    /// </summary>
    private static void BuildSkillPanel(GameObject panel, HeroDetailController d, LocalizationTable system)
    {
        for (int i = 0; i < 2; i++)
        {
            int index = i;
            // Buttons are 80 wide and 92 apart: centres 60 and 152 here, and the passive continues
            // the row at 244.
            var b = SkillButton(panel, "skill" + i, 60 + i * 92);
            b.OnClick.AddListener(() => d.setHeroSkillInfo(index));
            d.skill[i] = b;
        }
        d.passive = SkillButton(panel, "passive", 244);
        d.passive.OnClick.AddListener(d.PassiveClick);
        d.skillName = UiLook.Label("skillName", panel, "", 22, UiLook.Gold, Vector2.Zero, new Vector2(262, 337), new Vector2(484, 34), TextAnchor.MiddleLeft, fit: true);
        UiLook.Label("getLevelCaption", panel, system.getText("myhero_skill_getlevel"), 16, UiLook.Grey, Vector2.Zero, new Vector2(140, 301), new Vector2(240, 26), TextAnchor.MiddleLeft, fit: true);
        d.skillgetLevel = UiLook.Label("skillgetLevel", panel, "", 16, Color.White, Vector2.Zero, new Vector2(310, 301), new Vector2(100, 26), TextAnchor.MiddleLeft, fit: true);
        UiLook.Label("coolCaption", panel, system.getText("myhero_skill_cool"), 16, UiLook.Grey, Vector2.Zero, new Vector2(140, 273), new Vector2(240, 26), TextAnchor.MiddleLeft, fit: true);
        d.skillCool = UiLook.Label("skillCool", panel, "", 16, Color.White, Vector2.Zero, new Vector2(310, 273), new Vector2(100, 26), TextAnchor.MiddleLeft, fit: true);
        var text = UiLook.Label("skillText", panel, "", 18, Color.White, Vector2.Zero, new Vector2(262, 135), new Vector2(484, 230), TextAnchor.UpperLeft, fit: true);
        // A description can need several lines, so it wraps and keeps its font size instead of
        // shrinking to fit.
        text.Wrap = true;
        text.BestFit = false;
        d.skillDescribe = text.GameObject.AddComponent<HeroGuard.Heroes.SkillDescribtion>();
        d.skillDescribe.skillDescribe = text;
        // Gets the same labels and description component as the active skills, so this block has
        // to come after they have been created.
        d.passiveDescribe = panel.AddComponent<HeroGuard.Heroes.PassiveSkillDescribtion>();
        d.passiveDescribe.skillDescribe = d.skillDescribe;
        d.passiveDescribe.passive = d.passive;
        // Copies the buttons as they are now, which is why the loop above must have filled d.skill
        // first.
        d.passiveDescribe.skill.AddRange(d.skill.Where(b => b != null)!);
        (d.passiveDescribe.skillName, d.passiveDescribe.skillgetLevel, d.passiveDescribe.skillCool) = (d.skillName, d.skillgetLevel, d.skillCool);
    }

    /// <summary>
    /// Common look of the active and passive buttons: same size and height, with the empty picture
    /// until a skill's own is set.
    /// </summary>
    private static Button SkillButton(GameObject panel, string name, float x)
    {
        var b = UIFactory.CreateButton(name, panel, "", new Vector2(80, 80), Color.White, 12);
        UiLook.Place(b, Vector2.Zero, new Vector2(x, 404), new Vector2(80, 80));
        b.GameObject.GetComponent<Image>()!.Sprite = Resources.LoadSprite("UI/skill_empty");
        return b;
    }

    private static void BuildItemPanel(GameObject panel, MyHeroesController roster, HeroDetailController d, LocalizationTable system)
    {
        for (int k = 0; k < 4; k++)
        {
            int parts = k;
            var tab = UiLook.Button("slotTab" + k, panel, system.getText(SlotCaptions[k]), Vector2.Zero, new Vector2(37 + k * 64, 436), new Vector2(62, 32), MyHeroesTabControl.Idle, 14, fit: true);
            // The tab control is looked up on each click, and a click without one is ignored.
            // Otherwise setTabByButton passes the slot number to the roster's selectItemTab.
            tab.OnClick.AddListener(() => MyHeroesTabControl.instance?.setTabByButton(parts));
            roster.slotTabs[k] = tab;
        }
        UiLook.Label("itemsCaption", panel, system.getText("myhero_items"), 14, UiLook.Grey, Vector2.Zero, new Vector2(131, 407), new Vector2(250, 22), TextAnchor.MiddleLeft, fit: true);
        roster.itemContents = RosterTemplates.Grid("itemContents", panel, Vector2.Zero, new Vector2(131, 199), new Vector2(250, 386), 3, RosterTemplates.CellSize, 6, Color.FromRgb(0x1A1730));

        // The right column is stacked without overlap: details from y 80 up, the hint from 50 to
        // 76, the two buttons from 6 to 46.
        var detail = ItemDetailView.Build(panel, Vector2.Zero, new Vector2(390, 267), new Vector2(256, 374), system);
        detail.heroDetail = d;
        roster.itemDetail = detail;
        var equip = UiLook.Button("equipBtn", panel, system.getText("myhero_equip"), Vector2.Zero, new Vector2(324, 26), new Vector2(124, 40), UiLook.Green, 18, fit: true);
        equip.OnClick.AddListener(detail.equipItemFunction);
        // Equip starts visible but disabled, while unequip starts hidden.
        equip.Interactable = false;
        detail.equipBtn = equip;
        // Says why the equip button waits: an item is shown, but no slot of the hero was chosen.
        var pick = UiLook.Label("pickSlotHint", panel, system.getText("myhero_pick_slot"), 15, UiLook.Gold, Vector2.Zero, new Vector2(390, 63), new Vector2(256, 26), fit: true);
        pick.GameObject.SetActive(false);
        detail.pickSlotHint = pick.GameObject;
        var unequip = UiLook.Button("unEquipBtn", panel, system.getText("myhero_unequip"), Vector2.Zero, new Vector2(456, 26), new Vector2(124, 40), UiLook.Red, 18, fit: true);
        unequip.OnClick.AddListener(detail.unEqipedItem);
        unequip.GameObject.SetActive(false);
        detail.unEquipBtn = unequip;
    }

    /// <summary>
    /// Builds the upgrade window hidden and returns its controller, whose Show fills in the numbers
    /// for a hero.
    /// </summary>
    private static OverlvUpController BuildOverLvPanel(GameObject root, LocalizationTable system)
    {
        var dim = UIFactory.CreatePanel("overLvPanel", root, new Color(0f, 0f, 0f, 0.6f));
        var box = UiLook.Panel("Box", dim.GameObject, Vector2.Zero, new Vector2(270, 480), new Vector2(420, 300), UiLook.Parchment, UiLook.ParchmentEdge);
        // The controller sits on the dimmed backdrop, so the SetActive in Show opens backdrop and
        // box together, and the close button hides both.
        var up = dim.GameObject.AddComponent<OverlvUpController>();
        var b = box.GameObject;
        UiLook.Label("Title", b, system.getText("myhero_overover_title"), 24, UiLook.Ink, Vector2.Zero, new Vector2(210, 270), new Vector2(380, 40), outline: false, fit: true);
        up.needGold = Cost(b, "needGold", "UI/coin", 211);
        up.needCry = Cost(b, "needCry", "UI/crystal", 175);
        up.needScroll = Cost(b, "needScroll", "UI/scroll", 139);
        up.haveScroll = UiLook.Label("haveScroll", b, "", 16, UiLook.Ink, Vector2.Zero, new Vector2(210, 105), new Vector2(380, 26), outline: false, fit: true);
        var upBtn = UiLook.Button("upBtn", b, system.getText("myhero_overover"), Vector2.Zero, new Vector2(120, 48), new Vector2(160, 56), UiLook.Green, 24, fit: true);
        upBtn.OnClick.AddListener(up.addOverOverMaxLv);
        // Needed for buying at all: addOverOverMaxLv returns at once when upBtn is null or not
        // interactable.
        up.upBtn = upBtn;
        // The button's own caption, kept because setNeeds changes it to "MAX" at the cap.
        up.upText = upBtn.GameObject.GetComponentInChildren<Text>();
        var cancel = UiLook.Button("close", b, system.getText("menu_close"), Vector2.Zero, new Vector2(300, 48), new Vector2(160, 56), UiLook.Red, 22, fit: true);
        cancel.OnClick.AddListener(() => dim.GameObject.SetActive(false));
        var glow = UiLook.Icon("levelUPobj", b, "UI/star", Vector2.Zero, new Vector2(210, 258), new Vector2(60, 60));
        // Starts hidden; a purchase switches it off and on again, so it shows afresh each time.
        glow.GameObject.SetActive(false);
        up.levelUPobj = glow.GameObject;
        dim.GameObject.SetActive(false);
        return up;
    }

    /// <summary>
    /// One price row, icon left and amount right, both centred on y. The "0" stands only until
    /// setNeeds writes the real cost.
    /// </summary>
    private static Text Cost(GameObject box, string name, string icon, float y)
    {
        UiLook.Icon(name + "Icon", box, icon, Vector2.Zero, new Vector2(135, y), new Vector2(30, 30));
        return UiLook.Label(name, box, "0", 20, UiLook.Ink, Vector2.Zero, new Vector2(236, y), new Vector2(160, 30), TextAnchor.MiddleLeft, outline: false, fit: true);
    }
}
