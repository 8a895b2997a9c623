/*
 * Builds everything the stage-select scene shows and wires it to its controllers. Register makes
 * the two list templates and the scene known by name; Build then creates the camera, the
 * world-space field with its markers, and the canvas panels one after another. Each panel method
 * stores its widgets in the StageController fields, and the controller fills in most of the values
 * and decides what is visible when it starts. The world field and the canvas frame are separate
 * objects that line up only through MapX, MapY, MapSide and the camera position.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Roster;
using HeroGuard.Saves;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The scene "stages": top bar with the balances, the stage list, the field with the four markers, the party slots,
/// the hero-set mark, the repeat switch, the hero cards with grade tabs and sort buttons, and the start button.
/// The camera puts the world origin at the centre of the field box, one world unit to 100 canvas units.
/// </summary>
public static class StageSelectScene
{
    public const string Name = "stages";

    /// <summary>Field box on the canvas (bottom-left corner and side).</summary>
    public const float MapX = 15, MapY = 405, MapSide = 300;

    /// <summary>The strip under the field with the drag hint and the reset button.</summary>
    public const float StripY = 360, StripHeight = 38;

    /// <summary>
    /// Half the visible height in world units: 960 canvas units / (2 × 4.8) gives 100 canvas units
    /// per world unit. Other code here divides by 100 directly, so changing this breaks the match.
    /// </summary>
    public const float CameraSize = 4.8f;

    /// <summary>
    /// Each name serves as the filter passed to setHeroBoxes and, in lower case, as part of the
    /// caption key; "Legend" is also compared by name below.
    /// </summary>
    public static readonly string[] GradeTabs = { "All", "Normal", "Epic", "Unique", "Legend" };
    /// <summary>
    /// Passed unchanged to sortBysortBtns and used in the caption keys. "level", "dps" and "hp" are
    /// also the names SortDisc switches on, so a renamed entry would fall to its default order.
    /// </summary>
    public static readonly string[] SortNames = { "newest", "oldest", "level", "dps", "hp" };

    public static void Register()
    {
        // Inside StageController the name StageEntryTemplate is the string key "stageInfo"; on its
        // own here it is the class that builds the object. setStages finds the template by that
        // key and adds no entries when it is missing.
        Resources.Templates.Register(StageController.StageEntryTemplate, () => new Template(StageController.StageEntryTemplate, StageEntryTemplate.Build));
        Resources.Templates.Register(StageBoxController.TemplatePath, () => new Template(StageBoxController.TemplatePath, StageCardTemplate.Build));
        SceneManager.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera");
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = CameraSize;
        cam.Background = UiLook.Night;
        float ppu = 960f / (2f * CameraSize);
        // The camera moves opposite to the field's offset from the canvas centre (270, 480). The
        // field centre is (165, 555), an offset of (-105, 75), so the camera stands at (1.05,
        // -0.75) and the world origin appears at the field centre.
        camObj.Transform.Position = new Vector3(-(MapX + MapSide / 2f - 270f) / ppu, -(MapY + MapSide / 2f - 480f) / ppu, -10f);
        cam.MakeMain();

        var tutorial = TutorialOverlay.Create();
        var positions = BuildField();

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var ctrlObj = new GameObject("StageController");
        var stages = ctrlObj.AddComponent<StageController>();
        stages.itemSetController = new GameObject("ItemSets").AddComponent<ItemSetController>();
        // Set before BuildParty, which uses it as the first picture of each slot.
        stages.nonHeroImg = Resources.LoadSprite("UI/hero_empty");

        BuildTopBar(root, stages);
        BuildStageList(root, stages);
        BuildFieldFrame(root, positions);
        BuildParty(root, stages);
        BuildCards(root, stages);
        BuildStartButton(root, stages);
        // Moved behind all its siblings in the order, so the panels built after it do not cover
        // it.
        stages.dungeonBossPanel?.Transform.SetAsLastSibling();
        // The tutorial's listed buttons: 0 the start button (switched on once the party and stage are chosen), 1 back.
        tutorial.interactibles.Add(stages.startStageBtn!.GetComponent<Button>()!);
        tutorial.interactibles.Add(stages.exitBtn!);
    }

    /// <summary>
    /// Creates the world-space side of the field: one hidden map per area and one marker per party
    /// slot, each with a ring, a picture and a touch component that knows its slot.
    /// </summary>
    private static PositionController BuildField()
    {
        var fieldObj = new GameObject("Positions");
        var positions = fieldObj.AddComponent<PositionController>();
        for (int area = 0; area < positions.maps.Length; area++)
        {
            var map = new GameObject("map" + area, fieldObj);
            var sprite = map.AddComponent<SpriteRenderer>();
            // MapSide / 100 is 3 world units, which the camera shows as the 300 canvas units of
            // the field box.
            sprite.Sprite = FieldCrop.Make(area, MapSide / 100f);
            sprite.SortingLayer = GameLayers.Background;
            map.SetActive(false);
            positions.maps[area] = map;
        }
        positions.emptyMarker = Resources.LoadSprite("UI/hero_empty");
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            var marker = new GameObject("party" + slot, fieldObj);
            marker.Transform.Position = positions.resetPos[slot];
            var ring = new GameObject("ring", marker).AddComponent<SpriteRenderer>();
            ring.Sprite = Resources.LoadSprite("UI/select");
            ring.Transform.LocalScale = Scale(ring.Sprite, 0.7f);
            ring.SortingOrder = 1;
            var img = new GameObject("picture", marker).AddComponent<SpriteRenderer>();
            img.Sprite = positions.emptyMarker;
            img.Transform.LocalScale = Scale(img.Sprite, 0.5f);
            // Above the ring's order of 1, so the ring never covers the hero picture.
            img.SortingOrder = 2;
            positions.partyImgs[slot] = img;
            var touch = marker.AddComponent<TouchController>();
            touch.partyIdx = slot;
            touch.party = marker;
        }
        return positions;
    }

    /// <summary>
    /// Uniform scale that makes the sprite's longer side worldSize and keeps its proportions: a 2 ×
    /// 1 sprite with worldSize 0.5 gets 0.25 and ends up 0.5 × 0.25. A missing sprite gives scale
    /// 1.
    /// </summary>
    private static Vector3 Scale(Sprite? sprite, float worldSize)
    {
        if (sprite == null) return Vector3.One;
        float s = worldSize / MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y);
        return new Vector3(s, s, 1f);
    }

    private static void BuildTopBar(GameObject root, StageController stages)
    {
        var bar = UiLook.Panel("TopBar", root, Vector2.Zero, new Vector2(270, 932), new Vector2(548, 64), Color.FromRgb(0x241F3C));
        bar.CornerRadius = 0;
        var back = UiLook.Button("Back", bar.GameObject, Captions.Get("menu_back"), Vector2.Zero, new Vector2(52, 32), new Vector2(84, 44), UiLook.Red, 20, fit: true);
        back.OnClick.AddListener(() => stages.returnTotheGameMap("gamemap"));
        stages.exitBtn = back;
        // The stored area counts from 0, so 0 is shown as 1. In the dungeon the next line replaces
        // the number with the dungeon caption.
        var area = UiLook.Label("Area", bar.GameObject, Captions.Format("map_area", Prefs.GetInt(StoreKeys.NowGameLv) + 1), 22, UiLook.Gold, Vector2.Zero, new Vector2(155, 32), new Vector2(110, 44), fit: true);
        if (Prefs.GetBool(StoreKeys.IsDungeon)) area.Value = Captions.Get("shop_tab_dungeon");
        stages.gold = UiLook.Balance("Gold", bar.GameObject, "UI/coin", Vector2.Zero, new Vector2(297, 32), UiLook.Gold);
        stages.cristal = UiLook.Balance("Cristal", bar.GameObject, "UI/crystal", Vector2.Zero, new Vector2(457, 32), UiLook.CrystalBlue);
    }

    private static void BuildStageList(GameObject root, StageController stages)
    {
        var panel = UiLook.Panel("StagePanel", root, Vector2.Zero, new Vector2(270, 806), new Vector2(520, 172));
        stages.StagePanel = panel.GameObject;
        UiLook.Label("Title", panel.GameObject, Captions.Get("stage_list_title"), 20, UiLook.Gold, Vector2.Zero, new Vector2(112, 153), new Vector2(200, 30), TextAnchor.MiddleLeft, fit: true);
        var list = UIFactory.CreateScrollList("List", panel.GameObject, new Vector2(500, 132));
        UiLook.Place(list, Vector2.Zero, new Vector2(260, 72), new Vector2(500, 132));
        // Six cells of 76 and five gaps of 5 take 481 of the 500 units, leaving 19 for padding; a
        // wider cell or another column needs a wider list.
        list.Columns = 6;
        list.CellSize = new Vector2(76, 58);
        list.Spacing = 5;
        list.Padding = 4;
        stages.stageContents = list;

        // Built whether or not the dungeon is open; StageController.Start later activates one of
        // the two panels and hides the other.
        DungeonFloorPanel.Build(root, stages);
    }

    private static void BuildFieldFrame(GameObject root, PositionController positions)
    {
        var frame = UIFactory.CreateImage("FieldFrame", root, Color.Clear);
        UiLook.Place(frame, Vector2.Zero, new Vector2(MapX + MapSide / 2f, MapY + MapSide / 2f), new Vector2(MapSide + 6, MapSide + 6));
        frame.OutlineColor = UiLook.Gold;
        frame.OutlineWidth = 3;
        frame.CornerRadius = 6;
        // The frame lies over the whole field, so it must let presses through to the markers.
        frame.RaycastTarget = false;
        // The hint and the reset button sit on a strip under the field: the markers reach every corner of the
        // field, and a press over a control never picks a marker up.
        var strip = UiLook.Panel("FieldStrip", root, Vector2.Zero, new Vector2(MapX + MapSide / 2f, StripY + StripHeight / 2f), new Vector2(MapSide + 10, StripHeight), Color.FromRgb(0x241F3C));
        strip.CornerRadius = 6;
        // The hint spans 6 to 222 and the reset button 228 to 304 on a strip 310 wide, so the two
        // do not overlap; widening one means narrowing the other.
        var hint = UiLook.Label("Hint", strip.GameObject, Captions.Get("stage_drag_hint"), 14, Color.White, Vector2.Zero, new Vector2(MapSide / 2f - 36, StripHeight / 2f), new Vector2(MapSide - 84, StripHeight - 4), TextAnchor.MiddleLeft, fit: true);
        hint.Wrap = true;
        var reset = UiLook.Button("ResetPositions", strip.GameObject, Captions.Get("stage_reset"), Vector2.Zero, new Vector2(MapSide - 34, StripHeight / 2f), new Vector2(76, StripHeight - 6), UiLook.Grey, 16, fit: true);
        reset.OnClick.AddListener(positions.resetPosCick);
    }

    private static void BuildParty(GameObject root, StageController stages)
    {
        var panel = UiLook.Panel("PartyPanel", root, Vector2.Zero, new Vector2(427.5f, 557.5f), new Vector2(205, 305));
        var p = panel.GameObject;
        UiLook.Label("Title", p, Captions.Get("stage_party"), 20, UiLook.Gold, Vector2.Zero, new Vector2(102.5f, 289), new Vector2(185, 26), fit: true);
        var arrows = UIFactory.CreateRect("PartyArrowPanel", p).GameObject;
        arrows.RectTransform().Stretch();
        stages.PartyArrowPanel = arrows;
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            // Fills two columns row by row from the top: slots 0 to 3 start at (18, 190), (108,
            // 190), (18, 104) and (108, 104). The button is centred 40 further each way, half its
            // size of 80.
            float x = 18 + slot % 2 * 90, y = 190 - slot / 2 * 86;
            var btn = UiLook.Button("Slot" + slot, p, "", Vector2.Zero, new Vector2(x + 40, y + 40), new Vector2(80, 80), Color.FromRgb(0x3A3458), 14, fit: true);
            // A copy per pass: the listeners would otherwise share the loop variable, and every
            // slot would send the value the loop ended on.
            int idx = slot;
            btn.OnClick.AddListener(() => stages.setHeroToParty(idx));
            var pic = UIFactory.CreateImage("Hero", btn.GameObject, Color.White, stages.nonHeroImg);
            UiLook.Place(pic, Vector2.Zero, new Vector2(40, 40), new Vector2(68, 68));
            pic.RaycastTarget = false;
            // The controller keeps the picture and not the button, because RefreshParty changes
            // its sprite.
            stages.partyBtn[slot] = pic;
            UiLook.Label("No", btn.GameObject, (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 15, UiLook.Gold, Vector2.Zero, new Vector2(12, 68), new Vector2(20, 20), fit: true);
            var arrow = UiLook.Icon("Arrow" + slot, arrows, "UI/pointer", Vector2.Zero, new Vector2(x + 66, y + 64), new Vector2(32, 32));
            arrow.Color = UiLook.Gold;
        }
        arrows.Transform.SetAsLastSibling();
        arrows.SetActive(false);

        HeroSetPanel.Build(p, root);

        var repeatBtn = UiLook.Button("Repeat", p, "", Vector2.Zero, new Vector2(74, 52), new Vector2(120, 32), Color.FromRgb(0x3A3458), 16, fit: true);
        var label = UiLook.Label("Label", repeatBtn.GameObject, new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language)).getText("stage_repeat_text"), 14, Color.White, Vector2.Zero, new Vector2(39, 16), new Vector2(70, 30), fit: true);
        label.Wrap = true;
        // The two icons lie on the same spot; getOption shows one and hides the other, so the
        // switch seems to flip in place.
        var on = UiLook.Icon("On", repeatBtn.GameObject, "UI/toggle_on", Vector2.Zero, new Vector2(97, 16), new Vector2(38, 24));
        var off = UiLook.Icon("Off", repeatBtn.GameObject, "UI/toggle_off", Vector2.Zero, new Vector2(97, 16), new Vector2(38, 24));
        stages.repeatBtn = repeatBtn;
        stages.repeat[0] = on.GameObject;
        stages.repeat[1] = off.GameObject;
        // The same key that Start passes to getOption; if they differed, the switch would open
        // showing another setting.
        repeatBtn.OnClick.AddListener(() => stages.setOption("isrepeat"));

        var vip = UiLook.Button("Vip", p, "VIP", Vector2.Zero, new Vector2(166, 52), new Vector2(52, 32), UiLook.Yellow, 16, fit: true);
        var vipTouch = vip.GameObject.AddComponent<VipTouchController>();
        // Hangs on the canvas root because it is 300 wide and the party panel only 205.
        var describe = UiLook.Panel("VipDescribe", root, Vector2.Zero, new Vector2(270, 340), new Vector2(300, 80), Color.FromRgb(0x141226), UiLook.Gold, catchTouches: false);
        UiLook.Label("Text", describe.GameObject, Captions.Get("stage_vip_info"), 16, Color.White, Vector2.Zero, new Vector2(150, 40), new Vector2(280, 60), fit: true).Wrap = true;
        describe.GameObject.SetActive(false);
        vipTouch.vipDescribe = describe.GameObject;
        vip.PointerDown.AddListener(_ => vipTouch.Press());
        vip.PointerUp.AddListener(_ => vipTouch.Release());

        var adFrame = UiLook.Panel("RepeatAdCount", p, Vector2.Zero, new Vector2(102.5f, 19), new Vector2(189, 30), Color.FromRgb(0x141226), null, catchTouches: false);
        stages.adCntTxt = UiLook.Label("Text", adFrame.GameObject, "", 12, Color.White, Vector2.Zero, new Vector2(94.5f, 15), new Vector2(181, 26), fit: true);
        // The count's sentence is long in some languages: it wraps and shrinks to stay inside its frame.
        stages.adCntTxt.Wrap = true;
        stages.adCntTxt.BestFit = true;
        stages.adCntTxt.MinFontSize = 7;
        // Hidden until Start shows it, with the text filled in, for players without VIP.
        adFrame.GameObject.SetActive(false);
        stages.repeatAdcnt = adFrame.GameObject;
    }

    private static void BuildCards(GameObject root, StageController stages)
    {
        // 268 high and centred at 220, so it reaches from 86 to 354: just under the field strip,
        // which begins at 360, and above the start button, which ends at 76.
        var panel = UiLook.Panel("HeroPanel", root, Vector2.Zero, new Vector2(270, StripY / 2f + 40), new Vector2(520, StripY - 92));
        var p = panel.GameObject;
        var lang = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        for (int i = 0; i < GradeTabs.Length; i++)
        {
            string grade = GradeTabs[i];
            string caption = lang.getText("myhero_hero_" + grade.ToLowerInvariant() + "tab");
            // A language table without this caption falls back to the grade name, so the tab is
            // not blank.
            if (caption.Length == 0) caption = grade;
            var tab = UiLook.Button("Tab" + grade, p, caption, Vector2.Zero, new Vector2(56.5f + i * 101, CardsHeight + 60), new Vector2(97, 32), TabColor(grade), 16, fit: true);
            tab.OnClick.AddListener(() => stages.setHeroBoxes(grade));
            if (grade == "Legend")
            {
                // Kept for the controller, which shows this tab at the start once the dungeon is
                // open.
                stages.legendTabBtn = tab.GameObject;
                tab.GameObject.SetActive(false);
            }
        }
        for (int i = 0; i < SortNames.Length; i++)
        {
            string mid = SortNames[i];
            var sort = UiLook.Button("Sort" + mid, p, lang.getText("myhero_sort_" + mid.ToLowerInvariant()), Vector2.Zero, new Vector2(56.5f + i * 101, CardsHeight + 24), new Vector2(97, 28), Color.FromRgb(0x3A3458), 14, fit: true);
            sort.OnClick.AddListener(() => stages.sortBysortBtns(mid));
        }
        var list = UIFactory.CreateScrollList("Cards", p, new Vector2(504, CardsHeight), Color.FromRgb(0x1E1A32));
        UiLook.Place(list, Vector2.Zero, new Vector2(260, CardsHeight / 2f + 6), new Vector2(504, CardsHeight));
        // Two cells of 244, a gap of 6 and a padding of 5 at both sides fill the width of 504
        // exactly.
        list.Columns = 2;
        list.CellSize = new Vector2(244, 96);
        list.Spacing = 6;
        list.Padding = 5;
        stages.heroContents = list;
    }

    /// <summary>Height of the card list under the tabs and sort buttons.</summary>
    private const float CardsHeight = StripY - 92 - 82;

    /// <summary>
    /// "All" has no case of its own and takes the default blue.
    /// </summary>
    private static Color TabColor(string grade) => grade switch
    {
        "Normal" => Color.FromRgb(0x5A7A8A),
        "Epic" => Color.FromRgb(0x7A4AB0),
        "Unique" => Color.FromRgb(0xC08A20),
        "Legend" => Color.FromRgb(0xC04040),
        _ => UiLook.Blue,
    };

    private static void BuildStartButton(GameObject root, StageController stages)
    {
        var start = UiLook.Button("StartStage", root, "", Vector2.Zero, new Vector2(270, 45), new Vector2(360, 62), UiLook.Green, 26, fit: true);
        start.OnClick.AddListener(stages.startGamePlay);
        stages.startStageBtn = start.GameObject;
        // A sibling of the button, not its child, at the same place and size: when the controller
        // hides the button, the caption stays visible and can ask for a stage or a party.
        stages.playBtnText = UiLook.Label("PlayText", root, "", 26, Color.White, Vector2.Zero, new Vector2(270, 45), new Vector2(360, 62), fit: true);
    }
}
