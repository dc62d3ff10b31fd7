namespace Headway.Game.Tests;

using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The planned times of a run: the departure after the delay and each arrival after the stop before it.</summary>
public sealed class CheckpointManagerTests
{
    [Fact]
    public void The_departure_is_the_clock_plus_the_delay_and_the_first_arrival_follows_its_zone()
    {
        using var rig = new TimetableRig((30, 20), (40, 25));
        rig.Clock.DateGame = DateTime.MinValue.AddHours(14).AddMinutes(5);

        rig.Manager.CheckTime();

        Assert.Equal(rig.Clock.DateGame.AddSeconds(10), rig.Manager.departureTime);
        Assert.Equal(rig.Manager.departureTime.AddSeconds(115), rig.Manager.arrivalTime);
        Assert.Equal(rig.Manager.departureTime.AddSeconds(30), rig.Manager.CheckPoints[0].TimeArrive);
        Assert.Equal("00:01:55", rig.Manager.FinalShelude);
    }

    [Fact]
    public void Each_arrival_adds_the_stop_at_the_platform_before_it()
    {
        using var rig = new TimetableRig((30, 10), (40, 30), (50, 20));

        rig.Manager.CheckTime();

        var departure = rig.Manager.departureTime;
        Assert.Equal([departure.AddSeconds(30), departure.AddSeconds(30 + 10 + 40), departure.AddSeconds(30 + 10 + 40 + 30 + 50)],
            rig.Manager.CheckPoints.Select(c => c.TimeArrive));
    }

    [Fact]
    public void A_driver_who_leaves_each_platform_on_time_and_keeps_each_zone_arrives_on_time_everywhere()
    {
        // Unequal stops: planning an arrival with the stop of the platform being reached made this +20 and -10.
        using var rig = new TimetableRig((30, 10), (40, 30), (50, 20));
        rig.Seconds(0.5f);
        rig.StartAndDepart();

        var deviations = new List<int>();
        ResultDeviations(deviations);
        for (var i = 0; i < 3; i++)
        {
            // The countdown ticks once as the run starts, so the first zone reads 0 a second early.
            rig.Seconds(rig.Manager.CheckPoints[i].TimeRemain - (i == 0 ? 1 : 0));
            rig.State(TrainState.State.onStationStay);
            var leave = rig.Manager.CheckPoints[i].TimeArrive.AddSeconds(rig.Manager.CheckPoints[i].StationStopSeconds);
            rig.Seconds((float)(leave - rig.Clock.DateGame).TotalSeconds);
            rig.State(TrainState.State.onStationExit);
            rig.State(TrainState.State.inTunnel);
        }

        Assert.Equal([0, 0, 0], deviations);
    }

    private static void ResultDeviations(List<int> deviations) =>
        ResultSheludeWindow.ZoneCheckpointHandler += (_, _, deviation) => deviations.Add(deviation);
}
