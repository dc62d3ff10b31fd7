/*
 * Starts a Counter routine with the metres total read at each enabling; SetTextView formats a
 * number alike in every culture, 1250 as "1250m".
 */
using System.Globalization;

namespace Headway.Game.Line;

using Headway.Game.Shift;

/// <summary>Counts up to the distance, in metres.</summary>
public class DistanceCounterView : BaseCounterView
{
    public override void SetTextView(int inputNumber)
    {
        if (TextViewCounter != null)
        {
            TextViewCounter!.Content = inputNumber.ToString(CultureInfo.InvariantCulture) + "m";
        }
    }

    protected override void OnEnable() => StartRoutine(Counter(DistanceCounter.allDistance));
}
