/*
 * Reads and writes a date directly in the run's store, without the scrambling of
 * PlayerPrefsHelper. SetDateTime writes seven parts and saves once after the last; GetDateTime
 * reads the same keys and rebuilds the date.
 */
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A date and time stored plain as seven integers: the key followed by ".year" to ".millisecond".</summary>
public static class DateTimePrefs
{
    public static DateTime GetDateTime(string key, DateTime defaultDate)
    {
        ArgumentNullException.ThrowIfNull(key);
        var store = Run.Current.Store;
        // Each missing part falls back by itself, so a partly stored date mixes stored parts with
        // the default's.
        var year = store.GetInt(key + ".year", defaultDate.Year);
        var month = store.GetInt(key + ".month", defaultDate.Month);
        var day = store.GetInt(key + ".day", defaultDate.Day);
        var hour = store.GetInt(key + ".hour", defaultDate.Hour);
        var minute = store.GetInt(key + ".minute", defaultDate.Minute);
        var second = store.GetInt(key + ".second", defaultDate.Second);
        var millisecond = store.GetInt(key + ".millisecond", defaultDate.Millisecond);
        // Parts that look fine alone may form no date: month 2 with day 30 throws, and the whole
        // default is returned.
        try
        {
            return new DateTime(year, month, day, hour, minute, second, millisecond, defaultDate.Kind);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Warning($"Stored date \"{key}\" is not a valid date; its default is used");
            return defaultDate;
        }
    }

    /// <summary>
    /// Neither Kind nor anything finer than a millisecond is stored; GetDateTime takes Kind from
    /// its default.
    /// </summary>
    public static void SetDateTime(string key, DateTime date)
    {
        ArgumentNullException.ThrowIfNull(key);
        var store = Run.Current.Store;
        store.SetInt(key + ".year", date.Year);
        store.SetInt(key + ".month", date.Month);
        store.SetInt(key + ".day", date.Day);
        store.SetInt(key + ".hour", date.Hour);
        store.SetInt(key + ".minute", date.Minute);
        store.SetInt(key + ".second", date.Second);
        store.SetInt(key + ".millisecond", date.Millisecond);
        store.Save();
    }
}
