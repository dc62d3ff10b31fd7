/*
 * Tests the small trigger-driven pieces of the crowd one at a time: a seat, a station exit, a
 * car's inside scan and the panic sound's switch. Passengers are put straight into the state and
 * place under test, and a physics step then lets the triggers notice them. That skips the boarding
 * sequence, so each case depends on little more than the piece it checks.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>The seats, the exit triggers, the turned car's scan and the panic sound.</summary>
public sealed class CrowdPartsTests : IDisposable
{
    private readonly CrowdRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_seat_takes_the_first_rider_that_may_sit_and_a_second_waits_until_it_gets_up()
    {
        var seat = new SceneObject("Seat");
        seat.Transform.Position = new Vector3(50f, 0f, 0f);
        var box = seat.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(1f, 2f, 1f);
        var sitPoint = seat.AddComponent<SitPoint>();
        var standing = Rider(canSit: false, new Vector3(50f, 0f, 0.2f));
        var first = Rider(canSit: true, new Vector3(50f, 0f, 0.3f));
        // Physics runs before the second rider exists, so the first has the seat by then. The
        // standing rider was in the box too but may not sit, so it must not block the place.
        rig.Host.StepPhysics();
        var second = Rider(canSit: true, new Vector3(50f, 0f, -0.3f));
        rig.Host.StepPhysics();

        Assert.Same(first, sitPoint.sitPassanger);
        Assert.True(first.Seated);
        Assert.False(second.Seated);
        Assert.False(standing.Seated);

        // Ten metres away is outside the one-metre box, so the seat sees its rider leave and
        // becomes free again.
        first.Transform.Position = new Vector3(60f, 0f, 0f);
        rig.Host.StepPhysics();
        Assert.True(sitPoint.awable);
    }

    [Theory]
    [InlineData(PState.goExit, false)]
    [InlineData(PState.outside, true)]
    [InlineData(PState.inside, true)]
    [InlineData(PState.goSit, true)]
    public void The_exit_trigger_pools_only_a_passenger_walking_out(PState state, bool staysOut)
    {
        // One passenger goes to the same exit in four states. Only goExit sends it to the pool,
        // which switches it off and takes it off the station's list; in the others it merely
        // stands in the trigger.
        var p = rig.Place(rig.A, rig.C);
        p.state = state;
        rig.WalkTo(p, rig.A.exitPoint[0].Position);

        Assert.Equal(staysOut, p.SceneObject.ActiveSelf);
        Assert.Equal(staysOut, rig.A.passangers.Contains(p));
    }

    [Fact]
    public void A_car_turned_round_finds_a_passenger_at_its_off_centre_box()
    {
        var car = rig.Player.vagons[0];

        // Held where it is put: the car's mover would steer it back towards the head car.
        car.GetComponent<VagonEngine>()!.Enabled = false;
        car.Transform.Rotation = Rotations.Euler(0f, 180f, 0f);
        var scan = car.GetComponentInChildren<PassangerInsideScan>()!;
        var box = scan.GetComponent<BoxCollider>()!;
        // The box spans 0.5 to 1.5 along the car's own Z. Turned by 180 degrees it lies at -0.5 to
        // -1.5 in world direction, so a scan that ignored the rotation would search the wrong side
        // and miss the passenger.
        box.Center = new Vector3(0f, 1.25f, 1f);
        box.Size = new Vector3(2.8f, 2.5f, 1f);
        var p = rig.Place(rig.A, rig.B);
        // The passenger has to have chosen this train before the scan; that is done directly here,
        // without the train entering the station.
        p.CheckTrain(rig.Player);
        p.Transform.Position = scan.Transform.TransformPoint(box.Center);
        rig.Host.StepPhysics();

        scan.ScanInvoke();

        Assert.Equal([p], car.passangersInTrain);
        Assert.Equal(PState.inside, p.state);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_panic_sound_follows_the_sound_switch(bool soundOn, bool muted)
    {
        var source = new SceneObject("Panic").AddComponent<AudioSource>();
        rig.Pool.panikaSound = source;
        // Starts from the opposite setting, so the later call is a real change that the source has
        // to follow.
        UserSettings.SetSoundEnabled(!soundOn);
        UserSettings.SetSoundVolume(0.2f);

        UserSettings.SetSoundEnabled(soundOn);

        Assert.Equal(muted, source.Mute);
        // The stored volume of 0.2 gives 0.6 on the source in both rows, so muting leaves the
        // volume alone.
        Assert.Equal(0.6f, source.Volume, 3);
    }

    /// <summary>
    /// Makes a passenger that already counts as inside a train, since the seat test never lets
    /// anyone board.
    /// </summary>
    private PassangerController Rider(bool canSit, Vector3 at)
    {
        var p = rig.Pool.GetNewPassanger(at, Quaternion.Identity);
        p.canSit = canSit;
        p.state = PState.inside;
        return p;
    }
}
