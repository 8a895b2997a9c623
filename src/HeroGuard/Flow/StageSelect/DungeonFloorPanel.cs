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

    public static void Build(GameObject root, StageController stages)
    {
        var panel = MenuLook.Panel("DungeonPanel", root, 10, 720, 520, 172, Color.FromRgb(0x2A1E2E), Color.FromRgb(0xA05A50));
        var p = panel.GameObject;
        var t = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(HeroGuard.Saves.StoreKeys.Language));
        MenuLook.Label("Title", p, t.getText("dungeon_title"), 12, 134, 150, 32, 22, MenuLook.Gold, TextAnchor.MiddleLeft);

        Arrow(p, stages, "Down", "UI/arrow_left", 150, false);
        var floorBack = MenuLook.Panel("FloorBack", p, 204, 124, 132, 44, Color.FromRgb(0x141226), MenuLook.Gold, catchTouches: false);
        floorBack.CornerRadius = 14;
        stages.dungeonMaxFloorTxt = MenuLook.Label("dungeonMaxFloorTxt", floorBack.GameObject, "", 4, 2, 124, 40, 26, Color.White);
        Arrow(p, stages, "Up", "UI/arrow_right", 342, true);

        var go = MenuLook.Button("Go", p, t.getText("dungeon_go"), 400, 124, 108, 44, MenuLook.Green, 22);
        go.OnClick.AddListener(() => stages.goDungeonFloor(false));

        var first = MenuLook.Button("GoFirst", p, t.getText("dungeon_first_floor"), 12, 70, 70, 44, MenuLook.Blue, 20);
        first.OnClick.AddListener(() => stages.goDungeonFloor(true));
        var boss = MenuLook.Button("dungeonBossBtn", p, t.getText("dungeon_boss"), 400, 70, 108, 44, MenuLook.Red, 20);
        stages.dungeonBossBtn = boss;

        for (int i = 0; i < FloorButtons; i++)
        {
            int floor = i + 1;
            var b = MenuLook.Button("Floor" + floor, p, string.Format(System.Globalization.CultureInfo.InvariantCulture, t.getText("dungeon_floor_short"), floor), 12 + i * 50.4f, 12, 46, 46, Color.FromRgb(0x5A4A8A), 16);
            b.OnClick.AddListener(() => stages.selectDungeonFloor(floor));
            stages.floors.Add(b);
        }
        MenuLook.Label("Hint", p, t.getText("dungeon_arrow_hint"), 90, 70, 300, 44, 14, Color.White).Alpha = 0.8f;

        var bossPanel = BuildBossPanel(root, t);
        boss.OnClick.AddListener(() => bossPanel.SetActive(true));
        stages.dungeonBossPanel = bossPanel;
        p.SetActive(false);
        stages.DungeonPanel = p;
    }

    private static void Arrow(GameObject p, StageController stages, string name, string sprite, float x, bool up)
    {
        var b = MenuLook.Button(name, p, "", x, 124, 50, 44, Color.FromRgb(0x3A3458), 16);
        var img = MenuLook.Icon("Arrow", b.GameObject, sprite, 7, 4, 36, 36);
        var arrow = b.GameObject.AddComponent<SelectFloorController>();
        arrow.isNext = up;
        arrow.mImg = img;
        arrow.upImg = img.Sprite;
        arrow.downImg = img.Sprite;
        b.PointerDown.AddListener(_ => { img.Color = MenuLook.Gold; arrow.Press(); });
        b.PointerUp.AddListener(_ => { img.Color = Color.White; arrow.Release(); });
    }

    private static GameObject BuildBossPanel(GameObject root, LocalizationTable t)
    {
        var shade = UIFactory.CreatePanel("BossPanel", root, new Color(0f, 0f, 0f, 0.6f));
        shade.Modal = true;
        var box = MenuLook.Panel("Box", shade.GameObject, 40, 330, 460, 420, MenuLook.PanelDark, MenuLook.Gold);
        MenuLook.Label("Title", box.GameObject, t.getText("dungeon_boss_title"), 20, 372, 320, 40, 24, MenuLook.Gold, TextAnchor.MiddleLeft);
        var close = MenuLook.Button("Close", box.GameObject, "X", 404, 372, 44, 40, MenuLook.Red, 20);
        close.OnClick.AddListener(() => shade.GameObject.SetActive(false));
        for (int i = 0; i < Bosses.Length; i++)
        {
            var (id, floor) = Bosses[i];
            var entry = MenuLook.Button("Boss" + i, box.GameObject, "", 16, 282 - i * 88, 428, 80, Color.FromRgb(0x3A3458), 16);
            var info = entry.GameObject.AddComponent<BossStageInfo>();
            info.bossName = id;
            info.minStage = floor;
            info.button = entry;
            info.bossImg = MenuLook.Icon("Portrait", entry.GameObject, "MonsterImg/" + id, 8, 6, 68, 68);
            info.bossNameTxt = MenuLook.Label("Name", entry.GameObject, "", 86, 36, 240, 38, 20, Color.White, TextAnchor.MiddleLeft);
            MenuLook.Label("Floor", entry.GameObject, string.Format(System.Globalization.CultureInfo.InvariantCulture, t.getText("dungeon_floor_short"), floor), 86, 6, 120, 30, 16, MenuLook.Gold, TextAnchor.MiddleLeft);
            for (int tier = 0; tier < 2; tier++)
            {
                var mark = MenuLook.Icon("Tier" + tier, entry.GameObject, "UI/star", 340 + tier * 40, 22, 34, 34);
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
