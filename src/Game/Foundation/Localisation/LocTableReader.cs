using System.Xml;
using System.Xml.Linq;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Reads the XML text tables: a <c>body</c> with a <c>Languages</c> list (main table only) and a <c>Text</c>
/// element of <c>Line</c>s, each holding one child per language tag. Broken tables throw
/// <see cref="XmlException"/> or <see cref="InvalidDataException"/>.
/// </summary>
internal static class LocTableReader
{
    /// <summary>The last top-level <c>body</c> element, or null when there is none.</summary>
    public static XElement? FindBody(string xml)
    {
        var settings = new XmlReaderSettings
        {
            ConformanceLevel = ConformanceLevel.Fragment,
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
        };
        using var reader = XmlReader.Create(new StringReader(WithoutDeclaration(xml)), settings);
        XElement? body = null;
        reader.Read();
        while (!reader.EOF)
        {
            if (reader.NodeType == XmlNodeType.Element)
            {
                var element = (XElement)XNode.ReadFrom(reader);
                body = element.Name.LocalName == "body" ? element : body;
            }
            else
            {
                reader.Read();
            }
        }

        return body;
    }

    /// <summary>Tag → language from the last <c>Languages</c> element; a repeated language keeps its last tag.</summary>
    public static Dictionary<string, SystemLanguage> ReadLanguages(XElement body)
    {
        var list = body.Elements("Languages").LastOrDefault()
            ?? throw new InvalidDataException("the main table has no <Languages> element");
        var tagOf = new Dictionary<SystemLanguage, string>();
        foreach (var element in list.Elements())
        {
            var name = element.Name.LocalName;
            if (!Localizator.TryParseLanguage(name, out var language))
            {
                throw new InvalidDataException($"\"{name}\" is not a language");
            }

            tagOf[language] = element.Attribute("tag")?.Value
                ?? throw new InvalidDataException($"<{name}> has no tag attribute");
        }

        var tags = new Dictionary<string, SystemLanguage>(StringComparer.Ordinal);
        foreach (var (language, tag) in tagOf)
        {
            tags[tag] = tag.Length == 0 ? SystemLanguage.English : language;
        }

        return tags;
    }

    /// <summary>
    /// Adds the lines of the last <c>Text</c> element, from the last line to the first, filling only pairs of
    /// key and language that are still empty: the last line of a key wins, and earlier tables win over later ones.
    /// </summary>
    public static void ReadLines(
        XElement body,
        Dictionary<string, SystemLanguage> tags,
        Dictionary<string, Dictionary<SystemLanguage, string>> table)
    {
        var text = body.Elements("Text").LastOrDefault()
            ?? throw new InvalidDataException("the table has no <Text> element");
        foreach (var line in text.Elements("Line").Reverse())
        {
            var key = line.Attribute("text")?.Value
                ?? throw new InvalidDataException("a <Line> has no text attribute");
            if (!table.TryGetValue(key, out var texts))
            {
                table[key] = texts = [];
            }

            foreach (var child in line.Elements().Reverse())
            {
                if (tags.TryGetValue(child.Name.LocalName, out var language) && !texts.ContainsKey(language))
                {
                    // An empty text shows its key, which at least tells a tester what is missing.
                    texts[language] = child.Value.Length == 0 ? key : child.Value;
                }
            }
        }
    }

    // A declaration is only legal at the start of a document, and the tables are read as fragments.
    private static string WithoutDeclaration(string xml)
    {
        var trimmed = xml.TrimStart();
        if (!trimmed.StartsWith("<?xml", StringComparison.Ordinal))
        {
            return xml;
        }

        var end = trimmed.IndexOf("?>", StringComparison.Ordinal);
        return end < 0 ? xml : trimmed[(end + 2)..];
    }
}
