/*
 * Follows PassangersCountController.CurrentPassangers while riders board, ride, alight or vanish.
 * CrowdRig supplies the stations, the player's train and the pool, and moves trains and passengers
 * by hand. A rider can be counted at the doors or by the scan as the train leaves, and
 * countedAboard on the passenger marks that it was, so that it is counted out once. The last two
 * tests turn to the pool: what a returned passenger forgets, and which template fills an empty
 * pool.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The aboard count against the riders, however they got aboard and however they leave.</summary>
public sealed class CrowdCountTests : IDisposable
{
    private readonly CrowdRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_rider_taken_by_the_scan_and_two_counted_at_the_doors_alight_one_by_one_down_to_an_empty_train()
    {
        var crowd = Enumerable.Range(0, 3).Select(i => rig.Place(rig.A, rig.B, z: i * 4f)).ToList();
        rig.ArriveAndOpen(rig.Player, rig.A);
        rig.Walk(crowd[0]);
        rig.Walk(crowd[1]);

        // The third steps in while the train already creeps, so no trigger counts it; the scan does.
        rig.Player.trainController!.speed = 0.5f;
        rig.Walk(crowd[2]);
        Assert.Equal(2, PassangersCountController.CurrentPassangers);
        // The count stood at 2 after the third stepped in; closing the doors and leaving must
        // raise it to 3, by way of the scan.
        rig.Player.trainController.speed = 0f;
        rig.CloseAndLeave(rig.Player, rig.A);
        Assert.Equal(3, PassangersCountController.CurrentPassangers);

        rig.MoveTo(rig.Player, rig.B);
        rig.ArriveAndOpen(rig.Player, rig.B);
        var counts = new List<int> { PassangersCountController.CurrentPassangers };
        foreach (var p in crowd)
        {
            rig.Walk(p);
            counts.Add(PassangersCountController.CurrentPassangers);
        }

        Assert.Equal([3, 2, 1, 0], counts);
        // The signal comes only when the train changes between empty and occupied: false with the
        // first rider in, true with the last one out, nothing between.
        Assert.Equal([false, true], rig.EmptySignals);
    }

    [Fact]
    public void The_watchdog_counts_out_only_a_counted_rider()
    {
        var rider = rig.Place(rig.A, rig.B);
        var panicked = rig.Place(rig.A, rig.B, z: 8f);
        rig.ArriveAndOpen(rig.Player, rig.A);
        rig.Walk(rider);
        rig.CloseAndLeave(rig.Player, rig.A);

        // A platform passenger that chose the player's train and then fled was never aboard.
        panicked.curentTrain = rig.Player;
        panicked.GoAway(rig.A);
        rig.MoveTo(rig.Player, rig.B);
        rig.ArriveAndOpen(rig.Player, rig.B);
        // The rider has been told to leave at B but is never walked, so waiting past StuckSeconds
        // makes the watchdog remove it.
        rig.Host.StepSeconds(PassangerController.StuckSeconds + 0.5f);

        // The local still holds its reference, so this is true only through the platform's own
        // equality, by which a destroyed object equals null. Assert.Null would look at the bare
        // reference and fail.
        Assert.True(rider == null);
        Assert.True(panicked == null);
        // One rider was counted in and one out; the passenger that fled must take nothing off.
        Assert.Equal(0, PassangersCountController.CurrentPassangers);
        Assert.Equal([false, true], rig.EmptySignals);
    }

    [Fact]
    public void A_pooled_passenger_comes_back_clean()
    {
        var p = rig.Place(rig.A, rig.B);
        rig.ArriveAndOpen(rig.Player, rig.A);
        rig.Walk(p);
        Assert.True(p.countedAboard);

        // Taken off the station's list first, so the station no longer holds a passenger that lies
        // in the pool.
        rig.A.DeletePassanger(p);
        rig.Pool.ReturnPassanger(p);
        var again = rig.Pool.GetNewPassanger(Vector3.Zero, Quaternion.Identity);
        // Opens the old train's doors after the reuse. A link left over from the earlier trip
        // would make the passenger react and leave the outside state.
        rig.Player.trainState!.SetState(TrainState.State.onStationStay);
        rig.Host.Step(4);

        Assert.Same(p, again);
        Assert.Equal(PState.outside, again.state);
        Assert.Null(again.curentTrain);
        Assert.Null(again.stayCollider);
        Assert.False(again.countedAboard);
        Assert.True(again.canGoToTrain);
    }

    [Fact]
    public void The_halloween_train_brings_zombies_and_still_reuses_the_pool()
    {
        var earlier = rig.Pool.GetNewPassanger(Vector3.Zero, Quaternion.Identity);
        rig.Pool.ReturnPassanger(earlier);
        var zombie = CrowdRig.Figure();
        zombie.SceneObject.Name = "Zombie";
        rig.Pool.zombiePassanger = zombie;
        // The train's name decides which template fills an empty pool, but pooled passengers still
        // go first. So the first request returns the earlier one, and only the second makes a
        // zombie.
        Stats.GameTrainName = "HalloweenMoscow";

        var reused = rig.Pool.GetNewPassanger(Vector3.Zero, Quaternion.Identity);
        var made = rig.Pool.GetNewPassanger(Vector3.Zero, Quaternion.Identity);

        Assert.Same(earlier, reused);
        Assert.Equal("Zombie(Clone)", made.SceneObject.Name);
    }
}
