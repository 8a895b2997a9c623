/*
 * Compares each text table across the languages and with the ids that the code and the data tables
 * need. It runs after the monster, hero, skill and item checks, whose id sets it reads.
 */
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    private void CheckTexts()
    {
        Texts(LocalizationTable.SystemText, ContentRequirements.SystemTextIds);
        Texts(LocalizationTable.SystemText, Captions.Ids);
        // Null stands for an unusable source table: the languages are then compared only with each
        // other.
        Texts(LocalizationTable.HeroNameText, Usable(XmlLoader.HeroTable) ? _heroIds : null);
        Texts(LocalizationTable.MonsterNameText, Usable(XmlLoader.MonsterTable) ? _monsterIds : null);
        Texts(LocalizationTable.ItemNameText,
            Usable(XmlLoader.ItemTable) ? _itemIds.Concat(ContentRequirements.ExtraItemNameIds) : ContentRequirements.ExtraItemNameIds);
        // Both skill text tables are keyed by skill name, not skill id.
        Texts(LocalizationTable.HeroSkillNameText, Usable(XmlLoader.HeroSkillTable) ? _skillNames : null);
        Texts(LocalizationTable.HeroSkillInfo, Usable(XmlLoader.HeroSkillTable) ? _skillNames : null);
        Texts(LocalizationTable.QuestText, ContentRequirements.QuestTextIds);
        Texts(LocalizationTable.MonsterSkillInfo, ContentRequirements.MonsterSkillInfoIds);
    }

    /// <summary>The table opens in every language, every language has every id any has, and the needed ids exist.</summary>
    private void Texts(string table, IEnumerable<string>? needed)
    {
        var path = LocalizationTable.PathOf(table);
        if (!Usable(path)) return;
        var opened = new Dictionary<string, LocalizationTable>();
        foreach (var language in LocalizationTable.Languages)
            Try(() => opened[language] = LocalizationTable.Open(table, language));

        // An id found in just one language enters this set and is reported for each other language
        // that has texts. Sorting keeps the report order stable.
        var all = new SortedSet<string>(opened.Values.SelectMany(t => t.Ids), StringComparer.Ordinal);
        if (needed != null) all.UnionWith(needed);
        foreach (var (language, texts) in opened)
        {
            // An empty language gives one problem instead of one for each id.
            if (texts.Count == 0)
            {
                Problem(path, $"no texts in {language}");
                continue;
            }
            foreach (var id in all)
                if (!texts.Has(id)) Problem(path, $"'{id}' has no text in {language}");
        }
    }
}
