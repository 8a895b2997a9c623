using System.Numerics;
using HeroGuard.Engine;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle;

/// <summary>The battle interface, laid out on the portrait 540x960 reference view, bound to the round driver.</summary>
public static class BattleHud
{
    private static readonly Color Gold = new(1f, 0.85f, 0.2f), Crystal = new(0.45f, 0.75f, 1f);
    private static readonly Color Dark = new(0f, 0f, 0f, 0.55f), ButtonBlue = new(0.22f, 0.36f, 0.62f);

    public static CanvasControl Build(GameController gc)
    {
        var canvas = UIFactory.CreateCanvas("BattleCanvas", 1);
        var root = canvas.GameObject;
        var ui = root.AddComponent<CanvasControl>();
        ui.canvas = root;
        gc.myCanvs = ui;

        var message = UIFactory.CreateRect("MessagePanel", root);
        message.Stretch();
        ui.MessagePanel = message.GameObject;

        BuildTopBar(gc, ui, root);
        BuildOptions(gc, ui, root);
        BuildCountdown(gc, ui, root);
        BuildHeroPanel(gc, ui, root);
        SkillDescribePanel.Build(ui, root);
        BattlePanels.BuildMonsterInfo(gc, root);
        BattlePanels.BuildBossInfo(gc, root);
        BattleDialogs.Build(gc, ui);
        return ui;
    }

    private static void BuildTopBar(GameController gc, CanvasControl ui, GameObject root)
    {
        Image(root, "TopBar", Dark, TopLeft, Vector2.Zero, new Vector2(540, 140), new Vector2(0, 1));
        ui.round = Text(root, "round", Captions.Format("battle_round", 1, 1), 22, TopLeft, new Vector2(12, -8), new Vector2(180, 34), align: TextAnchor.MiddleLeft).GameObject;
        ui.next = Text(root, "next", "", 22, Top, new Vector2(0, -8), new Vector2(150, 34), new Color(1f, 0.6f, 0.5f)).GameObject;
        ui.next.SetActive(false);
        ui.mobCount = Text(root, "mobCount", "0/40", 22, TopRight, new Vector2(-12, -8), new Vector2(150, 34), align: TextAnchor.MiddleRight).GameObject;
        Image(root, "goldIcon", Color.White, TopLeft, new Vector2(10, -48), new Vector2(26, 26), sprite: Resources.LoadSprite("UI/coin"));
        ui.goldMount = Text(root, "goldMount", "0", 20, TopLeft, new Vector2(38, -46), new Vector2(108, 30), Gold, TextAnchor.MiddleLeft).GameObject;
        Image(root, "cristalIcon", Color.White, TopLeft, new Vector2(148, -48), new Vector2(26, 26), sprite: Resources.LoadSprite("UI/crystal"));
        ui.cristalMount = Text(root, "cristalMount", "0", 20, TopLeft, new Vector2(176, -46), new Vector2(56, 30), Crystal, TextAnchor.MiddleLeft).GameObject;
        foreach (var count in new[] { ui.goldMount, ui.cristalMount })
        {
            var t = count.GetComponent<Text>()!;
            t.BestFit = true;
            t.MinFontSize = 10;
        }
        for (int i = 0; i < 3; i++)
        {
            var img = Image(root, "timeMobImg" + i, new Color(0.9f, 0.3f, 0.3f), Top, new Vector2(-30 + 30 * i, -48), new Vector2(14, 14));
            img.CornerRadius = 7f;
            img.GameObject.SetActive(false);
            ui.timeMobImgs.Add(img.GameObject);
        }
        Button(root, "pause", "II", 20, TopRight, new Vector2(-12, -44), new Vector2(56, 34), gc.exitTopBtn, ButtonBlue);
        BuildSpeedButtons(root);
    }

    private static void BuildSpeedButtons(GameObject root)
    {
        var control = GameSpeedControl.instance ?? SceneManager.FindObjectsOfType<GameSpeedControl>().FirstOrDefault();
        if (control == null) return;
        for (int s = 1; s <= 5; s++)
        {
            int nextSpeed = s % 5 + 1;
            var b = Button(root, "speed" + s, "x" + s, 20, TopRight, new Vector2(-76, -44), new Vector2(56, 34),
                () => control.setTimeSpeed(nextSpeed), new Color(0.55f, 0.35f, 0.15f));
            b.GameObject.SetActive(s == 1);
            control.gameSpeed[s - 1] = b.GameObject;
        }
    }

