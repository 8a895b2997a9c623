using System.Collections;
using HeroGuard.Battle;
using HeroGuard.Engine;
using static HeroGuard.Heroes.BuffBehaviours;

namespace HeroGuard.Heroes;

/// <summary>The three party buffs and how they run: every living hero is changed for the buff's time.</summary>
public static class PartyBuffs
{
    public static readonly PartyBuff WaterSheild = new(
        b => string.Format("Atk +{0}%\nArmor +{1}", b.atk, Number(b.armor)),
        (b, h, s) =>
        {
            h.addArmor(s * b.armor);
            h.atkPercent += s * b.atk;
        });

    public static readonly PartyBuff FlowerBuff = new(
        b => string.Format("Armor +{0}\nHp +{1}%", Number(b.armor), b.atk),
        (b, h, s) =>
        {
            h.addArmor(s * b.armor);
            h.ChangeHpPercent(s * b.atk);
        },
        FullHeal: true);

    public static readonly PartyBuff GoliathBless = new(
        b => string.Format("ATK +{0}%\nARMOR +{1}%\nATK SPEED +{2}%", b.atk, Number(b.armor), Number(b.atkSpeed)),
        (b, h, s) =>
        {
            h.addArmor(h.oriArmor * (b.armor * 0.01f * s));
            h.atkPercent += s * b.atk;
            h.atkSpeedPercent -= s * b.atkSpeed;
        });

    /// <summary>
    /// Labels and changes on each living hero, the 1 s duration timer, then the changes back on the heroes alive then;
    /// a hero dead by then gets its share back when the object goes.
    /// </summary>
    public static IEnumerator Run(BuffSkill b, PartyBuff kind)
    {
        b.OverCaster();
        var battle = GameController.instance;
        if (battle == null) yield break;
        foreach (var hero in battle.heroList.ToArray())
        {
            if (!hero.Exists() || hero.isDead) continue;
            if (!battle.islow) ShowLabel(battle, hero, kind.Label(b));
            b.Give(hero, () => kind.Change(b, hero, 1f), () => kind.Change(b, hero, -1f));
            if (kind.FullHeal) hero.healToHero(hero.totalHp, false);
        }
        yield return b.StartDuration(1f);
        b.TakeBackFromLiving();
    }

    private static void ShowLabel(GameController battle, HeroControl hero, string text)
    {
        var label = HudTextUI.Create(hero.Position, battle.myCanvs?.canvas);
        if (label == null) return;
        label.setAnimationSpeed(0.2f);
        label.SetHudText(text, Color.FromBytes(100, 100, 100, 255), 10);
    }
}
