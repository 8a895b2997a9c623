/*
 * Checks skills and heroes, and each skill a hero uses through the reader for its type.
 * CheckSkills runs first and fills _skillTypes and _skillNames; CheckHeroes fills _heroIds and
 * hands each active skill to CheckActiveSkill, which picks the reader by the recorded type. The
 * readers depend on the loader's current document, which both CheckHeroes and Describe switch.
 * Values read are mostly thrown away, since the aim is to bring out data errors.
 */
using HeroGuard.Heroes;
using HeroGuard.Tables;

namespace HeroGuard.Validation;

public sealed partial class ContentValidator
{
    /// <summary>
    /// Each type here has a case in the switch of CheckActiveSkill; a new type needs both, or it
    /// would pass without being read.
    /// </summary>
    private static readonly string[] SkillTypes = { "Shoot", "Field", "Buff" };

    /// <summary>
    /// Skill id to type, entered by CheckSkills once the type has been read.
    /// </summary>
    private readonly Dictionary<string, string> _skillTypes = new(StringComparer.Ordinal);
    /// <summary>
    /// Keys carry the prefix "active " or "passive ", so an id used in both roles goes through both
    /// kinds of reader, once each.
    /// </summary>
    private readonly HashSet<string> _skillsChecked = new(StringComparer.Ordinal);

    private void CheckSkills()
    {
        const string skills = XmlLoader.HeroSkillTable;
        const string steps = XmlLoader.HeroSkillLevelUpTable;
        if (!Usable(skills)) return;
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var row in TableRow.SelectAll(Doc(skills), skills, "//*[@id]"))
        {
            var id = row.Attribute("id");
            // The first row with an id counts; a repeat is reported and not read further.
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
                // Stored before the type is read, so the text check still asks for this name if
                // the type is missing.
                _skillNames.Add(name);
                _skillTypes[id] = row.Text("type");
                if (!HeroGuard.Heroes.Skills.SkillBehaviours.Handles(_skillTypes[id], name))
                    Problem(skills, $"skill '{id}' ({name}) of type '{_skillTypes[id]}' has no behaviour on the field");
                // Leaves only this lambda; the loop goes on with the next skill.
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
        // Takes units from every group, including those just reported as no grade, so their ids
        // are known to later checks.
        foreach (var unit in TableRow.SelectAll(Doc(table), table, "/Heroes/*/Unit"))
        {
            string id = "";
            if (!Try(() => id = unit.Attribute("id"))) continue;
            if (!_heroIds.Add(id))
            {
                Problem(table, $"hero id '{id}' is used twice");
                continue;
            }
            var row = unit.WithId(id);
            // Comes after the id is stored: hero ids stay complete for the set and text checks
            // even when the skill tables cannot be used.
            if (!skillsUsable) continue;
            bool hasPassive = row.HasChild("passive");
            // Needed again for each hero, because Describe leaves the level-up table as the
            // current document.
            XmlLoader.setLoadFrom(table);
            Try(() => XmlLoader._HeroInfoLoadByXml(new ValidationHero(id, hasPassive)));
            foreach (var skill in row.Children("skill"))
            {
                // The id is added only if it could be read, and Add is true only the first time. A
                // skill shared by two heroes is therefore checked once, and a wrong type is
                // reported under the first hero.
                string skillId = "";
                if (Try(() => skillId = skill.Text("id")) && _skillsChecked.Add("active " + skillId))
                    CheckActiveSkill(id, skillId);
            }
            string passiveId = "";
            if (hasPassive && Try(() => passiveId = row.Child("passive").Text("id")) && _skillsChecked.Add("passive " + passiveId))
                Try(() => XmlLoader.getPassiveSkillInfo(passiveId));
        }
        foreach (var id in ContentRequirements.StarterHeroes)
            if (!_heroIds.Contains(id)) Problem(table, $"starter hero '{id}' is missing");
    }

    private void CheckActiveSkill(string heroId, string skillId)
    {
        if (!_skillTypes.TryGetValue(skillId, out var type)) return; // the hero reader reported it
        if (!SkillTypes.Contains(type))
        {
            Problem(XmlLoader.HeroSkillTable,
                $"skill '{skillId}' of hero '{heroId}' has type '{type}', not one of {string.Join(", ", SkillTypes)}");
            return;
        }
        var target = new ValidationSkill();
        Try(() =>
        {
            // The description readers are given this id from the basic info, not skillId.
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
            }
        });
    }

    /// <summary>
    /// Reads a skill's values from the skill table and its steps from the level-up table, so the
    /// current document must be switched before each call. The results are dropped; a data error
    /// passes up to the caller's Try.
    /// </summary>
    private static void Describe(string name, Func<string, SkillDescribInfo> values, Func<string, SkillDescribInfo> steps)
    {
        XmlLoader.setLoadFrom(XmlLoader.HeroSkillTable);
        values(name);
        XmlLoader.setLoadFrom(XmlLoader.HeroSkillLevelUpTable);
        steps(name);
    }
}
