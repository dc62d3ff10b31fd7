/*
 * Checks the helpers in Utils for empty anchor objects, Catmull-Rom curves, distance sorting and
 * random vectors. The scene objects live in the HeadlessHost made for the test, and its fixed seed
 * makes the random draws repeatable. The curve tests pass plain vectors and create no scene
 * objects.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class UtilsTests : IDisposable
{
    private readonly HeadlessHost host = new(new RunOptions { RandomSeed = 7 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void CreateEmpty_under_a_station_is_its_child_named_after_it_at_its_world_position()
    {
        var line = new SceneObject("Line");
        line.Transform.Position = new Vector3(100f, 0f, 0f);
        var station = new SceneObject("Station1", line.Transform);
        station.Transform.LocalPosition = new Vector3(3f, 1f, -20f);

        var anchor = Utils.CreateEmpty(station);

        Assert.Equal("Station1_t", anchor.Name);
        Assert.Same(station.Transform, anchor.Transform.Parent);
        // World positions add up through the parents: (100, 0, 0) for the line plus (3, 1, -20)
        // for the station.
        Assert.Equal(new Vector3(103f, 1f, -20f), anchor.Transform.Position);
    }

    [Fact]
    public void CreateEmpty_without_a_parent_is_an_unnamed_root_at_the_origin()
    {
        var gone = new SceneObject("Gone");
        PlatformObject.Destroy(gone);
        // After this step the reference is still held but its object is destroyed, which
        // CreateEmpty must treat like null.
        host.Step();

        foreach (var anchor in new[] { Utils.CreateEmpty(null), Utils.CreateEmpty(gone) })
        {
            Assert.Equal("", anchor.Name);
            Assert.Null(anchor.Transform.Parent);
            Assert.Equal(Vector3.Zero, anchor.Transform.Position);
        }
    }

    [Theory]
    [InlineData(0f, 1f, 2f, 3f)]
    [InlineData(1f, 4f, -2f, 0f)]
    public void CatmullRom_runs_from_the_second_point_to_the_third(float y0, float y1, float y2, float y3)
    {
        var p0 = new Vector3(0f, y0, 0f);
        var p1 = new Vector3(1f, y1, 0f);
        var p2 = new Vector3(2f, y2, 5f);
        var p3 = new Vector3(3f, y3, 5f);

        // The outer points p0 and p3 only shape the curve. Their weights vanish at 0 and 1, so the
        // ends are met exactly and no tolerance is needed.
        Assert.Equal(p1, Utils.CatmullRom(p0, p1, p2, p3, 0f));
        Assert.Equal(p2, Utils.CatmullRom(p0, p1, p2, p3, 1f));
    }

    [Fact]
    public void CatmullRom_through_evenly_spaced_points_on_a_line_moves_evenly()
    {
        var point = Utils.CatmullRom(Vector3.Zero, Vector3.UnitX, 2f * Vector3.UnitX, 3f * Vector3.UnitX, 0.5f);

        // The weights at the middle are -1/16, 9/16, 9/16 and -1/16, so x is (9 + 18 - 3) / 16 =
        // 1.5.
        Assert.Equal(1.5f, point.X, 5);
    }

    [Theory]
    // Squared distances 4.0 and 4.5: nearer against farther rounds up to 0, farther against nearer to 1.
    [InlineData(2f, 0f, 1.5f, 1.5f, 0)]
    [InlineData(1.5f, 1.5f, 2f, 0f, 1)]
    [InlineData(1f, 0f, 3f, 0f, -8)]
    [InlineData(2f, 0f, 0f, 2f, 0)]
    public void The_distance_comparer_gives_the_ceiling_of_the_squared_distance_difference(
        float xA, float zA, float xB, float zB, int expected)
    {
        // An origin away from zero shows that distances are measured from the given point. In the
        // third row they square to 1 and 9, hence -8; in the last both are 4, hence 0.
        var origin = new Vector3(10f, 5f, 10f);
        var a = new SceneObject("A");
        a.Transform.Position = origin + new Vector3(xA, 0f, zA);
        var b = new SceneObject("B");
        b.Transform.Position = origin + new Vector3(xB, 0f, zB);

        Assert.Equal(expected, new Utils.TransformDistanceCompararer(origin).Compare(a, b));
    }

    [Fact]
    public void Sorting_with_the_distance_comparer_puts_the_nearest_first()
    {
        var stations = new[] { 30f, 5f, 12f, -20f }
            .Select(z =>
            {
                var station = new SceneObject($"Station at {z}");
                station.Transform.Position = new Vector3(0f, 0f, z);
                return station;
            })
            .ToList();

        stations.Sort(new Utils.TransformDistanceCompararer(Vector3.Zero));

        // The squared distances are 25, 144, 400 and 900, so -20 is ranked by its distance and not
        // its sign. The gaps are far larger than 1, so rounding up cannot change the order.
        Assert.Equal(["Station at 5", "Station at 12", "Station at -20", "Station at 30"], stations.Select(s => s.Name));
    }

    [Fact]
    public void RandomVector3_stays_within_the_range_on_every_axis()
    {
        for (var i = 0; i < 200; i++)
        {
            // The argument is a limit on both sides of zero for each axis, not the width of the
            // range.
            var v = Utils.RandomVector3(2.5f);
            Assert.InRange(v.X, -2.5f, 2.5f);
            Assert.InRange(v.Y, -2.5f, 2.5f);
            Assert.InRange(v.Z, -2.5f, 2.5f);
        }
    }
}
