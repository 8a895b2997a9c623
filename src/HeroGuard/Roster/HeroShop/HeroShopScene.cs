/*
 * Builds the shop scene in code and wires it to its controller. Register makes the row template
 * and the scene builder known by name; Build then creates the camera, the controller, the
 * world-space altar and the canvas, in that order. The Build... helpers store the objects they
 * make in the controller's fields, which its Start and later methods read, so the controller has
 * to exist before them. Objects that belong to a running summon, a dialog or a special grade start
 * inactive and are switched on by the controller. The tab pages come near the end because they
 * rely on the tabs and dialogs built earlier.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Roster.DungeonShop;
using HeroGuard.Roster.ItemShop;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Roster.HeroShop;

using Items = HeroGuard.Records.Items;

/// <summary>
/// The scene "shop" (hero tab): balances, the summon stage with its circles and grade effects, the result rows,
/// the four summon buttons, the rate panels, the video button and the dialogs. The stage is world space (camera of
/// 5 units half-height on the origin); the interface leaves it uncovered.
/// </summary>
public static class HeroShopScene
{
    public const string Name = "shop";

    /// <summary>
    /// An animated draw places the hero here and moves it to SummonedPoint in 2 s. The points are
    /// 1.05 units apart, so it sinks at about half a unit per second. A skipped draw starts at
    /// SummonedPoint directly.
    /// </summary>
    public static readonly Vector3 SummonPoint = new(0f, 2.3f, 0f);
    public static readonly Vector3 SummonedPoint = new(0f, 1.25f, 0f);

    public static void Register()
    {
        // Registers a builder rather than a finished object. spwanedHeroInfo loads the template by
        // this same constant, and falls back to a bare object if none is found.
        Resources.Templates.Register(HeroShopController.SpawnedHeroTemplate, () => new Template(HeroShopController.SpawnedHeroTemplate, BuildRowTemplate));
        ItemShopScene.Register();
        DungeonShopScene.Register();
        SceneManager.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        var camObj = new GameObject("Main Camera");
        camObj.Transform.Position = new Vector3(0f, 0f, -10f);
        var cam = camObj.AddComponent<Camera>();
        // Half the height, so the view spans 10 world units from -5 to 5. The altar's positions
        // and sizes are chosen in these units, whereas the interface is laid out in canvas
        // coordinates.
        cam.OrthographicSize = 5f;
        cam.Background = UiLook.Night;
        cam.MakeMain();

        var tutorial = TutorialOverlay.Create();
        var shopObj = new GameObject("HeroShop");
        var shop = shopObj.AddComponent<HeroShopController>();
        new GameObject("GamePlayController").AddComponent<HeroGuard.Records.Cloud.GamePlayController>();
        shop.item = shopObj.AddComponent<Items>();
        BuildAltar(shop);

        // HudText looks this object up by the name "Canvas" to parent its floating amounts, so the
        // name must not change on its own.
        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
        // The order matters twice over. Later children are drawn over earlier ones, and
        // BuildItemTab uses the tabs from BuildTopBar and the message dialog from BuildDialogs, so
        // it has to follow both.
        BuildTopBar(root, shop);
        BuildStageOverlay(root, shop);
        BuildResults(root, shop);
        BuildSummonButtons(root, shop);
        BuildAdButton(root, shop);
        BuildDialogs(root, shop);
        BuildRatePanels(root);
        BuildItemTab(root, shop);
        // The tutorial's listed buttons: 1 is the item tab; the first crystal summon and the way back stay off the list.
        tutorial.interactibles.AddRange(new[] { shop.heroTab!, shop.itemTab!, shop.summonButtons[0]!, shop.summonButtons[1]!, shop.summonButtons[3]!, shop.AdBtn! });
        // A step that opens a confirm dialog goes on at the dialog's OK.
        tutorial.FollowDialog(shop.makeSureDialog, ConfirmOf(shop.makeSureDialog));
        tutorial.FollowDialog(shop.buyDialog, ConfirmOf(shop.buyDialog));
    }

    /// <summary>
    /// Passes true to include inactive children, because the dialogs are already hidden when this
    /// runs. The button is recognised by its object name "Ok"; a missing dialog or a renamed button
    /// gives null.
    /// </summary>
    private static Button? ConfirmOf(GameObject? dialog) =>
        dialog?.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.GameObject.Name == "Ok");

    private static void BuildAltar(HeroShopController shop)
    {
        var altar = new GameObject("Altar");
        var back = new GameObject("Backdrop", altar).AddComponent<SpriteRenderer>();
        back.Sprite = AltarArt.Make();
        back.SortingLayer = GameLayers.Background;
        back.Transform.Position = new Vector3(0f, 1.68f, 5f);
        // Width and height are scaled separately, so the picture fills exactly 5.4 by 4.2 units
        // whatever its proportions. A sprite of 2.7 by 2.1 units would get a scale of 2 both ways.
        // Centred at y 1.68, it reaches from -0.42 to 3.78.
        if (back.Sprite != null) back.Transform.LocalScale = new Vector3(5.4f / back.Sprite.WorldSize.X, 4.2f / back.Sprite.WorldSize.Y, 1f);
        var floor = new GameObject("Floor", altar).AddComponent<SpriteRenderer>();
        floor.Sprite = Resources.LoadSprite("UI/shadow");
        floor.SortingLayer = GameLayers.Background;
        // The altar's parts share the Background layer and are told apart by this number: floor 1,
        // circles 2, particles 3.
        floor.SortingOrder = 1;
        floor.Color = new Color(0.5f, 0.4f, 0.9f, 0.8f);
        // Lies 0.55 below the pedestal point, at y 0.7, so that the shadow falls under the hero's
        // feet and not behind its middle.
        floor.Transform.Position = SummonedPoint + new Vector3(0f, -0.55f, 0f);
        Fit(floor, 2.6f);

        // The three circles share a centre and shrink from 3.0 to 1.2 units, so each one lights up
        // inside the last. The opposite signs make the first two turn against each other.
        shop.circle1 = Circle(altar, "circle1", 3.0f, new Color(0.75f, 0.45f, 1f), 30f, out shop.circle1Bg);
        shop.circle2 = Circle(altar, "circle2", 2.1f, new Color(1f, 0.85f, 0.3f), -50f, out shop.circle2Bg);
        shop.circle3 = Circle(altar, "circle3", 1.2f, new Color(0.5f, 0.95f, 1f), 80f, out _);

        shop.summonPoint = new GameObject("summonPoint", altar);
        // ShowPreview takes its positions from these two objects, not from the constants, so
        // moving an object moves the hero's path with it.
        shop.summonPoint.Transform.Position = SummonPoint;
        shop.summonedPoint = new GameObject("summonedPoint", altar);
        shop.summonedPoint.Transform.Position = SummonedPoint;
        shop.epicEffect = Sparkles(altar, "epicEffect", new Color(0.75f, 0.4f, 1f));
        shop.uniqueEffect = Sparkles(altar, "uniqueEffect", new Color(1f, 0.8f, 0.2f));
        shop.summonBurst = Burst(altar);
    }

    /// <summary>A ring of sparks thrown out of the orb when a hero appears; the shop gives it the grade's colour.</summary>
    private static ParticleSystem Burst(GameObject parent)
    {
        var ps = AltarParticles(parent, "summonBurst", 0.14f, 0.3f, 4.5f, 0.8f);
        // Twice the 48 particles of one burst, making 96. Particles live 0.8 s, so a second hero
        // that appears within that time still gets its full burst. No rate is set here, since the
        // controller throws the particles with Emit.
        ps.MaxParticles = HeroShopController.BurstParticles * 2;
        return ps;
    }

    private static SpriteRenderer Circle(GameObject parent, string name, float size, Color color, float spin, out CircleSpin? spinner)
    {
        var sr = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        sr.Sprite = Resources.LoadSprite("UI/range");
        sr.SortingLayer = GameLayers.Background;
        sr.SortingOrder = 2;
        sr.Color = color;
        sr.Transform.Position = SummonedPoint + new Vector3(0f, 0.05f, 0f);
        Fit(sr, size);
        spinner = sr.GameObject.AddComponent<CircleSpin>();
        spinner.degreesPerSecond = spin;
        // The spin and the object are both off at first. summonHeroCircleEffect switches them on
        // circle by circle, and circleOff puts them back into this state.
        spinner.Enabled = false;
        sr.GameObject.SetActive(false);
        return sr;
    }

    private static void Fit(SpriteRenderer sr, float worldSize)
    {
        if (sr.Sprite == null) return;
        // One factor for both axes, taken from the longer side, keeps the proportions. A sprite of
        // 4 by 2 units fitted to 2.6 gets 0.65 and ends up 2.6 by 1.3. Without a sprite the scale
        // is left alone.
        float s = worldSize / MathF.Max(sr.Sprite.WorldSize.X, sr.Sprite.WorldSize.Y);
        sr.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    private static GameObject Sparkles(GameObject parent, string name, Color color)
    {
        var ps = AltarParticles(parent, name, 0.08f, 0.18f, 1.4f, 1.2f);
        ps.StartColor = color;
        ps.GravityModifier = -0.2f;
        // At 40 a second and a lifetime of 1.2 s about 48 particles are alive at a time, well
        // below the limit of 120. The negative gravity above lets them drift upwards.
        ps.RateOverTime = 40f;
        ps.MaxParticles = 120;
        // Started here, before the object is hidden, so the controller only has to activate the
        // object and needs no reference to the particle system.
        ps.Play();
        ps.GameObject.SetActive(false);
        return ps.GameObject;
    }

    /// <summary>
    /// Particles of the altar, thrown every way from the pedestal and fading; behind the hero on the pedestal, so
    /// they frame the figure and never cover it.
    /// </summary>
    private static ParticleSystem AltarParticles(GameObject parent, string name, float size, float sizeMax, float speed, float lifetime)
    {
        var obj = new GameObject(name, parent);
        // Everything is thrown from the pedestal point by default. Burst in the controller moves
        // its system to wherever the hero appears, which on an animated draw is the higher summon
        // point.
        obj.Transform.Position = SummonedPoint;
        var ps = obj.AddComponent<ParticleSystem>();
        ps.StartSize = size;
        ps.StartSizeMax = sizeMax;
        ps.StartSpeed = speed;
        ps.StartLifetime = lifetime;
        ps.SpreadAngle = 360f;
        ps.FadeOut = true;
        ps.SortingLayer = GameLayers.Background;
        ps.SortingOrder = 3;
        return ps;
    }

    private static void BuildTopBar(GameObject root, HeroShopController shop)
    {
        // Positions are centres measured from the lower left corner. The bar is 548 wide around x
        // 270 and so runs from -4 to 544, a little past both ends of the 540 that the layout is
        // centred on.
        var bar = UiLook.Panel("TopBar", root, Vector2.Zero, new Vector2(270, 932), new Vector2(548, 64), Color.FromRgb(0x241F3C));
        bar.CornerRadius = 0;
        // The controller creates its own table in Start, so the captions made here need one of
        // their own, read from the same saved language.
        var system = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        var back = UiLook.Button("Back", bar.GameObject, system.getText("menu_back"), Vector2.Zero, new Vector2(52, 32), new Vector2(84, 44), UiLook.Red, 20, fit: true);
        back.OnClick.AddListener(shop.exitBtn);
        shop.returnExitBtn = back;
        // One button fills two roles. setBtnsInteractible locks it as closeBtn together with the
        // other controls, and exitBtn switches it off as returnExitBtn once the player leaves.
        shop.closeBtn = back;
        UiLook.Label("Title", bar.GameObject, system.getText("shop_title"), 24, UiLook.Gold, Vector2.Zero, new Vector2(155, 32), new Vector2(110, 44), fit: true);
        shop.gold = UiLook.Balance("Gold", bar.GameObject, "UI/coin", Vector2.Zero, new Vector2(297, 32), UiLook.Gold);
        shop.cristal = UiLook.Balance("Cristal", bar.GameObject, "UI/crystal", Vector2.Zero, new Vector2(457, 32), UiLook.CrystalBlue);

        shop.heroTab = UiLook.Button("HeroTab", root, system.getText("shop_tab_hero"), Vector2.Zero, new Vector2(95, 873), new Vector2(170, 42), UiLook.Blue, 20, fit: true);
        shop.itemTab = UiLook.Button("ItemTab", root, system.getText("shop_tab_item"), Vector2.Zero, new Vector2(270, 873), new Vector2(170, 42), UiLook.Grey, 20, fit: true);
        // changeTab clears the stage of hero and effects, which are world objects apart from the
        // tab pages. BuildItemTab adds a second listener to the same button that switches the
        // pages.
        shop.itemTab.OnClick.AddListener(shop.changeTab);
        var dungeon = UiLook.Button("DungeonTab", root, system.getText("shop_tab_dungeon"), Vector2.Zero, new Vector2(445, 873), new Vector2(170, 42), UiLook.Grey, 20, fit: true);
        dungeon.OnClick.AddListener(shop.changeTab);
        shop.dItemTab = dungeon;
        shop.dungeonTab = dungeon.GameObject;
        // Hidden until Start shows it for a player whose dungeon is open. setBtnsInteractible
        // checks this state as well.
        dungeon.GameObject.SetActive(false);
    }

    /// <summary>The Items tab's page over the stage; the message dialog stays on top of it.</summary>
    private static void BuildItemTab(GameObject root, HeroShopController shop)
    {
        var system = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        var page = ItemShopScene.Build(root, shop, system);
        var dungeonPage = DungeonShopScene.Build(root, shop, system);
        // Both pages were just added on top of everything built before. Raising the trade dialog
        // and then the message dialog puts them above the pages, with the message last and so on
        // top of both.
        shop.buyDialog?.Transform.SetAsLastSibling();
        shop.dialog?.Transform.SetAsLastSibling();
        SetCaption(shop.heroTab, system.getText("shop_tab_hero"));
        SetCaption(shop.itemTab, system.getText("shop_tab_item"));
        SetCaption(shop.dItemTab, system.getText("shop_tab_dungeon"));
        // Each of the three tab listeners sets both pages, so at most one is visible after a
        // press. The hero tab has no page of its own: it hides both, which uncovers the stage, and
        // also closes a trade dialog left open.
        shop.heroTab?.OnClick.AddListener(() =>
        {
            page.SetActive(false);
            dungeonPage.SetActive(false);
            shop.CloseBuyDialog();
            TintTabs(shop, shop.heroTab);
        });
        shop.itemTab?.OnClick.AddListener(() =>
        {
            page.SetActive(true);
            dungeonPage.SetActive(false);
            // The controller is told which kind of item it deals with before the tutorial for the
            // page runs.
            shop.setIsDungeonItem(false);
            shop.itemTutorial();
            TintTabs(shop, shop.itemTab);
        });
        shop.dItemTab?.OnClick.AddListener(() =>
        {
            page.SetActive(false);
            dungeonPage.SetActive(true);
            shop.setIsDungeonItem(true);
            TintTabs(shop, shop.dItemTab);
        });
    }

    /// <summary>The tab in use is blue, the others grey.</summary>
    private static void TintTabs(HeroShopController shop, Button? selected)
    {
        // A tab that is missing or has no Image is passed over. The comparison is by reference, so
        // selected has to be one of these three buttons for a tab to turn blue.
        foreach (var tab in new[] { shop.heroTab, shop.itemTab, shop.dItemTab })
            if (tab?.GameObject.GetComponent<Image>() is { } img) img.Color = tab == selected ? UiLook.Blue : UiLook.Grey;
    }

    private static void SetCaption(Button? button, string caption)
    {
        var text = button?.GameObject.GetComponentInChildren<Text>(true);
        // An empty translation leaves the caption the button already has, so the tab never goes
        // blank through this method.
        if (text != null && caption.Length > 0) text.Value = caption;
    }

    private static void BuildStageOverlay(GameObject root, HeroShopController shop)
    {
        // Clear inside, so only the golden outline shows and the world-space altar stays visible
        // through it. Touches are not caught either, since the frame covers the whole stage area.
        var frame = UIFactory.CreateImage("StageFrame", root, Color.Clear);
        UiLook.Place(frame, Vector2.Zero, new Vector2(270, 642), new Vector2(526, 408));
        frame.OutlineColor = UiLook.Gold;
        frame.OutlineWidth = 3;
        frame.CornerRadius = 8;
        frame.RaycastTarget = false;

        var bonus = UiLook.Panel("bonusPanel", root, Vector2.Zero, new Vector2(104, 807), new Vector2(176, 62), Color.FromRgb(0x141226), UiLook.PanelEdge, catchTouches: false);
        UiLook.Label("Title", bonus.GameObject, Captions.Get("shop_summon_bonus"), 13, UiLook.Gold, Vector2.Zero, new Vector2(88, 48), new Vector2(164, 20), fit: true);
        UiLook.Label("AtkName", bonus.GameObject, Captions.Get("heroset_atk"), 13, UiLook.Red, Vector2.Zero, new Vector2(33, 29), new Vector2(50, 18), TextAnchor.MiddleLeft, fit: true);
        // The zeros here and for health below stand only until ShowBonus writes the saved bonus in
        // the controller's Start.
        shop.bonus_atk = UiLook.Label("bonus_atk", bonus.GameObject, "0%", 14, Color.White, Vector2.Zero, new Vector2(110, 29), new Vector2(100, 18), TextAnchor.MiddleRight, fit: true);
        UiLook.Label("HpName", bonus.GameObject, Captions.Get("heroset_hp"), 13, UiLook.Green, Vector2.Zero, new Vector2(33, 11), new Vector2(50, 18), TextAnchor.MiddleLeft, fit: true);
        shop.bonus_hp = UiLook.Label("bonus_hp", bonus.GameObject, "0%", 14, Color.White, Vector2.Zero, new Vector2(110, 11), new Vector2(100, 18), TextAnchor.MiddleRight, fit: true);
        shop.bonusPanel = bonus.GameObject;

        var grade = UiLook.Label("heroGrade", root, "", 22, UiLook.Gold, Vector2.Zero, new Vector2(270, 545), new Vector2(200, 30), fit: true);
        grade.GameObject.SetActive(false);
        shop.heroGrade = grade;

        // The three backgrounds lie on the same spot and ShowNameBackground shows one of them; a
        // grade other than Epic or Unique gets the Normal one. They are made before the name
        // label, which shares their position, so the text is drawn over them.
        shop.heroNameNormalBg = NameBg(root, "heroNameNormalBg", Color.FromRgb(0x4A5A6A));
        shop.heroNameEpicBg = NameBg(root, "heroNameEpicBg", Color.FromRgb(0x6A3AA0));
        shop.heroNameUniqueBg = NameBg(root, "heroNameUniqueBg", Color.FromRgb(0xB07A18));
        shop.papperLeft = UiLook.Icon("papperLeft", root, "UI/scroll", Vector2.Zero, new Vector2(104, 498), new Vector2(44, 44)).GameObject;
        shop.papperRight = UiLook.Icon("papperRight", root, "UI/scroll", Vector2.Zero, new Vector2(436, 498), new Vector2(44, 44)).GameObject;
        // The scrolls to the left and right of the name belong to the Unique grade:
        // ShowNameBackground shows them for it and hides them for the others.
        shop.papperLeft.SetActive(false);
        shop.papperRight.SetActive(false);
        var name = UiLook.Label("heroName", root, "", 22, Color.White, Vector2.Zero, new Vector2(270, 498), new Vector2(280, 40), fit: true);
        name.GameObject.SetActive(false);
        shop.heroName = name;

        var skip = UiLook.Button("skipBtn", root, Captions.Get("shop_skip"), Vector2.Zero, new Vector2(472, 468), new Vector2(104, 40), UiLook.Yellow, 18, fit: true);
        skip.OnClick.AddListener(shop.Skip);
        skip.GameObject.SetActive(false);
        shop.skipBtn = skip.GameObject;
    }

    private static GameObject NameBg(GameObject root, string name, Color color)
    {
        var bg = UiLook.Panel(name, root, Vector2.Zero, new Vector2(270, 498), new Vector2(280, 40), color, UiLook.Outline, catchTouches: false);
        bg.CornerRadius = 14;
        bg.GameObject.SetActive(false);
        return bg.GameObject;
    }

    private static void BuildResults(GameObject root, HeroShopController shop)
    {
        var panel = UiLook.Panel("Results", root, Vector2.Zero, new Vector2(270, 365), new Vector2(520, 130));
        UiLook.Label("Title", panel.GameObject, Captions.Get("shop_summoned"), 15, UiLook.Gold, Vector2.Zero, new Vector2(110, 115), new Vector2(200, 22), TextAnchor.MiddleLeft, fit: true);
        var list = UIFactory.CreateScrollList("SpawnedHeroPanel", panel.GameObject, new Vector2(504, 100));
        UiLook.Place(list, Vector2.Zero, new Vector2(260, 54), new Vector2(504, 100));
        // Sized so that ten results fit without scrolling, which is MaxRows. Five cells of 94,
        // four gaps of 4 and two margins of 3 make 492 of the 504 width; two lines of 44, one gap
        // and the margins make 98 of the 100 height. A change to the cell size or the row limit
        // needs this sum again.
        list.Columns = 5;
        list.CellSize = new Vector2(94, 44);
        list.Spacing = 4;
        list.Padding = 3;
        // The controller parents its rows to the content object, not to the scroll list around it,
        // so this is the object it is given. The layout component sits there too and receives the
        // list it has to arrange.
        shop.SpawnedHeroPanel = list.Content.GameObject;
        list.Content.GameObject.AddComponent<ResultListLayout>().list = list;
    }

    private static void BuildSummonButtons(GameObject root, HeroShopController shop)
    {
        var panel = UiLook.Panel("SummonPanel", root, Vector2.Zero, new Vector2(270, 202), new Vector2(520, 180));
        var p = panel.GameObject;
        // The gold price labels go to the controller through the out fields and stay empty here.
        // The position in the array has to agree with the tutorial list in Build, which leaves out
        // index 2, the single crystal summon.
        shop.summonButtons[0] = SummonButton(p, shop, "GOLDx1", Captions.Format("shop_gold_summon", 1), new Vector2(132.5f, 132), UiLook.Yellow, "UI/coin", out shop.needGoldTxt1, () => shop.spawnHeroByGold(1));
        shop.summonButtons[1] = SummonButton(p, shop, "GOLDx10", Captions.Format("shop_gold_summon", 10), new Vector2(132.5f, 48), UiLook.Yellow, "UI/coin", out shop.needGoldTxt10, () => shop.spawnHeroByGold(10));
        shop.summonButtons[2] = SummonButton(p, shop, "CRYSTALx1", Captions.Format("shop_cri_summon", 1), new Vector2(387.5f, 132), UiLook.Blue, "UI/crystal", out var cri1, () => shop.spawnHeroByCri(1));
        shop.summonButtons[3] = SummonButton(p, shop, "CRYSTALx10", Captions.Format("shop_cri_summon", 10), new Vector2(387.5f, 48), UiLook.Blue, "UI/crystal", out var cri10, () => shop.spawnHeroByCri(10));
        // Crystal prices are written once as fixed text. They mirror the controller's needCri of
        // 100, times 1 and times 10, so a new price has to be changed in both places.
        if (cri1 != null) cri1.Value = "100";
        if (cri10 != null) cri10.Value = "1000";
    }

    private static Button SummonButton(GameObject parent, HeroShopController shop, string name, string caption, Vector2 at, Color color,
        string icon, out Text? price, Action pending)
    {
        var b = UiLook.Button(name, parent, "", Vector2.Zero, at, new Vector2(245, 80), color, 20, fit: true);
        UiLook.Label("Caption", b.GameObject, caption, 22, Color.White, Vector2.Zero, new Vector2(122.5f, 58), new Vector2(229, 32), fit: true);
        var priceBack = UiLook.Panel("Price", b.GameObject, Vector2.Zero, new Vector2(122.5f, 24), new Vector2(165, 32), Color.FromRgb(0x141226), UiLook.Outline, catchTouches: false);
        priceBack.CornerRadius = 14;
        UiLook.Icon("Icon", priceBack.GameObject, icon, Vector2.Zero, new Vector2(19, 16), new Vector2(26, 26));
        price = UiLook.Label("Value", priceBack.GameObject, "", 18, Color.White, Vector2.Zero, new Vector2(96, 16), new Vector2(124, 28), TextAnchor.MiddleCenter, fit: true);
        // The choice is stored before the question opens, so summonOkbtn finds the right routine
        // and count when OK is pressed. The button itself starts no summon.
        b.OnClick.AddListener(() =>
        {
            pending();
            shop.makeSureDialog?.SetActive(true);
        });
        return b;
    }

    private static void BuildAdButton(GameObject root, HeroShopController shop)
    {
        var ad = UiLook.Button("AdBtn", root, "", Vector2.Zero, new Vector2(270, 60), new Vector2(400, 76), UiLook.Green, 20, fit: true);
        UiLook.Icon("Icon", ad.GameObject, "UI/crystal", Vector2.Zero, new Vector2(34, 38), new Vector2(40, 40));
        // Empty until the controller's Start formats it with the number of crystals a video
        // brings.
        shop.howCry = UiLook.Label("howCry", ad.GameObject, "", 20, Color.White, Vector2.Zero, new Vector2(225, 38), new Vector2(330, 60), fit: true);
        ad.OnClick.AddListener(shop.ShowRewardedVideo);
        shop.AdBtn = ad;
    }

    private static void BuildDialogs(GameObject root, HeroShopController shop)
    {
        // A dark layer at 60% over the scene with the question box as its child, so hiding this
        // one object takes the whole dialog away.
        var sure = UIFactory.CreatePanel("makeSureDialog", root, new Color(0f, 0f, 0f, 0.6f));
        var box = UiLook.Panel("Box", sure.GameObject, Vector2.Zero, new Vector2(270, 480), new Vector2(400, 200), UiLook.Parchment, UiLook.ParchmentEdge);
        UiLook.Label("Text", box.GameObject, Captions.Get("shop_summon_question"), 26, UiLook.Ink, Vector2.Zero, new Vector2(200, 140), new Vector2(360, 60), outline: false, fit: true);
        // The object name "Ok" is what ConfirmOf searches for when the tutorial is linked to this
        // dialog.
        var ok = UiLook.Button("Ok", box.GameObject, Captions.Get("menu_ok"), Vector2.Zero, new Vector2(115, 54), new Vector2(150, 60), UiLook.Green, 24, fit: true);
        ok.OnClick.AddListener(shop.summonOkbtn);
        var cancel = UiLook.Button("Cancel", box.GameObject, Captions.Get("menu_cancel"), Vector2.Zero, new Vector2(285, 54), new Vector2(150, 60), UiLook.Red, 24, fit: true);
        // Just hides the question. The stored routine and count stay as they are, which does no
        // harm to the next summon because its button overwrites them first.
        cancel.OnClick.AddListener(() => shop.makeSureDialog?.SetActive(false));
        sure.GameObject.SetActive(false);
        shop.makeSureDialog = sure.GameObject;

        // A passing message, switched on and off by showDialog. It doesn't catch touches, so the
        // controls underneath remain usable while it is up.
        var dialog = UiLook.Panel("dialog", root, Vector2.Zero, new Vector2(270, 645), new Vector2(420, 90), Color.FromRgb(0x141226), UiLook.Gold, catchTouches: false);
        shop.dialogTxt = UiLook.Label("dialogTxt", dialog.GameObject, "", 20, Color.White, Vector2.Zero, new Vector2(210, 45), new Vector2(396, 74), fit: true);
        // Messages vary in length with the language, so long ones may run over several lines
        // inside the 396 by 74 label.
        shop.dialogTxt.Wrap = true;
        dialog.GameObject.SetActive(false);
        shop.dialog = dialog.GameObject;
    }

    private static void BuildRatePanels(GameObject root)
    {
        RatePanel(root, "GoldRate", Captions.Get("shop_gold_rate"), new Vector2(290, 815), true, UiLook.Yellow);
        RatePanel(root, "CriRate", Captions.Get("shop_cri_rate"), new Vector2(450, 815), false, UiLook.Blue);
    }

    private static void RatePanel(GameObject root, string name, string caption, Vector2 at, bool gold, Color color)
    {
        var btn = UiLook.Button(name + "Btn", root, caption, Vector2.Zero, at, new Vector2(152, 42), color, 18, fit: true);
        // The gold and the crystal panel share this position, so both would lie on top of each
        // other if shown together.
        var panel = UiLook.Panel(name + "Panel", root, Vector2.Zero, new Vector2(414, 725), new Vector2(228, 130), Color.FromRgb(0x141226), color, catchTouches: false);
        UiLook.Label("Title", panel.GameObject, Captions.Get(gold ? "shop_gold_rate_title" : "shop_cri_rate_title"), 15, color, Vector2.Zero, new Vector2(114, 112), new Vector2(212, 24), fit: true);
        var rate = btn.GameObject.AddComponent<ShowSummonRate>();
        rate.gold = gold;
        rate.summonRatePanel = panel.GameObject;
        // The order fixes which label lands in values[0], [1] and [2], and those are handed out
        // below as normal, epic and unique. Reordering the names alone would mix up the rates.
        string[] grades = { "Normal", "Epic", "Unique" };
        var values = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            // The caption key is put together from the grade, so "Epic" gives
            // "myhero_hero_epictab". Invariant lower-casing keeps the key the same under every
            // system language. The lines stand 30 apart, at heights 83, 53 and 23.
            UiLook.Label(grades[i], panel.GameObject, Captions.Get("myhero_hero_" + grades[i].ToLowerInvariant() + "tab"), 16, Color.White, Vector2.Zero, new Vector2(62, 83 - i * 30), new Vector2(100, 26), TextAnchor.MiddleLeft, fit: true);
            values[i] = UiLook.Label(grades[i] + "Rate", panel.GameObject, "", 16, UiLook.Gold, Vector2.Zero, new Vector2(162, 83 - i * 30), new Vector2(100, 26), TextAnchor.MiddleRight, fit: true);
        }
        rate.normalRate = values[0];
        rate.epicRate = values[1];
        rate.uniqueRate = values[2];
        // Hidden at first with empty rate labels; the button's showRatePanel is what the player
        // opens it with.
        panel.GameObject.SetActive(false);
        btn.OnClick.AddListener(rate.showRatePanel);
    }

    /// <summary>The template "SpawnedHero": a result row with portrait and message; pressing it shows the hero again.</summary>
    public static GameObject BuildRowTemplate() => RosterTemplates.Detached("SpawnedHero", new Vector2(94, 44), Color.FromRgb(0x3A3458), null, bg =>
    {
        bg.CornerRadius = 6;
        // The row component is added before the button, because the button's listener is one of
        // its methods. The size of 94 by 44 given above matches the list's CellSize in
        // BuildResults and has to change with it.
        var row = bg.GameObject.AddComponent<SpawnedHeroInfo>();
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(row.setHeroInAltar);
        // An empty portrait as a placeholder. spwanedHeroInfo calls Set on the finished row to
        // give it the hero, the message, the name and the grade.
        row.heroImg = UiLook.Icon("heroImg", bg.GameObject, "UI/hero_empty", Vector2.Zero, new Vector2(22, 22), new Vector2(38, 38));
        row.info = UiLook.Label("info", bg.GameObject, "", 14, Color.White, Vector2.Zero, new Vector2(67, 22), new Vector2(50, 36), fit: true);
    });
}
