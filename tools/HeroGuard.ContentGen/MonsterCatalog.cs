/*
 * Defines the monsters as MonsterKind records, built mostly by small helpers, one for each role,
 * that fix the type string and the values shared by that role. Rows that need something a helper
 * does not offer either add a `with` or call the constructor directly. The type string matters
 * outside this class: ItemDropTable picks the scroll rate by it and looks for boss items only on
 * "boss". The area arrays are gathered into Areas, whose index also selects the item family an
 * area drops, and All joins them with the dungeon bosses and the specials for lookup by id.
 */
namespace HeroGuard.ContentGen;

/// <summary>Every monster kind, grouped by the area it lives in. Armour rises by area: it is what makes
/// weak heroes useless later on (10 armour halves-ish a basic hit, 50 takes three quarters).</summary>
public static class MonsterCatalog
{
    /// <summary>
    /// Gold and experience factors stay at 1, so a tougher kind pays no more than a weak one: snail
    /// has 1.8 times the hp share of slime for the same reward. Kinds of type "normal" that should
    /// pay more are written with the constructor instead.
    /// </summary>
    static MonsterKind Normal(string id, Text4 name, double hp, float armor, float speed) =>
        new(id, "normal", name) { HpFactor = hp, Armor = armor, MoveSpeed = speed };

    /// <summary>
    /// The type string is "archer", not the helper's name. Move speed is fixed at 0.5, so the last
    /// two numbers are attack and range, unlike in Normal, where armour is followed by speed. The
    /// 1.2 reward factors pay for the fact that these units hit back.
    /// </summary>
    static MonsterKind Ranged(string id, Text4 name, double hp, float armor, int atk, float range) =>
        new(id, "archer", name)
        {
            HpFactor = hp, Armor = armor, MoveSpeed = 0.5f, Atk = atk, AtkRange = range, AtkSpeed = 2.5f,
            GoldFactor = 1.2, ExpFactor = 1.2,
        };

    /// <summary>
    /// Sets up a unit of the epic group but not its special effect: Heal, AddArmor and AddHp are
    /// all 0 until the row adds one with `with`. Each row that uses this helper sets exactly one of
    /// the three.
    /// </summary>
    static MonsterKind Scripted(string id, Text4 name, double hp, float armor, float speed) =>
        new(id, "epic", name)
        {
            InEpicGroup = true, HpFactor = hp, Armor = armor, MoveSpeed = speed, GoldFactor = 1.5, ExpFactor = 1.5,
        };

    /// <summary>
    /// Takes no hp argument, because the share is fixed at 12 with 15 times the gold and
    /// experience. The two numbers in a row are therefore armour and speed, and a mid-boss with
    /// another hp share has to be written out in full, as mid_blackslime is with 10.
    /// </summary>
    static MonsterKind Mid(string id, Text4 name, float armor, float speed) =>
        new(id, "mid", name) { HpFactor = 12, GoldFactor = 15, ExpFactor = 15, Armor = armor, MoveSpeed = speed };

    /// <summary>
    /// Attack is a range from minAtk to maxAtk, and the single Atk value stays 0. Nothing checks
    /// the order of the two, so each row has to give the smaller one first. The reward factors are
    /// 50 whatever the hp share, so a boss with a low share pays as much as one with a high share
    /// unless the row overrides it.
    /// </summary>
    static MonsterKind Boss(string id, Text4 name, double hp, float armor, int minAtk, int maxAtk) =>
        new(id, "boss", name)
        {
            HpFactor = hp, GoldFactor = 50, ExpFactor = 50, Armor = armor, MoveSpeed = 0.4f,
            MinAtk = minAtk, MaxAtk = maxAtk, AtkRange = 3f, AtkSpeed = 2.5f,
        };

    /// <summary>
    /// Argument order is Korean, Japanese, Chinese, English, as in HeroCatalog; the compiler can't
    /// tell a swapped pair apart.
    /// </summary>
    static Text4 T(string ko, string ja, string zh, string en) => new(ko, ja, zh, en);

