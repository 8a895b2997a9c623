/*
 * Turns four XML tables (heroes, items, hero skills, monsters) into lookups that are built on the
 * first question and kept in static fields. Public members go through a private loader, which
 * returns its cached map if there is one and otherwise loads the document, walks it and stores the
 * result. The hero and skill loaders each fill a second field as well, and the skill-name lookup
 * joins those two by skill id. A table that can't be loaded is cached as an empty result, so it
 * isn't tried again until Reset.
 */
using System.Xml;
using HeroGuard.Tables;

namespace HeroGuard.Art;

/// <summary>
/// What the art reads from the data tables when they are there: a hero's grade and attack effect, an item's slot
/// and grade, a skill's type. Read once on first use from the shared parsed tables; every answer is optional.
/// </summary>
public static class ArtTables
{
    /// <summary>
    /// Null means not read yet, while an empty map means read with nothing found. AttackEffect is
    /// "" for a hero without an atkeffect element.
    /// </summary>
    private static Dictionary<string, (string Grade, string AttackEffect)>? _heroes;
    private static Dictionary<string, (int Parts, string Grade)>? _items;
    private static Dictionary<string, string>? _skillTypes;
    private static List<(string Id, string Type)>? _monsters;
    /// <summary>
    /// Filled by Heroes() as a by-product, so it is null until that has run.
    /// </summary>
    private static Dictionary<string, List<string>>? _heroSkillIds;
    /// <summary>
    /// Filled by SkillTypes() alongside _skillTypes, and joined with _heroSkillIds to get from hero
    /// to skill names.
    /// </summary>
    private static Dictionary<string, string>? _skillNamesById;

    /// <summary>The names of a hero's active skills and passive, in table order (empty when unknown).</summary>
    public static IReadOnlyList<string> HeroSkillNames(string heroId)
    {
        // Both calls are made only for their side effects: they fill the two maps read below.
        Heroes();
        SkillTypes();
        if (_heroSkillIds == null || !_heroSkillIds.TryGetValue(heroId, out var ids)) return [];
        // An id missing from the skill table becomes "" and is then dropped, so the result can be
        // shorter than the hero's id list.
        return ids.Select(i => _skillNamesById!.TryGetValue(i, out var n) ? n : "").Where(n => n.Length > 0).ToList();
    }

    /// <summary>Every monster kind of the monster table with its type text, in table order.</summary>
    public static IReadOnlyList<(string Id, string Type)> AllMonsters()
    {
        if (_monsters != null) return _monsters;
        var list = new List<(string, string)>();
        var doc = Load("XML/Monster");
        // A repeated id keeps its first entry. The check scans the list so far, which keeps table
        // order without a second collection.
        if (doc != null)
            foreach (XmlNode node in doc.SelectNodes("//*[@id]")!)
                if (node is XmlElement e && e.GetAttribute("id") is { Length: > 0 } id && list.All(m => m.Item1 != id))
                    list.Add((id, e["type"]?.InnerText ?? ""));
        return _monsters = list;
    }

    public static string? HeroGrade(string id) => Heroes().TryGetValue(id, out var h) ? h.Grade : null;

    /// <summary>
    /// Null means the hero is unknown; "" means it is known but names no effect.
    /// </summary>
    public static string? HeroAttackEffect(string id) => Heroes().TryGetValue(id, out var h) ? h.AttackEffect : null;

    public static IEnumerable<(string Id, string Grade)> AllHeroes() => Heroes().Select(kv => (kv.Key, kv.Value.Grade));

    public static (int Parts, string Grade)? Item(string id) => Items().TryGetValue(id, out var i) ? i : null;

    public static IEnumerable<string> AllItems() => Items().Keys;

    public static string? SkillType(string name) => SkillTypes().TryGetValue(name, out var t) ? t : null;

    public static IEnumerable<string> AllSkills() => SkillTypes().Keys;

    /// <summary>
    /// The two by-product maps must be dropped with their partners, since each pair is rebuilt by
    /// one loader. Fields are set to null rather than cleared, so a list handed out earlier keeps
    /// its contents.
    /// </summary>
    internal static void Reset()
    {
        _heroes = null;
        _items = null;
        _skillTypes = null;
        _monsters = null;
        _heroSkillIds = null;
        _skillNamesById = null;
    }

    // The shared parsed table (never changed here), or null when it is missing or not well-formed.
    private static XmlDocument? Load(string path)
    {
        try
        {
            return TableDocument.Load(path);
        }
        catch (TableDataException)
        {
            // Only TableDataException counts as a missing table; other exceptions reach the
            // caller.
            return null;
        }
    }

    /// <summary>
    /// The element name of each group under the root is the grade: a unit with an id inside
    /// &lt;rare&gt; gets the grade "rare". The first unit with a given id wins, for both its grade
    /// and its skills.
    /// </summary>
    private static Dictionary<string, (string Grade, string AttackEffect)> Heroes()
    {
        if (_heroes != null) return _heroes;
        var map = new Dictionary<string, (string Grade, string AttackEffect)>();
        var skills = new Dictionary<string, List<string>>();
        var doc = Load("XML/Hero");
        if (doc?.DocumentElement != null)
            foreach (XmlNode group in doc.DocumentElement.ChildNodes)
            {
                if (group is not XmlElement g) continue;
                foreach (XmlNode unit in g.ChildNodes)
                    if (unit is XmlElement u && u.GetAttribute("id") is { Length: > 0 } id && !map.ContainsKey(id))
                    {
                        map[id] = (g.Name, u["atkeffect"]?.InnerText ?? "");
                        var list = new List<string>();
                        // The skill id is the text of a nested id element, not an attribute, and
                        // document order is kept.
                        foreach (XmlNode child in u.ChildNodes)
                            if (child is XmlElement { Name: "skill" or "passive" } e && e["id"]?.InnerText is { Length: > 0 } sid) list.Add(sid);
                        skills[id] = list;
                    }
            }
        _heroSkillIds = skills;
        return _heroes = map;
    }

    /// <summary>
    /// Keyed by the name attribute, first entry winning. Parts is -1 when the element is absent or
    /// not an integer, and a missing grade element counts as "normal".
    /// </summary>
    private static Dictionary<string, (int Parts, string Grade)> Items()
    {
        if (_items != null) return _items;
        var map = new Dictionary<string, (int Parts, string Grade)>();
        var doc = Load("XML/Item");
        if (doc != null)
            foreach (XmlNode node in doc.SelectNodes("item_list/item")!)
                if (node is XmlElement e && e.GetAttribute("name") is { Length: > 0 } id && !map.ContainsKey(id))
                    map[id] = (int.TryParse(e["parts"]?.InnerText.Trim(), out var p) ? p : -1, e["grade"]?.InnerText ?? "normal");
        return _items = map;
    }

    private static Dictionary<string, string> SkillTypes()
    {
        if (_skillTypes != null) return _skillTypes;
        var map = new Dictionary<string, string>();
        var names = new Dictionary<string, string>();
        var doc = Load("XML/HeroSkill");
        if (doc != null)
            foreach (XmlNode node in doc.SelectNodes("//*[@name]")!)
                if (node is XmlElement e && e.GetAttribute("name") is { Length: > 0 } name)
                {
                    // Types are keyed by name and names by id, so an element without an id still
                    // gets a type but can't be reached from a hero.
                    map.TryAdd(name, e["type"]?.InnerText ?? "");
                    if (e.GetAttribute("id") is { Length: > 0 } id) names.TryAdd(id, name);
                }
        _skillNamesById = names;
        return _skillTypes = map;
    }
}
