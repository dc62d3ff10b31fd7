using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>
/// The seven-day history of the statistics page: one slot per calendar day, slot 0 the window's first day.
/// Each game scene's end adds the shift's tickets, trips and mood into today's slot, moving the window on
/// when today falls beyond slot 6. One copy lives for the whole run.
/// </summary>
public partial class DataGraphManager : Component
{
    public const string Mood = "DayMood";

    public const string Trips = "DayTrips";

    public const string Tickets = "DayTickets";

    public const string CountKey = "GraphCount";

    public const int LastSlot = 6;

    public static readonly string[] Types = [Mood, Trips, Tickets];

    public static DataGraphManager? Instance;

    /// <summary>The last gap in days between the stored last day and today.</summary>
    public double diff;

    static DataGraphManager() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>The slot of the last saved day.</summary>
    public static int GraphCount
    {
        get => PlayerPrefsHelper.GetInt(CountKey, 0, 0, LastSlot);
        private set => PlayerPrefsHelper.SetInt(CountKey, value);
    }

    /// <summary>The shift's tickets, trips and mood into today's slot.</summary>
    public void SaveGameData()
    {
        SetToday(Tickets, TicketsController.currentTicket);
        SetToday(Trips, TripsOfShift());
        SetToday(Mood, Stats.MainPassMood);
    }

    /// <summary>Adds a value into today's slot (the mood replaces), moving or restarting the history as the days ask.</summary>
    public void SetToday(string type, float value)
    {
        var today = DeviceClock.Today;
        var last = ReadDay(LastDayKey, out var damaged);
        if (damaged)
        {
            Reset(type, value);
            return;
        }

        if (last is not { } lastDay)
        {
            WriteDay(LastDayKey, today);
            Stats.SetDayGraph(type, 0, value);
            GraphCount = 0;
            SetDates(true);
            return;
        }

        var gap = Gap(lastDay, today);
        diff = gap;
        if (gap == 0)
        {
            Stats.SetDayGraph(type, GraphCount, value);
            SetDates(false);
            return;
        }

        // A clock set back, or a week or more away: the window holds nothing of today's week.
        if (gap < 0 || gap > LastSlot)
        {
            Reset(type, value);
            return;
        }

        WriteDay(LastDayKey, today);
        var slot = GraphCount + gap;
        if (slot <= LastSlot)
        {
            GraphCount = slot;
            Stats.SetDayGraph(type, slot, value);
            SetDates(false);
        }
        else if (slot <= (2 * LastSlot) - 1)
        {
            Resort(slot, value, type);
            GraphCount = LastSlot;
        }
        else
        {
            Reset(type, value);
        }
    }

    /// <summary>A new history starting today, holding <paramref name="value"/> when <paramref name="input"/> is a day type.</summary>
    public void Reset(string input, float value)
    {
        SetDates(true);
        foreach (var type in Types)
        {
            for (var slot = 0; slot <= LastSlot; slot++)
            {
                Stats.ResetDayGraph(type, slot, 0f);
            }
        }

        WriteDay(LastDayKey, DeviceClock.Today);
        PlayerPrefsHelper.DeleteKey(FirstDayKey);
        if (Array.IndexOf(Types, input) >= 0)
        {
            Stats.SetDayGraph(input, 0, value);
        }

        GraphCount = 0;
    }

    protected override void OnEnable()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(SceneObject);
            return;
        }

        Instance = this;
        DontDestroyOnLoad(SceneObject);
    }

    protected override void Start()
    {
        if (Instance != this)
        {
            return;
        }

        var last = ReadDay(LastDayKey, out var damaged);
        if (damaged || (last is { } day && Gap(day, DeviceClock.Today) < 0))
        {
            Reset("", 0f);
        }
    }

    // Read from a live controller only: at a scene's teardown asking GameController.Instance would make a new one.
    private static int TripsOfShift()
    {
        var shift = FindObjectOfType<GameController>();
        return shift != null ? shift.tripsNow : 0;
    }

    /// <summary>
    /// Moves the window on so that today is slot 6: the old slots move down by the shift, and the days between
    /// the last save and today are cleared. Slot 6 of every type is cleared first, so the shift's other values
    /// land on an empty day rather than on the day that stood there.
    /// </summary>
    private void Resort(int slot, float value, string type)
    {
        var shift = slot - LastSlot;
        var today = DeviceClock.Today;
        var first = ReadDay(FirstDayKey, out _) ?? today.AddDays(-slot);
        WriteDay(FirstDayKey, first.AddDays(shift));
        SetTextDates(first.AddDays(shift));
        for (var k = 0; k <= (2 * LastSlot) - slot; k++)
        {
            foreach (var t in Types)
            {
                Stats.ResetDayGraph(t, k, Stats.GetDayGraph(t, k + shift));
            }
        }

        ClearSlot(LastSlot);
        Stats.SetDayGraph(type, LastSlot, value);
        if (diff > 1)
        {
            ClearSlot(LastSlot - 1);
        }

        if (diff > 2)
        {
            for (var k = LastSlot - 1; k >= (2 * LastSlot) + 1 - slot; k--)
            {
                ClearSlot(k);
            }
        }
    }

    private static void ClearSlot(int slot)
    {
        foreach (var t in Types)
        {
            Stats.ResetDayGraph(t, slot, 0f);
        }
    }
}