    /// <summary>The five special monsters and the dark energy: their table rows are used as they stand,
    /// without a stage curve, so their hp is fixed and modest.</summary>
    public static readonly MonsterKind[] Specials =
    [
        new("boomman", "epic", T("붐맨", "ボムマン", "爆弹人", "Boomman")) { InEpicGroup = true, BaseHp = 120, BaseGold = 30, BaseExp = 10, MoveSpeed = 0.7f },
        new("iceman", "epic", T("아이스맨", "アイスマン", "冰人", "Iceman")) { InEpicGroup = true, BaseHp = 120, BaseGold = 30, BaseExp = 10, MoveSpeed = 0.7f },
        new("goblin", "epic", T("고블린", "ゴブリン", "哥布林", "Goblin")) { InEpicGroup = true, BaseHp = 200, BaseGold = 50, BaseExp = 10, MoveSpeed = 0.9f },
        new("healman", "epic", T("힐맨", "ヒールマン", "治疗人", "Healman")) { InEpicGroup = true, BaseHp = 100, BaseGold = 30, BaseExp = 10, MoveSpeed = 0.8f },
        new("goblinlucky", "epic", T("행운의 고블린", "幸運のゴブリン", "幸运哥布林", "Lucky Goblin")) { InEpicGroup = true, BaseHp = 400, BaseGold = 100, BaseExp = 20, MoveSpeed = 1.0f },
        new("mid_darkenergy", "mid", T("어둠의 기운", "闇のオーラ", "黑暗能量", "Dark Energy")) { BaseHp = 15000, BaseGold = 500, BaseExp = 300, Armor = 10, MoveSpeed = 0.3f },
    ];

    /// <summary>
    /// The slime is the yardstick, with hp share 1.0 and no armour. Armour here runs from 0 to 2,
    /// the boss included, which leaves room for the later areas to rise.
    /// </summary>
    public static readonly MonsterKind[] Area0 =
    [
        Normal("slime", T("슬라임", "スライム", "史莱姆", "Slime"), 1.0, 0, 0.5f),
        Normal("redslime", T("빨간 슬라임", "レッドスライム", "红史莱姆", "Red Slime"), 1.2, 0, 0.55f),
        Normal("mushroom", T("버섯돌이", "キノコ坊や", "蘑菇仔", "Mushroom"), 1.3, 0.5f, 0.5f),
        Normal("bat", T("박쥐", "コウモリ", "蝙蝠", "Bat"), 0.9, 0, 0.8f),
        Normal("snail", T("달팽이", "カタツムリ", "蜗牛", "Snail"), 1.8, 1.5f, 0.35f),
        Normal("beetle", T("딱정벌레", "カブトムシ", "甲虫", "Beetle"), 1.5, 1, 0.5f),
        Normal("wolf", T("늑대", "オオカミ", "野狼", "Wolf"), 1.4, 0.5f, 0.75f),
        Normal("boar", T("멧돼지", "イノシシ", "野猪", "Boar"), 1.7, 1, 0.6f),
        Ranged("elfranger", T("엘프 레인저", "エルフレンジャー", "精灵游侠", "Elf Ranger"), 1.1, 0.5f, 2, 2.2f),
        Scripted("treeman", T("나무 정령", "樹の精", "树精", "Treeman"), 2.0, 1, 0.45f) with { Heal = 40 },
        Scripted("mudman", T("진흙 인간", "マッドマン", "泥人", "Mudman"), 2.0, 1, 0.45f) with { AddArmor = 1 },
        Mid("mid_stonegolem", T("스톤 골렘", "ストーンゴーレム", "石头魔像", "Stone Golem"), 2, 0.4f),
        Boss("boss_grimac", T("그리막", "グリマック", "格里马克", "Grimac"), 40, 2, 30, 50),
    ];

