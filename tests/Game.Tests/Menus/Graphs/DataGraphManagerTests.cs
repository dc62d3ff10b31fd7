/*
 * Drives DataGraphManager by moving DeviceClock and saving tickets, trips and mood for that day.
 * The manager keeps the dates of the first and last day and the slot in use, all in preferences,
 * and from these decides whether a save goes into the same slot, moves on, shifts the window or
 * starts again. Most tests go through Save and read back through Slots. The rest cover the end of
 * a shift, unreadable or backward dates, and the manager's life as a single object across scenes.
 */
using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;
using Headway.Game.Shift;

/// <summary>The seven-day history: which slot a shift's values land in as the days go by.</summary>
public sealed class DataGraphManagerTests : IDisposable
{
    /// <summary>
    /// Midnight of the base day. Days in the cases are offsets from it, and the stored days carry
    /// no time of day although Save sets the clock to 18:00.
    /// </summary>
    private static readonly DateTime D = new(2026, 3, 10);

    private readonly GameRun run = new();
    private readonly DataGraphManager graphs;

    public DataGraphManagerTests() => graphs = new SceneObject("Graphs").AddComponent<DataGraphManager>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Only names are passed, which keeps the test list readable. Each must match an arm in Case,
    /// or the lookup throws.
    /// </summary>
    public static TheoryData<string> Cases() =>
    [
        "first save", "two shifts a day", "D and D + 2", "count 6 and D + 8", "count 6 and D + 12", "clock set back",
        "a week away starts a new history", "the window's move keeps the trips of the day apart",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_shift_lands_in_the_slot_of_its_day(string name)
    {
        var c = Case(name);
        // The saves run in order on one manager, so each starts from the history the previous one
        // left.
        foreach (var (day, tickets, trips, mood) in c.Saves)
        {
            Save(day, tickets, trips, mood);
        }

        Assert.Equal(c.Tickets, Slots(DataGraphManager.Tickets));
        Assert.Equal(c.Trips, Slots(DataGraphManager.Trips));
        Assert.Equal(c.Mood, Slots(DataGraphManager.Mood));
        // The count is the index of the slot in use, not a number of days: it is 0 after the first
        // save and 6 when the week is full. In each case the first day plus the count is the last
        // day, for example 2 + 6 = 8.
        Assert.Equal(c.Count, PlayerPrefsHelper.GetInt(DataGraphManager.CountKey, -1));
        Assert.Equal(D.AddDays(c.Last), DataGraphManager.ReadDay(DataGraphManager.LastDayKey, out _));
        Assert.Equal(D.AddDays(c.First), DataGraphManager.ReadDay(DataGraphManager.FirstDayKey, out _));
        Assert.Equal(0, run.Warnings(""));
    }

    [Fact]
    public void The_end_of_a_shift_saves_its_tickets_trips_and_mean_mood()
    {
        DeviceClock.Use(() => new DateTimeOffset(D.AddHours(15)));
        var shift = new SceneObject("GameController").AddComponent<GameController>();
        // The three figures come from different places: trips from the GameController in the
        // scene, tickets and mood from static fields. SaveGameData has to gather them all.
        shift.tripsNow = 3;
        TicketsController.currentTicket = 2;
        Stats.MainPassMood = 64f;

        graphs.SaveGameData();

        Assert.Equal([2f, 0, 0, 0, 0, 0, 0], Slots(DataGraphManager.Tickets));
        Assert.Equal([3f, 0, 0, 0, 0, 0, 0], Slots(DataGraphManager.Trips));
        Assert.Equal(64f, Stats.GetDayGraph(DataGraphManager.Mood, 0));
    }

    [Fact]
    public void Days_written_under_one_language_read_back_under_another()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // The two cultures write dates differently. The stored text has one fixed form, so the
            // day saved under the first is understood under the second and the next save goes to
            // slot 1.
            CultureInfo.CurrentCulture = new CultureInfo("cs-CZ");
            Save(0, 0, 1, 70);
            Assert.Equal("2026-03-10T00:00:00.0000000", PlayerPrefsHelper.GetString(DataGraphManager.LastDayKey, ""));
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            Save(1, 0, 2, 80);
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed could affect later tests.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal([1f, 2f, 0, 0, 0, 0, 0], Slots(DataGraphManager.Trips));
        Assert.Equal(1, PlayerPrefsHelper.GetInt(DataGraphManager.CountKey, -1));
        Assert.Equal(0, run.Warnings(""));
    }

    [Fact]
    public void An_unreadable_day_warns_once_by_its_key_and_starts_a_new_history_touching_nothing_else()
    {
        Save(0, 1, 5, 70);
        // Only the last day is spoilt; the first day and the count stay readable, yet the whole
        // history restarts.
        PlayerPrefsHelper.SetString(DataGraphManager.LastDayKey, "yesterday-ish");
        Stats.Gold = 40;

        Save(1, 0, 2, 80);

        // Save makes three SetToday calls but only the first meets the bad text, because the
        // restart writes a readable day. The second count shows there was no other warning.
        Assert.Equal(1, run.Warnings("\"" + DataGraphManager.LastDayKey + "\""));
        Assert.Equal(1, run.Warnings(""));
        // 2 and not 5 + 2, so the old trips are gone. Gold, checked below, is outside the history
        // and must survive.
        Assert.Equal([2f, 0, 0, 0, 0, 0, 0], Slots(DataGraphManager.Trips));
        Assert.Equal(D.AddDays(1), DataGraphManager.ReadDay(DataGraphManager.LastDayKey, out _));
        Assert.Equal(40, Stats.Gold);
    }

