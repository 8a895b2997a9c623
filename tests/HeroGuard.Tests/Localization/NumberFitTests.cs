/*
 * Checks that large numbers are shortened by the units of each script, first on NumberAbbreviation
 * alone and then on the map's top bar as it is really drawn. The last test builds a whole game on
 * a headless host with in-memory preferences, loads the map and compares the draw commands with
 * the labels they came from.
 */
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.UI;
using HeroGuard.Flow;
using HeroGuard.Flow.Map;
using HeroGuard.Localization;
using HeroGuard.Platform;
using HeroGuard.Records;
using HeroGuard.Saves;

namespace HeroGuard.Tests.Localization;

public class NumberFitTests
{
    /// <summary>
    /// Latin units step by a thousand, the others by ten thousand, and surplus digits are cut. So
    /// 1,234,567 is 1.234M, or 123.4 in units of 10,000, and 1,999,999 stays below 2M.
    /// </summary>
    [Theory]
    [InlineData(9_000_000_000_000_000_000, TextScript.Latin, "9Qi")]
    [InlineData(9_000_000_000_000_000_000, TextScript.Korean, "900경")]
    [InlineData(9_000_000_000_000_000_000, TextScript.Japanese, "900京")]
    [InlineData(9_000_000_000_000_000_000, TextScript.Chinese, "900亿亿")]
    [InlineData(1_234_567, TextScript.Latin, "1.234M")]
    [InlineData(1_234_567, TextScript.Korean, "123.4만")]
    [InlineData(1_999_999, TextScript.Latin, "1.999M")]
    [InlineData(100_000_000, TextScript.Japanese, "1億")]
    [InlineData(999, TextScript.Latin, "999")]
    [InlineData(-25_000, TextScript.Latin, "-25K")]
    public void LargeNumbersAreWrittenShortWithoutRoundingUp(long value, TextScript script, string text) =>
        Assert.Equal(text, NumberAbbreviation.Format(value, script));

    /// <summary>
    /// Null means that nothing in the text was long enough to shorten; 12,345 is, and is cut to
    /// 12.34K with the words around it kept.
    /// </summary>
    [Theory]
    [InlineData("9,000,000,000,000,000,000", TextScript.Latin, "9Qi")]
    [InlineData("Gold 12,345", TextScript.Latin, "Gold 12.34K")]
    [InlineData("Lv 160", TextScript.Latin, null)]
    public void OnlyLongNumbersOfATextAreShortened(string text, TextScript script, string? shorter) =>
        Assert.Equal(shorter, NumberAbbreviation.Shorten(text, script));

    /// <summary>The map's top bar at the balance cap: the counters are drawn short, at a legible size, inside their boxes.</summary>
    [Theory]
    [InlineData("English", "9Qi")]
    [InlineData("Korean", "900경")]
    [InlineData("Japanese", "900京")]
    [InlineData("Chinese", "900亿亿")]
    public void TheMapsBalancesFitAtTheCap(string language, string shown)
    {
        var host = new HeadlessHost(1);
        Prefs.Backend = new MemoryStore();
        Log.Quiet = true;
        PlatformServices.UseDesktop();
        GameSetup.Register();
        // The first-run values come first, because the settings and balances below have to
        // overwrite them before the map loads.
        FirstRunDefaults.Write(new GameObject("w").AddComponent<MyHeroes>(), language);
        Prefs.SetInt("isFirstGame", 2);
        Prefs.SetString("language", language);
        foreach (var flag in new[] { "tuto_stage", "tuto_play", "tuto_gamemap", "tuto_shop1", "tuto_heroes" }) Prefs.SetBool(flag, true);
        Prefs.SetLong("lgold", StoreKeys.MaxBalance);
        Prefs.SetLong("lcristal", StoreKeys.MaxBalance);
        TextLanguage.Apply();
        SceneManager.LoadSceneNow(SceneNames.GameMap);
        host.Step(3);

        var map = GameMapController.instance!;
        foreach (var label in new[] { map.gold!, map.cristal! })
        {
            // The label keeps the full number; only the drawn command carries the short form.
            Assert.Equal("9,000,000,000,000,000,000", label.Value);
            var box = label.RectTransform.ScreenRect;
            // Draw commands are matched to a label by position: a text belongs to it when its
            // centre lies inside the label's box.
            var drawn = RenderCollector.Collect().Commands.Where(c => c.Kind == DrawKind.Text && box.Contains(c.Dest.Center)).ToList();
            Assert.True(drawn.Count == 1, string.Join(" | ", drawn.Select(c => $"{c.Text} {c.Dest} {c.Color}")));
            var command = drawn[0];
            Assert.Equal(shown, command.Text);
            Assert.True(command.Dest.Width <= box.Width + 0.5f);
            // Font sizes are in screen pixels, so the smallest size is scaled by the box's drawn
            // height over its layout height.
            Assert.True(command.FontSize >= Text.SmallestFontSize * box.Height / label.RectTransform.Size.Y - 0.01f);
        }
    }
}
