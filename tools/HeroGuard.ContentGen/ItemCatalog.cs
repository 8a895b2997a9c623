/*
 * Defines the items and computes their stats and prices from a few strength formulas. The tables
 * hold ids, names and a power figure; All walks the shop tiers, then the epic families, then the
 * boss items, works out a strength p for each variant and hands the item to Bonus, which fills in
 * the two stats belonging to its slot. Slot numbers 0 to 3 index BaseIds and Names as well as
 * choosing the bonus, so the arrays of a family must keep that order. Boss strength also depends
 * on the order of bosses in MonsterCatalog.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// Items. Prices: the shop's Normal items step from 500 gold (the tutorial's "woodSword", well inside the
/// 2000 gold the item tutorial gives) to 60,000; drops and boss items are worth about a stage's gold and sell
/// for half. Epic drops come in grades 1 to 5 ("{base}_{grade}"), each grade a quarter stronger than the last;
/// boss items in tiers 1 to 3 ("{base}_{tier}") follow the dungeon depth at which the boss was beaten.
/// </summary>
public static class ItemCatalog
{
    static Text4 T(string ko, string ja, string zh, string en) => new(ko, ja, zh, en);

    /// <summary>
    /// The index is the slot number used as ItemDef.Parts, so the order must match the slot cases
    /// in Bonus.
    /// </summary>
    public static readonly string[] SlotNames = ["weapon", "shield", "boots", "ring"];

    /// <summary>Shop items: four tiers of each slot, bought for gold.</summary>
    public static readonly ItemFamily[] ShopTiers =
    [
        new("wood", T("나무", "木", "木制", "Wood"), ["woodSword", "woodShield", "leatherBoots", "copperRing"],
            [T("나무 검", "木の剣", "木剑", "Wooden Sword"), T("나무 방패", "木の盾", "木盾", "Wooden Shield"), T("가죽 장화", "革のブーツ", "皮靴", "Leather Boots"), T("구리 반지", "銅の指輪", "铜戒指", "Copper Ring")], 1),
        new("iron", T("철", "鉄", "铁制", "Iron"), ["ironSword", "ironShield", "ironBoots", "silverRing"],
            [T("철 검", "鉄の剣", "铁剑", "Iron Sword"), T("철 방패", "鉄の盾", "铁盾", "Iron Shield"), T("철 장화", "鉄のブーツ", "铁靴", "Iron Boots"), T("은 반지", "銀の指輪", "银戒指", "Silver Ring")], 2),
        new("steel", T("강철", "鋼", "钢制", "Steel"), ["steelSword", "steelShield", "steelBoots", "goldRing"],
            [T("강철 검", "鋼の剣", "钢剑", "Steel Sword"), T("강철 방패", "鋼の盾", "钢盾", "Steel Shield"), T("강철 장화", "鋼のブーツ", "钢靴", "Steel Boots"), T("금 반지", "金の指輪", "金戒指", "Gold Ring")], 3),
        new("mithril", T("미스릴", "ミスリル", "秘银", "Mithril"), ["mithrilSword", "mithrilShield", "mithrilBoots", "mithrilRing"],
            [T("미스릴 검", "ミスリルの剣", "秘银剑", "Mithril Sword"), T("미스릴 방패", "ミスリルの盾", "秘银盾", "Mithril Shield"), T("미스릴 장화", "ミスリルのブーツ", "秘银靴", "Mithril Boots"), T("미스릴 반지", "ミスリルの指輪", "秘银戒指", "Mithril Ring")], 4),
    ];

    /// <summary>
    /// Runs parallel to ShopTiers: entry t is the price of each of the four items in tier t. A tier
    /// added without a price here makes All throw an index error when it reaches that tier.
    /// </summary>
    static readonly int[] ShopPrices = [500, 3000, 15000, 60000];

    /// <summary>Epic drop families: one per world area (its monsters drop it), the last from the dungeon.</summary>
    public static readonly ItemFamily[] EpicFamilies =
    [
        new("leaf", T("숲의 세트", "森のセット", "森林套装", "Forest Set"), ["leafBlade", "leafShield", "leafBoots", "leafRing"],
            [T("잎새 검", "若葉の剣", "叶刃", "Leaf Blade"), T("잎새 방패", "若葉の盾", "叶盾", "Leaf Shield"), T("잎새 장화", "若葉のブーツ", "叶靴", "Leaf Boots"), T("잎새 반지", "若葉の指輪", "叶戒", "Leaf Ring")], 0),
        new("grave", T("묘지의 세트", "墓地のセット", "幽冥套装", "Graveyard Set"), ["graveBlade", "graveShield", "graveBoots", "graveRing"],
            [T("묘지기 검", "墓守の剣", "守墓人之刃", "Grave Blade"), T("묘지기 방패", "墓守の盾", "守墓人之盾", "Grave Shield"), T("묘지기 장화", "墓守のブーツ", "守墓人之靴", "Grave Boots"), T("묘지기 반지", "墓守の指輪", "守墓人之戒", "Grave Ring")], 1),
        new("warlord", T("전쟁군주 세트", "将軍のセット", "督军套装", "Warlord Set"), ["warlordAxe", "warlordShield", "warlordBoots", "warlordRing"],
            [T("전쟁군주 도끼", "将軍の斧", "战争领主之斧", "Warlord Axe"), T("전쟁군주 방패", "将軍の盾", "战争领主之盾", "Warlord Shield"), T("전쟁군주 장화", "将軍のブーツ", "战争领主之靴", "Warlord Boots"), T("전쟁군주 반지", "将軍の指輪", "战争领主之戒", "Warlord Ring")], 2),
        new("frost", T("서리의 세트", "霜のセット", "冰霜套装", "Frost Set"), ["frostBlade", "frostShield", "frostBoots", "frostRing"],
            [T("서리 검", "霜の剣", "冰霜之刃", "Frost Blade"), T("서리 방패", "霜の盾", "冰霜之盾", "Frost Shield"), T("서리 장화", "霜のブーツ", "冰霜之靴", "Frost Boots"), T("서리 반지", "霜の指輪", "冰霜之戒", "Frost Ring")], 3),
        new("infernal", T("지옥불 세트", "獄炎のセット", "狱火套装", "Infernal Set"), ["infernalBlade", "infernalShield", "infernalBoots", "infernalRing"],
            [T("지옥불 검", "獄炎の剣", "狱火之刃", "Infernal Blade"), T("지옥불 방패", "獄炎の盾", "狱火之盾", "Infernal Shield"), T("지옥불 장화", "獄炎のブーツ", "狱火之靴", "Infernal Boots"), T("지옥불 반지", "獄炎の指輪", "狱火之戒", "Infernal Ring")], 4),
        new("abyss", T("심연의 세트", "深淵のセット", "深渊套装", "Abyss Set"), ["abyssBlade", "abyssShield", "abyssBoots", "abyssRing"],
            [T("심연 검", "深淵の剣", "深渊之刃", "Abyss Blade"), T("심연 방패", "深淵の盾", "深渊之盾", "Abyss Shield"), T("심연 장화", "深淵のブーツ", "深渊之靴", "Abyss Boots"), T("심연 반지", "深淵の指輪", "深渊之戒", "Abyss Ring")], 5),
    ];

    /// <summary>Each boss's own two items (its drop list), by boss id; their slots follow the base id's kind.</summary>
    public static readonly (string Boss, string BaseId, int Parts, Text4 Name)[] BossItems =
    [
        ("boss_grimac", "grimacAxe", 0, T("그리막의 도끼", "グリマックの斧", "格里马克之斧", "Grimac's Axe")),
        ("boss_grimac", "grimacHide", 1, T("그리막의 가죽 방패", "グリマックの革盾", "格里马克皮盾", "Grimac's Hide")),
        ("boss_skeleton", "reaperScythe", 0, T("사신의 낫", "死神の鎌", "死神镰刀", "Reaper's Scythe")),
        ("boss_skeleton", "reaperCloak", 1, T("사신의 망토", "死神のマント", "死神斗篷", "Reaper's Cloak")),
        ("boss_balensa", "balensaStaff", 0, T("발렌사의 지팡이", "バレンサの杖", "巴伦萨之杖", "Balensa's Staff")),
        ("boss_balensa", "balensaRing", 3, T("발렌사의 반지", "バレンサの指輪", "巴伦萨之戒", "Balensa's Ring")),
        ("boss_masterdevil", "masterScepter", 0, T("마스터의 홀", "マスターの王笏", "大师权杖", "Master's Scepter")),
        ("boss_masterdevil", "masterCloak", 1, T("마스터의 망토", "マスターのマント", "大师斗篷", "Master's Cloak")),
        ("boss_satanegg", "eggshellGuard", 1, T("알껍데기 방패", "卵殻の盾", "蛋壳之盾", "Eggshell Guard")),
        ("boss_satanegg", "yolkRing", 3, T("노른자 반지", "黄身の指輪", "蛋黄戒指", "Yolk Ring")),
        ("boss_satanchild", "imphornRing", 3, T("작은 뿔 반지", "小角の指輪", "小角戒指", "Imp Horn Ring")),
        ("boss_satanchild", "impWings", 2, T("작은 날개 장화", "小翼のブーツ", "小翼之靴", "Imp Wings")),
        ("boss_satan", "satanTrident", 0, T("사탄의 삼지창", "サタンの三叉槍", "撒旦三叉戟", "Satan's Trident")),
        ("boss_satan", "satanCrown", 3, T("사탄의 왕관 반지", "サタンの冠の指輪", "撒旦王冠戒", "Satan's Crown")),
        ("boss_satanfinal", "hellfireBlade", 0, T("업화의 검", "業火の剣", "业火之剑", "Hellfire Blade")),
        ("boss_satanfinal", "hellfireAegis", 1, T("업화의 방패", "業火の盾", "业火之盾", "Hellfire Aegis")),
        ("boss_druid", "druidStaff", 0, T("드루이드의 지팡이", "ドルイドの杖", "德鲁伊之杖", "Druid's Staff")),
        ("boss_druid", "druidBark", 1, T("드루이드의 나무껍질 방패", "ドルイドの樹皮の盾", "德鲁伊树皮盾", "Druid's Bark")),
        ("boss_realskeletonking", "royalBoneSword", 0, T("왕의 뼈검", "王の骨剣", "王之骨剑", "Royal Bone Sword")),
        ("boss_realskeletonking", "royalBoneBoots", 2, T("왕의 뼈 장화", "王の骨のブーツ", "王之骨靴", "Royal Bone Boots")),
        ("boss_babydevil", "cradleRing", 3, T("요람의 반지", "揺りかごの指輪", "摇篮戒指", "Cradle Ring")),
        ("boss_babydevil", "cradleBoots", 2, T("요람의 장화", "揺りかごのブーツ", "摇篮之靴", "Cradle Boots")),
        ("boss_dark_blacklion", "lionClaw", 0, T("흑사자의 발톱", "黒獅子の爪", "黑狮之爪", "Black Lion's Claw")),
        ("boss_dark_blacklion", "lionMane", 1, T("흑사자의 갈기 방패", "黒獅子のたてがみ盾", "黑狮鬃毛盾", "Black Lion's Mane")),
    ];

    /// <summary>
    /// Sets the grade suffixes both in All and in ItemTables.Sets, so the members listed for a set
    /// match the item ids that exist.
    /// </summary>
    public const int EpicGrades = 5;
    /// <summary>
    /// Shared with ItemTables.Sets for the same reason. Raising it also needs more entries in
    /// Roman, which All indexes by tier - 1.
    /// </summary>
    public const int BossTiers = 3;

    static readonly string[] Roman = ["I", "II", "III"];

    /// <summary>Slot bonuses at strength p (1 = the first shop tier).</summary>
    static ItemDef Bonus(ItemDef item, double p) => item.Parts switch
    {
        0 => item with { Atk = R(10 * p), CriticalRate = R(0.05 * p) },
        1 => item with { Armor = R(2 * p), Hp = R(5 * p) },
        2 => item with { MoveSpeed = R(0.08 * p), AtkSpeed = R(0.02 * p) },
        _ => item with { Cooltime = R(Math.Min(0.3, 0.025 * p)), CriticalChance = R(2 * p) },
    };

    /// <summary>
    /// Rounds to three decimals while still in double, then narrows to float, to keep long
    /// fractions out of the stats. For example leafBlade_2 has p = 1.875, so its CriticalRate of
    /// 0.09375 becomes 0.094.
    /// </summary>
    static float R(double v) => (float)Math.Round(v, 3);

    /// <summary>
    /// A lazy iterator: each enumeration builds the items afresh, in the same order. Bonus copies
    /// the item and replaces only its slot's two stats, so gold, cristal and the special effects
    /// set in the initialisers below survive. Its ring cooldown stops at 0.3, reached at p = 12:
    /// abyssRing_3 with p = 11.25 gets 0.281, while abyssRing_4 and abyssRing_5 both get 0.3.
    /// </summary>
    public static IEnumerable<ItemDef> All()
    {
        for (int t = 0; t < ShopTiers.Length; t++)
        {
            var family = ShopTiers[t];
            // Shop items use the family's Power directly as p and carry no suffix on the id. Tier
            // 1 gives woodSword 10 Atk for 500 gold; tier 4 gives mithrilSword 40 Atk for 60,000.
            for (int part = 0; part < 4; part++)
                yield return Bonus(new ItemDef(family.BaseIds[part], "normal", part, family.Names[part]) { Gold = ShopPrices[t] }, family.Power);
        }
        // Each family yields 20 items, five grades for each of four slots. A grade adds a quarter
        // of the grade 1 strength without compounding, so grade 5 is exactly twice grade 1. For
        // frostBlade_3, Power 3 and grade 3 give p = (1.5 + 3.6) * 1.5 = 7.65, hence 76.5 Atk; its
        // price is 2000 * 8 * 3 = 48,000 gold and 5 * 4 * 3 = 60 cristal. Magic appears only on
        // rings from grade 3.
        foreach (var family in EpicFamilies)
        {
            for (int part = 0; part < 4; part++)
                for (int grade = 1; grade <= EpicGrades; grade++)
                {
                    // An area's epic set starts a little above the best shop tier that area's gold buys.
                    double p = (1.5 + 1.2 * family.Power) * (1 + 0.25 * (grade - 1));
                    var name = family.Names[part];
                    var item = new ItemDef($"{family.BaseIds[part]}_{grade}", "epic", part,
                        new Text4($"{name.Ko} +{grade}", $"{name.Ja} +{grade}", $"{name.Zh} +{grade}", $"{name.En} +{grade}"))
                    {
                        Gold = Balance.RoundTo(2000 * Math.Pow(2, family.Power) * grade, 100),
                        Cristal = 5 * (family.Power + 1) * grade,
                        Magic = part == 3 && grade >= 3 ? 1 : 0,
                    };
                    yield return Bonus(item, p);
                }
        }
        foreach (var (boss, baseId, part, name) in BossItems)
        {
            var kind = MonsterCatalog.Get(boss);
            // Rank is the boss's zero-based place among the kinds of type "boss" in
            // MonsterCatalog.All, so reordering them there changes the strength and price of these
            // items. A kind of another type would get -1, which turns the rank + 1 factors below
            // into 0. ItemTables.Sets derives its rank from the same list and should stay in step.
            int rank = Array.IndexOf(MonsterCatalog.All.Where(k => k.Type == "boss").ToArray(), kind);
            for (int tier = 1; tier <= BossTiers; tier++)
            {
                // Boss items beat the epic set of their area and gain half again per tier.
                double p = (3 + 0.6 * rank) * (1 + 0.5 * (tier - 1));
                // The id carries the tier as a digit and the displayed name carries it as a Roman
                // numeral.
                string roman = Roman[tier - 1];
                var item = new ItemDef($"{baseId}_{tier}", "unique", part,
                    new Text4($"{name.Ko} {roman}", $"{name.Ja} {roman}", $"{name.Zh} {roman}", $"{name.En} {roman}"))
                {
                    Gold = Balance.RoundTo(10000 * (rank + 1) * tier, 100),
                    Cristal = 20 * (rank + 1) * tier,
                    Magic = part == 0 ? 1 : part == 3 ? 2 : 0,
                    Vamp = part == 0 ? 5 * (rank + 1) * tier : 0,
                    Stun = part == 0 ? 2 + tier : 0,
                    ReduceMove = part == 2 ? 5 * tier : 0,
                    ReduceHp = part == 1 ? 5 * tier : 0,
                    Death = part == 3 ? tier : 0,
                };
                // Worked example for a weapon of rank 2 at tier 3: p = (3 + 1.2) * 2 = 8.4, so 84
                // Atk, with 10000 * 3 * 3 = 90,000 gold, 180 cristal, 45 Vamp and 5 Stun. As with
                // epic grades the tier step is linear: tier 3 is twice tier 1, not 2.25 times.
                yield return Bonus(item, p);
            }
        }
    }
}
