/*
 * Runs path finding, agents and surfaces inside a HeadlessHost on the small layouts from
 * NavFixtures. The path cases sit in a table keyed by name; Paths loads a case's data, calculates
 * the path and compares its status, corner count and ends. Agent tests add their data first, then
 * create an agent through the Agent helper and step the host so that it walks. Tests leave the
 * data they add in place, and each one has its own host, disposed afterwards.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Navigation;

public sealed class NavigationTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Only the names pass through xUnit, because the private PathCase cannot appear in the
    /// signature of a public test; Paths looks each case up again.
    /// </summary>
    public static TheoryData<string> Cases => new(PathCases.Keys);

    /// <summary>
    /// Corners counts both ends, so a straight path has 2 and the way round the ring 4. Bit n of
    /// the mask admits area n: 1 allows only area 0, while 17 = 1 + 16 allows areas 0 and 4. Where
    /// the goal cannot be reached, the status is Partial and End is the reachable point nearest to
    /// it, such as the platform's edge at z = 4.
    /// </summary>
    private static readonly Dictionary<string, PathCase> PathCases = new()
    {
        ["a straight path has no corner between its ends"] =
            new([NavFixtures.Floor()], new(1, 0, 2), new(9, 0, 2), NavMesh.AllAreas, NavPathStatus.Complete, new(9, 0, 2), Corners: 2),
        ["a path round the hole turns at its corners"] =
            new([NavFixtures.Ring()], new(2, 0, 6), new(10, 0, 6), NavMesh.AllAreas, NavPathStatus.Complete, new(10, 0, 6), Corners: 4),
        ["mask 1 refuses the area-4 strip and stops at the platform's edge"] =
            new([NavFixtures.PlatformWithStrip()], new(5, 0, 1), new(5, 0, 7), 1, NavPathStatus.Partial, new(5, 0, 4), Corners: 2),
        ["mask 17 crosses the area-4 strip"] =
            new([NavFixtures.PlatformWithStrip()], new(5, 0, 1), new(5, 0, 7), 17, NavPathStatus.Complete, new(5, 0, 7), Corners: 2),
        ["a strip laid apart, in pieces, joins the platform along its edge"] =
            new(NavFixtures.PlatformAndStripApart(), new(8, 0, 1), new(6, 0, 7), 17, NavPathStatus.Complete, new(6, 0, 7), Corners: 2),
        ["a link joins two floors"] =
            new([NavFixtures.Islands()], new(1, 0, 2), new(9, 0, 2), NavMesh.AllAreas, NavPathStatus.Complete, new(9, 0, 2), Corners: 4),
        ["a one-way link is not walked back"] =
            new([NavFixtures.Islands()], new(9, 0, 2), new(1, 0, 2), NavMesh.AllAreas, NavPathStatus.Partial, new(6, 0, 2), Corners: 2),
        ["an unreachable point ends at the nearest reachable one"] =
            new([NavFixtures.Islands(linked: false)], new(1, 0, 2), new(22, 0, 2), NavMesh.AllAreas, NavPathStatus.Partial, new(4, 0, 2), Corners: 2),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Paths(string name)
    {
        var c = PathCases[name];
        foreach (var data in c.Data)
        {
            NavMesh.AddData(data);
        }

        var path = new NavPath();

        // The call returns true for a partial path as well, so the status needs its own check.
        Assert.True(NavMesh.CalculatePath(c.From, c.To, c.Mask, path), name);

        Assert.Equal(c.Status, path.Status);
        Assert.Equal(c.Corners, path.CornerCount);
        AssertNear(c.From, path.GetCorner(0));
        AssertNear(c.End, path.GetCorner(path.CornerCount - 1));
        // The case name switches this check on, so a renamed ring case has to keep the word
        // "hole".
        if (name.Contains("hole"))
        {
            foreach (var corner in path.Corners)
            {
                // The hole spans 4 to 8 in x and z. The 0.01 margin lets a corner lie on its rim,
                // where the path turns.
                Assert.False(corner.X is > 4.01f and < 7.99f && corner.Z is > 4.01f and < 7.99f, $"corner {corner} is in the hole");
            }
        }
    }

    [Fact]
    public void An_agent_walks_to_its_destination()
    {
        NavMesh.AddData(NavFixtures.Ring());
        var agent = Agent(new(2, 0, 6));

        Assert.True(agent.SetDestination(new(10, 0, 6)));
        // The way round is about 2.8 + 4 + 2.8 = 9.6 m, between 6 and 7 seconds at the helper's
        // 1.5 m/s, so 30 seconds leave ample time to arrive.
        host.StepSeconds(30f);

        AssertNear(new(10, 0, 6), agent.Transform.Position);
        Assert.False(agent.HasPath);
        foreach (var corner in agent.Path.Corners)
        {
            // An agent's corners have to keep 0.24 m away from these two points of the rim,
            // whereas a path straight from CalculatePath may touch them.
            Assert.True(Vector3.Distance(corner, new(4, 0, 4)) >= 0.24f && Vector3.Distance(corner, new(8, 0, 4)) >= 0.24f, $"corner {corner} hugs the hole");
        }
    }

    [Fact]
    public void An_agent_stops_on_a_link_until_it_is_completed_and_then_walks_on()
    {
        NavMesh.AddData(NavFixtures.Islands());
        var agent = Agent(new(1, 0, 2));
        agent.SetDestination(new(9, 0, 2));

        // The link starts 3 m away, 2 seconds at 1.5 m/s. The remaining time shows that the agent
        // waits there and does not cross by itself.
        host.StepSeconds(6f);
        Assert.True(agent.IsOnOffMeshLink);
        Assert.True(agent.CurrentOffMeshLinkData.Valid);
        AssertNear(new(6, 0, 2), agent.CurrentOffMeshLinkData.EndPosition);
        AssertNear(new(4, 0, 2), agent.Transform.Position);

        // Whoever drives the agent has to report the crossing as finished; only then does it go on
        // from the link's far end to the destination.
        agent.CompleteOffMeshLink();
        host.StepSeconds(6f);

        Assert.False(agent.IsOnOffMeshLink);
        AssertNear(new(9, 0, 2), agent.Transform.Position);
    }

    [Fact]
    public void A_link_whose_data_is_removed_is_no_longer_valid()
    {
        var data = NavFixtures.Islands();
        NavMesh.AddData(data);
        var agent = Agent(new(1, 0, 2));
        agent.SetDestination(new(9, 0, 2));
        host.StepSeconds(6f);

        NavMesh.RemoveData(data);

        // The link data is asked for again after the removal, while the agent still stands at the
        // link, so its validity has to follow the data that is loaded now.
        Assert.False(agent.CurrentOffMeshLinkData.Valid);
    }

    [Fact]
    public void An_agent_off_the_data_stays_unplaced_and_the_log_says_so_once()
    {
        using var log = new LogCapture();
        NavMesh.AddData(NavFixtures.Floor());
        // The floor ends at z = 4. This agent is 0.9 m above it and still gets placed, while the
        // next stands 2 m beyond the edge and the third far outside.
        var near = Agent(new(5, 0.9f, 2));
        var far = Agent(new(5, 0, 6));
        var farther = Agent(new(50, 0, 50));

        Assert.True(near.SetDestination(new(1, 0, 1)));
        Assert.False(far.SetDestination(new(1, 0, 1)));
        Assert.False(farther.SetDestination(new(1, 0, 1)));
        host.Step(10);

        Assert.False(far.IsOnNavMesh);
        AssertNear(new(5, 0, 6), far.Transform.Position);
        // Two agents failed and ten frames ran, yet one warning in total is allowed.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.DoesNotContain(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void An_agent_yields_to_a_lower_priority_number()
    {
        NavMesh.AddData(NavFixtures.Floor());
        var standing = Agent(new(5, 0, 2));
        standing.AvoidancePriority = 1;
        var walker = Agent(new(4.8f, 0, 2));
        walker.AvoidancePriority = 99;

        // The agents start 0.2 m apart. Within these ten frames the one numbered 99 has to move
        // out to at least 0.49 m, while the one numbered 1 keeps its place.
        host.Step(10);

        AssertNear(new(5, 0, 2), standing.Transform.Position);
        Assert.True(Vector3.Distance(standing.Transform.Position, walker.Transform.Position) >= 0.49f);
    }

    [Theory]
    [InlineData("two corners", "at least 3 corners")]
    [InlineData("area 32", "area 32 is outside 0 to 31")]
    [InlineData("a dent", "not convex")]
    [InlineData("a corner at infinity", "not a finite point")]
    public void Bad_polygons_are_refused_with_the_fault(string polygon, string fault)
    {
        (Vector3[] Corners, int Area) bad = polygon switch
        {
            "two corners" => ([new(0, 0, 0), new(1, 0, 0)], 0),
            "area 32" => ([new(0, 0, 0), new(1, 0, 0), new(1, 0, 1)], 32),
            "a dent" => ([new(0, 0, 0), new(4, 0, 0), new(2, 0, 1), new(4, 0, 4), new(0, 0, 4)], 0),
            _ => ([new(0, 0, 0), new(float.PositiveInfinity, 0, 0), new(1, 0, 1)], 0),
        };

        // Problem describes the fault as text without throwing, and the constructor refuses the
        // same corners and area with an exception.
        Assert.Contains(fault, NavPolygon.Problem(bad.Corners, bad.Area));
        Assert.Throws<ArgumentException>(() => new NavPolygon(bad.Corners, bad.Area));
    }

    [Fact]
    public void A_surface_adds_its_data_while_enabled_and_takes_it_away_with_its_object()
    {
        var obj = new SceneObject("station");
        var surface = obj.AddComponent<NavSurface>();
        surface.Data = NavFixtures.Floor();
        // Assigning data to an enabled surface loads it at once; no frame runs before this check
        // or the one after disabling.
        Assert.True(NavMesh.SamplePosition(new(5, 0, 2), out _, 0.1f));

        surface.Enabled = false;
        Assert.False(NavMesh.SamplePosition(new(5, 0, 2), out _, 0.1f));
        // The surface is enabled again so that the zero count below comes from destroying the
        // object, not from the earlier disabling. The count is read one frame after Destroy.
        surface.Enabled = true;
        PlatformObject.Destroy(obj);
        host.Step();

        Assert.Equal(0, host.Run.Navigation.PolygonCount);
    }

    /// <summary>
    /// Sets the position before adding the component, so the agent never starts from the origin.
    /// Load the navigation data before calling this, as the tests do; their waiting times rely on
    /// the speed set here.
    /// </summary>
    private static NavAgent Agent(Vector3 position)
    {
        var obj = new SceneObject("walker");
        obj.Transform.Position = position;
        var agent = obj.AddComponent<NavAgent>();
        agent.Speed = 1.5f;
        return agent;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.05f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    private sealed record PathCase(NavData[] Data, Vector3 From, Vector3 To, int Mask, NavPathStatus Status, Vector3 End, int Corners);
}
