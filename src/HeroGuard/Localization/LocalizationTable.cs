using System.Runtime.CompilerServices;
using System.Xml;
using HeroGuard.Engine.Core;
using HeroGuard.Tables;

namespace HeroGuard.Localization;

/// <summary>
/// The texts of one localisation table in one language, by id. Opening reads "XML/{table}" (the shared parsed
/// document: a changed file is read again); the texts of a language are gathered once per document and shared by
/// every table opened on it, and an opened table never changes afterwards. A missing id gives the empty text.
/// </summary>
public sealed class LocalizationTable
{
    public const string SystemText = "SystemText";
    public const string HeroNameText = "HeroNameText";
    public const string MonsterNameText = "MonsterNameText";
    public const string ItemNameText = "ItemNameText";
    public const string HeroSkillInfo = "HeroSkillInfo";
    public const string HeroSkillNameText = "HeroSkillNameText";
    public const string QuestText = "QuestText";
    public const string MonsterSkillInfo = "MonsterSkillInfo";

    /// <summary>The spelling one screen uses for the skill-name table; it opens "HeroSkillNameText".</summary>
    public const string HeroSkillNameTextMisspelt = "HeroSKillNameText";

    public static readonly IReadOnlyList<string> Tables = new[]
    {
        SystemText, HeroNameText, MonsterNameText, ItemNameText, HeroSkillInfo, HeroSkillNameText, QuestText,
        MonsterSkillInfo,
    };

    public static readonly IReadOnlyList<string> Languages = new[] { "Korean", "Japanese", "Chinese", "English" };

    private readonly Dictionary<string, string> _texts;

    /// <summary>Opens a table in a language; a language without an element gives a table without texts.</summary>
    public LocalizationTable(string table, string language)
    {
        Table = TableName(table);
        Language = language;
        _texts = Read(Table, language);
    }

    public static LocalizationTable Open(string table, string language) => new(table, language);

    /// <summary>The table name as opened (the misspelt skill-name table already mapped).</summary>
    public string Table { get; }

    public string Language { get; }

    public int Count => _texts.Count;

    public IEnumerable<string> Ids => _texts.Keys;

    /// <summary>The text under exactly this id, or the empty text.</summary>
    public string getText(string id) => _texts.TryGetValue(id, out var text) ? text : "";

    public string this[string id] => getText(id);

    public bool Has(string id) => _texts.ContainsKey(id);

    public static string PathOf(string table) => "XML/" + TableName(table);

    private static string TableName(string table) => table == HeroSkillNameTextMisspelt ? HeroSkillNameText : table;

    /// <summary>The texts gathered from each parsed document, by language (read only once made).</summary>
    [KeptAcrossRuns]
    private static readonly ConditionalWeakTable<XmlDocument, Dictionary<string, Dictionary<string, string>>> Gathered = new();

    private static Dictionary<string, string> Read(string table, string language)
    {
        var path = PathOf(table);
        var doc = TableDocument.Load(path);
        var byLanguage = Gathered.GetValue(doc, _ => new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal));
        lock (byLanguage)
        {
            if (byLanguage.TryGetValue(language, out var known)) return known;
        }
        var texts = Gather(path, doc, language);
        lock (byLanguage) byLanguage[language] = texts;
        return texts;
    }

    private static Dictionary<string, string> Gather(string path, XmlDocument doc, string language)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var root = doc.DocumentElement;
        if (root == null) return texts;
        XmlElement? languageElement = null;
        foreach (XmlNode node in root.ChildNodes)
            if (node is XmlElement e && e.Name == language)
            {
                languageElement = e;
                break;
            }
        if (languageElement == null) return texts;

        var where = $"/{root.Name}/{language}";
        int position = 0;
        foreach (XmlNode node in languageElement.ChildNodes)
        {
            if (TableDocument.IsLayout(node)) continue;
            position++;
            if (node is not XmlElement text)
                throw new TableDataException(path, $"{where}/node()[{position}]", "", $"a {node.NodeType} where a text belongs");
            var id = text.GetAttribute("name");
            if (!texts.TryAdd(id, text.InnerText))
                throw new TableDataException(path, $"{where}/*[@name={XPathLiteral.Quote(id)}]", id,
                    $"the id is used twice in {language}");
        }
        return texts;
    }
}