    /// <summary>
    /// Armour runs from 1 to 5. cursedSkull, bombskeleton and summonerskeleton skip the Normal
    /// helper only to raise their rewards; they are still of type "normal" and outside the epic
    /// group. AddHp is used on two scales here, 0.05 for vampskeleton but 10 and 15 for the other
    /// two, so don't level these values with each other.
    /// </summary>
    public static readonly MonsterKind[] Area1 =
    [
        Normal("skeleton", T("스켈레톤", "スケルトン", "骷髅兵", "Skeleton"), 1.0, 2, 0.55f),
        Normal("zombie", T("좀비", "ゾンビ", "僵尸", "Zombie"), 1.4, 2.5f, 0.4f),
        Normal("ghost", T("유령", "ゴースト", "幽灵", "Ghost"), 0.9, 1, 0.8f),
        Normal("bonedog", T("해골 개", "ボーンドッグ", "骨犬", "Bone Dog"), 1.1, 2, 0.8f),
        Normal("gravebat", T("무덤 박쥐", "墓場コウモリ", "墓地蝙蝠", "Grave Bat"), 0.9, 1.5f, 0.9f),
        Normal("ghoul", T("구울", "グール", "食尸鬼", "Ghoul"), 1.3, 3, 0.6f),
        Normal("mummy", T("미라", "ミイラ", "木乃伊", "Mummy"), 1.7, 3.5f, 0.4f),
        Ranged("skeletonbowman", T("해골 궁수", "スケルトン弓兵", "骷髅弓手", "Skeleton Bowman"), 1.0, 2, 3, 2.4f),
        new("cursedSkull", "normal", T("저주받은 해골", "呪われた髑髏", "诅咒骷髅头", "Cursed Skull")) { HpFactor = 1.5, Armor = 3, MoveSpeed = 0.5f, GoldFactor = 1.5, ExpFactor = 1.5 },
        new("bombskeleton", "normal", T("폭탄 해골", "ボムスケルトン", "炸弹骷髅", "Bomb Skeleton")) { HpFactor = 1.2, Armor = 2, MoveSpeed = 0.6f, GoldFactor = 1.3, ExpFactor = 1.3 },
        new("summonerskeleton", "normal", T("소환사 해골", "召喚士スケルトン", "召唤骷髅", "Summoner Skeleton")) { HpFactor = 2.0, Armor = 3, MoveSpeed = 0.45f, GoldFactor = 2, ExpFactor = 2 },
        Scripted("vampskeleton", T("흡혈 해골", "吸血スケルトン", "吸血骷髅", "Vampire Skeleton"), 1.8, 3, 0.55f) with { AddHp = 0.05f },
        Scripted("deathskeleton", T("죽음의 해골", "死神スケルトン", "死亡骷髅", "Death Skeleton"), 1.8, 3, 0.5f) with { AddHp = 10 },
        Scripted("priest_skeleton", T("사제 해골", "司祭スケルトン", "祭司骷髅", "Priest Skeleton"), 1.6, 2, 0.5f) with { AddHp = 15 },
        Mid("mid_bigskeleton", T("거대 해골", "巨大スケルトン", "巨型骷髅", "Giant Skeleton"), 4, 0.4f),
        new("mid_blackslime", "mid", T("블랙 슬라임", "ブラックスライム", "黑色史莱姆", "Black Slime")) { HpFactor = 10, GoldFactor = 15, ExpFactor = 15, Armor = 3, MoveSpeed = 0.45f },
        Mid("mid_blackdevilskeleton", T("흑마 해골", "黒魔スケルトン", "黑魔骷髅", "Black Devil Skeleton"), 5, 0.4f),
        Boss("boss_skeleton", T("해골 대장", "スケルトン将軍", "骷髅将军", "Skeleton General"), 40, 5, 120, 180),
    ];

    /// <summary>
    /// Armour runs from 4 to 9. The three cursed farmer orcs share an hp share of 1.6 and differ
    /// mainly in the one effect each sets: AddArmor, Heal or AddHp. The orcshaman is a plain Normal
    /// unit in spite of its name and sets none of them.
    /// </summary>
    public static readonly MonsterKind[] Area2 =
    [
        Normal("farmerorc", T("농부 오크", "農夫オーク", "农夫兽人", "Farmer Orc"), 1.0, 5, 0.55f),
        Normal("orcwarrior", T("오크 전사", "オーク戦士", "兽人战士", "Orc Warrior"), 1.3, 6, 0.55f),
        Normal("orcshaman", T("오크 주술사", "オーク呪術師", "兽人萨满", "Orc Shaman"), 1.0, 4, 0.5f),
        Normal("warboar", T("전투 멧돼지", "戦闘イノシシ", "战斗野猪", "War Boar"), 1.2, 5, 0.85f),
        Normal("hulorc", T("헐크 오크", "ハルクオーク", "绿巨兽人", "Hulk Orc"), 1.7, 7, 0.45f),
        Normal("orcrider", T("오크 기수", "オークライダー", "兽人骑手", "Orc Rider"), 1.2, 5, 0.9f),
        Normal("ogre", T("오우거", "オーガ", "食人魔", "Ogre"), 2.0, 7, 0.4f),
        Normal("troll", T("트롤", "トロール", "巨魔", "Troll"), 1.8, 6, 0.45f),
        Ranged("orcthrower", T("오크 투창병", "オーク投槍兵", "兽人投矛手", "Orc Thrower"), 1.0, 5, 4, 2.4f),
        Scripted("cursed_farmerorc_armor", T("저주받은 농부 오크(방어)", "呪われた農夫オーク(守)", "诅咒农夫兽人(护甲)", "Cursed Farmer Orc (Armor)"), 1.6, 6, 0.5f) with { AddArmor = 2 },
        Scripted("cursed_farmerorc_heal", T("저주받은 농부 오크(치유)", "呪われた農夫オーク(癒)", "诅咒农夫兽人(治疗)", "Cursed Farmer Orc (Heal)"), 1.6, 5, 0.5f) with { Heal = 300 },
        Scripted("cursed_farmerorc_regen", T("저주받은 농부 오크(재생)", "呪われた農夫オーク(再生)", "诅咒农夫兽人(再生)", "Cursed Farmer Orc (Regen)"), 1.6, 5, 0.5f) with { AddHp = 40 },
        Mid("mid_cursed_hulorc_green", T("저주받은 녹색 헐크 오크", "呪われた緑のハルクオーク", "诅咒绿色巨兽人", "Cursed Green Hulk Orc"), 7, 0.4f),
        Mid("mid_cursed_hulorc_purple", T("저주받은 보라 헐크 오크", "呪われた紫のハルクオーク", "诅咒紫色巨兽人", "Cursed Purple Hulk Orc"), 8, 0.4f),
        Mid("mid_crystalgolem", T("크리스탈 골렘", "クリスタルゴーレム", "水晶魔像", "Crystal Golem"), 9, 0.35f),
        Boss("boss_balensa", T("발렌사", "バレンサ", "巴伦萨", "Balensa"), 40, 8, 350, 500),
    ];

