using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

public partial class DataGraphManager
{
    public const string LastDayKey = "LASTGRAPHDAY";

    public const string FirstDayKey = "FIRSTGRAPHDAY";

    /// <summary>
    /// A stored day, or null when absent. The text is the invariant round-trip form, so a change of the
    /// system's language never makes a day unreadable; a text that still does not parse warns once and
    /// counts as absent.
    /// </summary>
    public static DateTime? ReadDay(string key, out bool damaged)
    {
        damaged = false;
        if (!PlayerPrefsHelper.HasKey(key))
        {
            return null;
        }

        var text = PlayerPrefsHelper.GetString(key, "");
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var day))
        {
            return day.Date;
        }

        damaged = true;
        DamagedEntries.Warn(key, typeof(DateTime));
        return null;
    }

    public static void WriteDay(string key, DateTime day) =>
        PlayerPrefsHelper.SetString(key, day.Date.ToString("o", CultureInfo.InvariantCulture));

    /// <summary>Whole calendar days from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static int Gap(DateTime from, DateTime to) => (to.Date - from.Date).Days;

    /// <summary>
    /// Sets the window's first day: today with true; with false the stored one, or, when none is stored, the
    /// day the last saved slot counts back to.
    /// </summary>
    public void SetDates(bool first)
    {
        var today = DeviceClock.Today;
        if (first)
        {
            WriteDay(FirstDayKey, today);
            SetTextDates(today);
            return;
        }

        if (ReadDay(FirstDayKey, out _) is { } stored)
        {
            SetTextDates(stored);
            return;
        }

        var derived = today.AddDays(-GraphCount);
        WriteDay(FirstDayKey, derived);
        SetTextDates(derived);
    }

    /// <summary>The page's date labels from <paramref name="day"/> on, as "07.03", while the menu shows the page.</summary>
    public static void SetTextDates(DateTime day)
    {
        var page = GraphsManager.Instance;
        var scene = Run.Current.Scenes.ActiveScene.Name;
        if (page == null || (scene != "Menu" && scene != "menu"))
        {
            return;
        }

        for (var i = 0; i < page.Dates.Count; i++)
        {
            if (page.Dates[i] != null)
            {
                page.Dates[i].Content = day.AddDays(i).ToString("dd.MM", CultureInfo.InvariantCulture);
            }
        }
    }
}
