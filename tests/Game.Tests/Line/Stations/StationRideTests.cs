/*
 * Drives the player's train through platforms with a StopDriver and the doors key, and follows the
 * train state from entry to tunnel. DriveToStop returns while the driver holds the train at the
 * stop; the test then works the doors, waits for them to move, and clears hold to let the train
 * leave. State changes, silver and the missed-station signal are gathered on the way, so their
 * listeners are added before driving. The helpers at the end sort the doors by side and measure
 * which side lies nearer the platform.
 */
using Headway.Platform;
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>The player's train driven through a platform stop, state by state, in both directions of travel.</summary>
public sealed class StationRideTests
{
    /// <summary>
    /// The flags are left-hand running and backward travel, followed by the first stop and the one
    /// after it. Forward trains meet A then B, backward ones C then B, and each running side is
    /// tried in both directions.
    /// </summary>
    [Theory]
    [InlineData(false, false, "A", "B")]
    [InlineData(false, true, "C", "B")]
    [InlineData(true, false, "A", "B")]
    [InlineData(true, true, "C", "B")]
    public void A_stop_runs_entry_stay_exit_and_tunnel_with_the_doors_opening_on_the_platform_side(bool leftHandRunning, bool backward, string first, string next)
    {
        using var rig = StationRig.Stations(leftHandRunning, backward);
        var train = rig.Player;
        var states = new List<TrainState.State>();
        // Subscribing before the drive is what puts onStationEnter at the head of the recorded
        // list.
        train.trainState!.onStateChange += states.Add;
        var doorsView = PlatformObject.FindObjectOfType<DoorsBtnView>()!;

        var driver = rig.DriveToStop();

        var station = StationRig.Station(first);
        Assert.Same(station, train.currentStation);
        Assert.Equal(TrainState.State.onStationEnter, rig.State);
        Assert.True(doorsView.isShowing);
        Assert.True(doorsView.open!.SceneObject.ActiveSelf);

        rig.PressDoorsKey();
        Assert.Equal(TrainState.State.onStationStay, rig.State);
        // Doors move over time: 1.2 s is enough for them to pass 0.9 open, and the 2.2 s after the
        // second key press brings them back to closed.
        rig.Host.StepSeconds(1.2f);
        var (platformSide, otherSide) = Sides(train, station.leftDoors);
        Assert.All(platformSide, d => Assert.True(d.state > 0.9f));
        Assert.All(otherSide, d => Assert.Equal(0f, d.state));
        // This measures real positions, so it also catches a station whose leftDoors flag matches
        // the doors that opened but points to the wrong side of the track.
        Assert.True(NearerThan(platformSide, otherSide, station.Transform.Position), "the open doors face away from the platform");
        Assert.True(doorsView.close!.SceneObject.ActiveSelf);

        rig.PressDoorsKey();
        Assert.Equal(TrainState.State.onStationExit, rig.State);
        rig.Host.StepSeconds(2.2f);
        Assert.All(platformSide, d => Assert.True(d.state <= 0f));

        driver.hold = false;
        rig.StepUntil(() => rig.State == TrainState.State.inTunnel, what: "leaving the platform");

        Assert.Equal([TrainState.State.onStationEnter, TrainState.State.onStationStay, TrainState.State.onStationExit, TrainState.State.inTunnel], states);
        Assert.Same(StationRig.Station(next), train.currentStation);
        Assert.False(doorsView.isShowing);
        Assert.Equal(1, StationsCounter.StationsPerSession);
        // The key's open and close notes are debug chatter, never errors in a player's log.
        Assert.DoesNotContain(rig.Run.Logged.Entries, e => e.Level >= LogLevel.Warning && e.Message is "Открыть" or "Закрыть");
    }

