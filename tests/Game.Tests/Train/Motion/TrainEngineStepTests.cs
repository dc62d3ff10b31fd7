/*
 * Checks what one physics step of the train engine does to the speed, the turning rate and the
 * position of the head car, and how the cars behind it follow. Tests set speed or target on the
 * controller, advance a counted number of 0.02 s steps, and compare with a value worked out by
 * hand. Single-car tests use the Head helper; those with cars spawn a whole train through
 * TrainRig.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

public class TrainEngineStepTests
{
    /// <summary>
    /// The fall from 10 to 9.8 is 0.2, and the step subtracts it again to give 9.6. The last step
    /// changes nothing, because the engine compares with the 9.6 it left behind and not with the
    /// 9.8 that was written.
    /// </summary>
    [Fact]
    public void Every_drop_since_the_last_step_is_applied_twice_and_the_doubled_speed_is_what_the_engine_remembers()
    {
        using var run = new GameRun();
        var engine = Head(run).trainController!;
        engine.speed = 10f;
        run.Host.StepPhysics();

        engine.speed = 9.8f;
        run.Host.StepPhysics();
        var afterDrop = engine.speed;
        run.Host.StepPhysics();

        Assert.Equal(9.6f, afterDrop, 4);
        Assert.Equal(9.6f, engine.speed, 4);
    }

    /// <summary>
    /// Doubling would give 8 here. The state is switched only after the first step, so the engine
    /// already remembers 10 and there is a real drop to ignore.
    /// </summary>
    [Fact]
    public void While_the_game_is_stopped_the_engine_does_not_double_a_drop()
    {
        using var run = new GameRun();
        var engine = Head(run).trainController!;
        engine.speed = 10f;
        run.Host.StepPhysics();
        GameActivity.current = GameActivity.State.Stopped;

        engine.speed = 9f;
        run.Host.StepPhysics();

        Assert.Equal(9f, engine.speed, 4);
    }

    /// <summary>
    /// The rows fit a rate of one tenth of the speed with a floor of 1: 5 m/s would give 0.5 and is
    /// raised to 1, while 25 m/s gives 2.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(5f, 1f)]
    [InlineData(25f, 2.5f)]
    public void The_head_car_turns_faster_above_10_m_s(float speedMps, float expected)
    {
        using var run = new GameRun();
        var engine = Head(run).trainController!;
        engine.speed = speedMps;

        run.Host.StepPhysics();

        Assert.Equal(expected, engine.angularSpeed, 4);
    }

    [Fact]
    public void The_head_car_moves_forward_by_speed_times_step_through_its_body()
    {
        using var run = new GameRun();
        var head = Head(run);
        TrainRig.AimAhead(head);
        head.trainController!.speed = 10f;

        // Five steps of 0.02 s at 10 m/s make 0.1 s of travel, hence 1 m along Z.
        run.Host.StepPhysics(5);

        Assert.Equal(0f, head.Transform.Position.X, 4);
        Assert.Equal(1f, head.Transform.Position.Z, 4);
    }

    [Fact]
    public void The_head_car_eases_towards_its_target_and_keeps_turning_the_same_way_once_the_target_is_gone()
    {
        using var run = new GameRun();
        var head = Head(run);
        var target = new SceneObject("Target").Transform;
        // The target lies on +X while the car faces +Z, so the full turn is 90° and shows up as
        // positive yaw.
        target.Position = new Vector3(100f, 0f, 0f);
        head.trainController!.target = target;

        run.Host.StepPhysics();
        var firstYaw = head.Transform.EulerAngles.Y;
        head.trainController.target = null;
        run.Host.StepPhysics();

        // One step of 0.02 s at the slowest turning rate covers 2 % of the 90° turn.
        Assert.Equal(1.8f, firstYaw, 2);
        Assert.True(head.Transform.EulerAngles.Y > firstYaw);
    }

    [Fact]
    public void A_train_that_cannot_move_stands_at_speed_0_with_all_its_cars()
    {
        using var run = new GameRun();
        var headTemplate = TrainRig.HeadTemplate();
        // Set on the template before spawning, so the train has the flag from its creation.
        headTemplate.GetComponent<MainTrain>()!.canMove = false;
        var head = TrainRig.Spawn(headTemplate, TrainRig.CarTemplate(), cars: 2);
        TrainRig.AimAhead(head);
        var before = Positions(head);
        head.trainController!.speed = 10f;

        run.Host.StepPhysics(20);

        Assert.Equal(0f, head.trainController.speed);
        Assert.Equal(before, Positions(head));
    }

    /// <summary>
    /// 300 steps are 6 s, or about 60 m of travel, so the head is still on its way to a target some
    /// 212 m off, at 45° to the right. A car's centre should lie half a car length behind the
    /// coupling of the car ahead, give or take 1 m.
    /// </summary>
    [Fact]
    public void Cars_follow_the_head_car_round_a_curve_at_its_speed_and_keep_their_spacing()
    {
        using var run = new GameRun();
        var head = TrainRig.Spawn(TrainRig.HeadTemplate(), TrainRig.CarTemplate(), cars: 3);
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(150f, 0f, 150f);
        head.trainController!.target = target;
        head.trainController.speed = 10f;

        run.Host.StepPhysics(300);

        Assert.True(head.Transform.Position.X > 10f, "the head car turned towards the target");
        Train front = head;
        foreach (var car in head.vagons)
        {
            Assert.Equal(10f, car.GetComponent<VagonEngine>()!.speed);
            Assert.InRange(Vector3.Distance(car.Transform.Position, front.backLink!.Position), TrainRig.CarLengthM / 2f - 1f, TrainRig.CarLengthM / 2f + 1f);
            // Moves the reference down the train, so a car is measured against its direct
            // neighbour and not against the head.
            front = car;
        }
    }

    private static MainTrain Head(GameRun run)
    {
        var template = TrainRig.HeadTemplate();
        template.AddComponent<Rigidbody>();
        return PlatformObject.Instantiate(template).GetComponent<MainTrain>()!;
    }

    /// <summary>
    /// Copies the positions into a new array, head first, so a snapshot taken before stepping does
    /// not move with the train.
    /// </summary>
    private static Vector3[] Positions(MainTrain head) =>
        [head.Transform.Position, .. head.vagons.Select(c => c.Transform.Position)];
}
