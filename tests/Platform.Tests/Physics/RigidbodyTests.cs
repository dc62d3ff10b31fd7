using System.Numerics;

namespace Headway.Platform.Tests.Physics;

public sealed class RigidbodyTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Moves_wait_for_the_physics_step_and_the_last_one_wins()
    {
        var car = Boxes.Make("Car", Vector3.Zero, body: true);
        var body = car.AttachedBody!;
        var turn = Boxes.Degrees(Vector3.UnitY, 90f);
        host.Run.Clock.TimeScale = 0f;

        body.MovePosition(new Vector3(1f, 0f, 0f));
        body.MovePosition(new Vector3(2f, 0f, 0f));
        body.MoveRotation(turn);
        host.Step();
        Assert.Equal(Vector3.Zero, body.Position);

        host.Run.Clock.TimeScale = 1f;
        host.StepPhysics();

        Assert.Equal(new Vector3(2f, 0f, 0f), car.Transform.Position);
        Assert.True(Quaternion.Dot(turn, car.Transform.Rotation) > 0.9999f);
    }

    [Fact]
    public void Setting_the_position_moves_at_once_and_drops_a_pending_move()
    {
        var body = Boxes.Make("Car", Vector3.Zero, body: true).AttachedBody!;

        body.MovePosition(new Vector3(5f, 0f, 0f));
        body.Position = new Vector3(1f, 0f, 0f);
        Assert.Equal(new Vector3(1f, 0f, 0f), body.Transform.Position);
        host.StepPhysics();

        Assert.Equal(new Vector3(1f, 0f, 0f), body.Transform.Position);
    }

    [Fact]
    public void A_collider_is_carried_by_the_nearest_enabled_body_on_its_object_or_parents()
    {
        var train = new SceneObject("Train");
        var trainBody = train.AddComponent<Rigidbody>();
        var car = new SceneObject("Car", train.Transform);
        var bogie = Boxes.Make("Bogie", Vector3.Zero, parent: car.Transform);
        Assert.Same(trainBody, bogie.AttachedBody);

        var carBody = car.AddComponent<Rigidbody>();
        Assert.Same(carBody, bogie.AttachedBody);

        carBody.Enabled = false;
        Assert.Same(trainBody, bogie.AttachedBody);

        bogie.Transform.SetParent(null);
        Assert.Null(bogie.AttachedBody);
    }
}
