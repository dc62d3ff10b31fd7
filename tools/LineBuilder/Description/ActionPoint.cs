using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>A waypoint action at a place on a route.</summary>
public sealed record ActionPoint(string Route, Spot At, RouteActionInfo Action);
