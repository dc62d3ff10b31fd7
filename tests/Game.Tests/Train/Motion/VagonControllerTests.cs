/*
 * Runs a single car that drives itself, without a train around it, and checks its acceleration,
 * the start and stop events it sends to the hub, and its reaction to a change of direction. The
 * car is built in code, set to bot, and advanced by physics steps.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public class VagonControllerTests
{
    [Fact]
    public void A_bot_car_runs_up_towards_17_m_s_and_tells_the_hub_once_that_it_started()
    {
        using var run = new GameRun();
        PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer: true));
        var car = new SceneObject("Lone car").AddComponent<VagonController>();
        car.bot = true;
        var heard = new List<string>();
        EventAgregator.AddListener(EventNames.TrainStarted, () => heard.Add("started"));
        EventAgregator.AddListener(EventNames.TrainStoped, () => heard.Add("stopped"));
        car.speed = 0f;

        // Fifty steps are one second, during which the speed must rise without passing 17 m/s.
        run.Host.StepPhysics(50);

        Assert.Equal(["stopped", "started"], heard);
        Assert.InRange(car.speed, 0.1f, 17f);
        Assert.True(car.Transform.Position.Z > 0f);
    }

    [Fact]
    public void Changing_direction_turns_the_car_towards_its_back_point()
    {
        using var run = new GameRun();
        var car = new SceneObject("Lone car").AddComponent<VagonController>();
        car.bot = true;
        car.ForwardVagon = new SceneObject("Ahead").Transform;
        car.ForwardVagon.Position = new Vector3(0f, 0f, 100f);
        // Placed to the right instead of behind, so heading for the back point shows as yaw
        // between 0° and 90°. The point ahead lies straight on and adds no yaw before the switch.
        car.BackVagon = new SceneObject("Right").Transform;
        car.BackVagon.Position = new Vector3(100f, 0f, 0f);
        run.Host.StepPhysics();

        EventAgregator.Invoke(EventNames.ChangeDirection, false);
        run.Host.StepPhysics(10);

        Assert.False(car.forwardDirection);
        Assert.InRange(car.Transform.EulerAngles.Y, 1f, 90f);
    }
}
