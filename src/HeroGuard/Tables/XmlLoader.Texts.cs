using HeroGuard.Engine.Store;
using HeroGuard.Flow.Loading;
using HeroGuard.Flow.Quests;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Saves;

namespace HeroGuard.Tables;

public static partial class XmlLoader
{
    public const string QuestTable = "XML/Quest";
    public const string TipsTable = "XML/Tips";
    public const string TutorialTable = "XML/TutorialText";
    public const string ClearRewardsTable = "XML/GameLevelClearRewards";

    /// <summary>
    /// Loads "XML/Quest" (it stays current) and appends the quests of a game level to monsterKillQuests: the
    /// text of "hunt/game{0}" split at every "/" and every space, five tokens a quest. An incomplete last group
    /// is a data error after the full groups before it were appended. The list is not cleared first.
    /// </summary>
    public static void getQuestList(int gameLevel, List<MonsterKill> monsterKillQuests)
    {
        setLoadFrom(QuestTable);
        var area = SelectCurrent("hunt/game" + gameLevel, "game" + gameLevel);
        var tokens = area.Value.Split('/', ' ');
        for (int i = 0; i < tokens.Length; i += 5)
        {
            var quest = area.WithId($"game{gameLevel} quest {i / 5 + 1}");
            if (tokens.Length - i < 5)
                throw quest.Error($"the quest text ends in an incomplete quest of {tokens.Length - i} token(s)");
            int num = Token(quest, tokens[i], "number");
            int kill = Token(quest, tokens[i + 2], "kill count");
            int cri = Token(quest, tokens[i + 3], "crystal reward");
            monsterKillQuests.Add(new MonsterKill(gameLevel, num, tokens[i + 1], cri, kill, tokens[i + 4]));
        }
    }

    /// <summary>Loads "XML/Tips" (it stays current): the tips of the saved "language", none when it has no element.</summary>
    public static List<LoadingTexts.TipInfo> getTipList() => TipsOf(Prefs.GetString(StoreKeys.Language));

    internal static List<LoadingTexts.TipInfo> TipsOf(string language)
    {
        setLoadFrom(TipsTable);
        var tips = new List<LoadingTexts.TipInfo>();
        foreach (var tip in TableRow.SelectAll(Current(), TipsTable, "languages/" + XPathLiteral.ElementStep(language) + "/tip"))
            tips.Add(new LoadingTexts.TipInfo { txt = tip.Text("txt"), img = tip.Text("img") });
        return tips;
    }

    /// <summary>Loads "XML/Tips" (it stays current): the number of tips of a language; a missing language is a data error.</summary>
    public static int getTipsCount(string lang)
    {
        setLoadFrom(TipsTable);
        return SelectCurrent("/languages/" + XPathLiteral.ElementStep(lang), lang).CountChildren("tip");
    }

    /// <summary>
    /// Loads "XML/TutorialText" (it stays current): the pages of a tutorial list in the saved "language". A
    /// missing list or language, and anything inside the list that is not a page, is a data error.
    /// </summary>
    public static List<TutorialController.TutoInfo> getTuto(string id) => TutoOf(id, Prefs.GetString(StoreKeys.Language));

    internal static List<TutorialController.TutoInfo> TutoOf(string id, string language)
    {
        setLoadFrom(TutorialTable);
        var list = SelectCurrent("/languages/" + XPathLiteral.ElementStep(language) + "/" + XPathLiteral.ElementStep(id), id);
        var pages = new List<TutorialController.TutoInfo>();
        foreach (System.Xml.XmlNode node in list.Element.ChildNodes)
        {
            if (TableDocument.IsLayout(node)) continue;
            var pagePath = $"{list.XPath}/*[{pages.Count + 1}]";
            if (node is not System.Xml.XmlElement element)
                throw new TableDataException(list.Table, pagePath, id, $"a {node.NodeType} where a page belongs");
            var page = new TableRow(element, list.Table, pagePath, id);
            pages.Add(new TutorialController.TutoInfo(page.Text("txt"), page.Text("btntxt"), page.Text("point"),
                page.Text("rotate"), page.Int("img")));
        }
        return pages;
    }

    private static int Token(TableRow quest, string token, string what)
    {
        return TableValue.TryInt(token, out var v) ? v : throw quest.Error($"{what} '{token}' is not an int");
    }
}
