/*
 * Checks that the places, sizes and curve speed limits of a line lie within the bounds of
 * LineLimits, and reports each breach through Error with the id of the object at fault.
 * CheckGeometry walks the line's lists and hands each value to a helper: Pose and Place split a
 * placement into position and angles, Box adds the size, and Reach measures from the station. A
 * breach does not stop the walk, so one run can report many. The total track length comes last
 * because it depends on the error list still being empty.
 */
using System.Globalization;
using System.Numerics;

namespace Headway.Game.Line;

internal sealed partial class LineLimitCheck
{
    private void CheckGeometry(LineFile line)
    {
        foreach (var point in line.routes.SelectMany(r => r.points))
        {
            Position(point.id, "position", point.position);
        }

        foreach (var station in line.stations)
        {
            Place(station.id, "", station.position, station.rotation);
            Box(station.id, "PassSpawnForward", station.PassSpawnForward);
            Box(station.id, "PassSpawnReverse", station.PassSpawnReverse);
            Box(station.id, "passangerSpawnCollder", station.passangerSpawnCollder);
            // The three point lists get the same test; the name beside each one goes into the
            // message, so it must match the property's name.
            foreach (var (name, points) in new[]
            {
                ("passSpawnForwardAdditionalPoint", station.passSpawnForwardAdditionalPoint),
                ("passSpawnReverseAdditionalPoint", station.passSpawnReverseAdditionalPoint),
                ("exitPoint", station.exitPoint),
            })
            {
                foreach (var point in points)
                {
                    Position(station.id, name, point);
                }
            }

            CheckNavigation(station);
            Pose(station.id, "stationCamera", station.stationCamera);
            Pose(station.id, "LookAtCamera", station.LookAtCamera);
            foreach (var enter in station.enters)
            {
                // The two marks are tested twice: here against their own station, and below
                // against the coordinate range. The board and the clock get only the second test.
                Reach(station, enter.id, "Target", enter.Target.position);
                Reach(station, enter.id, "StartTarget", enter.StartTarget.position);
                Pose(enter.id, "Target", enter.Target);
                Pose(enter.id, "StartTarget", enter.StartTarget);
                Pose(enter.id, "stopBoard", enter.stopBoard);
                Pose(enter.id, "itemTablo", enter.itemTablo);
            }
        }

        foreach (var signal in line.signals)
        {
            Place(signal.id, "", signal.position, signal.rotation);
        }

        foreach (var spawner in line.spawners)
        {
            Pose(spawner.id, "spawnPoint", spawner.spawnPoint);
        }

        foreach (var item in line.scenery)
        {
            Box(item.id, "box", item.box);
        }

        foreach (var zone in line.curveZones)
        {
            Box(zone.id, "box", zone.box);
            // Written as a negated range so that NaN is reported too; a plain test for "too low or
            // too high" would let it through. Zero is refused and the maximum itself is allowed.
            if (!(zone.speedLimit > 0f && zone.speedLimit <= LineLimits.MaxSpeedKmh))
            {
                Error(zone.id, $"speedLimit is {zone.speedLimit.ToString(CultureInfo.InvariantCulture)}; it must be above 0 and at most {nameof(LineLimits.MaxSpeedKmh)} = {LineLimits.MaxSpeedKmh.ToString(CultureInfo.InvariantCulture)} km/h");
            }
        }

        // Only once every waypoint is in range, so the sum stays finite.
        if (errors.Count == 0)
        {
            // Adds up the distance from each route's start to its last waypoint. An error of any
            // kind already in the list skips this, so an overlong line may show up only after the
            // other errors are gone.
            var track = line.routes.Sum(r => RouteGeometry.DistanceTo(r, r.points.Count - 1));
            if (!(track <= LineLimits.MaxTrackLengthM))
            {
                Error("line", $"the routes hold {Metres(track)} m of track, more than {nameof(LineLimits.MaxTrackLengthM)} = {Metres(LineLimits.MaxTrackLengthM)} m");
            }
        }
    }

