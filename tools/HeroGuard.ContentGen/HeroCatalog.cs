/*
 * Builds the hero table and the growth numbers that go with each grade. A row in the table calls
 * one of three archetype helpers, which fix range, attack interval and move speed, while the row
 * itself gives attack, hp and armour; a trailing `with` then replaces single values for heroes
 * that stray from their archetype. The grade string ties the parts together: the two grade
 * switches and the Legend filter all compare it exactly, and nothing checks its spelling. Fields
 * are filled in textual order when the class is first used, so a field that reads the hero table
 * has to stay below it.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// Every hero. Growth by grade: a better grade starts stronger and grows faster per level, but needs more
/// experience per level (level balance 50, 200, 500, 2000), so a Legend at level 40 (1,560,000 experience)
/// is about ten times a Normal hero at level 40 in attack. Normal heroes make up for it with five times the
/// attack step on over levels: their attack step is one fifth of an Epic's, so over levels bring a Normal hero
/// up to an Epic's pace without passing it, and each grade stays above the one below at every level and over level.
/// </summary>
public static class HeroCatalog
{
    /// <summary>
    /// Ordered from weakest to strongest. The strings must match the switch arms below and the
    /// grade given in each hero row letter for letter, since they are compared as plain text.
    /// </summary>
    public static readonly string[] Grades = ["Normal", "Epic", "Unique", "Legend"];

    /// <summary>
    /// The experience weight of one level. The figure in the class summary follows from it: a
    /// Legend at level 40 has paid 2000 × (1 + 2 + … + 39) = 2000 × 780 = 1,560,000, where a Normal
    /// hero has paid 50 × 780 = 39,000. The last arm catches "Legend" and any other string alike,
    /// so a misspelled grade is weighed as a Legend instead of throwing, and a new grade needs an
    /// arm of its own here and in Rates.
    /// </summary>
    public static int LevelBalance(string grade) => grade switch
    {
        "Normal" => 50,
        "Epic" => 200,
        "Unique" => 500,
        _ => 2000,
    };

    /// <summary>Per-level growth of attack, hp and armour by grade.</summary>
    public static (int Atk, int Hp, float Armor) Rates(string grade) => grade switch
    {
        "Normal" => (1, 30, 0.15f),
        "Epic" => (5, 50, 0.25f),
        "Unique" => (8, 80, 0.35f),
        _ => (14, 140, 0.5f),
    };

    /// <summary>
    /// Keeps the rows short. All four arguments are strings, so the order Korean, Japanese,
    /// Chinese, English is held only by position; swapping two of them still compiles and puts a
    /// name under the wrong language.
    /// </summary>
    static Text4 T(string ko, string ja, string zh, string en) => new(ko, ja, zh, en);

    // Archetypes: melee (short range, sturdy), ranged (long range, quick), caster (mid range, slow, splash).
    static HeroDef Melee(string id, string grade, Text4 name, string effect, string[] skills, string? passive, int atk, int hp, float armor) =>
        new(id, grade, name, effect, skills, passive) { Atk = atk, Hp = hp, Armor = armor, AtkRange = 1.2f, AtkSpeed = 1.2f, MoveSpeed = 1.1f, HpRegen = 1 };

    /// <summary>
    /// AtkSpeed is an interval, so the smaller number is the quicker attack: 1.0 here against 1.2
    /// for melee and 1.5 for casters. Critical chance is raised from the HeroDef default of 5 to 8,
    /// and HpRegen stays 0 because only the melee helper sets it.
    /// </summary>
    static HeroDef Ranged(string id, string grade, Text4 name, string effect, string[] skills, string? passive, int atk, int hp, float armor) =>
        new(id, grade, name, effect, skills, passive) { Atk = atk, Hp = hp, Armor = armor, AtkRange = 2.6f, AtkSpeed = 1.0f, MoveSpeed = 1.2f, CriticalChance = 8 };

    /// <summary>
    /// Critical chance keeps the default of 5 and HpRegen stays 0. No stat set here makes an attack
    /// splash; that shows only in the effect name, which ends in "_splash" for some casters and not
    /// for others.
    /// </summary>
    static HeroDef Caster(string id, string grade, Text4 name, string effect, string[] skills, string? passive, int atk, int hp, float armor) =>
        new(id, grade, name, effect, skills, passive) { Atk = atk, Hp = hp, Armor = armor, AtkRange = 2.2f, AtkSpeed = 1.5f, MoveSpeed = 1.0f };

    /// <summary>
    /// Level 1 stats. Attack and hp bands do not overlap between grades: attack runs 16 to 28, 36
    /// to 52, 70 to 90 and 135 to 160, so a new row should stay inside its grade's band to keep the
    /// ranking. With the steps of Rates, noob_knight reaches 26 + 39 × 1 = 65 attack at level 40
    /// and legend_swordmaster 150 + 39 × 14 = 696. A `with` changes only what it names: theif gets
    /// a shorter range and a quicker attack but keeps the critical chance of 8. Ids are used as
    /// written, odd spellings included.
    /// </summary>
    public static readonly HeroDef[] Heroes =
    [
        // Normal: the seven starters first, in the order of the first-run records.
        Melee("noob_knight", "Normal", T("초보 기사", "見習い騎士", "见习骑士", "Novice Knight"), "attack_sword", ["PushiRo", "WaterSheild"], "UlmaPassive", 26, 420, 4),
        Caster("noob_magition", "Normal", T("초보 마법사", "見習い魔法使い", "见习法师", "Novice Mage"), "attack_fireball_splash", ["FireBall", "IceBall"], "FireAttack", 24, 280, 1),
        Ranged("noob_archer", "Normal", T("초보 궁수", "見習い弓使い", "见习弓手", "Novice Archer"), "attack_arrow", ["PowerOfArcher", "JhawkShot"], "MultiShot", 20, 300, 1.5f),
        Caster("noob_healer", "Normal", T("초보 힐러", "見習いヒーラー", "见习治疗师", "Novice Healer"), "attack_holy", ["AllHeal", "NaturalHeal"], "VampireAll", 16, 320, 2),
        Caster("ddongcat", "Normal", T("똥냥이", "うんこネコ", "便便猫", "Poop Cat"), "attack_poop", ["FireCatSpray", "ToxicGass"], "SlowAttack", 22, 300, 2) with { AtkSpeed = 1.3f },
        Ranged("theif", "Normal", T("도적", "盗賊", "盗贼", "Thief"), "attack_knife", ["GoldSteal", "KnifeBarrier"], "GoldMe", 19, 310, 2) with { AtkRange = 2.0f, AtkSpeed = 0.9f },
        Caster("chemist", "Normal", T("연금술사", "錬金術師", "炼金术士", "Chemist"), "attack_potion_splash", ["AcidRain", "TriggerBoomb"], "FireAttack", 23, 290, 1.5f),
        Melee("farmer_bob", "Normal", T("농부 밥", "農夫ボブ", "农夫鲍勃", "Farmer Bob"), "attack_pitchfork", ["WildCrush", "EarthQuake"], "BerserkAttack", 28, 450, 3),
        Ranged("skelly", "Normal", T("해골 병사", "ガイコツ兵", "骷髅小兵", "Skelly"), "attack_bone", ["SkeletonShoot", "BlackWater"], "SlowAttack", 21, 300, 2),
        Melee("pandaman", "Normal", T("판다맨", "パンダマン", "熊猫人", "Panda Man"), "attack_bamboo", ["BambooRain", "RockStun"], "ArmorAttack", 27, 480, 3.5f),
        // Epic
        Melee("kingoldlin", "Epic", T("황금왕 골드린", "黄金王ゴールドリン", "黄金王金德林", "King Goldlin"), "attack_goldhammer", ["GoldMultiple", "Greedy"], "GoldMe", 48, 760, 6),
        Ranged("jhawk", "Epic", T("제이호크", "ジェイホーク", "杰鹰", "J-Hawk"), "attack_arrow2", ["JhawkMultiShot", "FasterShoot"], "MultiShot", 40, 560, 3),
        Melee("lionheart", "Epic", T("사자왕", "獅子王", "狮心王", "Lionheart"), "attack_claw", ["LionRage", "LionShout"], "LionNail", 52, 820, 7),
        Melee("garimac", "Epic", T("가리막", "ガリマック", "加里马克", "Garimac"), "attack_axe", ["GarimacRage", "GarimacFury"], "BerserkAttack", 50, 880, 7),
        Caster("flora", "Epic", T("플로라", "フローラ", "芙罗拉", "Flora"), "attack_petal", ["FlowerBuff", "TotemHeal"], "VampireAll", 36, 600, 4),
        Caster("totemist", "Epic", T("토템술사", "トーテム使い", "图腾师", "Totemist"), "attack_totem", ["TotemArmor", "FireWall"], "SlowAttack", 40, 640, 4),
        Melee("bloodknight", "Epic", T("피의 기사", "血の騎士", "鲜血骑士", "Blood Knight"), "attack_bloodsword", ["BloodGive", "BloodHole"], "Vampire", 50, 800, 6),
        Ranged("starlight", "Epic", T("별빛 소녀", "星明かりの少女", "星光少女", "Starlight"), "attack_star", ["StarBless", "StarGravity"], "StarAttack", 42, 560, 3),
        Ranged("gambler", "Epic", T("도박사", "ギャンブラー", "赌徒", "Gambler"), "attack_card", ["GambleJoker", "GambleTime"], "CriticalPassive", 44, 580, 3),
        Ranged("huntress", "Epic", T("여사냥꾼", "女狩人", "女猎手", "Huntress"), "attack_arrow3", ["HunterMaster", "FireCanon"], "CriticalPassive", 43, 570, 3) with { CriticalChance = 12 },
        Caster("bomber", "Epic", T("폭탄병", "爆弾兵", "爆破兵", "Bomber"), "attack_bomb_splash", ["NuclearBomb", "FireBurst"], "FireAttack", 46, 620, 4),
        Caster("windy", "Epic", T("바람의 정령사", "風の精霊使い", "风之精灵师", "Windy"), "attack_wind", ["MiniCyclone", "Cyclone"], "SlowAttack", 42, 600, 4),
        // Unique
        Caster("liana", "Unique", T("리아나", "リアナ", "莉安娜", "Liana"), "attack_lightning", ["LightningBolt", "LightningArea"], "ThunderAttack", 72, 1000, 6),
        Ranged("siegebow", "Unique", T("공성 사수", "攻城射手", "攻城射手", "Siege Bow"), "attack_bigarrow", ["SiegeMode", "HawkEye"], "MultiShot", 78, 980, 6) with { AtkRange = 2.8f, AtkSpeed = 1.2f },
        Melee("ulma", "Unique", T("울마", "ウルマ", "乌尔玛", "Ulma"), "attack_hammer", ["UlmasPower", "UlmasRage"], "UlmaPassive", 88, 1400, 10),
        Ranged("tess", "Unique", T("테스", "テス", "泰丝", "Tess"), "attack_darkarrow", ["TessWants", "BlackBall"], "CriticalPassive", 76, 1000, 6),
        Melee("goliath", "Unique", T("골리앗", "ゴリアテ", "歌利亚", "Goliath"), "attack_club", ["GoliathBless", "GoliathSmash"], "ArmorAttack", 84, 1500, 12),
        Caster("meteor_mage", "Unique", T("운석술사", "隕石術師", "陨石术士", "Meteor Mage"), "attack_meteor_splash", ["MeteorStorm", "Flame"], "FireAttack", 80, 950, 5),
        Caster("rainbow", "Unique", T("레인보우", "レインボー", "彩虹", "Rainbow"), "attack_rainbow", ["RainbowBeam", "RainbowRing"], "SlowAttack", 74, 980, 5),
        Caster("darkpriest", "Unique", T("어둠의 사제", "闇の司祭", "暗影祭司", "Dark Priest"), "attack_darkorb", ["LifeDrain", "BloodMagic"], "VampireAll", 70, 1050, 6),
        Caster("thunderlord", "Unique", T("뇌제", "雷帝", "雷帝", "Thunder Lord"), "attack_thunder_splash", ["ThunderGod", "ThunderBall"], "ThunderAttack", 82, 1100, 7),
        Melee("swordsaint", "Unique", T("검의 성자", "剣の聖者", "剑之圣者", "Sword Saint"), "attack_katana", ["SwordGod", "SwordForce"], "BerserkAttack", 90, 1250, 9),
        // Legend (the dungeon's legend-hero roll offers these four)
        Melee("legend_swordmaster", "Legend", T("전설의 검성", "伝説の剣聖", "传说剑圣", "Legendary Sword Master"), "attack_legendsword", ["BloodOfFirst", "MegaCrush"], "legend_SwordMaster", 150, 2400, 15),
        Melee("legend_vampire", "Legend", T("전설의 흡혈귀", "伝説の吸血鬼", "传说吸血鬼", "Legendary Vampire"), "attack_bloodorb", ["BloodFury", "BlackHole"], "legend_vamp", 140, 2200, 12),
        Melee("legend_titan", "Legend", T("전설의 거인", "伝説の巨人", "传说巨人", "Legendary Titan"), "attack_titan", ["StarStorm", "StarField"], "legend_goliath", 135, 3000, 20),
        Caster("legend_phoenix", "Legend", T("전설의 불사조", "伝説の不死鳥", "传说不死鸟", "Legendary Phoenix"), "attack_phoenix_splash", ["LightFireWall"], "FireAttack", 160, 2000, 10),
    ];

    /// <summary>
    /// Picked by grade, so a new Legend row joins by itself, in table order. It must stay below
    /// Heroes: placed above, it would run while Heroes is still null, and the class would fail to
    /// initialise.
    /// </summary>
    public static readonly string[] LegendCandidates = Heroes.Where(h => h.Grade == "Legend").Select(h => h.Id).ToArray();
}
