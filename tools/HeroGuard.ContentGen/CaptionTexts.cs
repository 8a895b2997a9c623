/*
 * Holds scene captions in Korean, Japanese, Chinese and English as one flat list of id and text
 * pairs. Each entry goes through the helper S, which packs the four strings into a Text4, and the
 * finished list is exposed as Texts. The entries are grouped by screen, with the screen also
 * showing in the id's prefix, such as map_, shop_ or battle_. The grouping is only for the reader,
 * as the array itself is flat. An id is the key to its caption, so it has to stay unique in the
 * list and keep its spelling wherever it is looked up.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// "SystemText" captions the scenes build themselves: the map's buttons and dialogs, the loading, title, start and
/// ending screens, the stage screen, the shop's summon tab, the battle's bar and dialogs and the advert card.
/// </summary>
public static class CaptionTexts
{
    /// <summary>
    /// Takes the languages in the order Korean, Japanese, Chinese, English, the same order in which
    /// Text4 receives them. All five parameters are strings, so the compiler cannot notice two
    /// swapped languages or an id in the wrong place; the order has to be checked by eye when an
    /// entry is added. For example, S("map_tips", "팁", "ヒント", "提示", "Tips") gives the id map_tips
    /// with "Tips" as its English text. The tuple returned has no element names; they come from the
    /// declared type of Texts, where the pair becomes Id and Text.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>
    /// Placeholders follow .NET composite formatting and must be the same set in all four
    /// languages, though their place may differ: round 2 of 7 reads "ROUND 2/7" in English and
    /// "第2/7轮" in Chinese. Captions with \n have the same number of lines in each language, so a
    /// translation should keep its break. ending_heroes_first and ending_heroes_last are one
    /// sentence cut in two and need editing together. Captions that look alike keep separate ids
    /// because their wording differs by place: battle_sleep is "SLEEP" and battle_sleep_title
    /// "SLEEP MODE". The field is readonly, but that protects only the reference, not the array's
    /// elements.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        // World map
        S("map_upgrade", "강화", "強化", "强化", "Upgrade"),
        S("map_tips", "팁", "ヒント", "提示", "Tips"),
        S("map_credits", "제작진", "クレジット", "制作人员", "Credits"),
        S("map_saved_here", "진행 상황은 이 컴퓨터에 저장됩니다.", "進行状況はこのコンピューターに保存されます。", "进度保存在这台电脑上。", "Your progress is saved on this computer."),
        S("map_goblin_first", "행운의 고블린이 나타났습니다!", "幸運のゴブリンが現れました！", "发现了幸运哥布林！", "A lucky goblin has been spotted!"),
        S("map_quit_question", "게임을 종료할까요?", "ゲームを終了しますか？", "要退出游戏吗？", "Quit the game?"),
        S("map_quit_yes", "종료", "終了", "退出", "Quit"),
        S("map_quit_no", "계속하기", "続ける", "留下", "Stay"),
        S("map_tips_general", "일반", "一般", "通用", "General"),
        S("map_area", "지역 {0}", "エリア {0}", "区域 {0}", "Area {0}"),
        S("map_dungeon_locked", "마지막 지역에 도달하면\n던전이 열립니다!", "最後のエリアに着くと\nダンジョンが開きます！", "到达最后的区域后\n地下城就会开启！", "The dungeon opens when\nyou reach the last area!"),
        // Loading, title, start and ending
        S("loading_tip", "팁", "ヒント", "提示", "TIP"),
        S("loading_caption", "불러오는 중", "読み込み中", "加载中", "Loading"),
        S("loading_monsters", "몬스터", "モンスター", "怪物", "Monsters"),
        S("loading_sleep", "절전 모드\n전투는 조용히 계속됩니다.", "スリープモード\n戦闘は静かに続いています。", "睡眠模式\n战斗仍在安静地进行。", "Sleep mode\nThe battle goes on quietly."),
        S("game_name", "영웅 수호대", "ヒーローガード", "英雄守卫", "HEROGUARD"),
        S("title_subtitle", "영웅 수호대", "ヒーローガード", "守护道路！", "Defend the road!"),
        S("title_touch", "화면을 터치하세요", "タッチしてスタート", "点击屏幕开始", "Touch to start"),
        S("start_presents", "제공", "プレゼンツ", "出品", "presents"),
        S("ending_thanks", "플레이해 주셔서 감사합니다!", "遊んでくれてありがとう！", "感谢游玩！", "Thank you for playing!"),
        S("ending_design", "기획", "企画", "策划", "Design"),
        S("ending_programming", "프로그래밍", "プログラミング", "程序", "Programming"),
        S("ending_art", "그래픽과 사운드", "グラフィックとサウンド", "美术与音效", "Art and sound"),
        S("ending_heroes", "영웅들", "英雄たち", "英雄们", "Heroes"),
        S("ending_heroes_first", "기사, 마법사, 궁수, 힐러,", "騎士、魔法使い、弓使い、ヒーラー、", "骑士、法师、弓手、治疗师、", "Knight, Magician, Archer, Healer,"),
        S("ending_heroes_last", "고양이, 도적 그리고 연금술사", "ネコ、盗賊、そして錬金術師", "猫、盗贼和炼金术士", "Cat, Thief and Chemist"),
        S("ending_you", "그리고 길을 지켜 준 당신.", "そして道を守ったあなた。", "还有守护道路的你。", "And you, the guardian of the road."),
        S("ending_logo_thanks", "감사합니다", "ありがとう", "谢谢", "thanks you"),
        S("ending_back", "지도로 돌아가기", "マップへ戻る", "返回地图", "Back to map"),
        // Stage screen
        S("stage_list_title", "스테이지", "ステージ", "关卡", "STAGES"),
        S("stage_drag_hint", "표식을 끌어 파티를 배치하세요", "マーカーをドラッグしてパーティーを配置", "拖动标记来布置队伍", "Drag the markers to place your party"),
        S("stage_reset", "초기화", "リセット", "重置", "RESET"),
        S("stage_party", "파티", "パーティー", "队伍", "PARTY"),
        S("stage_vip_info", "VIP는 스테이지를 반복할 수 있습니다", "VIPはステージをリピートできます", "VIP可以重复挑战关卡", "VIP players can repeat stages"),
        S("stage_boss", "보스", "ボス", "首领", "BOSS"),
        // Shop: summons
        S("shop_summon_bonus", "소환 보너스", "召喚ボーナス", "召唤加成", "SUMMON BONUS"),
        S("shop_summoned", "소환된 영웅", "召喚された英雄", "已召唤的英雄", "SUMMONED"),
        S("shop_skip", "건너뛰기 >>", "スキップ >>", "跳过 >>", "SKIP >>"),
        S("shop_gold_summon", "골드 x{0}", "ゴールド x{0}", "金币 x{0}", "GOLD x{0}"),
        S("shop_cri_summon", "크리스탈 x{0}", "クリスタル x{0}", "水晶 x{0}", "CRYSTAL x{0}"),
        S("shop_gold_rate", "골드 확률", "ゴールド確率", "金币概率", "GOLD %"),
        S("shop_cri_rate", "크리스탈 확률", "クリスタル確率", "水晶概率", "CRYSTAL %"),
        S("shop_gold_rate_title", "골드 소환 확률", "ゴールド召喚の確率", "金币召唤概率", "GOLD SUMMON"),
        S("shop_cri_rate_title", "크리스탈 소환 확률", "クリスタル召喚の確率", "水晶召唤概率", "CRYSTAL SUMMON"),
        S("shop_summon_question", "영웅을 소환할까요?", "英雄を召喚しますか？", "要召唤英雄吗？", "Summon heroes?"),
        S("shop_new", "신규", "新規", "新", "NEW"),
        S("shop_levelup", "레벨 업", "レベルアップ", "升级", "LEVEL UP"),
        // Battle
        S("battle_round", "라운드 {0}/{1}", "ラウンド {0}/{1}", "第{0}/{1}轮", "ROUND {0}/{1}"),
        S("battle_auto", "자동", "オート", "自动", "AUTO"),
        S("battle_repeat", "반복", "リピート", "重复", "REPEAT"),
        S("battle_iceman", "아이스맨", "アイスマン", "冰人", "ICEMAN"),
        S("battle_sleep", "절전", "スリープ", "睡眠", "SLEEP"),
        S("battle_all", "전체", "全員", "全部", "ALL"),
        S("battle_paused", "일시 정지", "一時停止", "已暂停", "PAUSED"),
        S("battle_continue", "계속", "続ける", "继续", "Continue"),
        S("battle_exit", "나가기", "退出", "退出", "Exit"),
        S("battle_game_over", "게임 오버", "ゲームオーバー", "游戏结束", "GAME OVER"),
        S("battle_stage", "스테이지 {0}", "ステージ {0}", "第{0}关", "Stage {0}"),
        S("battle_stage_clear", "스테이지 {0} 클리어", "ステージ{0} クリア", "第{0}关 通关", "STAGE{0} CLEAR"),
        S("battle_again", "다시", "もう一度", "再来", "Again"),
        S("battle_next", "다음", "次へ", "下一关", "Next"),
        S("battle_floor_clear", "층 클리어", "フロアクリア", "本层通关", "FLOOR CLEAR"),
        S("battle_next_floor", "다음 층", "次の階", "下一层", "Next floor"),
        S("battle_first_clear", "첫 클리어", "初回クリア", "首次通关", "First clear"),
        S("battle_cleared", "클리어!", "クリア！", "通关！", "CLEARED!"),
        S("battle_sleep_title", "절전 모드", "スリープモード", "睡眠模式", "SLEEP MODE"),
        S("battle_wake", "깨우기", "起きる", "唤醒", "Wake up"),
        S("battle_row_gold", "골드", "ゴールド", "金币", "Gold"),
        S("battle_row_crystal", "크리스탈", "クリスタル", "水晶", "Crystal"),
        S("battle_row_exp", "경험치", "経験値", "经验", "Exp"),
        S("battle_row_normal", "일반 몬스터", "通常モンスター", "普通怪物", "Normal"),
        S("battle_row_mid", "중간 보스", "中ボス", "精英怪", "Mid"),
        S("battle_row_boss", "보스", "ボス", "首领", "Boss"),
        S("battle_clears", "성공", "成功", "成功", "Clears"),
        S("battle_fails", "실패", "失敗", "失败", "Fails"),
        S("battle_monsters", "몬스터", "モンスター", "怪物", "Foes"),
        // Advert card
        S("ad_line1", "영웅 모집 중!\n파티를 모아 길을 지키세요.", "英雄募集中！\nパーティーを集めて道を守ろう。", "招募英雄！\n组建队伍，守住道路。", "Heroes wanted!\nGather your party and hold the road."),
        S("ad_line2", "던전의 문이 기다립니다.\n영웅들은 얼마나 깊이 갈 수 있을까요?", "ダンジョンの扉が待っています。\n英雄たちはどこまで潜れるか？", "地下城之门正在等待。\n你的英雄能走多深？", "The dungeon door is waiting.\nHow deep can your heroes go?"),
        S("ad_line3", "전설은 소환이 아니라 만들어집니다.\n오늘 영웅들을 키우세요!", "伝説は召喚ではなく育てるもの。\n今日から英雄を鍛えよう！", "传说不是召唤来的，而是练出来的。\n今天就培养你的英雄吧！", "Legends are made, not summoned.\nTrain your heroes today!"),
        S("ad_reward_in", "{0}초 후 보상", "報酬まであと{0}秒", "{0}秒后可领取奖励", "Reward in {0}"),
        S("ad_reward_ready", "보상 준비 완료!", "報酬の準備ができました！", "奖励已就绪！", "Reward ready!"),
        S("ad_tag_reward", "보상형 광고", "リワード動画", "奖励视频", "REWARD VIDEO"),
        S("ad_tag", "광고", "広告", "广告", "ADVERTISEMENT"),
        S("ad_collect", "받기", "受け取る", "领取", "Collect"),
    ];
}
