/*
 * Builds the whole battle HUD in code and records its parts in a CanvasControl, which game code
 * uses to change texts, bars and buttons. Build creates the canvas, then runs one builder per
 * area: top bar, options, countdown and party panel, followed by the info panels and dialogs. Many
 * parts are found later by their index in a CanvasControl list or by their object name, so the
 * order of the Add calls and the names are part of the contract. Once the party is made,
 * ShowPartySlots blanks the slots without a hero. The hourglass sprite and the portrait controller
 * are created on first use and cached in static fields.
 */
using System.Numerics;
using HeroGuard.Battle.Drops;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle;

/// <summary>The battle interface, laid out on the portrait 540x960 reference view, bound to the round driver.</summary>
public static class BattleHud
{
    private static readonly Color Gold = new(1f, 0.85f, 0.2f), Crystal = new(0.45f, 0.75f, 1f);
    private static readonly Color Dark = new(0f, 0f, 0f, 0.55f), ButtonBlue = new(0.22f, 0.36f, 0.62f);

    /// <summary>
    /// The order of the calls matters in two ways: later objects are drawn over earlier ones, so
    /// the countdown covers the top bar, and BattleDialogs.Build reads ui.canvas, which must be set
    /// by then.
    /// </summary>
    public static CanvasControl Build(GameController gc)
    {
        var canvas = UIFactory.CreateCanvas("BattleCanvas", 1);
        var root = canvas.GameObject;
        var ui = root.AddComponent<CanvasControl>();
        ui.canvas = root;
        gc.myCanvs = ui;

        // This rect has no picture of its own and is the canvas's first child, so whatever is put
        // in it lies behind the bars and panels added afterwards.
        var message = UIFactory.CreateRect("MessagePanel", root);
        message.Stretch();
        ui.MessagePanel = message.GameObject;

        BuildTopBar(gc, ui, root);
        BuildOptions(gc, ui, root);
        BuildCountdown(gc, ui, root);
        BuildHeroPanel(gc, ui, root);
        gc.itemPanel = DropNotices.CreatePanel(root);
        SkillDescribePanel.Build(ui, root);
        BattlePanels.BuildMonsterInfo(gc, root);
        BattlePanels.BuildBossInfo(gc, root);
        BattleDialogs.Build(gc, ui);
        return ui;
    }

    /// <summary>The plate behind the top bar and the party bar, so their texts never sit straight on the ground.</summary>
    private static readonly Color Plate = new(0.05f, 0.06f, 0.1f, 0.88f), Rim = new(0.75f, 0.62f, 0.3f, 0.9f);

    /// <summary>The top bar's height in layout units; the field below it is left free for the units.</summary>
    public const float TopBarHeight = 140f;

