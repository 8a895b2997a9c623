using HeroGuard.Engine.UI;

namespace HeroGuard.Tests.Flow;

/// <summary>Whether a text's drawn lines part where the line breaker allows, for the fit tests of every screen.</summary>
public static class WordBreaks
{
    /// <summary>Where a wrapped text's lines part inside a piece the line breaker keeps whole; null when every break falls between pieces.</summary>
    public static string? BrokenWord(string text, List<string> lines)
    {
        if (lines.Count < 2) return null;
        var whole = new HashSet<int>();
        int at = 0;
        foreach (var token in LineBreaks.Tokens(text))
        {
            at += token.Length;
            whole.Add(at);
            whole.Add(at - (token.Length - token.TrimEnd().Length));
        }
        int pos = 0;
        for (int i = 0; i < lines.Count - 1; i++)
        {
            string line = lines[i].Trim();
            int start = text.IndexOf(line, pos, StringComparison.Ordinal);
            if (start < 0) return null;
            pos = start + line.Length;
            if (!whole.Contains(pos)) return $"\"{line}\" / \"{lines[i + 1].Trim()}\"";
        }
        return null;
    }
}
