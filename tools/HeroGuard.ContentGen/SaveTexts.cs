/*
 * Supplies the messages about a save that fails, is in use elsewhere or had to be set aside, as
 * pairs of an id and a four-language text. SystemTexts.All appends this array to the other
 * interface texts, so an entry added here joins that sequence with no further wiring. Ids start
 * with save_banner_ or save_notice_. Nothing here fills the placeholders; they leave as literal
 * text for whoever shows the message.
 */
namespace HeroGuard.ContentGen;

/// <summary>"SystemText": what the player is told about the save (start-up notices and the banner while saving fails).</summary>
public static class SaveTexts
{
    /// <summary>
    /// The five parameters are all strings, so languages passed in the wrong order still compile;
    /// the order is Korean, Japanese, Chinese, English, the same as in the Text4 constructor call.
    /// </summary>
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    /// <summary>
    /// A placeholder number keeps one meaning across the entries: {0} is what a set-aside file was
    /// kept as, {1} the count of recovered entries, {2} the detail after the colon. So
    /// save_notice_unreadable uses {2} alone, and filling it with string.Format takes three
    /// arguments although the first two do not show. Keep the same placeholders in all four
    /// languages of an entry. Korean writes (으)로 after {0} because the particle depends on how the
    /// inserted value ends.
    /// </summary>
    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("save_banner_failing", "저장에 실패하여 다시 시도하는 중입니다. 지금 끄면 진행 상황을 잃을 수 있습니다.",
            "セーブに失敗したため再試行中です。今終了すると進行状況が失われることがあります。",
            "保存失败，正在重试。现在退出可能会丢失进度。", "Saving failed; retrying. Quitting now may lose progress."),
        S("save_banner_inuse", "다른 창에서 같은 저장 데이터를 사용 중입니다. 이 창의 진행 상황은 저장되지 않습니다.",
            "別のウィンドウが同じセーブデータを使用中です。このウィンドウの進行状況は保存されません。",
            "另一个窗口正在使用同一存档，此窗口的进度不会保存。", "Another copy of the game is using this save; progress here is not saved."),
        S("save_banner_notkept", "저장 데이터를 사용할 수 없어 이번 진행 상황은 저장되지 않습니다.",
            "セーブデータを使用できないため、今回の進行状況は保存されません。",
            "无法使用存档，本次游戏进度不会保存。", "The save cannot be used; progress of this session is not saved."),
        S("save_notice_damaged", "저장 데이터가 손상되어 {0}(으)로 보관했습니다. 새 게임을 시작합니다.",
            "セーブデータが破損していたため {0} として保管しました。新しいゲームを始めます。",
            "存档已损坏，已另存为 {0}，将开始新游戏。", "Your save was damaged and kept as {0}; a new game begins."),
        S("save_notice_salvaged", "저장 데이터가 손상되어 {0}(으)로 보관했습니다. 읽을 수 있는 항목 {1}개를 복구했습니다.",
            "セーブデータが破損していたため {0} として保管しました。読み取れた {1} 件を復元しました。",
            "存档已损坏，已另存为 {0}，已恢复 {1} 项可读取的数据。", "Your save was damaged and kept as {0}; {1} entries that still read were recovered."),
        S("save_notice_foreign", "저장 파일이 이 게임의 것이 아니어서 {0}(으)로 보관했습니다. 새 게임을 시작합니다.",
            "セーブファイルがこのゲームのものではないため {0} として保管しました。新しいゲームを始めます。",
            "存档文件不属于本游戏，已另存为 {0}，将开始新游戏。", "The save file was not this game's; it was kept as {0} and a new game begins."),
        S("save_notice_unwritable", "저장 파일에 쓸 수 없습니다. 진행 상황은 불러왔으며 저장을 계속 다시 시도합니다.",
            "セーブファイルに書き込めません。進行状況は読み込み済みで、保存を再試行し続けます。",
            "无法写入存档文件。进度已载入，将持续重试保存。", "The save file cannot be written; your progress is loaded and saving is retried."),
        S("save_notice_empty", "저장 파일이 비어 있어(0바이트) 진행 상황이 없습니다. 새 게임을 시작합니다.",
            "セーブファイルが空（0 バイト）で、進行状況がありません。新しいゲームを始めます。",
            "存档文件为空（0 字节），没有任何进度，将开始新游戏。", "The save file was empty (0 bytes) and held no progress; a new game begins."),
        S("save_notice_unwritable_new", "저장 폴더에 쓸 수 없습니다: {2}. 아직 저장 데이터가 없어 새 게임을 시작하며, 저장을 계속 다시 시도합니다.",
            "セーブフォルダーに書き込めません: {2}。まだセーブデータがないため新しいゲームを始め、保存を再試行し続けます。",
            "无法写入存档文件夹：{2}。尚无存档，将开始新游戏，并持续重试保存。",
            "The save folder cannot be written: {2}. It holds no save yet, so a new game begins; saving is retried."),
        S("save_notice_unreadable", "저장 데이터를 읽을 수 없습니다: {2}. 파일은 그대로 두며, 이번 진행 상황은 저장되지 않습니다.",
            "セーブデータを読み込めません: {2}。ファイルはそのまま残し、今回の進行状況は保存されません。",
            "无法读取存档：{2}。文件将保持原样，本次游戏进度不会保存。",
            "Your save cannot be read: {2}. It is left as it is, and progress of this session is not saved."),
        S("save_banner_renewed", "저장 파일이 삭제되었거나 바뀌었습니다. 진행 상황을 새 저장 파일에 기록했습니다.",
            "セーブファイルが削除されたか置き換えられました。進行状況を新しいセーブファイルに書き込みました。",
            "存档文件已被删除或替换，进度已写入新的存档文件。",
            "The save file was deleted or replaced; your progress was written to a new save file."),
    ];
}
