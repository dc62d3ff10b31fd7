/*
 * Keeps the timetable rows in step with a run. One row is built per checkpoint in list order, so
 * the interval index carried by a later report finds its row. Reports then fill in and colour the
 * actual times, while a moved timetable rewrites only the planned arrivals.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Shift;

public partial class CheckpointInterface
{
    /// <summary>The colour of a deviation: the seconds left at the report, positive when early.</summary>
    public Color SetColorText(int seconds) => DeviationColors.Of(seconds, GoodColor, NotEnoughColor, BadColor);

    /// <summary>
    /// Lateness is read back from the text itself: a duration that parses below zero turns the
    /// timer to LateColor, and text that does not parse stays white.
    /// </summary>
    private static void OnTimerHandler(string text)
    {
        var late = TimeText.TryParseDuration(text, out var span) && span < TimeSpan.Zero;
        IntervalsTimerView.onUpdateTimerHandler(text, late ? LateColor : Color.White);
    }

    private void OnZoneCheckpointHandler(string clock, int index, int seconds)
    {
        if (Row(index) is { } row)
        {
            ItemInterfaceInterval.SetText(row.ActualTimeZone, clock, SetColorText(seconds));
        }
    }

    /// <summary>
    /// A platform passed without a stop takes BadColor whatever the seconds say.
    /// </summary>
    private void OnStationCheckPointHandler(string text, int index, int seconds, bool stayed)
    {
        if (Row(index) is { } row)
        {
            ItemInterfaceInterval.SetText(row.ActualTimeStation, text, stayed ? SetColorText(seconds) : BadColor);
        }
    }

    private void OnCheckPointsHandler(List<CheckPoint> checkPoints)
    {
        foreach (var row in CheckPoints)
        {
            if (row != null)
            {
                Destroy(row.SceneObject);
            }
        }

        // Emptied before the prefab check, so without a prefab later reports find no row instead
        // of a destroyed one.
        CheckPoints.Clear();
        if (PrefabIntervals == null)
        {
            return;
        }

        foreach (var checkPoint in checkPoints)
        {
            var row = Instantiate(PrefabIntervals);
            ItemInterfaceInterval.SetText(row.NameZone, Localizator.GetString(checkPoint.Destination));
            ItemInterfaceInterval.SetText(row.GraphicTimeZone, TimeText.Clock(checkPoint.TimeArrive));
            ItemInterfaceInterval.SetText(row.GraphicTimeStation, TimeText.Duration(checkPoint.StationStopSeconds));
            CheckPoints.Add(row);
        }
    }

    private void OnChangeSheludeHandler(List<CheckPoint> checkPoints)
    {
        for (var i = 0; i < CheckPoints.Count && i < checkPoints.Count; i++)
        {
            ItemInterfaceInterval.SetText(CheckPoints[i].GraphicTimeZone, TimeText.Clock(checkPoints[i].TimeArrive));
        }
    }

    /// <summary>
    /// Null for an index outside the rows, which makes a report without a row do nothing.
    /// </summary>
    private ItemInterfaceInterval? Row(int index) => index >= 0 && index < CheckPoints.Count ? CheckPoints[index] : null;
}
