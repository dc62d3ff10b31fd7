using System.Globalization;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The player's limit in the player's unit, rounded, once a second with the over-speed check; "0" until the first tick.</summary>
public class TargetSpeedView : AbstractTextView
{
    protected override void OnEnable()
    {
        TrainSpeedLimits.NewSpeedLimitHandler -= ShowLimit;
        TrainSpeedLimits.NewSpeedLimitHandler += ShowLimit;
        Write("0");
    }

    protected override void OnDestroy() => TrainSpeedLimits.NewSpeedLimitHandler -= ShowLimit;

    private void ShowLimit(float limitMps) =>
        Write(PlayerTrainHook.Round(limitMps * Stats.GetSpeedMultiplier()).ToString(CultureInfo.InvariantCulture));

    private void Write(string text)
    {
        if (TextView != null)
        {
            TextView!.Content = text;
        }
    }
}
