/*
 * Builds XML text in memory for the table generators. Write sets up the writer, runs the caller's
 * body between document start and end, and returns the result as a string; the Value helpers and
 * Localisation produce content through it.
 */
using System.Text;
using System.Xml;

namespace HeroGuard.ContentGen;

/// <summary>Writes XML text in one fixed layout (two-space indent, "\n" line ends, UTF-8 declaration).</summary>
public static class XmlOut
{
    public static string Write(Action<XmlWriter> body)
    {
        // The encoding omits the byte order mark, which would otherwise become an invisible first
        // character of the returned string. Replace also turns line breaks inside values into
        // "\n".
        var settings = new XmlWriterSettings
        {
            Indent = true,
            IndentChars = "  ",
            NewLineChars = "\n",
            NewLineHandling = NewLineHandling.Replace,
            Encoding = new UTF8Encoding(false),
        };
        using var stream = new MemoryStream();
        // The inner block disposes the writer, flushing its buffer, before the stream is read
        // below.
        using (var writer = XmlWriter.Create(stream, settings))
        {
            writer.WriteStartDocument();
            body(writer);
            writer.WriteEndDocument();
        }
        return Encoding.UTF8.GetString(stream.ToArray()) + "\n";
    }

    public static void Value(this XmlWriter writer, string name, string value) => writer.WriteElementString(name, value);

    public static void Value(this XmlWriter writer, string name, long value) =>
        writer.WriteElementString(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static void Value(this XmlWriter writer, string name, float value) =>
        writer.WriteElementString(name, Number(value));

    /// <summary>
    /// Keeps up to three decimals with a point in any system culture: 1.5 gives "1.5", 2 gives "2",
    /// 0.12345 gives "0.123".
    /// </summary>
    public static string Number(float value) => value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A localisation table: one element per language, one "text" element per id.</summary>
    public static string Localisation(IEnumerable<(string Id, Text4 Text)> entries)
    {
        // The entries are walked once per language, so a lazy sequence is evaluated just once
        // here.
        var list = entries.ToList();
        return Write(w =>
        {
            w.WriteStartElement("languages");
            foreach (var language in Text4.Languages)
            {
                w.WriteStartElement(language);
                foreach (var (id, text) in list)
                {
                    w.WriteStartElement("text");
                    // As an attribute value, the id need not be a valid element name.
                    w.WriteAttributeString("name", id);
                    w.WriteString(text[language]);
                    w.WriteEndElement();
                }
                w.WriteEndElement();
            }
            w.WriteEndElement();
        });
    }
}
