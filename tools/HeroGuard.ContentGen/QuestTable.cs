namespace HeroGuard.ContentGen;

/// <summary>
/// Hunt quests of areas 0 to 3 ("XML/Quest"): every kind of the area, its mid-bosses and boss, then special
/// monsters up to the area's quest count. Kill targets are a few stages' worth of that monster (fewer for
/// rare ones); crystal rewards grow with the area. The location token is the area and stage where the
/// monster first appears ("2-4" is area 2, stage 4), or the area's whole range for special monsters.
/// </summary>
public static class QuestTable
{
    public static readonly int[] QuestCounts = [14, 20, 20, 19];

    static readonly string[][] Specials =
    [
        ["boomman"],
        ["iceman", "healman"],
        ["mid_darkenergy", "goblin", "boomman", "healman"],
        ["iceman", "goblinlucky", "boomman"],
    ];

    public static List<(int Number, string Monster, int Kills, int Crystals, string Location)> Quests(int area)
    {
        var stages = Enumerable.Range(1, Balance.AreaStageCounts[area])
            .Select(s => (Stage: s, Kinds: StagePlan.WorldStage(area, s).Select(r => r.Kind.Id).ToHashSet()))
            .ToList();
        var hunted = stages.SelectMany(s => s.Kinds).Distinct().ToList();
        var list = new List<(int, string, int, int, string)>();
        foreach (var id in hunted)
        {
            var kind = MonsterCatalog.Get(id);
            int first = stages.First(s => s.Kinds.Contains(id)).Stage;
            int kills = kind.Type switch { "boss" => 1, "mid" => 3, "epic" => 15, "archer" => 20, _ => 30 };
            // The map's quest tutorial follows the first clear and asks for a claim: the very first quest is met
            // by what the first stage brings of that monster.
            if (area == 0 && list.Count == 0) kills = Math.Min(kills, FirstStageKills(id));
            int crystals = (kind.Type switch { "boss" => 20, "mid" => 10, _ => 5 }) + 2 * area;
            list.Add((list.Count + 1, id, kills, crystals, $"{area + 1}-{first}"));
        }
        foreach (var id in Specials[area])
        {
            int kills = id == "mid_darkenergy" ? 3 : 5;
            list.Add((list.Count + 1, id, kills, 10 + 2 * area, $"{area + 1}-1~{area + 1}-{Balance.AreaStageCounts[area]}"));
        }
        if (list.Count != QuestCounts[area])
            throw new InvalidOperationException($"area {area} has {list.Count} quests, expected {QuestCounts[area]}");
        return list;
    }

    static int FirstStageKills(string id) => StagePlan.WorldStage(0, 1).Where(r => r.Kind.Id == id).Sum(r => r.Count);

    public static string Quest() => XmlOut.Write(w =>
    {
        w.WriteStartElement("hunt");
        for (int area = 0; area < QuestCounts.Length; area++)
        {
            var tokens = Quests(area).SelectMany(q => new[]
            {
                q.Number.ToString(System.Globalization.CultureInfo.InvariantCulture), q.Monster,
                q.Kills.ToString(System.Globalization.CultureInfo.InvariantCulture),
                q.Crystals.ToString(System.Globalization.CultureInfo.InvariantCulture), q.Location,
            });
            w.Value($"game{area}", string.Join("/", tokens));
        }
        w.WriteEndElement();
    });
}
