using System.Text;
using System.Text.RegularExpressions;
using HeroGuard.Records;

namespace HeroGuard.Saves;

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
        Max = type == StoreValueType.Int ? int.MaxValue : long.MaxValue;
    }

    /// <summary>The lowest value a number of this key may hold (0 unless the table says otherwise).</summary>
    public long Min { get; private set; }

    /// <summary>The highest value a number of this key may hold (the type's maximum unless the table says otherwise).</summary>
    public long Max { get; private set; }

    private Func<string, string>? _textInRange;

    /// <summary>Sets how a text of this key is brought into range (records whose numbers must not be negative).</summary>
    internal StoreKeyEntry Reading(Func<string, string> inRange)
    {
        _textInRange = inRange;
        return this;
    }

    /// <summary>Sets the key's range (ints, longs and floats); the table's way of writing a line with one.</summary>
    internal StoreKeyEntry Within(long min, long max)
    {
        Min = min;
        Max = max;
        return this;
    }

    /// <summary>
    /// The value brought into the key's range: numbers clamped to it (a float that is not a number goes to the
    /// lowest value), a position that is not finite to its first-run value. Values of another type are left as they
    /// are (their reads give the default).
    /// </summary>
    internal StoredValue InRange(StoredValue value)
    {
        if (value.Type != Type) return value;
        switch (Type)
        {
            case StoreValueType.Int:
            case StoreValueType.Long:
                long n = Math.Clamp(value.AsLong, Min, Max);
                return n == value.AsLong ? value : Type == StoreValueType.Int ? StoredValue.Of((int)n) : StoredValue.Of(n);
            case StoreValueType.Float:
                float f = value.AsFloat;
                float clamped = float.IsNaN(f) ? Min : Math.Clamp(f, Min, (float)Max);
                return clamped.Equals(f) ? value : StoredValue.Of(clamped);
            case StoreValueType.Vector3:
                var v = value.AsVector3;
                bool finite = float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
                return finite ? value : StoredValue.Of(FirstRunValue is System.Numerics.Vector3 first ? first : default);
            case StoreValueType.String when _textInRange != null:
                string text = _textInRange(value.AsString);
                return ReferenceEquals(text, value.AsString) ? value : StoredValue.Of(text);
            default:
                return value;
        }
    }

    /// <summary>True when the number lies in the key's range.</summary>
    public bool Holds(long n) => n >= Min && n <= Max;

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
