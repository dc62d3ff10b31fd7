namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>Finish a trip without a ticket in the shift.</summary>
public class NoneTicketsTask : BaseTask
{
    public override void SubscribeMission()
    {
        if (Done)
        {
            return;
        }

        EventAgregator.RemoveListener(EventNames.MoreTrips, CheckTickets);
        EventAgregator.AddListener(EventNames.MoreTrips, CheckTickets);
    }

    public override void DisubscribeMission() => EventAgregator.RemoveListener(EventNames.MoreTrips, CheckTickets);

    /// <summary>A trip with a ticket waits for the next finished trip.</summary>
    public void CheckTickets()
    {
        if (TicketsController.currentTicket == 0)
        {
            Complete(AnalyticsGame.TaskNoTicket);
        }
    }
}
