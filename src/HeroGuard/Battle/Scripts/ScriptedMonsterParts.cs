/*
 * Equips a newly built monster object with what its id calls for beyond the plain monster. Dress
 * is the entry: it adds the skill script component for ids known to MonsterScripts and the reward
 * script for ids in Specials. AddScript then builds the child objects listed in the static tables,
 * attaches them at the feet or head, and hands the switchable ones to MonsterSkillControl, and any
 * summon lists to MonsterSummonControl. The monster's own components must already be on the
 * object, because they are looked up once here and stored.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Particles;
using HeroGuard.Engine.Rendering;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// What the templates of scripted and special monsters carry beyond a plain monster: the script component with its
/// skill effect entries (pictures and carried skill objects, hidden until the script shows them), the skill objects
/// some carry all the time, the summon lists, and the special monsters' script with its reward burst.
/// </summary>
public static class ScriptedMonsterParts
{
    private abstract record Entry;

    /// <summary>A picture at the feet (or over the head), scaled, at that opacity.</summary>
    private sealed record Picture(string Path, float Scale, float Alpha, bool OverHead = false) : Entry;

    /// <summary>A skill object of <see cref="MonsterSkillTemplates"/> carried at the feet.</summary>
    private sealed record Carried(string Skill) : Entry;

    private sealed record Summon(string Name, long Hp, float Armor, float Speed, int Gold, int Exp);

    /// <summary>
    /// Takes the picture's scale from the skill's Radius, so the warning keeps the size of the area
    /// it announces. The radius is read once, when Effects is initialised.
    /// </summary>
    private static Picture Warning(string skill) => new("MonsterSkill/" + skill, MonsterSkillTemplates.Skills[skill].Radius, 0.3f);

    /// <summary>
    /// The position in an array becomes the index in MonsterSkillControl.SkillEffect, so order
    /// matters: for "mid_icegolem" index 0 is the frost aura and index 1 the carried spray.
    /// </summary>
    private static readonly Dictionary<string, Entry[]> Effects = new()
    {
        ["mid_bigskeleton"] = [Warning("boneCrush")],
        ["mid_stonegolem"] = [Warning("stoneCrush")],
        ["mid_blackdevilskeleton"] = [Warning("spikeCrush")],
        ["mid_crystalgolem"] = [new Picture("Effect/crystal_aura", 1.4f, 0.7f)],
        ["mid_icegolem"] = [new Picture("Effect/frost_aura", 1.1f, 0.7f), new Carried("iceGolemSpray")],
        ["mid_darkenergy"] = [new Carried("DarkForce")],
        ["mid_dark_ulma"] = [new Picture("Effect/UlmasPower", 0.9f, 0.7f), Warning("UlmasRage")],
        ["mid_dark_tess"] = [new Picture("Effect/TessWants", 0.9f, 0.7f)],
        ["cursedSkull"] = [Warning("cursedSkull")],
        ["elfranger"] = [new Picture("Effect/elfranger_aim_mark", 0.3f, 0.95f, OverHead: true)],
    };

    /// <summary>
    /// Skill objects that stay out of SkillEffect and are not switched off when attached, so they
    /// have no index there.
    /// </summary>
    private static readonly Dictionary<string, string[]> AlwaysCarried = new()
    {
        ["mid_crystalgolem"] = ["CrystalCurse"],
    };

    /// <summary>
    /// Each row becomes one index across the summoner's parallel lists, from which summonMonster
    /// draws one at random per summon.
    /// </summary>
    private static readonly Dictionary<string, Summon[]> Summons = new()
    {
        ["mid_blackslime"] = [new("slime", 400, 1f, 0.55f, 15, 10), new("redslime", 400, 1f, 0.55f, 15, 10)],
        ["summonerskeleton"] = [new("skeleton", 250, 1f, 0.5f, 8, 8), new("zombie", 250, 1f, 0.45f, 8, 8), new("bonedog", 250, 1f, 0.6f, 8, 8)],
        ["angeldevil"] = [new("imp", 60000, 8f, 0.6f, 400, 200), new("hellbat", 60000, 8f, 0.7f, 400, 200)],
    };

    /// <summary>The pictures the scripted monsters carry as skill effect entries.</summary>
    public static IEnumerable<string> PicturePaths => Effects.Values.SelectMany(e => e).OfType<Picture>().Select(p => p.Path).Distinct();

    public static readonly string[] Specials = ["boomman", "iceman", "goblin", "goblinlucky", "healman"];

    /// <summary>Adds the parts of this id to a freshly built monster object.</summary>
    public static void Dress(GameObject obj, string id, MonsterControl unit, UnitFrames frames)
    {
        // The two tests are independent: an id that matches neither leaves the object as it was.
        if (MonsterScripts.Has(id)) AddScript(obj, id, unit, frames);
        if (Specials.Contains(id)) AddSpecial(obj, unit);
    }

    private static void AddScript(GameObject obj, string id, MonsterControl unit, UnitFrames frames)
    {
        var control = obj.AddComponent<MonsterSkillControl>();
        control.mMonster = unit;
        control.mMove = obj.GetComponent<MonsterMove>();
        control.mDamage = obj.GetComponent<MonsterDamaged>();
        control.mAnimator = obj.GetComponent<Animator>();
        var feet = new Vector3(0f, -frames.FeetOffset, 0f);
        // The object's origin lies FeetOffset above the ground. With a FigureHeight of 1.0 and a
        // FeetOffset of 0.4, the feet are at -0.4 and the head mark at 1.0 - 0.4 + 0.15 = 0.75.
        var head = new Vector3(0f, frames.FigureHeight - frames.FeetOffset + 0.15f, 0f);
        foreach (var entry in Effects.GetValueOrDefault(id, []))
        {
            var child = entry switch
            {
                Picture p => PictureChild(obj, p, p.OverHead ? head : feet),
                Carried c => CarriedChild(obj, c.Skill, feet),
                _ => null,
            };
            child?.SetActive(false);
            // Added even when null, so that the entries after it keep their index.
            control.SkillEffect.Add(child);
        }
        foreach (var skill in AlwaysCarried.GetValueOrDefault(id, [])) CarriedChild(obj, skill, feet);
        // Ids without a summon list leave mSummon unset, which is why the summoning script calls
        // it through a null check.
        if (Summons.TryGetValue(id, out var kinds)) control.mSummon = AddSummoner(obj, kinds);
    }

    private static GameObject PictureChild(GameObject owner, Picture p, Vector3 at)
    {
        var child = BattleEffects.Build(p.Path, p.Scale, p.Alpha, BattleEffects.Life.Stay);
        Attach(child, owner, at, p.OverHead);
        return child;
    }

    private static GameObject CarriedChild(GameObject owner, string skill, Vector3 at)
    {
        var child = MonsterSkillTemplates.Build(skill);
        // Ties the skill to the monster carrying it. The template must have a MonsterSkill, and
        // the owner its MonsterControl, by this point.
        child.GetComponent<MonsterSkill>()!.mMonster = owner.GetComponent<MonsterControl>();
        Attach(child, owner, at, overHead: false);
        return child;
    }

    /// <summary>Ground pictures lie on the field under every unit; marks over the head draw with the effects.</summary>
    private static void Attach(GameObject child, GameObject owner, Vector3 at, bool overHead)
    {
        // The scale is saved before parenting and written back after, so a picture built at 1.4
        // keeps a local scale of 1.4 under its owner.
        var scale = child.Transform.LocalScale;
        child.Transform.SetParent(owner.Transform, false);
        child.Transform.LocalPosition = at;
        child.Transform.LocalScale = scale;
        // Marks over the head, and skill objects with no sprite of their own, keep the sorting
        // they were built with.
        if (!overHead && child.GetComponent<SpriteRenderer>() is { } sprite)
        {
            sprite.SortingLayer = GameLayers.Background;
            sprite.SortingOrder = 6;
        }
    }

    private static MonsterSummonControl AddSummoner(GameObject obj, Summon[] kinds)
    {
        var summoner = obj.AddComponent<MonsterSummonControl>();
        summoner.mMove = obj.GetComponent<MonsterMove>();
        foreach (var k in kinds)
        {
            // Add to all seven lists for each kind: summonMonster reads them at one shared index
            // and counts only as many kinds as the shortest list holds.
            summoner.summonNames.Add(k.Name);
            // A null or empty type from MonsterKinds becomes "normal".
            summoner.summonType.Add(MonsterKinds.TypeOf(k.Name) is { Length: > 0 } type ? type : "normal");
            summoner.summonHp.Add(k.Hp);
            summoner.summonArmor.Add(k.Armor);
            summoner.summonMoveSpeed.Add(k.Speed);
            summoner.summonGold.Add(k.Gold);
            summoner.summonExp.Add(k.Exp);
        }
        return summoner;
    }

    private static void AddSpecial(GameObject obj, MonsterControl unit)
    {
        var epic = obj.AddComponent<EpicMonsterControl>();
        epic.mMonster = unit;
        var burst = new GameObject("eff2", obj);
        var ps = burst.AddComponent<ParticleSystem>();
        ps.StartColor = new Color(0.4f, 0.7f, 1f);
        ps.StartSize = 0.08f;
        ps.StartLifetime = 0.8f;
        ps.StartSpeed = 1.6f;
        ps.MaxParticles = 10;
        // Starts switched off; EpicMonsterControl receives it through eff2.
        burst.SetActive(false);
        epic.eff2 = burst;
    }
}
