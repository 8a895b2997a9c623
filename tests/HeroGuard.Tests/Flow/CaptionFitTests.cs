/*
 * Checks how translated captions are laid out on three prepared screens. Open loads a scene,
 * switches on the panels to be measured and returns their root names and any marks to keep clear
 * of. The test gathers the visible texts under those roots, and Assign pairs them with the drawn
 * lines. It then checks width, size, word breaks, marks and collisions between texts. Problems are
 * collected in one list, so a single run reports them together.
 */
using System.Text.RegularExpressions;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Localization;
using HeroGuard.Records;
using HeroGuard.Roster.HeroShop;
using HeroGuard.Roster.MyHeroes;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Flow;

/// <summary>
/// The captions of the shop's buttons and panels, the hero detail and the stage screen's set-bonus button in every
/// language: each line drawn inside its own box, at 12 or more, never broken inside a word, and clear of the other
/// texts and of the marks beside it (the set bonus's star).
/// </summary>
public class CaptionFitTests
{
    /// <summary>
    /// Inside this class the name hides the engine's Screen, which is why the test spells out the
    /// full name to read the screen height.
    /// </summary>
    public enum Screen { Shop, HeroDetail, Stages }

    /// <summary>
    /// Enum.GetValues gives a new member of Screen its rows without a change here, but Open would
    /// treat it as Stages until it gets its own case.
    /// </summary>
    public static TheoryData<Screen, string> Cases()
    {
        var data = new TheoryData<Screen, string>();
        foreach (var language in LocalizationTable.Languages)
            foreach (var screen in Enum.GetValues<Screen>())
                data.Add(screen, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void CaptionsFitTheirBoxesWhole(Screen screen, string language)
    {
        var host = LanguageGame.Start(language);
        var (scene, roots, marks) = Open(screen, host);
        // Confirms that the steps in Open did not move the game to another scene, where the root
        // names would mean nothing.
        Assert.Equal(scene, SceneManager.ActiveScene.Name);

        // Distinct matters when one root lies inside another: a text below both would otherwise be
        // found, and checked, twice.
        var texts = SceneManager.ActiveScene.AllObjects()
            .Where(o => roots.Contains(o.Name) && o.ActiveInHierarchy)
            .SelectMany(o => o.GetComponentsInChildren<Text>())
            .Where(t => t.GameObject.ActiveInHierarchy && t.Value.Trim().Length > 0)
            .Distinct().ToList();
        // With no texts the loops below would have nothing to check and the test would pass.
        Assert.NotEmpty(texts);
        var commands = RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        var drawn = Assign(texts, commands);
        // Pixels per layout unit for a layout 960 units high. A 1440 pixel screen gives 1.5, so
        // the minimum of 12 becomes 18 drawn pixels.
        float scale = HeroGuard.Engine.Rendering.Screen.Height / 960f;
        var wrong = new List<string>();
        foreach (var text in texts)
        {
            var box = text.RectTransform.ScreenRect;
            // Assign gives no entry to a text without a matching line, so a missing key means that
            // it was not drawn where it belongs. The other checks need lines and are skipped.
            if (!drawn.TryGetValue(text, out var lines))
            {
                wrong.Add($"{text.GameObject.Name} \"{text.Value}\" is not drawn inside its box {box}");
                continue;
            }
            foreach (var line in lines)
            {
                if (line.Dest.X < box.X - 0.5f || line.Dest.XMax > box.XMax + 0.5f)
                    wrong.Add($"{text.GameObject.Name} \"{line.Text}\" {line.Dest} leaves its box {box}");
                if (line.FontSize < Text.SmallestFontSize * scale - 0.01f)
                    wrong.Add($"{text.GameObject.Name} \"{line.Text}\" drawn at {line.FontSize / scale:0.#}");
            }
            if (WordBreaks.BrokenWord(text.Value, lines.Select(l => l.Text!).ToList()) is { } broken)
                wrong.Add($"{text.GameObject.Name} \"{text.Value}\" breaks inside a word: {broken}");
            // A mark is compared only with texts under the same parent, and only while it is
            // visible. The gap of 0 allows them to touch.
            foreach (var mark in marks.Where(m => m.ActiveInHierarchy && m.Transform.Parent == text.Transform.Parent))
                foreach (var line in lines.Where(l => Meet(l.Dest, mark.RectTransform().ScreenRect, 0f)))
                    wrong.Add($"{text.GameObject.Name} \"{line.Text}\" runs under {mark.Name}");
        }
        // Flattens the lines with their owners and compares each pair once, since j starts after
        // i. Lines of the same text are skipped because wrapped lines stand close together by
        // nature.
        var all = drawn.SelectMany(p => p.Value.Select(l => (Owner: p.Key, Line: l))).ToList();
        for (int i = 0; i < all.Count; i++)
            for (int j = i + 1; j < all.Count; j++)
                if (all[i].Owner != all[j].Owner && Meet(all[i].Line.Dest, all[j].Line.Dest, 1f))
                    wrong.Add($"\"{all[i].Line.Text}\" touches \"{all[j].Line.Text}\"");
        Assert.True(wrong.Count == 0, $"{screen} in {language}:\n" + string.Join("\n", wrong.Distinct()));
    }

    /// <summary>Opens the screen with the panels whose captions are checked; its roots and the marks texts must keep clear of.</summary>
    private static (string Scene, HashSet<string> Roots, List<GameObject> Marks) Open(Screen screen, HeadlessHost host)
    {
        switch (screen)
        {
            case Screen.Shop:
                SceneManager.LoadSceneNow(SceneNames.Shop);
                host.Step(3);
                var shop = HeroShopController.instance!;
                // Switched on by hand so that their captions count as active and are measured; the
                // step that follows lets them be laid out before drawing.
                shop.skipBtn!.SetActive(true);
                foreach (var name in new[] { "GoldRatePanel", "makeSureDialog" })
                    SceneManager.ActiveScene.AllObjects().Single(o => o.Name == name).SetActive(true);
                host.Step();
                return (SceneNames.Shop, new() { "TopBar", "HeroTab", "ItemTab", "SummonPanel", "GoldRateBtn", "CriRateBtn", "AdBtn", "skipBtn", "bonusPanel", "GoldRatePanel", "makeSureDialog" }, new());
            case Screen.HeroDetail:
                var knight = ReadRecord(1);
                (knight.weapon, knight.ring) = ("grimacAxe_1", "leafRing_1");
                MyHeroes.WriteRecord(StoreKeys.HeroRecord(1), knight);
                Prefs.SetString(StoreKeys.Items, "");
                SceneManager.LoadSceneNow(SceneNames.MyHeroes);
                host.Step(3);
                // The first load serves only to reach an item store to which woodSword can be
                // added and saved. The second load builds the screen from that save, so the item
                // has a box to press. The controller must be fetched again, because the old one
                // belongs to the scene that was replaced.
                var roster = MyHeroesController.instance!;
                roster.item!.addItem("woodSword");
                roster.item.saveItems();
                SceneManager.LoadSceneNow(SceneNames.MyHeroes);
                host.Step(3);
                roster = MyHeroesController.instance!;
                roster.heroBoxList.First(c => c.id == knight.id).showHeroDetail();
                host.Step();
                // An item shown before a slot was chosen: the equip button waits and says why.
                roster.itemBoxList.First(c => c.id == "woodSword").Press();
                host.Step(2);
                // Proves that the hint is showing; if it were hidden, its caption would drop out
                // of the check unnoticed.
                Assert.True(roster.itemDetail!.pickSlotHint!.ActiveSelf);
                return (SceneNames.MyHeroes, new() { "heroDetailPanel" }, new());
            default:
                SceneManager.LoadSceneNow(SceneNames.Stages);
                host.Step(3);
                // The star is forced on because a hidden mark is ignored by the test. This is the
                // only screen that returns a mark.
                var star = SceneManager.ActiveScene.AllObjects().Single(o => o.Name == "BonusOn");
                star.SetActive(true);
                host.Step();
                return (SceneNames.Stages, new() { "PartyPanel", "FieldStrip" }, new() { star });
        }
    }

    /// <summary>
    /// Takes a record number that counts from 1 and fails the test if the record cannot be read.
    /// </summary>
    private static MyHeroes.HeroInfo ReadRecord(int n)
    {
        Assert.True(MyHeroes.TryReadRecord(StoreKeys.HeroRecord(n), out var record));
        return record;
    }

    /// <summary>Each drawn line goes to the smallest text box around its middle whose text holds it.</summary>
    private static Dictionary<Text, List<DrawCommand>> Assign(List<Text> texts, List<DrawCommand> commands)
    {
        var result = new Dictionary<Text, List<DrawCommand>>();
        // Small boxes can lie inside larger ones, so the centre alone is ambiguous. The text must
        // also contain the line, and the smallest area wins. Blank lines and lines without an
        // owner are dropped; the latter may belong to panels outside the roots.
        foreach (var c in commands)
        {
            string line = Squeeze(c.Text ?? "");
            if (line.Length == 0) continue;
            var owner = texts
                .Where(t => t.RectTransform.ScreenRect.Contains(c.Dest.Center) && Holds(t, line))
                .OrderBy(t => t.RectTransform.ScreenRect.Width * t.RectTransform.ScreenRect.Height)
                .FirstOrDefault();
            if (owner == null) continue;
            if (!result.TryGetValue(owner, out var lines)) result[owner] = lines = new();
            // A line drawn again with the same text at the same height counts once.
            if (!lines.Any(l => l.Text == c.Text && l.Dest.Y == c.Dest.Y)) lines.Add(c);
        }
        return result;
    }

    /// <summary>
    /// Wrapping drops the space at the break, so both sides are compared without whitespace: "Level
    /// up" drawn as "Level" and "up" still matches "Levelup". If a ShortForm is set, a line from
    /// the shortened text is accepted too.
    /// </summary>
    private static bool Holds(Text t, string line) =>
        Squeeze(t.Value).Contains(line, StringComparison.Ordinal) || (TextMetrics.ShortForm?.Invoke(t.Value) is { } s && Squeeze(s).Contains(line, StringComparison.Ordinal));

    private static string Squeeze(string s) => Regex.Replace(s, "\\s+", "");

    /// <summary>
    /// The gap widens the boxes sideways only, while vertically they must overlap by more than 1
    /// pixel. With gap 1, boxes spanning X 0 to 10 and 10.5 to 20 meet; with gap 0 they do not.
    /// Lines spanning Y 0 to 20 and 19.5 to 40 do not meet, because 19.5 is not below 19.
    /// </summary>
    private static bool Meet(UIRect a, UIRect b, float gap) =>
        a.X < b.XMax + gap && b.X < a.XMax + gap && a.Y < b.YMax - 1f && b.Y < a.YMax - 1f;
}
