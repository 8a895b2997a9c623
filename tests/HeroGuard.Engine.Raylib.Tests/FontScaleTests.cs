using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Raylib.Tests;

/// <summary>
/// The installed Korean, Japanese and Chinese fonts draw one text size alike: each script's sample character, drawn
/// as the font chain draws it, stands as tall as the others (the Chinese fallback font is enlarged to match).
/// </summary>
public class FontScaleTests
{
    private const int Size = 24;

    [Fact]
    public void EachCjkScriptIsDrawnAsTallAsTheOthers()
    {
        var (fonts, missing) = FontLocator.Locate(null);
        var heights = new Dictionary<TextScript, int>();
        foreach (var script in new[] { TextScript.Korean, TextScript.Japanese, TextScript.Chinese })
        {
            // Without the font a script draws nothing at all (the window warns); the CI run installs all three.
            if (missing.Contains(script)) continue;
            var file = fonts.First(f => f.Scripts.Contains(script));
            var bytes = File.ReadAllBytes(file.Path);
            float scale = FontChain.ScaleFor(bytes, script);
            Assert.InRange(scale, 1f, FontChain.MaxScale);
            heights[script] = InkHeight(bytes, (int)MathF.Round(Size * scale), FontChain.SampleOf(script)!.Value);
        }
        if (heights.Count < 2) return;
        int tallest = heights.Values.Max();
        foreach (var (script, height) in heights)
            Assert.True(height >= tallest * 0.88f, $"{script} is drawn {height} px tall, the tallest script {tallest} px: " + string.Join(", ", heights));
    }

    private static int InkHeight(byte[] font, int pixelSize, int codepoint)
    {
        using var glyphs = RasterisedGlyphs.Load(font, pixelSize, new[] { codepoint });
        Assert.Equal(1, glyphs.Count);
        var info = glyphs[0];
        return OpaqueBounds.OfCoverage(glyphs.Coverage(0), info.Image.Width, info.Image.Height).Height;
    }
}