    private static void BuildTopBar(GameController gc, CanvasControl ui, GameObject root)
    {
        var plate = Image(root, "TopBar", Plate, TopLeft, Vector2.Zero, new Vector2(540, TopBarHeight), new Vector2(0, 1));
        // The plate takes pointer hits, so a tap on an empty part of the bar stops there and does
        // not reach what lies behind it.
        plate.RaycastTarget = true;
        // The rim is 2 high and starts at -138, so it ends exactly at the bar's lower edge of 140.
        Image(root, "TopBarRim", Rim, TopLeft, new Vector2(0, -TopBarHeight + 2), new Vector2(540, 2), new Vector2(0, 1)).RaycastTarget = false;
        var round = Text(root, "round", Captions.Format("battle_round", 1, 1), 20, TopLeft, new Vector2(10, -6), new Vector2(128, 32), align: TextAnchor.MiddleLeft);
        round.BestFit = true;
        ui.round = round.GameObject;
        // Monsters on the field: a caption, then the count against the field limit, on a chip once the rounds run.
        var chip = Panel(root, "timeMobImg0", new Color(0.35f, 0.1f, 0.1f, 0.6f), TopLeft, new Vector2(396, -6), new Vector2(138, 32));
        chip.GetComponent<Image>()!.RaycastTarget = false;
        chip.SetActive(false);
        // timeMobImgs is filled by position: the chip is 0, the clear spare image 1 and the
        // hourglass 2.
        ui.timeMobImgs.Add(chip);
        var foes = Text(root, "foes", Captions.Get("battle_monsters"), 13, TopLeft, new Vector2(398, -6), new Vector2(66, 32), new Color(0.8f, 0.8f, 0.85f), TextAnchor.MiddleRight);
        foes.BestFit = true;
        // An invisible 1x1 image that holds index 1. Without it the hourglass would move from
        // index 2 to index 1.
        var spare = Image(root, "timeMobImg1", Color.Clear, TopLeft, new Vector2(404, -6), new Vector2(1, 1));
        spare.GameObject.SetActive(false);
        ui.timeMobImgs.Add(spare.GameObject);
        var count = Text(root, "mobCount", "0/40", 20, TopLeft, new Vector2(466, -6), new Vector2(66, 32), align: TextAnchor.MiddleRight);
        count.BestFit = true;
        ui.mobCount = count.GameObject;

        Image(root, "goldIcon", Color.White, TopLeft, new Vector2(10, -48), new Vector2(26, 26), sprite: Resources.LoadSprite("UI/coin"));
        ui.goldMount = Text(root, "goldMount", "0", 20, TopLeft, new Vector2(38, -46), new Vector2(100, 30), Gold, TextAnchor.MiddleLeft).GameObject;
        Image(root, "cristalIcon", Color.White, TopLeft, new Vector2(142, -48), new Vector2(26, 26), sprite: Resources.LoadSprite("UI/crystal"));
        ui.cristalMount = Text(root, "cristalMount", "0", 20, TopLeft, new Vector2(170, -46), new Vector2(58, 30), Crystal, TextAnchor.MiddleLeft).GameObject;
        foreach (var amount in new[] { ui.goldMount, ui.cristalMount })
        {
            var t = amount.GetComponent<Text>()!;
            // The boxes are narrow (100 for gold, 58 for crystals), so large amounts shrink to
            // fit, down to the engine's smallest font size.
            t.BestFit = true;
            t.MinFontSize = HeroGuard.Engine.UI.Text.SmallestFontSize;
        }
        // The round timer with an hourglass before it, shown and hidden with it.
        var next = Text(root, "next", "", 18, TopLeft, new Vector2(256, -44), new Vector2(84, 34), new Color(1f, 0.65f, 0.55f), TextAnchor.MiddleLeft);
        next.BestFit = true;
        ui.next = next.GameObject;
        // A child of the timer text, so it disappears whenever the text does. With its left edge
        // at -20 and a width of 18 it covers x 236 to 254, between the crystal amount ending at
        // 228 and the timer starting at 256.
        var glass = Image(ui.next, "timeMobImg2", Color.White, new Vector2(0, 0.5f), new Vector2(-20, 0), new Vector2(18, 18), new Vector2(0, 0.5f), Hourglass);
        glass.RaycastTarget = false;
        // The hourglass has its own inactive flag besides its parent's: both ui.next and this
        // object must be active before it shows.
        glass.GameObject.SetActive(false);
        ui.timeMobImgs.Add(glass.GameObject);
        ui.next.SetActive(false);
        // The pause, speed and options buttons are 56 wide and sit 12, 76 and 140 from the right
        // edge, a step of 64 that leaves 8 between neighbours. Moving one means moving the others.
        Button(root, "pause", "II", 20, TopRight, new Vector2(-12, -44), new Vector2(56, 34), gc.exitTopBtn, ButtonBlue);
        BuildSpeedButtons(root);
    }

    /// <summary>
    /// Filled on the first read of Hourglass; later HUD builds reuse the sprite instead of drawing
    /// it again.
    /// </summary>
    [KeptAcrossRuns] // drawn from code alone
    private static Sprite? _hourglass;

