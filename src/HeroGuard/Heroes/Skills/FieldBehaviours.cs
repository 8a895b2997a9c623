/*
 * Maps each area skill's name to the steps run when a monster or hero enters or leaves its circle.
 * For hands out the shared record, and its delegates receive the area and the target on each
 * contact. The records hold no state of their own: damage, routines and tags live on the area,
 * monster or hero passed in. Lasting effects are started on entry, and some have an exit step that
 * stops them.
 */
using HeroGuard.Engine.Core;

namespace HeroGuard.Heroes.Skills;

/// <summary>The behaviour of every area skill, by skill name.</summary>
public static class FieldBehaviours
{
    private static readonly FieldBehaviour None = new();

    /// <summary>
    /// Must stay above ByName: static fields are initialised in textual order, and the table would
    /// otherwise store null.
    /// </summary>
    private static readonly FieldBehaviour RollAndStun = new(OnMonster: (f, _, d) =>
    {
        f.Roll(d, f.minatk, f.maxatk);
        f.Stun(d);
    });

    /// <summary>The monster routine by its starter rule, with a sound at the area when it starts.</summary>
    private static FieldBehaviour Routine(string routine, string? sound = null, bool leaves = false) => new(
        OnMonster: (f, _, d) =>
        {
            // A missing damage component or a refused start ends the step here, so the sound plays
            // only when the routine starts.
            if (d == null || !d.SkillEntered(routine, f)) return;
            if (sound != null) f.MakeEffect(sound, f.Position);
        },
        OnMonsterExit: leaves ? (_, d) => d.SkillLeft(routine) : null);

    private static readonly Dictionary<string, FieldBehaviour> ByName = new(StringComparer.Ordinal)
    {
        ["StarField"] = RollAndStun,
        ["BloodMagic"] = RollAndStun,
        ["LionShout"] = new(OnMonster: (f, _, d) =>
        {
            f.EndWithin(2f);
            f.Roll(d, f.minatk, f.maxatk);
            f.Stun(d);
        }),
        ["UlmasRage"] = new(OnMonster: (f, _, d) =>
        {
            f.CloseCircleIn(1f);
            f.Roll(d, f.minatk, f.maxatk);
            f.Stun(d);
        }),
        ["FireBurst"] = new(OnMonster: (f, m, d) =>
        {
            // Extra damage is slow percent of the monster's hp, cut to a whole number: slow 5 and
            // hp 2050 give 102. Adding it to both bounds shifts the roll without widening it.
            long b = (long)(f.slow * 0.01 * m.getHp());
            f.Roll(d, f.minatk + b, f.maxatk + b);
            f.StopVibe();
        }),
        ["Flame"] = new(OnMonster: (f, _, d) =>
        {
            if (d == null) return;
            // Stopping the running count first makes a new contact replace it. The damage bounds
            // and tag are written before the restart because the routine is passed only the
            // duration.
            d.StopRoutine(d.StartCountingDmg);
            d.minatk = f.minatk;
            d.maxatk = f.maxatk;
            d.Tag = f.mTag;
            d.StartRoutine(d.StartCountingDmg, f.duration);
        }),
        ["LightningArea"] = Routine("LightningAreaDmg", "Sound/HeroSkill/LightningArea", leaves: true),
        ["MeteorStorm"] = Routine("MeteorStorm", "Sound/HeroSkill/MeteorStorm"),
        ["StarStorm"] = Routine("StarStorm"),
        ["EarthQuake"] = Routine("EarthQuake", "Sound/HeroSkill/EarthQuake", leaves: true),
        ["Cyclone"] = Routine("Cyclone", leaves: true),
        ["GambleTime"] = new(OnMonster: (f, m, _) =>
        {
            f.StopVibe();
            f.StartRoutine(f.GambleTime, m);
        }),
        ["GoldMultiple"] = new(OnMonster: (f, m, _) =>
        {
            f.StopVibe();
            f.StartRoutine(f.GoldMultiple, m);
        }),
        ["AllHeal"] = new(OnHero: (f, h) =>
        {
            // The roll needs a real range; equal or reversed bounds give minatk. The amount is
            // stored on the area even when the hero is dead and gets no heal.
            f.damage = f.maxatk > f.minatk ? GameRandom.Range(f.minatk, f.maxatk) : f.minatk;
            if (h.hp >= 1 && !h.isDead) h.healToHero(f.damage, true);
        }),
        ["NaturalHeal"] = new(
            OnHero: (f, h) =>
            {
                // Started on the hero, so the exit step can stop it through the same method.
                h.StartRoutine(h.NaturalHeal, f);
                f.MakeEffect("Sound/HeroSkill/NaturalHeal", f.Position);
            },
            OnHeroExit: (_, h) => h.StopRoutine(h.NaturalHeal)),
    };

    public static IEnumerable<string> Names => ByName.Keys;

    public static bool Has(string skillName) => ByName.ContainsKey(skillName);

    /// <summary>
    /// Unknown names get an empty record, not null, but its steps are null and have to be checked
    /// before a call. Names match by exact case.
    /// </summary>
    public static FieldBehaviour For(string skillName) => ByName.TryGetValue(skillName, out var b) ? b : None;
}
