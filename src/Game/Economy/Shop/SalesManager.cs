using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// The limited-time sale, on the device clock: on from now until its end, if that is at most 50 days away.
/// It ends once per run, when a countdown first finds the end passed.
/// </summary>
public class SalesManager : Component
{
    public const int MaxDaysAhead = 50;

    public static SalesManager? Instance;

    public static bool showEvent = true;

    public int year = 1;

    public int month = 1;

    public int day = 1;

    public int hour;

    public int min;

    public int sec;

    public bool working = true;

    public bool showSales;

    public SceneObject? CurEvent;

    public DateTime iMonth;

    static SalesManager() => Run.RegisterStaticReset(static () =>
    {
        Instance = null;
        showEvent = true;
    });

    /// <summary>Device local time to the second.</summary>
    public static DateTime Now()
    {
        var now = DeviceClock.Now;
        return new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second);
    }

    /// <summary>Sets the authored end from one date and time.</summary>
    public void SetEnd(DateTime end)
    {
        (year, month, day, hour, min, sec) = (end.Year, end.Month, end.Day, end.Hour, end.Minute, end.Second);
    }

    public bool CheckDates()
    {
        var span = End() - Now();
        return span >= TimeSpan.Zero && span.Days <= MaxDaysAhead;
    }

    public string GetTime()
    {
        var span = End() - Now();
        if (working && !CheckDates())
        {
            working = false;
            EventAgregator.Invoke("StopLimited");
            EventAgregator.Invoke("UpdatePrices");
            showSales = false;
        }

        return string.Format(CultureInfo.InvariantCulture, "{0:D2}d. {1:D2} : {2:D2} : {3:D2}", span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    protected override void OnEnable()
    {
        Instance = this;
        if (showEvent)
        {
            showEvent = false;
            CurEvent?.SetActive(CheckDates());
        }
        else
        {
            CurEvent?.SetActive(false);
        }

        showSales = CheckDates();
    }

    private DateTime End()
    {
        try
        {
            iMonth = new DateTime(year, month, day, hour, min, sec);
        }
        catch (ArgumentOutOfRangeException)
        {
            iMonth = DateTime.MinValue;
        }

        return iMonth;
    }
}