    /// <summary>The round timer's mark: a small hourglass.</summary>
    private static Sprite Hourglass => _hourglass ??= DrawHourglass();

    /// <summary>
    /// The order of painting matters: the sand goes on after the glass so that it stays visible,
    /// and the outline comes last so that it runs around the finished shape.
    /// </summary>
    private static Sprite DrawHourglass()
    {
        var c = new PixelCanvas(16, 16);
        uint frame = Palette.Rgb(0xE8D8B0), sand = Palette.Rgb(0xF0B040);
        c.FillRect(2, 1, 12, 2, frame);
        c.FillRect(2, 13, 12, 2, frame);
        // The point list passes through (8, 8) twice, which makes two triangles meeting at the
        // waist.
        c.FillPolygon(Palette.Rgb(0x8090A8), new Vector2(4, 3), new Vector2(12, 3), new Vector2(8, 8), new Vector2(4, 13), new Vector2(12, 13), new Vector2(8, 8));
        c.FillPolygon(sand, new Vector2(5, 12), new Vector2(11, 12), new Vector2(8, 9));
        c.FillPolygon(sand, new Vector2(6, 4), new Vector2(10, 4), new Vector2(8, 6));
        c.Outline(Palette.Rgb(0x1C1426));
        return c.ToSprite("UI/hud_hourglass", 32f);
    }

    /// <summary>
    /// Stacks five buttons, x1 to x5, in one place with only x1 active, so together they act as a
    /// single button that steps through the speeds.
    /// </summary>
    private static void BuildSpeedButtons(GameObject root)
    {
        // The scene is searched when the static instance is not set; with no speed control at all,
        // no speed buttons are made.
        var control = GameSpeedControl.instance ?? SceneManager.FindObjectsOfType<GameSpeedControl>().FirstOrDefault();
        if (control == null) return;
        for (int s = 1; s <= 5; s++)
        {
            // Each button asks for the speed after its own: x1 asks for 1 % 5 + 1 = 2, and x5
            // wraps to 5 % 5 + 1 = 1. The local also gives each click handler its own value; a
            // handler using s itself would see 6 after the loop.
            int nextSpeed = s % 5 + 1;
            var b = Button(root, "speed" + s, "x" + s, 20, TopRight, new Vector2(-76, -44), new Vector2(56, 34),
                () => control.setTimeSpeed(nextSpeed), new Color(0.55f, 0.35f, 0.15f));
            b.GameObject.SetActive(s == 1);
            // Speed s is stored at index s - 1, so the gameSpeed collection must already have room
            // for five entries.
            control.gameSpeed[s - 1] = b.GameObject;
        }
    }

