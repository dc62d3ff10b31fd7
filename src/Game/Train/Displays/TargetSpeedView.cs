using System.Globalization;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The player's limit in the player's unit, rounded, once a second with the over-speed check; "0" until the first tick.</summary>
public class TargetSpeedView : AbstractTextView
{
    /// <summary>The limit on show; the text is written only when it changes, as the tick comes every second.</summary>
    private int? shown;

    protected override void OnEnable()
    {
        TrainSpeedLimits.NewSpeedLimitHandler -= ShowLimit;
        TrainSpeedLimits.NewSpeedLimitHandler += ShowLimit;
        shown = null;
        Write("0");
    }

    protected override void OnDestroy() => TrainSpeedLimits.NewSpeedLimitHandler -= ShowLimit;

    private void ShowLimit(float limitMps)
    {
        var limit = PlayerTrainHook.Round(limitMps * Stats.GetSpeedMultiplier());
        if (limit != shown)
        {
            shown = limit;
            Write(limit.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Write(string text)
    {
        if (TextView != null)
        {
            TextView.Content = text;
        }
    }
}
