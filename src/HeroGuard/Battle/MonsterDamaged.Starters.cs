using HeroGuard.Engine.Core;

namespace HeroGuard.Battle;

public partial class MonsterDamaged
{
    /// <summary>How a skill object starts a routine of this component when it touches the monster.</summary>
    private enum Entry
    {
        /// <summary>Nothing while the flag is set; else the flag is set and the routine started beside any other.</summary>
        Flagged,
        /// <summary>Nothing while the flag is set; else the flag is set, a running instance stopped, a new one started.</summary>
        FlaggedRestart,
        /// <summary>Started on every touch.</summary>
        Always,
        /// <summary>The flag is set when clear; the routine is started on every touch.</summary>
        Contact,
        /// <summary>Started on every touch of a monster that is no boss and walks.</summary>
        Pullable,
    }

    /// <summary>What the skill does when the monster leaves its object.</summary>
    private enum Exit { Nothing, ClearAndStop, Stop }

    /// <summary>A starter rule: entry and exit, and whether the starter writes the damage-text tag or its value first.</summary>
    private sealed record Starter(Entry Entry, Exit Exit, bool WritesTag = false, bool WritesSlow = false);

    /// <summary>The starter side of every skill routine, by routine name.</summary>
    private static readonly Dictionary<string, Starter> Starters = new(StringComparer.Ordinal)
    {
        ["AcidRain"] = new(Entry.Flagged, Exit.Nothing, WritesTag: true),
        ["HawkEye"] = new(Entry.Flagged, Exit.Nothing, WritesTag: true),
        ["ToxicGass"] = new(Entry.Flagged, Exit.Nothing, WritesTag: true, WritesSlow: true),
        ["IceBall"] = new(Entry.FlaggedRestart, Exit.Nothing),
        ["BlackBall"] = new(Entry.FlaggedRestart, Exit.Nothing),
        ["FireWall"] = new(Entry.FlaggedRestart, Exit.Nothing),
        ["LightFireWall"] = new(Entry.FlaggedRestart, Exit.Nothing),
        ["BlackWater"] = new(Entry.FlaggedRestart, Exit.Nothing),
        ["JhawkShot"] = new(Entry.FlaggedRestart, Exit.ClearAndStop),
        ["SwordForce"] = new(Entry.FlaggedRestart, Exit.ClearAndStop),
        ["BambooRain"] = new(Entry.FlaggedRestart, Exit.ClearAndStop),
        ["TotemHeal"] = new(Entry.Always, Exit.Stop),
        ["TotemArmor"] = new(Entry.Always, Exit.Stop),
        ["BlackHole"] = new(Entry.Pullable, Exit.Nothing),
        ["FireCatSpray"] = new(Entry.Contact, Exit.ClearAndStop),
        ["RainbowBeam"] = new(Entry.Contact, Exit.ClearAndStop),
        ["KnifeBarrier"] = new(Entry.Contact, Exit.ClearAndStop),
        ["LifeDrain"] = new(Entry.Contact, Exit.ClearAndStop),
        ["ThunderGod"] = new(Entry.Contact, Exit.ClearAndStop),
        ["LightningAreaDmg"] = new(Entry.FlaggedRestart, Exit.ClearAndStop),
        ["Cyclone"] = new(Entry.FlaggedRestart, Exit.ClearAndStop),
        ["EarthQuake"] = new(Entry.FlaggedRestart, Exit.ClearAndStop, WritesSlow: true),
        ["MeteorStorm"] = new(Entry.FlaggedRestart, Exit.Nothing),
        ["StarStorm"] = new(Entry.FlaggedRestart, Exit.Nothing),
    };

    /// <summary>True when a routine of that name is a skill routine of this component.</summary>
    public static bool HasSkillRoutine(string routine) => Starters.ContainsKey(routine);

    /// <summary>
    /// A skill object touches the monster: its routine of that name starts by the routine's starter rule, with the
    /// object as argument. Returns whether a routine was started (false for a name without a routine).
    /// </summary>
    public bool SkillEntered(string routine, Component skill)
    {
        if (!Starters.TryGetValue(routine, out var rule)) return false;
        var s = SkillRef.From(skill);
        switch (rule.Entry)
        {
            case Entry.Flagged or Entry.FlaggedRestart:
                if (GetFlag(routine)) return false;
                SetFlag(routine, true);
                break;
            case Entry.Contact:
                if (!GetFlag(routine)) SetFlag(routine, true);
                break;
            case Entry.Pullable:
                if (Unit == null || Unit.type == "boss" || GetComponent<MonsterMove>() == null) return false;
                break;
        }
        if (rule.WritesTag) Tag = s.Tag;
        if (rule.WritesSlow) slow = s.Slow;
        if (rule.Entry == Entry.FlaggedRestart) StopRoutine(routine);
#pragma warning disable RS0030 // a skill's effect runs under the skill's name from the tables
        StartRoutine(routine, skill);
#pragma warning restore RS0030
        return true;
    }

    /// <summary>The monster leaves a skill object: the routine's exit rule.</summary>
    public void SkillLeft(string routine)
    {
        if (!Starters.TryGetValue(routine, out var rule) || rule.Exit == Exit.Nothing) return;
        if (rule.Exit == Exit.ClearAndStop) SetFlag(routine, false);
        StopRoutine(routine);
    }
}
