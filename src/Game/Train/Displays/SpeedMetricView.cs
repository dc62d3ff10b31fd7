namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>The name of the player's speed unit, in the player's language; it changes the moment the unit does.</summary>
public class SpeedMetricView : AbstractTextView
{
    protected override void OnEnable()
    {
        Write(Stats.GetLocalizedTextMetric());
        Stats.onChangeMetricName += Write;
    }

    protected override void OnDisable() => Stats.onChangeMetricName -= Write;

    private void Write(string unitName)
    {
        if (TextView != null)
        {
            TextView.Content = unitName;
        }
    }
}
