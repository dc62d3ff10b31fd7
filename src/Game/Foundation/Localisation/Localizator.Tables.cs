/*
 * Fills the shared tables that Lookup reads. ImportStrings reads the main table into local
 * dictionaries, has ImportExtension add each extension to them, and publishes both at the end, so
 * strings is never seen half loaded.
 */
using System.Xml;
using Headway.Platform;

namespace Headway.Game.Foundation;

public static partial class Localizator
{
    /// <summary>Loads "loc", then the extension tables in order. Any broken table leaves the whole table empty.</summary>
    public static void ImportStrings()
    {
        var table = new Dictionary<string, Dictionary<SystemLanguage, string>>(StringComparer.Ordinal);
        var tags = new Dictionary<string, SystemLanguage>(StringComparer.Ordinal);
        try
        {
            // The main table must exist, so its absence throws into the catch below; a missing
            // extension is passed over quietly.
            var main = Resources.Load<TextAsset>(basic_filename)
                ?? throw new InvalidDataException($"the resource \"{basic_filename}\" is missing");
            var body = LocTableReader.FindBody(main.Text);
            if (body == null)
            {
                LogError("Localizator: <body> tag in loc file could not found!");
            }
            else
            {
                // The language tags come from the main table alone and serve the extensions as
                // well; without a main body they stay empty.
                tags = LocTableReader.ReadLanguages(body);
                LocTableReader.ReadLines(body, tags, table);
            }

            foreach (var name in ext_filenames)
            {
                ImportExtension(name, tags, table);
            }
        }
        catch (Exception e) when (e is XmlException or InvalidDataException)
        {
            // Lines read before the fault are already in the table, so it is replaced, not kept in
            // part. Other kinds of exception pass through, and Init then never sets IsInited.
            table = [];
            LogError("Localizator: Can't load loc file! (" + e.Message + ")");
            StartupNotice.AddTextsFaulty(e.Message);
        }

        strings = table;
        languageTags = tags;
    }

    private static void ImportExtension(
        string name,
        Dictionary<string, SystemLanguage> tags,
        Dictionary<string, Dictionary<SystemLanguage, string>> table)
    {
        var asset = Resources.Load<TextAsset>(name);
        if (asset == null)
        {
            return;
        }

        var body = LocTableReader.FindBody(asset.Text);
        if (body == null)
        {
            LogError("Localizator: <body> tag in user_loc file could not found!");
            return;
        }

        LocTableReader.ReadLines(body, tags, table);
    }
}
