namespace HeroGuard.ContentGen;

/// <summary>
/// Skill ids, unlock levels and level steps. A hero's first skill is there from level 1 and levels with the hero
/// (up to skill level 40); the second opens at level 3 and gains a level every three hero levels (up to 13),
/// so its steps are larger. Attack steps are a fortieth (first slot) or an eighth (second slot) of the base:
/// because attack grows with the step times L(L+1)/2 - 1, a maxed skill hits about twenty times its base.
/// Cooldowns shrink by about half over the skill's levels. Stun times, slow percents and ranges do not grow.
/// </summary>
public static class SkillSteps
{
    public static readonly IReadOnlyList<(string Id, SkillDef Skill)> Actives = Build();

    public static readonly IReadOnlyList<(string Id, SkillDef Skill)> Passives =
        PassiveCatalog.Passives.Select((p, i) => ($"passive_{i + 1}", p)).ToList();

    public static string IdOf(string name) =>
        Actives.Concat(Passives).First(e => e.Skill.Name == name).Id;

    static List<(string, SkillDef)> Build()
    {
        var result = new List<(string, SkillDef)>();
        for (int i = 0; i < SkillCatalog.Actives.Length; i++)
        {
            var skill = SkillCatalog.Actives[i];
            int slot = HeroCatalog.Heroes.Select(h => Array.IndexOf(h.Skills, skill.Name)).Where(s => s >= 0).DefaultIfEmpty(0).Min();
            skill.LevelUp = slot == 0 ? 1 : 3;
            skill.Step = Derive(skill, slot == 0);
            result.Add(($"skill_{i + 1}", skill));
        }
        return result;
    }

    static int Part(int value, int divisor) => value <= 0 ? 0 : Math.Max(1, (int)Math.Round(value / (double)divisor));

    static SkillStep Derive(SkillDef s, bool firstSlot)
    {
        int atkDivisor = firstSlot ? 40 : 8;
        bool contact = s.Type == "Buff" && s.Tag == "Field";
        return new SkillStep
        {
            Cooltime = s.Name == "SiegeMode" ? 0 : (float)Math.Round(s.Cooltime * (firstSlot ? 0.012 : 0.03), 3),
            MinAtk = s.Type == "Buff" ? 0 : Part(s.MinAtk, atkDivisor),
            MaxAtk = s.Type == "Buff" ? 0 : Part(s.MaxAtk, atkDivisor),
            Atk = contact ? Part(s.Atk, atkDivisor) : 0,
            Hp = s.Name == "RainbowBeam" ? Part(s.Hp, firstSlot ? 10 : 3) : 0,
            Duration = s.Type == "Buff" && s.Name is not ("SiegeMode" or "GambleJoker") ? (firstSlot ? 0.05f : 0.15f) : 0,
            Armor = s.Type == "Buff" && s.Name != "LifeDrain" ? (float)Math.Round(s.Armor * (firstSlot ? 0.01 : 0.04), 3) : 0,
        };
    }
}
