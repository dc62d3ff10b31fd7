using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The lenient reader of the build configuration files: the build record with its languages, and the
/// project's available languages. It never stops the game; missing members read as no value or false.
/// </summary>
public class ProjectInfo : Component
{
    public static readonly IReadOnlyDictionary<string, SystemLanguage> LanguageKeyCompare = new Dictionary<string, SystemLanguage>
    {
        ["EN"] = SystemLanguage.English,
        ["CN"] = SystemLanguage.Chinese,
        ["JP"] = SystemLanguage.Japanese,
        ["KO"] = SystemLanguage.Korean,
        ["FR"] = SystemLanguage.French,
        ["DE"] = SystemLanguage.German,
        ["IT"] = SystemLanguage.Italian,
        ["RU"] = SystemLanguage.Russian,
        ["PT"] = SystemLanguage.Portuguese,
        ["ES"] = SystemLanguage.Spanish,
    };

    public static Build BuildSettings = new();

    public static List<SystemLanguage> AvailableLanguages = [];

    static ProjectInfo() => Run.RegisterStaticReset(static () =>
    {
        BuildSettings = new Build();
        AvailableLanguages = [];
    });

    /// <summary>Starts both reads.</summary>
    public void Init()
    {
        StartRoutine(ConfigFile.Read(MParseJsonConfig.BuildsFileName, ReadBuild));
        StartRoutine(ReadProject());
    }

    /// <summary>Meant to save the file back with its orientation; nothing is written.</summary>
    public static void WriteJSONToFile(JsonNode? tree, string path)
    {
    }

    private static void ReadBuild(string text)
    {
        var first = (Root(text, MParseJsonConfig.BuildsFileName)?["build_params"] as JsonArray)?.FirstOrDefault() as JsonObject;
        BuildSettings = new Build
        {
            bundle = LenientText(first?["bundle"]),
            innerID = LenientText(first?["innerID"]),
            platform = LenientText(first?["platform"]),
            has_banner = first?["has_banner"] is JsonValue flag && flag.GetValueKind() == JsonValueKind.True,
            BuildLanguages = Codes(first?["language"]).Select(BuildLanguage).ToList(),
        };
        Localizator.Init();
    }

    // A code this game does not know leaves its entry unknown.
    private static SystemLanguage BuildLanguage(string code)
    {
        if (LanguageKeyCompare.TryGetValue(code, out var language))
        {
            return language;
        }

        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Language key {0} not found!", code));
        return SystemLanguage.Unknown;
    }

    // The strict reader stops the game over such a file; here it only reads as empty.
    private static JsonObject? Root(string text, string fileName)
    {
        var root = ConfigFile.Root(text, fileName, out var fault);
        if (fault is not null)
        {
            Log.Warning(fault + "; read as empty");
        }

        return root;
    }

    private static List<string> Codes(JsonNode? array) =>
        array is JsonArray items ? items.Select(i => LenientText(i) ?? "").ToList() : [];

    private static string? LenientText(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String ? value.GetValue<string>() : node?.ToJsonString();

    private IEnumerator ReadProject()
    {
        string? text = null;
        yield return ConfigFile.Read(MParseJsonConfig.ProjectFileName, t => text = t);
        if (text is null)
        {
            yield break;
        }

        var tree = Root(text, MParseJsonConfig.ProjectFileName);
        var info = tree?["project_info"] as JsonObject;
        var languages = new List<SystemLanguage>();
        foreach (var code in Codes(info?["available_languages"]))
        {
            if (!LanguageKeyCompare.TryGetValue(code, out var language))
            {
                // An unknown code ends this read; the languages found so far are not kept.
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Language key {0} not found!", code));
                yield break;
            }

            languages.Add(language);
        }

        AvailableLanguages = languages;
        if (info is not null)
        {
            info["orientation"] = Screen.Width > Screen.Height ? "landscape" : "portrait";
        }

        WriteJSONToFile(tree, ConfigFile.PathOf(MParseJsonConfig.ProjectFileName));
    }

    /// <summary>The build as the lenient reader sees it.</summary>
    public sealed class Build
    {
        public string? bundle;
        public string? innerID;
        public string? platform;
        public List<SystemLanguage> BuildLanguages = [];
        public bool has_banner;
    }
}
