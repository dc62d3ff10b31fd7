/*
 * Covers how a car takes over the parts of its head car. A car instantiated from the rig's
 * template waits, frame after frame, until mainTrain is set; the next frames then fill its
 * references and raise onInit. Both tests count onInit and step the run's host, since the copying
 * happens during frames and not on assignment.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

public class VagonTrainTests
{
    [Fact]
    public void A_car_without_a_head_car_keeps_waiting_and_copies_nothing()
    {
        using var run = new GameRun();
        var car = PlatformObject.Instantiate(TrainRig.CarTemplate()).GetComponent<VagonTrain>()!;
        var initialised = 0;
        car.onInit += () => initialised++;

        run.Host.Step(10);

        Assert.Equal(0, initialised);
        Assert.Null(car.vagonController);
        Assert.Null(car.trainController);
        Assert.Null(car.trainState);
    }

    [Fact]
    public void Once_given_its_head_car_a_car_copies_the_head_cars_parts_in_the_next_frame_and_says_so_once()
    {
        using var run = new GameRun();
        var headTemplate = TrainRig.HeadTemplate(isPlayer: true);
        headTemplate.AddComponent<RouteFollower>();
        new SceneObject("Cab", headTemplate.Transform).AddComponent<TrainUserControls>();
        var head = PlatformObject.Instantiate(headTemplate).GetComponent<MainTrain>()!;
        head.currentStation = new SceneObject("Station").AddComponent<Station>();
        var car = PlatformObject.Instantiate(TrainRig.CarTemplate()).GetComponent<VagonTrain>()!;
        var initialised = 0;
        car.onInit += () => initialised++;

        car.mainTrain = head;
        // Three frames, though one is enough for the copy, so that a repeated onInit would push
        // the count above 1.
        run.Host.Step(3);

        Assert.Equal(1, initialised);
        // The engine is the car's own component, while the references checked below are the head
        // car's.
        Assert.Same(car.GetComponent<VagonEngine>(), car.vagonController);
        Assert.Same(head.trainController, car.trainController);
        Assert.Same(head.controlManager, car.controlManager);
        Assert.Same(head.trainState, car.trainState);
        Assert.Same(head.trainSpeedLimits, car.trainSpeedLimits);
        Assert.Same(head.doorsController, car.doorsController);
        Assert.Same(head.routeFollower, car.routeFollower);
        Assert.Null(car.trainUserController);
        Assert.Same(head.currentStation, car.currentStation);
        // The cast picks the base class's currentStation, which is separate from VagonTrain's
        // member of that name and stays null.
        Assert.Null(((Train)car).currentStation);
    }
}
