/*
 * Pins down the conventions of rotations, interpolation and the transform hierarchy. Forward is
 * +Z, up is +Y and right is +X, and angles are in degrees. The rotation tests turn unit axes and
 * compare where they land, since q and -q describe the same rotation and comparing raw components
 * would mislead. The hierarchy tests build small trees of scene objects and compare world and
 * local placement after moves and reparenting; the host is created before them and disposed after
 * each test.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Compares by the distance between the two points, not component by component, and the
    /// distance must be strictly below the tolerance.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 90f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 180f, 0f, 0f, 0f, -1f)]
    [InlineData(0f, -90f, 0f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, -1f, 0f)]
    [InlineData(-90f, 0f, 0f, 0f, 1f, 0f)]
    public void Euler_angles_turn_forward_the_left_handed_way(float x, float y, float z, float fx, float fy, float fz)
    {
        // Turning +Z shows the sign of each angle: 90 about Y faces +X, while 90 about X looks
        // down, to -Y.
        var forward = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(x, y, z));
        AssertClose(new Vector3(fx, fy, fz), forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 0f, 0f)]
    [InlineData(45f, 270f, 120f)]
    [InlineData(0f, 359.5f, 0f)]
    [InlineData(89f, 10f, 5f)]
    public void Euler_angles_read_back_in_zero_to_360(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));

        // The upper bound lies just under 360, so a full turn has to read back as 0 and a negative
        // angle as its positive equal, -10 as 350.
        Assert.All([back.X, back.Y, back.Z], a => Assert.InRange(a, 0f, 359.9999f));
        // Checks the rotation first, then the three numbers themselves; these inputs stay clear of
        // X = 90, where different Y and Z pairs give the same rotation.
        Assert.True(Rotations.Angle(Rotations.Euler(back), Rotations.Euler(x, y, z)) < 0.01f);
        AssertClose(new Vector3(x, y, z), back, 0.01f);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y()
    {
        var composed = Rotations.Euler(30f, 60f, 90f);
        // A quaternion product applies its right-hand factor first, so this reads from right to
        // left: Z, then X, then Y.
        var stepwise = Rotations.Euler(0f, 60f, 0f) * Rotations.Euler(30f, 0f, 0f) * Rotations.Euler(0f, 0f, 90f);
        Assert.True(Rotations.Angle(composed, stepwise) < 1e-3f);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0f, 1f, 0f)]
    public void Look_rotation_points_forward_along_the_direction(float x, float y, float z)
    {
        // Rotating a unit axis gives a unit vector, so the direction has to be normalised to be
        // comparable.
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        var rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        AssertClose(direction, Vector3.Transform(Vector3.UnitZ, rotation));
    }

    /// <summary>Directions that each take a different one of the ways from the axes to the rotation.</summary>
    [Theory]
    [InlineData(0.1f, 0.2f, 1f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, -1f, 0f, 1f, 0f)]
    [InlineData(0.05f, 0f, -1f, 0f, -1f, 0.05f)]
    [InlineData(0.05f, 0.1f, 1f, 0f, -1f, 0f)]
    [InlineData(-1f, 0.3f, -0.2f, 0f, 1f, 0f)]
    [InlineData(0.2f, 1f, -0.3f, 1f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, 0f, 1f, 0f)]
    public void Look_rotation_turns_every_axis_where_the_basis_says(float x, float y, float z, float upX, float upY, float upZ)
    {
        var forward = Vector3.Normalize(new Vector3(x, y, z));
        // Left unnormalised and not always at right angles to forward, so LookRotation has to cope
        // with both.
        var up = new Vector3(upX, upY, upZ);
        var rotation = Rotations.LookRotation(forward, up);

        // Up cross forward gives right: +Y cross +Z is +X.
        var right = Vector3.Cross(up, forward);
        // With up parallel to forward the product vanishes and cannot be normalised, so +X stands
        // in for up. For forward (0, -1, 0) that makes right (0, 0, -1).
        right = Vector3.Normalize(right.LengthSquared() < 1e-12f ? Vector3.Cross(Vector3.UnitX, forward) : right);
        AssertClose(forward, Vector3.Transform(Vector3.UnitZ, rotation));
        AssertClose(right, Vector3.Transform(Vector3.UnitX, rotation));
        // The resulting up is rebuilt from forward and right, because the up passed in may lean
        // towards forward and only serves as a hint.
        AssertClose(Vector3.Cross(forward, right), Vector3.Transform(Vector3.UnitY, rotation));
        // A quaternion that is not of unit length would scale or distort what it turns.
        Assert.Equal(1f, rotation.Length(), 4);
    }

    [Fact]
    public void Look_rotation_keeps_plus_x_on_the_right()
    {
        var rotation = Rotations.LookRotation(Vector3.UnitX, Vector3.UnitY);
        // Facing +X with +Y up, the right hand points to -Z; a mirrored basis would give +Z.
        AssertClose(-Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, rotation));
        AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, rotation));
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(0.25f, 0.25f)]
    public void Lerp_and_slerp_clamp_their_factor(float t, float expected)
    {
        // Factors outside 0 to 1 stop at the ends: -1 gives 0, 2 gives 10, and 0.25 gives 2.5.
        Assert.Equal(expected * 10f, Vectors.Lerp(Vector3.Zero, new Vector3(10f, 0f, 0f), t).X, 4);
        var turned = Rotations.Slerp(Quaternion.Identity, Rotations.Euler(0f, 90f, 0f), t);
        // The angle grows evenly with the factor, so 0.25 of the 90 degree turn is 22.5.
        Assert.Equal(expected * 90f, Rotations.Angle(Quaternion.Identity, turned), 2);
    }

    [Fact]
    public void Children_follow_their_parent_in_world_space()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var child = new SceneObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 1f);

        // Scale comes first, then rotation, then translation: (0, 0, 1) becomes (0, 0, 2), turns
        // to (2, 0, 0) and moves to (12, 0, 0).
        AssertClose(new Vector3(12f, 0f, 0f), child.Transform.Position);
        AssertClose(Vector3.UnitX, child.Transform.Forward);
        // The inverse undoes those steps in reverse order and arrives back at the child's local
        // position.
        AssertClose(new Vector3(0f, 0f, 1f), parent.Transform.InverseTransformPoint(child.Transform.Position) / 1f);

        parent.Transform.Position = Vector3.Zero;
        // The child was not touched, yet its world position must follow the parent's move, so a
        // value kept from the earlier read would fail here.
        AssertClose(new Vector3(2f, 0f, 0f), child.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_pose_or_the_local_placement(bool worldPositionStays)
    {
        var a = new SceneObject("A");
        a.Transform.Position = new Vector3(5f, 0f, 0f);
        var b = new SceneObject("B");
        b.Transform.Position = new Vector3(0f, 0f, 7f);
        b.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        var child = new SceneObject("Child", a.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // A at (5, 0, 0) plus the local offset of 1 puts the child at (6, 0, 0).
        var worldBefore = child.Transform.Position;

        child.Transform.SetParent(b.Transform, worldPositionStays);

        Assert.Same(b.Transform, child.Transform.Parent);
        if (worldPositionStays)
        {
            AssertClose(worldBefore, child.Transform.Position);
        }
        else
        {
            AssertClose(new Vector3(1f, 0f, 0f), child.Transform.LocalPosition);
            // The local offset (1, 0, 0) stays, but B's half turn about Y flips it to (-1, 0, 0)
            // before B's position adds 7 on Z.
            AssertClose(new Vector3(-1f, 0f, 7f), child.Transform.Position);
        }
    }

    [Fact]
    public void Children_keep_their_order_and_can_be_found_by_path()
    {
        var root = new SceneObject("Root");
        var first = new SceneObject("First", root.Transform);
        var second = new SceneObject("Second", root.Transform);
        new SceneObject("Leaf", second.Transform);

        second.Transform.SetAsFirstSibling();

        Assert.Same(second.Transform, root.Transform.GetChild(0));
        Assert.Same(first.Transform, root.Transform.GetChild(1));
        Assert.Equal("Leaf", root.Transform.Find("Second/Leaf")!.Name);
        // The path is followed level by level: Leaf exists, but under Second, so looking under
        // First gives null and not an exception.
        Assert.Null(root.Transform.Find("First/Leaf"));

        // Find has to go by the current name, so a rename must not leave a lookup under the old
        // one.
        first.Name = "Renamed";
        Assert.Same(first.Transform, root.Transform.Find("Renamed"));
    }

    [Fact]
    public void A_parent_cannot_move_under_its_own_child()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);

        parent.Transform.SetParent(child.Transform);

        // The move is refused without an exception and the parent stays a root; accepting it would
        // close a loop that walks up the tree could not leave.
        Assert.Null(parent.Transform.Parent);
    }
}
