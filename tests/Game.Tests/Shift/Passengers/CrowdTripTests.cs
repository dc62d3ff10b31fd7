/*
 * Takes a crowd of five from station A along the line and checks states, counters and lists at
 * each stage. Passengers choose a train when it enters their station, head for it when its doors
 * open, and become riders at the doors or by the scan on leaving. At a later stop they decide
 * again whether to get off. The order of calls therefore matters: station entry, open doors,
 * walking, closed doors, station exit, then the move to the next station. Some tests leave out or
 * split these steps to reach the cases in between.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>Five passengers through a whole trip on the player's two-car train, train states driven by hand.</summary>
public sealed class CrowdTripTests : IDisposable
{
    private readonly CrowdRig rig = new();
    private readonly List<PassangerController> crowd;

    /// <summary>
    /// Field initialisers run before the constructor body, so the rig is ready. The five stand 6 m
    /// apart at z = -15, -9, -3, 3 and 9, within the 40 m waiting area.
    /// </summary>
    public CrowdTripTests() => crowd = [.. Enumerable.Range(0, 5).Select(i => rig.Place(rig.A, rig.B, z: (i * 6f) - 15f))];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Five_board_ride_and_alight_and_are_counted_once_each()
    {
        rig.ArriveAndOpen(rig.Player, rig.A);
        Assert.All(crowd, p => Assert.Equal(PState.goSit, p.state));
        Assert.All(crowd, p => Assert.Equal(PassangerController.BoardingMask, p.AreaMask));

        var counts = new List<int>();
        // Subscribed only now, so the list holds just the changes made by boarding: one step for
        // each passenger.
        PassangersCountController.changePassangersCountHandler += counts.Add;
        crowd.ForEach(rig.Walk);
        Assert.Equal([1, 2, 3, 4, 5], counts);
        Assert.Equal([false], rig.EmptySignals);
        Assert.All(crowd, p => Assert.Equal(PState.inside, p.state));

        rig.CloseAndLeave(rig.Player, rig.A);
        // Riders may end up in the head car or the one behind, so both lists are joined and
        // compared as sets, without regard to order.
        var riding = rig.Player.passangersInTrain.Concat(rig.Player.vagons.SelectMany(v => v.passangersInTrain)).ToList();
        Assert.Equal(crowd.ToHashSet(), riding.ToHashSet());
        Assert.Empty(rig.A.passangers);
        Assert.All(crowd, p => Assert.False(p.AgentOn));

        rig.MoveTo(rig.Player, rig.B);
        rig.ArriveAndOpen(rig.Player, rig.B);
        Assert.All(crowd, p => Assert.Equal(PState.goExit, p.state));
        // On arrival a rider's station changes from A to B. Walk relies on it: it takes a leaving
        // passenger to that station's platform first and then on to its exit.
        Assert.All(crowd, p => Assert.Same(rig.B, p.station));
        crowd.ForEach(rig.Walk);

        Assert.Equal(0, PassangersCountController.CurrentPassangers);
        Assert.Equal([false, true], rig.EmptySignals);
        Assert.All(crowd, p => Assert.Equal(PassangerController.PlatformMask, p.AreaMask));
        Assert.All(crowd, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Equal(5, rig.Pool.passangerPull.Count);
    }

    [Fact]
    public void Five_carried_count_five_transfers_in_the_shift_and_in_the_stored_total()
    {
        // Counting each alighting that left riders aboard as a transfer would give 9 here; a rider is carried once.
        Board();
        rig.MoveTo(rig.Player, rig.B);
        rig.ArriveAndOpen(rig.Player, rig.B);
        crowd.ForEach(rig.Walk);

        // The shift's counter and the stored total are kept separately, and both must rise by one
        // for each rider carried.
        Assert.Equal(5, PassangersCountController.AllTransferedPassangers);
        Assert.Equal(5, Stats.Passangers);
    }

    [Fact]
    public void A_second_train_is_ignored_by_a_passenger_that_chose_one()
    {
        var bot = rig.SpawnTrain(isPlayer: false, cars: 1, x: -6f);
        rig.Host.Step(2);
        // The player's train enters first and is chosen. The computer train then opens its doors
        // at the same station, and the crowd must neither switch to it nor start walking, as its
        // own train is still shut.
        rig.A.OnStationEnter(rig.Player);
        rig.A.OnStationEnter(bot);
        bot.trainState!.SetState(TrainState.State.onStationStay);
        rig.Host.Step(4);

        Assert.All(crowd, p => Assert.Same(rig.Player, p.curentTrain));
        Assert.All(crowd, p => Assert.Equal(PState.outside, p.state));
    }

    [Fact]
    public void A_passenger_whose_target_lies_behind_the_train_never_chooses_it()
    {
        var back = rig.Place(rig.B, rig.A);
        rig.MoveTo(rig.Player, rig.B);
        // The train heads towards +Z and stands at 500, while A lies at 0 behind it. Entering the
        // station is enough to test this, because that is when a passenger chooses.
        rig.B.OnStationEnter(rig.Player);

        Assert.Null(back.curentTrain);
    }

    [Fact]
    public void Doors_closing_on_a_walking_passenger_send_it_back_and_the_tunnel_makes_it_forget_the_train()
    {
        rig.ArriveAndOpen(rig.Player, rig.A);
        var late = crowd[0];

        // The state is set directly instead of through CloseAndLeave, so the moment between closed
        // doors and the train's exit can be checked. Until the exit the passenger goes back to the
        // waiting area but keeps its train.
        rig.Player.trainState!.SetState(TrainState.State.onStationExit);
        Assert.Equal(PState.outside, late.state);
        Assert.True(Headway.Game.Foundation.Utils.IsInside(rig.A.PassSpawnForward!, late.Destination!.Value));
        Assert.Same(rig.Player, late.curentTrain);

        rig.A.OnStationExit(rig.Player);
        Assert.Null(late.curentTrain);
        Assert.Equal(0, PassangersCountController.CurrentPassangers);
    }

    [Fact]
    public void A_rider_whose_target_was_passed_alights_at_the_next_stop()
    {
        Board();
        rig.MoveTo(rig.Player, rig.B);
        // The train enters B but never opens its doors there, so the riders bound for B are
        // carried past.
        rig.B.OnStationEnter(rig.Player);
        rig.CloseAndLeave(rig.Player, rig.B);
        rig.MoveTo(rig.Player, rig.C);
        // Turned before the doors open, because the riders look at the direction of travel at that
        // moment.
        rig.Player.routeFollower!.forward = false;
        rig.ArriveAndOpen(rig.Player, rig.C);

        // From C backwards B lies ahead again, so the riders stay aboard.
        Assert.All(crowd, p => Assert.Equal(PState.inside, p.state));

        rig.Player.routeFollower.forward = true;
        // Leaving the standing state and entering it again opens the doors a second time, so the
        // riders decide anew. B at 500 is now behind a train at 1000 heading forward, so they get
        // off at C.
        rig.Player.trainState!.SetState(TrainState.State.onStationExit);
        rig.Player.trainState.SetState(TrainState.State.onStationStay);
        Assert.All(crowd, p => Assert.Equal(PState.goExit, p.state));
        Assert.All(crowd, p => Assert.Same(rig.C, p.station));
    }

    [Fact]
    public void At_a_terminal_every_rider_alights()
    {
        // The target is changed before boarding, while the crowd still waits at A; C is the last
        // station on the line.
        crowd.ForEach(p => p.targetStation = rig.C);
        Board();
        rig.MoveTo(rig.Player, rig.C);
        // Set by hand because OnStationEnter is not called here, and before the state change that
        // makes the riders decide.
        rig.Player.currentStation = rig.C;
        rig.Player.trainState!.SetState(TrainState.State.onStationStay);

        Assert.All(crowd, p => Assert.Equal(PState.goExit, p.state));
    }

    [Fact]
    public void Computer_train_riders_change_no_counter_and_ride_with_the_animator_off()
    {
        var bot = rig.SpawnTrain(isPlayer: false, cars: 1, x: -6f);
        rig.Host.Step(2);
        rig.ArriveAndOpen(bot, rig.A);
        foreach (var p in crowd)
        {
            // Put straight inside the computer train's head car, within its scan box; the scan
            // takes them as riders when the train leaves.
            p.Transform.Position = bot.Transform.Position + new System.Numerics.Vector3(0f, 0.1f, 0f);
            rig.Host.StepPhysics();
        }

        rig.CloseAndLeave(bot, rig.A);

        Assert.All(crowd, p => Assert.Equal(PState.inside, p.state));
        Assert.All(crowd, p => Assert.False(p.AnimatorOn));
        Assert.Equal(0, PassangersCountController.CurrentPassangers);
        Assert.Equal(0, PassangersCountController.AllTransferedPassangers);
        Assert.Empty(rig.EmptySignals);

        rig.Pool.ReturnPassanger(crowd[0]);
        // The pool holds only the rider just returned, so that one is handed out again, and its
        // animator must be back on after the ride.
        Assert.True(rig.Pool.GetNewPassanger(default, System.Numerics.Quaternion.Identity).AnimatorOn);
    }

    /// <summary>
    /// Brings the whole crowd aboard at A and leaves the station, so a test can start with five
    /// riders under way. It needs the crowd still waiting at A and the train standing there.
    /// </summary>
    private void Board()
    {
        rig.ArriveAndOpen(rig.Player, rig.A);
        crowd.ForEach(rig.Walk);
        rig.CloseAndLeave(rig.Player, rig.A);
    }
}
