namespace HeroGuard.Validation;

/// <summary>Ids the game's code asks the content for; the content validator checks that each one exists.</summary>
public static class ContentRequirements
{
    /// <summary>The heroes every new player starts with.</summary>
    public static readonly IReadOnlyList<string> StarterHeroes = new[]
    {
        "noob_knight", "noob_magition", "noob_archer", "noob_healer", "ddongcat", "theif", "chemist",
    };

    /// <summary>Monster kinds the battle creates besides the round units.</summary>
    public static readonly IReadOnlyList<string> BattleMonsters = new[]
    {
        "boomman", "iceman", "goblin", "healman", "goblinlucky", "mid_darkenergy",
    };

    /// <summary>
    /// Values of their own epic row that monster scripts read ("Monsters/Epic/Unit"): the monster id, the
    /// element, and whether it is read as a whole number (else as a real).
    /// </summary>
    public static readonly IReadOnlyList<(string Monster, string Element, bool Whole)> EpicScriptValues = new[]
    {
        ("vampskeleton", "addhp", false), ("deathskeleton", "addhp", true), ("cursed_farmerorc_regen", "addhp", true),
        ("priest_skeleton", "addhp", true), ("regen_devil", "addhp", true), ("treeman", "heal", true),
        ("cursed_farmerorc_heal", "heal", true), ("mudman", "addarmor", false), ("armor_devil", "addarmor", false),
        ("cursed_farmerorc_armor", "addarmor", false),
    };

    /// <summary>Stages per world area (game levels 0 to 4): each area's last stage carries an achievement.</summary>
    public static readonly IReadOnlyList<int> AreaStageCounts = new[] { 10, 20, 20, 20, 16 };

    /// <summary>Game level of the dungeon.</summary>
    public const int DungeonLevel = 5;

    /// <summary>World areas with hunt quests (game levels 0 to 3).</summary>
    public const int QuestAreas = 4;

    /// <summary>The tutorial lists the game opens.</summary>
    public static readonly IReadOnlyList<string> TutorialLists = new[]
    {
        "play", "play2", "play_dungeon1", "play_dungeon2", "skill", "stage", "stage2", "stage_dungeon", "gamemap0",
        "gamemap1", "gamemap2", "heroes", "heroes_dungeon", "shop", "shop_dungeon", "item",
    };

    /// <summary>Interface texts the screens look up in "SystemText"; screens add the ids they use here.</summary>
    public static readonly IReadOnlyList<string> SystemTextIds = new[]
    {
        "play_time_start", "dungeon_start", "play_time_mobcountover", "play_time_last", "play_time_repeat",
        "stage_dungeon_max", "dungeon_summon_fail", "shop_allhero", "stage_noone", "stage_adcound_text",
        "begin_story", "quest_where", "huntclear_txt", "luckygoblin_info_txt", "review_title", "review_text",
        "review_rate", "review_no", "review_later", "shop_notgold", "shop_notcri", "shop_howmany_by_ad",
        "avility_max", "avility_notgold", "avility_subscribe", "myhero_atknormal", "myhero_atksplash",
        "skill_info_missing", "skill_info_level", "skill_info_cool", "heroset_bonus_btn", "heroset_title", "heroset_atk",
        "heroset_hp", "heroset_armor", "heroset_atkspeed", "heroset_movespeed", "heroset_magic", "heroset_cooltime", "heroset_close",
        "buff_watersheild", "buff_flowerbuff", "buff_goliathbless",
    };

    /// <summary>Texts looked up in "QuestText".</summary>
    public static readonly IReadOnlyList<string> QuestTextIds = new[] { "monsterKill" };

    /// <summary>Prefixes of floating texts looked up in "MonsterSkillInfo".</summary>
    public static readonly IReadOnlyList<string> MonsterSkillInfoIds = new[] { "Armor", "Heal" };

    /// <summary>Item-name texts that are not items of the item table (the hero scroll drop).</summary>
    public static readonly IReadOnlyList<string> ExtraItemNameIds = new[] { "HeroScroll" };
}
