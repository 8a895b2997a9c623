using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Physics;
using HeroGuard.Heroes;
using HeroGuard.Tests.Battle;

namespace HeroGuard.Tests.Heroes.Skills;

/// <summary>
/// A running battle (before its first round spawns anything) with monsters, stand-in heroes and cast skill objects
/// made by hand; contacts are handed to the skill objects as the physics would.
/// </summary>
public sealed class SkillBench : IDisposable
{
    public readonly BattleFixture F;
    public readonly GameController Gc;

    public SkillBench(int seed = 1)
    {
        F = new BattleFixture(seed);
        Gc = F.Start(0, 1);
        BattleStats.Reset();
    }

    public MonsterControl Monster(long hp = 1_000_000, string type = "normal", Vector3? at = null, int gold = 10)
    {
        var unit = F.AddMonster("slime", type, at ?? new Vector3(0f, 1f, 0f));
        unit.type = type;
        unit.setHp(hp);
        unit.setInitHp(hp);
        unit.setArmor(0f);
        unit.setMoveSpeed(1f);
        unit.setGold(gold);
        return unit;
    }

    public HeroControl Hero(Vector3? at = null, int oriAtk = 100, int hp = 1000)
    {
        var hero = F.AddHero("hero" + Gc.heroList.Count, at ?? new Vector3(-1f, 0f, 0f));
        hero.GameObject.Tag = "Hero";
        hero.GameObject.AddComponent<CircleCollider2D>().Radius = 0.3f;
        hero.oriAtk = hero.atk = oriAtk;
        hero.oriHp = hero.totalHp = hero.hp = hp;
        return hero;
    }

    public static Collider2D Body(Component unit) => unit.GetComponent<Collider2D>()!;

    public static T Make<T>(string name, Vector3 at, Action<T> set, GameObject? parent = null) where T : Component, new()
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Position = at;
        obj.AddComponent<CircleCollider2D>().Radius = 0.3f;
        var skill = obj.AddComponent<T>();
        switch (skill)
        {
            case ShootSkill s: s.skillName = name; break;
            case FieldSkill f: f.mName = name; break;
            case BuffSkill b: b.skillName = name; break;
        }
        set(skill);
        return skill;
    }

    /// <summary>A projectile skill cast by the hero from its place toward a point.</summary>
    public ShootSkill Shoot(string name, HeroControl? caster, Vector3 aim, Action<ShootSkill> set)
    {
        var from = caster?.Position ?? Vector3.Zero;
        var s = Make<ShootSkill>(name, from, s =>
        {
            s.duration = 30f;
            s.shootSpeed = 0.5f;
            set(s);
        });
        s.mHero = caster;
        s.heroPos = from;
        s.Shoot(aim);
        return s;
    }

    /// <summary>A buff object under its caster, as the cast makes it (it starts at the next frame).</summary>
    public BuffSkill Buff(string name, HeroControl caster, Action<BuffSkill> set)
    {
        var b = Make<BuffSkill>(name, caster.Position, set, caster.GameObject);
        b.Transform.LocalPosition = Vector3.Zero;
        return b;
    }

    public static long Lost(MonsterControl m) => m.getInitHp() - m.getHp();

    public void Dispose() => F.Dispose();
}