    private static void BuildOptions(GameController gc, CanvasControl ui, GameObject root)
    {
        ui.fucntionBtn = Button(root, "function", "...", 20, TopRight, new Vector2(-140, -44), new Vector2(56, 34), () => ToggleOptionRow(ui), ButtonBlue).GameObject;
        var row = UIFactory.CreateRect("OptionRow", root);
        row.Place(TopLeft, new Vector2(0, -80), new Vector2(540, 40), new Vector2(0, 1));
        var r = row.GameObject;
        ui.autoskillBtn = Switch(r, "autoskill", Captions.Get("battle_auto"), new Vector2(10, 0), gc.setAutoByBtn, ui.autoskillOnOff).GameObject;
        ui.repeatBtn = Switch(r, "repeat", Captions.Get("battle_repeat"), new Vector2(120, 0), gc.setRepeatByBtn, ui.repeatOnOff).GameObject;
        Switch(r, "iceman", Captions.Get("battle_iceman"), new Vector2(230, 0), gc.setIcemanBtn, ui.icemanOnOff);
        Button(r, "sleep", Captions.Get("battle_sleep"), 16, BottomLeft, new Vector2(340, 2), new Vector2(90, 34), gc.setSleepToLowMode, ButtonBlue);
        ui.isnotVip = Text(r, "isnotVip", "VIP", 12, BottomLeft, new Vector2(196, 24), new Vector2(30, 14), Gold).GameObject;
        ui.isnotVip.SetActive(false);
        ui.adCntTxt = Text(r, "adCntTxt", "", 12, BottomLeft, new Vector2(10, -8), new Vector2(420, 14), align: TextAnchor.MiddleLeft).GameObject;
        ui.clearSucces = Text(r, "clearSucces", "0", 14, BottomLeft, new Vector2(440, 2), new Vector2(44, 34), new Color(0.5f, 1f, 0.5f)).GameObject;
        ui.clearFail = Text(r, "clearFail", "0", 14, BottomLeft, new Vector2(486, 2), new Vector2(44, 34), new Color(1f, 0.5f, 0.5f)).GameObject;
        ui.level = Text(root, "level", "", 14, TopRight, new Vector2(-12, -120), new Vector2(100, 16)).GameObject;
    }

    private static void ToggleOptionRow(CanvasControl ui)
    {
        var row = ui.autoskillBtn?.Transform.Parent?.GameObject;
        if (row != null) row.SetActive(!row.ActiveSelf);
    }

    /// <summary>A switch button with its on and off indicators ([0] on, [1] off).</summary>
    private static Button Switch(GameObject row, string name, string label, Vector2 pos, Action onClick, List<GameObject> onOff)
    {
        var b = Button(row, name, label, 16, BottomLeft, pos, new Vector2(100, 34), onClick, ButtonBlue);
        if (b.GameObject.GetComponentInChildren<Text>() is { } caption)
        {
            // The caption stops before the on/off mark and shrinks to fit longer words.
            caption.RectTransform.Stretch(4, 0, 18, 0);
            caption.BestFit = true;
        }
        var on = Image(b.GameObject, "on", new Color(0.3f, 0.9f, 0.3f), new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(10, 10), new Vector2(1, 0.5f));
        var off = Image(b.GameObject, "off", new Color(0.5f, 0.5f, 0.5f), new Vector2(1, 0.5f), new Vector2(-6, 0), new Vector2(10, 10), new Vector2(1, 0.5f));
        onOff.Add(on.GameObject);
        onOff.Add(off.GameObject);
        return b;
    }

    private static void BuildCountdown(GameController gc, CanvasControl ui, GameObject root)
    {
        var panel = Panel(root, "timePanel", new Color(0f, 0f, 0f, 0.6f), Center, new Vector2(0, 200), new Vector2(320, 120));
        ui.timePanel = panel;
        ui.timeMsg = Text(panel, "timeMsg", "", 20, Top, new Vector2(0, -8), new Vector2(300, 40)).GameObject;
        ui.time = Text(panel, "time", "0:05", 44, Bottom, new Vector2(0, 8), new Vector2(300, 60), Gold).GameObject;
        panel.SetActive(false);
        gc.repeatStage = Text(root, "repeatStage", "", 22, Center, new Vector2(0, 70), new Vector2(400, 40), Gold).GameObject;
        gc.repeatStage.SetActive(false);
        gc.bossApeaer = Text(root, "bossApeaer", Captions.Get("stage_boss"), 40, Center, new Vector2(0, 300), new Vector2(300, 60), new Color(1f, 0.3f, 0.3f)).GameObject;
        gc.bossApeaer.SetActive(false);
        gc.bossSpawnEff = Text(root, "bossSpawnEff", "!", 60, Center, new Vector2(0, 200), new Vector2(120, 100), new Color(1f, 0.2f, 0.2f)).GameObject;
        gc.bossSpawnEff.SetActive(false);
    }

