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

    public const float CameraSize = 4.8f;

    public static readonly string[] GradeTabs = { "All", "Normal", "Epic", "Unique", "Legend" };
    public static readonly string[] SortNames = { "newest", "oldest", "level", "dps", "hp" };

    public static void Register()
    {
        Resources.Templates.Register(StageController.StageEntryTemplate, () => new Template(StageController.StageEntryTemplate, StageEntryTemplate.Build));
        Resources.Templates.Register(StageBoxController.TemplatePath, () => new Template(StageBoxController.TemplatePath, StageCardTemplate.Build));
        SceneManager.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera");
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = CameraSize;
        cam.Background = MenuLook.Night;
        float ppu = 960f / (2f * CameraSize);
        camObj.Transform.Position = new Vector3(-(MapX + MapSide / 2f - 270f) / ppu, -(MapY + MapSide / 2f - 480f) / ppu, -10f);
        cam.MakeMain();

        var tutorial = TutorialOverlay.Create();
        var positions = BuildField();

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        var ctrlObj = new GameObject("StageController");
        var stages = ctrlObj.AddComponent<StageController>();
        stages.itemSetController = new GameObject("ItemSets").AddComponent<ItemSetController>();
        stages.nonHeroImg = Resources.LoadSprite("UI/hero_empty");

        BuildTopBar(root, stages);
        BuildStageList(root, stages);
        BuildFieldFrame(root, positions);
        BuildParty(root, stages);
        BuildCards(root, stages);
        BuildStartButton(root, stages);
        stages.dungeonBossPanel?.Transform.SetAsLastSibling();
        // The tutorial's listed buttons: 0 the start button (switched on once the party and stage are chosen), 1 back.
        tutorial.interactibles.Add(stages.startStageBtn!.GetComponent<Button>()!);
        tutorial.interactibles.Add(stages.exitBtn!);
    }

    private static PositionController BuildField()
    {
        var fieldObj = new GameObject("Positions");
        var positions = fieldObj.AddComponent<PositionController>();
        for (int area = 0; area < positions.maps.Length; area++)
        {
            var map = new GameObject("map" + area, fieldObj);
            var sprite = map.AddComponent<SpriteRenderer>();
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
            img.SortingOrder = 2;
            positions.partyImgs[slot] = img;
            var touch = marker.AddComponent<TouchController>();
            touch.partyIdx = slot;
            touch.party = marker;
        }
        return positions;
    }

    private static Vector3 Scale(Sprite? sprite, float worldSize)
    {
        if (sprite == null) return Vector3.One;
        float s = worldSize / MathF.Max(sprite.WorldSize.X, sprite.WorldSize.Y);
        return new Vector3(s, s, 1f);
    }

    private static void BuildTopBar(GameObject root, StageController stages)
    {
        var bar = MenuLook.Panel("TopBar", root, -4, 900, 548, 64, Color.FromRgb(0x241F3C));
        bar.CornerRadius = 0;
        var back = MenuLook.Button("Back", bar.GameObject, Captions.Get("menu_back"), 10, 10, 84, 44, MenuLook.Red, 20);
        back.OnClick.AddListener(() => stages.returnTotheGameMap("gamemap"));
        stages.exitBtn = back;
        var area = MenuLook.Label("Area", bar.GameObject, Captions.Format("map_area", Prefs.GetInt(StoreKeys.NowGameLv) + 1), 100, 10, 110, 44, 22, MenuLook.Gold);
        if (Prefs.GetBool(StoreKeys.IsDungeon)) area.Value = Captions.Get("shop_tab_dungeon");
        stages.gold = MenuLook.Balance("Gold", bar.GameObject, "UI/coin", 222, 12, MenuLook.Gold);
        stages.cristal = MenuLook.Balance("Cristal", bar.GameObject, "UI/crystal", 382, 12, MenuLook.CrystalBlue);
    }

    private static void BuildStageList(GameObject root, StageController stages)
    {
        var panel = MenuLook.Panel("StagePanel", root, 10, 720, 520, 172);
        stages.StagePanel = panel.GameObject;
        MenuLook.Label("Title", panel.GameObject, Captions.Get("stage_list_title"), 12, 138, 200, 30, 20, MenuLook.Gold, TextAnchor.MiddleLeft);
        var list = UIFactory.CreateScrollList("List", panel.GameObject, new Vector2(500, 132));
        MenuLook.At(list, 10, 6, 500, 132);
        list.Columns = 6;
        list.CellSize = new Vector2(76, 58);
        list.Spacing = 5;
        list.Padding = 4;
        stages.stageContents = list;

        DungeonFloorPanel.Build(root, stages);
    }

    private static void BuildFieldFrame(GameObject root, PositionController positions)
    {
        var frame = UIFactory.CreateImage("FieldFrame", root, Color.Clear);
        MenuLook.At(frame, MapX - 3, MapY - 3, MapSide + 6, MapSide + 6);
        frame.OutlineColor = MenuLook.Gold;
        frame.OutlineWidth = 3;
        frame.CornerRadius = 6;
        frame.RaycastTarget = false;
        // The hint and the reset button sit on a strip under the field: the markers reach every corner of the
        // field, and a press over a control never picks a marker up.
        var strip = MenuLook.Panel("FieldStrip", root, MapX - 5, StripY, MapSide + 10, StripHeight, Color.FromRgb(0x241F3C));
        strip.CornerRadius = 6;
        var hint = MenuLook.Label("Hint", strip.GameObject, Captions.Get("stage_drag_hint"), 6, 2, MapSide - 84, StripHeight - 4, 14, Color.White, TextAnchor.MiddleLeft);
        hint.Wrap = true;
        var reset = MenuLook.Button("ResetPositions", strip.GameObject, Captions.Get("stage_reset"), MapSide - 72, 3, 76, StripHeight - 6, MenuLook.Grey, 16);
        reset.OnClick.AddListener(positions.resetPosCick);
    }

    private static void BuildParty(GameObject root, StageController stages)
    {
        var panel = MenuLook.Panel("PartyPanel", root, 325, 405, 205, 305);
        var p = panel.GameObject;
        MenuLook.Label("Title", p, Captions.Get("stage_party"), 10, 276, 185, 26, 20, MenuLook.Gold);
        var arrows = UIFactory.CreateRect("PartyArrowPanel", p).GameObject;
        arrows.RectTransform().Stretch();
        stages.PartyArrowPanel = arrows;
        for (int slot = 0; slot < PartyTable.Slots; slot++)
        {
            float x = 18 + slot % 2 * 90, y = 190 - slot / 2 * 86;
            var btn = MenuLook.Button("Slot" + slot, p, "", x, y, 80, 80, Color.FromRgb(0x3A3458), 14);
            int idx = slot;
            btn.OnClick.AddListener(() => stages.setHeroToParty(idx));
            var pic = UIFactory.CreateImage("Hero", btn.GameObject, Color.White, stages.nonHeroImg);
            MenuLook.At(pic, 6, 6, 68, 68);
            pic.RaycastTarget = false;
            stages.partyBtn[slot] = pic;
            MenuLook.Label("No", btn.GameObject, (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 2, 58, 20, 20, 15, MenuLook.Gold);
            var arrow = MenuLook.Icon("Arrow" + slot, arrows, "UI/pointer", x + 50, y + 48, 32, 32);
            arrow.Color = MenuLook.Gold;
        }
        arrows.Transform.SetAsLastSibling();
        arrows.SetActive(false);

        HeroSetPanel.Build(p, root);

        var repeatBtn = MenuLook.Button("Repeat", p, "", 14, 36, 120, 32, Color.FromRgb(0x3A3458), 16);
        var label = MenuLook.Label("Label", repeatBtn.GameObject, new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language)).getText("stage_repeat_text"), 4, 1, 70, 30, 14);
        label.Wrap = true;
        var on = MenuLook.Icon("On", repeatBtn.GameObject, "UI/toggle_on", 78, 4, 38, 24);
        var off = MenuLook.Icon("Off", repeatBtn.GameObject, "UI/toggle_off", 78, 4, 38, 24);
        stages.repeatBtn = repeatBtn;
        stages.repeat[0] = on.GameObject;
        stages.repeat[1] = off.GameObject;
        repeatBtn.OnClick.AddListener(() => stages.setOption("isrepeat"));

        var vip = MenuLook.Button("Vip", p, "VIP", 140, 36, 52, 32, MenuLook.Yellow, 16);
        var vipTouch = vip.GameObject.AddComponent<VipTouchController>();
        var describe = MenuLook.Panel("VipDescribe", root, 120, 300, 300, 80, Color.FromRgb(0x141226), MenuLook.Gold, catchTouches: false);
        MenuLook.Label("Text", describe.GameObject, Captions.Get("stage_vip_info"), 10, 10, 280, 60, 16).Wrap = true;
        describe.GameObject.SetActive(false);
        vipTouch.vipDescribe = describe.GameObject;
        vip.PointerDown.AddListener(_ => vipTouch.Press());
        vip.PointerUp.AddListener(_ => vipTouch.Release());

        var adFrame = MenuLook.Panel("RepeatAdCount", p, 8, 4, 189, 30, Color.FromRgb(0x141226), null, catchTouches: false);
        stages.adCntTxt = MenuLook.Label("Text", adFrame.GameObject, "", 4, 2, 181, 26, 12, Color.White);
        // The count's sentence is long in some languages: it wraps and shrinks to stay inside its frame.
        stages.adCntTxt.Wrap = true;
        stages.adCntTxt.BestFit = true;
        stages.adCntTxt.MinFontSize = 7;
        adFrame.GameObject.SetActive(false);
        stages.repeatAdcnt = adFrame.GameObject;
    }

    private static void BuildCards(GameObject root, StageController stages)
    {
        var panel = MenuLook.Panel("HeroPanel", root, 10, 86, 520, StripY - 92);
        var p = panel.GameObject;
        var lang = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        for (int i = 0; i < GradeTabs.Length; i++)
        {
            string grade = GradeTabs[i];
            string caption = lang.getText("myhero_hero_" + grade.ToLowerInvariant() + "tab");
            if (caption.Length == 0) caption = grade;
            var tab = MenuLook.Button("Tab" + grade, p, caption, 8 + i * 101, CardsHeight + 44, 97, 32, TabColor(grade), 16);
            tab.OnClick.AddListener(() => stages.setHeroBoxes(grade));
            if (grade == "Legend")
            {
                stages.legendTabBtn = tab.GameObject;
                tab.GameObject.SetActive(false);
            }
        }
        for (int i = 0; i < SortNames.Length; i++)
        {
            string mid = SortNames[i];
            var sort = MenuLook.Button("Sort" + mid, p, lang.getText("myhero_sort_" + mid.ToLowerInvariant()), 8 + i * 101, CardsHeight + 10, 97, 28, Color.FromRgb(0x3A3458), 14);
            sort.OnClick.AddListener(() => stages.sortBysortBtns(mid));
        }
        var list = UIFactory.CreateScrollList("Cards", p, new Vector2(504, CardsHeight), Color.FromRgb(0x1E1A32));
        MenuLook.At(list, 8, 6, 504, CardsHeight);
        list.Columns = 2;
        list.CellSize = new Vector2(244, 96);
        list.Spacing = 6;
        list.Padding = 5;
        stages.heroContents = list;
    }

    /// <summary>Height of the card list under the tabs and sort buttons.</summary>
    private const float CardsHeight = StripY - 92 - 82;

    private static Color TabColor(string grade) => grade switch
    {
        "Normal" => Color.FromRgb(0x5A7A8A),
        "Epic" => Color.FromRgb(0x7A4AB0),
        "Unique" => Color.FromRgb(0xC08A20),
        "Legend" => Color.FromRgb(0xC04040),
        _ => Color.FromRgb(0x3A78D8),
    };

    private static void BuildStartButton(GameObject root, StageController stages)
    {
        var start = MenuLook.Button("StartStage", root, "", 90, 14, 360, 62, MenuLook.Green, 26);
        start.OnClick.AddListener(stages.startGamePlay);
        stages.startStageBtn = start.GameObject;
        stages.playBtnText = MenuLook.Label("PlayText", root, "", 90, 14, 360, 62, 26, Color.White);
    }
}
