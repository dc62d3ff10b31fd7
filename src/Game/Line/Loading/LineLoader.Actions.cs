/*
 * Turns the action records of each waypoint into components on that waypoint's object. AddActions
 * walks the routes and their points, AddAction chooses the component by the record's type, and
 * With fills in its fields and hands it back to be added to the waypoint's list. Names in a record
 * become object references through the tables that the loader's other steps fill, so a step moved
 * after this one would leave its table without the entries looked up here.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;
using Headway.Game.Train;

public sealed partial class LineLoader
{
    // Actions come after everything they may name: boundaries, signals, routes, spawners and scenery.
    private void AddActions()
    {
        foreach (var route in line.routes)
        {
            foreach (var point in route.points)
            {
                // Indexed directly rather than through Find: AddRoutes registers a waypoint under
                // each of these same point ids, so it has to run first.
                var waypoint = objects.Waypoints[point.id];
                foreach (var info in point.components)
                {
                    // Appending keeps the file's order, which is the order the actions run in. All
                    // actions of a point sit on its one object.
                    waypoint.components.Add(AddAction(waypoint.SceneObject, info, point.id));
                }
            }
        }
    }

    /// <summary>
    /// The match is on the record's runtime type, and records without settings only get their
    /// component attached. The waypoint's id travels along as the referrer for Find and for the
    /// exception text.
    /// </summary>
    private IRouteActivate AddAction(SceneObject obj, RouteActionInfo info, string at) => info switch
    {
        ItemStationInfo a => With(obj.AddComponent<itemStation>(), c => c.se = Find(objects.StationEnters, a.se, at)),
        StationStopPointInfo a => With(obj.AddComponent<StationStopPoint>(), c => c.forward = a.forward),
        SemaphorPointInfo a => With(obj.AddComponent<SemaphorPoint>(), c =>
        {
            c.semItem = Find(objects.Signals, a.semItem, at);
            c.forward = a.forward;
        }),
        ItemChangeRouteInfo a => With(obj.AddComponent<ItemChangeRoute>(), c =>
        {
            c.newRoute = Find(objects.Routes, a.newRoute, at);
            // Waypoint ids are unique across the whole file, so the point is found by id alone,
            // without going through the new route.
            c.newItemPoint = Find(objects.Waypoints, a.newItemPoint, at);
            c.forward = a.forward;
        }),
        ItemChooseWayInfo a => With(obj.AddComponent<ItemChooseWay>(), c =>
        {
            c.newRoute = Find(objects.Routes, a.newRoute, at);
            c.newItemPoint = Find(objects.Waypoints, a.newItemPoint, at);
            c.forward = a.forward;
        }),
        ItemCmdTupikInfo a => With(obj.AddComponent<ItemCmdTupik>(), c => c.ForwardDirection = a.ForwardDirection),
        ItemDepoInfo a => With(obj.AddComponent<ItemDepo>(), c => c.forward = a.forward),
        SoundRouteInfo a => With(obj.AddComponent<SoundRoute>(), c =>
        {
            c.NameSound = a.NameSound;
            c.Volume = a.Volume;
        }),
        ItemCrashInfo => obj.AddComponent<itemCrash>(),
        FireDepoInfo a => With(obj.AddComponent<fireDepo>(), c =>
        {
            // The action holds the volume's object, not the volume, because AddScenery leaves that
            // object inactive and it is the object that gets shown.
            c.FireWorkers = Find(objects.Scenery, a.FireWorkers, at) is { } workers ? workers.SceneObject : null;
            c.forwardRoute = a.forwardRoute;
        }),
        ItemWeatherInfo a => With(obj.AddComponent<itemWeather>(), c => c.Weather = a.Weather),
        ItemSkyboxInfo a => With(obj.AddComponent<itemSkybox>(), c =>
        {
            c.forward = a.forward;
            c.SetSkybox = a.SetSkybox;
            c.SkyBoxStartGame = a.SkyBoxStartGame;
        }),
        StopIntervalPointInfo => obj.AddComponent<StopIntervalPoint>(),
        ItemAudioInfo a => With(obj.AddComponent<itemAudio>(), c =>
        {
            c.item = a.item;
            c.pitch = a.pitch;
            c.volume = a.volume;
        }),
        ItemChangeCabineInfo a => With(obj.AddComponent<ItemChangeCabine>(), c =>
        {
            c.spawner = Find(objects.Spawners, a.spawner, at);
            c.EndGameHere = a.EndGameHere;
        }),
        OpenDoorStationsInfo => obj.AddComponent<OpenDoorStations>(),
        ItemNotificationEnterInfo a => With(obj.AddComponent<itemNotificationEnter>(), c => c.enterStatus = a.enterStatus),

        // The reader refuses unknown kinds, so a new kind that reaches here was added without its component.
        _ => throw new NotSupportedException($"Line {line.name}: waypoint {at} has an action of kind {info.GetType().Name}, which the loader cannot build"),
    };

    /// <summary>
    /// Keeps each switch arm a single expression. T is inferred as the concrete component, so the
    /// lambda can reach its own fields before the result is returned as an IRouteActivate.
    /// </summary>
    private static T With<T>(T component, Action<T> set)
    {
        set(component);
        return component;
    }
}
