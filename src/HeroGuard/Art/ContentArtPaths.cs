/*
 * Works out by naming rules which sprite and sound paths heroes, monsters and whole battles need.
 * Stage joins the stage's monsters from the level XML, the special monsters, the party and the
 * fixed lists into two lists without repeats, and Warm loads them. The per-hero and per-monster
 * methods only build strings, so a path they return does not prove that the resource exists. A
 * monster's type, looked up in the art tables, decides which extra paths it gets.
 */
using System.Xml;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Art;

/// <summary>
/// The sprite and sound paths the game's content asks for: per hero, per monster and for a whole battle stage.
/// Used by the data checks (every path has art) and to warm the art before a battle.
/// </summary>
public static class ContentArtPaths
{
    /// <summary>The five special monsters and the dark energy every battle prepares.</summary>
    public static readonly string[] SpecialMonsters = ["boomman", "iceman", "goblin", "healman", "goblinlucky", "mid_darkenergy"];

    /// <summary>Effect and skill-object names the battle scripts create by name.</summary>
    public static readonly string[] ScriptedEffects =
    [
        "Effect/HealingEffect", "Effect/NuclearBombEff", "Effect/TriggerBoomb", "Effect/elfranger_effect", "Effect/iced",
        "BossSkill/arrowpoint", "BossSkill/arrowRain", "BossSkill/FireArrowBoom", "BossSkill/HugeAttack", "BossSkill/grimacPunch",
        "BossSkill/kingsSwing", "BossSkill/kingsChasing", "BossSkill/kingsHealing", "BossSkill/satanField", "BossSkill/satanObe",
        "BossSkill/satanSpike1", "BossSkill/satanSpikeObe", "BossSkill/SpikeArea", "BossSkill/satanDeadField", "BossSkill/satanSpikeField",
        "BossSkill/satanSpikeSwing1", "BossSkill/satanSpikeSwing2", "BossSkill/satanChaseSpike", "BossSkill/satanChaseSpike2",
        "BossSkill/masterField", "BossSkill/masterChasingOrb", "BossSkill/LionShout",
        "MonsterSkill/AcidRain", "MonsterSkill/DogHeal", "MonsterSkill/LifeDrain", "MonsterSkill/UlmasRage", "MonsterSkill/bombSkeletonSkill",
        "MonsterSkill/boneCrush", "MonsterSkill/cursedSkull", "MonsterSkill/spikeCrush", "MonsterSkill/stoneCrush", "MonsterSkill/vampskeleton",
        "MonsterAttack/elfranger", "MonsterAttack/mid_cursed_hulorc_green", "MonsterAttack/mid_cursed_hulorc_purple", "Attack_Passive/ArmorAttack",
        "MonsterSkill/frostGolemBreath", "MonsterSkill/CrystalCurse", "MonsterSkill/DarkForce", "Effect/boomman", "Effect/iceman",
        "Effect/crystal_aura", "Effect/frost_aura", "Effect/UlmasPower", "Effect/TessWants", "Effect/elfranger_aim_mark",
        "BossAttack/mid_cursed_hulorc_green", "BossAttack/mid_cursed_hulorc_purple",
    ];

    /// <summary>
    /// Interface pictures that Stage adds for every battle, whatever the level or party.
    /// </summary>
    public static readonly string[] BattleInterface =
    [
        "Item/HeroScroll", "UI/hpbar", "UI/expbar", "UI/bar_bg", "UI/range", "UI/range_skill", "UI/select", "UI/shadow", "UI/coin",
        "UI/crystal", "UI/skill_empty", "UI/skill_ready", "UI/button", "UI/panel_dark", "UI/speed", "UI/pause",
    ];

    /// <summary>
    /// Sounds that Stage starts its list from, before the music and the sounds of monsters and
    /// heroes.
    /// </summary>
    public static readonly string[] BattleSounds =
    [
        "Sound/Hit_critical", "Sound/hit", "Sound/monster_dead", "Sound/level_up", "Sound/Shop_spwanHero_Normal",
        "Sound/Shop_spwanHero_Epic", "Sound/Shop_spwanHero_Unique", "Sound/hero_dead",
    ];

    /// <summary>
    /// Yields paths lazily from the hero's grade, id, attack effect and skills. Each skill needs
    /// two pictures, the icon under "HeroSkill/img/" and the skill object under "HeroSkill/".
    /// </summary>
    public static IEnumerable<string> HeroSprites(string grade, string id)
    {
        yield return $"Hero/{grade}/{id}";
        yield return $"Herosnap/{id}";
        // The pattern skips both null and empty names, so a hero without an attack effect does not
        // yield a bare "Attack/".
        if (ArtTables.HeroAttackEffect(id) is { Length: > 0 } effect) yield return $"Attack/{effect}";
        foreach (var skill in ArtTables.HeroSkillNames(id))
        {
            yield return $"HeroSkill/img/{skill}";
            yield return $"HeroSkill/{skill}";
        }
    }

