/*
 * Maps each name to a factory that builds a script bound to the control it is given.
 * MonsterSkillControl.Start passes its monster's id to StartScript, which calls Create and runs
 * the script as a routine under that name. A ForwardScript entry goes through StartScript again
 * with its target, so the target must be a key here too, or nothing starts.
 */
namespace HeroGuard.Battle.Scripts;

/// <summary>The scripts of the scripted monsters, by monster id (or by the name another script starts).</summary>
public static class MonsterScripts
{
    /// <summary>
    /// Keys match exactly, case included, and a repeated key would replace the earlier entry
    /// without an error. Forwarding changes the script but not the monster: armor_devil runs
    /// mudman's script, yet its addarmor amount is read from the row of armor_devil.
    /// </summary>
    private static readonly Dictionary<string, Func<MonsterSkillControl, MonsterScript>> ById = new()
    {
        ["mid_bigskeleton"] = c => new CrushScript(c, 5f, null, "boneCrush", "Sound/Monster/boneCrush"),
        ["mid_stonegolem"] = c => new CrushScript(c, 5f, "skill", "stoneCrush", "Sound/Monster/boneCrush"),
        ["mid_blackdevilskeleton"] = c => new CrushScript(c, 3f, null, "spikeCrush", "Sound/Monster/spikeCrush"),
        ["mid_cursed_hulorc_purple"] = c => new ThrownRockScript(c, 45f, 2f),
        ["mid_cursed_hulorc_green"] = c => new ThrownRockScript(c, 60f, 4f),
        ["mid_crystalgolem"] = c => new CrystalGolemScript(c),
        ["mid_icegolem"] = c => new IceGolemScript(c),
        ["mid_blackslime"] = c => new BlackSlimeScript(c),
        ["mid_darkenergy"] = c => new DarkEnergyScript(c),
        ["mid_dark_ulma"] = c => new DarkUlmaScript(c),
        ["mid_dark_tess"] = c => new DarkTessScript(c),

        ["cursedSkull"] = c => new CursedSkullScript(c),
        ["dark_iris"] = c => new DarkSkillScript(c, "LifeDrain", attached: true, removeAfter: 15f),
        ["dark_noob_healer"] = c => new DarkSkillScript(c, "DogHeal", attached: false, removeAfter: null),
        ["dark_watercat"] = c => new DarkSkillScript(c, "AcidRain", attached: false, removeAfter: 15f),
        ["vampskeleton"] = c => new VampSkeletonScript(c),
        ["elfranger"] = c => new ElfRangerScript(c),
        ["summonerskeleton"] = c => new SummonerSkeletonScript(c),
        ["angeldevil"] = c => new AngelDevilScript(c),
        ["bombskeleton"] = c => new BombSkeletonScript(c),
        ["deathskeleton"] = c => new HealAuraScript(c),
        ["treeman"] = DeathGiftScript.Heal,
        ["mudman"] = DeathGiftScript.Armor,

        ["armor_devil"] = c => new ForwardScript(c, "mudman"),
        ["cursed_farmerorc_armor"] = c => new ForwardScript(c, "mudman"),
        ["cursed_farmerorc_heal"] = c => new ForwardScript(c, "treeman"),
        ["cursed_farmerorc_regen"] = c => new ForwardScript(c, "deathskeleton"),
        ["priest_skeleton"] = c => new ForwardScript(c, "deathskeleton"),
        ["regen_devil"] = c => new ForwardScript(c, "deathskeleton"),
    };

    /// <summary>Every id with a script.</summary>
    public static IEnumerable<string> Ids => ById.Keys;

    public static bool Has(string id) => ById.ContainsKey(id);

    /// <summary>
    /// Each call builds a new script, so state such as DarkUlmaScript's _raged belongs to one
    /// monster. An unknown name gives null, which StartScript turns into no routine.
    /// </summary>
    public static MonsterScript? Create(string name, MonsterSkillControl control) =>
        ById.TryGetValue(name, out var make) ? make(control) : null;
}
