using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Heroes;

namespace HeroGuard.Battle.Scripts;

/// <summary>
/// The armour a hero loses to monster skills, kept per source: the crystal curse (20 while the hero stands in any
/// curse) and each acid rain (its own amount while the hero stands in it). Each source gives back exactly what it
/// took, and the hero carries one armour-break mark while any loss lasts.
/// </summary>
public class ArmorBreak : Component
{
    public const float CurseArmor = 20f;
    public const string MarkName = "reduce_armor";

    private readonly HashSet<GameObject> _curses = new();
    private readonly Dictionary<GameObject, float> _rains = new();

    private static ArmorBreak Of(HeroControl hero) => hero.GetComponent<ArmorBreak>() ?? hero.GameObject.AddComponent<ArmorBreak>();

    /// <summary>The hero enters a curse: the first curse takes 20 armour (shown on the mark).</summary>
    public static void Curse(HeroControl hero, GameObject curse)
    {
        var ledger = Of(hero);
        if (!ledger._curses.Add(curse) || ledger._curses.Count > 1) return;
        hero.isReduceArmor = true;
        if (hero.ArmorRed.Exists()) hero.ArmorRed!.GetComponent<EffectControl>()?.setEff(CurseArmor, "-", "");
        else Mark(hero);
        hero.addArmor(-CurseArmor);
    }

    /// <summary>The hero leaves a curse (or the curse's golem dies): the last curse gives the 20 back.</summary>
    public static void LiftCurse(HeroControl hero, GameObject curse)
    {
        var ledger = hero.GetComponent<ArmorBreak>();
        if (ledger == null || !ledger._curses.Remove(curse) || ledger._curses.Count > 0) return;
        hero.isReduceArmor = false;
        hero.addArmor(CurseArmor);
        ledger.Unmark(hero);
    }

    /// <summary>Every party hero leaves the curse (its golem died, or the curse is gone without the heroes walking out).</summary>
    public static void LiftCurseFromParty(GameObject curse)
    {
        var heroes = GameController.instance?.heroList;
        if (heroes == null) return;
        foreach (var hero in heroes.ToArray()) LiftCurse(hero, curse);
    }

    /// <summary>The hero is in an acid rain: the rain takes its amount once.</summary>
    public static void Acid(HeroControl hero, GameObject rain, float amount)
    {
        var ledger = Of(hero);
        if (!ledger._rains.TryAdd(rain, amount)) return;
        if (!hero.ArmorRed.Exists()) Mark(hero);
        hero.addArmor(-amount);
    }

    public static bool InAcid(HeroControl hero, GameObject rain) => hero.GetComponent<ArmorBreak>()?._rains.ContainsKey(rain) ?? false;

    /// <summary>The rain is left or gone: it gives back what it took.</summary>
    public static void LiftAcid(HeroControl hero, GameObject rain)
    {
        var ledger = hero.GetComponent<ArmorBreak>();
        if (ledger == null || !ledger._rains.Remove(rain, out float amount)) return;
        hero.addArmor(amount);
        ledger.Unmark(hero);
    }

    private static void Mark(HeroControl hero)
    {
        var mark = Resources.LoadTemplate("Attack_Passive/ArmorAttack")?.Instantiate();
        if (mark == null) return;
        mark.Name = MarkName;
        mark.Transform.SetParent(hero.Transform, false);
        mark.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        hero.ArmorRed = mark;
    }

    private void Unmark(HeroControl hero)
    {
        if (_curses.Count > 0 || _rains.Count > 0) return;
        if (hero.ArmorRed.Exists()) Destroy(hero.ArmorRed!);
        hero.ArmorRed = null;
    }
}
