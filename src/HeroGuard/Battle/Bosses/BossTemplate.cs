using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Battle.Bosses;

/// <summary>
/// Builds a boss object: the monster unit's object without the walk (a boss stands at its spawn point), with the
/// boss state machine, the boss unit, its script host with the skill effects of <see cref="BossLooks"/>, its
/// summoner and the fit that keeps it in view.
/// </summary>
public static class BossTemplate
{
    /// <summary>Where a boss stands: the upper middle of the field, above the party, pulled in to fit the figure.</summary>
    public static readonly Vector3 StandPoint = new(0f, 2.3f, 0f);

    public static GameObject Build(string id)
    {
        var obj = MonsterTemplate.Build(id);
        Component.Destroy(obj.GetComponent<MonsterMove>());
        var frames = UnitArt.Frames("Monster", id);
        var animator = obj.GetComponent<Animator>() ?? obj.AddComponent<Animator>();
        animator.Controller = BossAnimator.For(id, frames);
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite != null) sprite.Sprite = frames.Idle[0];

        var fit = obj.AddComponent<BossFit>();
        var first = frames.Idle[0];
        fit.halfWidth = first.Width / first.PixelsPerUnit / 2f;
        fit.feetBelow = frames.FeetOffset;
        fit.headAbove = frames.FigureHeight - frames.FeetOffset;

        var unit = obj.GetComponent<MonsterControl>();
        var damaged = obj.GetComponent<MonsterDamaged>();
        var boss = obj.AddComponent<BossControl>();
        boss.mMonster = unit;
        boss.mMobDmg = damaged;
        var look = BossLooks.Of(id);
        var spawn = new GameObject("bossSpawnPoint", obj);
        spawn.Transform.LocalPosition = fit.Inside(StandPoint + new Vector3(look.StandX, 0f, 0f));
        boss.bossSpawnPoint = spawn;

        var summon = obj.AddComponent<BossSummonControl>();
        foreach (var s in look.Summons) AddSummon(summon, s);

        var skills = obj.AddComponent<BossSkillControl>();
        skills.mBoss = boss;
        skills.mMonster = unit;
        skills.mMobDamaged = damaged;
        skills.mSummon = summon;
        skills.mAnimator = animator;
        skills.skillList.AddRange(look.Skills);
        skills.skillTime.AddRange(look.Slots);
        foreach (var effect in look.Effects) skills.SkillEffect.Add(BuildEffect(obj, effect));
        return obj;
    }

    private static void AddSummon(BossSummonControl summon, BossLooks.SummonLook s)
    {
        summon.summonNames.Add(s.Id);
        summon.summonType.Add(s.Type);
        summon.summonHp.Add(s.Hp);
        summon.summonArmor.Add(s.Armor);
        summon.summonMoveSpeed.Add(s.MoveSpeed);
        summon.summonGold.Add(s.Gold);
        summon.summonExp.Add(s.Exp);
        summon.summonAtk.Add(s.Atk);
        summon.summonAtkRange.Add(s.AtkRange);
        summon.summonAtkSpeed.Add(s.AtkSpeed);
    }

    /// <summary>A hidden effect object under the boss: ground circles under the units, auras over the boss.</summary>
    private static GameObject BuildEffect(GameObject boss, BossLooks.EffectLook look)
    {
        var obj = new GameObject(look.Sprite, boss);
        obj.Transform.LocalPosition = new Vector3(look.Offset.X, look.Offset.Y, 0f);
        obj.Transform.LocalScale = new Vector3(look.Scale, look.Scale, 1f);
        var sprite = obj.AddComponent<SpriteRenderer>();
        sprite.Sprite = Resources.LoadSprite("Effect/" + look.Sprite);
        sprite.SortingLayer = look.OnGround ? GameLayers.Background : GameLayers.Effect;
        sprite.SortingOrder = look.OnGround ? 6 : 0;
        sprite.Color = new Color(1f, 1f, 1f, look.OnGround ? 0.8f : 0.55f);
        obj.SetActive(false);
        return obj;
    }
}
