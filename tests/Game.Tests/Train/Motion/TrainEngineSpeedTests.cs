using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Train;

public class TrainEngineSpeedTests
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(0.009f, 0f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.01f, 0.01f)]
    [InlineData(3f, 3f)]
    public void Speeds_below_a_hundredth_read_as_standing(float written, float read)
    {
        using var run = new GameRun();
        var engine = StoppedEngine();

        engine.speed = written;

        Assert.Equal(read, engine.speed);
    }

    [Fact]
    public void A_standing_train_creeps_unreported_below_a_step_and_reports_without_starting_below_0_2()
    {
        using var run = new GameRun();
        var engine = StoppedEngine();

        engine.speed = 0.09f;
        engine.speed = 0.15f;

        Assert.Equal(["report 0.15"], heard);
        Assert.Equal(0.15f, engine.speed);
        Assert.True(engine.isStoped);
    }

    [Fact]
    public void A_standing_train_starts_once_when_it_passes_0_2()
    {
        using var run = new GameRun();
        var engine = StoppedEngine();

        engine.speed = 0.21f;
        engine.speed = 0.5f;

        Assert.Equal(["report 0.21", "started", "report 0.5"], heard);
        Assert.False(engine.isStoped);
    }

    [Fact]
    public void A_moving_train_that_falls_below_0_2_is_snapped_to_standstill_and_stops_once()
    {
        using var run = new GameRun();
        var engine = StoppedEngine();
        engine.speed = 5f;
        heard.Clear();

        engine.speed = 0.19f;
        var snapped = engine.speed;
        engine.speed = 0.19f;

        Assert.Equal(0f, snapped);
        Assert.Equal(["report 0.19", "stopped"], heard);
        Assert.True(engine.isStoped);
    }

    [Fact]
    public void The_first_low_speed_written_after_creation_stops_the_train_once()
    {
        using var run = new GameRun();
        var engine = Listen(new SceneObject("Head").AddComponent<TrainEngine>());

        engine.speed = 0f;
        engine.speed = 0f;

        Assert.Equal(["stopped"], heard);
    }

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

    private TrainEngine StoppedEngine()
    {
        var engine = new SceneObject("Head").AddComponent<TrainEngine>();
        engine.speed = 0f;
        return Listen(engine);
    }

    private TrainEngine Listen(TrainEngine engine)
    {
        engine.OnSpeedUpdateEventHandler += v => heard.Add(FormattableString.Invariant($"report {v}"));
        engine.trainStarted += () => heard.Add("started");
        engine.trainStoped += () => heard.Add("stopped");
        return engine;
    }
}
