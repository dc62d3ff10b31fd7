using System.Globalization;

namespace Headway.Game.Foundation;

public static partial class PlayerPrefsHelper
{
    /// <summary>
    /// A stored number that must lie from <paramref name="min"/> to <paramref name="max"/>: outside that range it
    /// reads as <paramref name="defaultValue"/>, with one warning per key per run, as a damaged entry does.
    /// </summary>
    public static int GetInt(string key, int defaultValue, int min, int max)
    {
        var value = GetInt(key, defaultValue);
        if (value >= min && value <= max)
        {
            return value;
        }

        DamagedEntries.OutOfRange(key, value.ToString(CultureInfo.InvariantCulture), min.ToString(CultureInfo.InvariantCulture), max.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    /// <inheritdoc cref="GetInt(string, int, int, int)"/>
    public static float GetFloat(string key, float defaultValue, float min, float max)
    {
        var value = GetFloat(key, defaultValue);
        if (value >= min && value <= max)
        {
            return value;
        }

        DamagedEntries.OutOfRange(key, value.ToString(CultureInfo.InvariantCulture), min.ToString(CultureInfo.InvariantCulture), max.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }
}