    private void CheckNavigation(StationInfo station)
    {
        // Comes before the early return below, because the exit triggers have a size even at a
        // station without navigation.
        var size = station.exitTriggerSize;
        if (!(size.X > 0f && size.Y > 0f && size.Z > 0f && size.X <= LineLimits.MaxBoxSizeM && size.Y <= LineLimits.MaxBoxSizeM && size.Z <= LineLimits.MaxBoxSizeM))
        {
            Error(station.id, $"exitTriggerSize must be above 0 and at most {nameof(LineLimits.MaxBoxSizeM)} = {Metres(LineLimits.MaxBoxSizeM)} m on each side");
        }

        if (station.navigation is not { } navigation)
        {
            return;
        }

        // Corners and link ends are tested only by their distance from the station, whose own
        // position CheckGeometry holds to the coordinate range.
        foreach (var point in navigation.polygons.SelectMany(p => p.points))
        {
            Reach(station, station.id, "a navigation polygon's corner", point);
        }

        foreach (var link in navigation.links)
        {
            Reach(station, station.id, "a navigation link's start", link.start);
            Reach(station, station.id, "a navigation link's end", link.end);
        }
    }

    /// <summary>
    /// Tests the straight-line distance in all three axes, height included: a point 3 m along X and
    /// 4 m along Z from the station lies 5 m away. The station gives the origin, while "at" names
    /// the object that the message blames, such as a boundary.
    /// </summary>
    private void Reach(StationInfo station, string at, string field, Vector3 point)
    {
        var distance = Vector3.Distance(station.position, point);
        if (!(distance <= LineLimits.MaxStationReachM))
        {
            Error(at, $"{field} lies {Metres(distance)} m from its station '{station.id}', more than {nameof(LineLimits.MaxStationReachM)} = {Metres(LineLimits.MaxStationReachM)} m");
        }
    }

    /// <summary>
    /// An optional pose that is absent passes without a message. The dot makes the field read as a
    /// path, such as "Target.position".
    /// </summary>
    private void Pose(string at, string field, PoseInfo? pose)
    {
        if (pose is not null)
        {
            Place(at, field + ".", pose.position, pose.rotation);
        }
    }

    private void Place(string at, string prefix, Vector3 position, Vector3 rotation)
    {
        Position(at, prefix + "position", position);
        Angles(at, prefix + "rotation", rotation);
    }

    /// <summary>
    /// The coordinate range applies to the centre only, not to the edges. The smallest side is
    /// tested against zero and the largest against the limit, which covers all three sides in two
    /// comparisons.
    /// </summary>
    private void Box(string at, string field, BoxInfo box)
    {
        Position(at, field + ".center", box.center);
        Angles(at, field + ".rotation", box.rotation);
        if (!(Min(box.size) > 0f && Max(box.size) <= LineLimits.MaxBoxSizeM))
        {
            Error(at, $"{field}.size is {Show(box.size)}; each side must be above 0 and at most {nameof(LineLimits.MaxBoxSizeM)} = {Metres(LineLimits.MaxBoxSizeM)} m");
        }
    }

    private void Position(string at, string field, Vector3 position)
    {
        // The largest absolute coordinate stands for all three: [-5, 2, 3] is judged by 5.
        if (!(Max(Vector3.Abs(position)) <= LineLimits.MaxCoordinateM))
        {
            Error(at, $"{field} {Show(position)} lies outside ±{Metres(LineLimits.MaxCoordinateM)} m ({nameof(LineLimits.MaxCoordinateM)})");
        }
    }

    private void Angles(string at, string field, Vector3 angles)
    {
        if (!(Max(Vector3.Abs(angles)) <= LineLimits.MaxAngleDegrees))
        {
            Error(at, $"{field} {Show(angles)} is outside ±{Metres(LineLimits.MaxAngleDegrees)}° ({nameof(LineLimits.MaxAngleDegrees)})");
        }
    }

    // NaN compares false both ways, so it fails every range above.
    private static float Max(Vector3 v) => float.IsNaN(v.X + v.Y + v.Z) ? float.NaN : MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    private static float Min(Vector3 v) => float.IsNaN(v.X + v.Y + v.Z) ? float.NaN : MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    private static string Show(Vector3 v) => $"[{Metres(v.X)}, {Metres(v.Y)}, {Metres(v.Z)}]";

    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros, so 2.324879 shows as 2.325 and 10 as
    /// 10. The invariant culture keeps the decimal point the same on every machine. Angles and
    /// speeds are printed through it as well.
    /// </summary>
    private static string Metres(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
