using System.Globalization;
using HeroGuard.Tables;

namespace HeroGuard.Battle.Scripts;

/// <summary>One value of a monster's row in the epic part of the monster table; none when missing or unreadable.</summary>
public static class EpicValue
{
    public const string Table = "XML/Monster";

    public static string? Text(string id, string element)
    {
        try
        {
            return XmlLoader.getDataByElementName(Table, "Monsters/Epic/Unit[@id=" + XPathLiteral.Quote(id) + "]", element);
        }
        catch (TableDataException)
        {
            return null;
        }
    }

    public static float? Real(string id, string element) =>
        float.TryParse(Text(id, element), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? v : null;

    public static int? Whole(string id, string element) =>
        int.TryParse(Text(id, element), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : null;
}
