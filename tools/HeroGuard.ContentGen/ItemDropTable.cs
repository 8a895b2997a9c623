using System.Xml;

namespace HeroGuard.ContentGen;

/// <summary>
/// "XML/ItemDrop": what each monster of the areas and the dungeon bosses can drop. A hero scroll now and then
/// (more often from mid-bosses and bosses); two stage bands, the world and the first hundred floors (the area's
/// epic family in three grades), then the deeper floors (with the abyss family, five grades); bosses add their
/// own two items. The special monsters drop nothing.
/// </summary>
public static class ItemDropTable
{
    public static readonly int[] BandLimits = [100, 300];
    public static readonly float[] NearRates = [2f, 0.5f, 0.1f];
    public static readonly float[] DeepRates = [3f, 1f, 0.3f, 0.1f, 0.03f];
    public const float BossItemRate = 10f;

    public static float ScrollRate(string type) => type switch
    {
        "boss" => 15f,
        "mid" => 3f,
        _ => 0.15f,
    };

    public static string Table() => XmlOut.Write(w =>
    {
        w.WriteStartElement("itemdrop");
        var abyss = ItemCatalog.EpicFamilies[^1].BaseIds;
        for (int area = 0; area < MonsterCatalog.Areas.Length; area++)
            foreach (var kind in MonsterCatalog.Areas[area])
                WriteUnit(w, kind, ItemCatalog.EpicFamilies[area].BaseIds, abyss);
        foreach (var kind in MonsterCatalog.DungeonBosses) WriteUnit(w, kind, abyss, abyss);
        w.WriteEndElement();
    });

    static void WriteUnit(XmlWriter w, MonsterKind kind, string[] family, string[] abyss)
    {
        w.WriteStartElement("Unit");
        w.WriteAttributeString("id", kind.Id);
        w.Value("heroscrollrate", ScrollRate(kind.Type));
        WriteBand(w, BandLimits[0], family, NearRates);
        WriteBand(w, BandLimits[1], family.Concat(abyss).Distinct().ToArray(), DeepRates);
        if (kind.Type == "boss")
        {
            foreach (var (_, baseId, _, _) in ItemCatalog.BossItems.Where(b => b.Boss == kind.Id))
            {
                w.WriteStartElement("bossitem");
                w.Value("name", baseId);
                w.Value("rate", BossItemRate);
                w.WriteEndElement();
            }
        }
        w.WriteEndElement();
    }

    static void WriteBand(XmlWriter w, int limit, string[] names, float[] rates)
    {
        w.WriteStartElement("band");
        w.Value("stage", limit);
        foreach (var name in names) w.Value("item", name);
        foreach (var rate in rates) w.Value("rate", rate);
        w.WriteEndElement();
    }
}
