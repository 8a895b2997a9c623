/*
 * Holds the dungeon's captions in four languages as a list of id and Text4 pairs, built once when
 * the class is first used. S packs each row, and the id is the key under which a caption is looked
 * up.
 */
namespace HeroGuard.ContentGen;

/// <summary>"SystemText" captions of the dungeon: the floor panel of the stage screen, the floor-clear panel and the shop's chests.</summary>
public static class DungeonTexts
{
    /// <summary>
    /// The languages come in the order Korean, Japanese, Chinese, English; swapped strings would
    /// still compile.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>
    /// Numbered fields must appear in all four languages: for floor 25, dungeon_floor_short gives
    /// "25F" in English and "25층" in Korean. dungeon_clear_times needs both of its fields and the
    /// line break between them.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("dungeon_title", "던전", "ダンジョン", "地下城", "Dungeon"),
        S("dungeon_go", "출발", "出発", "出发", "GO"),
        S("dungeon_first_floor", "1층", "1階", "第1层", "1F"),
        S("dungeon_boss", "보스", "ボス", "首领", "BOSS"),
        S("dungeon_arrow_hint", "화살표를 누르고 있으면 층이 빠르게 바뀝니다", "矢印を押し続けると階が速く変わります", "按住箭头快速切换楼层", "Hold an arrow to run through the floors"),
        S("dungeon_boss_title", "던전 보스", "ダンジョンのボス", "地下城首领", "Dungeon bosses"),
        S("dungeon_floor_short", "{0}층", "{0}階", "{0}层", "{0}F"),
        S("dungeon_clear_title", "층 클리어", "フロアクリア", "楼层通关", "Floor clear"),
        S("dungeon_legend", "전설", "伝説", "传说", "LEGEND"),
        S("dungeon_resummon", "다시 소환", "もう一度召喚", "再次召唤", "Summon again"),
        S("dungeon_resummon_cri", "확률 10배", "確率10倍", "概率10倍", "x10 chance"),
        S("dungeon_clear_times", "성공 {0}\n실패 {1}", "成功 {0}\n失敗 {1}", "成功 {0}\n失败 {1}", "WIN {0}\nLOSE {1}"),
        S("dungeon_exit", "나가기", "退出", "退出", "Exit"),
        S("dungeon_again", "다시", "もう一度", "再来", "Again"),
        S("dungeon_next", "다음 층", "次の階", "下一层", "Next floor"),
        S("shop_chest_title", "던전 보물상자", "ダンジョンの宝箱", "地下城宝箱", "Dungeon chests"),
        S("shop_chest_ad", "광고 보고 열기", "広告で開ける", "看广告开启", "Open with an ad"),
        S("shop_chest_locked", "던전 1층을 클리어하면 열립니다", "ダンジョン1階をクリアすると開きます", "通关地下城第1层后开启", "Clear dungeon floor 1 to open the chests"),
        S("shop_chest_owned", "보유한 던전 아이템", "所持しているダンジョンアイテム", "拥有的地下城物品", "Your dungeon items"),
    ];
}
