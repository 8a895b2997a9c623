/*
 * Walks the monster, stage and clear-reward tables with the game's readers and reports what does
 * not parse or match up. The order matters: CheckMonsters collects the monster ids that
 * CheckStages looks up, and CheckStages records the stage counts that drive CheckClearRewards.
 * Reads run inside Try, so a data error becomes a problem and the walk goes on with the next row,
 * stage or round. A table that failed to open is skipped through Usable.
 */
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    /// <summary>
    /// A repeated id is reported but its row is still read. The first data error ends the reading
    /// of that row, so later faults in the same row show up only once the first is gone.
    /// </summary>
    private void CheckMonsters()
    {
        const string table = XmlLoader.MonsterTable;
        if (!Usable(table)) return;
        foreach (var kind in TableRow.SelectAll(Doc(table), table, "//*[@id]"))
        {
            var id = kind.Attribute("id");
            var row = kind.WithId(id);
            if (!_monsterIds.Add(id)) Problem(table, $"monster id '{id}' is used twice");
            Try(() =>
            {
                var type = row.Text("type");
                row.Long("hp");
                row.Int("gold");
                row.Int("exp");
                row.Float("armor");
                row.Float("movespeed");
                // Attack values are read only for the types that carry them: a type containing
                // "archer" needs atk, while exactly "boss" needs the pair minatk and maxatk.
                if (type.Contains("archer"))
                {
                    row.Int("atk");
                    row.Float("atkrange");
                    row.Float("atkspeed");
                }
                if (type == "boss")
                {
                    row.Int("minatk");
                    row.Int("maxatk");
                    row.Float("atkrange");
                    row.Float("atkspeed");
                }
            });
        }
        foreach (var id in ContentRequirements.BattleMonsters)
            if (!_monsterIds.Contains(id)) Problem(table, $"monster '{id}' that the battle creates is missing");
        foreach (var (id, element, whole) in ContentRequirements.EpicScriptValues)
        {
            // Skips monsters absent from the whole table, since this path searches only below
            // Monsters/Epic.
            if (!_monsterIds.Contains(id)) continue;
            var path = "Monsters/Epic/Unit[@id=" + Quote(id) + "]";
            Try(() =>
            {
                var row = TableRow.Select(Doc(table), table, path, id);
                if (whole) row.Int(element);
                else row.Float(element);
            });
        }
    }

    private void CheckStages()
    {
        const string table = XmlLoader.GameLevelsTable;
        if (!Usable(table)) return;
        // the stage readers leave the current document alone, so one load serves every stage
        XmlLoader.setLoadFrom(table);
        for (int level = 0; level <= ContentRequirements.DungeonLevel; level++)
        {
            var game = "game_" + level;
            int stages = 0;
            // A level whose count cannot be read gets no entry in _stageCounts, so
            // CheckClearRewards passes over it as well.
            if (!Try(() => stages = XmlLoader.getStageCount(game))) continue;
            _stageCounts[level] = stages;
            // Levels 0 to 4 have an expected count, for example 10 stages for game_0. Level 5, the
            // dungeon, has none and only needs at least one stage.
            if (level < ContentRequirements.AreaStageCounts.Count && stages != ContentRequirements.AreaStageCounts[level])
                Problem(table, $"{game} has {stages} stages, the area needs {ContentRequirements.AreaStageCounts[level]}");
            if (stages == 0) Problem(table, $"{game} has no stages");
            for (int s = 1; s <= stages; s++) CheckStage(game, "stage_" + s);
        }
    }

    private void CheckStage(string game, string stage)
    {
        const string table = XmlLoader.GameLevelsTable;
        int rounds = 0;
        var path = XmlLoader.StagePath(game, stage);
        // Rounds are counted as child elements but then read by name: three children mean round_1,
        // round_2 and round_3 are requested, whatever names they carry.
        if (!Try(() => rounds = TableRow.Select(Doc(table), table, path, stage).CountChildren("round"))) return;
        if (rounds == 0) Problem(table, $"{game} {stage} has no rounds");
        var driver = new ValidationRoundTarget();
        for (int r = 1; r <= rounds; r++)
        {
            var round = "round_" + r;
            Dictionary<string, int> units = new();
            if (!Try(() => units = XmlLoader._RoundLoadByXml(game, stage, round, driver))) continue;
            // An empty result is reported here as 0 units, and the loop below then has nothing to
            // check.
            if (units.Count != 1) Problem(table, $"{game} {stage} {round} has {units.Count} units, it needs exactly one");
            foreach (var (name, count) in units)
            {
                if (name.Length == 0) Problem(table, $"{game} {stage} {round} has a unit without a monster name");
                else if (Usable(XmlLoader.MonsterTable) && !_monsterIds.Contains(name))
                    Problem(table, $"{game} {stage} {round} spawns unknown monster '{name}'");
                if (count <= 0) Problem(table, $"{game} {stage} {round} spawns {count} monsters");
            }
        }
        // InintMonsters is given the same driver as the round reads, and runs only when the
        // monster table opened.
        if (!Usable(XmlLoader.MonsterTable)) return;
        Try(() => XmlLoader.InintMonsters(game, stage, driver));
    }

    private void CheckClearRewards()
    {
        const string table = XmlLoader.ClearRewardsTable;
        if (!Usable(table)) return;
        foreach (var (level, stages) in _stageCounts)
        {
            // Leaves out the dungeon, level 5, as only the five areas are checked for rewards.
            if (level >= ContentRequirements.AreaStageCounts.Count) continue;
            for (int s = 1; s <= stages; s++)
            {
                // Level 2, stage 7 gives the id GameLv2_stage7 below rewards/game2.
                var path = $"rewards/game{level}/stage[@id = {Quote($"GameLv{level}_stage{s}")}]";
                Try(() =>
                {
                    var row = TableRow.Select(Doc(table), table, path, $"GameLv{level}_stage{s}");
                    row.Int("gold");
                    row.Int("cri");
                });
            }
        }
    }
}
