using System.Globalization;
using System.Text;

namespace HeroGuard.Progression;

/// <summary>
/// The one-line form a seed's process writes and the runner reads back: a kind word, then <c>name=value</c> pairs
/// (values without spaces), formatted and parsed with the invariant culture.
/// </summary>
public static class Lines
{
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static string Write(string kind, IEnumerable<(string Name, object Value)> pairs)
    {
        var sb = new StringBuilder(kind);
        foreach (var (name, value) in pairs)
        {
            sb.Append(' ').Append(name).Append('=');
            sb.Append(value switch
            {
                double d => d.ToString("0.###", Inv),
                float f => f.ToString("0.###", Inv),
                bool b => b ? "1" : "0",
                IFormattable x => x.ToString(null, Inv),
                _ => value.ToString(),
            });
        }
        return sb.ToString();
    }

    /// <summary>The kind word and the pairs of a line, or null when the line is not of that kind.</summary>
    public static Dictionary<string, string>? Read(string line, string kind)
    {
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts[0] != kind) return null;
        var pairs = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var part in parts.Skip(1))
        {
            int eq = part.IndexOf('=');
            if (eq > 0) pairs[part[..eq]] = part[(eq + 1)..];
        }
        return pairs;
    }

    public static int Int(this Dictionary<string, string> pairs, string name) =>
        int.Parse(pairs[name], NumberStyles.Integer, Inv);

    public static long Long(this Dictionary<string, string> pairs, string name) =>
        long.Parse(pairs[name], NumberStyles.Integer, Inv);

    public static double Real(this Dictionary<string, string> pairs, string name) =>
        double.Parse(pairs[name], NumberStyles.Float, Inv);

    public static bool Flag(this Dictionary<string, string> pairs, string name) => pairs[name] == "1";
}
