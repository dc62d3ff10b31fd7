/*
 * Checks how the clock turns frames into physics steps, scaled time and real time. Each test
 * drives a headless host and reads its clock, or a probe component that samples the delta inside a
 * physics step.
 */
namespace Headway.Platform.Tests.Core;

public sealed class ClockTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0f, 0)]
    public void One_second_of_frames_runs_physics_steps_by_the_time_scale(float timeScale, int expectedSteps)
    {
        host.Run.Clock.TimeScale = timeScale;
        host.Step(60);

        Assert.Equal(expectedSteps, host.Run.Clock.PhysicsStepCount);
        Assert.Equal(1f, host.Run.Clock.RealTimeSinceStartup, 3);
        Assert.Equal(timeScale, host.Run.Clock.Time, 3);
    }

    [Fact]
    public void A_long_stall_is_caught_up_only_to_a_third_of_a_second()
    {
        host.Run.Frame(5f);

        // A third of a second holds 16.67 steps of 0.02 s, so 16 run; uncapped, 5 s would need
        // 250.
        Assert.Equal(16, host.Run.Clock.PhysicsStepCount);
        Assert.Equal(Clock.MaximumDeltaTime, host.Run.Clock.FrameDeltaTime, 4);
        Assert.Equal(5f, host.Run.Clock.UnscaledDeltaTime);
    }

    [Fact]
    public void Delta_time_reads_the_physics_step_inside_a_physics_step()
    {
        var probe = new SceneObject("Probe").AddComponent<DeltaProbe>();
        host.StepPhysics(3);

        Assert.All(probe.FixedDeltas, d => Assert.Equal(0.02f, d));
    }

    private sealed class DeltaProbe : Component
    {
        public readonly List<float> FixedDeltas = [];

        protected override void FixedUpdate() => FixedDeltas.Add(Time.DeltaTime);
    }
}
