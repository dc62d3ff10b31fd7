using System.Globalization;
using System.Numerics;
using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>A route while it is built: its shape, its waypoints and the actions gathered for each.</summary>
internal sealed class RouteDraft
{
    private readonly IReadOnlyList<double> along;

    public RouteDraft(RouteShape shape, IReadOnlyList<double> along)
    {
        Shape = shape;
        this.along = along;
        Positions = along.Select(u => Round(shape.At(u))).ToList();
        Actions = along.Select(_ => new List<RouteActionInfo>()).ToList();
    }

    public RouteShape Shape { get; }

    public string Id => Shape.Id;

    public IReadOnlyList<Vector3> Positions { get; }

    public IReadOnlyList<List<RouteActionInfo>> Actions { get; }

    public string WaypointId(int index) => $"{Id}/{index}";

    /// <summary>The waypoint standing at <paramref name="u"/>; every place an item is put on has one.</summary>
    public int IndexAt(double u)
    {
        for (var i = 0; i < along.Count; i++)
        {
            if (Math.Abs(along[i] - u) < WaypointPlanner.SameSpotM)
            {
                return i;
            }
        }

        throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture, $"route {Id}: no waypoint at {u:0.###} m"));
    }

    /// <summary>The first waypoint more than <paramref name="clearM"/> beyond <paramref name="u"/> in the direction of travel; -1 when there is none.</summary>
    public int FirstBeyond(double u, double clearM, bool forward)
    {
        for (var k = 0; k < along.Count; k++)
        {
            var i = forward ? k : along.Count - 1 - k;
            if (forward ? along[i] > u + clearM : along[i] < u - clearM)
            {
                return i;
            }
        }

        return -1;
    }

    public RouteInfo ToRoute(IReadOnlyList<RoutesDefenitionInfo> branches) => new()
    {
        id = Id,
        points = Positions.Select((p, i) => new WaypointInfo { id = WaypointId(i), position = p, components = Actions[i].ToList() }).ToList(),
        routes = branches,
    };

    public static Vector3 Round(TrackPose pose) => new(Round(pose.X), Round(pose.Y), Round(pose.Z));

    public static float Round(double value) => (float)Math.Round(value, LineRules.Decimals, MidpointRounding.ToEven);
}
