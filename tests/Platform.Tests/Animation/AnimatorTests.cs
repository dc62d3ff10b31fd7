/*
 * Exercises the Animator's parameters, root motion and choice of pose mesh, frame by frame, on a
 * headless host with 0.02 s frames. Root motion comes from RootSpeedCurve, read at the "Forward"
 * parameter, and is either handed to an IAnimatorMoveReceiver on the same object or applied to the
 * transform. MoveCounter stands in as that receiver and only counts its calls.
 */
using System.Numerics;
using Headway.Platform.Tweens;

namespace Headway.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Parameters_read_back_by_name_and_a_copy_keeps_its_own()
    {
        var template = SceneObject.NewTemplate("figure");
        var animator = template.AddComponent<Animator>();
        animator.SetFloat("Forward", 0.5f);
        animator.SetBool("sit", true);

        var copy = PlatformObject.Instantiate(template).GetComponent<Animator>()!;
        copy.SetFloat("Forward", 2f);
        copy.SetBool("sit", false);

        Assert.Equal((0.5f, true), (animator.GetFloat("Forward"), animator.GetBool("sit")));
        Assert.Equal((2f, false), (copy.GetFloat("Forward"), copy.GetBool("sit")));
        // Reading a parameter that was never set gives 0 or false and doesn't throw.
        Assert.Equal((0f, false), (copy.GetFloat("never set"), copy.GetBool("never set")));
    }

    /// <summary>
    /// One 0.02 s frame at 1.3 m/s makes 0.026 m. With a receiver the figure stays put even though
    /// ApplyRootMotion is true, because moving it is then the receiver's job; deltaPosition holds
    /// the 0.026 m in all three cases.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0f)]
    [InlineData(false, true, 0.026f)]
    [InlineData(false, false, 0f)]
    public void Root_motion_goes_to_the_receiver_or_else_moves_the_figure(bool withReceiver, bool applyRootMotion, float movedM)
    {
        var obj = new SceneObject("figure");
        var animator = obj.AddComponent<Animator>();
        animator.RootSpeedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1.3f);
        animator.ApplyRootMotion = applyRootMotion;
        animator.SetFloat("Forward", 1f);
        var receiver = withReceiver ? obj.AddComponent<MoveCounter>() : null;

        host.Step();

        Assert.Equal(movedM, obj.Transform.Position.Z, 4);
        Assert.Equal(0.026f, animator.deltaPosition.Z, 4);
        Assert.Equal(withReceiver ? 1 : 0, receiver?.Calls ?? 0);
    }

    [Fact]
    public void A_disabled_animator_neither_updates_nor_hands_over()
    {
        var obj = new SceneObject("figure");
        var animator = obj.AddComponent<Animator>();
        animator.RootSpeedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1.3f);
        animator.SetFloat("Forward", 1f);
        var receiver = obj.AddComponent<MoveCounter>();
        // Disabled before the first frame, so deltaPosition still has its starting zero.
        animator.Enabled = false;

        host.Step(3);

        Assert.Equal(0, receiver.Calls);
        Assert.Equal(Vector3.Zero, animator.deltaPosition);
    }

    [Fact]
    public void The_renderer_gets_the_mesh_of_the_pose_and_of_the_walk_phase()
    {
        var obj = new SceneObject("figure");
        var renderer = obj.AddComponent<MeshRenderer>();
        var animator = obj.AddComponent<Animator>();
        animator.RootSpeedCurve = AnimationCurve.Linear(0f, 0f, 1f, 1.4f);
        Mesh standing = new("standing"), seated = new("seated"), stepLeft = new("left"), stepRight = new("right");
        var poses = obj.AddComponent<PoseMeshes>();
        poses.Standing = standing;
        poses.Seated = seated;
        poses.Walking = [stepLeft, stepRight];
        var shown = new List<string>();

        host.Step();
        shown.Add(renderer.Mesh!.Name);
        animator.SetFloat("Forward", 1f);
        // Four samples, ten frames apart. At 1.4 m/s each covers 0.28 m, so they fall at 0.28,
        // 0.56, 0.84 and 1.12 m of walking: two on the left step's mesh, two on the right's.
        for (var i = 0; i < 40; i += 10)
        {
            host.Step(10);
            shown.Add(renderer.Mesh!.Name);
        }

        // "Forward" is still 1 here, so the seated mesh shows that sitting wins over walking.
        animator.SetBool("sit", true);
        host.Step();
        shown.Add(renderer.Mesh!.Name);

        Assert.Equal(["standing", "left", "left", "right", "right", "seated"], shown);
    }

    private sealed class MoveCounter : Component, IAnimatorMoveReceiver
    {
        public int Calls;

        public void OnAnimatorMove() => Calls++;
    }
}
