using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>An entry of a route's branch table: the route taken next in a direction at the route's end.</summary>
public sealed record BranchDescription(RouteDirection Direction, string Route);
