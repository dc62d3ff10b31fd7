/*
 * Checks that LineSceneBuilder turns a line file into scene objects that stand where the file says
 * and refer to each other as its ids do. Tests of single parts go through Build, which loads a
 * scene, builds the line inside it and returns the LineObjects, whose tables find each object by
 * its id in the file. Tests of the whole scene use LineScenes.Load and look for the objects in the
 * running scene. SampleActions supplies one waypoint action of each kind, so a kind without a
 * sample is noticed.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

public class LineSceneBuilderTests
{
    [Fact]
    public void A_line_becomes_a_scene_named_after_it_outside_the_build_list()
    {
        using var run = new GameRun();

        LineScenes.Load(run, LineFixture.Valid());

        var scene = run.Host.Run.Scenes.ActiveScene;
        Assert.Equal("fixture", scene.Name);
        // The build list is empty, so the scene can have no index in it, and -1 says so.
        Assert.Equal(-1, scene.BuildIndex);
        Assert.Equal(0, run.Host.Run.Scenes.BuildListCount);
        // The line hangs under a single root with its own name, and the scenery is built once
        // beneath it.
        var line = Assert.Single(scene.RootObjects, o => o.Name == "fixture");
        Assert.Single(line.Transform.Children, c => c.Name == LineScenery.RootName);
    }

    [Fact]
    public void Routes_keep_their_waypoints_in_order_at_the_files_positions()
    {
        using var run = new GameRun();
        var line = LineFixture.Valid();

        var objects = Build(run, line);

        foreach (var info in line.routes)
        {
            var route = objects.Routes[info.id];
            // Sequences are compared item by item, so a wrong order fails as surely as a wrong
            // position.
            Assert.Equal(info.points.Select(p => p.position), route.points.Select(p => p.Transform.Position));
            // The route must hold the very waypoints found by id, since actions and spawners are
            // linked to those.
            Assert.Equal(info.points.Select(p => objects.Waypoints[p.id]), route.points);
        }
    }

    [Fact]
    public void Waypoint_actions_are_added_in_the_files_order_with_their_references_resolved()
    {
        using var run = new GameRun();

        var objects = Build(run, LineFixture.Valid());

        // A waypoint id is the route's id and the point's place in it, so this is point 3 of main.
        // Assert.Single also rules out a second action on it.
        var entry = Assert.IsType<itemStation>(Assert.Single(objects.Waypoints["main/3"].components));
        Assert.Same(objects.StationEnters["S-in"], entry.se);
        Assert.Same(objects.Stations["S"], entry.se!.station);
        Assert.Same(objects.Signals["S1"], Assert.IsType<SemaphorPoint>(Assert.Single(objects.Waypoints["main/2"].components)).semItem);
        var choice = Assert.IsType<ItemChooseWay>(Assert.Single(objects.Waypoints["main/10"].components));
        // The file gives only names for the branch and its point; the builder has to replace them
        // with the objects built for those names.
        Assert.Same(objects.Routes["branch"], choice.newRoute);
        Assert.Same(objects.Waypoints["branch/1"], choice.newItemPoint);
        Assert.True(choice.forward);
        var end = objects.Waypoints["main/11"].components;
        // Order matters where a point has several actions: the cab change has to come before the
        // crash, as in the file.
        Assert.Equal([typeof(ItemChangeCabine), typeof(itemCrash)], end.Select(a => a.GetType()));
        Assert.Same(objects.Spawners["player"], ((ItemChangeCabine)end[0]).spawner);
    }

    [Fact]
    public void Every_action_kind_a_line_file_may_name_becomes_the_component_of_that_name()
    {
        using var run = new GameRun();
        // Made into an array once, because each run through the iterator would create new action
        // objects.
        var actions = SampleActions().ToArray();
        // Both sides are sorted, so the order of the samples is free. A kind added to the table
        // without a sample, or a sample given twice, fails here before anything is built.
        Assert.Equal(RouteActionKinds.ByName.Keys.Order(StringComparer.Ordinal), actions.Select(RouteActionKinds.NameOf).Order(StringComparer.Ordinal));

        var objects = Build(run, LineFixture.WithActions(LineFixture.Valid(), "main/4", actions));

        // The name in the file has to equal the component's class name, and the components keep
        // the order of the actions.
        Assert.Equal(actions.Select(RouteActionKinds.NameOf), objects.Waypoints["main/4"].components.Select(c => c.GetType().Name));
        // The waypoint's own list must match what the scene object carries, so no action is
        // attached without being listed, or listed without being attached.
        Assert.Equal(objects.Waypoints["main/4"].components, objects.Waypoints["main/4"].SceneObject.GetComponents<IRouteActivate>());
    }

    [Fact]
    public void Stations_stand_where_the_file_puts_them_with_trigger_areas_boundaries_and_stop_marks()
    {
        using var run = new GameRun();
        var info = LineFixture.Valid().stations[0];

        var objects = Build(run, LineFixture.Valid());

        var station = objects.Stations["S"];
        Assert.Equal(info.position, station.Transform.Position);
        Assert.Equal("s_name", station.NameStation);
        Assert.True(station.leftDoors);
        var area = Assert.IsType<BoxCollider>(station.PassSpawnForward);
        Assert.True(area.IsTrigger);
        // The area's centre is carried by its transform and only the size by the collider.
        Assert.Equal(info.PassSpawnForward.center, area.Transform.Position);
        Assert.Equal(info.PassSpawnForward.size, area.Size);
        Assert.Equal(info.exitPoint, station.exitPoint.Select(t => t.Position));
        var arrival = objects.StationEnters["S-in"];
        Assert.True(arrival.enter);
        // An arrival has two marks, the place to stop and the place where the approach starts.
        // Here they lie 147.7 - 70 = 77.7 apart along the track.
        Assert.Equal(new Vector3(0f, 0f, 147.7f), arrival.Target!.Position);
        Assert.Equal(new Vector3(0f, 0f, 70f), arrival.StartTarget!.Position);
    }

    [Fact]
    public void Signals_spawners_timetables_and_scenery_are_placed_and_linked()
    {
        using var run = new GameRun();
        Stats.SetTraffic(3);
        var line = LineFixture.Valid();

        var objects = Build(run, line);

        // The link is checked from both ends, since signals are followed forwards and backwards.
        Assert.Same(objects.Signals["S2"], objects.Signals["S1"].nextNode);
        Assert.Same(objects.Signals["S1"], objects.Signals["S2"].previosNode);
        Assert.Equal(new Vector3(2f, 0f, 40f), objects.Signals["S1"].Transform.Position);
        Assert.Equal(60f, objects.Signals["S1"].WarningSpeed);
        Assert.Equal([objects.Signals["S1"], objects.Signals["S2"]], objects.SignalRoutes["signals-main"].Items);
        var bot = objects.Spawners["bot"];
        Assert.True(bot.spawnBots);
        Assert.Same(objects.Waypoints["main/5"], bot.firstRoutePoint);
        Assert.Same(objects.Routes["main"], bot.firstRoute);
        Assert.Same(objects.Stations["S"], bot.FirstStation);
        // The spawner has no separate spawn point here, so its own transform serves as one.
        Assert.Same(bot.Transform, bot.spawnPoint);
        var timetable = objects.Timetables["timetable"];
        Assert.Same(objects.Spawners["player"], timetable.SpawnerTrain);
        Assert.Equal(17, Assert.Single(timetable.CheckPoints).TimeRemain);
        Assert.Equal(SceneryKind.depotHall, objects.Scenery["hall"].kind);
        Assert.Equal(new Vector3(0f, 3f, 200f), objects.Scenery["hall"].Transform.Position);
    }

    [Fact]
    public void Every_line_scene_gets_its_single_instances_once_with_the_files_values()
    {
        using var run = new GameRun();
        var line = LineFixture.Valid();
        // The nested copies change only the ticket settings and keep the rest of the fixture's
        // scene values, such as the two cars checked below.
        line = line with { scene = line.scene with { TicketsController = new TicketsControllerInfo { MaxTickets = 5 } } };

        LineScenes.Load(run, line);

        Assert.Single(PlatformObject.FindObjectsOfType<GameController>());
        // The static Instance has to be the object in this scene, not one left from elsewhere.
        Assert.Same(PlatformObject.FindObjectOfType<GameController>(), GameController.Instance);
        Assert.Equal(2, GameController.Instance.vagonCount);
        Assert.Equal(["S"], StationsManager.Instance!.stations.Select(s => s.SceneObject.Name));
        // The start spawner is named by id in the file and is found here by the name of its scene
        // object.
        Assert.Equal("player", TrainSpawnManager.Instance!.Spawner!.SceneObject.Name);
        Assert.Equal(5, PlatformObject.FindObjectOfType<TicketsController>()!.MaxTickets);
        Assert.True(PassangersManager.Instance != null);
        Assert.True(MoodManager.Instance != null);
        Assert.True(StationStopTrain_MiniGame.Instance != null);
        Assert.Single(PlatformObject.FindObjectsOfType<BotsSpawnManager>());
        Assert.Single(PlatformObject.FindObjectsOfType<TrainSpeedControlManager>());
        Assert.Single(PlatformObject.FindObjectsOfType<DoorsWait>());
        Assert.Single(PlatformObject.FindObjectsOfType<WeatherSoundsGame>());
    }

    [Fact]
    public void The_players_train_spawned_in_a_loaded_line_follows_its_route()
    {
        using var run = new GameRun();
        TestTrains.Register("81-717");
        // Has to name a registered train before the line is loaded, because loading spawns the
        // player's train, which is read straight afterwards.
        Stats.GameTrainName = "81-717";
        LineScenes.Load(run, LineFixture.Valid());
        var player = Train.player!;
        // Keeps the train moving at a steady 10 m/s, so the test depends on following the route
        // and not on driving.
        player.SceneObject.AddComponent<Cruise>().speedMps = 10f;
        var route = player.routeFollower!.currentRoute!;

        run.Host.StepPhysics(600);

        // Counted from zero, so the train has reached at least the sixth point. A current point
        // outside the route gives -1 and fails.
        Assert.True(route.points.IndexOf(player.routeFollower.currentPoint!) >= 5);
        Assert.True(player.Transform.Position.Z > 100f);
    }

    /// <summary>
    /// Builds the line into a scene of its own and returns its objects by id. It steps the host
    /// until the scene is there and fails on an error about the line, so a caller never checks a
    /// half-built result.
    /// </summary>
    private static LineObjects Build(GameRun run, LineFile line)
    {
        LineObjects? objects = null;
        // The builder runs inside the load callback so that its objects belong to the new scene.
        // The variable stays null until the load has run, which the steps below allow for.
        run.Host.Run.Scenes.LoadScene(line.name, _ => objects = LineSceneBuilder.Build(line));
        run.Host.Step(2);
        // The builder's complaints go to the log, with messages that start with "Line ". Checking
        // them here makes an unresolved name show up in the test that caused it.
        Assert.DoesNotContain(run.Logged.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("Line ", StringComparison.Ordinal));
        return objects!;
    }

    // One of every kind, naming things the fixture line has.
    private static IEnumerable<RouteActionInfo> SampleActions()
    {
        // Ids such as this must exist in the fixture line, or the builder cannot resolve them and
        // Build fails on the log.
        yield return new ItemStationInfo { se = "S-in" };
        yield return new StationStopPointInfo { forward = true };
        yield return new SemaphorPointInfo { semItem = "S1" };
        yield return new ItemChangeRouteInfo { newRoute = "branch", newItemPoint = "branch/0" };
        yield return new ItemChooseWayInfo { newRoute = "branch", newItemPoint = "branch/0" };
        yield return new ItemCmdTupikInfo { ForwardDirection = true };
        yield return new ItemDepoInfo { forward = true };
        yield return new SoundRouteInfo { NameSound = "horn" };
        yield return new ItemCrashInfo();
        yield return new FireDepoInfo { FireWorkers = null };
        yield return new ItemWeatherInfo { Weather = true };
        yield return new ItemSkyboxInfo { SetSkybox = true };
        yield return new StopIntervalPointInfo();
        yield return new ItemAudioInfo { item = "Sounds/drip" };
        yield return new ItemChangeCabineInfo { spawner = "player" };
        yield return new OpenDoorStationsInfo();
        yield return new ItemNotificationEnterInfo { enterStatus = true };
    }
}
