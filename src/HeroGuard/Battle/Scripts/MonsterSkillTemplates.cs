using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Tweens;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The monster skill objects by name: the released ones ("MonsterSkill/{name}") and the ones scripted monsters carry
/// (spray, curse, aura), each with its damage range (upper bound excluded), whether it goes by itself after 3 s,
/// and the radius of its area. Also the hulorcs' rocks, the special monsters' blast areas and the rock marker.
/// </summary>
public static class MonsterSkillTemplates
{
    /// <summary>A skill's values; <paramref name="Art"/> names its picture when the skill's own name would paint it wrong.</summary>
    public sealed record Skill(int MinDmg, int MaxDmg, bool StartDestroy, float Radius, string? Art = null);

    public static readonly IReadOnlyDictionary<string, Skill> Skills = new Dictionary<string, Skill>
    {
        ["boneCrush"] = new(150, 220, true, 1.0f),
        ["stoneCrush"] = new(120, 180, true, 1.0f),
        ["spikeCrush"] = new(300, 420, true, 1.1f),
        ["UlmasRage"] = new(800, 1100, true, 1.3f),
        ["cursedSkull"] = new(120, 160, true, 0.9f),
        ["vampskeleton"] = new(60, 90, true, 0.9f),
        ["bombSkeletonSkill"] = new(250, 350, false, 1.0f),
        // Life drain strikes for MinDmg; acid rain's MinDmg is the armour it takes; the dog's heal is a roll for monsters.
        ["LifeDrain"] = new(150, 150, false, 1.0f),
        ["AcidRain"] = new(8, 8, false, 1.0f),
        ["DogHeal"] = new(3000, 5000, true, 1.2f),
        // Carried by their monsters.
        ["iceGolemSpray"] = new(40, 60, false, 1.2f, "frostGolemBreath"),
        ["CrystalCurse"] = new(0, 0, false, 1.3f),
        ["DarkForce"] = new(0, 0, false, 1.5f),
    };

    /// <summary>The hulorcs' rocks: what a landing rock deals and how wide.</summary>
    public static readonly Skill Rock = new(200, 300, false, 0.6f);

    public static readonly string[] RockIds = ["mid_cursed_hulorc_purple", "mid_cursed_hulorc_green"];

    public static readonly string[] BlastIds = ["boomman", "iceman"];

    public const float BlastRadius = 1.0f;

    /// <summary>Every template path registered here.</summary>
    public static IEnumerable<string> Paths =>
        Skills.Keys.Select(n => "MonsterSkill/" + n).Concat(RockIds.Select(id => "MonsterAttack/" + id))
            .Concat(BlastIds.Select(id => "Effect/" + id)).Append("BossSkill/arrowpoint");

    public static void Register()
    {
        var t = Resources.Templates;
        foreach (var name in Skills.Keys)
            t.Register("MonsterSkill/" + name, () => new Template("MonsterSkill/" + name, () => Build(name)));
        foreach (var id in RockIds)
            t.Register("MonsterAttack/" + id, () => new Template("MonsterAttack/" + id, () => BuildRock(id)));
        foreach (var id in BlastIds)
            t.Register("Effect/" + id, () => new Template("Effect/" + id, () => BuildBlast(id)));
        t.Register("BossSkill/arrowpoint", () => new Template("BossSkill/arrowpoint",
            () => BattleEffects.Build("BossSkill/arrowpoint", 0.45f, 0.9f, BattleEffects.Life.Stay)));
    }

    /// <summary>A skill object of that name with its values, its area's picture and a circle contact of its radius.</summary>
    public static GameObject Build(string name)
    {
        var values = Skills[name];
        var obj = Area("MonsterSkill/" + (values.Art ?? name), values.Radius, name == "CrystalCurse" || name == "DarkForce" ? 0.45f : 0.8f);
        var skill = obj.AddComponent<MonsterSkill>();
        skill.skillName = name;
        skill.MinDmg = values.MinDmg;
        skill.MaxDmg = values.MaxDmg;
        skill.startDestroy = values.StartDestroy;
        return obj;
    }

    private static GameObject BuildRock(string id)
    {
        var obj = Area("MonsterAttack/" + id, Rock.Radius, 1f);
        obj.GetComponent<SpriteRenderer>()!.Sprite = Resources.LoadSprite("BossAttack/" + id);
        obj.Transform.LocalScale = Vector3.One;
        var contact = obj.GetComponent<CircleCollider2D>()!;
        contact.Radius = Rock.Radius;
        contact.Enabled = false;
        var skill = obj.AddComponent<MonsterSkill>();
        skill.skillName = "rock";
        skill.MinDmg = Rock.MinDmg;
        skill.MaxDmg = Rock.MaxDmg;
        obj.AddComponent<RockLanding>();
        return obj;
    }

    private static GameObject BuildBlast(string id)
    {
        var obj = Area("Effect/" + id, BlastRadius, 0.85f);
        obj.AddComponent<SpecialMonsterControl>().specialName = id;
        Tween.FadeTo(obj, 0f, 2.5f).SetEase(Ease.InQuad);
        GameObject.Destroy(obj, 2.6f);
        return obj;
    }

    /// <summary>An area picture (two units across, scaled to the radius) with a circle contact of that radius.</summary>
    private static GameObject Area(string path, float radius, float alpha)
    {
        var obj = BattleEffects.Build(path, radius, alpha, BattleEffects.Life.Stay);
        obj.Tag = "MonsterSkill";
        obj.AddComponent<CircleCollider2D>().Radius = 1f;
        obj.Transform.LocalScale = new Vector3(radius, radius, 1f);
        return obj;
    }
}
