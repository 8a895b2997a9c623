/*
 * Checks where TextLayout wraps lines in several scripts and how TextScripts tells which script a
 * text is in. Wrapping runs at size 1, so the line widths in the table can be added up by hand
 * from the glyph widths below.
 */
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

/// <summary>Line breaking by script, with the approximate metrics: wide glyphs 1, Latin 0.55, a space 0.3 at size 1.</summary>
public class LineBreakTests
{
    private static readonly ApproximateTextMeasurer M = new();

    /// <summary>
    /// Reason, text, line width and expected lines. Four letters of "aaaaaaaaaa" take 2.2 and a
    /// fifth makes 2.75, over the 2.5 allowed. In "始めましょう" four characters would fit into 4.5, but
    /// the small ょ would then start a line, so し moves down with it.
    /// </summary>
    public static TheoryData<string, string, float, string[]> Cases => new()
    {
        // Korean breaks at spaces: a word is never cut while it fits a line of its own.
        { "Korean words stay whole", "버튼을 누르세요.", 5f, new[] { "버튼을", "누르세요." } },
        { "Korean sentence", "사탄의 군대가 깨어났습니다.", 8f, new[] { "사탄의 군대가", "깨어났습니다." } },
        { "Korean word longer than the line", "영웅을지켜라", 3.5f, new[] { "영웅을", "지켜라" } },
        // Japanese and Chinese break between characters, but not before closing marks or small kana.
        { "Japanese full stop never starts a line", "はい。", 2f, new[] { "は", "い。" } },
        { "Japanese small kana never starts a line", "ゲームを始めましょう。", 9.5f, new[] { "ゲームを始めましょ", "う。" } },
        { "Japanese small kana stays with its syllable", "始めましょう", 4.5f, new[] { "始めま", "しょう" } },
        { "a katakana word stays whole", "毎回ステージリピート", 9f, new[] { "毎回", "ステージリピート" } },
        { "an opening bracket never ends a line", "言う「はい」", 3f, new[] { "言う", "「は", "い」" } },
        { "Chinese punctuation stays with its word", "请先登录。", 4f, new[] { "请先登", "录。" } },
        { "Chinese comma", "金币不足，请稍后", 5f, new[] { "金币不足，", "请稍后" } },
        // Latin at spaces; explicit newlines always break.
        { "Latin at spaces", "aaaa bbbb cccc", 4f, new[] { "aaaa", "bbbb", "cccc" } },
        { "Latin word longer than the line", "aaaaaaaaaa", 2.5f, new[] { "aaaa", "aaaa", "aa" } },
        { "Latin inside Japanese stays whole", "HPが100回復", 4f, new[] { "HPが100", "回復" } },
        { "newline", "one\ntwo", 100f, new[] { "one", "two" } },
    };

    /// <summary>
    /// The comparison covers the number of lines as well as their text, so a stray empty line fails
    /// too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void LinesBreakWhereAReaderExpects(string why, string text, float width, string[] lines) =>
        Assert.True(lines.SequenceEqual(TextLayout.WrapLines(text, 1f, width, wrap: true, M)),
            $"{why}: got [{string.Join(" / ", TextLayout.WrapLines(text, 1f, width, wrap: true, M))}]");

    /// <summary>
    /// Kana and Hangul decide by themselves, whatever the hint. Han characters alone fit two
    /// languages: they count as Japanese under a Japanese hint and as Chinese under a Korean one.
    /// Digits alone say nothing, so "100" takes the hint.
    /// </summary>
    [Theory]
    [InlineData("ステージ", TextScript.Latin, TextScript.Japanese)]
    [InlineData("영웅 소환", TextScript.Japanese, TextScript.Korean)]
    [InlineData("设置", TextScript.Chinese, TextScript.Chinese)]
    [InlineData("設定", TextScript.Japanese, TextScript.Japanese)]
    [InlineData("設定", TextScript.Korean, TextScript.Chinese)]
    [InlineData("Gold 100", TextScript.Latin, TextScript.Latin)]
    [InlineData("100", TextScript.Korean, TextScript.Korean)]
    public void ATextsScriptComesFromItsLettersThenTheLanguage(string text, TextScript hint, TextScript script)
    {
        // The hint is static, so it is put back in the finally block; otherwise a failed assertion
        // would leave it set for later tests.
        var previous = TextScripts.LanguageHint;
        TextScripts.LanguageHint = hint;
        try
        {
            Assert.Equal(script, TextScripts.Detect(text));
        }
        finally
        {
            TextScripts.LanguageHint = previous;
        }
    }
}
