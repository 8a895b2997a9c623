using System.Xml;
using HeroGuard.Engine.Resources;

namespace HeroGuard.Battle;

/// <summary>
/// The type of each monster id, read once from a private copy of the monster table, so that a monster's template
/// knows whether it shoots (an "archer" type) and which contact shape it has (a "boss").
/// </summary>
public static class MonsterKinds
{
    private static Dictionary<string, string>? _types;
    private static string? _root;

    public static string TypeOf(string id) => Types().TryGetValue(id, out var t) ? t : "";

    /// <summary>Whether the monster table knows the id.</summary>
    public static bool IsKnown(string id) => Types().ContainsKey(id);

    private static Dictionary<string, string> Types()
    {
        if (_types == null || _root != Resources.Root) Load();
        return _types!;
    }

    private static void Load()
    {
        _root = Resources.Root;
        _types = new Dictionary<string, string>();
        var text = Resources.LoadText("XML/Monster");
        if (text == null) return;
        var doc = new XmlDocument();
        try
        {
            doc.LoadXml(text);
        }
        catch (XmlException)
        {
            return;
        }
        var nodes = doc.SelectNodes("//*[@id]");
        if (nodes == null) return;
        foreach (XmlElement e in nodes)
        {
            var id = e.GetAttribute("id");
            if (!_types.ContainsKey(id)) _types[id] = e["type"]?.InnerText ?? "";
        }
    }

    internal static void Forget()
    {
        _types = null;
        _root = null;
    }
}
