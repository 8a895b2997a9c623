/*
 * Builds the dungeon controls of the stage screen and wires them to the StageController, which
 * receives the references. Build makes the floor panel, calls Arrow for each of its two stepping
 * buttons and BuildBossPanel for the boss chooser, a separate child of the root. Floor presses
 * call goDungeonFloor or selectDungeonFloor on the controller, arrow presses go through a
 * SelectFloorController, and a boss press reaches selectBossStage through its BossStageInfo. Both
 * panels are handed over inactive, so something else has to activate the floor panel, while the
 * boss button opens the chooser.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;

namespace HeroGuard.Flow.StageSelect;

/// <summary>
/// The floor panel of the stage screen in dungeon mode: the shown floor between its two arrows, the go buttons
/// (the shown floor, floor 1), the floor buttons 1F to 10F and the boss button with its panel of boss entries.
/// </summary>
public static class DungeonFloorPanel
{
    /// <summary>The boss entries: each boss is met every hundred floors from its first floor.</summary>
    public static readonly (string Boss, int Floor)[] Bosses =
    {
        ("boss_druid", 25), ("boss_realskeletonking", 50), ("boss_babydevil", 75), ("boss_dark_blacklion", 100),
    };

    public const int FloorButtons = 10;

    /// <summary>
    /// Call it once per controller: the floor buttons are appended to stages.floors without
    /// clearing the list, so a second call would leave twenty entries there.
    /// </summary>
    public static void Build(GameObject root, StageController stages)
    {
        var panel = UiLook.Panel("DungeonPanel", root, Vector2.Zero, new Vector2(270, 806), new Vector2(520, 172), Color.FromRgb(0x2A1E2E), Color.FromRgb(0xA05A50));
        var p = panel.GameObject;
        // The language is read here and each caption becomes a plain string, so a later language
        // change does not reach a panel already built.
        var t = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(HeroGuard.Saves.StoreKeys.Language));
        UiLook.Label("Title", p, t.getText("dungeon_title"), 22, UiLook.Gold, Vector2.Zero, new Vector2(87, 150), new Vector2(150, 32), TextAnchor.MiddleLeft, fit: true);

        Arrow(p, stages, "Down", "UI/arrow_left", 175, false);
        var floorBack = UiLook.Panel("FloorBack", p, Vector2.Zero, new Vector2(270, 146), new Vector2(132, 44), Color.FromRgb(0x141226), UiLook.Gold, catchTouches: false);
        floorBack.CornerRadius = 14;
        stages.dungeonMaxFloorTxt = UiLook.Label("dungeonMaxFloorTxt", floorBack.GameObject, "", 26, Color.White, Vector2.Zero, new Vector2(66, 22), new Vector2(124, 40), fit: true);
        Arrow(p, stages, "Up", "UI/arrow_right", 367, true);

        var go = UiLook.Button("Go", p, t.getText("dungeon_go"), Vector2.Zero, new Vector2(454, 146), new Vector2(108, 44), UiLook.Green, 22, fit: true);
        // The flag picks the target: false goes to the shown floor, true (the GoFirst button
        // below) to floor 1.
        go.OnClick.AddListener(() => stages.goDungeonFloor(false));

        var first = UiLook.Button("GoFirst", p, t.getText("dungeon_first_floor"), Vector2.Zero, new Vector2(47, 92), new Vector2(70, 44), UiLook.Blue, 20, fit: true);
        first.OnClick.AddListener(() => stages.goDungeonFloor(true));
        var boss = UiLook.Button("dungeonBossBtn", p, t.getText("dungeon_boss"), Vector2.Zero, new Vector2(454, 92), new Vector2(108, 44), UiLook.Red, 20, fit: true);
        stages.dungeonBossBtn = boss;

        for (int i = 0; i < FloorButtons; i++)
        {
            // A fresh local per pass, because the listener runs long after the loop: capturing i
            // itself would make each button use its final value, 10.
            int floor = i + 1;
            // Positions are centres: the first button sits at 35 and the tenth at 35 + 9 × 50.4 =
            // 488.6, ending at 511.6 inside the 520 wide panel. An eleventh would be centred at
            // 539, outside it.
            var b = UiLook.Button("Floor" + floor, p, string.Format(System.Globalization.CultureInfo.InvariantCulture, t.getText("dungeon_floor_short"), floor), Vector2.Zero, new Vector2(35 + i * 50.4f, 35), new Vector2(46, 46), Color.FromRgb(0x5A4A8A), 16, fit: true);
            b.OnClick.AddListener(() => stages.selectDungeonFloor(floor));
            stages.floors.Add(b);
        }
        UiLook.Label("Hint", p, t.getText("dungeon_arrow_hint"), 14, Color.White, Vector2.Zero, new Vector2(240, 92), new Vector2(300, 44), fit: true).Alpha = 0.8f;

        var bossPanel = BuildBossPanel(root, t);
        // The chooser has to exist before this listener can capture it.
        boss.OnClick.AddListener(() => bossPanel.SetActive(true));
        stages.dungeonBossPanel = bossPanel;
        p.SetActive(false);
        stages.DungeonPanel = p;
    }

    /// <summary>
    /// Press and release are forwarded separately instead of through OnClick, so the
    /// SelectFloorController learns when a touch begins and when it ends.
    /// </summary>
    private static void Arrow(GameObject p, StageController stages, string name, string sprite, float x, bool up)
    {
        var b = UiLook.Button(name, p, "", Vector2.Zero, new Vector2(x, 146), new Vector2(50, 44), Color.FromRgb(0x3A3458), 16, fit: true);
        var img = UiLook.Icon("Arrow", b.GameObject, sprite, Vector2.Zero, new Vector2(25, 22), new Vector2(36, 36));
        var arrow = b.GameObject.AddComponent<SelectFloorController>();
        arrow.isNext = up;
        arrow.mImg = img;
        // The same sprite serves both states; the gold tint set on press and taken off on release
        // is what shows the touch.
        arrow.upImg = img.Sprite;
        arrow.downImg = img.Sprite;
        b.PointerDown.AddListener(_ => { img.Color = UiLook.Gold; arrow.Press(); });
        b.PointerUp.AddListener(_ => { img.Color = Color.White; arrow.Release(); });
    }

    /// <summary>
    /// Its parent is the root and not the floor panel, so hiding the floor panel alone leaves an
    /// open chooser on screen.
    /// </summary>
    private static GameObject BuildBossPanel(GameObject root, LocalizationTable t)
    {
        var shade = UIFactory.CreatePanel("BossPanel", root, new Color(0f, 0f, 0f, 0.6f));
        shade.Modal = true;
        var box = UiLook.Panel("Box", shade.GameObject, Vector2.Zero, new Vector2(270, 540), new Vector2(460, 420), UiLook.PanelDark, UiLook.Gold);
        UiLook.Label("Title", box.GameObject, t.getText("dungeon_boss_title"), 24, UiLook.Gold, Vector2.Zero, new Vector2(180, 392), new Vector2(320, 40), TextAnchor.MiddleLeft, fit: true);
        var close = UiLook.Button("Close", box.GameObject, "X", Vector2.Zero, new Vector2(426, 392), new Vector2(44, 40), UiLook.Red, 20, fit: true);
        close.OnClick.AddListener(() => shade.GameObject.SetActive(false));
        for (int i = 0; i < Bosses.Length; i++)
        {
            var (id, floor) = Bosses[i];
            // Rows are 80 high and 88 apart, centred at 322, 234, 146 and 58, which fills the 420
            // high box; a fifth boss would land at −30, below its edge.
            var entry = UiLook.Button("Boss" + i, box.GameObject, "", Vector2.Zero, new Vector2(230, 322 - i * 88), new Vector2(428, 80), Color.FromRgb(0x3A3458), 16, fit: true);
            var info = entry.GameObject.AddComponent<BossStageInfo>();
            // BossStageInfo fills its entry a single time, so later changes to these fields would
            // not redraw it, though Choose would still use a changed minStage.
            info.bossName = id;
            info.minStage = floor;
            info.button = entry;
            info.bossImg = UiLook.Icon("Portrait", entry.GameObject, "MonsterImg/" + id, Vector2.Zero, new Vector2(42, 40), new Vector2(68, 68));
            info.bossNameTxt = UiLook.Label("Name", entry.GameObject, "", 20, Color.White, Vector2.Zero, new Vector2(206, 55), new Vector2(240, 38), TextAnchor.MiddleLeft, fit: true);
            UiLook.Label("Floor", entry.GameObject, string.Format(System.Globalization.CultureInfo.InvariantCulture, t.getText("dungeon_floor_short"), floor), 16, UiLook.Gold, Vector2.Zero, new Vector2(146, 21), new Vector2(120, 30), TextAnchor.MiddleLeft, fit: true);
            // Two marks match the two slots of info.floors: for a boss first met on floor 25, slot
            // 0 lights from best floor 25 and slot 1 from 125. They stay hidden until
            // BossStageInfo shows them.
            for (int tier = 0; tier < 2; tier++)
            {
                var mark = UiLook.Icon("Tier" + tier, entry.GameObject, "UI/star", Vector2.Zero, new Vector2(357 + tier * 40, 39), new Vector2(34, 34));
                info.floors[tier] = mark.GameObject;
                mark.GameObject.SetActive(false);
            }
            entry.OnClick.AddListener(() =>
            {
                info.Choose();
                shade.GameObject.SetActive(false);
            });
        }
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }
}
