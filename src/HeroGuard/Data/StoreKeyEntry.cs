using System.Text;
using System.Text.RegularExpressions;

namespace HeroGuard.Data;

/// <summary>
/// One line of the key table: a key or a pattern key ("hero_{0}"), its value type, its value after the first start
/// and the section of the cloud-save text that carries it.
/// </summary>
public sealed class StoreKeyEntry
{
    private readonly Regex? _pattern;

    public StoreKeyEntry(string key, StoreValueType type, FirstRunKind firstRun, object? firstRunValue, CloudSection cloud,
        params PlaceholderKind[] placeholders)
    {
        Key = key;
        Type = type;
        FirstRun = firstRun;
        FirstRunValue = firstRunValue;
        Cloud = cloud;
        Placeholders = placeholders;
        if (placeholders.Length > 0) _pattern = BuildPattern(key, placeholders);
    }

    public string Key { get; }
    public StoreValueType Type { get; }
    public FirstRunKind FirstRun { get; }

    /// <summary>The first-run value when <see cref="FirstRun"/> is <see cref="FirstRunKind.Value"/>, typed as <see cref="Type"/>.</summary>
    public object? FirstRunValue { get; }

    public CloudSection Cloud { get; }
    public bool IsCloudCarried => Cloud != CloudSection.None;
    public IReadOnlyList<PlaceholderKind> Placeholders { get; }
    public bool IsPattern => _pattern != null;

    /// <summary>True when the concrete key is this entry's key or an instance of its pattern.</summary>
    public bool Matches(string key) => _pattern?.IsMatch(key) ?? key == Key;

    private static Regex BuildPattern(string key, PlaceholderKind[] placeholders)
    {
        var regex = new StringBuilder("^");
        int at = 0;
        while (at < key.Length)
        {
            int open = key.IndexOf('{', at);
            if (open < 0) { regex.Append(Regex.Escape(key[at..])); break; }
            regex.Append(Regex.Escape(key[at..open]));
            int close = key.IndexOf('}', open);
            int index = int.Parse(key.AsSpan(open + 1, close - open - 1), System.Globalization.CultureInfo.InvariantCulture);
            regex.Append(placeholders[index] switch
            {
                PlaceholderKind.Number => "[0-9]+",
                PlaceholderKind.QuestKey => "game[0-9]+_[0-9]+",
                _ => ".+",
            });
            at = close + 1;
        }
        regex.Append('$');
        return new Regex(regex.ToString(), RegexOptions.CultureInvariant);
    }

    public override string ToString() => $"{Key} ({Type})";
}
