/*
 * Builds the scenery of the small fixture line and examines the resulting meshes without drawing
 * them. Some tests read the mesh data itself: validity, size, bounds and triangle counts. Others
 * cast rays from the height of a car's windows, where a hit distance means a wall or roof and null
 * means nothing in the way. The positions and distances in the asserts follow from
 * SceneryLineFixture, so moving its tracks, station or open stretch means working them out again.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Line;

public sealed class LineSceneryTests
{
    private const float EyeM = 2.4f;

    [Fact]
    public void Every_stretch_is_one_valid_vertex_coloured_mesh_drawn_white()
    {
        using var host = new HeadlessHost();
        var root = LineScenery.Build(SceneryLineFixture.Line());

        var renderers = SceneryProbe.Renderers(root);
        Assert.NotEmpty(renderers);
        Assert.All(renderers, r =>
        {
            Assert.Null(r.Mesh!.Problem());
            Assert.NotEmpty(r.Mesh.Triangles);
            Assert.Equal(r.Mesh.Vertices.Length, r.Mesh.Colors.Length);
            Assert.Equal(Color.White, r.Color);
        });
    }

    [Fact]
    public void A_line_is_merged_into_a_mesh_per_stretch_of_ground_not_a_mesh_per_piece()
    {
        using var host = new HeadlessHost();
        var root = LineScenery.Build(SceneryLineFixture.Line());

        // 600 m of line with a siding that ends 24 m to one side: four 200 m stretches along it, each with a mesh
        // per track and one for the hall and the open air.
        var renderers = SceneryProbe.Renderers(root);
        // At least one mesh for each of the four stretches and at most four per stretch, so 4 to
        // 16 in all.
        Assert.InRange(renderers.Count, 4, 4 * 4);
        // Three indices make a triangle, so this is the average triangle count per mesh; many tiny
        // meshes would pull it under 500.
        Assert.True(renderers.Sum(r => r.Mesh!.Triangles.Length / 3) / renderers.Count > 500, "the meshes are small pieces, not stretches");
        Assert.All(renderers, r =>
        {
            var (min, max) = SceneryProbe.Bounds(r.Mesh!);
            // A stretch is 200 m long, and the limit leaves 60 m for pieces that reach past its
            // edge.
            Assert.True(max.X - min.X < 260f && max.Z - min.Z < 260f, $"{r.SceneObject.Name} spans {min} to {max}");
        });
    }

    [Fact]
    public void The_stretches_cover_every_waypoint_of_every_route()
    {
        using var host = new HeadlessHost();
        var line = SceneryLineFixture.Line();
        var boxes = SceneryProbe.Renderers(LineScenery.Build(line)).Select(r => SceneryProbe.Bounds(r.Mesh!)).ToList();

        foreach (var point in line.routes.SelectMany(r => r.points))
        {
            var eye = point.position + (Vector3.UnitY * EyeM);
            // Clamping a point to a box leaves it unchanged only when the point already lies
            // inside, so equality is the containment test.
            Assert.True(boxes.Any(b => Vector3.Clamp(eye, b.Min, b.Max) == eye), $"waypoint {point.id} lies outside every stretch");
        }
    }

    /// <summary>
    /// The fixture is open from z 400 to 480, so the rays at 440 and 460 must hit nothing, while
    /// the ones at 100, 200 and 350 must meet a roof.
    /// </summary>
    [Theory]
    [InlineData(SceneryLineFixture.TrackOffsetM, 100f, true)]
    [InlineData(-SceneryLineFixture.TrackOffsetM, 350f, true)]
    [InlineData(SceneryLineFixture.TrackOffsetM, SceneryLineFixture.StationZ, true)]
    [InlineData(SceneryLineFixture.TrackOffsetM, 440f, false)]
    [InlineData(-SceneryLineFixture.TrackOffsetM, 460f, false)]
    public void Tunnels_and_halls_have_a_roof_and_the_open_stretch_shows_the_sky(float x, float z, bool roofed)
    {
        using var host = new HeadlessHost();
        var root = LineScenery.Build(SceneryLineFixture.Line());

        var up = SceneryProbe.Raycast(root, new Vector3(x, EyeM, z), Vector3.UnitY);

        Assert.Equal(roofed, up is not null);
    }

    [Theory]
    [InlineData(100f, TunnelProfile.HalfWidthM)]
    [InlineData(SceneryLineFixture.StationZ + 5f, 2f * SceneryLineFixture.TrackOffsetM)]
    public void In_a_tube_the_wall_is_beside_the_train_and_at_a_station_the_platform_side_is_open(float z, float atLeastM)
    {
        using var host = new HeadlessHost();
        var root = LineScenery.Build(SceneryLineFixture.Line());

        // From the right track, look across towards the left track at the height of a car's windows.
        var across = SceneryProbe.Raycast(root, new Vector3(SceneryLineFixture.TrackOffsetM, EyeM, z), -Vector3.UnitX);

        Assert.NotNull(across);
        // In the tube the near wall stands about HalfWidthM away. At the station the ray starts at
        // x 7 and must get 2 x 7 = 14 m across, to the left track, before it hits anything; the
        // accepted range there is 13.5 to 18 m.
        Assert.InRange(across!.Value, atLeastM - 0.5f, atLeastM + 4f);
    }

    [Fact]
    public void Where_the_siding_leaves_the_track_both_run_in_one_chamber()
    {
        using var host = new HeadlessHost();
        var root = LineScenery.Build(SceneryLineFixture.Line());

        // At z 540 the siding runs 2.7 m right of the track: from the track, nothing stands between them.
        var toSiding = SceneryProbe.Raycast(root, new Vector3(SceneryLineFixture.TrackOffsetM, EyeM, 540f), Vector3.UnitX);

        Assert.NotNull(toSiding);
        // The siding is (540 - 500)² / 600 = 2.67 m to the right here. A tube wall around the main
        // track alone would stop the ray at about HalfWidthM, so the hit must lie clearly beyond
        // that.
        Assert.True(toSiding!.Value > TunnelProfile.HalfWidthM + 0.5f, $"a wall {toSiding} m to the right of the track");
    }

    [Fact]
    public void Odd_data_still_gives_valid_meshes_a_lone_waypoint_a_repeated_one_a_hairpin_and_a_station_without_boundaries()
    {
        using var host = new HeadlessHost();
        var fixture = SceneryLineFixture.Line();
        WaypointInfo At(string id, float x, float z) => new() { id = id, position = new Vector3(x, 0f, z) };
        // The added routes hold the awkward cases: one point without a direction, two points at
        // the same spot, which make a segment of zero length, and a run of 30 m that turns
        // straight back on itself. The bare station has no enters from which to take its ends.
        var line = fixture with
        {
            routes =
            [
                .. fixture.routes,
                new RouteInfo { id = "lone", points = [At("lone/0", 60f, 0f)] },
                new RouteInfo { id = "hairpin", points = [At("h/0", 80f, 0f), At("h/1", 80f, 0f), At("h/2", 80f, 30f), At("h/3", 80f, 0f)] },
            ],
            stations = [.. fixture.stations, fixture.stations[0] with { id = "bare", position = new Vector3(0f, 0f, 560f), enters = [] }],
        };

        var renderers = SceneryProbe.Renderers(LineScenery.Build(line));

        Assert.All(renderers, r =>
        {
            Assert.Null(r.Mesh!.Problem());
            // A direction taken from a zero-length segment can turn into NaN, which would spread
            // into positions and normals; IsFinite rejects both NaN and infinity.
            Assert.All(r.Mesh.Vertices.Concat(r.Mesh.Normals), v => Assert.True(float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z), $"{r.SceneObject.Name}: {v}"));
        });
    }

    [Fact]
    public void A_line_with_no_routes_gets_only_its_light()
    {
        using var host = new HeadlessHost();
        // Stations, signals and scenery are emptied along with the routes, so nothing is left that
        // could produce a mesh.
        var line = SceneryLineFixture.Line() with { routes = [], stations = [], signals = [], scenery = [] };

        var root = LineScenery.Build(line);

        Assert.Empty(SceneryProbe.Renderers(root));
        Assert.NotNull(root.GetComponentInChildren<Light>(true));
    }
}
