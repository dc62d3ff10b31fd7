using System.Diagnostics.CodeAnalysis;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The game's texts by key, from the XML tables "loc", "user_loc" and "fake_update_loc" in the resources.
/// Loaded on the first lookup. The shown language is Czech on a Czech system and English everywhere else.
/// </summary>
public static partial class Localizator
{
    public const string basic_filename = "loc";

    public const string DebugLanguageEntry = "debug_language";

    public const string EditorDebugEntry = "localizator_editor_debug";

    public static readonly string[] ext_filenames = ["user_loc", "fake_update_loc"];

    static Localizator()
    {
        Reset();
        Run.RegisterStaticReset(Reset);
    }

    /// <summary>Raised when the tables are loaded; the localised views wait for it.</summary>
    public static event Action onInitedEvent = delegate { };

    /// <summary>key → language → text; null until the tables are loaded.</summary>
    public static Dictionary<string, Dictionary<SystemLanguage, string>>? strings { get; private set; }

    /// <summary>The tags that mark each language in the main table's lines.</summary>
    public static Dictionary<string, SystemLanguage>? languageTags { get; private set; }

    /// <summary>Fixed tokens of the languages the game can be told to offer.</summary>
    public static Dictionary<string, SystemLanguage> LanguageKeyCompare { get; private set; }

    public static Dictionary<string, SystemLanguage>? AvailableLanguages { get; private set; }

    public static SystemLanguage[]? languages { get; private set; }

    public static SystemLanguage DefaultLanguage { get; set; }

    /// <summary>Looked up first while <see cref="DebugMode"/>; no table carries it, so lookups fall through to <see cref="DefaultLanguage"/>.</summary>
    public static SystemLanguage DebugLanguage { get; set; }

    public static bool DebugMode { get; set; }

    public static bool DefLangLoaded { get; private set; }

    public static bool isInited { get; private set; }

    /// <summary>Setting it true raises <see cref="onInitedEvent"/>.</summary>
    public static bool IsInited
    {
        get => isInited;
        set
        {
            isInited = value;
            if (value)
            {
                onInitedEvent();
            }
        }
    }

    /// <summary>Loads the languages and the tables, then tells the waiting views.</summary>
    public static void Init()
    {
        // The editor's debug-language branch never applies: this game has no editor.
        SetDefaultLanguage();
        ImportStrings();
        IsInited = true;
    }

    public static bool HasString(string str) => strings?.ContainsKey(str) == true;

    public static bool HasString(string str, SystemLanguage lang) =>
        strings != null && strings.TryGetValue(str, out var texts) && texts.ContainsKey(lang);

    public static Dictionary<string, Dictionary<SystemLanguage, string>> GetStrings() => strings ??= [];

    public static void InitStringsHard() => strings = [];

    public static bool IsEastLanguage(SystemLanguage language) =>
        language is SystemLanguage.Chinese or SystemLanguage.Japanese or SystemLanguage.Korean;

    /// <summary>Chinese Simplified and Traditional count as Chinese; every other language stays as it is.</summary>
    public static SystemLanguage SafeConvertLanguage(SystemLanguage language) =>
        language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional ? SystemLanguage.Chinese : language;

    public static void SetEditorDebug(bool state)
    {
        Run.Current.Store.SetInt(EditorDebugEntry, state ? 1 : 0);
        LogInfo("Editor Debug Set State: " + (state ? "True" : "False"));
    }

    public static bool IsEditorDebug() => Run.Current.Store.GetInt(EditorDebugEntry, 1) == 1;

    [MemberNotNull(nameof(LanguageKeyCompare))]
    private static void Reset()
    {
        strings = null;
        languageTags = null;
        AvailableLanguages = null;
        languages = null;
        LanguageKeyCompare = new Dictionary<string, SystemLanguage>(StringComparer.Ordinal)
        {
            ["US"] = SystemLanguage.English,
            ["EN"] = SystemLanguage.English,
            ["GB"] = SystemLanguage.English,
            ["CZ"] = SystemLanguage.Czech,
        };
        DefaultLanguage = SystemLanguage.English;
        DebugLanguage = SystemLanguage.Afrikaans;
        DebugMode = true;
        DefLangLoaded = false;
        isInited = false;
        chosenLanguage = null;
        choiceRead = false;
        onInitedEvent = delegate { };
    }
}
