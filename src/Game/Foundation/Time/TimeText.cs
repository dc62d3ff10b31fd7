using System.Globalization;

namespace Headway.Game.Foundation;

/// <summary>
/// The timetable's time texts, the same on every machine: a time of day as "HH:mm:ss", and a duration of whole
/// seconds as "[-][d.]hh:mm:ss" ("-00:00:07", "1.00:00:00"), which reads back to the same seconds.
/// </summary>
public static class TimeText
{
    public static string Clock(DateTime time) => time.ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    public static string Duration(int seconds) => Duration(TimeSpan.FromSeconds(seconds));

    public static string Duration(TimeSpan span) =>
        TimeSpan.FromSeconds(Math.Truncate(span.TotalSeconds)).ToString("c", CultureInfo.InvariantCulture);

    /// <summary>Reads a duration text back; a text that is no duration gives false and a zero span.</summary>
    public static bool TryParseDuration(string? text, out TimeSpan span) =>
        TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out span);
}
