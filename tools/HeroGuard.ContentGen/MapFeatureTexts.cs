/*
 * Holds the captions as a flat list of id and text pairs, each with its four translations. S
 * builds an entry from separate translations, and Same repeats one text in all four languages. The
 * list is plain data in a public array, built once when the class is initialised.
 */
namespace HeroGuard.ContentGen;

/// <summary>"SystemText" captions of the map's options, quest panel, leaderboard, update panel and upgrade scene.</summary>
public static class MapFeatureTexts
{
    /// <summary>
    /// The arguments go to Text4 by position, Korean, Japanese, Chinese, English. They are all
    /// strings, so a swapped pair compiles and simply shows the wrong language.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>Each language is offered under its own name, the same in every table language.</summary>
    static (string, Text4) Same(string id, string text) => (id, new Text4(text, text, text, text));

    /// <summary>
    /// The declared type gives the tuples the member names Id and Text, which the helpers leave
    /// unnamed. The \n in version_text is a real line break, and each translation has its own.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("close_btn", "닫기", "閉じる", "关闭", "Close"),
        S("back_btn", "뒤로", "戻る", "返回", "Back"),
        // Hunt quests
        S("quest_button", "퀘스트", "クエスト", "任务", "Quests"),
        S("quest_title", "사냥 퀘스트", "狩猟クエスト", "狩猎任务", "Hunt Quests"),
        S("quest_claim", "받기", "受け取る", "领取", "Claim"),
        S("quest_done", "완료", "達成", "完成", "DONE"),
        // Options
        S("option_button", "설정", "設定", "设置", "Options"),
        S("option_title", "설정", "設定", "设置", "Options"),
        S("option_sound", "효과음", "効果音", "音效", "Sound effects"),
        S("option_music", "배경 음악", "BGM", "背景音乐", "Music"),
        S("option_dmg", "데미지 숫자", "ダメージ表示", "伤害数字", "Damage numbers"),
        S("option_low", "저사양 모드", "低画質モード", "低特效模式", "Low effects"),
        S("option_on", "켜짐", "オン", "开", "ON"),
        S("option_off", "꺼짐", "オフ", "关", "OFF"),
        S("option_language", "언어", "言語", "语言", "Language"),
        S("option_board", "순위표", "ランキング", "排行榜", "Leaderboard"),
        S("option_social", "소식 페이지", "お知らせページ", "官方主页", "News page"),
        S("option_cafe", "공식 카페", "公式コミュニティ", "官方社区", "Community"),
        Same("lang_korean", "한국어"),
        Same("lang_chinese", "中文"),
        Same("lang_japanese", "日本語"),
        Same("lang_english", "English"),
        // Update panel
        S("version_title", "새 버전", "新しいバージョン", "新版本", "New version"),
        S("version_text", "새 버전이 나왔습니다!\n업데이트하고 계속 즐겨 주세요.", "新しいバージョンが出ました！\nアップデートしてお楽しみください。", "新版本已发布！\n请更新后继续游戏。", "A new version is out!\nUpdate to keep playing."),
        S("version_update", "업데이트", "アップデート", "更新", "Update"),
        // Upgrade scene
        S("avility_title", "몬스터 강화", "モンスター強化", "怪物强化", "Monster Upgrades"),
        S("avility_up", "강화", "強化", "强化", "Upgrade"),
    ];
}