    [Fact]
    public void Doors_opened_at_a_stop_pay_silver_once_however_often_they_open_there()
    {
        using var rig = StationRig.Stations();
        // Stopping 2.7 m before the mark falls in the good band, so the first opening pays silver
        // and any second payment would show in the total.
        var driver = rig.DriveToStop(shortOfMarkM: 2.7f);

        rig.PressDoorsKey();
        rig.Host.StepSeconds(1.2f);
        Assert.Equal(StationStopTrain_MiniGame.StateStop.Good, StationStopTrain_MiniGame.Instance!.stopScore);
        Assert.Equal(StationStopTrain_MiniGame.StopSilver, Stats.Silver);
        rig.PressDoorsKey();
        rig.Host.StepSeconds(2.2f);
        // The second opening goes straight to the doors controller, because the key press before
        // it has already moved the train on to its exit state.
        rig.Player.doorsController!.OpenDoors();
        rig.Host.StepSeconds(1.2f);
        rig.Player.doorsController.CloseDoors();
        rig.Host.StepSeconds(2.2f);
        driver.hold = false;
        rig.StepUntil(() => rig.State == TrainState.State.inTunnel);

        Assert.Equal(StationStopTrain_MiniGame.StopSilver, Stats.Silver);
    }

    [Fact]
    public void Running_through_a_platform_without_opening_the_doors_raises_the_missed_station_signal_once()
    {
        using var rig = StationRig.Stations();
        var missed = 0;
        TrainSpeedControlManager.WrongEventSpeedHandler += () => missed++;
        var driver = rig.Player.SceneObject.AddComponent<StopDriver>();
        // With stopAtPlatform off the driver runs on through A, and the doors stay shut.
        driver.stopAtPlatform = false;

        // B becomes the current station on leaving A, so together with the tunnel state it marks
        // that the platform has been passed.
        rig.StepUntil(() => rig.Player.currentStation == StationRig.Station("B") && rig.State == TrainState.State.inTunnel, what: "passing A");

        Assert.Equal(1, missed);
        Assert.Empty(StationRig.Station("A").passangers);
    }

    [Fact]
    public void Leaving_after_the_doors_opened_and_closed_raises_no_missed_station_signal()
    {
        using var rig = StationRig.Stations();
        var missed = 0;
        TrainSpeedControlManager.WrongEventSpeedHandler += () => missed++;
        var driver = rig.DriveToStop();

        rig.PressDoorsKey();
        rig.Host.StepSeconds(1.2f);
        rig.PressDoorsKey();
        // The doors get time to close before the driver is released, so the train leaves as after
        // a normal stop.
        rig.Host.StepSeconds(2.2f);
        driver.hold = false;
        rig.StepUntil(() => rig.State == TrainState.State.inTunnel);

        Assert.Equal(0, missed);
    }

    /// <summary>
    /// Gathers the doors of the head car and all its cars, then returns the platform side first:
    /// the left doors when leftDoors is true, otherwise the right ones.
    /// </summary>
    private static (List<Doors> Platform, List<Doors> Other) Sides(MainTrain train, bool leftDoors)
    {
        var cars = new List<Train> { train };
        cars.AddRange(train.vagons);
        var left = cars.SelectMany(c => c.leftDoors).ToList();
        var right = cars.SelectMany(c => c.rightDoors).ToList();
        return leftDoors ? (left, right) : (right, left);
    }

    // The platform's centre line lies nearer the doors on its side than those on the track's other side.
    private static bool NearerThan(List<Doors> near, List<Doors> far, Vector3 platform) =>
        near.Average(d => Across(d, platform)) < far.Average(d => Across(d, platform));

    /// <summary>
    /// Height is left out, so only the distance on the ground counts. The offset along the track
    /// affects both sides nearly alike, and averaging over the doors leaves the side as the
    /// difference.
    /// </summary>
    private static float Across(Doors doors, Vector3 platform)
    {
        var p = doors.Transform.Position;
        return new Vector2(p.X - platform.X, p.Z - platform.Z).Length();
    }
}
