/*
 * Covers the behaviour of single widgets and their helpers: click events, toggles, tabs,
 * dropdowns, image fill, number formatting and text wrapping. The interactive tests lay widgets
 * out at known canvas positions, tap them through UITestScene, and compare both the final state
 * and the change events raised on the way. The formatting and wrapping tests call static helpers
 * directly and need no scene.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Tests.UI;

public class WidgetTests
{
    private static Vector2 At(float x, float y) => new(x, 960 - y);

    [Fact]
    public void AClickHandlerSetAsideAndPutBackWorksAgain()
    {
        var s = new UITestScene();
        var b = s.Button("b", new Vector2(270, 480), new Vector2(200, 80));
        int clicks = 0;
        b.OnClick.AddListener(() => clicks++);

        // The listeners belong to the event object, not to the button, so putting the saved object
        // back restores them. The button has to raise whichever event the property holds at the
        // time of the tap.
        var saved = b.OnClick;
        b.OnClick = new UIEvent();
        s.Tap(At(270, 480));
        Assert.Equal(0, clicks);

        b.OnClick = saved;
        s.Tap(At(270, 480));
        Assert.Equal(1, clicks);

        b.OnClick.RemoveAllListeners();
        s.Tap(At(270, 480));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// "00" sets a minimum of two digits, so 7 is padded to "07" while 123 keeps all three.
    /// </summary>
    [Theory]
    [InlineData(1234567L, "N0", "1,234,567")]
    [InlineData(0L, "N0", "0")]
    [InlineData(-9876L, "N0", "-9,876")]
    [InlineData(7L, "00", "07")]
    [InlineData(123L, "00", "123")]
    [InlineData(9_000_000_000_000_000_000L, "N0", "9,000,000,000,000,000,000")]
    public void WholeNumbersFormatInTheInvariantCulture(long value, string format, string expected) =>
        Assert.Equal(expected, NumberFormat.Format(value, format));

    [Theory]
    [InlineData(1234.5, "N1", "1,234.5")]
    [InlineData(0.126, "N2", "0.13")]
    [InlineData(3.14159, "N3", "3.142")]
    [InlineData(2.0, "N2", "2.00")]
    public void RealsFormatInTheInvariantCulture(double value, string format, string expected)
    {
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        // German swaps the separators and would give "1.234,5", so a formatter that used the
        // current culture would fail here.
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try { Assert.Equal(expected, NumberFormat.Format(value, format)); }
        finally { System.Globalization.CultureInfo.CurrentCulture = saved; }
    }

    [Fact]
    public void TogglesInAGroupKeepOneOn()
    {
        var s = new UITestScene();
        var group = s.Root.AddComponent<ToggleGroup>();
        var a = UIFactory.CreateToggle("a", s.Root, "A", new Vector2(200, 50), isOn: true, group: group);
        var b = UIFactory.CreateToggle("b", s.Root, "B", new Vector2(200, 50), group: group);
        a.RectTransform().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 50), Vector2.Zero);
        b.RectTransform().Place(Vector2.Zero, new Vector2(100, 200), new Vector2(200, 50), Vector2.Zero);
        var changes = new List<(string, bool)>();
        a.OnValueChanged.AddListener(v => changes.Add(("a", v)));
        b.OnValueChanged.AddListener(v => changes.Add(("b", v)));

        // Toggle b covers y 200 to 250, so both taps hit it. The first turns a off before b goes
        // on; the second must not turn off the group's one active toggle, and raises no event.
        s.Tap(At(150, 225));
        Assert.Equal((false, true), (a.IsOn, b.IsOn));
        s.Tap(At(150, 225));
        Assert.True(b.IsOn);
        Assert.Equal(new[] { ("a", false), ("b", true) }, changes);
        Assert.False(a.Checkmark!.Enabled);
    }

    [Fact]
    public void TabsShowOnlyTheSelectedPage()
    {
        var s = new UITestScene();
        var tabs = s.Root.AddComponent<TabGroup>();
        var pages = new List<GameObject>();
        for (int i = 0; i < 3; i++)
        {
            pages.Add(UIFactory.CreateRect("page" + i, s.Root).GameObject);
            // The tabs are centred at x 90, 270 and 450, so the tap at 450 below selects index 2.
            tabs.AddTab(s.Button("tab" + i, new Vector2(90 + i * 180, 900), new Vector2(160, 60)), pages[i]);
        }
        int? changed = null;
        tabs.OnTabChanged.AddListener(i => changed = i);
        tabs.Select(0);
        s.Tap(At(450, 900));
        Assert.Equal(2, tabs.SelectedIndex);
        Assert.Equal(2, changed);
        Assert.Equal(new[] { false, false, true }, pages.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void ADropdownOpensItsListAndChoosingSetsTheValue()
    {
        var s = new UITestScene();
        var dd = UIFactory.CreateDropdown("lang", s.Root, new[] { "Korean", "Japanese", "English" }, new Vector2(200, 50));
        dd.RectTransform().Place(Vector2.Zero, new Vector2(270, 600), new Vector2(200, 50), new Vector2(0.5f, 0.5f));
        var picked = new List<int>();
        dd.OnValueChanged.AddListener(picked.Add);
        Assert.Equal("Korean", dd.CaptionText!.Value);

        s.Tap(At(270, 600));
        Assert.True(dd.IsExpanded);
        // The list opens below: items of 50 units from y 575 downwards.
        s.Tap(At(270, 575 - 50 - 25));
        // The tap was at y 500, the middle of the second item, which runs from 525 down to 475;
        // hence index 1, and choosing also folds the list.
        Assert.False(dd.IsExpanded);
        Assert.Equal(1, dd.Value);
        Assert.Equal("Japanese", dd.CaptionText.Value);

        // An index past the end is held to the last option, 2, and still notifies.
        // SetValueWithoutNotify leaves no trace, so picked holds just 1 and 2.
        dd.Value = 99;
        Assert.Equal(2, dd.Value);
        dd.SetValueWithoutNotify(0);
        Assert.Equal(new[] { 1, 2 }, picked);

        s.Tap(At(270, 600));
        // A tap outside the open list closes it and leaves the value alone.
        s.Tap(At(20, 20));
        Assert.False(dd.IsExpanded);
        Assert.Equal(0, dd.Value);
    }

    /// <summary>
    /// NaN needs its own case: every ordered comparison with it is false, so a plain range clamp
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void FillAmountStaysBetweenZeroAndOne(float set, float expected)
    {
        var s = new UITestScene();
        var image = UIFactory.CreateImage("bar", s.Root, Color.Green);
        image.FillAmount = set;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void WrappingBreaksLatinAtSpacesAndCjkAnywhere()
    {
        // At width 4, "aaaa bbbb" would take 2.2 + 0.3 + 2.2 = 4.7, so each word gets its own
        // line. Three CJK glyphs take 3 of 3.5 and a fourth would not fit.
        var m = new ApproximateTextMeasurer();
        // 0.55 per Latin glyph, 0.3 per space, 1 per CJK glyph at size 1.
        var latin = TextLayout.WrapLines("aaaa bbbb cccc", 1f, 4f, wrap: true, m);
        Assert.Equal(new[] { "aaaa", "bbbb", "cccc" }, latin);
        var cjk = TextLayout.WrapLines("영웅을지켜라", 1f, 3.5f, wrap: true, m);
        Assert.Equal(new[] { "영웅을", "지켜라" }, cjk);
        // With no space to break at, the word is cut by width: four glyphs take 2.2, a fifth would
        // make 2.75 and pass 2.5.
        var longWord = TextLayout.WrapLines("aaaaaaaaaa", 1f, 2.5f, wrap: true, m);
        Assert.Equal(new[] { "aaaa", "aaaa", "aa" }, longWord);
        // A newline breaks the line even though the width of 100 has ample room.
        Assert.Equal(new[] { "one", "two" }, TextLayout.WrapLines("one\ntwo", 1f, 100f, wrap: true, m));
    }
}