    private static void BuildOptions(GameController gc, CanvasControl ui, GameObject root)
    {
        ui.fucntionBtn = Button(root, "function", "...", 20, TopRight, new Vector2(-140, -44), new Vector2(56, 34), () => ToggleOptionRow(ui), ButtonBlue).GameObject;
        var row = UIFactory.CreateRect("OptionRow", root);
        // The row starts 80 down and is 58 high, ending at 138, right where the bar's rim begins.
        row.Place(TopLeft, new Vector2(0, -80), new Vector2(540, 58), new Vector2(0, 1));
        var r = row.GameObject;
        // The row is filled from left to right: 100-wide switches at 8, 114 and 220, sleep from
        // 326 to 416, and the counters from 422 to 532. A wider item pushes into its neighbour.
        ui.autoskillBtn = Switch(r, "autoskill", Captions.Get("battle_auto"), new Vector2(8, -2), gc.setAutoByBtn, ui.autoskillOnOff).GameObject;
        ui.repeatBtn = Switch(r, "repeat", Captions.Get("battle_repeat"), new Vector2(114, -2), gc.setRepeatByBtn, ui.repeatOnOff).GameObject;
        // The button itself is not kept, unlike the two before it; only its on and off marks are
        // reachable, through icemanOnOff.
        Switch(r, "iceman", Captions.Get("battle_iceman"), new Vector2(220, -2), gc.setIcemanBtn, ui.icemanOnOff);
        var sleep = Button(r, "sleep", Captions.Get("battle_sleep"), 16, TopLeft, new Vector2(326, -2), new Vector2(90, 32), gc.setSleepToLowMode, ButtonBlue);
        FitCaption(sleep, 4, 4);
        // The repeat counters, each with its caption.
        var counters = Panel(r, "repeatCounts", new Color(0f, 0f, 0f, 0.35f), TopLeft, new Vector2(422, -2), new Vector2(110, 32));
        counters.GetComponent<Image>()!.RaycastTarget = false;
        Counter(counters, "battle_clears", 0, new Color(0.5f, 1f, 0.5f), out var clears);
        Counter(counters, "battle_fails", 1, new Color(1f, 0.55f, 0.5f), out var fails);
        ui.clearSucces = clears;
        ui.clearFail = fails;
        // Without VIP the repeat waits: the tag, then what unlocks it, on their own line under the switches.
        var vip = Panel(r, "isnotVip", new Color(0.45f, 0.34f, 0.08f, 0.95f), TopLeft, new Vector2(8, -37), new Vector2(36, 19));
        Text(vip, "tag", "VIP", 12, Center, Vector2.Zero, new Vector2(34, 18), Gold);
        ui.isnotVip = vip;
        ui.isnotVip.SetActive(false);
        // Starts at 50, just past the VIP tag that ends at 44, and runs to 532, level with the
        // right edge of the counters.
        var ads = Text(r, "adCntTxt", "", 13, TopLeft, new Vector2(50, -36), new Vector2(482, 20), new Color(0.9f, 0.9f, 0.9f), TextAnchor.MiddleLeft);
        ads.BestFit = true;
        ui.adCntTxt = ads.GameObject;
        ui.level = Text(root, "level", "", 14, TopRight, new Vector2(-12, -120), new Vector2(100, 16)).GameObject;
        ui.level.SetActive(false);
    }

    private static void Counter(GameObject box, string captionId, int line, Color color, out GameObject value)
    {
        var caption = Text(box, "caption" + line, Captions.Get(captionId), 12, TopLeft, new Vector2(4, -1 - 15 * line), new Vector2(62, 15), new Color(0.85f, 0.85f, 0.85f), TextAnchor.MiddleLeft);
        caption.BestFit = true;
        var number = Text(box, line == 0 ? "clearSucces" : "clearFail", "0", 13, TopLeft, new Vector2(66, -1 - 15 * line), new Vector2(40, 15), color, TextAnchor.MiddleRight);
        number.BestFit = true;
        value = number.GameObject;
    }

    /// <summary>
    /// Stretches the caption over the button, less the given left and right margins, and lets it
    /// shrink to fit. A button without a text child is left as it is.
    /// </summary>
    private static void FitCaption(Button b, float left, float right)
    {
        if (b.GameObject.GetComponentInChildren<Text>() is not { } caption) return;
        caption.RectTransform.Stretch(left, 0, right, 0);
        caption.BestFit = true;
    }

    /// <summary>
    /// The row is not stored anywhere; it is found as the parent of the auto-skill button. Put that
    /// button under another parent and this would hide that parent instead. If either is missing,
    /// the click does nothing.
    /// </summary>
    private static void ToggleOptionRow(CanvasControl ui)
    {
        var row = ui.autoskillBtn?.Transform.Parent?.GameObject;
        if (row != null) row.SetActive(!row.ActiveSelf);
    }

