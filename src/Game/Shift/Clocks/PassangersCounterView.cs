/*
 * Each enable reads the carried total once and starts the inherited count, which hands its numbers
 * back through SetTextView; later changes wait for the next enable.
 */
using System.Globalization;

namespace Headway.Game.Shift;

/// <summary>Counts up to the passengers carried this shift.</summary>
public class PassangersCounterView : BaseCounterView
{
    public override void SetTextView(int inputNumber)
    {
        if (TextViewCounter != null)
        {
            TextViewCounter.Content = inputNumber.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnEnable() => StartRoutine(Counter(PassangersCountController.AllTransferedPassangers));
}