    [Fact]
    public void A_clock_set_back_before_the_last_day_restarts_the_history_when_the_run_starts()
    {
        Save(0, 1, 5, 70);
        DeviceClock.Use(() => new DateTimeOffset(D.AddDays(-2)));

        // The old manager must be gone before the new one is made, or the newcomer would count as
        // a second copy and remove itself. The second step lets it start, and that is when it
        // checks the clock.
        PlatformObject.Destroy(graphs.SceneObject);
        run.Host.Step();
        new SceneObject("NextRun").AddComponent<DataGraphManager>();
        run.Host.Step();

        // Nothing was saved in this run: the restart alone emptied the slots and moved the last
        // day to the clock's day.
        Assert.Equal([0f, 0, 0, 0, 0, 0, 0], Slots(DataGraphManager.Trips));
        Assert.Equal(D.AddDays(-2), DataGraphManager.ReadDay(DataGraphManager.LastDayKey, out _));
    }

    [Fact]
    public void A_second_copy_removes_itself_and_the_first_outlives_a_change_of_scene()
    {
        var second = new SceneObject("Second").AddComponent<DataGraphManager>();
        run.Host.Run.Scenes.LoadScene("next", _ => { });
        // Frames are needed for both the removal of the copy and the change of scene to take
        // effect.
        run.Host.Step(2);

        Assert.False(second.IsAlive);
        Assert.Same(graphs, DataGraphManager.Instance);
        Assert.True(graphs.IsAlive);
    }

    private static float[] Slots(string type) => [.. Enumerable.Range(0, 7).Select(slot => Stats.GetDayGraph(type, slot))];

    /// <summary>
    /// The three series share one set of dates, so the first SetToday moves the window for all of
    /// them and the other two find it already on today.
    /// </summary>
    private void Save(int day, float tickets, float trips, float mood)
    {
        DeviceClock.Use(() => new DateTimeOffset(D.AddDays(day).AddHours(18)));
        graphs.SetToday(DataGraphManager.Tickets, tickets);
        graphs.SetToday(DataGraphManager.Trips, trips);
        graphs.SetToday(DataGraphManager.Mood, mood);
    }

    private static GraphCase Case(string name)
    {
        // Seven days in a row with trips 1 to 7 and mood 50 to 56, which fills the window and
        // leaves the count at 6. The differing values show which day ended up in which slot.
        var week = Enumerable.Range(0, 7).Select(d => (d, 0f, d + 1f, 50f + d)).ToList();
        // Tickets and trips add up within a day, while mood is replaced: 2 + 3 trips give 5, but
        // 80 then 60 gives 60. At D + 8 a full window moves by two, so trips become 3, 4, 5, 6, 7,
        // then 0 for the missed day, then 9. At D + 12, six days after the last save, the history
        // restarts instead of keeping D + 6 in slot 0. At D + 7 the last slot must be cleared
        // before adding, or it would hold 4 + 2 = 6 and not 2.
        return name switch
        {
            "first save" => new([(0, 1, 2, 80)], [1, 0, 0, 0, 0, 0, 0], [2, 0, 0, 0, 0, 0, 0], [80, 0, 0, 0, 0, 0, 0], 0, 0, 0),
            "two shifts a day" => new([(0, 1, 2, 80), (0, 1, 3, 60)], [2, 0, 0, 0, 0, 0, 0], [5, 0, 0, 0, 0, 0, 0], [60, 0, 0, 0, 0, 0, 0], 0, 0, 0),
            "D and D + 2" => new([(0, 1, 2, 80), (2, 0, 4, 90)], [1, 0, 0, 0, 0, 0, 0], [2, 0, 4, 0, 0, 0, 0], [80, 0, 90, 0, 0, 0, 0], 2, 2, 0),
            "count 6 and D + 8" => new([.. week, (8, 1, 9, 99)], [0, 0, 0, 0, 0, 0, 1], [3, 4, 5, 6, 7, 0, 9], [52, 53, 54, 55, 56, 0, 99], 6, 8, 2),
            "count 6 and D + 12" => new([.. week, (12, 1, 9, 99)], [1, 0, 0, 0, 0, 0, 0], [9, 0, 0, 0, 0, 0, 0], [99, 0, 0, 0, 0, 0, 0], 0, 12, 12),
            "clock set back" => new([(0, 1, 2, 80), (-1, 1, 3, 70)], [1, 0, 0, 0, 0, 0, 0], [3, 0, 0, 0, 0, 0, 0], [70, 0, 0, 0, 0, 0, 0], 0, -1, -1),
            "a week away starts a new history" => new([(0, 1, 2, 80), (9, 1, 3, 70)], [1, 0, 0, 0, 0, 0, 0], [3, 0, 0, 0, 0, 0, 0], [70, 0, 0, 0, 0, 0, 0], 0, 9, 9),
            "the window's move keeps the trips of the day apart" => new(
                [.. Enumerable.Range(0, 7).Select(d => (d, 0f, 4f, 60f)), (7, 0, 2, 70)],
                [0, 0, 0, 0, 0, 0, 0], [4, 4, 4, 4, 4, 4, 2], [60, 60, 60, 60, 60, 60, 70], 6, 7, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        };
    }

    /// <summary>
    /// Last and First are day offsets from D, like Day in the saves, while Count is a slot index.
    /// </summary>
    private sealed record GraphCase(
        List<(int Day, float Tickets, float Trips, float Mood)> Saves, float[] Tickets, float[] Trips, float[] Mood, int Count, int Last, int First);
}
