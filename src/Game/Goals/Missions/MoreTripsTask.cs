namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>Finish a number of trips; the count lives in memory, so a restart starts it again.</summary>
public class MoreTripsTask : BaseTask
{
    public int TripCount;

    public override void SubscribeMission()
    {
        if (Done)
        {
            return;
        }

        // Never twice, whatever the order of two scenes' start and end.
        EventAgregator.RemoveListener(EventNames.MoreTrips, CheckTrip);
        EventAgregator.AddListener(EventNames.MoreTrips, CheckTrip);
    }

    public override void DisubscribeMission() => EventAgregator.RemoveListener(EventNames.MoreTrips, CheckTrip);

    public override void ResetMission(int id)
    {
        base.ResetMission(id);
        TripCount = 0;
    }

    public void CheckTrip()
    {
        TripCount++;
        if (TripCount >= Koef)
        {
            Complete(AnalyticsGame.TaskTrip);
        }
    }
}
