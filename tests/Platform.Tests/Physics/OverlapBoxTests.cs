/*
 * Checks box-shaped overlap queries and collider bounds against boxes at known places. The
 * constructor lays out two solid cubes and one trigger, and the query tests ask for what a given
 * box reaches among them. The turned-box cases come from the trigger event tests, so that the
 * query and the physics step are held to the same answers. No test here steps physics, so results
 * must come from the current transforms.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Physics;

using Physics = Headway.Platform.Physics;

public sealed class OverlapBoxTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public OverlapBoxTests()
    {
        Boxes.Make("West", Vector3.Zero);
        Boxes.Make("East", new Vector3(5f, 0f, 0f));
        Boxes.Make("Platform zone", new Vector3(0f, 0f, 5f), trigger: true);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The query takes half extents, and the boxes are unit cubes. Around x = 2.5, a half length of
    /// 2.1 spans 0.4 to 4.6 and passes the faces at 0.5 and 4.5, while 1.9 spans 0.6 to 4.4 and
    /// misses both. The last row spans z from 0.5 to 4.5, so faces that just touch count as
    /// reached.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0.6f, 0.6f, 0.6f, 0f, true, "West")]
    [InlineData(2.5f, 0f, 0f, 2.1f, 0.1f, 0.1f, 0f, true, "East,West")]
    [InlineData(2.5f, 0f, 0f, 1.9f, 0.1f, 0.1f, 0f, true, "")]
    [InlineData(2.5f, 0f, 0f, 2.1f, 0.1f, 0.1f, 60f, true, "")] // the same bar, turned, no longer reaches
    [InlineData(0f, 0f, 5f, 0.1f, 0.1f, 0.1f, 0f, true, "Platform zone")]
    [InlineData(0f, 0f, 5f, 0.1f, 0.1f, 0.1f, 0f, false, "")]
    [InlineData(0f, 0f, 2.5f, 0.5f, 0.5f, 2f, 0f, true, "Platform zone,West")]
    public void Overlap_box_finds_the_colliders_the_oriented_box_reaches(
        float x, float y, float z, float hx, float hy, float hz, float yawDegrees, bool hitTriggers, string expected)
    {
        var found = Physics.OverlapBox(new Vector3(x, y, z), new Vector3(hx, hy, hz), Boxes.Degrees(Vector3.UnitY, yawDegrees), hitTriggers);

        Assert.Equal(expected, string.Join(",", found.Select(c => c.Name).Order()));
    }

    [Theory]
    [MemberData(nameof(TriggerEventTests.RotatedPairs), MemberType = typeof(TriggerEventTests))]
    public void Overlap_box_tells_turned_boxes_apart_like_the_trigger_step(
        string layout, Quaternion rotation, Vector3 position, Quaternion queryRotation, bool overlap)
    {
        var signal = Boxes.Make("Signal", new Vector3(100f, 0f, 0f), rotation: rotation);

        var found = Physics.OverlapBox(signal.Transform.Position + position, new Vector3(0.5f), queryRotation);

        Assert.True(overlap == found.Contains(signal), layout);
    }

    [Fact]
    public void Overlap_box_into_a_buffer_keeps_what_fits_and_counts_it()
    {
        var buffer = new Collider[1];

        // The query spans x from -0.5 to 5.5 and so reaches both cubes, but the count is what was
        // stored, not what matched.
        var count = Physics.OverlapBoxNonAlloc(new Vector3(2.5f, 0f, 0f), new Vector3(3f, 0.1f, 0.1f), buffer, Quaternion.Identity);

        Assert.Equal(1, count);
        Assert.NotNull(buffer[0]);
    }

    [Fact]
    public void A_collider_bounds_hold_its_turned_scaled_box()
    {
        var parent = new SceneObject("Bogie");
        parent.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var box = Boxes.Make("Axle", new Vector3(1f, 0f, 0f), new Vector3(1f, 2f, 1f), parent: parent.Transform);
        box.Center = new Vector3(0f, 1f, 0f);
        Assert.Equal(new Bounds(new Vector3(1f, 1f, 0f), new Vector3(2f, 2f, 1f)), box.Bounds);

        // A quarter turn about Y takes x to -z, so the centre (1, 1, 0) becomes (0, 1, -1) and the
        // x and z sizes swap.
        parent.Transform.Rotation = Boxes.Degrees(Vector3.UnitY, 90f);

        var bounds = box.Bounds;
        Assert.True(Vector3.Distance(new Vector3(0f, 1f, -1f), bounds.Center) < 1e-4f, $"{bounds}");
        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 2f), bounds.Size) < 1e-4f, $"{bounds}");
    }
}
