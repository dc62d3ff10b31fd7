using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>A passenger figure on a platform's navigation data, walking at its animation's pace.</summary>
public sealed class PassangerWalkingTests : IDisposable
{
    private readonly CrowdRig rig = new();

    public PassangerWalkingTests()
    {
        // The platform beside the rig's track, from its edge out past the waiting area and the exits.
        NavMesh.AddData(new NavData([new NavPolygon([new(2f, 0f, -40f), new(2f, 0f, 40f), new(14f, 0f, 40f), new(14f, 0f, -40f)])]));
        rig.Pool.passangerPrefabs = PassengerFigures.Templates();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_figure_walks_from_rest_to_its_waiting_point_and_stands_there()
    {
        var p = rig.Place(rig.A, rig.B, z: -30f);
        rig.Host.StepSeconds(0.5f);
        var target = p.Destination!.Value;
        var start = p.Transform.Position;

        rig.Host.StepSeconds(240f);

        Assert.True(Vector3.Distance(Flat(p.Transform.Position), Flat(target)) < 0.5f, $"stands {Vector3.Distance(Flat(p.Transform.Position), Flat(target))} m short");
        Assert.True(Vector3.Distance(start, target) > 1f);
        Assert.Equal(0f, p.animControl!.GetFloat("Forward"));
    }

    [Fact]
    public void A_figure_whose_steps_stall_is_given_the_stall_speed()
    {
        var p = rig.Place(rig.A, rig.B);
        rig.Host.StepSeconds(1f);

        // Held in place while its steps go on: its pivot stays put, however far it still has to go.
        p.worker!.IsStopped = true;
        rig.Host.StepSeconds(1f);
        var forward = p.animControl!.GetFloat("Forward");
        p.ChangeSpeed();

        Assert.Equal(PassangerController.StallSpeed, p.worker.Speed);
        Assert.Equal(forward, p.animControl.GetFloat("Forward"));
        Assert.True(forward > 0f);
    }

    [Fact]
    public void A_panic_sends_a_waiting_passenger_to_the_nearest_exit_and_leaves_a_rider_aboard()
    {
        var waiting = rig.Place(rig.A, rig.B);
        var rider = rig.Place(rig.A, rig.B, z: 6f);
        rider.state = PState.inside;

        EventAgregator.Invoke(EventNames.PassangersPanic);
        rig.Host.StepSeconds(3.5f);

        Assert.Equal(PState.goExit, waiting.state);
        Assert.Equal(rig.A.exitPoint[0].Position, waiting.Destination);
        Assert.Equal(waiting.maxSpeed, waiting.speed);
        Assert.False(waiting.canSit);
        Assert.Equal(PState.inside, rider.state);
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
