using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// A route of the line: its waypoints in travel order and the route to take next in a direction.
/// Forward travel runs from index 0 upward, backward travel the other way.
/// </summary>
public partial class Route : Component
{
    /// <summary>Every route of the scene, for <see cref="GetNearestRoute"/>: filled on its first use, never refreshed.</summary>
    public static List<Route> TotalRoutes = [];

    public Color gizmosColor = Color.White;

    public List<itemRoute> points = [];

    /// <summary>The branch table.</summary>
    public RoutesList routes = new();

    static Route() => Run.RegisterStaticReset(() => TotalRoutes = []);

    public void ReversePoints() => points.Reverse();
}

