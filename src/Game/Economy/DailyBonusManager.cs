using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>
/// The menu's daily check. On a day already seen it reloads today's missions; on a new day it asks the time
/// service for the date a second later and moves the daily-bonus streak on.
/// </summary>
/// <remarks>
/// "Today" holds the whole date as yyyymmdd. A day of the month alone would make the same day of the
/// next month look like a day already seen.
/// </remarks>
public partial class DailyBonusManager : Component
{
    public const string TodayKey = "Today";

    /// <summary>Seconds after the check before a new day is opened.</summary>
    public const float OpenDelaySeconds = 1f;

    /// <summary>Seconds after opening by which the day counts as known at the latest.</summary>
    public const float ConnectDeadlineSeconds = 10f;

    public static DailyBonusManager? Instance;

    /// <summary>The time requester that answers the date.</summary>
    public GetTime? gt;

    /// <summary>The menu's daily mission spawner.</summary>
    public MenuTaskSpawner? Missions;

    /// <summary>Takes the device date instead of asking the time service.</summary>
    public bool test;

    public bool ConnectDone;

    /// <summary>The day answered (at midnight), or the device date in test mode.</summary>
    public DateTime RealDateTime;

    static DailyBonusManager() => Run.RegisterStaticReset(static () =>
    {
        Instance = null;
        curRewardNumber = 0;
        dailyRewardConfirmed = false;
    });

    /// <summary>The device's date at midnight.</summary>
    public static DateTime Now() => DeviceClock.Today;

    /// <summary>A date as the integer stored under "Today": yyyymmdd.</summary>
    public static int DayKey(DateTime date) => (date.Year * 10000) + (date.Month * 100) + date.Day;

    /// <summary>The daily entry, run once each time the menu opens.</summary>
    public void CheckBonus()
    {
        if (PlayerPrefsHelper.HasKey(TodayKey) && PlayerPrefsHelper.GetInt(TodayKey, 0) == DayKey(Now()))
        {
            if (Missions != null)
            {
                Missions.LoadMissions();
            }

            return;
        }

        Invoke(nameof(Open), OpenDelaySeconds);
    }

    /// <summary>Asks for today's date, stores it and runs the streak.</summary>
    public void Open()
    {
        Invoke(nameof(ConnectNeedDone), ConnectDeadlineSeconds);
        if (test)
        {
            CDebug.Log("Тестовый коннект");
            DayKnown(Now());
            return;
        }

        var time = gt != null ? gt : GetTime.Instance;
        if (time == null)
        {
            Log.Warning($"Daily bonus {Name} has no time requester; the day stays unknown");
            DisableMissions();
            return;
        }

        time.GetRealTime(DayKnown, DisableMissions);
    }

    public void ConnectNeedDone() => ConnectDone = true;

    /// <summary>The failure callback of the time request: the day stays unknown and the next menu visit tries again.</summary>
    public void DisableMissions()
    {
    }

    protected override void Awake() => Instance = this;

    private void DayKnown(DateTime date)
    {
        // An answer that arrives after the menu was left has no check to finish.
        if (!IsAlive)
        {
            return;
        }

        RealDateTime = date.Date;
        ConnectDone = true;
        // The check compares "Today" with the device's date, so the device's date is what is stored: an
        // answered date a day off would open the day again at every menu start.
        PlayerPrefsHelper.SetInt(TodayKey, DayKey(Now()));
        CheckStreak();
    }
}