    /// <summary>
    /// Armour runs from 7 to 14. This is the one area without a Scripted row, so none of its units
    /// is in the epic group; the three dark_ kinds of type "normal" stand out by their hp share and
    /// double rewards instead.
    /// </summary>
    public static readonly MonsterKind[] Area3 =
    [
        Normal("icewolf", T("얼음 늑대", "アイスウルフ", "冰狼", "Ice Wolf"), 1.0, 8, 0.8f),
        Normal("yeti", T("예티", "イエティ", "雪人怪", "Yeti"), 1.8, 10, 0.45f),
        Normal("snowman", T("눈사람", "スノーマン", "雪人", "Snowman"), 1.2, 8, 0.5f),
        Normal("frostbat", T("서리 박쥐", "フロストバット", "霜冻蝙蝠", "Frost Bat"), 0.9, 7, 0.9f),
        Normal("icespirit", T("얼음 정령", "氷の精霊", "冰之精灵", "Ice Spirit"), 1.0, 9, 0.7f),
        Normal("frostgiant", T("서리 거인", "霜の巨人", "霜巨人", "Frost Giant"), 2.2, 11, 0.4f),
        Normal("darkknight", T("암흑 기사", "暗黒騎士", "黑暗骑士", "Dark Knight"), 1.6, 11, 0.55f),
        Normal("wraith", T("망령", "レイス", "怨灵", "Wraith"), 1.1, 8, 0.8f),
        Ranged("shadowbow", T("그림자 사수", "影の射手", "暗影射手", "Shadow Bow"), 1.0, 8, 5, 2.5f),
        new("dark_iris", "normal", T("어둠의 아이리스", "闇のアイリス", "黑暗艾莉丝", "Dark Iris")) { HpFactor = 2.0, Armor = 10, MoveSpeed = 0.5f, GoldFactor = 2, ExpFactor = 2 },
        new("dark_noob_healer", "normal", T("어둠의 초보 힐러", "闇の見習いヒーラー", "黑暗见习治疗师", "Dark Novice Healer")) { HpFactor = 1.8, Armor = 9, MoveSpeed = 0.5f, GoldFactor = 2, ExpFactor = 2 },
        new("dark_watercat", "normal", T("어둠의 물고양이", "闇の水ネコ", "黑暗水猫", "Dark Water Cat")) { HpFactor = 1.8, Armor = 9, MoveSpeed = 0.6f, GoldFactor = 2, ExpFactor = 2 },
        Mid("mid_icegolem", T("아이스 골렘", "アイスゴーレム", "寒冰魔像", "Ice Golem"), 12, 0.35f),
        Mid("mid_dark_ulma", T("어둠의 울마", "闇のウルマ", "黑暗乌尔玛", "Dark Ulma"), 12, 0.45f),
        Mid("mid_dark_tess", T("어둠의 테스", "闇のテス", "黑暗泰丝", "Dark Tess"), 11, 0.5f),
        Boss("boss_masterdevil", T("마스터 데빌", "マスターデビル", "恶魔大师", "Master Devil"), 40, 14, 900, 1300),
    ];