    /// <summary>A switch button with its on and off indicators ([0] on, [1] off).</summary>
    private static Button Switch(GameObject row, string name, string label, Vector2 pos, Action onClick, List<GameObject> onOff)
    {
        var b = Button(row, name, label, 16, TopLeft, pos, new Vector2(100, 32), onClick, ButtonBlue);
        // The caption stops before the on/off mark and shrinks to fit longer words.
        FitCaption(b, 4, 18);
        var on = Image(b.GameObject, "on", new Color(0.3f, 0.9f, 0.3f), new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(10, 10), new Vector2(1, 0.5f));
        var off = Image(b.GameObject, "off", new Color(0.5f, 0.5f, 0.5f), new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(10, 10), new Vector2(1, 0.5f));
        // The indices depend on this order of adding. Both marks occupy the same spot and are
        // active when built, so until one is switched off the off mark covers the on mark. The
        // mark takes 6 to 16 units from the right edge, inside the 18 kept free of caption.
        onOff.Add(on.GameObject);
        onOff.Add(off.GameObject);
        return b;
    }

    /// <summary>
    /// The countdowns sit in the top bar between the round and the monster count, never over the field: the start
    /// and final countdowns, the over-limit one and the boss warning of the start countdown share that place.
    /// </summary>
    public static readonly Vector2 CountdownPosition = new(140, -4), CountdownSize = new(256, 36);

    private static void BuildCountdown(GameController gc, CanvasControl ui, GameObject root)
    {
        var panel = Panel(root, "timePanel", new Color(0.32f, 0.07f, 0.07f, 0.96f), TopLeft, CountdownPosition, CountdownSize);
        var look = panel.GetComponent<Image>()!;
        look.OutlineColor = Gold;
        look.OutlineWidth = 2;
        // The panel lets pointer hits through, so it does not block what lies under it while a
        // countdown shows.
        look.RaycastTarget = false;
        ui.timePanel = panel;
        var msg = Text(panel, "timeMsg", "", 14, TopLeft, new Vector2(6, -1), new Vector2(190, 34), align: TextAnchor.MiddleLeft);
        msg.Wrap = true;
        msg.BestFit = true;
        ui.timeMsg = msg.GameObject;
        ui.time = Text(panel, "time", "0:05", 24, TopRight, new Vector2(-6, -1), new Vector2(62, 34), Gold, TextAnchor.MiddleRight).GameObject;
        panel.SetActive(false);
        // Centred on the countdown panel: 140 + 256 / 2 - 22 = 246 is the left edge of a 44-wide
        // box whose middle is 268. It is made after timePanel and so is drawn over it.
        gc.bossSpawnEff = Panel(root, "bossSpawnEff", new Color(0.55f, 0.08f, 0.08f, 0.96f), TopLeft, CountdownPosition + new Vector2(CountdownSize.X / 2 - 22, 0), new Vector2(44, 36));
        gc.bossSpawnEff.GetComponent<Image>()!.OutlineColor = Gold;
        gc.bossSpawnEff.GetComponent<Image>()!.OutlineWidth = 2;
        Text(gc.bossSpawnEff, "mark", "!", 28, Center, Vector2.Zero, new Vector2(40, 34), Color.White);
        gc.bossSpawnEff.SetActive(false);
        // The boss banner takes the boss bar's place until the boss stands and its bar shows.
        var banner = Panel(root, "bossApeaer", new Color(0.08f, 0.06f, 0.1f, 0.92f), BottomLeft, BattlePanels.BossBarPosition, BattlePanels.BossBarSize);
        banner.GetComponent<Image>()!.OutlineColor = new Color(1f, 0.35f, 0.3f);
        banner.GetComponent<Image>()!.OutlineWidth = 2;
        banner.GetComponent<Image>()!.RaycastTarget = false;
        Text(banner, "caption", Captions.Get("stage_boss"), 18, Center, Vector2.Zero, BattlePanels.BossBarSize, new Color(1f, 0.45f, 0.4f)).OutlineColor = Color.Black;
        gc.bossApeaer = banner;
        gc.bossApeaer.SetActive(false);
    }

