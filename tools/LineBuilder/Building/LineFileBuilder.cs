/*
 * Build makes a builder for one description, runs Make and returns the line only if LineValidator
 * reports no errors. Make works in stages over shared state: shapes are fixed in the constructor,
 * anchors collects the places that need a waypoint, and Draft turns both into the waypoints held
 * in drafts. The placing methods then find those waypoints again by distance and add actions to
 * them. A new kind of waypoint item therefore needs both an anchor before the drafts are made and
 * a placing step before the routes are read out.
 */
using System.Globalization;
using System.Numerics;
using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>
/// Turns a compact line description into a line file, doing the editor's work on the way: waypoint lists at
/// the right spacing, sorting, station boundaries and stop marks, signal links and signal points, spawners'
/// first stations and the timetable's intervals. Throws when the description breaks a rule or the result
/// does not pass the game's own line checks.
/// </summary>
public sealed partial class LineFileBuilder
{
    private readonly LineDescription description;
    private readonly Dictionary<string, RouteShape> shapes;
    /// <summary>
    /// Distances along each route, by route id. Draft reads them once, so an anchor added after
    /// that gets no waypoint.
    /// </summary>
    private readonly Dictionary<string, List<double>> anchors;
    private Dictionary<string, RouteDraft> drafts = [];

    private LineFileBuilder(LineDescription description)
    {
        this.description = description;
        // Ids are compared case-sensitively, and a repeated route id throws here.
        shapes = description.Routes.ToDictionary(
            r => r.Id,
            r => RouteShape.Build(r.Id, description.CentreLine, r.Pieces, r.ReverseIndex, LineRules.MinCurveRadiusM),
            StringComparer.Ordinal);
        anchors = shapes.Keys.ToDictionary(k => k, _ => new List<double>(), StringComparer.Ordinal);
    }

    public static BuiltLine Build(LineDescription description)
    {
        var builder = new LineFileBuilder(description);
        var line = builder.Make();
        var errors = LineValidator.Validate(line, description.Name + ".json");
        if (errors.Count > 0)
        {
            throw new InvalidOperationException("the built line fails its checks:\n" + string.Join("\n", errors));
        }

        return new BuiltLine(line, builder.shapes, description);
    }

    private LineFile Make()
    {
        var platforms = PlanStations();
        AnchorItems();
        AnchorStopNotices(platforms);
        // All anchoring must be finished by now; the drafts' waypoints do not change afterwards.
        drafts = shapes.Values.ToDictionary(s => s.Id, Draft, StringComparer.Ordinal);
        var (stations, texts) = PlaceStations(platforms);
        PlaceSwitches();
        PlaceDeadEnds();
        PlacePoints();
        PlaceStopNotices(platforms);
        var (signals, signalRoutes) = PlaceSignals();
        // ToRoute copies each waypoint's actions, so an action added to a draft after this step
        // would not reach the line.
        var routes = description.Routes.Select(r => drafts[r.Id].ToRoute(
            r.Branches.Select(b => new RoutesDefenitionInfo { direction = b.Direction, route = b.Route }).ToList())).ToList();

        var line = new LineFile
        {
            version = LineFile.CurrentVersion,
            name = description.Name,
            scene = Scene(stations, []),
            routes = routes,
            stations = stations,
            signals = signals,
            signalRoutes = signalRoutes,
            localisation = texts,
        };
        // Spawners are placed against an index of the finished routes and stations, so the scene
        // is first made without them and then again with them. The timetables get a fresh index
        // that includes the spawners.
        var spawners = PlaceSpawners(new LineIndex(line));
        line = line with { spawners = spawners, scene = Scene(stations, spawners) };
        return line with { timetables = PlanTimetables(new LineIndex(line)), scenery = PlaceScenery(), curveZones = PlaceCurveZones() };
    }

    /// <summary>
    /// The sorting check compares straight distances from the first waypoint: points at 0, 20 and
    /// 15 m along a line would sort as 0, 15, 20 and are refused.
    /// </summary>
    private RouteDraft Draft(RouteShape shape)
    {
        var along = WaypointPlanner.Plan(shape, anchors[shape.Id]);
        var draft = new RouteDraft(shape, along);
        // Sorting must not reorder a route that runs steadily away from its start.
        if (!RouteEditing.SortPoints(draft.Positions).SequenceEqual(draft.Positions))
        {
            throw new InvalidOperationException($"route {shape.Id}: the route turns back towards its start, so its waypoints cannot be sorted by distance");
        }

        return draft;
    }

    /// <summary>
    /// Route runs first, so an unknown id gives its clear message instead of a failed dictionary
    /// lookup.
    /// </summary>
    private void Anchor(string route, Spot spot) => anchors[Route(route)].Add(shapes[route].Resolve(spot));

    private void AnchorItems()
    {
        foreach (var signal in description.SignalChains.SelectMany(c => c.Signals.Select(s => (c.Route, s.At))))
        {
            Anchor(signal.Route, signal.At);
        }

        foreach (var spawner in description.Spawners)
        {
            Anchor(spawner.Route, spawner.At);
        }

        // A switch touches two routes and needs a waypoint on each.
        foreach (var change in description.Switches)
        {
            Anchor(change.Route, change.At);
            Anchor(change.NewRoute, change.NewItemPointAt);
        }

        foreach (var end in description.DeadEnds)
        {
            Anchor(end.Route, DeadEndSpot(end, end.NoticeM));
            Anchor(end.Route, DeadEndSpot(end, end.CrashM));
        }

        foreach (var point in description.Points)
        {
            Anchor(point.Route, point.At);
        }
    }

    private string Route(string id) => shapes.ContainsKey(id) ? id : throw new InvalidOperationException($"unknown route '{id}'");

    /// <summary>
    /// Resolves the spot just as Anchor does, so both arrive at the same distance; a spot that was
    /// never anchored normally throws.
    /// </summary>
    private int IndexAt(string route, Spot spot) => drafts[Route(route)].IndexAt(shapes[route].Resolve(spot));

    /// <summary>
    /// Metres count back from the buffer stop's end of the route, so the default notice at 120 m is
    /// met before the crash at 30 m.
    /// </summary>
    private static Spot DeadEndSpot(DeadEndDescription end, double metres) => end.AtEnd ? Spot.FromEnd(metres) : Spot.FromStart(metres);

    private static PoseInfo Pose(TrackPose pose) => new() { position = RouteDraft.Round(pose), rotation = Yaw(pose.HeadingDeg) };

    private static Vector3 Yaw(double headingDeg) => new(0f, (float)Math.Round(TrackPose.Wrap(headingDeg), 2), 0f);

    private static string Metres(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
