/*
 * Checks hero sets, hunt quests, tips and tutorials. Hero sets and quests are compared with the
 * hero and monster ids that earlier checks collected, so these methods must run after CheckHeroes
 * and CheckMonsters. Where the referenced table is unusable the comparison is skipped, or every
 * reference would look unknown. Tips and tutorials are read once per language, and tips are also
 * compared between languages.
 */
using System.Globalization;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    private void CheckHeroSets()
    {
        const string table = XmlLoader.HeroSetTable;
        if (!Usable(table, XmlLoader.HeroSetNameTable)) return;
        List<MoaBonusController.Moaset>? sets = null;
        // Each language is read so that its data errors surface, but only the list of the last
        // successful read is kept for the checks below. It stays null if no language could be
        // read.
        foreach (var language in LocalizationTable.Languages)
            Try(() => sets = XmlLoader.HeroSetsOf(language, 0));
        if (sets == null) return;
        foreach (var set in sets)
        {
            // The number of heroes needed must lie between 1 and the size of the set: 3 of 2
            // heroes is reported, and so is 0.
            if (set.setNumber <= 0 || set.setNumber > set.sets.Length)
                Problem(table, $"hero set '{set.setName}' needs {set.setNumber} of its {set.sets.Length} heroes");
            if (!Usable(XmlLoader.HeroTable)) continue;
            foreach (var member in set.sets)
                if (!_heroIds.Contains(member)) Problem(table, $"hero set '{set.setName}' lists unknown hero '{member}'");
        }
    }

    private void CheckQuests()
    {
        const string table = XmlLoader.QuestTable;
        if (!Usable(table)) return;
        for (int area = 0; area < ContentRequirements.QuestAreas; area++)
        {
            var quests = new List<MonsterKill>();
            int g = area;
            if (!Try(() => XmlLoader.getQuestList(g, quests))) continue;
            // Quest numbers must be unique within one area only; another area may use them again.
            var numbers = new HashSet<int>();
            foreach (var quest in quests)
            {
                if (!numbers.Add(quest.siblingIdx)) Problem(table, $"game{area}: quest number {quest.siblingIdx} is used twice");
                if (Usable(XmlLoader.MonsterTable) && !_monsterIds.Contains(quest.monsterName))
                    Problem(table, $"game{area} quest {quest.siblingIdx} hunts unknown monster '{quest.monsterName}'");
            }
        }
    }

    private void CheckTips()
    {
        const string table = XmlLoader.TipsTable;
        if (!Usable(table)) return;
        var counts = new Dictionary<string, int>();
        // A language whose read fails gets no entry and takes no part in the comparison.
        foreach (var language in LocalizationTable.Languages)
            Try(() => counts[language] = XmlLoader.TipsOf(language).Count);
        // Each count is held against the highest one: with 12, 12, 11 and 12 tips only the
        // language with 11 is reported.
        foreach (var (language, count) in counts)
        {
            if (count == 0) Problem(table, $"no tips in {language}");
            else if (counts.Values.Max() != count) Problem(table, $"{language} has {count} tips, another language has {counts.Values.Max()}");
        }
    }

    private void CheckTutorials()
    {
        const string table = XmlLoader.TutorialTable;
        if (!Usable(table)) return;
        foreach (var language in LocalizationTable.Languages)
        {
            // A language without its element gives one problem here instead of one for each
            // tutorial list.
            if (TableRow.Find(Doc(table), table, "/languages/" + XPathLiteral.ElementStep(language), language) == null)
            {
                Problem(table, $"no tutorials in {language}");
                continue;
            }
            foreach (var list in ContentRequirements.TutorialLists)
            {
                List<TutorialController.TutoInfo> pages = new();
                if (!Try(() => pages = XmlLoader.TutoOf(list, language))) continue;
                if (pages.Count == 0) Problem(table, $"{language} tutorial '{list}' has no pages");
                for (int i = 0; i < pages.Count; i++)
                {
                    var point = pages[i].point;
                    // The mark must be followed by at least one character; the mark alone does not
                    // name a control.
                    bool named = point.StartsWith(TutorialController.ControlMark, StringComparison.Ordinal) && point.Length > TutorialController.ControlMark.Length;
                    if (point != "none" && !named && !IsPoint(point))
                        Problem(table, $"{language} tutorial '{list}' page {i + 1}: point '{point}' is neither x,y,z nor @control");
                    if (!TableValue.TryFloat(pages[i].rotate, out _))
                        Problem(table, $"{language} tutorial '{list}' page {i + 1}: rotate '{pages[i].rotate}' is not a real");
                }
            }
        }
    }

    /// <summary>
    /// Takes exactly three numbers with a decimal point, whatever the machine's culture. "1, 2.5,
    /// -3" passes because spaces around a number are allowed; "1,2" has too few parts, and "1,,3"
    /// has an empty part that does not parse.
    /// </summary>
    private static bool IsPoint(string text)
    {
        var parts = text.Split(',');
        return parts.Length == 3 && parts.All(p => float.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out _));
    }
}
