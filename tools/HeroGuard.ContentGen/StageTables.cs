/*
 * Writes the stage rounds, the monster catalogue, the monster names and the clear rewards as text
 * tables. GameLevels takes finished rounds from StagePlan and only copies their figures, while
 * Monsters and MonsterNames read MonsterCatalog directly. A round refers to its monster by
 * Kind.Id, the same id that WriteKind and MonsterNames use, so those three outputs must come from
 * the same catalogue. ClearRewards walks the world areas itself and has no entries for dungeon
 * floors.
 */
using System.Xml;

namespace HeroGuard.ContentGen;

/// <summary>Writes "XML/GameLevels", "XML/Monster", "MonsterNameText" and "XML/GameLevelClearRewards".</summary>
public static class StageTables
{
    public static string GameLevels() => XmlOut.Write(w =>
    {
        w.WriteStartElement("GameList");
        // AllStages yields areas from 0 upwards and then the dungeon as game 5, so "game_0" is the
        // first area and "game_5" holds the floors.
        foreach (var game in StagePlan.AllStages().GroupBy(s => s.Game))
        {
            w.WriteStartElement("Game");
            w.WriteAttributeString("id", $"game_{game.Key}");
            foreach (var (_, stage, rounds) in game)
            {
                w.WriteStartElement("stage");
                w.WriteAttributeString("id", $"stage_{stage}");
                // Round ids count from 1 in list order, so bosses come last: the final stage of
                // area 4 has six ordinary rounds, then four bosses as round_7 to round_10.
                for (int r = 0; r < rounds.Count; r++)
                    WriteRound(w, r + 1, rounds[r]);
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });

    static void WriteRound(XmlWriter w, int number, RoundUnit unit)
    {
        w.WriteStartElement("round");
        w.WriteAttributeString("id", $"round_{number}");
        w.Value("spawn", unit.Spawn);
        w.WriteStartElement("unit");
        w.Value("name", unit.Kind.Id);
        w.Value("count", unit.Count);
        w.Value("lv", unit.Level);
        w.Value("hp", unit.Hp);
        w.Value("gold", unit.Gold);
        w.Value("exp", unit.Exp);
        w.WriteEndElement();
        w.WriteEndElement();
    }

    public static string Monsters() => XmlOut.Write(w =>
    {
        w.WriteStartElement("Monsters");
        var kinds = MonsterCatalog.All.ToList();
        // A kind lands in exactly one group only while no epic kind has type "mid" or "boss"; one
        // that did would be written twice. An empty group still gets its element.
        foreach (var (group, members) in new[]
                 {
                     ("Normal", kinds.Where(k => !k.InEpicGroup && k.Type is not ("mid" or "boss"))),
                     ("Epic", kinds.Where(k => k.InEpicGroup)),
                     ("Mid", kinds.Where(k => k.Type == "mid")),
                     ("Boss", kinds.Where(k => k.Type == "boss")),
                 })
        {
            w.WriteStartElement(group);
            foreach (var kind in members)
                WriteKind(w, kind);
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });

    static void WriteKind(XmlWriter w, MonsterKind k)
    {
        w.WriteStartElement("Unit");
        w.WriteAttributeString("id", k.Id);
        w.Value("type", k.Type);
        w.Value("hp", k.BaseHp);
        w.Value("gold", k.BaseGold);
        w.Value("exp", k.BaseExp);
        w.Value("armor", k.Armor);
        w.Value("movespeed", k.MoveSpeed);
        w.Value("atk", k.Atk);
        w.Value("atkrange", k.AtkRange);
        w.Value("atkspeed", k.AtkSpeed);
        w.Value("minatk", k.MinAtk);
        w.Value("maxatk", k.MaxAtk);
        // Only kinds of the Epic group carry these three extra values; other units lack them
        // entirely.
        if (k.InEpicGroup)
        {
            w.Value("addhp", k.AddHp);
            w.Value("addarmor", k.AddArmor);
            w.Value("heal", k.Heal);
        }
        w.WriteEndElement();
    }

    public static string MonsterNames() => XmlOut.Localisation(MonsterCatalog.All.Select(k => (k.Id, k.Name)));

    public static string ClearRewards() => XmlOut.Write(w =>
    {
        w.WriteStartElement("rewards");
        for (int area = 0; area < Balance.AreaStageCounts.Length; area++)
        {
            w.WriteStartElement($"game{area}");
            int count = Balance.AreaStageCounts[area];
            // Areas count from 0 but stages from 1, giving ids such as "GameLv0_stage1". The index
            // g is the same one WorldStage uses for that stage's rounds, and the last stage of an
            // area is flagged to ClearCrystals.
            for (int stage = 1; stage <= count; stage++)
            {
                double g = Balance.WorldIndex(area, stage);
                w.WriteStartElement("stage");
                w.WriteAttributeString("id", $"GameLv{area}_stage{stage}");
                w.Value("gold", Balance.ClearGold(g));
                w.Value("cri", Balance.ClearCrystals(g, stage == count));
                w.WriteEndElement();
            }
            w.WriteEndElement();
        }
        w.WriteEndElement();
    });
}
