using System.Globalization;

namespace Headway.Game.Foundation;

/// <summary>
/// The text forms of stored numbers. Always the invariant culture: a float saved under a Czech locale
/// ("1,65") would otherwise be misread after the player switches to English, or the other way round.
/// </summary>
internal static class StoredText
{
    public static string Of(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Seven significant digits, the precision a float reliably keeps.
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(string text, out string value)
    {
        value = text;
        return true;
    }

    /// <summary>A key made of a word and an index, such as "TrainAvailable_3".</summary>
    public static string Key(string prefix, int index) => prefix + Of(index);
}