    /// <summary>
    /// Follows the same effect and skill names as HeroSprites, so a hero's pictures and sounds are
    /// asked for under matching names.
    /// </summary>
    public static IEnumerable<string> HeroSounds(string id)
    {
        if (ArtTables.HeroAttackEffect(id) is { Length: > 0 } effect) yield return $"Sound/Attack/{effect}";
        foreach (var skill in ArtTables.HeroSkillNames(id)) yield return $"Sound/HeroSkill/{skill}";
    }

    /// <summary>
    /// The boss test wants the whole type to be "boss", while the archer test accepts the word
    /// anywhere in the type. An empty type gets just the first two paths.
    /// </summary>
    public static IEnumerable<string> MonsterSprites(string id, string type)
    {
        yield return $"Monster/{id}";
        yield return $"MonsterImg/{id}";
        if (type == "boss") yield return $"BossAttack/{id}";
        if (type.Contains("archer")) yield return $"MonsterAttack/{id}";
    }

    /// <summary>
    /// Only bosses and types containing "mid" have sounds of their own; for others the sequence is
    /// empty. The type decides this, not a "mid_" prefix on the id.
    /// </summary>
    public static IEnumerable<string> MonsterSounds(string id, string type)
    {
        if (type == "boss" || type.Contains("mid"))
        {
            yield return $"Sound/Monster/{id}_apear";
            yield return $"Sound/Monster/{id}_dead";
            yield return $"Sound/Monster/{id}_swing";
            yield return $"Sound/Monster/{id}_skill1";
            yield return $"Sound/Monster/{id}_skill2";
        }
    }

    /// <summary>The monster ids of a stage's rounds ("XML/GameLevels"), in round order without repeats.</summary>
    public static List<string> StageMonsters(int gameLevel, int stage)
    {
        var list = new List<string>();
        var text = Resources.LoadText("XML/GameLevels");
        // No level file means no monsters from the rounds; Stage then still adds the special ones.
        if (text == null) return list;
        var doc = new XmlDocument();
        doc.LoadXml(text);
        // Game and stage are matched by id, for example 'game_2' and 'stage_3', and a pair that is
        // not in the file selects nothing. Both values are integers, so they cannot break the
        // quoting of the query.
        var nodes = doc.SelectNodes($"/GameList/Game[@id='game_{gameLevel}']/stage[@id='stage_{stage}']/round/unit/name");
        // Blank names are skipped, and an id already in the list is not added again, which keeps
        // the position of its first appearance.
        if (nodes != null)
            foreach (XmlNode n in nodes)
                if (n.InnerText.Trim() is { Length: > 0 } id && !list.Contains(id)) list.Add(id);
        return list;
    }

    /// <summary>Every sprite and sound a battle of this stage with this party can ask for.</summary>
    public static (List<string> Sprites, List<string> Sounds) Stage(int gameLevel, int stage, IEnumerable<(string Grade, string Id)> party)
    {
        var sprites = new List<string> { $"Field/{gameLevel}" };
        // Copying BattleSounds into a new list keeps the shared array unchanged while more sounds
        // are added.
        var sounds = new List<string>(BattleSounds) { $"Sound/Music/area{gameLevel}" };
        // Monster ids must be unique in the tables, because ToDictionary throws on a repeated key.
        var types = ArtTables.AllMonsters().ToDictionary(m => m.Id, m => m.Type);
        foreach (var id in StageMonsters(gameLevel, stage).Concat(SpecialMonsters))
        {
            // An id missing from the tables gets an empty type, so it still contributes its two
            // basic sprites but no sounds and no boss music.
            string type = types.TryGetValue(id, out var t) ? t : "";
            sprites.AddRange(MonsterSprites(id, type));
            sounds.AddRange(MonsterSounds(id, type));
            if (type == "boss") sounds.Add($"Sound/Music/Boss_music{gameLevel}");
        }
        foreach (var (grade, id) in party)
        {
            sprites.AddRange(HeroSprites(grade, id));
            sounds.AddRange(HeroSounds(id));
        }
        sprites.AddRange(ScriptedEffects);
        sprites.AddRange(BattleInterface);
        // Monsters and heroes can ask for the same path, and a special monster may also stand in
        // the rounds, so repeats are removed once at the end.
        return (sprites.Distinct().ToList(), sounds.Distinct().ToList());
    }

    /// <summary>Loads every path of a battle so the first frames do not pay for generation.</summary>
    public static void Warm(int gameLevel, int stage, IEnumerable<(string Grade, string Id)> party)
    {
        var (sprites, sounds) = Stage(gameLevel, stage, party);
        foreach (var p in sprites)
        {
            Resources.LoadSprite(p);
            // Units also need their animation frames, not just the single sprite. The slash in the
            // prefix matters: "HeroSkill/" and "MonsterImg/" paths do not match and stay single
            // pictures.
            if (p.StartsWith("Hero/", StringComparison.Ordinal)) UnitArt.FramesFor(p);
            else if (p.StartsWith("Monster/", StringComparison.Ordinal)) UnitArt.FramesFor(p);
        }
        foreach (var p in sounds) Resources.LoadSound(p);
    }
}
