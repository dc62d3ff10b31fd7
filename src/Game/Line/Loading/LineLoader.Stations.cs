/*
 * Turns the line file's station entries into scene objects under one "Stations" group. Each entry
 * becomes an object with a Station component, whose plain values are copied and whose areas,
 * points, cameras, sound and boundaries are built as child objects by the helpers below. Finished
 * stations and their boundaries go into the shared tables of LineObjects under their file ids.
 * Build runs this step once, after the routes and before the station phrases, signals and actions.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

public sealed partial class LineLoader
{
    private void AddStations()
    {
        var group = Group("Stations");
        foreach (var info in line.stations)
        {
            var obj = Place(info.id, group.Transform, info.position, info.rotation);
            var station = obj.AddComponent<Station>();
            station.NameStation = info.NameStation;
            station.IndexStation = info.IndexStation;
            station.EndStationForward = info.EndStationForward;
            station.EndStationBackward = info.EndStationBackward;
            station.EndCircleStation = info.EndCircleStation;
            station.leftDoors = info.leftDoors;
            station.PassSpawnForward = Area("PassSpawnForward", obj, info.PassSpawnForward);
            station.PassSpawnReverse = Area("PassSpawnReverse", obj, info.PassSpawnReverse);
            station.passangerSpawnCollder = Area("passangerSpawnCollder", obj, info.passangerSpawnCollder);
            station.passSpawnForwardAdditionalPoint = Points("passSpawnForwardAdditionalPoint", obj, info.passSpawnForwardAdditionalPoint);
            station.passSpawnReverseAdditionalPoint = Points("passSpawnReverseAdditionalPoint", obj, info.passSpawnReverseAdditionalPoint);
            station.exitPoint = Points("exitPoint", obj, info.exitPoint);
            AddCrowdWays(station, info);
            // Both cameras are optional: without a pose in the file no object is made and the
            // field stays null, so readers must check it.
            station.stationCamera = info.stationCamera is { } camera ? Place("stationCamera", obj.Transform, camera) : null;
            station.LookAtCamera = info.LookAtCamera is { } look ? Place("LookAtCamera", obj.Transform, look) : null;
            // Gets nothing but the station, so it has to follow the two camera assignments above
            // to find them set.
            StationCam.Build(station);
            station.ambience = info.ambience is { } clip ? Ambience(obj, info.id, clip) : null;
            station.itemTablo = PlatformClock(obj, info);
            foreach (var enter in info.enters)
            {
                // One table serves the whole line, not one per station: a boundary id repeated
                // under another station would silently replace the earlier entry.
                objects.StationEnters[enter.id] = Boundary(enter, station);
            }

            objects.Stations[info.id] = station;
        }
    }

    // The murmur is heard flat, as on the platform itself, and only while the player's train stands there:
    // the station switches its object on at arrival.
    private static AudioSource? Ambience(SceneObject station, string stationId, string clipPath)
    {
        if (Resources.Load<AudioClip>(clipPath) is not { } clip)
        {
            Log.Warning($"Station {stationId}: no ambient clip {clipPath}; the platform stays silent");
            return null;
        }

        var obj = new SceneObject("Ambience", station.Transform);
        // Switched off before the components are added, so neither is ever added to an active
        // object.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.SpatialBlend = 0f;
        obj.AddComponent<StationAmbience>();
        return source;
    }

    private static StationEnter Boundary(StationEnterInfo info, Station station)
    {
        var boundary = new SceneObject(info.id, station.Transform).AddComponent<StationEnter>();
        boundary.enter = info.enter;
        boundary.station = station;
        boundary.Target = Place("Target", boundary.Transform, info.Target).Transform;
        boundary.StartTarget = Place("StartTarget", boundary.Transform, info.StartTarget).Transform;
        boundary.StopBoard = info.stopBoard is { } board ? Place("StopBoard", boundary.Transform, board).Transform : null;
        return boundary;
    }

    // Waiting and leaving areas are triggers: passengers and trains pass through them.
    private static BoxCollider Area(string name, SceneObject station, BoxInfo box)
    {
        // The box's centre and rotation go to the object itself, which leaves only the size to set
        // on the collider.
        var area = Place(name, station.Transform, box.center, box.rotation).AddComponent<BoxCollider>();
        area.Size = box.size;
        area.IsTrigger = true;
        return area;
    }

    /// <summary>
    /// Keeps the file's order, so index i in the result is point i in the file. Three points give
    /// three objects of the same name: tell them apart by index, not by name. An empty list gives
    /// an empty list, not null.
    /// </summary>
    private static List<Transform> Points(string name, SceneObject station, IReadOnlyList<Vector3> points)
    {
        var list = new List<Transform>(points.Count);
        foreach (var point in points)
        {
            list.Add(Place(name, station.Transform, point, default).Transform);
        }

        return list;
    }
}
