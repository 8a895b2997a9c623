using System.Collections;
using System.Globalization;
using HeroGuard.Battle;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Localization;
using HeroGuard.Saves;
using static HeroGuard.Heroes.Skills.BuffBehaviours;

namespace HeroGuard.Heroes.Skills;

/// <summary>The three party buffs and how they run: every living hero is changed for the buff's time.</summary>
public static class PartyBuffs
{
    public static readonly PartyBuff WaterSheild = new(
        b => Label("buff_watersheild", b.atk, Number(b.armor)),
        (b, h, s) =>
        {
            h.addArmor(s * b.armor);
            h.atkPercent += s * b.atk;
        });

    public static readonly PartyBuff FlowerBuff = new(
        b => Label("buff_flowerbuff", Number(b.armor), b.atk),
        (b, h, s) =>
        {
            h.addArmor(s * b.armor);
            h.ChangeHpPercent(s * b.atk);
        },
        FullHeal: true);

    public static readonly PartyBuff GoliathBless = new(
        b => Label("buff_goliathbless", b.atk, Number(b.armor), Number(b.atkSpeed)),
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

    /// <summary>The label's text in the player's language, with the buff's numbers.</summary>
    private static string Label(string id, params object[] numbers) =>
        string.Format(CultureInfo.InvariantCulture,
            BattleTexts.Open(LocalizationTable.SystemText, Prefs.GetString(StoreKeys.Language)).Get(id), numbers);

    private static void ShowLabel(GameController battle, HeroControl hero, string text)
    {
        var label = HudTextUI.Create(hero.Position, battle.myCanvs?.canvas);
        if (label == null) return;
        label.setAnimationSpeed(0.4f);
        label.SetHudText(text, new Color(0.75f, 0.9f, 1f), 10);
    }
}
