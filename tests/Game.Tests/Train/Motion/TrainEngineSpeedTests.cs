/*
 * Pins down what a write to the engine's speed does at once and what waits for the engine's
 * physics step. Reports and the snap to zero happen inside the write, while started and stopped
 * are raised in the step, from the state the step ends in. Tests collect these callbacks as
 * strings in one list, in the order they arrive, and compare that list. Most begin with an engine
 * already brought to a standstill, so that the stop belonging to creation is out of the way before
 * listening starts.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public class TrainEngineSpeedTests
{
    /// <summary>
    /// Callback log in order of arrival. xUnit builds a new instance per test case, so it starts
    /// empty; tests that need a moving train clear it after the setup step.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(0.009f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.01f, 0.01f)]
    [InlineData(3f, 3f)]
    public void Speeds_below_a_hundredth_read_as_standing(float written, float read)
    {
        using var run = new GameRun();
        var engine = StoppedEngine(run);

        engine.speed = written;

        Assert.Equal(read, engine.speed);
    }

    /// <summary>
    /// The first write changes the speed by 0.09 and goes unreported, while the second adds only
    /// 0.06 and is reported. Reporting therefore does not hang on the difference between two
    /// consecutive writes.
    /// </summary>
    [Fact]
    public void A_standing_train_creeps_unreported_below_a_step_and_reports_without_starting_below_0_2()
    {
        using var run = new GameRun();
        var engine = StoppedEngine(run);

        engine.speed = 0.09f;
        engine.speed = 0.15f;
        run.Host.StepPhysics();

        Assert.Equal(["report 0.15"], heard);
        Assert.Equal(0.15f, engine.speed);
        Assert.True(engine.isStoped);
    }

    [Fact]
    public void A_standing_train_starts_in_the_physics_step_after_it_passes_0_2_and_only_once()
    {
        using var run = new GameRun();
        var engine = StoppedEngine(run);

        engine.speed = 0.21f;
        Assert.DoesNotContain("started", heard);
        engine.speed = 0.5f;
        run.Host.StepPhysics(2);

        Assert.Equal(["report 0.21", "report 0.5", "started"], heard);
        Assert.False(engine.isStoped);
    }

    /// <summary>
    /// The first 0.19 is snapped to 0 and reported. The second is kept as creep, because the train
    /// now counts as standing. The step then sees a fall from 5 to 0.19 and subtracts those 4.81
    /// again, which ends at 0 and gives the last report before the single stop.
    /// </summary>
    [Fact]
    public void A_moving_train_that_falls_below_0_2_is_snapped_to_standstill_at_once_and_stops_once()
    {
        using var run = new GameRun();
        var engine = StoppedEngine(run);
        engine.speed = 5f;
        run.Host.StepPhysics();
        heard.Clear();

        engine.speed = 0.19f;
        var snapped = engine.speed;
        engine.speed = 0.19f;
        run.Host.StepPhysics(2);

        // Standing from the first write, it may creep again; the engine's step then takes the drop twice.
        Assert.Equal(0f, snapped);
        Assert.Equal(["report 0", "report 0.19", "report 0", "stopped"], heard);
        Assert.True(engine.isStoped);
    }

    /// <summary>
    /// A new engine does not yet count as standing, so its first low speed raises a stop.
    /// StoppedEngine uses up that event before it attaches the listeners.
    /// </summary>
    [Fact]
    public void The_first_low_speed_written_after_creation_stops_the_train_once()
    {
        using var run = new GameRun();
        var engine = Listen(new SceneObject("Head").AddComponent<TrainEngine>());

        engine.speed = 0f;
        engine.speed = 0f;
        run.Host.StepPhysics(2);

        Assert.Equal(["stopped"], heard);
    }

    /// <summary>
    /// The first number is the speed settled in a step beforehand; the rest are written in order
    /// within the tested step. In the second row the engine's step takes the drop from 5 to 3 once
    /// more, leaving 1, which is still moving.
    /// </summary>
    public static TheoryData<float[], string[]> WritersInOneStep => new()
    {
        // Standing: one writer passes 0.2, a later one brings it back under; the step ends standing.
        { [0f, 0.5f, 0.1f], [] },
        // Moving: one writer stops it, a later one moves it on; the step ends moving.
        { [5f, 0.1f, 3f], [] },
        // Moving: the step ends standing, however many writers agreed.
        { [5f, 0.1f, 0f, 0.05f], ["stopped"] },
        // Standing: the step ends moving.
        { [0f, 0.1f, 0.3f, 0.6f], ["started"] },
    };

    [Theory]
    [MemberData(nameof(WritersInOneStep))]
    public void Several_writers_in_one_physics_step_tell_only_where_the_step_ends(float[] writes, string[] told)
    {
        using var run = new GameRun();
        var engine = StoppedEngine(run);
        engine.speed = writes[0];
        run.Host.StepPhysics();
        heard.Clear();
        // Added after the settling step, so its writes fall into the tested step alone.
        var writer = engine.SceneObject.AddComponent<Writers>();
        writer.speeds = writes[1..];

        run.Host.StepPhysics();

        Assert.Equal(told, heard.Where(h => !h.StartsWith("report", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The fraction of the gap closed is 0.02 s times acceleration, capped at 1. Acceleration 25
    /// gives 0.5, so 8 moves halfway to 10 and reads 9; 100 gives 2, capped, and lands on the
    /// target. Input -1.5 aims at -15, which reads as 0. The 8 is written and lowered before any
    /// step has ended, so the fall to 5 is not doubled.
    /// </summary>
    [Theory]
    [InlineData(1f, 100f, 10f)]
    [InlineData(0.5f, 100f, 5f)]
    [InlineData(1f, 25f, 9f)]
    [InlineData(1f, 0f, 8f)]
    [InlineData(-1.5f, 100f, 0f)]
    public void Change_speed_closes_on_top_speed_times_input_by_step_time_times_acceleration(float input, float acceleration, float expected)
    {
        using var run = new GameRun();
        var head = new SceneObject("Head");
        var engine = head.AddComponent<TrainEngine>();
        engine.maxSpeed = 10f;
        engine.speed = 8f;
        var throttle = head.AddComponent<Throttle>();
        (throttle.input, throttle.acceleration) = (input, acceleration);

        run.Host.StepPhysics();

        Assert.Equal(input, engine.vertical);
        Assert.Equal(expected, engine.speed, 4);
    }

    private TrainEngine StoppedEngine(GameRun run)
    {
        var engine = new SceneObject("Head").AddComponent<TrainEngine>();
        engine.speed = 0f;
        run.Host.StepPhysics();
        return Listen(engine);
    }

    private TrainEngine Listen(TrainEngine engine)
    {
        // Invariant formatting keeps the decimal point, so the expected strings match under any
        // system culture.
        engine.OnSpeedUpdateEventHandler += v => heard.Add(FormattableString.Invariant($"report {v}"));
        engine.trainStarted += () => heard.Add("started");
        engine.trainStoped += () => heard.Add("stopped");
        return engine;
    }
}

/// <summary>Several writers of the speed within one physics step, ahead of the engine as the controls and the brake are.</summary>
[ExecutionOrder(TrainStepOrder.Brake)]
internal sealed class Writers : Component
{
    public float[] speeds = [];

    protected override void FixedUpdate()
    {
        var engine = GetComponent<TrainEngine>()!;
        foreach (var speed in speeds)
        {
            engine.speed = speed;
        }

        // Emptied after use so that a batch is written in one step and not repeated in later ones.
        speeds = [];
    }
}
