/*
 * Builds two panels of the battle interface in code and hands their controllers to the
 * GameController. Each method creates its widgets under the given root, stores the widget objects
 * in the controller's fields and leaves the panel inactive, so nothing shows until a later call
 * activates it. The HP fills have their pivot at the left edge, so that an x scale shortens them
 * from the right.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle;

/// <summary>The selected-monster panel and the boss HP bar of the battle interface.</summary>
public static class BattlePanels
{
    public static void BuildMonsterInfo(GameController gc, GameObject root)
    {
        var panel = Panel(root, "MonsterInfo", new Color(0f, 0f, 0f, 0.65f), TopRight, new Vector2(-8, -138), new Vector2(230, 96));
        panel.Transform.LocalPosition = new Vector3(panel.Transform.LocalPosition.X, panel.Transform.LocalPosition.Y, 0f);
        var info = panel.AddComponent<MonsterInfoController>();
        info.level = Text(panel, "level", "", 14, TopLeft, new Vector2(8, -4), new Vector2(60, 20), align: TextAnchor.MiddleLeft).GameObject;
        info.mName = Text(panel, "mName", "", 16, TopLeft, new Vector2(68, -4), new Vector2(150, 20), align: TextAnchor.MiddleLeft).GameObject;
        var colors = new[] { new Color(0.9f, 0.2f, 0.2f), new Color(0.95f, 0.55f, 0.1f), new Color(0.7f, 0.15f, 0.8f) };
        // The three fills share one rectangle and differ only in colour, and all start hidden, so
        // whoever shows the HP has to activate the one it wants. hpImg must have room for three
        // entries.
        for (int i = 0; i < 3; i++)
        {
            var bar = Image(panel, "hpImg" + i, colors[i], TopLeft, new Vector2(8, -32), new Vector2(214, 12), new Vector2(0, 0.5f));
            bar.GameObject.SetActive(false);
            info.hpImg[i] = bar.GameObject;
        }
        info.hpTxt = Text(panel, "hpTxt", "", 14, TopLeft, new Vector2(8, -44), new Vector2(214, 18)).GameObject;
        info.armorTxt = Text(panel, "armorTxt", "", 14, TopLeft, new Vector2(8, -66), new Vector2(80, 20), align: TextAnchor.MiddleLeft).GameObject;
        // The label sits inside its own rect, so switching that rect hides or shows the armour
        // increase without touching armorTxt.
        var inc = UIFactory.CreateRect("incArmorPanel", panel);
        inc.Place(TopLeft, new Vector2(90, -66), new Vector2(80, 20), new Vector2(0, 1));
        info.incArmorPanel = inc.GameObject;
        info.incArmorTxt = Text(inc.GameObject, "incArmorTxt", "", 14, TopLeft, Vector2.Zero, new Vector2(80, 20), align: TextAnchor.MiddleLeft).GameObject;
        inc.GameObject.SetActive(false);
        // The button takes clickExit from this very info instance, so the component must be added
        // before the button is made.
        Button(panel, "close", "X", 14, TopRight, new Vector2(-4, -66), new Vector2(26, 24), info.clickExit, new Color(0.6f, 0.2f, 0.2f));
        panel.SetActive(false);
        gc.monsterInfo = info;
    }

    /// <summary>The boss bar's place: along the field's foot under the road, just over the party bar, left of the drop
    /// notices and the ALL button.</summary>
    public static readonly Vector2 BossBarPosition = new(10, 240), BossBarSize = new(290, 24);

    public static void BuildBossInfo(GameController gc, GameObject root)
    {
        var panel = UIFactory.CreateRect("BossInfo", root);
        // Anchor and pivot are both the bottom-left corner, so the bar covers x 10 to 300 and y
        // 240 to 264 from the root's corner.
        panel.Place(BottomLeft, BossBarPosition, BossBarSize, new Vector2(0, 0));
        var boss = panel.GameObject.AddComponent<BossInfoController>();
        float w = BossBarSize.X;
        Image(panel.GameObject, "back", new Color(0.1f, 0.1f, 0.1f, 0.8f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(w, 18), new Vector2(0, 0.5f));
        // Lies over the back at the same size. setBossHp scales x around the left edge: a share of
        // 0.5 leaves 145 of the 290 units.
        boss.hpImg = Image(panel.GameObject, "hpImg", new Color(0.75f, 0.1f, 0.2f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(w, 18), new Vector2(0, 0.5f)).GameObject;
        boss.bossHp = Text(panel.GameObject, "bossHp", "", 14, Center, Vector2.Zero, new Vector2(w, 18)).GameObject;
        // setBossHp turns the panel on for any hp above 0 and off again at 0 or below.
        panel.GameObject.SetActive(false);
        gc.bossInfo = boss;
    }
}
