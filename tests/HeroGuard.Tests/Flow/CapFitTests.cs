/*
 * Sets up saves with extreme values, loads real scenes headlessly and measures the text they draw.
 * Both tests start from LanguageGame.Start, write further Prefs before loading a scene, step some
 * frames and then take the text commands from RenderCollector. A drawn line belongs to a label
 * when the line's centre lies inside the label's screen box. The first test gets its labels from
 * Labels, which asks each scene's controller; the second scans the battle canvas for texts that
 * overlap its bars.
 */
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Localization;
using HeroGuard.Records;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Flow;

/// <summary>
/// Balances at the cap and heroes at level 160 on every top bar and card: each label is drawn inside its box and
/// on screen, never below the smallest legible size, and the battle's gold stops before the crystal icon.
/// </summary>
public class CapFitTests
{
    /// <summary>
    /// Split over two keys below: OverLv gets 160 - 100 = 60 and OverOverLv gets 60. The check that
    /// a label ends in "160" confirms that the game turns this pair, with the large exp, into the
    /// level meant here, so change the three numbers together.
    /// </summary>
    private const int TopLevel = 160;

    /// <summary>
    /// Crosses each language with four scenes. The scene goes first in a row, to match the test's
    /// parameters; both are strings, so a swapped order would still compile.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in LocalizationTable.Languages)
            foreach (var scene in new[] { SceneNames.Stages, SceneNames.Shop, SceneNames.PlayGame, SceneNames.MyHeroes })
                data.Add(scene, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void BalancesAtTheCapAndTheTopLevelFitTheirBoxes(string scene, string language)
    {
        // Start replaces the store, so it has to come before the Prefs writes; those come before
        // the scene load, so that the scene starts with them.
        var host = LanguageGame.Start(language);
        Prefs.SetLong("lgold", StoreKeys.MaxBalance);
        Prefs.SetLong("lcristal", StoreKeys.MaxBalance);
        for (int slot = 0; slot < 4; slot++)
        {
            // Record keys count from 1 while slots count from 0: slots 0 to 3 are records 1 to 4,
            // the same four that LanguageGame.Start put in the party.
            string key = StoreKeys.HeroRecord(slot + 1);
            Assert.True(MyHeroes.TryReadRecord(key, out var record));
            record.exp = 1_000_000_000;
            MyHeroes.WriteRecord(key, record);
            Prefs.SetInt(StoreKeys.OverLv(record.id), TopLevel - 100);
            Prefs.SetInt(StoreKeys.OverOverLv(record.id), 60);
        }
        SceneManager.LoadSceneNow(scene);
        // The battle gets 40 frames before it is measured, the other scenes 3.
        host.Step(scene == SceneNames.PlayGame ? 40 : 3);

        var (balances, levels) = Labels(scene);
        var drawn = RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        foreach (var label in balances.Concat(levels))
        {
            var box = label.RectTransform.ScreenRect;
            // Matching by centre still finds a line that sticks out at the sides, so the width
            // check below can report it.
            var inside = drawn.Where(c => box.Contains(c.Dest.Center)).ToList();
            // Exactly one line is allowed: zero means the label is not drawn in its box, two or
            // more mean that it wraps or that another text sits on it. The message lists what was
            // found.
            Assert.True(inside.Count == 1, $"{label.GameObject.Name} \"{label.Value}\": " + string.Join(" | ", inside.Select(c => c.Text)));
            var line = inside[0];
            // Screen pixels per layout unit. A box 24 units high that covers 48 pixels gives 2, so
            // a minimum size of 12 becomes 24 drawn pixels; dividing by the scale puts the size in
            // the message back into layout units.
            float scale = box.Height / label.RectTransform.Size.Y;
            // Half a pixel of overhang is tolerated on each side, so rounding does not fail the
            // test.
            Assert.True(line.Dest.X >= box.X - 0.5f && line.Dest.X + line.Dest.Width <= box.X + box.Width + 0.5f,
                $"{label.GameObject.Name} \"{line.Text}\" {line.Dest} overflows {box}");
            Assert.True(line.Dest.X >= 0 && line.Dest.X + line.Dest.Width <= Screen.Width + 0.5f, $"{line.Text} leaves the screen");
            Assert.True(line.FontSize >= Text.SmallestFontSize * scale - 0.01f, $"{line.Text} drawn at {line.FontSize / scale:0.0}");
        }
        // The shop is left out because Labels returns no levels for it. EndsWith lets a caption
        // stand before the number. One matching label is enough here, so this shows that the level
        // setup worked, not that each hero reached 160.
        if (scene != SceneNames.Shop) Assert.Contains(levels, l => l.Value.EndsWith(TopLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));

        if (scene == SceneNames.PlayGame)
        {
            // Index 0 is the gold because Labels puts gold before crystals in each case; keep that
            // order.
            var gold = balances[0].RectTransform.ScreenRect;
            var icon = SceneManager.ActiveScene.AllObjects().Single(o => o.Name == "cristalIcon").RectTransform().ScreenRect;
            var goldLine = drawn.Single(c => gold.Contains(c.Dest.Center));
            // No tolerance here: the right edge of the gold may touch the icon's left edge but not
            // pass it. The box check alone would miss this if the gold's box reached under the
            // icon.
            Assert.True(goldLine.Dest.X + goldLine.Dest.Width <= icon.X, $"the gold {goldLine.Dest} runs under the crystal icon {icon}");
        }
    }

    /// <summary>
    /// One row per language and countdown message. Here the language comes first, the reverse of
    /// Cases, as the second test's parameters expect.
    /// </summary>
    public static TheoryData<string, string> BattleBarCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in LocalizationTable.Languages)
            foreach (var message in new[] { "play_time_start", "play_time_mobcountover", "play_time_last" })
                data.Add(language, message);
        return data;
    }

    /// <summary>
    /// Every text of the battle's bars with all of them showing (a countdown with each of its messages, the round
    /// timer, the monster count, the options with the repeat counters and the VIP offer, the party's levels): inside
    /// its box, at 12 px or more, and no line break inside a word.
    /// </summary>
    [Theory]
    [MemberData(nameof(BattleBarCases))]
    public void TheBattleBarsTextsFitTheirBoxes(string language, string message)
    {
        var host = LanguageGame.Start(language);
        Prefs.SetBool("isvip", false);
        Prefs.SetInt("adcount", 199);
        Prefs.SetLong("lgold", StoreKeys.MaxBalance);
        SceneManager.LoadSceneNow(SceneNames.PlayGame);
        host.Step(40);
        var gc = GameController.instance!;
        var ui = gc.myCanvs!;
        // Stops the controller's own routines before the bars are filled by hand, so they cannot
        // change the texts between here and the measurement.
        gc.StopAllRoutines();
        BattleView.Show(ui.timePanel, true);
        // The message is looked up in a table built for the tested language, so its real
        // translated length is measured.
        BattleView.SetText(ui.timeMsg, new LocalizationTable(LocalizationTable.SystemText, language).getText(message));
        BattleView.SetText(ui.time, "1:30");
        BattleView.Show(ui.next, true);
        BattleView.SetText(ui.next, Captions.Format("battle_next_round", 29));
        foreach (var mark in ui.timeMobImgs) BattleView.Show(mark, true);
        BattleView.SetText(ui.mobCount, "140/140");
        BattleView.SetText(ui.clearSucces, "999");
        BattleView.SetText(ui.clearFail, "999");
        gc.setRepeat();
        BattleView.Show(gc.bossApeaer, true);
        // Runs a frame with the new texts and visibility before the draw commands are collected.
        host.Step();

        // Single makes the test throw if a bar is missing or its name occurs twice, instead of
        // measuring the wrong area.
        var bars = new[] { "TopBar", "HeroPanel" }.Select(n => SceneManager.ActiveScene.AllObjects().Single(o => o.Name == n).RectTransform().ScreenRect).ToList();
        bars.Add(gc.bossApeaer!.RectTransform().ScreenRect);
        var drawn = RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        // Keeps visible, non-empty texts that share a real area with at least one bar; an overlap
        // of zero width or height does not count. HudTextLabel objects are excluded by name.
        var texts = ui.canvas!.GetComponentsInChildren<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && t.Value.Length > 0 && t.GameObject.Name != "HudTextLabel")
            .Where(t => bars.Any(b => b.Intersect(t.RectTransform.ScreenRect) is { Width: > 0, Height: > 0 }))
            .ToList();
        // Guards the filter above: if the countdown message or the ad counter dropped out of the
        // list, the loop would pass without having checked them.
        Assert.Contains(texts, t => t.GameObject == ui.timeMsg);
        Assert.Contains(texts, t => t.GameObject == ui.adCntTxt);
        foreach (var text in texts)
        {
            var box = text.RectTransform.ScreenRect;
            float scale = box.Height / text.RectTransform.Size.Y;
            // Unlike the balances, these texts may wrap, so several lines are accepted. They are
            // sorted from top to bottom because the word check needs them in reading order.
            var lines = drawn.Where(c => box.Contains(c.Dest.Center)).OrderBy(c => c.Dest.Y).ToList();
            string name = $"{language} {text.GameObject.Name} \"{text.Value}\"";
            Assert.True(lines.Count > 0, name + " is not drawn in its box");
            foreach (var line in lines)
            {
                Assert.True(line.Dest.X >= box.X - 0.5f && line.Dest.X + line.Dest.Width <= box.X + box.Width + 0.5f, $"{name}: \"{line.Text}\" {line.Dest} overflows {box}");
                // The bottom edge is taken as the line's top plus its font size, not the height of
                // its drawn rectangle.
                Assert.True(line.Dest.Y >= box.Y - 0.5f && line.Dest.Y + line.FontSize <= box.Y + box.Height + 0.5f, $"{name}: \"{line.Text}\" {line.Dest} runs out of {box}");
                Assert.True(line.FontSize >= Text.SmallestFontSize * scale - 0.01f, $"{name} drawn at {line.FontSize / scale:0.0}");
            }
            // Compares the full text with its drawn lines; null means that no word was split
            // between two lines.
            string? broken = WordBreaks.BrokenWord(text.Value, lines.Select(l => l.Text ?? "").ToList());
            Assert.True(broken == null, $"{name}: a word is broken at {broken}");
        }
    }

    /// <summary>
    /// Reads the labels from the running controllers, so the scene must already be loaded. Inactive
    /// heroes are left out because their labels are not drawn and would fail the count of one.
    /// </summary>
    private static (List<Text> Balances, List<Text> Levels) Labels(string scene)
    {
        static Text Of(GameObject? o) => o!.GetComponent<Text>()!;
        switch (scene)
        {
            case SceneNames.Stages:
                var stages = StageController.instance!;
                return (new() { stages.gold!, stages.cristal! }, stages.heroBoxList.Where(c => c.GameObject.ActiveInHierarchy).Select(c => c.heroLevel!).ToList());
            case SceneNames.Shop:
                var shop = HeroShopController.instance!;
                return (new() { shop.gold!, shop.cristal! }, new());
            case SceneNames.PlayGame:
                var ui = GameController.instance!.myCanvs!;
                // The battle keeps its labels as game objects, so Of fetches the Text component of
                // each; the other scenes hold the Text directly.
                return (new() { Of(ui.goldMount), Of(ui.cristalMount) }, ui.heroLevels.Where(l => l.ActiveInHierarchy).Select(Of).ToList());
            // Takes any scene not named above as MyHeroes, so a scene added to Cases needs its own
            // case here.
            default:
                var roster = MyHeroesController.instance!;
                // Skips cards with an empty level, which have no line to find, and checks no more
                // than the first eight of the rest.
                return (new() { roster.gold!, roster.cristal! },
                    roster.heroBoxList.Where(c => c.GameObject.ActiveInHierarchy && c.heroLevel!.Value.Length > 0).Take(8).Select(c => c.heroLevel!).ToList());
        }
    }
}