    private static void BuildHeroPanel(GameController gc, CanvasControl ui, GameObject root)
    {
        Image(root, "HeroPanel", Dark, BottomLeft, Vector2.Zero, new Vector2(540, 236), new Vector2(0, 0));
        for (int i = 0; i < 4; i++)
        {
            float cx = 67.5f + 135f * i;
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
            ui.heroDamaged.Add(snap.GameObject);
            var select = snap.GameObject.AddComponent<Button>();
            select.TargetGraphic = snap;
            var snapObj = snap.GameObject;
            select.OnClick.AddListener(() => gc.selectHero(snapObj));
            ui.heroSelect.Add(snapObj);
            ui.heroLevels.Add(Text(root, "heroLevel" + i, "", 16, BottomLeft, new Vector2(cx - 60, 114), new Vector2(120, 20)).GameObject);
            Image(root, "heroHpBack" + i, new Color(0.15f, 0.15f, 0.15f), BottomLeft, new Vector2(cx - 55, 108), new Vector2(110, 9), new Vector2(0, 0.5f));
            ui.heroHp.Add(Image(root, "heroHp" + i, new Color(0.9f, 0.2f, 0.2f), BottomLeft, new Vector2(cx - 55, 108), new Vector2(110, 9), new Vector2(0, 0.5f)).GameObject);
            Image(root, "heroExpBack" + i, new Color(0.15f, 0.15f, 0.15f), BottomLeft, new Vector2(cx - 55, 96), new Vector2(110, 6), new Vector2(0, 0.5f));
            var exp = Image(root, "heroExp" + i, new Color(0.75f, 0.3f, 0.9f), BottomLeft, new Vector2(cx - 55, 96), new Vector2(110, 6), new Vector2(0, 0.5f));
            exp.GameObject.Transform.LocalScale = new Vector3(0f, 1f, 1f);
            ui.heroExp.Add(exp.GameObject);
            for (int k = 0; k < 2; k++)
            {
                float sx = cx - 31 + 62 * k;
                var skillBg = Image(root, "heroSkillBg" + (2 * i + k), new Color(0.1f, 0.1f, 0.12f), BottomLeft, new Vector2(sx, 46), new Vector2(56, 56), Center);
                skillBg.CornerRadius = 8f;
                ui.herosSkill_bg.Add(skillBg.GameObject);
                // The button shows the skill's icon over the greyed one behind it; it stays hidden until a
                // hero's skill is learned and its icon set.
                var skill = UIFactory.CreateButton("heroSkill" + (2 * i + k), root, "", new Vector2(52, 52), Color.White, 14);
                skill.RectTransform().Place(BottomLeft, new Vector2(sx, 46), new Vector2(52, 52), Center);
                skill.GameObject.SetActive(false);
                ui.herosSkill.Add(skill.GameObject);
                var eff = Image(root, "heroSkillEff" + (2 * i + k), new Color(1f, 1f, 0.6f, 0.35f), BottomLeft, new Vector2(sx, 46), new Vector2(60, 60), Center);
                eff.CornerRadius = 10f;
                eff.RaycastTarget = false;
                eff.GameObject.SetActive(false);
                ui.heroSkillEff.Add(eff.GameObject);
            }
        }
        var all = Button(root, "selectAll", Captions.Get("battle_all"), 18, BottomLeft, new Vector2(470, 250), new Vector2(60, 34), gc.SelectAllHeroes, ButtonBlue);
        gc.selectAllbtn = all.GameObject;
        var info = UIFactory.CreateRect("heroInfoPanel", root);
        info.Place(BottomLeft, new Vector2(10, 250), new Vector2(300, 120), new Vector2(0, 0));
        ui.heroInfoPanel = info.GameObject;
    }

    [KeptAcrossRuns] // one definition for every portrait, made from code alone
    private static AnimatorController? _portrait;

    /// <summary>The portraits' state machine: only the "damage" flash trigger.</summary>
    private static AnimatorController PortraitController => _portrait ??= new AnimatorController("Portrait").AddTrigger("damage");
}