    /// <summary>
    /// Lays out four equal columns, one per party slot. The lists filled here run in parallel:
    /// entry i of the portrait, level, hp and experience lists belongs to slot i, and the skill
    /// lists hold two entries per slot.
    /// </summary>
    private static void BuildHeroPanel(GameController gc, CanvasControl ui, GameObject root)
    {
        Image(root, "HeroPanel", Plate, BottomLeft, Vector2.Zero, new Vector2(540, 236), new Vector2(0, 0));
        Image(root, "HeroPanelRim", Rim, BottomLeft, new Vector2(0, 234), new Vector2(540, 2), new Vector2(0, 0)).RaycastTarget = false;
        for (int i = 0; i < 4; i++)
        {
            // Each column is 540 / 4 = 135 wide, so the centres are 67.5, 202.5, 337.5 and 472.5.
            float cx = 67.5f + 135f * i;
            // Drawn before the portrait and 12 units larger, so when active it shows as a 6-unit
            // yellow border around it.
            var bg = Image(root, "heroSelect_bg" + i, new Color(1f, 0.9f, 0.3f), BottomLeft, new Vector2(cx, 178), new Vector2(98, 98), Center);
            bg.CornerRadius = 12f;
            bg.GameObject.SetActive(false);
            ui.heroSelect_bg.Add(bg.GameObject);
            // An empty slot shows the empty-slot picture; a hero's set-up puts its portrait in, untinted.
            var snap = Image(root, "heroSnap" + i, Color.White, BottomLeft, new Vector2(cx, 178), new Vector2(86, 86), Center,
                Resources.LoadSprite("UI/hero_empty"));
            snap.CornerRadius = 10f;
            var damage = snap.GameObject.AddComponent<Animator>();
            damage.Controller = PortraitController;
            ui.heroSnaps.Add(snap.GameObject);
            // One object serves three lists, heroSnaps, heroDamaged and heroSelect: the picture,
            // the damage flash and the click target are all the portrait, so hiding it through one
            // list affects the others.
            ui.heroDamaged.Add(snap.GameObject);
            var select = snap.GameObject.AddComponent<Button>();
            select.TargetGraphic = snap;
            // Declared inside the loop, so each click handler passes its own portrait to
            // selectHero.
            var snapObj = snap.GameObject;
            select.OnClick.AddListener(() => gc.selectHero(snapObj));
            ui.heroSelect.Add(snapObj);
            ui.heroLevels.Add(Text(root, "heroLevel" + i, "", 16, BottomLeft, new Vector2(cx - 60, 114), new Vector2(120, 20)).GameObject);
            Image(root, "heroHpBack" + i, new Color(0.15f, 0.15f, 0.15f), BottomLeft, new Vector2(cx - 55, 108), new Vector2(110, 9), new Vector2(0, 0.5f));
            // The bar's pivot is its left middle, so scaling X shortens it from the right over the
            // dark bar of the same size behind it. It starts at full length.
            ui.heroHp.Add(Image(root, "heroHp" + i, new Color(0.9f, 0.2f, 0.2f), BottomLeft, new Vector2(cx - 55, 108), new Vector2(110, 9), new Vector2(0, 0.5f)).GameObject);
            Image(root, "heroExpBack" + i, new Color(0.15f, 0.15f, 0.15f), BottomLeft, new Vector2(cx - 55, 96), new Vector2(110, 6), new Vector2(0, 0.5f));
            var exp = Image(root, "heroExp" + i, new Color(0.75f, 0.3f, 0.9f), BottomLeft, new Vector2(cx - 55, 96), new Vector2(110, 6), new Vector2(0, 0.5f));
            // Experience starts as an empty bar: X scale 0 is no length, 1 would be the full 110.
            exp.GameObject.Transform.LocalScale = new Vector3(0f, 1f, 1f);
            ui.heroExp.Add(exp.GameObject);
            for (int k = 0; k < 2; k++)
            {
                // The two skill places sit 31 to either side of the column's centre. For slot 0
                // that is 36.5 and 98.5, and the 56-wide frames leave 6 between them.
                float sx = cx - 31 + 62 * k;
                // An empty frame until a learned skill puts its icon in: a hero with one skill, or none, shows it.
                var skillBg = Image(root, "heroSkillBg" + (2 * i + k), Color.White, BottomLeft, new Vector2(sx, 46), new Vector2(56, 56), Center,
                    Resources.LoadSprite("UI/skill_empty"));
                skillBg.CornerRadius = 8f;
                // Skill k of slot i is entry 2 * i + k in herosSkill_bg, herosSkill and
                // heroSkillEff alike; the second skill of slot 2 is entry 5.
                ui.herosSkill_bg.Add(skillBg.GameObject);
                // The button shows the skill's icon over the greyed one behind it; it stays hidden until a
                // hero's skill is learned and its icon set.
                var skill = UIFactory.CreateButton("heroSkill" + (2 * i + k), root, "", new Vector2(52, 52), Color.White, 14);
                // At 52 inside the 56-wide frame, the button leaves 2 units of the frame visible
                // on each side.
                skill.RectTransform().Place(BottomLeft, new Vector2(sx, 46), new Vector2(52, 52), Center);
                skill.GameObject.SetActive(false);
                ui.herosSkill.Add(skill.GameObject);
                var eff = Image(root, "heroSkillEff" + (2 * i + k), new Color(1f, 1f, 0.6f, 0.35f), BottomLeft, new Vector2(sx, 46), new Vector2(60, 60), Center);
                eff.CornerRadius = 10f;
                // The glow lies over the skill button, so it must not take pointer hits, or the
                // button could not be pressed while it shows.
                eff.RaycastTarget = false;
                eff.GameObject.SetActive(false);
                ui.heroSkillEff.Add(eff.GameObject);
            }
        }
        // Placed at height 250, above the 236-high party panel. It covers x 470 to 530, clear of
        // the hero info panel, which ends at 310 on the same height.
        var all = Button(root, "selectAll", Captions.Get("battle_all"), 18, BottomLeft, new Vector2(470, 250), new Vector2(60, 34), gc.SelectAllHeroes, ButtonBlue);
        gc.selectAllbtn = all.GameObject;
        var info = UIFactory.CreateRect("heroInfoPanel", root);
        info.Place(BottomLeft, new Vector2(10, 250), new Vector2(300, 120), new Vector2(0, 0));
        ui.heroInfoPanel = info.GameObject;
    }

