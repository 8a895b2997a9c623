using System.Xml.Linq;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>One opened localisation table: the texts of one language by id; a missing id gives the empty text.</summary>
public sealed class LocalTexts
{
    private readonly Dictionary<string, string> _texts;

    private LocalTexts(Dictionary<string, string> texts) => _texts = texts;

    public static LocalTexts Empty { get; } = new(new Dictionary<string, string>());

    public string Get(string id) => _texts.TryGetValue(id, out var t) ? t : "";

    /// <summary>Opens "XML/{table}" in a language; a missing or broken table opens empty.</summary>
    public static LocalTexts Open(string table, string language)
    {
        var text = Resources.LoadText("XML/" + table);
        if (text == null) return Empty;
        try
        {
            var root = XDocument.Parse(text).Root;
            var lang = root?.Elements().FirstOrDefault(e => e.Name.LocalName == language);
            var map = new Dictionary<string, string>();
            if (lang != null)
                foreach (var e in lang.Elements()) map[(string?)e.Attribute("name") ?? ""] = e.Value;
            return new LocalTexts(map);
        }
        catch (System.Xml.XmlException)
        {
            return Empty;
        }
    }
}
