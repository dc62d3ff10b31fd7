using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// Dates stored as text through the gateway. They are written in the invariant culture, so a change of the
/// device's language never makes a stored date unreadable.
/// </summary>
public static class RewardDates
{
    private static readonly HashSet<string> Warned = [];

    static RewardDates() => Run.RegisterStaticReset(static () => Warned.Clear());

    public static void Write(string key, DateTime date) =>
        PlayerPrefsHelper.SetString(key, date.ToString("o", CultureInfo.InvariantCulture));

    /// <summary>The stored date; a text that does not read counts as absent, with one warning per run for each text.</summary>
    public static bool TryRead(string key, out DateTime date)
    {
        date = default;
        if (!PlayerPrefsHelper.HasKey(key))
        {
            return false;
        }

        var text = PlayerPrefsHelper.GetString(key, "");
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date))
        {
            return true;
        }

        if (Warned.Add(key + "\n" + text))
        {
            Log.Warning($"Stored date {key} does not read: \"{LogText.Shown(text, 40)}\"; taken as absent");
        }

        return false;
    }
}
