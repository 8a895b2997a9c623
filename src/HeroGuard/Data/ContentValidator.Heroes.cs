/*
 * Runs the game's own table readers over the hero, skill and level-up tables and drops the values
 * they deliver, so that the reading itself is the test, and adds checks on ids, names and grades.
 * CheckSkills has to run before CheckHeroes: it notes the skill types in _skillTypes, and
 * CheckActiveSkill silently passes over an id it does not find there. CheckHeroes feeds a hero row
 * to the reader through a ValidationHero, then hands its active skills to CheckActiveSkill, which
 * reads them into a ValidationSkill.
 */
namespace HeroGuard;

public sealed partial class ContentValidator
{
    /// <summary>
    /// Wording for the unknown-type problem; the switch in CheckActiveSkill decides what is
    /// accepted, so a new type has to go into both.
    /// </summary>
    private static readonly string[] SkillTypes = { "Shoot", "Field", "Buff" };

    /// <summary>
    /// Skill id to type text, matched by exact case. An id enters once its name and type were read,
    /// and its presence marks a later row as a duplicate.
    /// </summary>
    private readonly Dictionary<string, string> _skillTypes = new(StringComparer.Ordinal);

    private void CheckSkills()
    {
        const string skills = XmlLoader.HeroSkillTable;
        const string steps = XmlLoader.HeroSkillLevelUpTable;
        if (!Usable(skills)) return;
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in TableRow.SelectAll(Doc(skills), skills, "//*[@id]"))
        {
            var id = row.Attribute("id");
            if (_skillTypes.ContainsKey(id))
            {
                Problem(skills, $"skill id '{id}' is used twice");
                continue;
            }
            Try(() =>
            {
                var name = row.Attribute("name");
                if (row.Text("name") != name) Problem(skills, $"skill '{id}': the name attribute differs from its name element");
                if (!names.Add(name)) Problem(skills, $"skill name '{name}' is used twice");
                _skillNames.Add(name);
                // Stored unchecked: a type outside the known three is reported in
                // CheckActiveSkill, so it goes unreported here when no hero lists the skill.
                _skillTypes[id] = row.Text("type");
                // Leaves the lambda, not CheckSkills: the loop goes on, so duplicate ids and names
                // are still found without a usable level-up table.
                if (!Usable(steps)) return;
                var step = TableRow.Find(Doc(steps), steps, XmlLoader.ById(id), id);
                if (step == null) Problem(steps, $"skill '{id}' has no level-up row");
                else if (step.Value.Attribute("name") != name)
                    Problem(steps, $"skill '{id}': the name attribute differs from the skill table's");
            });
        }
    }

    private void CheckHeroes()
    {
        const string table = XmlLoader.HeroTable;
        if (!Usable(table)) return;
        foreach (var group in TableRow.SelectAll(Doc(table), table, "/Heroes/*"))
            if (!XmlLoader.HeroGrades.Contains(group.Element.Name))
                Problem(table, $"'{group.Element.Name}' is not a hero grade");
        bool skillsUsable = Usable(XmlLoader.HeroSkillTable, XmlLoader.HeroSkillLevelUpTable);
        // The path also takes units under an unknown grade, so a misspelt group name does not hide
        // the problems of its heroes.
        foreach (var unit in TableRow.SelectAll(Doc(table), table, "/Heroes/*/Unit"))
        {
            string id = "";
            if (!Try(() => id = unit.Attribute("id"))) continue;
            // Noted before the row is read, so a starter hero whose row fails to read still counts
            // as present in the last loop.
            if (!_heroIds.Add(id))
            {
                Problem(table, $"hero id '{id}' is used twice");
                continue;
            }
            var row = unit.WithId(id);
            if (!skillsUsable) continue;
            bool hasPassive = row.HasChild("passive");
            // Set again for each hero because Describe, reached through the previous hero's active
            // skills, ends with the level-up table as the source.
            XmlLoader.setLoadFrom(table);
            if (!Try(() => XmlLoader._HeroInfoLoadByXml(new ValidationHero(id, hasPassive)))) continue;
            foreach (var skill in row.Children("skill")) CheckActiveSkill(id, skill.Text("id"));
            if (hasPassive) Try(() => XmlLoader.getPassiveSkillInfo(row.Child("passive").Text("id")));
        }
        foreach (var id in ContentRequirements.StarterHeroes)
            if (!_heroIds.Contains(id)) Problem(table, $"starter hero '{id}' is missing");
    }

    /// <summary>
    /// Chooses the reader and the description functions by the type from CheckSkills: "Field" runs
    /// FieldSkillInfo, then desFieldSkill and desUpFieldSkill. The match is case-sensitive, so
    /// "field" would end in the default case and be reported.
    /// </summary>
    private void CheckActiveSkill(string heroId, string skillId)
    {
        if (!_skillTypes.TryGetValue(skillId, out var type)) return; // the hero reader reported it
        var target = new ValidationSkill();
        Try(() =>
        {
            var name = XmlLoader.getBasicSkillInfo(skillId).id;
            switch (type)
            {
                case "Shoot":
                    XmlLoader.ShootSkillInfo(target, skillId);
                    Describe(name, XmlLoader.desShootSkill, XmlLoader.desUpShootSkill);
                    break;
                case "Field":
                    XmlLoader.FieldSkillInfo(target, skillId);
                    Describe(name, XmlLoader.desFieldSkill, XmlLoader.desUpFieldSkill);
                    break;
                case "Buff":
                    XmlLoader.BuffSkillInfo(target, skillId);
                    Describe(name, XmlLoader.desBuffSkill, XmlLoader.desUpBuffSkill);
                    break;
                default:
                    Problem(XmlLoader.HeroSkillTable,
                        $"skill '{skillId}' of hero '{heroId}' has type '{type}', not one of {string.Join(", ", SkillTypes)}");
                    break;
            }
        });
    }

    /// <summary>
    /// Calls both functions for their failures alone and drops the results. The source table must
    /// be named before each call: the skill table for the values, the level-up table for the steps.
    /// </summary>
    private static void Describe(string name, Func<string, SkillDescribInfo> values, Func<string, SkillDescribInfo> steps)
    {
        XmlLoader.setLoadFrom(XmlLoader.HeroSkillTable);
        values(name);
        XmlLoader.setLoadFrom(XmlLoader.HeroSkillLevelUpTable);
        steps(name);
    }

    /// <summary>Stands in for a battle hero while the hero table is read.</summary>
    private sealed class ValidationHero(string heroId, bool withPassive) : IHeroTableTarget
    {
        public string id => heroId;
        /// <summary>
        /// Null when the hero row has no passive element, else one target kept for the whole
        /// reading of that hero.
        /// </summary>
        public IPassiveTableTarget? passiveTarget { get; } = withPassive ? new ValidationSkill() : null;

        public void setInfo(string heroName, string atkEffect, int atk, int hp, float hpRegen, float armor,
            float atkRange, float atkSpeed, float cri, float criticalChance, float moveSpeed, int levelBalance,
            int target)
        {
        }

        public void setAtkRate(int value) { }
        public void setTargetRate(int value) { }
        public void setHpRate(int value) { }
        public void setArmorRate(float value) { }
        public void setHpregenRate(float value) { }
        public void setAtkRangeRate(float value) { }
        public void setAtkSpeedRate(float value) { }
        public void setCriticalRate(float value) { }
        public void setCriticalChanceRate(float value) { }
        public void setMoveSpeedRate(float value) { }
        public void addTableSkill(HeroSkills skill) { }
    }

    /// <summary>Stands in for a passive or a skill object while the skill tables are read.</summary>
    private sealed class ValidationSkill : IPassiveTableTarget, IShootSkillTarget, IFieldSkillTarget, IBuffSkillTarget
    {
        public void setInfo(string skillName, string pType, string type, int atk, float armor, int hp,
            float atkSpeed, float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range,
            float effect_rate)
        {
        }

        public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri,
            float criChance, float range, float dur, float moveSpeed, float effectRate)
        {
        }

        /// <summary>
        /// The interfaces share the names setInfo and setLvUpInfo, so the parameter lists alone
        /// tell these overloads apart.
        /// </summary>
        public void setInfo(string tag, int min, int max, float dur, float slow, float range, float shootSpeed) { }
        public void setLvUpInfo(int min, int max, float dur, float slow, float range, float shootSpeed) { }
        public void setInfo(string name, string tag, int min, int max, float dur, float slow, float range) { }
        public void setLvUpInfo(int min, int max, float dur, float slow, float range) { }

        public void setInfo(string skillName, string tag, int atk, float armor, int hp, float hpRegen,
            float atkSpeed, float atkRange, float moveSpeed, float cri, float criticalChance, float dur, float range)
        {
        }

        public void setLvUpInfo(int atk, int hp, float armor, float atkSpeed, float atkRange, float cri,
            float criChance, float range, float dur)
        {
        }
    }
}