    /// <summary>
    /// Armour runs from 11 to 22. There is no mid-boss here but four bosses, with hp shares of 15,
    /// 25, 35 and 50. Each has the full reward factor of 50, and since each is of type "boss", each
    /// also gets the boss scroll rate of 15 in the drop table.
    /// </summary>
    public static readonly MonsterKind[] Area4 =
    [
        Normal("imp", T("임프", "インプ", "小恶魔", "Imp"), 1.0, 12, 0.8f),
        Normal("hellhound", T("지옥견", "ヘルハウンド", "地狱犬", "Hellhound"), 1.2, 13, 0.85f),
        Normal("firedevil", T("불꽃 악마", "炎の悪魔", "火焰恶魔", "Fire Devil"), 1.3, 13, 0.6f),
        Normal("lavagolem", T("용암 골렘", "溶岩ゴーレム", "熔岩魔像", "Lava Golem"), 2.2, 16, 0.35f),
        Normal("demonknight", T("악마 기사", "悪魔騎士", "恶魔骑士", "Demon Knight"), 1.7, 15, 0.55f),
        Normal("hellbat", T("지옥 박쥐", "地獄コウモリ", "地狱蝙蝠", "Hell Bat"), 0.9, 11, 0.95f),
        Ranged("devilmage", T("악마 마법사", "悪魔魔導士", "恶魔法师", "Devil Mage"), 1.0, 12, 6, 2.6f),
        new("angeldevil", "normal", T("타락 천사", "堕天使", "堕落天使", "Fallen Angel")) { HpFactor = 1.8, Armor = 14, MoveSpeed = 0.6f, GoldFactor = 2, ExpFactor = 2 },
        Scripted("armor_devil", T("갑옷 악마", "鎧の悪魔", "铠甲恶魔", "Armor Devil"), 1.8, 16, 0.5f) with { AddArmor = 4 },
        Scripted("regen_devil", T("재생 악마", "再生の悪魔", "再生恶魔", "Regen Devil"), 1.8, 14, 0.5f) with { AddHp = 60 },
        Boss("boss_satanegg", T("사탄의 알", "サタンの卵", "撒旦之卵", "Satan's Egg"), 15, 18, 500, 800),
        Boss("boss_satanchild", T("어린 사탄", "幼きサタン", "幼年撒旦", "Satan Child"), 25, 18, 1500, 2000),
        Boss("boss_satan", T("사탄", "サタン", "撒旦", "Satan"), 35, 20, 2200, 3000),
        Boss("boss_satanfinal", T("진 사탄", "真サタン", "真·撒旦", "True Satan"), 50, 22, 3000, 4000),
    ];

    /// <summary>
    /// The dungeon's own bosses, met on every 25th floor in this order. They pay crystals instead of gold, so
    /// their reward is a hundredth of a world boss's gold: about a hundred crystals on floor 25, three hundred on 100.
    /// </summary>
    public static readonly MonsterKind[] DungeonBosses =
    [
        Boss("boss_druid", T("드루이드", "ドルイド", "德鲁伊", "Druid"), 40, 16, 1500, 2200) with { GoldFactor = 0.5 },
        Boss("boss_realskeletonking", T("해골왕", "スケルトンキング", "骷髅王", "Skeleton King"), 40, 18, 2500, 3500) with { GoldFactor = 0.5 },
        Boss("boss_babydevil", T("아기 악마", "ベビーデビル", "小魔王", "Baby Devil"), 40, 20, 3500, 5000) with { GoldFactor = 0.5 },
        Boss("boss_dark_blacklion", T("어둠의 흑사자", "闇の黒獅子", "黑暗黑狮", "Dark Black Lion"), 40, 24, 5000, 7000) with { GoldFactor = 0.5 },
    ];

    /// <summary>
    /// The position is the area number, and ItemDropTable uses the same index into
    /// ItemCatalog.EpicFamilies, so reordering areas changes what they drop, and a sixth area needs
    /// a family at index 5. It has to stay below the area arrays, because static fields are filled
    /// from top to bottom and an array declared later would be stored as null. Dungeon bosses are
    /// left out since the drop table writes them on their own, with the last family.
    /// </summary>
    public static readonly MonsterKind[][] Areas = [Area0, Area1, Area2, Area3, Area4];

    /// <summary>
    /// Area monsters come first, then dungeon bosses, then specials. It is a query, not a stored
    /// list, so each pass walks the arrays again; the records it yields are the same instances.
    /// </summary>
    public static IEnumerable<MonsterKind> All => Areas.SelectMany(a => a).Concat(DungeonBosses).Concat(Specials);

    /// <summary>
    /// Scans All from the start, so if two kinds shared an id the one from the areas would win over
    /// a dungeon boss or a special. The match is case-sensitive ("cursedSkull" has a capital S),
    /// and an unknown id throws InvalidOperationException instead of returning null.
    /// </summary>
    public static MonsterKind Get(string id) => All.First(k => k.Id == id);
}
