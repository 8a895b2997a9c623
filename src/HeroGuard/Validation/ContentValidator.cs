using System.Xml;
using HeroGuard.Engine.Resources;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

/// <summary>
/// Checks the shipped data and localisation tables the way the game reads them: every table parses with the
/// game's own readers, every id one table or the game's code refers to exists, every text id exists in all
/// four languages. It uses the loader's current document and drops it when done.
/// </summary>
public sealed partial class ContentValidator
{
    public static readonly IReadOnlyList<string> DataTables = new[]
    {
        XmlLoader.GameLevelsTable, XmlLoader.MonsterTable, XmlLoader.HeroTable, XmlLoader.HeroSkillTable,
        XmlLoader.HeroSkillLevelUpTable, XmlLoader.ItemTable, XmlLoader.ItemSetTable, XmlLoader.HeroSetTable,
        XmlLoader.HeroSetNameTable, XmlLoader.QuestTable, XmlLoader.TipsTable, XmlLoader.TutorialTable,
        XmlLoader.ClearRewardsTable,
    };

    private readonly List<ContentProblem> _problems = new();
    private readonly HashSet<string> _unusable = new();
    private readonly Dictionary<string, XmlDocument> _docs = new();
    private readonly HashSet<string> _monsterIds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _heroIds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _itemIds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _skillNames = new(StringComparer.Ordinal);
    private readonly Dictionary<int, int> _stageCounts = new();

    private ContentValidator()
    {
    }

    /// <summary>Every problem of the tables under the current resource root, in a stable order.</summary>
    public static IReadOnlyList<ContentProblem> Validate()
    {
        var validator = new ContentValidator();
        try
        {
            validator.Run();
        }
        finally
        {
            XmlLoader.forGC();
        }
        return validator._problems;
    }

    private void Run()
    {
        foreach (var table in DataTables.Concat(LocalizationTable.Tables.Select(LocalizationTable.PathOf)))
            Open(table);
        CheckMonsters();
        CheckStages();
        CheckClearRewards();
        CheckSkills();
        CheckHeroes();
        CheckItems();
        CheckItemSets();
        CheckHeroSets();
        CheckQuests();
        CheckTips();
        CheckTutorials();
        CheckTexts();
        CheckUpgradeNumbers();
    }

    private void Open(string table)
    {
        if (!Resources.HasText(table))
        {
            Problem(table, "missing table");
            _unusable.Add(table);
            return;
        }
        try
        {
            _docs[table] = TableDocument.Load(table);
        }
        catch (TableDataException e)
        {
            Problem(table, e.Message);
            _unusable.Add(table);
        }
    }

    private bool Usable(params string[] tables) => tables.All(t => !_unusable.Contains(t));

    private XmlDocument Doc(string table) => _docs[table];

    private void Problem(string table, string message)
    {
        var problem = new ContentProblem(table, message);
        if (!_problems.Contains(problem)) _problems.Add(problem);
    }

    /// <summary>Runs one read; a data error becomes a problem of the table it names.</summary>
    private bool Try(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (TableDataException e)
        {
            Problem(e.Table, e.Message);
            return false;
        }
    }

    private static string Quote(string value) => XPathLiteral.Quote(value);
}
