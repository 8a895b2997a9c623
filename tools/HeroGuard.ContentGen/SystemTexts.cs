/*
 * Collects the interface texts of the game under string ids, each with a Korean, Japanese, Chinese
 * and English form. Two small builders make the entries: S takes four separate translations, N
 * repeats one number four times so that it can travel in the same table as the words. The entries
 * sit in two arrays, and All joins them with the arrays of the sibling text classes into a single
 * sequence. The data is fixed at class initialisation and nothing here formats it, so placeholders
 * and numbers pass on exactly as typed.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// "SystemText": interface texts and formats, plus the epic-monster upgrade numbers, which are written the
/// same in every language (they are parsed as numbers).
/// </summary>
public static class SystemTexts
{
    /// <summary>
    /// Builds one translated entry. The returned tuple has no element names; Id and Text come from
    /// the declared type of the array it is put into. The languages are told apart by position
    /// only, so a new entry must follow the order Korean, Japanese, Chinese, English.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>
    /// Builds an entry whose four languages are the same string. The number is passed as text, not
    /// as a double, so it is stored exactly as typed, with a dot as decimal separator whatever the
    /// culture of the machine running the generator: "0.005" stays "0.005" in Korean and in
    /// English. Whoever parses it should therefore read it with the invariant culture. Giving one
    /// language a different value would make game balance depend on the chosen language, which this
    /// helper rules out.
    /// </summary>
    static (string, Text4) N(string id, string number) => (id, new Text4(number, number, number, number));

    /// <summary>
    /// Epic-monster upgrades. Gold steps equal the first-run investments (2000, 2000, 10000, 7500), so every
    /// monster starts at level 1 and level L costs L steps. Per level: the boomman's blast takes half a percent
    /// more of a monster's hp, the iceman freezes half a second longer, the goblins pay a tenth more, the
    /// healman heals 50 more; spawn chances rise by a tenth of a percent a spawn (the goblin's by a twentieth).
    /// </summary>
    public static readonly (string Id, Text4 Text)[] UpgradeNumbers =
    [
        N("avility_boomman_money", "2000"), N("avility_boomman_dmg_basic", "0.005"), N("avility_boomman_rate_basic", "0.1"),
        N("avility_iceman_money", "2000"), N("avility_iceman_dmg_basic", "0.5"), N("avility_iceman_rate_basic", "0.1"),
        N("avility_goblin_money", "10000"), N("avility_goblin_dmg_basic", "0.1"), N("avility_goblin_rate_basic", "0.05"),
        N("avility_healman_money", "7500"), N("avility_healman_dmg_basic", "50"), N("avility_healman_rate_basic", "0.1"),
    ];

    /// <summary>
    /// Placeholders may move within a sentence but must keep their numbers in each language; in
    /// avility_goblin_info {0} is gold and {1} to {2} the crystal range. Numbers typed into the
    /// wording, such as the 200 ads, level 6 or the boomman's +100, are prose and do not follow a
    /// rule changed elsewhere. With {0} at 0.005, that blast text promises a monster with 10000 hp
    /// 150 damage: 50 plus 100. adactive_text is only the end of a sentence: its Japanese form
    /// opens with a particle, so a feature name has to come before it. The ids ending in 0 to 4 run
    /// from lowest to highest.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        // Battle
        S("play_time_start", "전투 시작까지", "戦闘開始まで", "距离战斗开始", "Battle starts in"),
        S("dungeon_start", "던전 {0}층", "ダンジョン {0}階", "地下城 第{0}层", "Dungeon floor {0}"),
        S("play_time_mobcountover", "몬스터가 너무 많습니다! 시간 안에 줄이세요!", "モンスターが多すぎます！時間内に減らしてください！", "怪物太多了！请在时限内消灭它们！", "Too many monsters! Thin them out in time!"),
        S("play_time_last", "마지막 라운드! 모두 물리치세요!", "最終ラウンド！すべて倒してください！", "最后一轮！消灭所有怪物！", "Final round! Defeat them all!"),
        S("play_time_repeat", "{0}초 후 다시 시작", "{0}秒後に再開", "{0}秒后重新开始", "Restarting in {0}s"),
        S("stage_adcound_text", "광고 시청 {0}/200회 달성 시 반복 사용 가능", "広告視聴{0}/200回でリピート解放", "观看广告{0}/200次后解锁重复", "Repeat unlocks at 200 ads watched ({0}/200)"),
        S("stage_dungeon_max", "{0}층", "{0}階", "第{0}层", "Floor {0}"),
        S("dungeon_summon_fail", "전설 영웅 소환 실패...", "伝説の英雄の召喚に失敗...", "传说英雄召唤失败……", "The legendary hero did not answer..."),
        S("stage_noone", "파티에 영웅을 넣어 주세요", "パーティーに英雄を入れてください", "请将英雄加入队伍", "Add a hero to your party"),
        // Title and story
        S("begin_story",
            "오랜 평화가 깨지고 사탄의 군대가 깨어났습니다.\n슬라임부터 해골, 오크, 얼음 괴물, 지옥의 악마까지 세상을 뒤덮고 있습니다.\n초보 영웅들이여, 힘을 모아 마을을 지키고 사탄을 쓰러뜨리세요!",
            "長い平和が破れ、サタンの軍勢が目を覚ました。\nスライムからガイコツ、オーク、氷の魔物、地獄の悪魔までが世界を覆っていく。\n見習い英雄たちよ、力を合わせて村を守り、サタンを倒せ！",
            "长久的和平被打破，撒旦的军团苏醒了。\n从史莱姆到骷髅、兽人、冰霜魔物和地狱恶魔，黑暗正笼罩世界。\n见习英雄们，齐心协力守护村庄，打倒撒旦吧！",
            "The long peace is broken and Satan's army has awoken.\nSlimes, skeletons, orcs, frost beasts and the devils of hell are spreading across the land.\nNovice heroes, band together, guard the village and bring Satan down!"),
        // World map
        S("luckygoblin_info_txt", "행운의 고블린이 나타나기 시작합니다! 잡으면 최대 {0} 골드와 크리스탈 {1}~{2}개!", "幸運のゴブリンが現れるようになりました！倒すと最大{0}ゴールドとクリスタル{1}~{2}個！", "幸运哥布林开始出现了！击败它可获得最多{0}金币和{1}~{2}颗水晶！", "Lucky goblins now appear! Catch one for up to {0} gold and {1}-{2} crystals!"),
        S("stage_speed4_text", "게임 속도 x4", "ゲーム速度x4", "游戏速度x4", "Game speed x4"),
        S("stage_speed5_text", "게임 속도 x5", "ゲーム速度x5", "游戏速度x5", "Game speed x5"),
        S("stage_repeat_text", "스테이지 반복", "ステージ リピート", "关卡重复", "Stage repeat"),
        S("adactive_text", "기능이 열렸습니다!", "が解放されました！", "已解锁！", "unlocked!"),
        S("gamemap_game1", "초록 들판", "緑の草原", "翠绿草原", "Green Meadow"),
        S("gamemap_game2", "해골 묘지", "ガイコツ墓地", "骷髅墓地", "Bone Graveyard"),
        S("gamemap_game3", "오크 농장", "オーク農場", "兽人农场", "Orc Farmland"),
        S("gamemap_game4", "얼어붙은 봉우리", "凍てつく山嶺", "冰封山峰", "Frozen Peaks"),
        S("gamemap_game5", "지옥의 문", "地獄の門", "地狱之门", "Gates of Hell"),
        S("quest_where", "출현: {0}", "出現: {0}", "出没：{0}", "Found at: {0}"),
        S("huntclear_txt", "{0}의 사냥 퀘스트를 모두 완료했습니다! 보너스 크리스탈 {1}개", "{0}の狩猟クエストをすべて達成しました！ボーナスクリスタル{1}個", "已完成{0}的全部狩猎任务！奖励水晶{1}颗", "All hunt quests of {0} done! Bonus: {1} crystals"),
        // Review prompt
        S("review_title", "게임이 마음에 드세요?", "ゲームは楽しんでいますか？", "喜欢这款游戏吗？", "Enjoying the game?"),
        S("review_text", "잠깐 시간을 내어 평가를 남겨 주세요. 큰 힘이 됩니다!", "少しだけお時間をいただき、評価をお願いします。大きな励みになります！", "请花一点时间为我们评分，这对我们帮助很大！", "Please take a moment to rate us. It really helps!"),
        S("review_rate", "평가하기", "評価する", "去评分", "Rate now"),
        S("review_no", "괜찮아요", "いいえ", "不了", "No, thanks"),
        S("review_later", "나중에", "あとで", "以后再说", "Later"),
        // Epic-monster upgrades
        S("avility_subscribe", "전투에 나타나는 특별한 몬스터를 강화합니다. 레벨 6부터는 크리스탈도 필요합니다.", "戦闘に現れる特別なモンスターを強化します。レベル6からはクリスタルも必要です。", "强化战斗中出现的特殊怪物。6级起还需要水晶。", "Upgrade the special monsters that appear in battle. From level 6 crystals are needed too."),
        S("avility_max", "최대", "最大", "已满级", "MAX"),
        S("avility_notgold", "골드가 부족합니다", "ゴールドが足りません", "金币不足", "Not enough gold"),
        S("avility_notcri", "크리스탈이 부족합니다", "クリスタルが足りません", "水晶不足", "Not enough crystals"),
        S("avility_boomman", "붐맨", "ボムマン", "爆弹人", "Boomman"),
        S("avility_iceman", "아이스맨", "アイスマン", "冰人", "Iceman"),
        S("avility_goblin", "고블린", "ゴブリン", "哥布林", "Goblin"),
        S("avility_healman", "힐맨", "ヒールマン", "治疗人", "Healman"),
        S("avility_boomman_info", "쓰러지면 폭발하여 주위 몬스터에게 (현재 체력×{0})+100 피해", "倒れると爆発し、周りのモンスターに(現在HP×{0})+100のダメージ", "被击倒时爆炸，对周围怪物造成（当前生命×{0}）+100的伤害", "Explodes when slain: nearby monsters take (their hp × {0}) + 100"),
        S("avility_iceman_info", "쓰러지면 주위 몬스터를 {0}초 동안 얼립니다", "倒れると周りのモンスターを{0}秒間凍らせます", "被击倒时冻结周围怪物{0}秒", "Freezes nearby monsters for {0}s when slain"),
        S("avility_goblin_info", "처치 시 {0} 골드와 크리스탈 {1}~{2}개", "倒すと{0}ゴールドとクリスタル{1}~{2}個", "击败获得{0}金币和{1}~{2}颗水晶", "Pays {0} gold and {1}-{2} crystals when slain"),
        S("avility_healman_info", "쓰러지면 모든 영웅의 체력을 {0} 회복", "倒れるとすべての英雄のHPを{0}回復", "被击倒时为所有英雄恢复{0}点生命", "Heals every hero by {0} when slain"),
        S("avility_boomman_rate", "출현 확률 {0}%", "出現確率 {0}%", "出现几率 {0}%", "Appears {0}% of spawns"),
        S("avility_iceman_rate", "출현 확률 {0}%", "出現確率 {0}%", "出现几率 {0}%", "Appears {0}% of spawns"),
        S("avility_goblin_rate", "출현 확률 {0}% (크리스탈 +{1}%)", "出現確率 {0}% (クリスタル+{1}%)", "出现几率 {0}%（水晶+{1}%）", "Appears {0}% of spawns (crystals +{1}%)"),
        S("avility_healman_rate", "출현 확률 {0}%", "出現確率 {0}%", "出现几率 {0}%", "Appears {0}% of spawns"),
        // Roster
        S("myhero_atknormal", "단일 공격", "単体攻撃", "单体攻击", "Single target"),
        S("myhero_atksplash", "범위 공격", "範囲攻撃", "范围攻击", "Splash"),
        S("myhero_herodetail_atkspeed0", "매우 느림", "とても遅い", "非常慢", "Very slow"),
        S("myhero_herodetail_atkspeed1", "느림", "遅い", "慢", "Slow"),
        S("myhero_herodetail_atkspeed2", "보통", "普通", "普通", "Normal"),
        S("myhero_herodetail_atkspeed3", "빠름", "速い", "快", "Fast"),
        S("myhero_herodetail_atkspeed4", "매우 빠름", "とても速い", "非常快", "Very fast"),
        S("myhero_herodetail_atkrange0", "근접", "近接", "近战", "Melee"),
        S("myhero_herodetail_atkrange1", "짧음", "短い", "短", "Short"),
        S("myhero_herodetail_atkrange2", "보통", "普通", "普通", "Medium"),
        S("myhero_herodetail_atkrange3", "김", "長い", "远", "Long"),
        S("myhero_herodetail_atkrange4", "매우 김", "とても長い", "非常远", "Very long"),
        S("myhero_herodetail_movespeed0", "매우 느림", "とても遅い", "非常慢", "Very slow"),
        S("myhero_herodetail_movespeed1", "느림", "遅い", "慢", "Slow"),
        S("myhero_herodetail_movespeed2", "보통", "普通", "普通", "Normal"),
        S("myhero_herodetail_movespeed3", "빠름", "速い", "快", "Fast"),
        S("myhero_herodetail_movespeed4", "매우 빠름", "とても速い", "非常快", "Very fast"),
        S("myhero_scrollcount", "보유 영웅 주문서: {0}", "所持英雄の巻物: {0}", "拥有英雄卷轴：{0}", "Hero scrolls owned: {0}"),
        S("myhero_hero_normaltab", "노멀", "ノーマル", "普通", "Normal"),
        S("myhero_hero_epictab", "에픽", "エピック", "史诗", "Epic"),
        S("myhero_hero_uniquetab", "유니크", "ユニーク", "卓越", "Unique"),
        // Shops
        S("shop_notgold", "골드가 부족합니다", "ゴールドが足りません", "金币不足", "Not enough gold"),
        S("shop_notcri", "크리스탈이 부족합니다", "クリスタルが足りません", "水晶不足", "Not enough crystals"),
        S("shop_allhero", "모든 영웅을 모았습니다! 크리스탈을 드립니다", "すべての英雄を集めました！クリスタルを差し上げます", "已集齐所有英雄！奖励水晶", "You own every hero at full power! Have some crystals instead"),
        S("shop_howmany_by_ad", "광고를 보고 크리스탈 {0}개 받기", "広告を見てクリスタル{0}個をもらう", "观看广告获得{0}颗水晶", "Watch an ad for {0} crystals"),
        S("shop_buyitem", "아이템 구매", "アイテム購入", "购买物品", "Buy item"),
        S("shop_sellitem", "아이템 판매", "アイテム売却", "出售物品", "Sell item"),
        S("shop_selectitem", "아이템을 선택해 주세요", "アイテムを選んでください", "请选择物品", "Select an item first"),
        S("shop_noitem", "가진 아이템이 없습니다", "アイテムを持っていません", "没有该物品", "You don't own this item"),
    ];

    /// <summary>
    /// Joins the arrays in a fixed order: the words above, the upgrade numbers, then the sibling
    /// classes from CloudTexts to RoadTexts. A new text class stays out of the sequence until it is
    /// concatenated here. Concat does not remove duplicates, so an id used in two arrays appears
    /// twice, and no check here reports it; ids have to be unique across all of the joined classes,
    /// which is why prefixes such as save_, buff_ and shop_ help. The property builds a new lazy
    /// query on each access, and enumerating it reads the arrays without copying them into a list.
    /// </summary>
    public static IEnumerable<(string Id, Text4 Text)> All =>
        Texts.Concat(UpgradeNumbers).Concat(CloudTexts.Texts).Concat(SkillPanelTexts.Texts).Concat(MapFeatureTexts.Texts)
            .Concat(RosterTexts.Texts).Concat(SaveTexts.Texts).Concat(PartyBuffTexts.Texts).Concat(CaptionTexts.Texts)
            .Concat(BossTexts.Texts).Concat(DungeonTexts.Texts).Concat(RoadTexts.Texts);
}