    /// <summary>
    /// A party slot without a hero is not drawn as one: an empty frame in the portrait's place, no level, hp or
    /// experience bar, and nothing to select. Called once the party heroes are made.
    /// </summary>
    public static void ShowPartySlots(CanvasControl? ui, IReadOnlyCollection<int> takenSlots)
    {
        if (ui?.canvas == null) return;
        for (int i = 0; i < ui.heroSnaps.Count; i++)
        {
            // Slots are counted from 0, as in the lists. Nothing here turns a taken slot back on,
            // so a slot once blanked stays blank until other code restores it.
            if (takenSlots.Contains(i)) continue;
            var snap = ui.heroSnaps[i];
            if (snap.GetComponent<Image>() is { } picture)
            {
                // Replaces the picture given at build time with the frame used for empty skill
                // places, faded to 45 percent. The slot's own skill frames are not touched.
                picture.Sprite = Resources.LoadSprite("UI/skill_empty");
                picture.Color = new Color(1f, 1f, 1f, 0.45f);
            }
            // The click listener stays attached; the portrait simply stops accepting presses.
            if (snap.GetComponent<Button>() is { } select) select.Interactable = false;
            foreach (var name in new[] { "heroHpBack", "heroHp", "heroExpBack", "heroExp", "heroLevel" })
                ui.canvas.Transform.Find(name + i)?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Filled when the first portrait asks for it; the other portraits, and later HUD builds, are
    /// given the same object.
    /// </summary>
    [KeptAcrossRuns] // one definition for every portrait, made from code alone
    private static AnimatorController? _portrait;

    /// <summary>The portraits' state machine: only the "damage" flash trigger.</summary>
    private static AnimatorController PortraitController => _portrait ??= new AnimatorController("Portrait").AddTrigger("damage");
}
