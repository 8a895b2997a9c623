using System.Diagnostics;
using HeroGuard.Engine.UI;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Finds font files for the text scripts: the files listed in HEROGUARD_FONTS (separated by the path separator)
/// first, then fontconfig's choice for English, Korean, Japanese and Chinese. Font collections (.ttc) are skipped:
/// the backend reads single TrueType/OpenType files only.
/// </summary>
public static class FontLocator
{
    public const string SettingName = "HEROGUARD_FONTS";

    /// <summary>A script, its fontconfig language and a character that proves a font covers it.</summary>
    public static readonly (TextScript Script, string Lang, int Sample)[] Scripts =
    {
        (TextScript.Latin, "en", 'A'),
        (TextScript.Korean, "ko", 0xAC00),
        (TextScript.Japanese, "ja", 0x3042),
        (TextScript.Chinese, "zh-cn", 0x4EEC), // a simplified-only character, so a Japanese font does not count
    };

    /// <summary>A font file, what it covers, and the scripts it is the chosen font of.</summary>
    public sealed record FontFile(string Path, TrueTypeCoverage Coverage)
    {
        public HashSet<TextScript> Scripts { get; } = new();
    }

    /// <summary>
    /// Font files in fallback order, each script's own font marked on its file, and the scripts no file covers. Every
    /// script gets a font of its own (a Korean font that also has kana does not stand in for the Japanese one): a
    /// listed file that covers it, else fontconfig's choice for its language, else the first installed font with
    /// its sample character.
    /// </summary>
    public static (List<FontFile> Fonts, List<TextScript> Missing) Locate(string? setting)
    {
        var fonts = new List<FontFile>();
        FontFile? TryAdd(string? path)
        {
            if (string.IsNullOrWhiteSpace(path) || !IsSingleFont(path) || !File.Exists(path)) return null;
            var full = System.IO.Path.GetFullPath(path);
            var known = fonts.FirstOrDefault(f => f.Path == full);
            if (known != null) return known;
            var cov = TrueTypeCoverage.Read(full);
            if (cov == null) return null;
            var file = new FontFile(full, cov);
            fonts.Add(file);
            return file;
        }

        var listed = new List<FontFile>();
        if (!string.IsNullOrWhiteSpace(setting))
            foreach (var p in setting.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                if (TryAdd(p) is { } file) listed.Add(file);

        var missing = new List<TextScript>();
        foreach (var (script, lang, sample) in Scripts)
        {
            var chosen = listed.FirstOrDefault(f => f.Coverage.Has(sample));
            if (chosen == null && TryAdd(FcMatch(lang)) is { } matched && matched.Coverage.Has(sample)) chosen = matched;
            if (chosen == null)
                foreach (var candidate in FcListWith(sample))
                {
                    var cov = TrueTypeCoverage.Read(candidate);
                    if (cov == null || !cov.Has(sample)) continue;
                    chosen = TryAdd(candidate);
                    break;
                }
            if (chosen != null) chosen.Scripts.Add(script);
            else missing.Add(script);
        }
        fonts.RemoveAll(f => f.Scripts.Count == 0 && !listed.Contains(f));
        return (fonts, missing);
    }

    private static bool IsSingleFont(string path)
    {
        var ext = System.IO.Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf";
    }

    private static string? FcMatch(string lang)
    {
        var lines = Run("fc-match", "-f", "%{file}", $"sans-serif:lang={lang}");
        return lines.Count > 0 ? lines[0] : null;
    }

    /// <summary>fontconfig's fonts holding a character, regular gothic/sans faces first.</summary>
    private static IEnumerable<string> FcListWith(int codepoint)
    {
        var files = Run("fc-list", $":charset={codepoint:x}", "file")
            .Select(l => l.TrimEnd().TrimEnd(':').Trim())
            .Where(IsSingleFont)
            .Distinct()
            .ToList();
        static int Rank(string f)
        {
            var n = System.IO.Path.GetFileName(f).ToLowerInvariant();
            int r = 0;
            if (n.Contains("bold") || n.Contains("italic") || n.Contains("oblique")) r += 4;
            if (!(n.Contains("gothic") || n.Contains("sans") || n.Contains("ipaexg"))) r += 2;
            return r;
        }
        return files.OrderBy(Rank).ThenBy(f => f, StringComparer.Ordinal);
    }

    private static List<string> Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi);
            if (p == null) return new List<string>();
            var output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(5000);
            return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return new List<string>();
        }
    }
}
