/*
 * Builds the floor panel's objects, hidden, and wires them to a DungeonClearController, which runs
 * the panel from then on. Build adds the controller early because the later steps store their
 * widgets in its fields, and the click handlers call either it or the GameController. Texts that
 * depend on the floor or the roll start empty for the controller to fill. The heroes that can be
 * rolled come from the hero table through LegendCandidates.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Saves;
using HeroGuard.Tables;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle.Dungeon;

/// <summary>
/// The floor panel of a dungeon battle: the next floor, the legend-hero roll with its portrait, name and level
/// mark, the crystals paid when nobody is left to roll, the re-summon offer, the repeat counters and the exit, again
/// and next-floor buttons.
/// </summary>
public static class FloorClearPanel
{
    private static readonly Color Box = new(0.12f, 0.1f, 0.16f, 0.97f), Gold = new(1f, 0.85f, 0.2f);
    private static readonly Color Legend = new(0.9f, 0.3f, 0.3f), CrystalBlue = new(0.45f, 0.78f, 1f);

    public static GameObject Build(GameController gc, GameObject root)
    {
        var d = Panel(root, "DungeonPanel", Box, Center, new Vector2(0, 40), new Vector2(440, 600));
        d.GetComponent<Image>()!.OutlineColor = Legend;
        d.GetComponent<Image>()!.OutlineWidth = 3;
        d.AddComponent<Panel>().Modal = true;
        var c = d.AddComponent<DungeonClearController>();
        // Read once per build, so these captions keep the language stored now; the controller
        // loads its own table whenever it writes a system text.
        var t = new LocalizationTable(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language));
        // The panel owns this list: removeMaxHero deletes capped ids from it, so it shrinks during
        // the panel's life, and the next Build reads the table again.
        c.LegnedHeroes = LegendCandidates();
        Text(d, "title", t.getText("dungeon_clear_title"), 30, Top, new Vector2(0, -12), new Vector2(400, 44), Gold);
        // "Next floor" stands before the number, so the floor shown reads as the one ahead, not the one just cleared.
        Text(d, "nextFloorCaption", Captions.Get("battle_next_floor"), 20, Top, new Vector2(-96, -54), new Vector2(188, 30), Gold, TextAnchor.MiddleRight);
        // Caption and number are both 188 wide at x −96 and 96, which leaves 4 units between them;
        // their right and left alignment makes them read as one line. setNextFloorTxt supplies the
        // number.
        c.nextFloorTxt = Text(d, "nextFloorTxt", "", 20, Top, new Vector2(96, -54), new Vector2(188, 30), Color.White, TextAnchor.MiddleLeft);

        var frame = Panel(d, "LegendFrame", new Color(0.2f, 0.12f, 0.18f, 1f), Top, new Vector2(0, -96), new Vector2(200, 200));
        frame.GetComponent<Image>()!.OutlineColor = Gold;
        frame.GetComponent<Image>()!.OutlineWidth = 3;
        c.heroSnap = Image(frame, "heroSnap", Color.White, Center, Vector2.Zero, new Vector2(184, 184));
        c.heroSnap.PreserveAspect = true;
        // Shares the portrait's size and centre and hides it until a won roll switches this off;
        // resetDungeonClearInfo brings it back.
        var locked = Panel(frame, "lockImg", new Color(0.08f, 0.06f, 0.1f, 1f), Center, Vector2.Zero, new Vector2(184, 184));
        Image(locked, "lock", Color.White, Center, new Vector2(0, 14), new Vector2(90, 90), sprite: Resources.LoadSprite("UI/lock")).PreserveAspect = true;
        Text(locked, "caption", t.getText("dungeon_legend"), 22, Bottom, new Vector2(0, 10), new Vector2(180, 32), Legend);
        c.lockImg = locked;
        FoundItemsView.Build(d, gc, new Vector2(-160, -96));
        c.heroLv = Text(frame, "heroLv", "", 26, Top, new Vector2(0, 14), new Vector2(200, 36), Gold);
        c.heroLv.OutlineColor = Color.Black;
        c.heroName = Text(d, "heroName", "", 22, Top, new Vector2(0, -304), new Vector2(420, 34), Color.White);
        c.heroName.BestFit = true;
        c.heroName.OutlineColor = Color.Black;

        var crystals = Panel(d, "crystalPanel", new Color(0.1f, 0.16f, 0.28f, 1f), Top, new Vector2(0, -342), new Vector2(220, 40));
        Image(crystals, "icon", Color.White, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(32, 32), new Vector2(0, 0.5f), Resources.LoadSprite("UI/crystal"));
        // This is the same constant AllCapped pays out, so the amount shown follows the payout.
        Text(crystals, "amount", "+" + LegendRoll.AllCappedCrystals.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), 22, Center, new Vector2(16, 0), new Vector2(160, 36), CrystalBlue);
        crystals.SetActive(false);
        c.crystalPanel = crystals;

        // Has to run before the DimWhenDisabled loop below, because BuildOffer assigns the two
        // re-summon buttons.
        c.reSummonPanel = BuildOffer(d, c, t);
        c.ClearTimesPanel = BuildClearTimes(d, gc, t);

        // The three buttons are kept on the controller so that setBtnsOn can lock them until the
        // roll is done. At 124 wide and 140 apart they leave 16 units between neighbours.
        c.exitBtn = Button(d, "exit", t.getText("dungeon_exit"), 20, Bottom, new Vector2(-140, 20), new Vector2(124, 54), () => gc.exitBtn(false), new Color(0.65f, 0.25f, 0.25f));
        c.againBtn = Button(d, "again", t.getText("dungeon_again"), 20, Bottom, new Vector2(0, 20), new Vector2(124, 54), () => gc.startNextFloor(false), new Color(0.22f, 0.36f, 0.62f));
        c.nextFloor = Button(d, "next", t.getText("dungeon_next"), 20, Bottom, new Vector2(140, 20), new Vector2(124, 54), () => gc.startNextFloor(true), new Color(0.25f, 0.6f, 0.3f));
        foreach (var button in new Selectable?[] { c.exitBtn, c.againBtn, c.nextFloor, c.resummonGoldBtn, c.resummonCryBtn }) DimWhenDisabled.On(button?.GameObject);
        d.SetActive(false);
        return d;
    }

    /// <summary>
    /// The price labels are fixed here from needGold and needCry, but tryLegendSummon charges the
    /// fields' values at the click, so a different price must be set before this runs. The chance
    /// stays blank until activeResummon writes it.
    /// </summary>
    private static GameObject BuildOffer(GameObject d, DungeonClearController c, LocalizationTable t)
    {
        var offer = Panel(d, "reSummonPanel", new Color(0.2f, 0.16f, 0.26f, 1f), Bottom, new Vector2(0, 86), new Vector2(410, 120));
        Text(offer, "title", t.getText("dungeon_resummon"), 18, Top, new Vector2(-60, -6), new Vector2(260, 28), Gold, TextAnchor.MiddleLeft);
        c.summonRateTxt = Text(offer, "summonRateTxt", "", 18, Top, new Vector2(130, -6), new Vector2(120, 28), Color.White, TextAnchor.MiddleRight);
        c.resummonGoldBtn = Price(offer, "resummonGoldBtn", "UI/coin", c.needGold, -102, () => c.tryLegendSummon(false), new Color(0.6f, 0.45f, 0.12f));
        c.resummonCryBtn = Price(offer, "resummonCryBtn", "UI/crystal", c.needCry, 102, () => c.tryLegendSummon(true), new Color(0.2f, 0.4f, 0.7f));
        Text(offer, "hint", t.getText("dungeon_resummon_cri"), 13, Bottom, new Vector2(102, 2), new Vector2(190, 18), CrystalBlue);
        offer.SetActive(false);
        return offer;
    }

    private static Button Price(GameObject parent, string name, string icon, int amount, float x, Action click, Color color)
    {
        // The button's own label is empty because the price is a separate text, moved 16 units
        // right to make room for the icon; 10000000 shows as "10,000,000".
        var b = Button(parent, name, "", 20, Bottom, new Vector2(x, 22), new Vector2(190, 50), click, color);
        // The icon lies on the button and must not catch the clicks meant for it.
        Image(b.GameObject, "icon", Color.White, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(32, 32), new Vector2(0, 0.5f), Resources.LoadSprite(icon)).RaycastTarget = false;
        Text(b.GameObject, "price", amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture), 20, Center, new Vector2(16, 0), new Vector2(140, 40), Color.White)
            .OutlineColor = Color.Black;
        return b;
    }

    private static GameObject BuildClearTimes(GameObject d, GameController gc, LocalizationTable t)
    {
        var panel = Panel(d, "ClearTimesPanel", new Color(0.08f, 0.08f, 0.12f, 0.9f), Top, new Vector2(150, -96), new Vector2(90, 60));
        var counts = panel.AddComponent<ClearTimesView>();
        counts.gc = gc;
        // ClearTimesView refills this format on each update, with {0} for floors cleared and {1}
        // for floors lost. setBtnsOn shows the panel when IsRepeat is set.
        counts.format = t.getText("dungeon_clear_times");
        counts.text = Text(panel, "counts", "", 15, Center, Vector2.Zero, new Vector2(86, 56), Color.White);
        counts.text.Wrap = true;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>The candidate ids: the heroes of the Legend grade in the hero table, in table order.</summary>
    public static List<string> LegendCandidates()
    {
        var ids = new List<string>();
        try
        {
            var legend = TableDocument.Load("XML/Hero").DocumentElement?["Legend"];
            // Callers can get an empty list: removeMaxlvHero then disables both re-summon buttons.
            if (legend == null) return ids;
            // GetAttribute returns an empty string for a missing id, so the length test drops such
            // units. An id listed twice is kept twice and fills two places in the draw.
            foreach (System.Xml.XmlNode node in legend.ChildNodes)
                if (node is System.Xml.XmlElement { Name: "Unit" } unit && unit.GetAttribute("id") is { Length: > 0 } id) ids.Add(id);
        }
        catch (TableDataException e)
        {
            // An unreadable table is logged and the panel is still built, with no heroes to roll.
            Log.Warn("Legend heroes not read: " + e.Message);
        }
        return ids;
    }
}
