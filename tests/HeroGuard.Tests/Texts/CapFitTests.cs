/*
 * Checks that the longest balances and hero levels still fit on the screens that show them, in
 * each supported language. A case starts a first-run save, raises the balances and the four party
 * heroes, and only then loads the scene, so its labels are built from those values. Labels picks
 * the text components for the scene, and the test matches them by position with the text commands
 * the renderer collected. The measurements are therefore of the text as drawn, not of the layout's
 * intention.
 */
using HeroGuard.Battle;
using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Flow;
using HeroGuard.Roster;

namespace HeroGuard.Tests.Texts;

/// <summary>
/// Balances at the cap and heroes at level 160 on every top bar and card: each label is drawn inside its box and
/// on screen, never below the smallest legible size, and the battle's gold stops before the crystal icon.
/// </summary>
public class CapFitTests
{
    private const int TopLevel = 160;

    /// <summary>
    /// Pairs each language with each of the four scenes, so a failure names both.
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
        var host = LanguageGame.Start(language);
        Prefs.SetLong("lgold", StoreKeys.MaxBalance);
        Prefs.SetLong("lcristal", StoreKeys.MaxBalance);
        for (int slot = 0; slot < 4; slot++)
        {
            string key = StoreKeys.HeroRecord(slot + 1);
            Assert.True(MyHeroes.TryReadRecord(key, out var record));
            record.exp = 1_000_000_000;
            MyHeroes.WriteRecord(key, record);
            // TopLevel - 100 is 60, so both keys hold 60. They are built from the hero's id, not
            // from the record's slot. The check further down that a label ends in 160 confirms
            // that the setup reaches the top level.
            Prefs.SetInt(StoreKeys.OverLv(record.id), TopLevel - 100);
            Prefs.SetInt(StoreKeys.OverOverLv(record.id), 60);
        }
        SceneManager.LoadSceneNow(scene);
        host.Step(scene == SceneNames.PlayGame ? 40 : 3);

        var (balances, levels) = Labels(scene);
        var drawn = RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        foreach (var label in balances.Concat(levels))
        {
            var box = label.RectTransform.ScreenRect;
            // A drawn line belongs to a label when its centre lies in the label's box. Exactly one
            // must match: none means the text is missing or far out of place, and two mean a
            // second line or another text in the same box.
            var inside = drawn.Where(c => box.Contains(c.Dest.Center)).ToList();
            Assert.True(inside.Count == 1, $"{label.GameObject.Name} \"{label.Value}\": " + string.Join(" | ", inside.Select(c => c.Text)));
            var line = inside[0];
            // Screen pixels per layout unit: a box 20 units high drawn 50 pixels high gives 2.5,
            // and the smallest allowed font size is multiplied by that. The half pixel allowed
            // below absorbs rounding.
            float scale = box.Height / label.RectTransform.Size.Y;
            Assert.True(line.Dest.X >= box.X - 0.5f && line.Dest.X + line.Dest.Width <= box.X + box.Width + 0.5f,
                $"{label.GameObject.Name} \"{line.Text}\" {line.Dest} overflows {box}");
            Assert.True(line.Dest.X >= 0 && line.Dest.X + line.Dest.Width <= Screen.Width + 0.5f, $"{line.Text} leaves the screen");
            Assert.True(line.FontSize >= Text.SmallestFontSize * scale - 0.01f, $"{line.Text} drawn at {line.FontSize / scale:0.0}");
        }
        // The shop returns no level labels, so this check would fail there on an empty list.
        if (scene != SceneNames.Shop) Assert.Contains(levels, l => l.Value.EndsWith(TopLevel.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));

        if (scene == SceneNames.PlayGame)
        {
            var gold = balances[0].RectTransform.ScreenRect;
            var icon = SceneManager.ActiveScene.AllObjects().Single(o => o.Name == "cristalIcon").RectTransform().ScreenRect;
            // The gold label is the first balance in each branch of Labels, so index 0 is safe to
            // rely on here.
            var goldLine = drawn.Single(c => gold.Contains(c.Dest.Center));
            Assert.True(goldLine.Dest.X + goldLine.Dest.Width <= icon.X, $"the gold {goldLine.Dest} runs under the crystal icon {icon}");
        }
    }

    /// <summary>
    /// Cards that are not active in the scene are left out, because they draw no text and would
    /// fail the one-line match. The roster also drops cards with an empty level and keeps at most
    /// eight.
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
                return (new() { Of(ui.goldMount), Of(ui.cristalMount) }, ui.heroLevels.Where(l => l.ActiveInHierarchy).Select(Of).ToList());
            default:
                var roster = MyHeroesController.instance!;
                return (new() { roster.gold!, roster.cristal! },
                    roster.heroBoxList.Where(c => c.GameObject.ActiveInHierarchy && c.heroLevel!.Value.Length > 0).Take(8).Select(c => c.heroLevel!).ToList());
        }
    }
}
