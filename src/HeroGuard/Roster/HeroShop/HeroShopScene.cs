using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow.StageSelect;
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

    public static readonly Vector3 SummonPoint = new(0f, 2.3f, 0f);
    public static readonly Vector3 SummonedPoint = new(0f, 1.25f, 0f);

    public static void Register()
    {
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
        cam.OrthographicSize = 5f;
        cam.Background = MenuLook.Night;
        cam.MakeMain();

        var tutorial = TutorialOverlay.Create();
        var shopObj = new GameObject("HeroShop");
        var shop = shopObj.AddComponent<HeroShopController>();
        new GameObject("GamePlayController").AddComponent<HeroGuard.Records.Cloud.GamePlayController>();
        shop.item = shopObj.AddComponent<Items>();
        BuildAltar(shop);

        var canvas = UIFactory.CreateCanvas("Canvas");
        var root = canvas.GameObject;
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

    private static Button? ConfirmOf(GameObject? dialog) =>
        dialog?.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.GameObject.Name == "Ok");

    private static void BuildAltar(HeroShopController shop)
    {
        var altar = new GameObject("Altar");
        var back = new GameObject("Backdrop", altar).AddComponent<SpriteRenderer>();
        back.Sprite = AltarArt.Make();
        back.SortingLayer = GameLayers.Background;
        back.Transform.Position = new Vector3(0f, 1.68f, 5f);
        if (back.Sprite != null) back.Transform.LocalScale = new Vector3(5.4f / back.Sprite.WorldSize.X, 4.2f / back.Sprite.WorldSize.Y, 1f);
        var floor = new GameObject("Floor", altar).AddComponent<SpriteRenderer>();
        floor.Sprite = Resources.LoadSprite("UI/shadow");
        floor.SortingLayer = GameLayers.Background;
        floor.SortingOrder = 1;
        floor.Color = new Color(0.5f, 0.4f, 0.9f, 0.8f);
        floor.Transform.Position = SummonedPoint + new Vector3(0f, -0.55f, 0f);
        Fit(floor, 2.6f);

        shop.circle1 = Circle(altar, "circle1", 3.0f, new Color(0.75f, 0.45f, 1f), 30f, out shop.circle1Bg);
        shop.circle2 = Circle(altar, "circle2", 2.1f, new Color(1f, 0.85f, 0.3f), -50f, out shop.circle2Bg);
        shop.circle3 = Circle(altar, "circle3", 1.2f, new Color(0.5f, 0.95f, 1f), 80f, out _);

        shop.summonPoint = new GameObject("summonPoint", altar);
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
        spinner.Enabled = false;
        sr.GameObject.SetActive(false);
        return sr;
    }

    private static void Fit(SpriteRenderer sr, float worldSize)
    {
        if (sr.Sprite == null) return;
        float s = worldSize / MathF.Max(sr.Sprite.WorldSize.X, sr.Sprite.WorldSize.Y);
        sr.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    private static GameObject Sparkles(GameObject parent, string name, Color color)
    {
        var ps = AltarParticles(parent, name, 0.08f, 0.18f, 1.4f, 1.2f);
        ps.StartColor = color;
        ps.GravityModifier = -0.2f;
        ps.RateOverTime = 40f;
        ps.MaxParticles = 120;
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
        var bar = MenuLook.Panel("TopBar", root, -4, 900, 548, 64, Color.FromRgb(0x241F3C));
        bar.CornerRadius = 0;
        var system = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        var back = MenuLook.Button("Back", bar.GameObject, system.getText("menu_back"), 10, 10, 84, 44, MenuLook.Red, 20);
        back.OnClick.AddListener(shop.exitBtn);
        shop.returnExitBtn = back;
        shop.closeBtn = back;
        MenuLook.Label("Title", bar.GameObject, system.getText("shop_title"), 100, 10, 110, 44, 24, MenuLook.Gold);
        shop.gold = MenuLook.Balance("Gold", bar.GameObject, "UI/coin", 222, 12, MenuLook.Gold);
        shop.cristal = MenuLook.Balance("Cristal", bar.GameObject, "UI/crystal", 382, 12, MenuLook.CrystalBlue);

        shop.heroTab = MenuLook.Button("HeroTab", root, system.getText("shop_tab_hero"), 10, 852, 170, 42, MenuLook.Blue, 20);
        shop.itemTab = MenuLook.Button("ItemTab", root, system.getText("shop_tab_item"), 185, 852, 170, 42, MenuLook.Grey, 20);
        shop.itemTab.OnClick.AddListener(shop.changeTab);
        var dungeon = MenuLook.Button("DungeonTab", root, system.getText("shop_tab_dungeon"), 360, 852, 170, 42, MenuLook.Grey, 20);
        dungeon.OnClick.AddListener(shop.changeTab);
        shop.dItemTab = dungeon;
        shop.dungeonTab = dungeon.GameObject;
        dungeon.GameObject.SetActive(false);
    }

    /// <summary>The Items tab's page over the stage; the message dialog stays on top of it.</summary>
    private static void BuildItemTab(GameObject root, HeroShopController shop)
    {
        var system = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        var page = ItemShopScene.Build(root, shop, system);
        var dungeonPage = DungeonShopScene.Build(root, shop, system);
        shop.buyDialog?.Transform.SetAsLastSibling();
        shop.dialog?.Transform.SetAsLastSibling();
        SetCaption(shop.heroTab, system.getText("shop_tab_hero"));
        SetCaption(shop.itemTab, system.getText("shop_tab_item"));
        SetCaption(shop.dItemTab, system.getText("shop_tab_dungeon"));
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
        foreach (var tab in new[] { shop.heroTab, shop.itemTab, shop.dItemTab })
            if (tab?.GameObject.GetComponent<Image>() is { } img) img.Color = tab == selected ? MenuLook.Blue : MenuLook.Grey;
    }

    private static void SetCaption(Button? button, string caption)
    {
        var text = button?.GameObject.GetComponentInChildren<Text>(true);
        if (text != null && caption.Length > 0) text.Value = caption;
    }

    private static void BuildStageOverlay(GameObject root, HeroShopController shop)
    {
        var frame = UIFactory.CreateImage("StageFrame", root, Color.Clear);
        MenuLook.At(frame, 7, 438, 526, 408);
        frame.OutlineColor = MenuLook.Gold;
        frame.OutlineWidth = 3;
        frame.CornerRadius = 8;
        frame.RaycastTarget = false;

        var bonus = MenuLook.Panel("bonusPanel", root, 16, 776, 176, 62, Color.FromRgb(0x141226), MenuLook.PanelEdge, catchTouches: false);
        MenuLook.Label("Title", bonus.GameObject, Captions.Get("shop_summon_bonus"), 6, 38, 164, 20, 13, MenuLook.Gold);
        MenuLook.Label("AtkName", bonus.GameObject, Captions.Get("heroset_atk"), 8, 20, 50, 18, 13, MenuLook.Red, TextAnchor.MiddleLeft);
        shop.bonus_atk = MenuLook.Label("bonus_atk", bonus.GameObject, "0%", 60, 20, 100, 18, 14, Color.White, TextAnchor.MiddleRight);
        MenuLook.Label("HpName", bonus.GameObject, Captions.Get("heroset_hp"), 8, 2, 50, 18, 13, MenuLook.Green, TextAnchor.MiddleLeft);
        shop.bonus_hp = MenuLook.Label("bonus_hp", bonus.GameObject, "0%", 60, 2, 100, 18, 14, Color.White, TextAnchor.MiddleRight);
        shop.bonusPanel = bonus.GameObject;

        var grade = MenuLook.Label("heroGrade", root, "", 170, 530, 200, 30, 22, MenuLook.Gold);
        grade.GameObject.SetActive(false);
        shop.heroGrade = grade;

        shop.heroNameNormalBg = NameBg(root, "heroNameNormalBg", Color.FromRgb(0x4A5A6A));
        shop.heroNameEpicBg = NameBg(root, "heroNameEpicBg", Color.FromRgb(0x6A3AA0));
        shop.heroNameUniqueBg = NameBg(root, "heroNameUniqueBg", Color.FromRgb(0xB07A18));
        shop.papperLeft = MenuLook.Icon("papperLeft", root, "UI/scroll", 82, 476, 44, 44).GameObject;
        shop.papperRight = MenuLook.Icon("papperRight", root, "UI/scroll", 414, 476, 44, 44).GameObject;
        shop.papperLeft.SetActive(false);
        shop.papperRight.SetActive(false);
        var name = MenuLook.Label("heroName", root, "", 130, 478, 280, 40, 22, Color.White);
        name.GameObject.SetActive(false);
        shop.heroName = name;

        var skip = MenuLook.Button("skipBtn", root, Captions.Get("shop_skip"), 420, 448, 104, 40, MenuLook.Yellow, 18);
        skip.OnClick.AddListener(shop.Skip);
        skip.GameObject.SetActive(false);
        shop.skipBtn = skip.GameObject;
    }

    private static GameObject NameBg(GameObject root, string name, Color color)
    {
        var bg = MenuLook.Panel(name, root, 130, 478, 280, 40, color, Color.FromRgb(0x1C1426), catchTouches: false);
        bg.CornerRadius = 14;
        bg.GameObject.SetActive(false);
        return bg.GameObject;
    }

    private static void BuildResults(GameObject root, HeroShopController shop)
    {
        var panel = MenuLook.Panel("Results", root, 10, 300, 520, 130);
        MenuLook.Label("Title", panel.GameObject, Captions.Get("shop_summoned"), 10, 104, 200, 22, 15, MenuLook.Gold, TextAnchor.MiddleLeft);
        var list = UIFactory.CreateScrollList("SpawnedHeroPanel", panel.GameObject, new Vector2(504, 100));
        MenuLook.At(list, 8, 4, 504, 100);
        list.Columns = 5;
        list.CellSize = new Vector2(94, 44);
        list.Spacing = 4;
        list.Padding = 3;
        shop.SpawnedHeroPanel = list.Content.GameObject;
        list.Content.GameObject.AddComponent<ResultListLayout>().list = list;
    }

    private static void BuildSummonButtons(GameObject root, HeroShopController shop)
    {
        var panel = MenuLook.Panel("SummonPanel", root, 10, 112, 520, 180);
        var p = panel.GameObject;
        shop.summonButtons[0] = SummonButton(p, shop, "GOLDx1", Captions.Format("shop_gold_summon", 1), 10, 92, MenuLook.Yellow, "UI/coin", out shop.needGoldTxt1, () => shop.spawnHeroByGold(1));
        shop.summonButtons[1] = SummonButton(p, shop, "GOLDx10", Captions.Format("shop_gold_summon", 10), 10, 8, MenuLook.Yellow, "UI/coin", out shop.needGoldTxt10, () => shop.spawnHeroByGold(10));
        shop.summonButtons[2] = SummonButton(p, shop, "CRYSTALx1", Captions.Format("shop_cri_summon", 1), 265, 92, MenuLook.Blue, "UI/crystal", out var cri1, () => shop.spawnHeroByCri(1));
        shop.summonButtons[3] = SummonButton(p, shop, "CRYSTALx10", Captions.Format("shop_cri_summon", 10), 265, 8, MenuLook.Blue, "UI/crystal", out var cri10, () => shop.spawnHeroByCri(10));
        if (cri1 != null) cri1.Value = "100";
        if (cri10 != null) cri10.Value = "1000";
    }

    private static Button SummonButton(GameObject parent, HeroShopController shop, string name, string caption, float x, float y, Color color,
        string icon, out Text? price, Action pending)
    {
        var b = MenuLook.Button(name, parent, "", x, y, 245, 80, color, 20);
        MenuLook.Label("Caption", b.GameObject, caption, 8, 42, 229, 32, 22, Color.White);
        var priceBack = MenuLook.Panel("Price", b.GameObject, 40, 8, 165, 32, Color.FromRgb(0x141226), Color.FromRgb(0x1C1426), catchTouches: false);
        priceBack.CornerRadius = 14;
        MenuLook.Icon("Icon", priceBack.GameObject, icon, 6, 3, 26, 26);
        price = MenuLook.Label("Value", priceBack.GameObject, "", 34, 2, 124, 28, 18, Color.White, TextAnchor.MiddleCenter);
        b.OnClick.AddListener(() =>
        {
            pending();
            shop.makeSureDialog?.SetActive(true);
        });
        return b;
    }

    private static void BuildAdButton(GameObject root, HeroShopController shop)
    {
        var ad = MenuLook.Button("AdBtn", root, "", 70, 22, 400, 76, MenuLook.Green, 20);
        MenuLook.Icon("Icon", ad.GameObject, "UI/crystal", 14, 18, 40, 40);
        shop.howCry = MenuLook.Label("howCry", ad.GameObject, "", 60, 8, 330, 60, 20, Color.White);
        ad.OnClick.AddListener(shop.ShowRewardedVideo);
        shop.AdBtn = ad;
    }

    private static void BuildDialogs(GameObject root, HeroShopController shop)
    {
        var sure = UIFactory.CreatePanel("makeSureDialog", root, new Color(0f, 0f, 0f, 0.6f));
        var box = MenuLook.Panel("Box", sure.GameObject, 70, 380, 400, 200, MenuLook.Parchment, MenuLook.ParchmentEdge);
        MenuLook.Label("Text", box.GameObject, Captions.Get("shop_summon_question"), 20, 110, 360, 60, 26, MenuLook.Ink, outline: false);
        var ok = MenuLook.Button("Ok", box.GameObject, Captions.Get("menu_ok"), 40, 24, 150, 60, MenuLook.Green, 24);
        ok.OnClick.AddListener(shop.summonOkbtn);
        var cancel = MenuLook.Button("Cancel", box.GameObject, Captions.Get("menu_cancel"), 210, 24, 150, 60, MenuLook.Red, 24);
        cancel.OnClick.AddListener(() => shop.makeSureDialog?.SetActive(false));
        sure.GameObject.SetActive(false);
        shop.makeSureDialog = sure.GameObject;

        var dialog = MenuLook.Panel("dialog", root, 60, 600, 420, 90, Color.FromRgb(0x141226), MenuLook.Gold, catchTouches: false);
        shop.dialogTxt = MenuLook.Label("dialogTxt", dialog.GameObject, "", 12, 8, 396, 74, 20, Color.White);
        shop.dialogTxt.Wrap = true;
        dialog.GameObject.SetActive(false);
        shop.dialog = dialog.GameObject;
    }

    private static void BuildRatePanels(GameObject root)
    {
        RatePanel(root, "GoldRate", Captions.Get("shop_gold_rate"), 214, 794, true, MenuLook.Yellow);
        RatePanel(root, "CriRate", Captions.Get("shop_cri_rate"), 374, 794, false, MenuLook.Blue);
    }

    private static void RatePanel(GameObject root, string name, string caption, float x, float y, bool gold, Color color)
    {
        var btn = MenuLook.Button(name + "Btn", root, caption, x, y, 152, 42, color, 18);
        var panel = MenuLook.Panel(name + "Panel", root, 300, 660, 228, 130, Color.FromRgb(0x141226), color, catchTouches: false);
        MenuLook.Label("Title", panel.GameObject, Captions.Get(gold ? "shop_gold_rate_title" : "shop_cri_rate_title"), 8, 100, 212, 24, 15, color);
        var rate = btn.GameObject.AddComponent<ShowSummonRate>();
        rate.gold = gold;
        rate.summonRatePanel = panel.GameObject;
        string[] grades = { "Normal", "Epic", "Unique" };
        var values = new Text[3];
        for (int i = 0; i < 3; i++)
        {
            MenuLook.Label(grades[i], panel.GameObject, Captions.Get("myhero_hero_" + grades[i].ToLowerInvariant() + "tab"), 12, 70 - i * 30, 100, 26, 16, Color.White, TextAnchor.MiddleLeft);
            values[i] = MenuLook.Label(grades[i] + "Rate", panel.GameObject, "", 112, 70 - i * 30, 100, 26, 16, MenuLook.Gold, TextAnchor.MiddleRight);
        }
        rate.normalRate = values[0];
        rate.epicRate = values[1];
        rate.uniqueRate = values[2];
        panel.GameObject.SetActive(false);
        btn.OnClick.AddListener(rate.showRatePanel);
    }

    /// <summary>The template "SpawnedHero": a result row with portrait and message; pressing it shows the hero again.</summary>
    public static GameObject BuildRowTemplate() => RosterTemplates.Detached("SpawnedHero", new Vector2(94, 44), Color.FromRgb(0x3A3458), null, bg =>
    {
        bg.CornerRadius = 6;
        var row = bg.GameObject.AddComponent<SpawnedHeroInfo>();
        var button = bg.GameObject.AddComponent<Button>();
        button.TargetGraphic = bg;
        button.OnClick.AddListener(row.setHeroInAltar);
        row.heroImg = MenuLook.Icon("heroImg", bg.GameObject, "UI/hero_empty", 3, 3, 38, 38);
        row.info = MenuLook.Label("info", bg.GameObject, "", 42, 4, 50, 36, 14, Color.White);
    });
}
