/*
 * Checks where agent movement and the animator hand-over fall among the steps of a frame. Figure
 * builds an agent, an animator and a probe on one object, and the tests step the host and compare
 * positions. The host's frame is 0.02 s, as long as a physics step, so each frame at normal speed
 * holds one.
 */
using System.Numerics;
using Headway.Platform.Tests.Navigation;

namespace Headway.Platform.Tests.Core;

public sealed class FrameOrderTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.02f);

    public void Dispose() => host.Dispose();

    private (FrameOrderProbe Probe, NavAgent Agent, Animator Animator) Figure()
    {
        NavMesh.AddData(NavFixtures.Floor());
        var obj = new SceneObject("figure");
        obj.Transform.Position = new Vector3(1, 0, 2);
        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = 1f;
        // High enough to reach full speed within the first frame, so each frame moves the figure
        // exactly 1 * 0.02 = 0.02 along X.
        agent.Acceleration = 1000f;
        var animator = obj.AddComponent<Animator>();
        var probe = obj.AddComponent<FrameOrderProbe>();
        host.Step();
        agent.SetDestination(new Vector3(9, 0, 2));
        return (probe, agent, animator);
    }

    [Fact]
    public void Agents_walk_after_the_named_calls_and_the_animators_hand_over_after_them_before_the_late_steps()
    {
        var (probe, _, _) = Figure();
        // The first walking frame takes X from 1.00 to 1.02. In the recorded one, entries before
        // the walk read 1.02 and those after it 1.04.
        host.Step();
        probe.Recording = true;

        host.Step();

        Assert.Equal(
            ["physics step 1.02", "frame step 1.02", "routine 1.02", "named call 1.02", "hand-over 1.04", "late frame step 1.04"],
            probe.Journal);
    }

    [Fact]
    public void The_pivot_is_where_the_figure_stood_as_the_frame_steps_began()
    {
        var (_, agent, animator) = Figure();
        host.Step();
        var before = agent.Transform.Position;

        host.Step();

        Assert.Equal(before, animator.pivotPosition);
        // Without real movement in the frame, the pivot check would hold for the end position as
        // well.
        Assert.NotEqual(before, agent.Transform.Position);
    }

    [Fact]
    public void Nothing_walks_or_hands_over_while_the_scaled_frame_time_is_zero()
    {
        var (probe, agent, _) = Figure();
        host.Step();
        var standing = agent.Transform.Position;
        host.Run.Clock.TimeScale = 0f;
        probe.Recording = true;

        host.Step(3);

        Assert.Equal(standing, agent.Transform.Position);
        Assert.DoesNotContain(probe.Journal, e => e.StartsWith("hand-over", StringComparison.Ordinal));
        // Frame steps still arrive at scale 0, which shows that the probe was recording and that
        // the missing hand-over is no accident.
        Assert.Contains(probe.Journal, e => e.StartsWith("frame step", StringComparison.Ordinal));
    }
}
