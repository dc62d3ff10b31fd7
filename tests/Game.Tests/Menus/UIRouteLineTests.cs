/*
 * Checks the progress bar of the driving screen: how far a train is along its route, where stops
 * and signals are marked, and how markers of computer trains come, move and go. The constructor
 * lays a 400 m route with its stops and signal, and OnRoute puts a train at a chosen spot on it.
 * Events then tell the bar to rebuild, add a train or measure again. A rebuild takes effect about
 * a second after its event, so tests must let that time pass before they read the bar.
 */
using System.Numerics;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The route progress on a straight route of five waypoints 100 m apart along +Z: stops at waypoints 1 and 3
/// and a signal at 2 for forward travel, a stop at 2 for backward travel.
/// </summary>
public sealed class UIRouteLineTests : IDisposable
{
    private const string LinePath = "DrivingHud/Route/Line";

    private readonly DrivingRig rig = new();

    private readonly Route route;

    public UIRouteLineTests()
    {
        route = RouteRig.Route("Route", RouteRig.Straight(5, 100f));
        Act<StationStopPoint>(1, true);
        Act<StationStopPoint>(3, true);
        Act<SemaphorPoint>(2, true);
        Act<StationStopPoint>(2, false);
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Position is the path length up to the next waypoint minus the distance left to it. Forward
    /// at z 150 with waypoint 2 ahead: 200 - 50 = 150. Backward the path starts at z 400, so at z
    /// 250 it is again 200 - 50 = 150. Before the first waypoint the path is 0, which gives a
    /// negative result such as -30.
    /// </summary>
    [Theory]
    [InlineData(true, 150f, 2, 150f)]
    [InlineData(true, 80f, 1, 80f)]
    [InlineData(true, -30f, 0, -30f)]
    [InlineData(false, 250f, 2, 150f)]
    [InlineData(false, 430f, 4, -30f)]
    public void A_train_is_as_far_along_as_the_path_to_its_next_waypoint_less_what_is_left(bool forward, float z, int next, float expectedM)
    {
        var train = OnRoute(rig.SpawnBot(), forward, z, next);

        Assert.Equal(expectedM, UIRouteLine.GetCurrentPosition(train), 3);
    }

    /// <summary>
    /// A mark is the distance from the start of travel divided by 400 m: forward stops at 100 and
    /// 300 m give 0.25 and 0.75, the signal at 200 m gives 0.5. Travelling backward counts only the
    /// one backward stop, and the forward signal drops out.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 0.25f, 0.75f }, new[] { 0.5f })]
    [InlineData(false, new[] { 0.5f }, new float[0])]
    public void The_stops_and_signals_of_the_players_direction_are_marked_mirrored_when_travelling_back(bool forward, float[] stops, float[] signals)
    {
        SpawnPlayerOnRoute(forward, forward ? 150f : 250f, 2);

        var line = Line();

        Assert.Equal(400f, line.maxDist, 3);
        Assert.Equal(stops.Length + signals.Length, line.PointsOnSlider.Count);
        Assert.Equal(stops, line.stationStopPoints.Select(p => Mark(line, p)));
        Assert.Equal(signals, line.semaphorPoints.Select(p => Mark(line, p)));
    }

    /// <summary>
    /// At 100 m of 400 the share is 0.25. One second at speed 12 adds 12 / 400 = 0.03, so about
    /// 0.28 is expected, with a little room for the frame steps.
    /// </summary>
    [Fact]
    public void The_handle_shows_the_players_share_of_the_route_and_runs_on_with_the_speed()
    {
        SpawnPlayerOnRoute(true, 100f, 1);
        var line = Line();
        rig.Host.Step();
        Assert.Equal(0.25f, line.routeLine!.Value, 3);

        rig.Engine.speed = 12f;
        rig.Host.StepSeconds(1f);

        Assert.InRange(line.routeLine.Value, 0.27f, 0.29f);
    }

    /// <summary>
    /// The old marks survive half a second after the event and are gone after 1.1 seconds. Until
    /// then the bar still shows the former route.
    /// </summary>
    [Fact]
    public void A_reset_lays_the_route_again_a_second_later()
    {
        SpawnPlayerOnRoute(true, 100f, 1);
        var line = Line();
        var before = line.PointsOnSlider[0];

        EventAgregator.Invoke(EventNames.ResetRouteLine);
        rig.Host.StepSeconds(0.5f);
        Assert.Same(before, line.PointsOnSlider[0]);
        rig.Host.StepSeconds(0.6f);

        Assert.NotSame(before, line.PointsOnSlider[0]);
        Assert.False(before.IsAlive);
    }

    /// <summary>
    /// The marker at 300 m belongs at 300 / 400 = 0.75 of the span between pointMinX and pointMaxX.
    /// A train on another route gets a marker too, but an inactive one.
    /// </summary>
    [Fact]
    public void A_computer_train_on_the_players_route_gets_a_marker_and_one_on_another_route_keeps_it_hidden()
    {
        SpawnPlayerOnRoute(true, 100f, 1);
        var line = Line();
        var other = RouteRig.Route("Other", RouteRig.Straight(3, 100f, x: 50f));
        var near = OnRoute(rig.SpawnBot(), true, 300f, 3);
        var away = rig.SpawnBot();
        OnRoute(away, true, 50f, 1, other);
        // Named before the spawn event, because the marker takes the train's name and is found by
        // it below.
        near.SceneObject.Name = "Near";
        away.SceneObject.Name = "Away";

        EventAgregator.Invoke(EventNames.SpawnBot, near);
        EventAgregator.Invoke(EventNames.SpawnBot, away);
        rig.Host.Step();

        var nearMarker = rig.Driver.Find(LinePath + "/Handle Slide Area/Trains/Near");
        Assert.True(nearMarker.ActiveSelf);
        Assert.False(rig.Driver.Find(LinePath + "/Handle Slide Area/Trains/Away").ActiveSelf);
        var expectedX = line.pointMinX + ((line.pointMaxX - line.pointMinX) * 0.75f);
        Assert.Equal(expectedX, nearMarker.Transform.LocalPosition.X, 1);
    }

    /// <summary>
    /// Moving the train alone isn't what is measured; the event is. With waypoint 4 ahead, the path
    /// of 400 m less the 50 m left gives 350.
    /// </summary>
    [Fact]
    public void A_reset_of_the_computer_trains_measures_them_again()
    {
        SpawnPlayerOnRoute(true, 100f, 1);
        var line = Line();
        var bot = OnRoute(rig.SpawnBot(), true, 300f, 3);
        EventAgregator.Invoke(EventNames.SpawnBot, bot);
        bot.Transform.Position = new Vector3(0f, 0f, 350f);
        bot.routeFollower!.currentPoint = route.points[4];

        EventAgregator.Invoke(EventNames.ResetBotPosition);

        Assert.Equal(350f, line.botsTrain[0].currentPosTrain, 3);
    }

    [Fact]
    public void A_computer_train_that_leaves_the_scene_loses_its_record_and_marker()
    {
        SpawnPlayerOnRoute(true, 100f, 1);
        var line = Line();
        var bot = OnRoute(rig.SpawnBot(), true, 300f, 3);
        bot.SceneObject.Name = "Leaving";
        EventAgregator.Invoke(EventNames.SpawnBot, bot);
        rig.Host.Step();
        var marker = rig.Driver.Find(LinePath + "/Handle Slide Area/Trains/Leaving");
        Assert.Single(line.botsTrain);

        Headway.Platform.PlatformObject.Destroy(bot.SceneObject);
        // A few frames are allowed for the destruction to take effect and for the bar to drop its
        // record and marker.
        rig.Host.Step(3);

        Assert.Empty(line.botsTrain);
        Assert.False(marker.IsAlive);
        // Errors that begin with Localizator are left out of the check; an error of another kind
        // fails the test.
        Assert.DoesNotContain(rig.Run.Logged.Entries, e => e.Level == Headway.Platform.LogLevel.Error && !e.Message.StartsWith("Localizator", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both waits are longer than the one-second delay, so the first build and the requested one
    /// each get to run without a player's train. The result must be an empty bar and no error.
    /// </summary>
    [Fact]
    public void A_driving_screen_with_no_players_train_starts_and_rebuilds_without_a_fault()
    {
        var line = Line();
        rig.Host.StepSeconds(1.5f);
        EventAgregator.Invoke(EventNames.ResetRouteLine);
        rig.Host.StepSeconds(1.5f);

        Assert.Null(line.lerpFillRouteDistPlayerPoint);
        Assert.Empty(line.PointsOnSlider);
        Assert.DoesNotContain(rig.Run.Logged.Entries, e => e.Level == Headway.Platform.LogLevel.Error && !e.Message.StartsWith("Localizator", StringComparison.Ordinal));
    }

    private UIRouteLine Line() => rig.Driver.Find<UIRouteLine>(LinePath);

    /// <summary>
    /// Finds the mark by the waypoint's name and also by its parent, so that an object of the same
    /// name elsewhere isn't taken. The anchor's left edge is its share of the bar, rounded to three
    /// places to compare with the expected values.
    /// </summary>
    private static float Mark(UIRouteLine line, itemRoute point)
    {
        var mark = line.PointsOnSlider.First(m => m.Name == point.SceneObject.Name && m.Transform.Parent == line.staticObjParent!.Transform);
        return MathF.Round(mark.GetComponent<RectTransform>()!.AnchorMin.X, 3);
    }

    /// <summary>
    /// The train must stand on the route before the reset is raised, and the 1.1 seconds carry the
    /// test past the delayed rebuild.
    /// </summary>
    private void SpawnPlayerOnRoute(bool forward, float z, int next)
    {
        OnRoute(rig.SpawnPlayer(), forward, z, next);
        EventAgregator.Invoke(EventNames.ResetRouteLine);
        rig.Host.StepSeconds(1.1f);
    }

    /// <summary>
    /// Here next is an index into the waypoints and z a position in the scene; the caller has to
    /// keep them consistent, since neither is derived from the other.
    /// </summary>
    private MainTrain OnRoute(MainTrain train, bool forward, float z, int next, Route? on = null)
    {
        var follower = train.routeFollower ?? train.SceneObject.AddComponent<RouteFollower>();
        // Switched off so that the follower doesn't drive the train away from the position the
        // test gave it.
        follower.Enabled = false;
        train.routeFollower = follower;
        follower.currentRoute = on ?? route;
        follower.currentPoint = (on ?? route).points[next];
        follower.forward = forward;
        train.Transform.Position = new Vector3((on ?? route).points[0].Transform.Position.X, 0f, z);
        return train;
    }

    /// <summary>
    /// The action is both a component of the waypoint's object and an entry in the waypoint's own
    /// list. The direction is set through the concrete type, so another kind of action would need
    /// its own case here.
    /// </summary>
    private void Act<T>(int index, bool forward)
        where T : IRouteActivate, new()
    {
        var action = route.points[index].SceneObject.AddComponent<T>();
        switch (action)
        {
            case StationStopPoint stop:
                stop.forward = forward;
                break;
            case SemaphorPoint signal:
                signal.forward = forward;
                break;
        }

        route.points[index].components.Add(action);
    }
}
