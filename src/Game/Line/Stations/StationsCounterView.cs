/*
 * Enabling the view starts the inherited Counter routine on the session's station total as it
 * stands at that moment; SetTextView writes a number as culture-independent digits.
 */
using System.Globalization;

namespace Headway.Game.Line;

using Headway.Game.Shift;

/// <summary>Counts up to the stations reached this session.</summary>
public class StationsCounterView : BaseCounterView
{
    public override void SetTextView(int inputNumber)
    {
        if (TextViewCounter != null)
        {
            TextViewCounter.Content = inputNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnEnable() => StartRoutine(Counter(StationsCounter.StationsPerSession));
}
