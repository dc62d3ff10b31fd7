/*
 * Runs a navigating figure whose speed comes from its animation, to check that agent, animator and
 * RootMotionWalker work together. Figure builds all three on one object; a test then adds its nav
 * data, sets a destination and steps the host. Each frame the walker turns the animator's
 * deltaPosition into agent speed, and every 0.3 s it feeds the agent's velocity back into
 * "Forward" or counts a stall. The last two tests set the animator's parameters directly and need
 * no nav data.
 */
using System.Numerics;
using Headway.Platform.Tests.Navigation;
using Headway.Platform.Tweens;

namespace Headway.Platform.Tests.Animation;

public sealed class RootMotionTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The walker looks up the agent and animator in its Awake, so it is added after both.
    /// </summary>
    private static (RootMotionWalker Walker, NavAgent Agent, Animator Animator) Figure(Vector3 at)
    {
        var obj = new SceneObject("figure");
        obj.Transform.Position = at;
        var agent = obj.AddComponent<NavAgent>();
        var animator = obj.AddComponent<Animator>();
        // Blend 1 gives 1.3 m/s, the walker's usual top since its TopBlend is 1. Beyond that the
        // slope is (4 - 1.3) / 4 = 0.675 up to 4 m/s at blend 5.
        animator.RootSpeedCurve = new AnimationCurve(new Keyframe(0f, 0f, 1.3f, 1.3f), new Keyframe(1f, 1.3f, 0.675f, 0.675f), new Keyframe(5f, 4f, 0.675f, 0.675f));
        var walker = obj.AddComponent<RootMotionWalker>();
        return (walker, agent, animator);
    }

    [Fact]
    public void Root_motion_brings_a_figure_from_rest_to_its_target()
    {
        NavMesh.AddData(NavFixtures.Ring());
        var (_, agent, animator) = Figure(new Vector3(2, 0, 6));
        host.Step();

        Assert.True(agent.SetDestination(new Vector3(10, 0, 6)));
        host.StepSeconds(3f);
        Assert.Equal(FigurePose.Walking, animator.Pose);
        Assert.InRange(agent.Velocity.Length(), 1f, 1.4f);
        host.StepSeconds(20f);

        Assert.True(Vector3.Distance(new Vector3(10, 0, 6), agent.Transform.Position) < 0.05f, $"stands at {agent.Transform.Position}");
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void A_walking_figure_is_carried_across_a_link_at_its_own_pace(float fps)
    {
        host.FrameSeconds = 1f / fps;
        NavMesh.AddData(NavFixtures.Islands());
        var (walker, agent, _) = Figure(new Vector3(1, 0, 2));
        host.Step();

        agent.SetDestination(new Vector3(9, 0, 2));
        host.StepSeconds(30f);

        Assert.True(Vector3.Distance(new Vector3(9, 0, 2), agent.Transform.Position) < 0.05f, $"stands at {agent.Transform.Position}");
        // A position recorded in the middle of the link shows that the figure was carried over it
        // in steps and didn't jump from end to end.
        Assert.Contains(walker.OnLink, p => p.X is > 4.3f and < 5.7f);
    }

    [Fact]
    public void A_blocked_figure_meets_the_stall_rule()
    {
        NavMesh.AddData(NavFixtures.Floor());
        var (walker, agent, _) = Figure(new Vector3(5, 0, 4));
        host.Step();

        agent.SetDestination(new Vector3(5, 0, 9));
        host.StepSeconds(1f);

        // The walker checks every 0.3 s, so one second leaves room for several checks; a stall is
        // counted when the pivot hasn't moved since the last physics step.
        Assert.True(walker.Stalls >= 2);
        Assert.Equal(new Vector3(5, 0, 4), agent.Transform.Position);
    }

    [Fact]
    public void A_walking_figure_never_meets_the_stall_rule_at_any_frame_rate()
    {
        foreach (var fps in new[] { 30f, 50f, 60f, 144f })
        {
            using var run = new HeadlessHost(frameSeconds: 1f / fps);
            NavMesh.AddData(new NavData([NavFixtures.Rect(0, 0, 100, 4)]));
            var (walker, agent, _) = Figure(new Vector3(1, 0, 2));
            run.Step();
            // The target is 98 m away. In 10.5 s at about 1.3 m/s the figure covers some 14 m, so
            // it can't arrive and stand still, which would count as stalling.
            agent.SetDestination(new Vector3(99, 0, 2));
            run.StepSeconds(0.5f);
            // A figure at rest stalls before it gets going, so those stalls are left out of the
            // comparison.
            var stallsWhileStarting = walker.Stalls;

            run.StepSeconds(10f);

            Assert.True(walker.Stalls == stallsWhileStarting, $"{walker.Stalls - stallsWhileStarting} stalls at {fps} fps");
        }
    }

    [Fact]
    public void A_seated_figure_shows_the_seated_pose_and_makes_no_root_motion()
    {
        var (_, _, animator) = Figure(Vector3.Zero);
        animator.SetFloat("Forward", 1f);
        animator.SetBool("sit", true);

        host.Step(2);

        Assert.Equal(FigurePose.Seated, animator.Pose);
        Assert.Equal(Vector3.Zero, animator.deltaPosition);
    }

    [Fact]
    public void The_walk_cycle_keeps_pace_with_the_root_speed()
    {
        var (_, _, animator) = Figure(Vector3.Zero);
        animator.RootSpeedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1.4f);
        animator.StrideLengthM = 1.4f;
        animator.SetFloat("Forward", 1f);

        // Fifteen frames of 1/60 s are 0.25 s, or 0.35 m at 1.4 m/s, a quarter of the 1.4 m
        // stride. They also end before the walker's 0.3 s repeat, which could overwrite "Forward".
        host.Step(15);

        Assert.Equal(FigurePose.Walking, animator.Pose);
        Assert.Equal(0.25f, animator.WalkPhase, 2);
    }
}
