/*
 * Shows one text picked by country in Start: the code is matched against the entries, and the text
 * comes from Localizator in the shown language, so country and language are independent.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>A text chosen by the device's country code, the default key's text for every other country.</summary>
public class RegionTextChanger : Component
{
    public List<RegionTranslate> translates = [];

    public string defaultTranlsateKey = "";

    public bool isUpper;

    public string langKey = "";

    public string translatedText = "";

    public Text? text;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void Start()
    {
        langKey = GetDeviceRegion.GetCountryCode();
        translatedText = Choose();
        if (text != null)
        {
            text.Content = isUpper ? translatedText.ToUpperInvariant() : translatedText;
        }
    }

    private string Choose()
    {
        // The comparison is exact and case-sensitive, and the first of several entries for one
        // country wins.
        var entry = translates.FirstOrDefault(t => t.LanguageKey == langKey);
        if (entry != null)
        {
            var found = Localizator.GetString(entry.TranslationKey);
            // Only a blank text leads to the default key; a key missing from the tables returns
            // GetString's marked text, which is not blank and is shown.
            if (!string.IsNullOrWhiteSpace(found))
            {
                return found;
            }

            Log.Error("Current text is empty, trying default language");
        }

        return Localizator.GetString(defaultTranlsateKey);
    }
}
