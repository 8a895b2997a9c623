/*
 * Supplies the texts of the cloud panel, its achievements and its leaderboards as one list of ids
 * with four translations. SystemTexts.All appends this list to its own, so these entries end up
 * among the system texts, and their ids must not clash with ids from the other lists. The area
 * names inside the achievement texts are typed out again here, so renaming an area in SystemTexts
 * means changing its achievement too.
 */
namespace HeroGuard.ContentGen;

/// <summary>
/// The map's cloud panel and the local game-services screens. The status texts keep the English wording the
/// cloud flow is known by ("Saved To Cloud :D"); "{0}" in a failure text is the client's status name.
/// </summary>
public static class CloudTexts
{
    /// <summary>
    /// Argument order follows Text4: Korean, Japanese, Chinese, English. All are plain strings, so
    /// swapping two still compiles.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>
    /// The open and write failures share their wording and differ only in the spacing and face at
    /// the end. The achievement texts follow area order, not the words in their ids:
    /// achievement_clear_orc_desert reads "Bone Graveyard", the name under gamemap_game2.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("cloud_title", "클라우드 저장", "クラウドセーブ", "云存档", "Cloud save"),
        S("cloud_info", "진행 상황을 클라우드에 저장하거나 불러옵니다.", "進行状況をクラウドに保存、または読み込みます。", "将进度保存到云端或从云端读取。", "Save your progress to the cloud or load it back."),
        S("cloud_signed_in", "로그인됨", "サインイン中", "已登录", "Signed in"),
        S("cloud_signed_out", "로그인하지 않음", "サインインしていません", "未登录", "Not signed in"),
        S("cloud_signin", "로그인", "サインイン", "登录", "Sign in"),
        S("cloud_signout", "로그아웃", "サインアウト", "退出登录", "Sign out"),
        S("cloud_save", "저장", "保存", "保存", "Save"),
        S("cloud_load", "불러오기", "読み込み", "读取", "Load"),
        S("cloud_achievements", "업적", "実績", "成就", "Achievements"),
        S("cloud_leaderboards", "순위표", "ランキング", "排行榜", "Leaderboards"),
        S("cloud_close", "닫기", "閉じる", "关闭", "Close"),
        S("cloud_need_signin", "먼저 로그인해 주세요", "先にサインインしてください", "请先登录", "Sign in first"),
        S("cloud_saving", "저장 중{0}", "保存中{0}", "保存中{0}", "Saving{0}"),
        S("cloud_saved", "클라우드에 저장했습니다 :D", "クラウドに保存しました :D", "已保存到云端 :D", "Saved To Cloud :D"),
        S("cloud_failed", "실패...", "失敗...", "失败……", "Failed..."),
        S("cloud_open_failed", "{0} 저장 실패...:(", "{0} 保存失敗...:(", "{0} 保存失败……:(", "{0} Saved Failed...:("),
        S("cloud_write_failed", "{0} 저장 실패... ;(", "{0} 保存失敗... ;(", "{0} 保存失败…… ;(", "{0} Saved Failed... ;("),
        S("cloud_loading", "불러오는 중{0}", "読み込み中{0}", "读取中{0}", "Loading{0}"),
        S("cloud_load_failed", "불러오기 실패", "読み込み失敗", "读取失败", "Load Failed"),
        S("cloud_no_scores", "아직 기록이 없습니다", "まだ記録がありません", "暂无记录", "No scores yet"),
        S("cloud_locked", "미달성", "未達成", "未达成", "Not yet"),
        S("cloud_done", "달성!", "達成！", "已达成！", "Done!"),
        S("leaderboard_monster_kill", "처치한 몬스터", "倒したモンスター", "击败的怪物", "Monsters defeated"),
        S("leaderboard_dungeon_floor", "던전 최고 층", "ダンジョン最高階", "地下城最高层", "Deepest dungeon floor"),
        S("achievement_clear_forest", "초록 들판 정복", "緑の草原を制覇", "征服翠绿草原", "Green Meadow cleared"),
        S("achievement_clear_orc_desert", "해골 묘지 정복", "ガイコツ墓地を制覇", "征服骷髅墓地", "Bone Graveyard cleared"),
        S("achievement_clear_skeleton_king", "오크 농장 정복", "オーク農場を制覇", "征服兽人农场", "Orc Farmland cleared"),
        S("achievement_clear_dark_elves_forest", "얼어붙은 봉우리 정복", "凍てつく山嶺を制覇", "征服冰封山峰", "Frozen Peaks cleared"),
        S("achievement_clear_final", "지옥의 문 정복", "地獄の門を制覇", "征服地狱之门", "Gates of Hell cleared"),
    ];
}
