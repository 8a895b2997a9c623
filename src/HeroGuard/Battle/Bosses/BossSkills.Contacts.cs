using System.Numerics;
using HeroGuard.Engine.Rendering;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Bosses;

public partial class BossSkills
{
    /// <summary>Multiplier of the dead field's upper bound: large enough to clear the field, so it is counted in 64 bits.</summary>
    public const long DeadFieldFactor = 100_000;

    /// <summary>The "SystemText" id of the text over a hero whose attack the level-2 chasing spike lowers.</summary>
    public const string AttackDownText = "boss_attack_down";

    /// <summary>What a hero entering the object takes, by skill name; the object then hits one hero at most when its shape goes off.</summary>
    private void HeroEnters(HeroControl hero)
    {
        switch (skillName)
        {
            case "arrowRain":
                Strike(hero, DamageRoll());
                SwitchOffCollider();
                break;
            case "satanSpikeSwing2":
                hero.StartRoutine(hero.AttackStop, 10f);
                Strike(hero, DamageRoll());
                break;
            case "satanChaseSpike2":
                Strike(hero, DamageRoll());
                ShowAttackDown(hero.Position);
                hero.addAtk(-(int)(hero.getAtk() * 0.3f));
                break;
            case "kingsChasing":
                Strike(hero, DamageRoll());
                hero.StartRoutine(hero.kingsStopMoving);
                SwitchOffCollider();
                break;
            case "masterChasingOrb":
                Strike(hero, hero.getArmor() < 100f ? 2 * DamageRoll() : DamageRoll());
                SwitchOffCollider();
                break;
            case "LionShout":
                Strike(hero, DamageRoll());
                hero.StartRoutine(hero.AttackStop, 3f);
                SwitchOffCollider();
                break;
            default:
                Strike(hero, DamageRoll());
                break;
        }
    }

    /// <summary>A hit of this object on a hero; hits on living heroes count for the battle's figures.</summary>
    private static void Strike(HeroControl hero, int damage)
    {
        if (hero.hp > 0) BattleStats.Add("boss_hits");
        hero.Damaged(damage);
    }

    private void MonsterEnters(MonsterControl unit)
    {
        switch (skillName)
        {
            case "DeadExplosion":
                unit.addArmor(200f);
                unit.setMoveSpeed(0.1f);
                break;
            case "satanDeadField":
                unit.hitBySkill(MaxDmg * DeadFieldFactor, "Field");
                break;
        }
    }

    private static void ShowAttackDown(Vector3 at)
    {
        var label = HudTextUI.Create(at, GameController.instance?.myCanvs?.MessagePanel);
        if (label == null) return;
        label.setAnimationSpeed(0.2f);
        label.SetHudText(GameController.instance?.lang.Get(AttackDownText) ?? "", Color.White, 10);
    }
}
