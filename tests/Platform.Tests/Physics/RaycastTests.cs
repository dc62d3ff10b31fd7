/*
 * Checks ray queries against boxes whose surfaces lie at distances that can be worked out by hand.
 * The tests cover the nearest hit, the sorted list of hits, the buffer version and the query on a
 * single collider. They place boxes through the shared builder, cast at once and compare distance,
 * normal and collider. Apart from the last test, none of them steps physics first.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Physics;

using Physics = Headway.Platform.Physics;

public sealed class RaycastTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Columns are label, origin, direction, reach, expected distance and expected normal; a null
    /// distance means a miss. The target spans 9 to 11 along z and -1 to 1 along x and y. From x =
    /// 5 with direction (-3, 0, 0) the expected distance is 4, so it counts world units and not
    /// multiples of the direction's length. A start inside the box and a zero direction both count
    /// as misses.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, float, float?, Vector3> Rays() => new()
    {
        { "straight at the near face", Vector3.Zero, Vector3.UnitZ, float.PositiveInfinity, 9f, -Vector3.UnitZ },
        { "at the side, direction not unit", new Vector3(5f, 0f, 10f), new Vector3(-3f, 0f, 0f), float.PositiveInfinity, 4f, Vector3.UnitX },
        { "down on the top", new Vector3(0.5f, 5f, 10.5f), -Vector3.UnitY, 10f, 4f, Vector3.UnitY },
        { "within reach", Vector3.Zero, Vector3.UnitZ, 9.5f, 9f, -Vector3.UnitZ },
        { "short of it", Vector3.Zero, Vector3.UnitZ, 8.5f, null, default },
        { "away from it", Vector3.Zero, -Vector3.UnitZ, float.PositiveInfinity, null, default },
        { "alongside it", new Vector3(1.5f, 0f, 0f), Vector3.UnitZ, float.PositiveInfinity, null, default },
        { "from inside it", new Vector3(0f, 0f, 10f), Vector3.UnitZ, float.PositiveInfinity, null, default },
        { "no direction", Vector3.Zero, Vector3.Zero, float.PositiveInfinity, null, default },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_hits_a_box_at_its_surface_with_the_face_normal(
        string ray, Vector3 origin, Vector3 direction, float maxDistance, float? distance, Vector3 normal)
    {
        var buffer = Boxes.Make("Buffer", new Vector3(0f, 0f, 10f), new Vector3(2f));

        var hit = Physics.Raycast(origin, direction, out var found, maxDistance);

        Assert.True(hit == distance is not null, ray);
        if (distance is { } expected)
        {
            Assert.Equal(expected, found.Distance, 4);
            AssertClose(normal, found.Normal);
            // Normalising a zero vector gives NaN, but the row without a direction expects a miss
            // and so does not get here.
            AssertClose(origin + (Vector3.Normalize(direction) * expected), found.Point);
            Assert.Same(buffer, found.Collider);
            Assert.Same(buffer.Transform, found.Transform);
        }
        else
        {
            Assert.Null(found.Collider);
        }
    }

    /// <summary>
    /// Scaling z by 6 puts the near face 3 from the centre, and the ray starts 5 out along that
    /// face's turned normal, which leaves 2 to travel whatever the rotation. A distance measured in
    /// the box's unscaled space would fail here.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 30f, 0f)]
    [InlineData(20f, 135f, 10f)]
    public void A_ray_meets_a_turned_and_scaled_box_on_its_own_face(float x, float y, float z)
    {
        var rotation = Rotations.Euler(new Vector3(x, y, z));
        var platform = Boxes.Make("Platform", new Vector3(3f, 1f, 7f), rotation: rotation);
        platform.Transform.LocalScale = new Vector3(1f, 1f, 6f);
        var face = Vector3.Transform(-Vector3.UnitZ, rotation);

        Assert.True(Physics.Raycast(new Ray(platform.Transform.Position + (face * 5f), -face), out var hit));

        Assert.Equal(2f, hit.Distance, 4);
        AssertClose(face, hit.Normal);
    }

    [Fact]
    public void Triggers_are_seen_or_passed_through_as_asked()
    {
        var zone = Boxes.Make("Zone", new Vector3(0f, 0f, 5f), trigger: true);
        var wall = Boxes.Make("Wall", new Vector3(0f, 0f, 10f));

        // Leaving out hitTriggers includes triggers, so the zone in front of the wall is the first
        // hit.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var withTriggers));
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var solidOnly, hitTriggers: false));

        Assert.Same(zone, withTriggers.Collider);
        Assert.Same(wall, solidOnly.Collider);
    }

    [Fact]
    public void Raycast_all_lists_every_box_nearest_first()
    {
        // Created out of distance order, so a result in creation order would fail.
        Boxes.Make("Far", new Vector3(0f, 0f, 30f));
        Boxes.Make("Near", new Vector3(0f, 0f, 10f));
        Boxes.Make("Middle", new Vector3(0f, 0f, 20f));
        Boxes.Make("Aside", new Vector3(5f, 0f, 20f));

        var hits = Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ);
        var buffer = new RaycastHit[2];
        // The reach of 25 rules out the box hit at 29.5, so the two slots hold all that qualifies.
        var kept = Physics.RaycastNonAlloc(Vector3.Zero, Vector3.UnitZ, buffer, maxDistance: 25f);

        Assert.Equal(["Near", "Middle", "Far"], hits.Select(h => h.Collider!.Name));
        Assert.Equal([9.5f, 19.5f, 29.5f], hits.Select(h => h.Distance));
        Assert.Equal(2, kept);
        Assert.Equal(["Near", "Middle"], buffer.Select(h => h.Collider!.Name));
    }

    [Fact]
    public void A_collider_raycast_sees_that_collider_alone_and_nothing_while_disabled()
    {
        Boxes.Make("Near", new Vector3(0f, 0f, 10f));
        var far = Boxes.Make("Far", new Vector3(0f, 0f, 20f));
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.True(far.Raycast(ray, out var hit, 100f));
        Assert.Equal(19.5f, hit.Distance, 4);
        // The near face is at 19.5, just past this reach of 19. The nearer box does not block the
        // ray in either call.
        Assert.False(far.Raycast(ray, out _, 19f));

        far.Enabled = false;
        Assert.False(far.Raycast(ray, out _, 100f));
        Assert.Single(Physics.RaycastAll(ray));
    }

    [Fact]
    public void Queries_see_a_box_where_its_transform_is_now_without_waiting_for_a_step()
    {
        var car = Boxes.Make("Car", new Vector3(0f, 0f, 10f), body: true);
        host.StepPhysics();

        // Written straight to the transform after the step, so a query that used the pose from
        // that step would report 9.5.
        car.Transform.Position = new Vector3(0f, 0f, 50f);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(49.5f, hit.Distance, 4);
    }
}
