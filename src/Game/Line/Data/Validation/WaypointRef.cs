namespace Headway.Game.Line;

/// <summary>A waypoint with the route that holds it and its index there.</summary>
public sealed record WaypointRef(RouteInfo Route, int Index, WaypointInfo Point);
