/*
 * Plays clips on an Animator under a headless host with 0.1 s frames, and reads the resulting
 * transforms to check looping, holding at the end and stopping.
 */
using Headway.Platform.Tweens;

namespace Headway.Platform.Tests.Animation;

public sealed class AnimationClipTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.1f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The curve climbs 20 units in 1 s. At 1.5 s a looping clip has wrapped to 0.5 s and gives 10,
    /// while a non-looping one stays at its last key, 20.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 10f)]
    [InlineData(true, 1.5f, 10f)]
    [InlineData(false, 1.5f, 20f)]
    public void A_clip_drives_its_childs_channel_and_loops_or_holds_at_its_end(bool loop, float seconds, float expected)
    {
        var root = new SceneObject("Wipers");
        var arm = new SceneObject("Arm", root.Transform);
        var animator = root.AddComponent<Animator>();
        animator.ApplyRootMotion = false;
        animator.Clip = new AnimationClip("Swing", loop).Add("Arm", AnimatedChannel.PositionY, AnimationCurve.Linear(0f, 0f, 1f, 20f));

        host.StepSeconds(seconds);

        Assert.Equal(expected, arm.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void Stopped_playback_keeps_the_last_pose()
    {
        var root = new SceneObject("Wipers");
        var animator = root.AddComponent<Animator>();
        animator.Clip = new AnimationClip("Swing", loop: true).Add("", AnimatedChannel.RotationZ, AnimationCurve.Linear(0f, 0f, 1f, 90f));
        host.StepSeconds(0.3f);
        animator.StopPlayback();
        var stopped = root.Transform.LocalEulerAngles.Z;
        host.StepSeconds(0.3f);

        Assert.False(animator.IsPlaying);
        Assert.Equal(stopped, root.Transform.LocalEulerAngles.Z);
        // At 90 degrees per second each 0.1 s frame adds 9, so three frames give 27; the lower
        // bound of 18 allows for one frame fewer.
        Assert.InRange(stopped, 18f, 30f);
    }
}
