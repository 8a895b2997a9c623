/*
 * Checks when TextLayoutCache may reuse wrapped lines: a box that only moves keeps them and shifts
 * their places, while a resized box needs a new wrap and, with best fit, a new font size. Results
 * are compared with a direct TextLayout call.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

public class TextLayoutCacheTests
{
    public static TheoryData<string, TextAnchor, bool> Texts() => new()
    {
        { "one line, centred", TextAnchor.MiddleCenter, false },
        { "a wrapped paragraph that needs several lines in its box", TextAnchor.UpperLeft, true },
        { "right aligned lines that wrap at the box", TextAnchor.LowerRight, true },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void AMovedTextKeepsItsLinesAndIsPlacedLikeAFreshLayout(string value, TextAnchor align, bool bestFit)
    {
        new HeadlessHost();
        var text = new GameObject("label").AddComponent<Text>();
        text.Value = value;
        text.Alignment = align;
        text.BestFit = bestFit;
        text.MinFontSize = 12;
        var m = new ApproximateTextMeasurer();
        var cache = new TextLayoutCache();
        cache.Update(text, 24, 12, new UIRect(10, 20, 160, 90), m);
        var first = cache.Lines.Select(l => l.Text).ToList();

        var moved = new UIRect(73.5f, -40.25f, 160, 90);
        cache.Update(text, 24, 12, moved, m);

        var fresh = TextLayout.Layout(value, cache.FontSize, moved, align, true, 1f, m);
        Assert.Equal(fresh, cache.Lines);
        // Equal text would also come out of a second wrap, so only the same string instances prove
        // the lines were kept.
        Assert.True(first.Zip(cache.Lines, (a, b) => ReferenceEquals(a, b.Text)).All(same => same), "the moved text was wrapped again");

        // The width drops from 160 to 90, so the old lines no longer hold; best fit searches again
        // between 24 and 12, otherwise the size stays 24.
        var resized = new UIRect(73.5f, -40.25f, 90, 90);
        cache.Update(text, 24, 12, resized, m);
        var fit = bestFit ? TextLayout.FitFontSize(value, 24, 12, resized.Size, true, 1f, m) : 24;
        Assert.Equal(TextLayout.Layout(value, fit, resized, align, true, 1f, m), cache.Lines);
    }
}
