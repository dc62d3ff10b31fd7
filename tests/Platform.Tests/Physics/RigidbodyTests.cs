/*
 * Checks how a rigidbody takes its moves and which body a collider belongs to. Moves asked for
 * through the body are held until a physics step applies them, while setting its position acts at
 * once. The tests queue moves, step the host and then read the transforms. One test also counts
 * how often a moved hierarchy is marked stale, since child poses have to follow the body without
 * repeated marking.
 */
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
        // With time stopped, the host step below runs no physics, which shows that the queued
        // moves outlast a frame without a physics step.
        host.Run.Clock.TimeScale = 0f;

        body.MovePosition(new Vector3(1f, 0f, 0f));
        body.MovePosition(new Vector3(2f, 0f, 0f));
        body.MoveRotation(turn);
        host.Step();
        Assert.Equal(Vector3.Zero, body.Position);

        host.Run.Clock.TimeScale = 1f;
        host.StepPhysics();

        Assert.Equal(new Vector3(2f, 0f, 0f), car.Transform.Position);
        // A dot product near 1 means the same rotation within rounding, which spares an exact
        // comparison of components.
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

    /// <summary>
    /// The lookup follows the present hierarchy: adding a nearer body, disabling it or unparenting
    /// the collider changes the answer at once, with no step between.
    /// </summary>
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
    /// <summary>A car under a parent with a bogie, a wheel on it and a door; the door was moved already this step.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moved_body_marks_its_parts_once_and_they_read_the_new_pose(bool doorAlreadyMoved)
    {
        var train = new SceneObject("Train");
        train.Transform.Position = new Vector3(0f, 0f, 100f);
        var car = new SceneObject("Car", train.Transform);
        var body = car.AddComponent<Rigidbody>();
        var bogie = new SceneObject("Bogie", car.Transform);
        bogie.Transform.LocalPosition = new Vector3(0f, -1f, 5f);
        var wheel = new SceneObject("Wheel", bogie.Transform);
        wheel.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var door = new SceneObject("Door", car.Transform);
        door.Transform.LocalPosition = new Vector3(-1.5f, 0f, 0f);
        var doorPanel = new SceneObject("Panel", door.Transform);
        doorPanel.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Transform[] parts = [car.Transform, bogie.Transform, wheel.Transform, door.Transform, doorPanel.Transform];
        // Reading the two deepest parts brings the poses above them up to date. A part that is
        // already stale takes no new mark, so without these reads the counts below could stay at
        // 0.
        _ = doorPanel.Transform.Position;
        _ = wheel.Transform.Position;
        if (doorAlreadyMoved)
        {
            // Moving the door makes it and its panel stale before the counts are taken, which is
            // why the body's move adds 0 for those two.
            door.Transform.LocalPosition = new Vector3(-1.6f, 0f, 0f);
        }

        var marksBefore = parts.Select(p => p.staleMarks).ToArray();
        var turn = Boxes.Degrees(Vector3.UnitY, 90f);
        body.MovePosition(new Vector3(10f, 0f, 100f));
        body.MoveRotation(turn);
        host.StepPhysics();

        var marked = parts.Select((p, i) => p.staleMarks - marksBefore[i]).ToArray();
        // Position and rotation both change, yet each fresh part gets a single mark, so the step
        // applies them as one change.
        int[] expected = doorAlreadyMoved ? [1, 1, 1, 0, 0] : [1, 1, 1, 1, 1];
        Assert.Equal(expected, marked);
        var doorX = doorAlreadyMoved ? -1.6f : -1.5f;
        // The quarter turn about Y takes z to x and x to -z. The bogie's offset (0, -1, 5) becomes
        // (5, -1, 0) from the car at (10, 0, 100), and the wheel's (1, 0, 0) becomes (0, 0, -1).
        // The door's x of -1.5 lands at z = 101.5.
        AssertClose(new Vector3(15f, -1f, 100f), bogie.Transform.Position);
        AssertClose(new Vector3(15f, -1f, 99f), wheel.Transform.Position);
        AssertClose(new Vector3(10f, 1f, 100f - doorX), doorPanel.Transform.Position);
        Assert.True(Quaternion.Dot(turn, wheel.Transform.Rotation) > 0.9999f);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
