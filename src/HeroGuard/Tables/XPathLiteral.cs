using System.Text;
using System.Xml;

namespace HeroGuard.Tables;

/// <summary>Builds XPath pieces from outside text so that the text can only ever be compared, never run.</summary>
public static class XPathLiteral
{
    /// <summary>
    /// The text as an XPath string literal: in single quotes, in double quotes when it holds a single quote,
    /// or as concat() of pieces when it holds both.
    /// </summary>
    public static string Quote(string value)
    {
        if (!value.Contains('\'')) return "'" + value + "'";
        if (!value.Contains('"')) return "\"" + value + "\"";
        var sb = new StringBuilder("concat(");
        var parts = value.Split('\'');
        for (int i = 0; i < parts.Length; i++)
        {
            if (i > 0) sb.Append(", \"'\", ");
            sb.Append('\'').Append(parts[i]).Append('\'');
        }
        return sb.Append(')').ToString();
    }

    /// <summary>A location step that selects child elements with exactly this name, whatever the name holds.</summary>
    public static string ElementStep(string name)
    {
        if (IsPlainName(name)) return name;
        return "*[name()=" + Quote(name) + "]";
    }

    /// <summary>"//*[@attribute='value']" with the value quoted safely.</summary>
    public static string AnyByAttribute(string attribute, string value) => $"//*[@{attribute}={Quote(value)}]";

    private static bool IsPlainName(string name)
    {
        if (name.Length == 0) return false;
        try
        {
            XmlConvert.VerifyNCName(name);
            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }
}
