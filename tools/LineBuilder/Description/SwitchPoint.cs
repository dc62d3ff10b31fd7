namespace Headway.LineBuilder;

/// <summary>
/// A switch at <paramref name="At"/> onto <paramref name="NewRoute"/>, going on at the waypoint at
/// <paramref name="NewItemPointAt"/>. A choice asks the player (going on, or staying on this route to the depot).
/// </summary>
public sealed record SwitchPoint(string Route, Spot At, string NewRoute, Spot NewItemPointAt, bool Forward, bool Choice);
