using System.Diagnostics;

namespace HeroGuard.Engine.Raylib;

/// <summary>
/// Finds font files for the text scripts: the files listed in HEROGUARD_FONTS (separated by the path separator)
/// first, then fontconfig's choice for English, Korean, Japanese and Chinese. Font collections (.ttc) are skipped:
/// the backend reads single TrueType/OpenType files only.
/// </summary>
public static class FontLocator
{
    public const string SettingName = "HEROGUARD_FONTS";

    /// <summary>A script and a character that proves a font covers it.</summary>
    public static readonly (string Script, string Lang, int Sample)[] Scripts =
    {
        ("Latin", "en", 'A'),
        ("Korean", "ko", 0xAC00),
        ("Japanese", "ja", 0x3042),
        ("Chinese", "zh-cn", 0x4EEC), // a simplified-only character, so a Japanese font does not count
    };

    public sealed record FontFile(string Path, TrueTypeCoverage Coverage);

    /// <summary>Font files in fallback order, and the scripts no file covers.</summary>
    public static (List<FontFile> Fonts, List<string> Missing) Locate(string? setting)
    {
        var fonts = new List<FontFile>();
        void TryAdd(string? path)
        {
            if (string.IsNullOrWhiteSpace(path) || !IsSingleFont(path) || !File.Exists(path)) return;
            var full = System.IO.Path.GetFullPath(path);
            if (fonts.Any(f => f.Path == full)) return;
            var cov = TrueTypeCoverage.Read(full);
            if (cov != null) fonts.Add(new FontFile(full, cov));
        }

        if (!string.IsNullOrWhiteSpace(setting))
            foreach (var p in setting.Split(System.IO.Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                TryAdd(p);

        var missing = new List<string>();
        foreach (var (script, lang, sample) in Scripts)
        {
            if (fonts.Any(f => f.Coverage.Has(sample))) continue;
            TryAdd(FcMatch(lang));
            if (!fonts.Any(f => f.Coverage.Has(sample)))
                foreach (var candidate in FcListWith(sample))
                {
                    var cov = TrueTypeCoverage.Read(candidate);
                    if (cov == null || !cov.Has(sample)) continue;
                    TryAdd(candidate);
                    break;
                }
            if (!fonts.Any(f => f.Coverage.Has(sample))) missing.Add(script);
        }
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
