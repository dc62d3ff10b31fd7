namespace Headway.Game.Economy;

/// <summary>The country the adverts would target: always the United States, whatever the device's region.</summary>
public static class TukLocale
{
    public const string US_LOCALE_KEY = "US";

    public static string country_code = US_LOCALE_KEY;

    public static bool isLocaleSet;

    public static string GetCountryCode()
    {
        isLocaleSet = true;
        return country_code;
    }

    public static string _getLocale() => US_LOCALE_KEY;
}
