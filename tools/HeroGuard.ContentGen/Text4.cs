/*
 * Pairs one text's four translations with lookup by language name.
 */
namespace HeroGuard.ContentGen;

/// <summary>One text in the four game languages.</summary>
public sealed record Text4(string Ko, string Ja, string Zh, string En)
{
    /// <summary>
    /// Each name here needs a matching case in the indexer, since TipTable loops over this list and
    /// looks up every entry.
    /// </summary>
    public static readonly string[] Languages = ["Korean", "Japanese", "Chinese", "English"];

    /// <summary>
    /// Matching is exact and case-sensitive; null or an unknown name throws.
    /// </summary>
    public string this[string language] => language switch
    {
        "Korean" => Ko,
        "Japanese" => Ja,
        "Chinese" => Zh,
        "English" => En,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, null),
    };
}
