/*
 * Turns changes of the passenger count into PassengerTick events by comparing each reported count
 * with the last one seen.
 */
using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>Raises "PassengerTick" once for each passenger who boards the player's train.</summary>
public class PassengerTickSender : Component
{
    private int aboard;

    protected override void OnEnable()
    {
        // Passengers already aboard at enabling form the baseline and raise no tick.
        aboard = PassangersCountController.CurrentPassangers;
        PassangersCountController.changePassangersCountHandler += OnCountChanged;
    }

    protected override void OnDisable() => PassangersCountController.changePassangersCountHandler -= OnCountChanged;

    private void OnCountChanged(int count)
    {
        var rose = count > aboard;
        // Updated on falls too: 5 to 4 is silent, then 4 to 5 ticks.
        aboard = count;
        if (rose)
        {
            EventAgregator.Invoke(EventNames.PassengerTick);
        }
    }
}
