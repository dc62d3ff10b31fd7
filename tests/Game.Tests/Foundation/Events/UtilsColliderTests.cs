/*
 * Checks Utils.IsInside and Utils.GetRandomPositionInsideCollider against box triggers made by
 * SpawnVolume, straight and turned. The fixed random seed makes the drawn points repeatable. A
 * memory sink is attached to the static Log for the length of a test, so that a test can also
 * require that drawing logged nothing; Dispose must detach it, or it would go on collecting from
 * later tests.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class UtilsColliderTests : IDisposable
{
    private readonly HeadlessHost host = new(new RunOptions { RandomSeed = 11 });

    private readonly MemoryLogSink log = new();

    public UtilsColliderTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        host.Dispose();
    }

    [Theory]
    [InlineData(0f, 0f, 0f, true)]
    [InlineData(1.5f, 0.5f, -0.9f, true)]
    [InlineData(2.5f, 0f, 0f, false)]
    [InlineData(0f, -1.2f, 0f, false)]
    [InlineData(-1f, 0f, 30f, false)]
    public void IsInside_tells_points_in_the_box_from_points_outside(float x, float y, float z, bool inside)
    {
        // The size is a full size, so the box reaches 2, 1 and 1 from its centre: x = 1.5 is
        // inside and x = 2.5 is not.
        var volume = SpawnVolume("Platform volume", new Vector3(4f, 2f, 2f), Quaternion.Identity);
        var offset = volume.Transform.Position;

        Assert.Equal(inside, Utils.IsInside(volume, offset + new Vector3(x, y, z)));
    }

    [Fact]
    public void A_point_drawn_in_a_box_volume_is_inside_it_and_accepted_at_once()
    {
        var volume = SpawnVolume("Platform volume", new Vector3(4f, 2f, 6f), Quaternion.Identity);

        for (var i = 0; i < 50; i++)
        {
            var point = Utils.GetRandomPositionInsideCollider(volume);
            // With no rotation the world bounds and the box coincide, so both checks must agree.
            Assert.True(volume.Bounds.Contains(point));
            Assert.True(Utils.IsInside(volume, point));
        }

        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_point_drawn_in_a_turned_box_lands_in_the_box_not_just_its_bounds()
    {
        var volume = SpawnVolume("Turned volume", new Vector3(6f, 1f, 1f), Rotations.AngleAxis(45f, Vector3.UnitY));

        for (var i = 0; i < 50; i++)
        {
            // Local space undoes the turn, so the limits are plain half-sizes. At 45° the world
            // bounds reach about 2.47 along x and z, and a bounds corner can lie 3.5 out along
            // local z, where the box ends at 0.5.
            var local = volume.Transform.InverseTransformPoint(Utils.GetRandomPositionInsideCollider(volume));
            Assert.InRange(MathF.Abs(local.X), 0f, 3.0001f);
            Assert.InRange(MathF.Abs(local.Z), 0f, 0.5001f);
        }
    }

    [Theory]
    [InlineData(20f, 0.001f, 0.001f, 45f)]
    [InlineData(3f, 0.2f, 100f, 15f)]
    [InlineData(3f, 0.2f, 100f, 355f)]
    public void A_thin_turned_box_that_fills_little_of_its_bounds_still_gets_a_point_inside_without_a_warning(float x, float y, float z, float yaw)
    {
        // A platform's spawn strip at 15° fills about a tenth of its world bounds; drawing in the bounds missed.
        var strip = SpawnVolume("Strip", new Vector3(x, y, z), Rotations.AngleAxis(yaw, Vector3.UnitY) * Rotations.AngleAxis(30f, Vector3.UnitZ));

        for (var i = 0; i < 200; i++)
        {
            var local = strip.Transform.InverseTransformPoint(Utils.GetRandomPositionInsideCollider(strip));
            // The small allowance covers rounding in the trip to world space and back; a thickness
            // of 0.2 gives a limit of 0.1001.
            Assert.InRange(MathF.Abs(local.X), 0f, (x / 2f) + 0.0001f);
            Assert.InRange(MathF.Abs(local.Y), 0f, (y / 2f) + 0.0001f);
            Assert.InRange(MathF.Abs(local.Z), 0f, (z / 2f) + 0.0001f);
        }

        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Places the box away from the origin, so that mixing up local and world positions would show
    /// in the results.
    /// </summary>
    private static BoxCollider SpawnVolume(string name, Vector3 size, Quaternion rotation)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetPositionAndRotation(new Vector3(10f, 1f, -40f), rotation);
        var collider = obj.AddComponent<BoxCollider>();
        collider.Size = size;
        collider.IsTrigger = true;
        return collider;
    }
}
