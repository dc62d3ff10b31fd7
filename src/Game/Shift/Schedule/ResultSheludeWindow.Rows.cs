/*
 * Builds, fills and judges the rows of the result sheet. OnResultCheckPoints makes one row per
 * checkpoint when a timetable starts, the zone and station handlers then write the actual times
 * into the row at the given index, and OnDecisionAdminHandler adds up the differences. The rows'
 * second fields carry the data between these steps; the texts are only for display.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;

public partial class ResultSheludeWindow
{
    public const string FirstStationKey = "depot";

    /// <summary>Sums the penalty over the rows' seconds and stamps the verdict.</summary>
    public void OnDecisionAdminHandler(Text? penaltyText, Text? decisionAdmin)
    {
        long penalty = 0;
        foreach (var row in ResultCheckPoints)
        {
            // Early and late cost the same: 72 s run against 60 planned adds 12, and a 15 s stop
            // against 20 adds 5, 17 in all and still excellent. An interval never finished has an
            // actual time of 0, so its whole planned time counts. The long arithmetic keeps the
            // difference from overflowing.
            penalty += Math.Abs((long)row.actualZoneSeconds - row.plannedZoneSeconds);
            penalty += Math.Abs((long)row.actualStationSeconds - row.plannedStationSeconds);
        }

        // Capped before the cast, since a sum beyond int could wrap to a negative number and earn
        // the best verdict.
        PenaltySeconds = (int)Math.Min(penalty, int.MaxValue);
        ItemInterfaceInterval.SetText(penaltyText, TimeText.Duration(PenaltySeconds));
        var (key, color) = Verdict(PenaltySeconds);
        ItemInterfaceInterval.SetText(decisionAdmin, Localizator.GetString(key), color);
        StopTimersShelude();
        SoundPlayer.Instance?.Play("StampBad", 1f);
    }

    /// <summary>The verdict's key and colour; everything above 50 s, 100 s included, is unsatisfactory.</summary>
    public (string Key, Color Color) Verdict(int penaltySeconds) => penaltySeconds switch
    {
        > NOTENOUGH_CONDITION => ("karvelin_unsatisfactory", BadColor),
        > GOOD_CONDITION => ("karvelin_Satisfactory", NotEnoughColor),
        _ => ("karvelin_Excellent", GoodColor),
    };

    private void OnResultCheckPoints(List<CheckPoint> checkPoints)
    {
        // The last run's rows go before the prefab is checked, so without a prefab the sheet is
        // empty rather than stale.
        PenaltySeconds = 0;
        foreach (var row in ResultCheckPoints)
        {
            if (row != null)
            {
                Destroy(row.SceneObject);
            }
        }

        ResultCheckPoints.Clear();
        if (PrefabItemInterval == null)
        {
            return;
        }

        for (var i = 0; i < checkPoints.Count; i++)
        {
            var row = Instantiate(PrefabItemInterval);
            // Each interval starts where the one before ended: destinations A and B give the rows
            // "depot - A" and "A - B", each name localized.
            var from = i == 0 ? FirstStationKey : checkPoints[i - 1].Destination;
            ItemInterfaceInterval.SetText(row.NameZone, Localizator.GetString(from) + " - " + Localizator.GetString(checkPoints[i].Destination));
            row.plannedZoneSeconds = checkPoints[i].TimeRemain;
            row.plannedStationSeconds = checkPoints[i].StationStopSeconds;
            ItemInterfaceInterval.SetText(row.GraphicTimeZone, TimeText.Duration(row.plannedZoneSeconds));
            ItemInterfaceInterval.SetText(row.GraphicTimeStation, TimeText.Duration(row.plannedStationSeconds));
            ResultCheckPoints.Add(row);
        }
    }

    private void OnZoneCheckpoint(int index, int actual, int deviation)
    {
        if (Row(index) is { } row)
        {
            row.actualZoneSeconds = actual;
            ItemInterfaceInterval.SetText(row.ActualTimeZone, TimeText.Duration(actual), Grade(deviation));
        }
    }

    private void OnStationCheckPoint(string text, int index, int deviation, bool stood)
    {
        if (Row(index) is { } row)
        {
            // The stood time arrives only as text, so it must be in the form TryParseDuration
            // reads. A passed station or an unreadable text stores 0, which makes the full planned
            // stop part of the penalty.
            row.actualStationSeconds = stood && TimeText.TryParseDuration(text, out var span) ? (int)span.TotalSeconds : 0;
            ItemInterfaceInterval.SetText(row.ActualTimeStation, text, stood ? Grade(deviation) : BadColor);
        }
    }

    // The planned column keeps the running time: a wait at a red signal already moved the countdown it is graded by.
    private void OnChangeResult(List<CheckPoint> checkPoints)
    {
    }

    /// <summary>
    /// Null for an index without a row, as when no prefab was set, so the handlers skip that event.
    /// </summary>
    private ItemInterfaceInterval? Row(int index) => index >= 0 && index < ResultCheckPoints.Count ? ResultCheckPoints[index] : null;

    private Color Grade(int deviation) => DeviationColors.Of(deviation, GoodColor, NotEnoughColor, BadColor);
}
