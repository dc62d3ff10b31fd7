/*
 * Tests what a waypoint does when a train reaches it, and two lookups on a route: the branch for a
 * direction and the next station boundary. The tests build small scenes inside a GameRun and call
 * the waypoint or route directly, with no train driving. Recording actions and the scene event
 * write to one shared list, so the order of calls can be compared as a whole. The two private
 * helpers attach components to a waypoint and also add them to its components list.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Line;
using Headway.Game.Train;

public class ItemRouteTests
{
    [Fact]
    public void The_head_car_runs_the_scene_event_then_each_action_in_list_order_skipping_destroyed_ones()
    {
        using var run = new GameRun();
        var heard = new List<string>();
        var waypoint = new SceneObject("0").AddComponent<itemRoute>();
        waypoint.Actions += () => heard.Add("scene event");
        var first = Action(waypoint, "first", heard);
        var gone = Action(waypoint, "gone", heard);
        Action(waypoint, "last", heard);
        // The destroyed action stays in the waypoint's list, and the step lets the destruction
        // take effect, so the waypoint meets a dead entry between two live ones.
        PlatformObject.Destroy(gone);
        run.Host.Step();
        var head = PlatformObject.Instantiate(TestTrains.Head("T", isPlayer: false)).GetComponent<MainTrain>()!;

        waypoint.Action(head);
        waypoint.ActionBack(head);

        // The scene event appears once, from Action; ActionBack runs the deactivations in the same
        // list order without raising it again.
        Assert.Equal(["scene event", "first activate", "last activate", "first deactivate", "last deactivate"], heard);
        Assert.Equal(["activate", "deactivate"], first.calls);
    }

    [Fact]
    public void A_waypoint_without_actions_still_raises_its_scene_event_for_the_head_car_only()
    {
        using var run = new GameRun();
        var raised = 0;
        var waypoint = new SceneObject("0").AddComponent<itemRoute>();
        waypoint.Actions += () => raised++;
        var head = PlatformObject.Instantiate(TestTrains.Head("T", isPlayer: false)).GetComponent<MainTrain>()!;

        // ActionBack comes first and must add nothing, so a total of 1 can only come from one of
        // the two calls raising the event.
        waypoint.ActionBack(head);
        waypoint.Action(head);

        Assert.Equal(1, raised);
    }

    [Fact]
    public void The_branch_table_gives_the_first_entry_for_a_direction_and_none_for_a_missing_one()
    {
        using var run = new GameRun();
        var left = new SceneObject("left").AddComponent<Route>();
        var alsoLeft = new SceneObject("also left").AddComponent<Route>();
        var table = new Route.RoutesList
        {
            items =
            [
                new Route.RoutesDefenition { direction = RouteDirection.Left, route = left },
                new Route.RoutesDefenition { direction = RouteDirection.Left, route = alsoLeft },
            ],
        };

        Assert.Same(left, table.GetRoute(RouteDirection.Left));
        Assert.Null(table.GetRoute(RouteDirection.Right));
        // A table whose items were not set must also answer null rather than throw.
        Assert.Null(new Route.RoutesList().GetRoute(RouteDirection.Unknown));
    }

    /// <summary>
    /// Boundaries stand at indices 4 (A) and 6 (B). Starting on 4 gives A either way, so the start
    /// point itself counts. From 5 forward the next is 6, so B; from 9 forward or 1 backward no
    /// boundary lies ahead, so null.
    /// </summary>
    [Theory]
    [InlineData(4, false, "A")]
    [InlineData(4, true, "A")]
    [InlineData(5, true, "B")]
    [InlineData(2, true, "A")]
    [InlineData(9, true, null)]
    [InlineData(1, false, null)]
    public void SearchStation_finds_the_first_station_boundary_from_the_start_point_in_the_direction_of_travel(int from, bool forward, string? expected)
    {
        using var run = new GameRun();
        var route = RouteRig.Route("main", RouteRig.Straight(10, 20f));
        var stations = new Dictionary<string, Station>
        {
            ["A"] = Boundary(route.points[4], "A"),
            ["B"] = Boundary(route.points[6], "B"),
        };

        var found = route.SearchStation(route.points[from], forward);

        Assert.Same(expected is null ? null : stations[expected], found);
    }

    private static RecordingAction Action(itemRoute waypoint, string label, List<string> heard)
    {
        var action = waypoint.SceneObject.AddComponent<RecordingAction>();
        action.label = label;
        action.shared = heard;
        // Adding the component to the scene object is not enough for these tests; the order of
        // this list is the order the test expects the actions to run in.
        waypoint.components.Add(action);
        return action;
    }

    private static Station Boundary(itemRoute waypoint, string name)
    {
        var station = new SceneObject(name).AddComponent<Station>();
        // The boundary reaches its station in two hops, from the itemStation on the waypoint to
        // the StationEnter and from there to the Station.
        var enter = new SceneObject(name + " enter", station.Transform).AddComponent<StationEnter>();
        enter.station = station;
        var boundary = waypoint.SceneObject.AddComponent<itemStation>();
        boundary.se = enter;
        waypoint.components.Add(boundary);
        return station;
    }
}
